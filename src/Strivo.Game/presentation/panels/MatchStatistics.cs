using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.League;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Progression.Challenges;
using Strivo.Game.Progression.Screens;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.GamepadInput;
using Strivo.Game.Ui.Utilities;

namespace Strivo.Game.Presentation.Panels;

/// <summary>
/// The full-time panel. Opening records the match in the career and the achievements and fills both pages'
/// headers; the statistics page then offers Continue, which sends a drawn match (outside challenges) to the
/// shoot-out and any other to the result page, where the rewards are graded and the last buttons wait for the
/// reward wheel before they leave for the menu.
/// </summary>
public sealed partial class MatchStatistics : EventPanel<MatchStatisticsEvent>
{
    public const string Table = "Broadcast";

    public SceneObject? quitMatchButton;
    public UiText? ContinueButtonTxt;
    public ChallengesUiObjectiveBox box1 = new();
    public ChallengesUiObjectiveBox box2 = new();
    public SceneObject? box2Object;
    public UiText? _winLoseText;
    public SceneObject? _challengeResultsBox;
    public MatchStatisticsTeam? homeTeam, awayTeam;
    bool isInitialized;
    public UiText[] possessionText = new UiText[2], passingCount = new UiText[2], succesfulPassingCountText = new UiText[2],
        passingPercentageText = new UiText[2], attemptCountText = new UiText[2], succesfulAttemptCountText = new UiText[2],
        totalDistanceText = new UiText[2], cornersCountText = new UiText[2], ballWinningCountText = new UiText[2];
    public ImageFiller? possessionFill, successfullPassingFill, attemptsCountFill, successfullAttemptFill, cornerFill;
    public SceneObject? _statsPanel;
    public SceneObject? rewardsPanel;
    /// <summary>The shared reward box with its multiplier wheel, opened by the grading on the result page.</summary>
    public MatchRewardsPanel? Rewards;

    /// <summary>Where the figures come from: the running match unless a test or tool gives its own.</summary>
    public Func<MatchFigures?> Figures = MatchFigures.FromMatch;

    MatchFigures _shown = new();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<FinalWhistleEvent>(OnFinalWhistle);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<FinalWhistleEvent>(OnFinalWhistle);
    }

    void OnFinalWhistle(FinalWhistleEvent e)
    {
        quitMatchButton?.SetActive(true);
        GetComponentInParent<SnapLayer>()?.UpdateLayer();
    }

    protected override void OnEventCalled(MatchStatisticsEvent? eventObject)
    {
        if (eventObject == null)
        {
            Disappear();
            return;
        }
        _shown = Figures() ?? new MatchFigures();
        int h = _shown.Home, a = _shown.Away;
        if (MatchManager.CurrentMatchDetails is { } details)
        {
            homeTeam?.SetTeam(details.homeTeam, null, 0, h);
            awayTeam?.SetTeam(details.awayTeam, null, 0, a);
        }
        RecordCareer(h, a);
        if (h == a && Zelt_GameManager.gameMode != ChallengeMode && ContinueButtonTxt != null)
            ContinueButtonTxt.Localized = new Engine.Text.LocalizedString(Table, "CONTINUE_TO_PENALTIES");
        BroadcastServices.Career.SaveStats();
        Appear();
        Engine.Diagnostics.BootTimeline.Mark(ShownMark);
    }

    /// <summary>Marked each time the full-time panel opens, for scripted runs of the window to wait for.</summary>
    public const string ShownMark = "full-time panel shown";

    const int ChallengeMode = 2;

    static void RecordCareer(int h, int a)
    {
        var career = BroadcastServices.Career;
        var achievements = AchievementsManager.Current;
        career.Add(CareerCounter.matchesPlayed, 1);
        if (h > 4) achievements?.AddProgressToAchievementsOfType(AchievementType.GoalScoreInMatch, 1, false);
        achievements?.AddProgressToAchievementsOfType(AchievementType.MatchPlay, 1, false);
        career.Add(CareerCounter.goalsScored, h);
        career.Add(CareerCounter.goalsConceded, a);
        achievements?.AddProgressToAchievementsOfType(AchievementType.TotalGoalScore, h, false);
        if (h > a)
        {
            career.Add(CareerCounter.wins, 1);
            achievements?.AddProgressToAchievementsOfType(AchievementType.MatchWin, 1, false);
            if (a == 0) achievements?.AddProgressToAchievementsOfType(AchievementType.CleanSheetWin, 1, false);
        }
        else if (h < a) career.Add(CareerCounter.losses, 1);
        else career.Add(CareerCounter.draws, 1);
        if (CompetitionWon() && h > a)
        {
            career.Add(CareerCounter.tournamentsWon, 1);
            achievements?.AddProgressToAchievementsOfType(AchievementType.TournamentWin, 1, false);
        }
    }

    /// <summary>A won tournament final, or a won league play-off final (which the final whistle has already handed in).</summary>
    static bool CompetitionWon() =>
        (Zelt_GameManager.gameMode == 1 && Zelt_GameManager.isFinalMatch) ||
        (Zelt_GameManager.gameMode == 4 && LeagueManager.Current?.ConsumeWonTitle() == true);

    protected override void OnAppearing()
    {
        base.OnAppearing();
        Initialize();
        GameInput.SwitchToUI();
    }

    /// <summary>
    /// The big board the whistle opened with this panel lies under it: seen through the backdrop it would stand as
    /// a ghost over the pitch behind both pages. Once the panel is up the board goes.
    /// </summary>
    protected override void OnAppeared()
    {
        base.OnAppeared();
        EventManager.Trigger<InfoboardEvent>(null!);
    }

    void Initialize()
    {
        if (isInitialized) return;
        EventManager.Trigger(new LoadingEvent());
        var f = _shown;
        for (int i = 0; i < 2; i++)
        {
            Write(possessionText, i, "%" + Num(f.Possession[i]));
            Write(passingCount, i, Num(f.Passes[i]));
            Write(succesfulPassingCountText, i, Num(f.SuccessfulPasses[i]));
            Write(passingPercentageText, i, "%" + Num(f.PassAccuracy[i]));
            Write(attemptCountText, i, Num(f.Attempts[i]));
            Write(succesfulAttemptCountText, i, Num(f.OnTarget[i]));
            Write(totalDistanceText, i, LocalizedDistance(f.Distances[i]));
            Write(cornersCountText, i, Num(f.Corners[i]));
            Write(ballWinningCountText, i, Num(f.BallsWon[i]));
        }
        int offTarget = f.Attempts[0] - f.OnTarget[0];
        if (offTarget >= 1) AchievementsManager.Current?.AddProgressToAchievementsOfType(AchievementType.NearMissAttempt, offTarget, false);
        Bar(possessionFill, f.Possession);
        Bar(successfullPassingFill, f.SuccessfulPasses);
        Bar(attemptsCountFill, f.Attempts);
        Bar(successfullAttemptFill, f.OnTarget);
        Bar(cornerFill, f.Corners);
        EventManager.Trigger<LoadingEvent>(null!);
        isInitialized = true;
    }

    internal static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    internal static void Write(UiText[] row, int i, string text)
    {
        if (i < row.Length && row[i] != null) row[i].Literal = text;
    }

    internal static void Bar(ImageFiller? fill, int[] values) => fill?.FillTo(MatchFigures.Share(values[0], values[1]));

    /// <summary>
    /// A team's distance counter as the panels write it: one unit shows as ten metres; under 100 units in whole
    /// metres, else kilometres to two places, halves to the even neighbour, no trailing zeros.
    /// </summary>
    public static string LocalizedDistance(float distance)
    {
        if (distance < 100)
        {
            float metres = MathF.Round(distance * 1000 / 100, MidpointRounding.ToEven);
            return World.Localization.Get(Table, "METERS", metres.ToString(CultureInfo.InvariantCulture));
        }
        double km = Math.Round(distance / 100.0, 2, MidpointRounding.ToEven);
        return World.Localization.Get(Table, "KM", km.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnDisappeared()
    {
        base.OnDisappeared();
        EventManager.Trigger(new MatchCompleteEvent());
    }
}
