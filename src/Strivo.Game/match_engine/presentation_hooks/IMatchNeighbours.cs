using Strivo.Game.Foundation.Database;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// The screens, services and competitions as the match sees them: the two screen sets, gamepad snapping, the
/// booster test and analytics (the only advert is the rewarded one), the stamina offer, and the league's play-off
/// state and results.
/// Registered through <see cref="MatchPresentationHooks"/>; without one, there are no screens to swap, no
/// adverts or analytics, and no league.
/// </summary>
public interface IMatchNeighbours
{
    // Screens (the menu and match screen sets of the interface root).
    Task LoadMatchScreens() => Task.CompletedTask;
    void UnloadMatchScreens() { }
    Task LoadMenuScreens() => Task.CompletedTask;
    void UnloadMenuScreens() { }
    void ClearSnapping() { }

    // Services.
    bool IsBoosterActive() => false;
    void LogMatchStart(string mode) { }
    void LogTournamentComp(string tournamentName, string result) { }
    void ResetStaminaOffer() { }
    /// <summary>The user's sprint does not tire this match (the unlimited-stamina offer was taken).</summary>
    bool UnlimitedStamina => false;

    // League (subsystem of competitions); HasLeague false means no league manager or no league record.
    bool HasLeague => false;
    bool PlayoffsStarted => false;
    bool PlayoffsFinished => false;
    /// <summary>True when the user's current play-off match is the league's final.</summary>
    bool IsUsersCurrentPlayoffMatchTheFinal() => false;
    void SimulateNextMatches(int t1goals, int t2goals) { }
    void ApplyPlayedPlayoffMatchResult(int userGoals, int opponentGoals) { }
}
