/*
 * Decides what follows the statistics page and grades the match. OnContinueBtn sends a draw
 * outside challenge mode to the shoot-out; anything else goes to CalculateScore, which swaps the
 * pages, reports tournament results, sets the result line and hands a score to the rewards. All of
 * it works on _shown, the figures read when the panel opened, so the panel must have been opened
 * by its event first.
 */
using Strivo.Engine.Text;
using Strivo.Engine.Timing;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Progression.Challenges;
using Strivo.Game.Progression.Rewards;

namespace Strivo.Game.Presentation.Panels;

public sealed partial class MatchStatistics
{
    /// <summary>Points of the match score: each successful pass, each shot on target, goals for and against.</summary>
    public const int PassPoints = 1, OnTargetPoints = 5, GoalPoints = 15, ConcededPoints = -10, WinBonus = 30;

    /// <summary>The score last handed to the rewards (tests and tools read it).</summary>
    public int LastRating { get; private set; }

    /// <summary>
    /// 200 passes, 4 shots on target and a 2-1 result give 200 + 20 + 30 - 10 = 240. The result can
    /// be negative, and WinBonus is not part of it: CalculateScore adds that.
    /// </summary>
    public static int MatchScore(int passes, int onTarget, int h, int a) =>
        PassPoints * passes + OnTargetPoints * onTarget + GoalPoints * h + ConcededPoints * a;

    public void OnContinueBtn()
    {
        int h = _shown.Home, a = _shown.Away;
        if (h != a || Zelt_GameManager.gameMode == ChallengeMode) CalculateScore();
        else QuitMatch(true).Forget("[MatchStatistics] To the shoot-out");
    }

    public void CalculateScore()
    {
        rewardsPanel?.SetActive(true);
        _statsPanel?.SetActive(false);
        quitMatchButton?.SetActive(false);
        var rewards = Rewards?.Rewards;
        // Index 0 is the home side, so the passes, shots and goals that earn points are the home
        // team's.
        int h = _shown.Home, a = _shown.Away, p = _shown.SuccessfulPasses[0], t = _shown.OnTarget[0];
        bool knockout = HandToTournament(h, a);
        if (_winLoseText != null)
        {
            _winLoseText.Object.SetActive(true);
            // A draw, which OnContinueBtn lets through only in challenge mode, counts as not won
            // here.
            _winLoseText.Localized = new LocalizedString(Table, h > a ? "WELL_PLAYED" : "BETTER_LUCK");
        }
        LogMatchCompleteAnalytics(h > a);
        int score = MatchScore(p, t, h, a);
        if (Zelt_GameManager.gameMode != ChallengeMode)
        {
            LastRating = h > a ? score + WinBonus : score;
            // The second argument is true only for a lost knockout match. The third is -1 outside
            // challenges, where a challenge passes its reward, or 0 if it was not won.
            rewards?.ApplyGrades(LastRating, knockout && h < a, -1);
            return;
        }
        int reward = ChallengeResult(h, a);
        LastRating = score;
        // A won challenge gets no WinBonus in its score; its reward travels separately.
        rewards?.ApplyGrades(score, false, reward);
    }

    /// <summary>A decided tournament match goes to the tournament by its stage; true when that stage is a knockout.</summary>
    static bool HandToTournament(int h, int a)
    {
        // Tournament work is started without being awaited, and the return value depends on the
        // stage alone, even when there is no manager to take the result.
        if (Zelt_GameManager.gameMode != 1) return false;
        var tm = TournamentManager.Current;
        switch (Zelt_GameManager.currentTournamentgStage)
        {
            case TournamentStage.Groups:
                tm?.SimulateNextMatches(h, a).Forget("[MatchStatistics] Group result");
                return false;
            case TournamentStage.Top16 or TournamentStage.Quarterfinals or TournamentStage.Semifinals:
                tm?.SimulateKnockoutMatch(h, a).Forget("[MatchStatistics] Knockout result");
                return true;
            case TournamentStage.Finals:
                tm?.SimulateFinalMatch(h, a).Forget("[MatchStatistics] Final result");
                return true;
            default:
                return false;
        }
    }

    /// <summary>The challenge's objective lines; the reward when the challenge is won, else 0.</summary>
    int ChallengeResult(int h, int a)
    {
        _challengeResultsBox?.SetActive(true);
        box1._type = ChallengeObjectiveType.winmatch;
        box1.won = h > a;
        box1.UpdateUI();
        var challenge = ChallengesUIManager.currentChallenge;
        // This plain win test stands for challenge types without a case below; the two cases
        // replace it with a stricter one.
        bool won = h > a;
        switch (challenge?._type)
        {
            case ChallengeType._matchWinPro:
                box2._type = ChallengeObjectiveType.opponentScored;
                box2.value = a;
                box2.UpdateUI();
                // 2-0 wins this challenge, 2-1 does not.
                won = h > a && a == 0;
                break;
            case ChallengeType._matchWinWithGoals:
                box2._type = ChallengeObjectiveType.goalsScored;
                box2.value = h;
                box2.UpdateUI();
                // With a target of 3, 3-1 wins and 2-0 does not.
                won = h > a && h >= challenge._target;
                break;
            default:
                box2Object?.SetActive(false);
                break;
        }
        _winLoseText?.Object.SetActive(false);
        // Without a current challenge the reward is 0 even after a win.
        if (!won || challenge == null) return 0;
        int reward = ChallengesUIManager.OnChallengeWon(challenge);
        // The career is saved here only after OnChallengeWon has run.
        BroadcastServices.Career.SaveStats();
        return reward;
    }

    public static void LogMatchCompleteAnalytics(bool win)
    {
        // Mode 0 has a fixed name and other modes look theirs up; a mode without a key logs
        // nothing.
        string? mode = Zelt_GameManager.gameMode == 0 ? "Kick_Off" : null;
        if (mode == null && !MatchManager.TryGetCompetitionKey(Zelt_GameManager.gameMode, out mode)) return;
        Strivo.Game.Progression.Ads.AdsManager.LogMatchComplete(mode!, win ? "win" : "lose");
    }
}
