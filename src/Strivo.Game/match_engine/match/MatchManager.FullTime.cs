/*
 * Closes a match once RunClock finds the second half over. FullTime raises the whistle events,
 * treats a final specially, hands a league score on through ApplyLeagueMatchProgressOnEnd, and
 * then stops the players and starts their closing animations. Setting the flags to Special keeps
 * RunClock from running again, since it needs exactly Playing. The league step is guarded by a
 * flag that the static CreateMatch clears for the next match.
 */
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Startup;

namespace Strivo.Game.MatchEngine;

// The final whistle and what a final or a league match does with the score.
public partial class MatchManager
{
    void FullTime()
    {
        minutes = 0;
        Log.Info("[MatchManager] FinalWhistle");
        EventManager.Trigger(new RefereeLastWhistleEvent());
        InputPointerRef?.SetActive(false);
        var neighbours = MatchPresentationHooks.Neighbours;
        int mode = Zelt_GameManager.gameMode;
        // The checks run from left to right, so the league is asked about its final only when it
        // exists and its play-offs are under way.
        bool final = (mode == 4 && neighbours.HasLeague && neighbours.PlayoffsStarted && !neighbours.PlayoffsFinished
                      && neighbours.IsUsersCurrentPlayoffMatchTheFinal())
                     || (mode == 1 && Zelt_GameManager.isFinalMatch);
        if (final)
        {
            // Seen from the home side: 2-1 starts the celebration for homeTeam and logs "win",
            // while 1-2 logs "lose".
            bool won = homeTeamScore > awayTeamScore;
            if (won)
            {
                Zelt_GameManager.waitForWinning = true;
                MatchPresentationHooks.Presentation.StartChampionCelebration(CurrentMatchDetails!.homeTeam);
                GameInput.SwitchToUI();
            }
            if (TryGetCompetitionKey(mode, out var key) && !string.IsNullOrEmpty(key)) neighbours.LogTournamentComp(key, won ? "win" : "lose");
        }
        // Listeners run before the league receives the score on the next line, so they still see
        // the table without this match.
        EventManager.Trigger(new FinalWhistleEvent(GameTeam1.Team.Team, GameTeam2.Team.Team));
        ApplyLeagueMatchProgressOnEnd();
        MatchFlags = MatchStatus.Special;
        foreach (var p in AllPlayers.Concat(Referees ?? [])) SetMoveFloats(p, 0);
        PlayFinalWhistleAnimations(homeTeamScore > awayTeamScore);
        // Whatever the result, the screens take over after the whistle.
        GameInput.SwitchToUI();
        MatchPresentationHooks.Presentation.CameraTarget = null;
    }

    /// <summary>Hands a league match's score to the league, once per match.</summary>
    public void ApplyLeagueMatchProgressOnEnd()
    {
        var league = MatchPresentationHooks.Neighbours;
        if (_leagueEndProgressApplied || Zelt_GameManager.gameMode != 4 || !league.HasLeague) return;
        bool playoffs = league.PlayoffsStarted && !league.PlayoffsFinished;
        // A level play-off match is decided by its shoot-out, which hands the result on itself.
        if (playoffs && homeTeamScore == awayTeamScore)
        {
            Log.Info("[MatchManager] Level play-off: the result waits for the shoot-out.");
            return;
        }
        // Set before the league is called, so a repeated call cannot count the match twice. The
        // level play-off return above leaves it false.
        _leagueEndProgressApplied = true;
        if (playoffs) league.ApplyPlayedPlayoffMatchResult(homeTeamScore, awayTeamScore);
        else league.SimulateNextMatches(homeTeamScore, awayTeamScore);
    }

    /// <summary>The winners celebrate and the losers hang their heads; after a draw both sides stand idle.</summary>
    public void PlayFinalWhistleAnimations(bool team1Won)
    {
        bool draw = homeTeamScore == awayTeamScore;
        foreach (var p in AllPlayers)
        {
            var a = p.PlayerController.Animator;
            if (a == null) continue;
            a.SetFloat(nameof(PlayerAnimatorVariable.MoveSpeed), 0);
            // Clears leftover triggers first, so a player cannot carry an old result into this
            // one; after a draw neither is set again.
            a.ResetTrigger("MatchWon");
            a.ResetTrigger("MatchLost");
            if (draw) continue;
            // True for the winning side's players: with team1Won false, a GameTeam2 player
            // compares false with false and celebrates.
            bool won = (p.GameTeam == GameTeam1) == team1Won;
            if (won)
            {
                // The index is set before the trigger, so the animator already has the chosen
                // variant when the transition fires.
                a.SetInteger("WinIndex", World.Random.Range(0, 6));
                a.SetTrigger("MatchWon");
            }
            else
            {
                a.SetInteger("LooseIndex", World.Random.Range(0, 3));
                a.SetTrigger("MatchLost");
            }
        }
    }
}
