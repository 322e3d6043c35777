/*
 * Steps a created match through its clock, half time, goals, throw-ins, corners and goal kicks,
 * and checks the flags, events, scores and takers that follow. Most tests send the ball from a
 * chosen point with a chosen velocity through MatchWorld.Kick, which switches the footballers'
 * bodies off, and then step frames until the engine reacts. Event counters are subscribed before
 * the ball is sent, because they count only what is raised afterwards. Where the rule depends on
 * the last touch, that player is written in by hand.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Intro;

namespace Strivo.Tests.Game.MatchEngine;

[Collection(MatchCollection.Name)]
public sealed class MatchFlowTests
{
    /// <summary>
    /// The last row casts 9 to the enum and expects 0.3, a rate that none of the named lengths in
    /// this table has.
    /// </summary>
    [Theory]
    [InlineData(MatchLength._3Min, 0.56f)]
    [InlineData(MatchLength._5Min, 0.373f)]
    [InlineData(MatchLength._8Min, 0.205f)]
    [InlineData(MatchLength._10Min, 0.17f)]
    [InlineData((MatchLength)9, 0.3f)]
    public void Clock_runs_at_the_rate_of_the_match_length_on_game_time(MatchLength length, float rate)
    {
        using var w = new MatchWorld();
        // The length is set before the match is created, so that the match is built with it.
        Zelt_GameManager._matchLength = length;
        w.CreateMatch();
        w.UntilKickOff();
        Assert.Equal(rate, w.Match.matchSpeed);
        w.Match.MatchFlags = MatchStatus.Playing;
        float before = w.Match.minutes;
        double t0 = World.Time.Now;
        w.Journey.Frames(60);
        // Match minutes grow by game seconds times the rate: 2 s at 0.56 would add 1.12 minutes.
        // The 3% on either side leaves room for frame steps.
        float expected = (float)(World.Time.Now - t0) * rate;
        Assert.InRange(w.Match.minutes - before, expected * 0.97f, expected * 1.03f);
    }

    [Fact]
    public void At_45_the_clock_holds_until_the_ball_is_in_the_middle_band()
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        w.UntilKickOff();
        w.Count<HalfTimeEvent>();
        w.Match.minutes = 44.99f;
        // The ball near a goal: play goes on, the clock stops at 45 and no half time.
        w.Ball.ResetBall(new Vector3(10, 0, 30));
        w.Match.MatchFlags = MatchStatus.Playing;
        w.Journey.Frames(30);
        // Exact equality is meant: the clock is held on 45 itself and does not run a fraction past
        // it.
        Assert.Equal(45, w.Match.minutes);
        Assert.Equal(0, w.CountOf<HalfTimeEvent>());
        Assert.Equal(MatchStatus.Playing, w.Match.MatchFlags);
        // Only x changes, from 10 to 42.5, so it is the place along the pitch that lets the half
        // end.
        w.Ball.ResetBall(new Vector3(42.5f, 0, 30));
        w.Journey.Frames(2);
        Assert.Equal(1, w.CountOf<HalfTimeEvent>());
        Assert.Equal(MatchStatus.Freeze | MatchStatus.Special, w.Match.MatchFlags);
        Assert.True(Zelt_GameManager.halftime);
    }

    [Fact]
    public void A_ball_into_the_goal_at_x0_before_half_time_scores_once_for_the_away_side()
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        w.UntilKickOff();
        w.Count<GoalEvent>();
        // Inside the far post, clear of the keeper on his line.
        w.Kick(new Vector3(6, 0.5f, 32.8f), new Vector3(-20, 0, 0));
        // Single also demands that the match has exactly one celebration scene.
        var scene = w.Match.matchSceneManager!.Scenes.OfType<GoalCelebrationScene>().Single();
        Assert.True(w.Journey.Until(() => scene.IsCelebrating, 2), "No goal.");
        double goalAt = World.Time.RealNow;
        // With the ball still in the goal, these frames give a second goal event the chance to
        // show before the count is read.
        w.Journey.Frames(60);
        Assert.Equal(1, w.CountOf<GoalEvent>());
        Assert.Equal((0, 1), (w.Match.homeTeamScore, w.Match.awayTeamScore));
        Assert.Equal(MatchStatus.Freeze | MatchStatus.Special, w.Match.MatchFlags);
        // Eight seconds of game time at 1.2 and the second before the restore: about 7.7 real seconds.
        Assert.True(w.Journey.Until(() => !scene.IsCelebrating, 12));
        Assert.InRange(World.Time.RealNow - goalAt, 7.5, 7.9);
        // After the celebration the home side, which conceded, kicks off from the centre.
        Assert.True(w.Journey.Until(() => w.Match.MatchFlags == MatchStatus.WaitingForKickOff, 20));
        Assert.Equal(1, w.Match.whichTeamStarted);
        Assert.Equal(w.Match.GameTeam1, w.Ball.HolderTeam);
        Assert.Equal((0, 1), (w.Match.homeTeamScore, w.Match.awayTeamScore));
        w.Journey.AssertNoErrors();
    }

    [Fact]
    public void A_goal_cheers_its_side_hangs_the_conceders_heads_and_the_next_kick_off_shows_the_new_score()
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        // The checks read a bool and a layer weight from the animators, so each footballer gets
        // this controller before play begins.
        var controller = World.Assets.Load<AnimatorController>("animators/footballer.json");
        foreach (var p in MatchManager.AllPlayers)
        {
            var pa = p.PlayerController.Animator;
            pa.animator ??= p.PlayerController.BodyObject.AddComponent<Animator>();
            pa.animator.Controller = controller;
        }
        w.UntilKickOff();
        w.Kick(new Vector3(6, 0.5f, 32.8f), new Vector3(-20, 0, 0));
        Assert.True(w.Journey.Until(() => w.Match.awayTeamScore == 1, 3), "No goal.");
        static Animator Of(PlayerBase p) => p.PlayerController.Animator.animator!;
        var cheering = w.Match.GameTeam2.GamePlayers.Where(p => Of(p).GetBool("IsHappy")).ToList();
        // Only some of the scoring side cheer, between two and four men, so the test picks them
        // out by their bool instead of expecting all eleven.
        Assert.InRange(cheering.Count, 2, 4);
        Assert.All(cheering, p => Assert.Equal(1, Of(p).GetLayerWeight(GoalCelebrationScene.EmotionLayer)));
        // The conceders have the emotion layer at full weight too; the false bool is what tells
        // their mood from the scorers'.
        Assert.All(w.Match.GameTeam1.GamePlayers, p =>
        {
            Assert.False(Of(p).GetBool("IsHappy"));
            Assert.Equal(1, Of(p).GetLayerWeight(GoalCelebrationScene.EmotionLayer));
        });
        Assert.True(w.Journey.Until(() => w.Match.MatchFlags == MatchStatus.WaitingForKickOff, 20));
        // Both values must be back at rest by the restart, or the men would line up still cheering
        // or hanging their heads.
        Assert.All(MatchManager.AllPlayers, p =>
        {
            Assert.False(Of(p).GetBool("IsHappy"));
            Assert.Equal(0, Of(p).GetLayerWeight(GoalCelebrationScene.EmotionLayer));
        });
        // The kick-off overlay of the restart shows the new score.
        var overlay = new SceneObject("KickOffOverlay").AddComponent<KickOffFlagsManager>();
        // The overlay is created after the goal and cannot have heard its event, so it has to take
        // the score from the match when it is activated.
        overlay.ActivateFlags();
        Assert.Equal((0, 1), (overlay.HomeTeamScore, overlay.AwayteamScore));
        w.Journey.AssertNoErrors();
    }

    /// <summary>
    /// The two rows mirror each other about z = 30: the ball starts 3 m inside either touchline,
    /// and the thrower must stand at 0.25 or 59.75.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0.25f)]
    [InlineData(1f, 59.75f)]
    public void Over_the_touchline_the_side_that_did_not_touch_it_last_throws_in_at_the_line(float side, float takerZ)
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        w.UntilKickOff();
        var toucher = w.Match.GameTeam1.GamePlayers[5];
        w.Kick(new Vector3(30, 0.1f, side < 0 ? 3 : 57), new Vector3(0, 0, 15 * side));
        // Set after the kick but before a frame is stepped: at 15 m/s the ball covers the 3 m to
        // the line in about 0.2 s, and the rule needs the toucher by then.
        SetLastToucher(w, toucher);
        Assert.True(w.Journey.Until(() => w.Match.MatchFlags == MatchStatus.WaitingForKickOff, 8), "No throw-in.");
        var taker = w.Ball.HolderPlayer!;
        Assert.Equal(w.Match.GameTeam2, taker.GameTeam);
        Assert.True(taker.IsThrowHolder);
        Assert.Equal(takerZ, taker.Position.Z, 3);
        Assert.False(taker.IsGK);
    }

    [Theory]
    [InlineData(true, "corner")]
    [InlineData(false, "goal kick")]
    public void Over_the_goal_line_off_a_defender_is_a_corner_off_an_attacker_a_goal_kick(bool defenderLast, string expected)
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        w.UntilKickOff();
        w.Count<CornerEvent>();
        w.Count<ShootWentOutEvent>();
        // Wide of the goal at x = 0, which the home side defends in the first half.
        var last = defenderLast ? w.Match.GameTeam1.GamePlayers[2] : w.Match.GameTeam2.GamePlayers[9];
        w.Kick(new Vector3(3, 0.1f, 10), new Vector3(-15, 0, 0));
        SetLastToucher(w, last);
        Assert.True(w.Journey.Until(() => w.Match.MatchFlags == MatchStatus.WaitingForKickOff, 8), "No restart.");
        var taker = w.Ball.HolderPlayer!;
        // A last touch by the home side gives the away side the corner, with the ball near the
        // flag at x = 0, z = 0, the end it went out at. A last touch by the away side gives the
        // home side the goal kick from x = 4.6.
        if (expected == "corner")
        {
            Assert.Equal(1, w.CountOf<CornerEvent>());
            Assert.Equal(w.Match.GameTeam2, taker.GameTeam);
            Assert.True(taker.IsCornerHolder);
            Assert.InRange(Vector3.Distance(new Vector3(0.5f, 0.1f, 0.5f), w.Ball.Position), 0, 1);
        }
        else
        {
            Assert.Equal(1, w.CountOf<ShootWentOutEvent>());
            Assert.Equal(w.Match.GameTeam1, taker.GameTeam);
            Assert.True(taker.IsGoalKickHolder);
            Assert.Equal(4.6f, w.Ball.Position.X, 2);
        }
        w.Journey.AssertNoErrors();
    }

    /// <summary>The ball flies untouched in these tests; who touched it last is what the rule reads.</summary>
    static void SetLastToucher(MatchWorld w, Strivo.Game.Footballers.PlayerBase p)
    {
        // Written by reflection: nameof follows a rename, but a property that lost its setter
        // would fail only when the test runs.
        typeof(Ball).GetProperty(nameof(Ball.LastTouchedPlayer))!.SetValue(w.Ball, p);
        w.Match.MatchFlags = MatchStatus.Playing;
    }
}

