/*
 * Checks the statistics pop-up of the match display: what it shows for a kind of statistic, how it
 * draws the next kind, and how it recovers when its parent is switched off. LiveStatistics takes
 * its numbers from the static Source, which the tests that open a pop-up fill after OpenMatch and
 * before the first opening. OpenStatistics fills in the texts and answers whether the pop-up can
 * be shown, PickType only chooses a kind, and Appear starts the timed show.
 */
using Strivo.Engine;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Ui.MatchThemes;

namespace Strivo.Tests.Game.Ui.Match;

[Collection("World")]
public class LiveStatisticsTests
{
    /// <summary>
    /// A reader whose numbers never change, so the expected texts can be written out. In the team
    /// arrays index 0 is home and index 1 is away. The values lead to different answers: ball
    /// losing at 3 to 0 opens a pop-up, ball winning at 0 to 0 does not.
    /// </summary>
    sealed class Stats(TeamEntry home, TeamEntry away) : IMatchStatisticsReader
    {
        public bool IsPlaying => true;
        /// <summary>
        /// Numbers the players from 1 in squad order and builds a new list on each call; any team
        /// other than 0 is read as the away side.
        /// </summary>
        public IReadOnlyList<LivePlayer> Side(int team) => (team == 0 ? home : away).Players.Select((p, i) => new LivePlayer(p, i + 1, p.Position)).ToList();
        public int[] TeamPositioning { get; } = [55, 45];
        public int[] Attempts { get; } = [0, 2];
        public int[] AttemptsOnTarget { get; } = [0, 1];
        public int[] Passes { get; } = [3, 4];
        public int[] SuccesfulPasses { get; } = [2, 3];
        public int[] Winnings { get; } = [0, 0];
        public int[] Losing { get; } = [3, 0];
        public float[] TeamDistances { get; } = [1200, 900];
        public IReadOnlyDictionary<int, float> PlayerDistances { get; } = new Dictionary<int, float>();
        public IReadOnlyDictionary<int, float> PlayerDribbling { get; } = new Dictionary<int, float>();
        public IReadOnlyDictionary<int, int> PlayerAttempt { get; } = new Dictionary<int, int>();
        public IReadOnlyDictionary<int, int> PlayerAttemptOnTarget { get; } = new Dictionary<int, int>();
        public IReadOnlyDictionary<int, int> PlayerPassing { get; } = new Dictionary<int, int>();
        public IReadOnlyDictionary<int, int> PlayerSuccesfulPasses { get; } = new Dictionary<int, int>();
        public IReadOnlyDictionary<int, int> PlayerBallWinning { get; } = new Dictionary<int, int>();
        public float PlayerRating(int playerId) => 6.5f;
    }

    [Fact]
    public void Each_pop_up_shows_what_it_has_and_the_player_to_watch_is_measured_in_cm()
    {
        using var w = new UiWorld();
        var record = w.OpenMatch();
        var d = record.details;
        LiveStatistics.Source = new Stats(d.homeTeam, d.awayTeam);
        var popup = World.FindObjectOfType<LiveStatistics>()!;

        Assert.True(popup.OpenStatistics(StatisticsType.PlayerToWatch));
        // Nothing in Stats is measured in cm, so only the shape of the text is checked: three
        // digits, a space and the unit, on both sides.
        foreach (var side in popup.sides) Assert.Matches("^[0-9]{3} cm$", side.stats!.Resolved);
        Assert.Equal("Player to Watch", popup.infoText!.Resolved);
        Assert.True(popup.sides[0].faceHolder!.ActiveSelf);

        Assert.True(popup.OpenStatistics(StatisticsType.TeamBallLosing));
        Assert.Equal(("3", "0"), (popup.sides[0].stats!.Resolved, popup.sides[1].stats!.Resolved));
        // The same pop-up is used again, so the face shown for the player statistic has to go when
        // a team statistic follows.
        Assert.False(popup.sides[0].faceHolder!.ActiveSelf);
        Assert.False(popup.OpenStatistics(StatisticsType.TeamBallWinning));
        // Attempts of 0 to 2 are refused although one side has some, while 3 to 0 was enough for
        // ball losing: a side with a number is not by itself a reason to open.
        Assert.False(popup.OpenStatistics(StatisticsType.TeamAttempts));
        Assert.True(popup.OpenStatistics(StatisticsType.TeamPossession));
        Assert.Equal("%55", popup.sides[0].stats!.Resolved);
    }

    [Fact]
    public void The_pick_never_repeats_the_last_five_and_gives_up_when_nothing_else_is_left()
    {
        using var w = new UiWorld();
        var popup = new Strivo.Engine.Scenes.SceneObject("Popup").AddComponent<LiveStatistics>();
        // Six kinds against a memory of five leave at least one free on every draw, so PickType
        // must not answer null in the loop; Value would throw if it did. Once five are remembered
        // a single kind is left, which makes any repeat show up.
        StatisticsType[] six = [StatisticsType.TeamPossession, StatisticsType.TeamAttempts, StatisticsType.TeamPassing, StatisticsType.PlayerRating, StatisticsType.TeamBallWinning, StatisticsType.TeamBallLosing];
        popup.options = six.Select(t => new StatisticsOption { SType = t, PickRate = 2 }).ToArray();
        for (int i = 0; i < 60; i++)
        {
            var picked = popup.PickType()!.Value;
            // This has to come before Add, after which the picked kind would be among the members
            // in any case.
            Assert.DoesNotContain(picked, popup.showedStatistics.Members);
            popup.showedStatistics.Add(picked);
        }
        // Five options, all among the last five: the pick must answer, not draw for ever.
        popup.options = popup.options.Take(5).ToArray();
        foreach (var t in six.Take(5)) popup.showedStatistics.Add(t);
        Assert.Null(popup.PickType());
    }

    [Theory]
    [InlineData(0.1f)] // hidden while it fades in
    [InlineData(3f)] // hidden while it shows
    [InlineData(5.6f)] // hidden when its time is up
    public void A_pop_up_hidden_with_the_broadcast_mid_show_is_gone_when_it_returns_and_the_next_one_still_comes(float hiddenAt)
    {
        using var w = new UiWorld();
        var record = w.OpenMatch();
        LiveStatistics.Source = new Stats(record.details.homeTeam, record.details.awayTeam);
        var popup = World.FindObjectOfType<LiveStatistics>()!;
        // The parent is switched off and not the pop-up itself, as when the whole broadcast is
        // hidden, so the pop-up gets no call of its own to close.
        var host = popup.Object.Transform.Parent!.Object;
        Assert.True(popup.OpenStatistics(StatisticsType.TeamPossession));
        popup.Appear();
        UiWorld.Seconds(hiddenAt);
        host.SetActive(false);
        // The show's time is up by 5.6 seconds, so eight more seconds in hiding outlast it in all
        // three cases.
        UiWorld.Seconds(8);
        host.SetActive(true);
        UiWorld.Seconds(0.5f);
        // A pop-up is in the picture only if it is active, switched on in the hierarchy and not
        // fully transparent; failing any one of the three counts as gone.
        Assert.False(popup.IsActive && popup.canvasGroup!.Object.ActiveInHierarchy && popup.canvasGroup.Alpha > 0);
        // Not jammed busy: the next check still opens a pop-up, 12 game seconds after this one went.
        Assert.True(UiWorld.Until(() => popup.IsActive, 30));
    }
}
