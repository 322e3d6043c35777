using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Game.MatchEngine;

namespace Strivo.Tools.Simulate;

/// <summary>
/// A user who leaves the controls alone in open play: whoever he is given stands where he is, on the ball or
/// off it, and only the computer's men can move the ball from his feet. A restart his side takes waits for his
/// pass, so he taps it to the nearest team-mate; left untaken it would stop the match for a reason of its own.
/// </summary>
sealed class IdleDriver : IUserDriver
{
    int holdFrames;
    int cooldown;

    public void BeforeFrame()
    {
        var devices = World.Input.Devices;
        if (holdFrames > 0 && --holdFrames == 0)
        {
            devices.FeedPadButton(PadButton.South, false);
            devices.FeedPadAxis(PadAxis.LeftX, 0);
            devices.FeedPadAxis(PadAxis.LeftY, 0);
            cooldown = 15;
        }
        if (holdFrames > 0 || cooldown-- > 0) return;
        var manager = MatchManager.Current;
        var me = manager?.GameTeam1?.inputListeners[0]?.ActivePlayer;
        if (manager == null || me == null || !me.IsHoldingBall) return;
        bool restart = manager.MatchFlags != MatchStatus.Playing || me.IsThrowHolder || me.IsCornerHolder || me.IsGoalKickHolder;
        if (!restart) return;
        var aim = RushDriver.Nearest(me) - me.Position;
        var v = new Vector2(aim.X, aim.Z);
        v = v.LengthSquared() > 1e-6f ? Vector2.Normalize(v) : Vector2.Zero;
        // The pad's y axis is down-positive.
        devices.FeedPadAxis(PadAxis.LeftX, v.X);
        devices.FeedPadAxis(PadAxis.LeftY, -v.Y);
        devices.FeedPadButton(PadButton.South, true);
        holdFrames = 4;
    }
}
