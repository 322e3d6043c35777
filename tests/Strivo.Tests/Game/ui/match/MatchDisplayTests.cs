/*
 * Checks the match panels against what drives them: number formatting, the line-up panel before
 * kick-off, the boards during play and the hand-over after the final whistle. The panel tests
 * start a UiWorld, open a match, find the panel by type and then trigger events or call it. Kits,
 * AI level and match title are static fields of Zelt_GameManager, and the hooks for the engine
 * start and the overlay are static too. Whether a test sets them before or after OpenMatch is
 * therefore part of what it checks.
 */
using Strivo.Engine;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Game.Ui.MatchThemes.TeamPresentation;

namespace Strivo.Tests.Game.Ui.Match;

[Collection("World")]
public class MatchDisplayTests
{
    /// <summary>
    /// The fill is a whole number of tenths plus 0.01. A rating of 62 gives the same bar as 60, and
    /// 84 already reaches the 1.01 that 90 gets, so higher ratings do not lengthen it further.
    /// </summary>
    [Theory]
    [InlineData(60, 0.21f)]
    [InlineData(62, 0.21f)]
    [InlineData(71, 0.51f)]
    [InlineData(84, 1.01f)]
    [InlineData(90, 1.01f)]
    public void A_club_rating_fills_its_bar_in_steps_of_a_tenth(int rating, float fill) => Assert.Equal(fill, TeamVisual.RatingFill(rating), 4);

    /// <summary>
    /// The fraction of a minute becomes seconds: 0.99 x 60 = 59.4 reads 59. Minutes run on past 60
    /// with no hour part, as 90:30 shows.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12:30")]
    [InlineData(44.99f, "44:59")]
    [InlineData(90.5f, "90:30")]
    public void The_clock_reads_minutes_and_seconds(float minutes, string text) => Assert.Equal(text, MatchClock.Format(minutes));

    [Fact]
    public void The_upcoming_panel_lists_eleven_a_side_and_starts_with_the_kits_it_shows()
    {
        using var w = new UiWorld();
        (UpcomingMatchEvent Event, bool Home, bool Away)? started = null;
        // Puts a recorder in place of the engine start, so StartMatch hands over its event and kit
        // flags without a match running. The completed task lets a caller that awaits it go on at
        // once.
        MatchStart.StartMatchEngine = (e, h, a) =>
        {
            started = (e, h, a);
            return Task.CompletedTask;
        };
        var record = w.OpenMatch();
        var panel = World.FindObjectOfType<UpcomingMatchPanel>()!;
        Assert.Equal(22, World.FindObjectsOfType<TeamPresentationSquadPlayer>().Count(l => l.IsActive));
        Assert.Equal(record.details.awayTeam.awayKitRefereence, panel.teams[1].KitSolver.CurrentKit);

        panel.SwitchKit(0);
        Assert.Equal(record.details.homeTeam.awayKitRefereence, panel.teams[0].KitSolver.CurrentKit);
        // Set after the match was opened, so the event can carry this level only if it is picked
        // up later than OpenMatch.
        Zelt_GameManager._ailevel = AILevel.WorldClass;
        panel.StartMatch();
        World.Step(2);

        // False stands for the away kit: the home side was switched to its own, and the away side
        // opened in it.
        Assert.Equal((false, false), (started!.Value.Home, started.Value.Away));
        // The intro, the celebrations and the shoot-out read the set-up record: it holds the switched kit too.
        Assert.False(Zelt_GameManager.homeTeamKit);
        Assert.False(Zelt_GameManager.awayTeamKit);
        Assert.Equal(AILevel.WorldClass, started.Value.Event.details.aiLevel);
        Assert.Equal(Strivo.Game.Foundation.Database.DayTimes.Afternoon, started.Value.Event.details.dayTime);
        Assert.Empty(w.Errors);
    }

    [Theory]
    // Austria and Norway both play at home in red and white: Norway opens in its white away shirt.
    [InlineData(28, 25, true, false)]
    // Red against yellow: each keeps the kit chosen.
    [InlineData(28, 0, true, true)]
    [InlineData(28, 25, false, false)]
    public void Shirts_that_look_alike_put_the_away_side_in_its_other_kit(int home, int away, bool awayHomeKit, bool shownHomeKit)
    {
        using var w = new UiWorld();
        // Both flags have to be set before OpenMatch, because the kits the panel opens with depend
        // on them. In the first row the away side asks for its home kit and is moved to the other;
        // in the third it already asks for the away kit and must not be moved back.
        Zelt_GameManager.homeTeamKit = true;
        Zelt_GameManager.awayTeamKit = awayHomeKit;
        var record = w.OpenMatch(home, away);
        var panel = World.FindObjectOfType<UpcomingMatchPanel>()!;
        var shown = shownHomeKit ? record.details.awayTeam.homeKitRefereence : record.details.awayTeam.awayKitRefereence;
        Assert.Equal(shown, panel.teams[1].KitSolver.CurrentKit);
        Assert.Empty(w.Errors);
    }

    /// <summary>What the boards hand the kick-off overlay: each side's last count.</summary>
    sealed class OverlayScore : IMatchPresentation
    {
        /// <summary>
        /// Index 0 is home and 1 is away. A count is stored and not added up, since each call
        /// brings the side's total so far.
        /// </summary>
        public readonly int[] Goals = new int[2];
        public void KickOffScore(bool away, int goals) => Goals[away ? 1 : 0] = goals;
    }

    [Fact]
    public void Scorers_appear_200_ms_apart_per_side_and_a_51st_goal_counts_without_a_line()
    {
        using var w = new UiWorld();
        var overlay = new OverlayScore();
        MatchPresentationHooks.Presentation = overlay;
        var record = w.OpenMatch();
        var big = World.FindObjectOfType<BigScorePanel>()!;
        var home = record.details.homeTeam.Players;
        EventManager.Trigger(new FirstWhistleEvent());
        Assert.Equal("0", big.homeScoreText!.Resolved);
        Assert.Equal("0", big.awayScoreText!.Resolved);
        int[] minutes = [9, 23, 61];
        // Players 10, 9 and 8 score in minutes 9, 23 and 61, which is why the line of home[9] must
        // read 23' further down.
        for (int i = 0; i < 3; i++) EventManager.Trigger(new GoalScoredEvent(false, home[10 - i], minutes[i]));
        EventManager.Trigger(new GoalScoredEvent(true, record.details.awayTeam.Players[9], 48));

        // The overlay of the next kick-off shows the score, not the 0-0 it started with.
        Assert.Equal([3, 1], overlay.Goals);

        EventManager.Trigger(new InfoboardEvent());
        var shownAt = new Dictionary<ScoreboardScorerMember, int>();
        // Fifty frames at 60 a second are about 833 ms, enough for the third home line at 600.
        // Only the first frame in which a line is switched on is kept.
        for (int frame = 1; frame <= 50; frame++)
        {
            World.Step();
            foreach (var line in big.HomeLines.Concat(big.AwayLines))
                if (line.Object.ActiveSelf && !shownAt.ContainsKey(line)) shownAt[line] = frame;
        }
        // Turns a frame into milliseconds rounded to the nearest hundred, so a frame or two of
        // lateness is forgiven: frame 13 is 216.7 ms and reads 200.
        int Ms(ScoreboardScorerMember l) => (int)MathF.Round(shownAt[l] * 1000f / 60 / 100) * 100;
        Assert.Equal([200, 400, 600], big.HomeLines.Where(l => l.IsActive).Select(Ms));
        // Each side keeps its own count: the only away line comes together with the first home
        // line, not after the third.
        Assert.Equal([200], big.AwayLines.Where(l => l.IsActive).Select(Ms));
        Assert.Equal("23'", big.HomeLines.Single(l => l.Member == home[9]).minuteText!.Resolved);
        // Shown as play resumes, the board stands above the centre circle with no clock; after the final whistle
        // it has the middle of the picture, clock and all.
        var card = big.Card!;
        Assert.True(big.Lifted && !big.clockPlate!.ActiveSelf);
        float liftedTop = card.DrawnRect.Top;
        // Null closes the board, so the InfoboardEvent after the whistle opens it afresh and its
        // place and clock are decided again. The lifted position had to be read before this.
        EventManager.Trigger<InfoboardEvent>(null!);
        EventManager.Trigger(new FinalWhistleEvent(record.details.homeTeam, record.details.awayTeam));
        EventManager.Trigger(new InfoboardEvent());
        World.Step(2);
        Assert.True(!big.Lifted && big.clockPlate.ActiveSelf);
        Assert.Equal(big.kickOffLift, liftedTop - card.DrawnRect.Top, 1);

        // Three home goals are already in, so 48 more make 51, one beyond the 50 lines. The
        // remainder by 11 keeps the scorer within the first eleven players.
        for (int i = 0; i < 48; i++) EventManager.Trigger(new GoalScoredEvent(false, home[i % 11], 70));
        Assert.Equal("51", big.homeScoreText.Resolved);
        Assert.Equal(50, big.HomeLines.Count(l => l.IsActive));
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void The_final_whistle_hides_the_live_board_at_once_and_hands_over_4_seconds_later()
    {
        using var w = new UiWorld();
        var record = w.OpenMatch();
        var live = World.FindObjectOfType<LiveScoreboardPanel>()!;
        EventManager.Trigger(new ShowScoreboardEvent());
        World.Step(2);
        int statisticsAt = -1, frame = 0;
        // The lambda captures the variable frame and not its value at this point, so it notes the
        // frame that is running when the event arrives.
        Action<MatchStatisticsEvent?> heard = _ => statisticsAt = frame;
        EventManager.Subscribe(heard);
        EventManager.Trigger(new FinalWhistleEvent(record.details.homeTeam, record.details.awayTeam));
        // No frame has been stepped since the whistle, so the board must hide within the Trigger
        // call itself.
        Assert.False(live.IsActive);
        for (frame = 1; frame <= 300 && statisticsAt < 0; frame++) World.Step();
        // At 60 frames a second the range covers frames 240 to 243. If the event never comes,
        // statisticsAt stays -1 and falls outside it.
        Assert.InRange(statisticsAt * 1000f / 60, 4000, 4050);
    }

    /// <summary>
    /// Names of rounds, stages and challenges that the game knows are translated and keep their
    /// number; a title it does not know, such as Cup of the Coast, is shown unchanged even in
    /// Arabic.
    /// </summary>
    [Theory]
    [InlineData("en", "ROUND 3", "ROUND 3")]
    [InlineData("ar", "ROUND 3", "الجولة 3")]
    [InlineData("ar", "GROUPS", "المجموعات")]
    [InlineData("ar", "QuarterFinal 2", "ربع النهائي 2")]
    [InlineData("ar", "Challenge 4", "التحدي 4")]
    [InlineData("ar", "FRIENDLY MATCH", "مباراة ودية")]
    [InlineData("ar", "Cup of the Coast", "Cup of the Coast")]
    public void The_live_board_names_the_round_stage_or_challenge_in_the_players_language(string locale, string title, string shown)
    {
        using var w = new UiWorld();
        World.Localization.Select(locale);
        w.OpenMatch();
        // Set after OpenMatch and before the board is shown, so the board has to read the title at
        // that later moment.
        Zelt_GameManager.matchTitle = title;
        var live = World.FindObjectOfType<LiveScoreboardPanel>()!;
        EventManager.Trigger(new ShowScoreboardEvent());
        World.Step(2);
        Assert.Equal(shown, live._matchTitleText!.Resolved);
    }
}
