using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Testing;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend;
using Strivo.Game.Penalty;

namespace Strivo.Tests.Game.Penalty;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PenaltyCollection
{
    public const string Name = "Penalty";
}

/// <summary>A headless world over the game's content with the penalty scene loaded for a game mode.</summary>
public sealed class PenaltyWorld : IDisposable
{
    public static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "content");

    public readonly Journey Journey;
    public Zelt_PenaltyManager Manager => World.FindObjectOfType<Zelt_PenaltyManager>()!;
    public PenaltyShooter Shooter => World.FindObjectOfType<PenaltyShooter>()!;
    public PenaltyGoalKeeper Keeper => World.FindObjectOfType<PenaltyGoalKeeper>()!;
    public PenaltyBall Ball => World.FindObjectOfType<PenaltyBall>()!;
    public Zelt_PenaltyUIManager Screens => Zelt_PenaltyUIManager.Current!;

    public PenaltyWorld(int mode = 3, bool afterMatch = false, int seed = 5, Action? setUp = null)
    {
        Journey = new Journey(seed, contentRoot: ContentRoot);
        PenaltyScene.WithStadium = false;
        Zelt_GameManager.gameMode = mode;
        Zelt_GameManager.homeTeam = 0;
        Zelt_GameManager.awayTeam = 1;
        Zelt_GameManager.penaltiesAfterMatch = afterMatch;
        setUp?.Invoke();
        // The menu the shoot-out hands back to, as the game's boot registers it.
        World.Assets.RegisterTemplate(GeneralInterface.Template());
        PenaltyScene.Install();
        World.Scenes.LoadAsync(PenaltyScene.BuildIndex);
        Journey.Until(() => World.FindObjectOfType<Zelt_PenaltyManager>() != null, 5);
        Journey.Frames(2);
        Journey.AssertNoErrors();
    }

    /// <summary>Holds X for some seconds of game time and lets go.</summary>
    public void KickWithKeys(float holdSeconds, Key? aim = null)
    {
        if (aim != null) Journey.Hold(aim.Value, true);
        Journey.Hold(Key.X, true).Frames(Math.Max(1, (int)(holdSeconds / 1.2f * 60)));
        Journey.Hold(Key.X, false);
        if (aim != null) Journey.Hold(aim.Value, false);
        Journey.Frames(1);
    }

    /// <summary>Steps until the next kick is ready (the continue button pressed, the curtain gone).</summary>
    public bool NextKick()
    {
        if (!Journey.Until(() => Screens._tapToContPanel!.ActiveSelf || Manager.ResultsShown, 20)) return false;
        if (Manager.ResultsShown) return false;
        Journey.Tap(Key.Enter);
        return Journey.Until(() => World.Time.Scale > 0 && !ProgressionOpen(), 10);
    }

    static bool ProgressionOpen() => Strivo.Game.Progression.ProgressionServices.Instance?.AdBreak.Object.ActiveSelf == true;

    public void Dispose() => Journey.Dispose();
}
