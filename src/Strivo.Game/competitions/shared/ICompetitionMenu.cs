using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Competitions.Shared;

/// <summary>
/// What the competitions ask of the main menu: its own chrome around their screens, and the road to a match.
/// The menu component implements it; the competitions find it among the open scenes' components.
/// </summary>
public interface ICompetitionMenu
{
    void PlayClickSound();

    /// <summary>
    /// Takes the user's competition match onto the normal set-up road: the formation step's two teams, the
    /// settings' length and difficulty, the menu's two player models in their kits, then the formation panel.
    /// </summary>
    void OpenFormationForMatch(CompetitionMatchStart start);

    /// <summary>League screens opened: team selection, profile display and settings button hidden.</summary>
    void OnOpenLeaguessPanels();
    void OnCloseLeaguesPanel();
    /// <summary>The league entry panel.</summary>
    void OpenNewLeaguesPanel();
    void OnOpenTournamentPanels();
    void OnCloseTournamentPanel();
    void OpenNewTournamentPanel();
    /// <summary>The single-team selection for a new league (game mode 4).</summary>
    void OpenLeagues();
    /// <summary>The single-team selection for a new tournament; sets game mode 1.</summary>
    void OpenTournament();
    /// <summary>The single-team selection of the featured match; sets game mode 5.</summary>
    void OpenLiveMatch();
    /// <summary>Back to the main menu from a screen, which is hidden.</summary>
    void OpenMainMenu(object screen);
}

/// <summary>The user's match as a competition hands it to the menu: the user at home, and the match settings.</summary>
public sealed record CompetitionMatchStart(
    TeamEntry Home,
    TeamEntry Away,
    bool HomeKit,
    bool AwayKit,
    MatchLength Length,
    AILevel Difficulty);
