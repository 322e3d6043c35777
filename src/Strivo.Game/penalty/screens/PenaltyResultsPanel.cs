using System.Collections;
using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression.Challenges;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Screens;

namespace Strivo.Game.Penalty;

/// <summary>
/// The results: both clubs with the final score (the drawn match's goals included), the win or lose message or
/// the challenge objective, the hand-off to the tournament, and the grade with its coins and XP.
/// </summary>
public sealed class PenaltyResultsPanel : Component
{
    public UiText? team1ScoreText, team2ScoreText, team1NameText, team2NameText, _winLoseText;
    public UiImage? team1LogoImage, team2LogoImage;
    public Zelt_MatchRewards? _rewards;
    /// <summary>The shared reward box with its multiplier wheel, opened by the grading.</summary>
    public MatchRewardsPanel? RewardsPanel;
    public ChallengesUiObjectiveBox box1 = new();
    public SceneObject? _challengeResultsBox;
    public UiText? objectiveText;
    /// <summary>Before the grading: goes on to the reward box. After it: home.</summary>
    public SceneObject? continueButton, homeButton;
    /// <summary>Each club's kicks in order (a club that did not kick, as in a scoring challenge, has no row).</summary>
    public PenaltyScoreUI[] kickRows = [];
    /// <summary>Grade, coins and XP: shown once the reward box has opened.</summary>
    public SceneObject? paidStats;
    /// <summary>The card under the score: the kicks alone at first, grown to list the pay once graded.</summary>
    public UiRect? body;
    public float bodyHeight = 184, paidBodyHeight = 300;

    Action? _grading;

    /// <summary>The competition's save after a drawn match; leaving waits for it.</summary>
    public Task Handoff { get; private set; } = Task.CompletedTask;
    public int Rating { get; private set; }
    public bool Success { get; private set; }
    public int Score1 { get; private set; }
    public int Score2 { get; private set; }

    public void OnInitialized(Zelt_PenaltyManager manager, TeamEntry team1, TeamEntry team2, int score1, int score2)
    {
        (Score1, Score2) = (score1, score2);
        if (team1LogoImage != null) team1LogoImage.Texture = PenaltyArt.Crest(team1);
        if (team2LogoImage != null) team2LogoImage.Texture = PenaltyArt.Crest(team2);
        if (team1NameText != null) team1NameText.Literal = team1.TeamName;
        if (team2NameText != null) team2NameText.Literal = team2.TeamName;
        if (team1ScoreText != null) team1ScoreText.Literal = score1.ToString(CultureInfo.InvariantCulture);
        if (team2ScoreText != null) team2ScoreText.Literal = score2.ToString(CultureInfo.InvariantCulture);
        ShowKicks(0, team1, manager.team1Penalties);
        ShowKicks(1, team2, manager.team2Penalties);
        UpdateRewards(manager, score1, score2);
    }

    void ShowKicks(int row, TeamEntry club, List<bool> kicks)
    {
        if (row >= kickRows.Length) return;
        var r = kickRows[row];
        r.Object.SetActive(kicks.Count > 0);
        r.OnInitialized(club);
        foreach (bool goal in kicks) r.OnAddScore(goal);
    }

    public void UpdateRewards(Zelt_PenaltyManager manager, int playerGoals, int opponentGoals)
    {
        Rating = 15 * playerGoals - 10 * opponentGoals + (playerGoals > opponentGoals ? 40 : 0);
        _winLoseText?.SetLocalized("GamePLay", playerGoals > opponentGoals ? "WellPlayed" : "BetterLuck");
        bool knockout = HandOff(playerGoals, opponentGoals);
        var challenge = PenaltyChallenge.Current;
        if (challenge == null)
        {
            Success = playerGoals > opponentGoals;
            bool lostKnockout = knockout && playerGoals < opponentGoals;
            GradeLater(() => _rewards?.ApplyGrades(Rating, lostKnockout, -1));
            return;
        }
        _challengeResultsBox?.SetActive(true);
        var objective = PenaltyChallenge.Objective(manager);
        if (objective is { } o)
        {
            box1._type = o.Type;
            box1.value = o.Value;
            box1.showCross = true;
            box1.UpdateUI();
            if (objectiveText != null) objectiveText.Literal = box1.challengetext.Text;
        }
        else if (objectiveText != null) objectiveText.Object.SetActive(false);
        if (_winLoseText != null) _winLoseText.Object.SetActive(false);
        Success = PenaltyChallenge.Succeeded(manager, playerGoals, opponentGoals);
        int reward = 0, rating2;
        if (Success)
        {
            reward = ChallengesUIManager.OnChallengeWon(challenge);
            rating2 = World.Random.Range(80, 100);
        }
        else rating2 = World.Random.Range(10, 30);
        Rating = rating2;
        GradeLater(() => _rewards?.ApplyGrades(rating2, false, reward));
    }

    /// <summary>The reward box has been opened (the grade paid its XP and the wheel is up).</summary>
    public bool Graded => _grading == null;

    // The result is recorded at once; only the reward box waits, so the final score is seen before the wheel
    // covers it. Home shows only once the box has opened, so nobody leaves without the grade's pay.
    void GradeLater(Action grading)
    {
        _grading = grading;
        continueButton?.SetActive(true);
        homeButton?.SetActive(false);
        paidStats?.SetActive(false);
        if (body != null) body.Size = new System.Numerics.Vector2(body.Size.X, bodyHeight);
        World.Ui.Events.SetSelected(continueButton);
        StartRoutine(OpenRewardsLater());
    }

    IEnumerator OpenRewardsLater()
    {
        yield return Wait.RealSeconds(PenaltyTuning.Current.rewardsAfterResultMs / 1000f);
        OpenRewards();
    }

    /// <summary>The results' continue button, or the wait running out: grades and opens the reward box, once.</summary>
    public void OpenRewards()
    {
        var grading = _grading;
        if (grading == null) return;
        _grading = null;
        StopAllRoutines();
        continueButton?.SetActive(false);
        homeButton?.SetActive(true);
        paidStats?.SetActive(true);
        if (body != null) body.Size = new System.Numerics.Vector2(body.Size.X, paidBodyHeight);
        grading();
    }

    /// <summary>A drawn competition match is settled by the shoot-out: the tournament takes the totals; true in a knockout round.</summary>
    bool HandOff(int playerGoals, int opponentGoals)
    {
        if (!Zelt_GameManager.penaltiesAfterMatch) return false;
        var stage = Zelt_GameManager.currentTournamentgStage;
        if (Zelt_GameManager.gameMode == 1 && TournamentManager.Current is { } tm)
        {
            // The managers do not load on their own: without the saved record an empty one would be saved over it.
            if (tm.tournament == null) tm.LoadData();
            int number = TournamentManager.TournamentNumber;
            if (tm.currentTournament == null && number >= 0 && number < tm.alltTournamentsData.Length) tm.currentTournament = tm.alltTournamentsData[number];
            if (tm.tournament == null) Log.Warning("[PenaltyResultsPanel] No saved tournament to hand the shoot-out to.");
            else Handoff = SaveTournament(tm, stage, playerGoals, opponentGoals);
        }
        else if (Zelt_GameManager.gameMode == 4 && LeagueManager.Current is { } lm)
        {
            if (lm.league == null) lm.LoadData();
            Handoff = lm.ApplyShootoutResult(playerGoals, opponentGoals);
        }
        Handoff.Forget("[PenaltyResultsPanel] Competition hand-off");
        return Zelt_GameManager.gameMode == 1 && stage != TournamentStage.Groups;
    }

    static async Task SaveTournament(TournamentManager tm, TournamentStage stage, int playerGoals, int opponentGoals)
    {
        await tm.ApplyMatchResult(stage, playerGoals, opponentGoals);
        await tm.WaitForSaveComplete();
    }
}
