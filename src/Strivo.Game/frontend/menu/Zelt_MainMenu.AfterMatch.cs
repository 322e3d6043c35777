using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Screens;

namespace Strivo.Game.Frontend.Menu;

/// <summary>The menu's start step: reopening a competition's screens after one of its matches.</summary>
public sealed partial class Zelt_MainMenu
{
    /// <summary>
    /// "OpenTournamentAfterMatch" is cleared before the tournament loads (by the tournament screens), so a failed
    /// or finished tournament is not retried on the next menu start.
    /// </summary>
    public void TryOpenTournamentAfterMatch()
    {
        if (_tournament != null) _tournament.TryOpenTournamentAfterMatch();
    }

    /// <summary>The league screens the last league match asked for (the rounds, the play-offs or the panel owed).</summary>
    public void CheckAutoOpenLeagueAfterMatch()
    {
        if (_league != null && LeagueManager.Current != null) _league.ReopenAfterMatch();
    }

    /// <summary>The league and tournament screen controllers of this menu.</summary>
    public LeagueUiManager? _league;
    public TournamentUIManager? _tournament;
}
