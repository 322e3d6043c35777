/*
 * Exercises edge cases of the match engine: kicks while play is stopped, a cross with no solution,
 * double pausing, a match cleared in its countdown, distances over line-ups, tactics in a lopsided
 * game and the user's throw-in. Tests write flags, scores or statistics directly to reach the
 * state they need, act, and then check what changed. Several prove that something does not happen,
 * so their counters are subscribed before the action.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Timing;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.Events;

namespace Strivo.Tests.Game.MatchEngine;

/// <summary>Faults of the written behaviour that the match engine mends, one case each.</summary>
[Collection(MatchCollection.Name)]
public sealed class MendedFaultTests
{
    [Theory]
    [InlineData(MatchStatus.None)]
    [InlineData(MatchStatus.Freeze | MatchStatus.Special)]
    [InlineData(MatchStatus.Freeze)]
    public void A_kick_outside_play_or_a_waiting_restart_is_dropped_and_leaves_the_ball_held(MatchStatus status)
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        var holder = w.Ball.HolderPlayer!;
        // Written straight after creation, without waiting for the kick-off, because in
        // WaitingForKickOff the same kick would be accepted.
        w.Match.MatchFlags = status;
        Assert.False(w.Ball.BallHit(holder, new Vector3(10, 1, 0), false));
        Assert.Equal(status, w.Match.MatchFlags);
        Assert.Same(holder, w.Ball.HolderPlayer);
        // A kick pending in a footballer when the whistle goes is dropped by his side's step.
        holder.ballHitAnimationEvent = BallHitAnimationEvent.Pass;
        w.Journey.Frames(1);
        // One frame must clear the pending pass, or it could still be played once the match goes
        // on.
        Assert.Equal(BallHitAnimationEvent.None, holder.ballHitAnimationEvent);
        Assert.Equal(status, w.Match.MatchFlags);
    }

    [Fact]
    public void A_kick_at_a_waiting_restart_starts_play()
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        w.UntilKickOff();
        // The counterpart of the dropped kick: BallHit itself moves the match to Playing and frees
        // the ball, so no frame is stepped before the checks.
        Assert.True(w.Ball.BallHit(w.Ball.HolderPlayer!, new Vector3(10, 1, 0), false));
        Assert.Equal(MatchStatus.Playing, w.Match.MatchFlags);
        Assert.Null(w.Ball.HolderPlayer);
    }

    [Fact]
    public void A_cross_with_no_ballistic_solution_is_not_played_and_raises_nothing()
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        w.UntilKickOff();
        w.Count<PlayerCrossEvent>();
        var crosser = w.Ball.HolderPlayer!;
        w.Ball.Release();
        // The ball hangs 6 m above the crosser while the target lies 1 m to his side, and body and
        // transform are moved together so that both give the same start.
        w.Ball.rigidbody.Teleport(crosser.Position + new Vector3(0, 6, 0));
        w.Ball.Transform.Position = crosser.Position + new Vector3(0, 6, 0);
        w.Ball.Cross(crosser.Position + new Vector3(1, 0, 0), crosser, false);
        Assert.Equal(0, w.CountOf<PlayerCrossEvent>());
        Assert.False(w.Ball.IsOnCrossMode);
        // A cross that was played would have started the match, so the waiting flag shows it was
        // refused before it took effect.
        Assert.Equal(MatchStatus.WaitingForKickOff, w.Match.MatchFlags);
        // An arc computed without a solution can give NaN, which would spread to the ball's
        // position; IsFinite rejects NaN and infinity alike.
        Assert.True(float.IsFinite(w.Ball.Velocity.X));
    }

    [Fact]
    public void Pausing_twice_through_the_menu_resumes_exactly_once()
    {
        using var w = new MatchWorld();
        int shown = 0, hidden = 0;
        // The pause menu: it hides on null, and its hide hook resumes the match.
        EventManager.Subscribe<MatchPauseEvent>(e =>
        {
            if (e != null) shown++;
            else
            {
                hidden++;
                // This calls back into MatchPause while it is still raising the hide event, so the
                // pause must already count as over by then or the two would call each other
                // without end.
                MatchPause.OnPauseMenuClosed();
            }
        });
        MatchPause.Pause(true);
        Assert.True(MatchPause.IsPaused);
        Assert.Equal(0, World.Time.Scale);
        // A second Pause works as a toggle: it hides the menu and restores the time scale.
        MatchPause.Pause(true);
        Assert.False(MatchPause.IsPaused);
        Assert.Equal(GameTime.NormalScale, World.Time.Scale);
        Assert.Equal((1, 1), (shown, hidden));
        // Closing the menu by itself resumes; its own hide then changes nothing more.
        MatchPause.Pause(true);
        // Closing raises one hide event, whose handler calls this same method again; the counts go
        // from (1, 1) to (2, 2) only if that inner call raises nothing.
        MatchPause.OnPauseMenuClosed();
        Assert.False(MatchPause.IsPaused);
        Assert.Equal((2, 2), (shown, hidden));
    }

    [Fact]
    public void The_kick_off_countdown_of_a_cleared_match_ends_silently()
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        w.Count<KickOffEvent>();
        w.Count<ShowScoreboardEvent>();
        w.Count<RefereeShortWhistleEvent>();
        // Cleared while the countdown is still running; the seconds stepped next give it time to
        // run out.
        w.Match.ClearMatch();
        w.Journey.Seconds(3);
        Assert.Equal(0, w.CountOf<KickOffEvent>() + w.CountOf<ShowScoreboardEvent>() + w.CountOf<RefereeShortWhistleEvent>());
        Assert.Equal(MatchStatus.NotPlaying, w.Match.MatchFlags);
        w.Journey.AssertNoErrors();
    }

    [Fact]
    public void The_first_line_up_and_a_corner_line_up_count_no_running()
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        w.UntilKickOff();
        var stats = MatchManager.Statistics!;
        w.Match.MatchFlags = MatchStatus.Playing;
        w.Journey.Frames(1);
        // Placing 22 men moves them many metres in one go, so a line-up counted as running would
        // push the sum far beyond 5.
        Assert.InRange(stats.runningDistance.TeamDistances[0] + stats.runningDistance.TeamDistances[1], 0, 5);
        // The corner is measured as a difference, so what was counted before it does not matter.
        float before = stats.runningDistance.TeamDistances.Sum();
        w.Match.Corner(2);
        Assert.True(w.Journey.Until(() => w.Match.MatchFlags == MatchStatus.WaitingForKickOff, 8));
        w.Match.MatchFlags = MatchStatus.Playing;
        w.Journey.Frames(1);
        Assert.InRange(stats.runningDistance.TeamDistances.Sum() - before, 0, 5);
    }

    [Fact]
    public void A_lopsided_match_keeps_the_computer_preset_on_the_table()
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        w.UntilKickOff();
        // The away side (the computer's) is nine down with all of the ball: it rates beyond "Attacking".
        w.Match.homeTeamScore = 9;
        MatchManager.Statistics!.possesioning.TeamPositioning[1] = 100;
        // Time for the computer to rate the match again; a rating past the end of the presets must
        // come out as the last one, not as a value outside them.
        w.Journey.Seconds(1.5f);
        Assert.Equal(TacticPresetTypes.Attacking, w.Match.GameTeam2.Team.TacticPresetType);
    }
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void The_users_thrower_throws_while_the_stick_points_along_the_touchline(float along)
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        w.UntilKickOff();
        var m = w.Match;
        m.Foul(FoulType.ThrowIn, new Vector3(30, 0, 0), m.GameTeam1, Strivo.Game.Foundation.Database.Positions.GK, null, null);
        Assert.True(w.Journey.Until(() => m.MatchFlags == MatchStatus.WaitingForKickOff, 8), "No throw-in.");
        var thrower = w.Ball.HolderPlayer!;
        Assert.True(thrower.IsThrowHolder);
        // The user's input must already be bound to the thrower, or the stick and key below would
        // steer another man.
        Assert.Same(thrower, m.GameTeam1.inputListeners[0]!.ActivePlayer);
        // The camera looks along +z, so the stick's x runs along the touchline at z = 0.
        w.Journey.Stick(new Vector2(along, 0));
        // The stick is held for a second before the tap, so the throw is asked for while he faces
        // along the line, not into the pitch.
        w.Journey.Seconds(1);
        w.Journey.Tap(Strivo.Engine.Input.Key.J);
        Assert.True(w.Journey.Until(() => m.MatchFlags == MatchStatus.Playing, 3), "The thrower kept the ball.");
        Assert.False(thrower.IsThrowHolder);
        w.Journey.AssertNoErrors();
    }
}
