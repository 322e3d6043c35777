/*
 * Drives penalty kicks, keeper moves and pauses in a PenaltyWorld, mostly by key presses, and
 * checks impulses, limits and delays within small tolerances. Where the flight of the ball does
 * not matter, the outcome event is triggered directly, which ends the user's kick and lets the
 * next one begin with the user in goal. The dead-ball delay is read from World.Time.Now, but the
 * curtain is timed on RealNow because the time scale is zero while it is up.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Penalty;
using Strivo.Game.Progression;

namespace Strivo.Tests.Game.Penalty;

/// <summary>The kick and the keeper through real keys, and the timings a player feels.</summary>
[Collection(PenaltyCollection.Name)]
public sealed class PenaltyKickTests
{
    [Theory]
    [InlineData(0.0f, 10f)]
    [InlineData(4.2f, 30f)]
    public void A_tap_kicks_with_ten_and_four_seconds_of_charge_with_thirty(float holdGameSeconds, float impulse)
    {
        using var w = new PenaltyWorld();
        w.KickWithKeys(holdGameSeconds);
        // The impulse is set when the foot strikes the ball, not when the key is released, so it
        // has to be waited for.
        Assert.True(w.Journey.Until(() => w.Shooter.LastImpulse > 0, 5));
        Assert.InRange(w.Shooter.LastImpulse, impulse - 0.01f, impulse + 0.25f);
        var v = w.Ball._rb!.Velocity;
        // The speed is held against the same number as the impulse: 9 to 10.3 for the tap, 27 to
        // 30.9 for the long charge.
        Assert.InRange(v.Length(), impulse * 0.9f, impulse * 1.03f);
        Assert.True(v.X > 0);
    }

    [Fact]
    public void X_while_paused_or_behind_the_curtain_is_ignored_and_a_release_alone_never_shoots()
    {
        using var w = new PenaltyWorld();
        w.Journey.Tap(Key.Escape);
        Assert.True(w.Screens.Paused);
        w.KickWithKeys(1);
        Assert.False(w.Shooter.shotTaken);
        w.Screens.OnResumeBtn();
        // A key held through the pause and released afterwards was never accepted.
        w.Screens.OnPauseBtn();
        // X goes down during the pause and comes up after it; the power still at zero shows that
        // no charge built up in between.
        w.Journey.Hold(Key.X, true).Frames(5);
        w.Screens.OnResumeBtn();
        w.Journey.Frames(5).Hold(Key.X, false).Frames(5);
        Assert.False(w.Shooter.shotTaken);
        Assert.Equal(0, w.Shooter.currentPower);
        // A fresh press after the resume does shoot, so the refusals above come from the pause and
        // not from a dead control.
        w.KickWithKeys(0.5f);
        Assert.True(w.Shooter.shotTaken);
    }

    [Fact]
    public void The_users_keeper_stays_between_z_27_and_33()
    {
        using var w = new PenaltyWorld();
        // The user's own kick has to be over first, since the keeper is the user's only on the
        // other side's turn.
        EventManagerKick(w, goal: false);
        Assert.True(w.NextKick());
        Assert.True(w.Keeper.isUnderPlayerControl);
        // Left raises z and Right lowers it; three seconds is long enough to run into each limit.
        w.Journey.Hold(Key.Left, true).Seconds(3);
        Assert.Equal(33, w.Keeper.Transform.Position.Z, 2);
        w.Journey.Hold(Key.Left, false).Hold(Key.Right, true).Seconds(3);
        Assert.Equal(27, w.Keeper.Transform.Position.Z, 2);
        w.Journey.Hold(Key.Right, false);
    }

    [Fact]
    public void A_dead_ball_is_a_miss_four_seconds_after_the_foot_struck_it()
    {
        using var w = new PenaltyWorld();
        // Straight into the ground: the ball never reaches a volume.
        w.Shooter.Aim(0, 0);
        w.Shooter.Shoot();
        Assert.True(w.Journey.Until(() => w.Shooter.LastImpulse > 0, 5));
        // Stopped and made kinematic right after the strike, the ball stays put, so only the time
        // limit can end the kick.
        w.Ball._rb!.Velocity = Vector3.Zero;
        w.Ball._rb.IsKinematic = true;
        double struck = World.Time.Now;
        Assert.True(w.Journey.Until(() => w.Ball.triggered, 10));
        Assert.InRange(World.Time.Now - struck, 3.9, 4.2);
        Assert.Equal([false], w.Manager.team1Penalties);
    }

    [Fact]
    public void The_curtain_shows_seventy_percent_at_three_and_a_half_seconds_and_ends_at_five_at_speed_one_point_two()
    {
        using var w = new PenaltyWorld();
        EventManagerKick(w, goal: true);
        Assert.True(w.Journey.Until(() => w.Screens._tapToContPanel!.ActiveSelf, 10));
        w.Journey.Tap(Key.Enter);
        var adBreak = ProgressionServices.Instance!.AdBreak;
        double start = World.Time.RealNow;
        Assert.Equal(0, World.Time.Scale);
        // 70 percent at 3.5 seconds fits a bar that fills evenly over 5 seconds, as 0.7 × 5 = 3.5.
        Assert.True(w.Journey.Until(() => adBreak.LoadingPercAge.Text == "70%", 6));
        Assert.InRange(World.Time.RealNow - start, 3.4, 3.6);
        // The shoot-out's own curtain is what is seen: the next kick's side, the score and the same bar.
        w.Journey.Frames(1);
        var texts = w.Journey.VisibleTexts;
        Assert.Contains("YOU ARE IN GOAL", texts);
        Assert.Contains("70%", texts);
        Assert.Contains(texts, t => t.Contains("1 - 0", StringComparison.Ordinal));
        Assert.True(w.Journey.Until(() => !adBreak.Object.ActiveSelf, 6));
        Assert.InRange(World.Time.RealNow - start, 4.9, 5.1);
        Assert.Equal(1.2f, World.Time.Scale);
    }

    /// <summary>
    /// Settles the current kick as a goal or a miss without a shot; the caller still has to move on
    /// to the next kick.
    /// </summary>
    static void EventManagerKick(PenaltyWorld w, bool goal)
    {
        if (goal) Strivo.Game.Foundation.Events.EventManager.Trigger(new PenaltyScoredEvent());
        else Strivo.Game.Foundation.Events.EventManager.Trigger(new PenaltyMissedEvent());
    }
}
