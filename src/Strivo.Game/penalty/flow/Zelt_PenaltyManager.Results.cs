/*
 * Closes a decided shoot-out: after a pause it opens the results panel, settles the career
 * counters and hands the panel the final score. DetermineWinner sets Decided before it calls
 * ShowResults, and Results sets ResultsShown as its last step; between the two CanLeave is false,
 * so quitting cannot cut in before the career is saved.
 */
using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Timing;
using Strivo.Game.Competitions.League;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression.Achievements;

namespace Strivo.Game.Penalty;

public sealed partial class Zelt_PenaltyManager
{
    /// <summary>Pause and quit are refused from the decision until the results show.</summary>
    public bool CanLeave => !Decided || ResultsShown;

    public void ShowResults()
    {
        if (Ui is not { Enabled: true }) return;
        StartRoutine(Results());
    }

    IEnumerator Results()
    {
        yield return Wait.RealSeconds(PenaltyTuning.Current.resultsDelayMs / 1000f);
        var ui = Ui;
        if (ui == null) yield break;
        ui.ShowResultsPanel();
        Engine.Diagnostics.BootTimeline.Mark("shoot-out results");
        int score1 = team1Score, score2 = team2Score;
        if (Zelt_GameManager.penaltiesAfterMatch)
        {
            // After a match the panel shows both scores together: a 2-2 match and a 4-3 shoot-out
            // give 6-5. Only this case counts a career win or loss.
            score1 += Zelt_GameManager.homeScore;
            score2 += Zelt_GameManager.awayScore;
            if (score1 > score2)
            {
                PenaltyHooks.AddToCareer("wins", 1);
                AchievementsManager.Current?.AddProgressToAchievementsOfType(AchievementType.MatchWin, 1, false);
                if (WonCompetition())
                {
                    PenaltyHooks.AddToCareer("tournamentsWon", 1);
                    AchievementsManager.Current?.AddProgressToAchievementsOfType(AchievementType.TournamentWin, 1, false);
                }
            }
            else PenaltyHooks.AddToCareer("losses", 1);
        }
        // Runs for all kinds of shoot-out, since penalty goals added during the kicks are still
        // only in memory.
        PenaltyHooks.SaveCareer();
        ui._results?.OnInitialized(this, HomeTeam, AwayTeam, score1, score2);
        ResultsShown = true;
    }

    static bool WonCompetition()
    {
        if (Zelt_GameManager.gameMode == 1) return Zelt_GameManager.currentTournamentgStage == TournamentStage.Finals;
        if (Zelt_GameManager.gameMode != 4 || LeagueManager.Current is not { } lm) return false;
        // The league data may not be loaded yet, and the question below is about the league in
        // play.
        if (lm.league == null) lm.LoadData();
        return lm.IsUsersFinalInPlay();
    }

    /// <summary>The quit button (pause panel, results): refused while a decided shoot-out waits for its results.</summary>
    public void OnQuitBtn()
    {
        if (!CanLeave) return;
        World.Input.Joystick(PenaltyShooter.MovementJoystick).Enabled = false;
        Ui?.OnQuitBtn();
    }
}
