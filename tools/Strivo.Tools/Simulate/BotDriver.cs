using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Maths;
using Strivo.Game.Footballers;
using Strivo.Game.MatchEngine;

namespace Strivo.Tools.Simulate;

/// <summary>
/// Plays the home side sensibly through the pad: runs the controlled footballer at the ball, or with it toward
/// the goal; passes now and then, shoots near the goal, tackles a close holder, takes every restart. While the
/// other side's keeper has the ball in his hands it drops back toward the halfway line for his kick: nothing
/// can win the ball from him then, and a footballer pressed against him, standing where he walks out to,
/// kept him walking there, ball in hand, for the rest of the match. Its own keeper's walk-out it leaves clear
/// the same way: chasing the ball in his hands, it stood in his path and he never reached the spot to kick.
/// </summary>
sealed class BotDriver(GameRandom random, TapPassMeter? taps = null) : IUserDriver
{
    int holdFrames;
    PadButton? held;
    int cooldown;
    int holdingFrames;

    public void BeforeFrame()
    {
        taps?.Frame();
        var devices = World.Input.Devices;
        if (held is { } b && --holdFrames <= 0)
        {
            devices.FeedPadButton(b, false);
            held = null;
            cooldown = 20;
        }
        var manager = MatchManager.Current;
        var listener = manager?.GameTeam1?.inputListeners[0];
        var me = listener?.ActivePlayer;
        if (manager == null || me == null)
        {
            Stick(Vector2.Zero);
            return;
        }
        var ball = manager.ball;
        var goal = manager.TargetGoal(manager.GameTeam1).Position;
        if (me.IsHoldingBall)
        {
            var toGoal = goal - me.Position;
            var aim = new Vector2(toGoal.X, toGoal.Z).Normalized();
            // A restart that will not go toward goal (nobody open that way) is played elsewhere.
            if (++holdingFrames > 90) aim = new Vector2(MathF.Cos(holdingFrames * 0.05f), MathF.Sin(holdingFrames * 0.05f));
            Stick(aim);
            if (held != null || cooldown-- > 0) return;
            bool restart = manager.MatchFlags == MatchStatus.WaitingForKickOff;
            if (!restart && toGoal.Length() < 24) Press(PadButton.East, random.Range(10, 30));
            else if (restart) Press(PadButton.South, random.Range(2, 20));
            else if (random.Range(0, 100) < 3)
            {
                // A tap: down for at most a sixth of a second.
                Press(PadButton.South, random.Range(2, 10));
                taps?.Tapped(me, aim);
            }
            return;
        }
        holdingFrames = 0;
        // A keeper walking out with the ball, or its own man flagged offside (he may not play the ball, and standing
        // on it he kept everyone else from it): it drifts back toward the middle.
        if (ball.HolderPlayer is { IsGK: true, IsGKUntouchable: true } || me.CaughtInOffside)
        {
            var toMiddle = new Vector3(manager.fieldEndX / 2f, 0, manager.fieldEndY / 2f) - me.Position;
            Stick(toMiddle.Length() > 3 ? new Vector2(toMiddle.X, toMiddle.Z).Normalized() : Vector2.Zero);
            return;
        }
        var toBall = ball.Transform.Position - me.Position;
        Stick(new Vector2(toBall.X, toBall.Z).Normalized());
        if (held == null && cooldown-- <= 0 && ball.HolderPlayer is { } h && h.GameTeam != me.GameTeam && toBall.Length() < 4) Press(PadButton.East, 8);
    }

    void Press(PadButton button, int frames)
    {
        World.Input.Devices.FeedPadButton(button, true);
        held = button;
        holdFrames = frames;
    }

    static void Stick(Vector2 v)
    {
        // The pad's y axis is down-positive.
        World.Input.Devices.FeedPadAxis(PadAxis.LeftX, v.X);
        World.Input.Devices.FeedPadAxis(PadAxis.LeftY, -v.Y);
    }
}
