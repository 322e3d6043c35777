/*
 * Drives the full-time panel through a simulated journey and checks what it shows, what it pays
 * and when it lets the player leave. Every test goes through Open, which sets the game mode, hands
 * the panel chosen figures and raises the statistics event. Tests about rewards then call
 * OnContinueBtn, which brings up the result page where grade, coins and challenge objectives can
 * be read. The mode, the current challenge, the preferences and the career counters live outside
 * the panel, so a test sets the ones it depends on before calling Open.
 */
using Strivo.Engine;
using Strivo.Engine.Testing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Presentation.Panels;
using Strivo.Game.Presentation.Scenes;
using Strivo.Game.Progression;
using Strivo.Game.Progression.Challenges;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Ui.Events;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Game.Presentation.Panels;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters because the game mode and
/// the current challenge are static.
/// </summary>
[Collection(MatchCollection.Name)]
public sealed class FullTimePanelTests : IDisposable
{
    readonly Journey _j = new(seed: 2, contentRoot: MatchWorld.ContentRoot);

    public void Dispose() => _j.Dispose();

    /// <summary>
    /// Returns the panel half a second after the event, with its first page filled in and Continue
    /// not yet pressed. The mode is set before the panel is built, and Figures is replaced before
    /// the event, so the page shows the test's numbers and not those of a played match.
    /// </summary>
    MatchStatistics Open(MatchFigures figures, int mode)
    {
        Zelt_GameManager.gameMode = mode;
        var canvas = Canvas.CreateRoot("Test", MatchDressing.SortOrder);
        var panel = FullTimeScreen.Build(canvas);
        panel.Figures = () => figures;
        _j.Frames(2);
        EventManager.Trigger(new MatchStatisticsEvent());
        _j.Seconds(0.5f);
        return panel;
    }

    /// <summary>
    /// Home's numbers come first in each pair. Attempts follow from the shots on target, so
    /// onTarget 6 gives 9 attempts for home against a fixed 4 for away.
    /// </summary>
    static MatchFigures Score(int h, int a, int passes = 0, int onTarget = 0) =>
        new() { Home = h, Away = a, SuccessfulPasses = [passes, 4], OnTarget = [onTarget, 2], Attempts = [onTarget + 3, 4], Distances = [123.456f, 42.35f] };

    [Fact]
    public void A_3_1_win_with_20_passes_and_6_on_target_is_well_played_rated_115_for_175_coins()
    {
        World.Preferences.SetInt(Zelt_MatchRewards.FirstMatchKeyPrefix + "0", 1);
        var panel = Open(Score(3, 1, 20, 6), mode: 0);
        Assert.Equal("CONTINUE", panel.ContinueButtonTxt!.Resolved.ToUpperInvariant());
        // One unit of distance reads as ten metres: 123.456 is 1234.56 m, shown as 1.23 KM, while
        // 42.35 is 423.5 m, which stays in metres and rounds to 424.
        Assert.Equal(["1.23 KM", "424 METERS"], panel.totalDistanceText.Select(t => t.Resolved));
        panel.OnContinueBtn();
        _j.Frames(2);
        var rewards = panel.Rewards!.Rewards;
        Assert.Equal("Well Played!", panel._winLoseText!.Resolved);
        Assert.Equal(115, panel.LastRating);
        Assert.Equal((5, 175), (rewards.LastGrade, rewards.LastCoins));
        Assert.Equal((1, 1), (BroadcastServices.Career.Get(CareerCounter.matchesPlayed), BroadcastServices.Career.Get(CareerCounter.wins)));
        // Home and play again wait for the reward wheel, or its coins would never be paid.
        Assert.False(panel.RewardsSettled);
        _j.AssertNoErrors();
    }

    [Fact]
    public void The_result_page_pays_through_the_shared_box_and_wheel_drawn_over_it_before_the_way_out_shows()
    {
        World.Preferences.SetInt(Zelt_MatchRewards.FirstMatchKeyPrefix + "0", 1);
        var panel = Open(Score(2, 0, 10, 3), mode: 0);
        panel.OnContinueBtn();
        // Long enough for the reward box to have opened by itself; until it is dealt with, the
        // gate keeps Play again out of reach and a click on it throws.
        _j.Seconds(2.5f);
        var gate = panel.rewardsPanel!.GetComponent<RewardGate>()!;
        Assert.True(panel.Rewards!.Modal.IsOpen);
        Assert.False(gate.WayOutShown);
        Assert.Throws<InvalidOperationException>(() => UiProbe.Click("PlayAgain"));
        // Clicked through real hit testing: a box drawn under the full-time panel could not be pressed.
        _j.Click("Skip").Seconds(0.5f);
        // Skip settles the coins but does not open the way out: the box stays with its first
        // control selected, and only its Continue shows the buttons.
        Assert.True(panel.RewardsSettled);
        Assert.Equal(panel.Rewards.Modal.InitialFocus!.Object, World.Ui.Events.Selected);
        _j.Click("Continue").Seconds(0.5f);
        Assert.True(gate.WayOutShown);
        Assert.Equal("PlayAgain", World.Ui.Events.Selected?.Name);
        // Home or Play again: the footer offers to select one, no longer to continue.
        var footer = gate.Hints!.Row.Object.GetComponentsInChildren<UiText>().Select(t => t.Resolved).ToList();
        Assert.Contains("Select", footer);
        Assert.DoesNotContain("Continue", footer);
        _j.AssertNoErrors();
    }

    /// <summary>
    /// Mode 2 is the challenge mode, where a 1-1 result stands; in the other two the caption
    /// announces penalties. The draw is counted once in all three, and already before Continue is
    /// pressed.
    /// </summary>
    [Theory]
    [InlineData(0, "CONTINUE TO PENALTIES")]
    [InlineData(4, "CONTINUE TO PENALTIES")]
    [InlineData(2, "CONTINUE")]
    public void A_draw_leads_to_penalties_except_in_a_challenge(int mode, string caption)
    {
        var panel = Open(Score(1, 1), mode);
        Assert.Equal(caption, panel.ContinueButtonTxt!.Resolved.ToUpperInvariant());
        Assert.Equal(1, BroadcastServices.Career.Get(CareerCounter.draws));
    }

    [Fact]
    public void Rows_show_possession_after_the_percent_sign_and_an_empty_corner_bar_half_full()
    {
        // Corners are left unset, so neither side has a share to divide; the bar must then rest at
        // 0.5 instead of leaning to one side.
        var f = Score(0, 0) with { Possession = [55, 45] };
        var panel = Open(f, mode: 2);
        Assert.Equal(["%55", "%45"], panel.possessionText.Select(t => t.Resolved));
        _j.Seconds(1);
        Assert.Equal(0.5f, panel.cornerFill!.GetFloat(), 3);
    }

    /// <summary>
    /// A challenge's result page: its objective lines, and the reward only for a won challenge, paid again on a
    /// win after the first while the completed count moves only on the first (challenges unlock in id order).
    /// </summary>
    [Theory]
    [InlineData(ChallengeType._matchWin, 0, 1, 1, 3, 3, false, -1, false)]
    [InlineData(ChallengeType._matchWinWithGoals, 3, 2, 1, 3, 3, true, 2, false)]
    [InlineData(ChallengeType._matchWinWithGoals, 3, 3, 1, 5, 7, true, 3, true)]
    [InlineData(ChallengeType._matchWinPro, 0, 1, 0, 7, 7, true, 0, true)]
    public void A_challenge_pays_its_reward_only_when_won_and_counts_its_first_win_only(
        ChallengeType type, int target, int h, int a, int id, int completedBefore, bool firstObjective, int secondShows, bool paid)
    {
        World.Preferences.SetInt(ProgressionHooks.FallbackChallengesKey, completedBefore);
        ChallengesUIManager._currentChallenge = new ChallengesData { _type = type, _target = target, id = id, reward = 400 };
        var panel = Open(Score(h, a), mode: 2);
        panel.OnContinueBtn();
        _j.Frames(2);
        Assert.True(panel.rewardsPanel!.ActiveSelf);
        Assert.False(panel._winLoseText!.Object.ActiveSelf);
        Assert.Equal(firstObjective, panel.box1.won);
        Assert.Equal(secondShows >= 0, panel.box2Object!.ActiveSelf);
        if (secondShows >= 0) Assert.Equal(secondShows, panel.box2.value);
        Assert.Equal(paid ? 400 : 0, panel.Rewards!.Rewards.LastCoins);
        // Only a paid challenge that was not yet completed moves the count: id 7 with 7 completed
        // gives 8, while id 5 with 7 completed pays its 400 again and leaves 7.
        bool first = paid && id >= completedBefore;
        Assert.Equal(completedBefore + (first ? 1 : 0), ProgressionHooks.ChallengesCompleted());
        _j.AssertNoErrors();
    }
}
