/*
 * Plays two whole computer-against-computer matches through one loader and checks that the first
 * leaves the world clean for the second. PlayOne takes a match from the request to the unload and
 * jumps the clock close to 45 and 90, so only parts of each half are really played. In the first
 * match EveryRestart is slotted into the first half to force the stoppages. Subscriber and routine
 * counts taken before, between and after the matches show whether anything was left behind.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.Events;

namespace Strivo.Tests.Game.MatchEngine;

/// <summary>Whole matches through the loader: request, kick-off, play, half time, final whistle, unload, and again.</summary>
[Collection(MatchCollection.Name)]
public sealed class MatchJourneyTests
{
    /// <summary>
    /// A handler that a match fails to remove raises this sum by one for good, so equal sums before
    /// and after mean no net leftover among these event types.
    /// </summary>
    static int Subscribers() =>
        EventManager.CountOf<GoalEvent>() + EventManager.CountOf<OutEvent>() + EventManager.CountOf<ThrowInEvent>() +
        EventManager.CountOf<KickOffEvent>() + EventManager.CountOf<HalfTimeEvent>() + EventManager.CountOf<PlayerControlBallEvent>() +
        EventManager.CountOf<PlayerPassEvent>() + EventManager.CountOf<FinalWhistleEvent>() + EventManager.CountOf<CornerEvent>();

    /// <summary>
    /// With everyRestart on, the caller must already have subscribed the world's counters;
    /// otherwise they stay at zero and the waits in EveryRestart time out.
    /// </summary>
    static void PlayOne(MatchWorld w, MatchEngineLoader loader, UpcomingMatchEvent request, bool everyRestart = false)
    {
        var j = w.Journey;
        var build = loader.StartMatchEngine(request, true, false);
        Assert.True(j.Until(() => MatchManager.Current != null, 5));
        var m = MatchManager.Current!;
        m.skipNow = true;
        Assert.True(j.Until(() => build.IsCompleted && m.MatchFlags == MatchStatus.WaitingForKickOff, 8), "No kick-off.");
        // Real play: the computer on both sides.
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 10), "Nobody kicked off.");
        j.Seconds(20);
        if (everyRestart) EveryRestart(w, m);
        // Jump the clock to the end of the half; half time comes once the ball is in the middle.
        m.minutes = 44.9f;
        // The wait is long because the computer sides must bring the ball to the middle by their
        // own play.
        Assert.True(j.Until(() => Zelt_GameManager.halftime, 120), "No half time.");
        j.Seconds(2);
        // The test itself gives the signal to go on after half time, and puts the ball back before
        // it does so.
        m.ResetBallOnHalf();
        m.OnHalfCont();
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 15), "The second half did not start.");
        j.Seconds(10);
        int finals = 0;
        Action<FinalWhistleEvent> count = _ => finals++;
        EventManager.Subscribe(count);
        m.minutes = 89.9f;
        Assert.True(j.Until(() => finals == 1, 120), "No final whistle.");
        // Special alone, whereas half time and a goal set Freeze with it.
        Assert.Equal(MatchStatus.Special, m.MatchFlags);
        // Taken off before the unload, because this event type is part of the Subscribers sum and
        // the test's own handler would look like a leak.
        EventManager.UnSubscribe(count);
        var unload = loader.UnloadMatch(false);
        Assert.True(j.Until(() => unload.IsCompleted, 5));
    }

    /// <summary>
    /// Each kind of stoppage once, in open play with every body on the pitch: the ball is sent out or into the
    /// goal, or a slide foul is given, and the computer's taker must restart play each time.
    /// </summary>
    static void EveryRestart(MatchWorld w, MatchManager m)
    {
        var j = w.Journey;
        var home = m.GameTeam1.GamePlayers;
        var away = m.GameTeam2.GamePlayers;
        // Call it only once the stoppage is confirmed: Launch leaves the match in Playing, so an
        // earlier wait would pass at once and prove nothing.
        void Resumes(string what) => Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 30), $"Play did not resume after the {what}.");
        // Unlike MatchWorld.Kick, this leaves the footballers' bodies on. The transform and the
        // rigid body are both moved so that they agree on the place, and the velocity comes last
        // so that the reset cannot cancel it.
        void Launch(Vector3 from, Vector3 velocity, PlayerBase lastTouch)
        {
            w.Ball.ResetBall(from);
            w.Ball.Transform.Position = from;
            w.Ball.rigidbody.Teleport(from);
            typeof(Ball).GetProperty(nameof(Ball.LastTouchedPlayer))!.SetValue(w.Ball, lastTouch);
            m.MatchFlags = MatchStatus.Playing;
            w.Ball.rigidbody.Velocity = velocity;
        }
        // The count must be read before the launch; the wait then ends on any rise above it.
        bool Raised<T>(int before) => j.Until(() => w.CountOf<T>() > before, 3);
        // The home side defends the goal at x = 0 in the first half.
        int n = w.CountOf<ThrowInEvent>();
        // Half a metre from the line at 12 m/s the ball is out in about 0.04 s, which leaves a
        // footballer hardly any time to reach it.
        Launch(new Vector3(30, 0.1f, 0.5f), new Vector3(0, 0, -12), home[6]);
        Assert.True(Raised<ThrowInEvent>(n), "No throw-in.");
        Resumes("throw-in");
        n = w.CountOf<CornerEvent>();
        Launch(new Vector3(0.5f, 0.1f, 8), new Vector3(-12, 0, 0), home[2]);
        Assert.True(Raised<CornerEvent>(n), "No corner.");
        Resumes("corner");
        n = w.CountOf<ShootWentOutEvent>();
        Launch(new Vector3(0.5f, 0.1f, 52), new Vector3(-12, 0, 0), away[9]);
        Assert.True(Raised<ShootWentOutEvent>(n), "No goal kick.");
        Resumes("goal kick");
        // A slide foul as the body gives it: the card cinematic, then the free kick to the fouled side.
        var fouled = home[8];
        var spot = new Vector3(fouled.Position.X, 0, fouled.Position.Z);
        // Play is frozen before the cinematic starts, and the foul itself is given only in the
        // callback passed to it.
        m.MatchFlags = MatchStatus.Freeze;
        m.StartRoutine(m.FoulCinematicThenContinue(spot, (CodeBasedController)away[5].PlayerController, (CodeBasedController)fouled.PlayerController,
            () => m.Foul(FoulType.FreeKick, spot, m.GameTeam1, Positions.GK, null, fouled)));
        Resumes("foul");
        int goals = m.homeTeamScore + m.awayTeamScore;
        // Read before the shot, so that the kick-off counted below can only be the one that
        // follows this goal.
        n = w.CountOf<KickOffEvent>();
        Launch(new Vector3(1.2f, 0.5f, 33), new Vector3(-15, 0, 0), away[9]);
        Assert.True(j.Until(() => m.homeTeamScore + m.awayTeamScore == goals + 1, 3), "No goal.");
        Assert.True(j.Until(() => w.CountOf<KickOffEvent>() > n, 30), "No kick-off after the goal.");
        Resumes("goal");
    }

    /// <summary>A computer-only request: nobody at the keys would have to take the user's kick-offs.</summary>
    static UpcomingMatchEvent ComputerOnly(TeamEntry home, TeamEntry away)
    {
        var r = new MatchCreateRequest(home, away) { userTeam = MatchCreateRequest.UserTeam.None, aiLevel = AILevel.Legendary };
        return new UpcomingMatchEvent(r);
    }

    [Fact]
    public void Two_matches_in_a_row_leave_nothing_of_the_first_behind()
    {
        using var w = new MatchWorld(seed: 5);
        var root = new SceneObject("Lasting", null, World.Scenes.Lasting);
        var loader = root.AddComponent<MatchEngineLoader>();
        var teams = DatabaseService.LoadTeams();
        Zelt_GameManager._matchLength = MatchLength._3Min;
        int routinesBefore = World.Routines.Count;
        // Subscribed before the first sum is taken: three of these types are in it, and the
        // handlers stay for the life of the world.
        foreach (var counted in new Action[] { w.Count<ThrowInEvent>, w.Count<CornerEvent>, w.Count<ShootWentOutEvent>, w.Count<KickOffEvent> }) counted();
        int before = Subscribers();
        PlayOne(w, loader, ComputerOnly(teams[0], teams[1]), everyRestart: true);
        w.Journey.Frames(3);
        Assert.Null(MatchManager.Current);
        Assert.Empty(World.FindObjectsOfType<CodeBasedController>());
        Assert.Null(World.FindObjectOfType<Ball>());
        Assert.False(MatchPause.IsPaused);
        Assert.Equal(GameTime.NormalScale, World.Time.Scale);
        Assert.Equal(routinesBefore, World.Routines.Count);
        int afterFirst = Subscribers();
        PlayOne(w, loader, ComputerOnly(teams[4], teams[5]));
        w.Journey.Frames(3);
        // Equality with the sum after the first match catches a leak that grows with each match;
        // the next line catches one left only once.
        Assert.Equal(afterFirst, Subscribers());
        Assert.Equal(before, afterFirst);
        Assert.Equal(routinesBefore, World.Routines.Count);
        Assert.Empty(World.FindObjectsOfType<CodeBasedController>());
        w.Journey.AssertNoErrors();
    }
}
