/*
 * Turns each kick's outcome into score, icons and career counters, then settles whether the
 * shoot-out ends or goes on. The scored and missed handlers record the kick for the side named by
 * player1Turn and then call DetermineWinner, which flips the turn, so everything about the kicker
 * must be read before that call. A decided shoot-out goes to ShowResults; otherwise a delayed
 * routine offers the tap-to-continue button, and Transition sets up the next kick.
 */
using System.Collections;
using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Challenges;

namespace Strivo.Game.Penalty;

public sealed partial class Zelt_PenaltyManager
{
    /// <summary>
    /// In these challenges one side takes all the kicks, so the turn does not alternate and a
    /// single kick moves the counter on.
    /// </summary>
    static bool OneSided => PenaltyChallenge.IsKind(ChallengeType._penaltyScore) || PenaltyChallenge.IsKind(ChallengeType._penaltySave);

    void OnPenaltyScored(PenaltyScoredEvent e)
    {
        Ui?.HideControls();
        var scorer = player1Turn ? HomeTeam : AwayTeam;
        if (player1Turn)
        {
            var icon = Ui?._teamA?.OnAddScore(true);
            // The icon is kept only during a tie-breaker, so that OnResetTieBreaker can take it
            // away if the pair ends level.
            if (isTieBreaker) tiebreakerTeamAObj = icon;
            team1Score++;
            AchievementsManager.Current?.AddProgressToAchievementsOfType(AchievementType.PenaltyScore, 1, false);
            // Added in memory only; it is stored by the next SaveCareer, at an opponent's miss or
            // at the results.
            PenaltyHooks.AddToCareer("goalsOnPenalties", 1);
            team1Penalties.Add(true);
        }
        else
        {
            team2Score++;
            var icon = Ui?._teamB?.OnAddScore(true);
            if (isTieBreaker) tiebreakerTeamBObj = icon;
            team2Penalties.Add(true);
        }
        string name = PenaltyHooks.PlayerName(scorer, KickerIndex(currentPenalty));
        // Brings the celebration camera in at once; Transition puts the eased blend back.
        World.Graphics.Rig.DefaultBlend = CameraBlend.Cut;
        if (CelebCams.Count > 0) CelebCams[World.CosmeticRandom.Range(0, CelebCams.Count)].Object.SetActive(true);
        StartRoutine(ShowScorer(scorer, name));
        DetermineWinner();
    }

    void OnPenaltyMissed(PenaltyMissedEvent e)
    {
        Ui?.HideControls();
        if (player1Turn)
        {
            var icon = Ui?._teamA?.OnAddScore(false);
            if (isTieBreaker) tiebreakerTeamAObj = icon;
            team1Penalties.Add(false);
        }
        else
        {
            // An opponent's kick that stays out counts as saved, even one that went wide.
            PenaltyHooks.AddToCareer("goalsSavedOnPenalties", 1);
            AchievementsManager.Current?.AddProgressToAchievementsOfType(AchievementType.PenaltySave, 1, false);
            PenaltyHooks.SaveCareer();
            var icon = Ui?._teamB?.OnAddScore(false);
            if (isTieBreaker) tiebreakerTeamBObj = icon;
            team2Penalties.Add(false);
        }
        _audio?.PlayGroan();
        DetermineWinner();
    }

    IEnumerator ShowScorer(Foundation.Database.TeamEntry club, string name)
    {
        var t = PenaltyTuning.Current;
        Ui?.SetScorer(club, name);
        yield return Wait.RealSeconds(t.scorerPanelDelayMs / 1000f);
        Ui?.ShowScorer(true);
        yield return Wait.RealSeconds(t.scorerPanelHoldMs / 1000f);
        Ui?.ShowScorer(false);
    }

    public void DetermineWinner()
    {
        bool kicked = player1Turn;
        player1Turn = !player1Turn;
        int mode = Zelt_GameManager.gameMode;
        bool pairs = mode == 3 || PenaltyChallenge.IsKind(ChallengeType._penaltyMatch) || Zelt_GameManager.penaltiesAfterMatch;
        // Both kicks of a pair share one number: the counter moves only after the away side has
        // kicked.
        if (pairs && !kicked) currentPenalty++;
        if (mode == 2)
        {
            if (PenaltyChallenge.IsKind(ChallengeType._penaltySave)) player1Turn = false;
            else if (PenaltyChallenge.IsKind(ChallengeType._penaltyScore)) player1Turn = true;
            if (OneSided) currentPenalty++;
            consectivescores = FindLongestSequence(team1Penalties, true);
            consectivesaved = FindLongestSequence(team2Penalties, false);
        }
        // The turn has already flipped, so player1Turn here means the pair is complete. With
        // maxPenalties at 5 nothing is judged until the counter reaches 6. It then stays above the
        // limit, so after 4-4 the next pair is judged on its own and 5-4 ends it.
        if ((player1Turn || OneSided) && currentPenalty > maxPenalties)
        {
            if (team1Score != team2Score)
            {
                bool win = team1Score > team2Score;
                LogDecision(win ? "Win" : "Lose");
                Decided = true;
                // A one-sided challenge is logged by its objective: 2 goals against a target of 3
                // beat the other side's 0 but are logged as "lose".
                LogPenaltyCompleteAnalytics(OneSided ? PenaltyChallenge.Succeeded(this, team1Score, team2Score) : win);
                ShowResults();
                return;
            }
            if (mode == 3 || PenaltyChallenge.IsKind(ChallengeType._penaltyMatch))
            {
                LogDecision("Tie Breaker");
                isTieBreaker = true;
                OnResetTieBreaker();
            }
        }
        // With waitTime at 4 and tapToContinueDelay at 1.5, the button appears 3.5 + 1.5 = 5
        // seconds after the outcome.
        Invoke(() => StartRoutine(TapToContinue()), waitTime - 0.5f);
    }

    /// <summary>A level sudden-death pair leaves no icons behind: the rows show the pairs that counted.</summary>
    public void OnResetTieBreaker()
    {
        if (tiebreakerTeamAObj != null) Ui?._teamA?.Remove(tiebreakerTeamAObj);
        if (tiebreakerTeamBObj != null) Ui?._teamB?.Remove(tiebreakerTeamBObj);
        tiebreakerTeamAObj = tiebreakerTeamBObj = null;
    }

    public void LogPenaltyCompleteAnalytics(bool win)
    {
        string? mode = Zelt_GameManager.penaltiesAfterMatch ? "after_match"
            : Zelt_GameManager.gameMode == 2 ? "challenges_" + crntchallenge.ToString(CultureInfo.InvariantCulture)
            : Zelt_GameManager.gameMode == 3 ? "pentalty_mode" : null;
        if (mode != null) AdsManager.LogPenaltyComplete(mode, win ? "win" : "lose");
    }

    IEnumerator TapToContinue()
    {
        yield return Wait.Seconds(PenaltyTuning.Current.tapToContinueDelay);
        Ui?.ShowTapToContinue(true);
        int taken = team1Penalties.Count + team2Penalties.Count;
        Engine.Diagnostics.BootTimeline.Mark("shoot-out next kick " + taken.ToString(CultureInfo.InvariantCulture) + " shown");
    }

    /// <summary>The tap-to-continue button: behind the curtain the next kick is set up.</summary>
    public void StarrtShowTransition() => StartRoutine(Transition());

    IEnumerator Transition()
    {
        // Game time stands still from here, so the wait below has to be in real seconds; one in
        // game time would not end.
        World.Time.Scale = 0;
        Ui?.ShowTapToContinue(false);
        AdsManager.instance?.ShowNewLoadInter(1, false);
        foreach (var c in CelebCams) c.Object.SetActive(false);
        ResetPos();
        yield return Wait.RealSeconds(PenaltyTuning.Current.curtainBlendDelayMs / 1000f);
        World.Graphics.Rig.DefaultBlend = new CameraBlend(BlendStyle.EaseIn, PenaltyTuning.Current.shotBlendSeconds);
    }
}
