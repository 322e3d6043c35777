using Strivo.Engine;

namespace Strivo.Game.Frontend.Menu;

/// <summary>The menu's start step: reopening a competition's screens after one of its matches.</summary>
public sealed partial class Zelt_MainMenu
{
    /// <summary>The tournament's reopen check, plugged in by the tournament screens; null skips it.</summary>
    public static Func<bool>? TournamentReopen;
    /// <summary>The league's reopen check, plugged in by the league screens; null skips it.</summary>
    public static Action<Zelt_MainMenu>? LeagueReopen;

    public void TryOpenTournamentAfterMatch()
    {
        var prefs = World.Preferences;
        if (prefs.GetInt(OpenTournamentAfterMatchKey) != 1) return;
        // Cleared before the tournament loads, so a failed or finished one is not retried next time.
        prefs.SetInt(OpenTournamentAfterMatchKey, 0);
        prefs.Flush();
        TournamentReopen?.Invoke();
    }

    public void CheckAutoOpenLeagueAfterMatch() => LeagueReopen?.Invoke(this);

    /// <summary>The featured match of the day can be played (its fetcher plugs this in).</summary>
    public static Func<bool>? FeaturedMatchReady;

    public bool OpenLiveMatchAvailable => FeaturedMatchReady?.Invoke() == true;
}
