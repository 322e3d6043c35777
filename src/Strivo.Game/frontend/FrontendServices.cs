using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Frontend;

/// <summary>
/// What the front end asks of its neighbours, each behind one small seam so that the menus run before the
/// wallet, the advertising service and the match engine are wired in, and tests can stand in for them.
/// </summary>
public static class FrontendServices
{
    static FrontendServices() => Strivo.Engine.World.RegisterReset(Reset);

    /// <summary>Energy, coins, the rewarded ad and the start gate.</summary>
    public static IFrontendProgression Progression { get; set; } = new LocalProgression();

    /// <summary>Creates an eleven-a-side match from a request.</summary>
    public static IMatchLauncher Match { get; set; } = new MissingMatchEngine();

    public static void Reset()
    {
        Progression = new LocalProgression();
        Match = new MissingMatchEngine();
    }
}

/// <summary>The wallet, energy and advertising calls of the front end.</summary>
public interface IFrontendProgression
{
    long Coins { get; }
    int Energy { get; }
    /// <summary>Takes energy; false (and nothing taken) when there is not enough, after telling the user.</summary>
    bool DeductEnergy(int amount);
    /// <summary>The advertising service lets the game start (the loading screen waits for it).</summary>
    bool CanStartGame { get; }
    /// <summary>Shows a rewarded ad; <paramref name="onReward"/> runs only when the reward is earned.</summary>
    void ShowRewardedAd(Action onReward);
}

/// <summary>Hands a match request to the match engine.</summary>
public interface IMatchLauncher
{
    Task CreateMatch(MatchCreateRequest request);
}
