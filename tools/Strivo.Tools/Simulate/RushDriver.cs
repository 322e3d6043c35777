using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Maths;
using Strivo.Game.MatchEngine;

namespace Strivo.Tools.Simulate;

/// <summary>
/// The cheap tactic a new player tries first: take the kick-off, then run flat out straight at the middle of
/// the goal with whoever has the ball and shoot from about 18 m; restarts go to the nearest team-mate. Without
/// the ball it chases it. A match that
/// rewards this with goals is not worth playing, so its share of the decided matches and its goals are a figure.
/// </summary>
sealed class RushDriver(GameRandom random) : IUserDriver
{
    const float ShootFrom = 18;
    int holdFrames;
    PadButton? held;
    int cooldown;

    public void BeforeFrame()
    {
        var devices = World.Input.Devices;
        if (held is { } b && --holdFrames <= 0)
        {
            devices.FeedPadButton(b, false);
            held = null;
            cooldown = 15;
        }
        var manager = MatchManager.Current;
        var me = manager?.GameTeam1?.inputListeners[0]?.ActivePlayer;
        if (manager == null || me == null)
        {
            Sprint(false);
            Stick(Vector2.Zero);
            return;
        }
        var goal = manager.TargetGoal(manager.GameTeam1).Position;
        var toGoal = goal - me.Position;
        if (me.IsHoldingBall)
        {
            // A restart (kick-off, throw-in, corner) is played to the nearest team-mate: held, or aimed along the
            // touchline where nobody stands, it would stop the match for good. In open play he only shoots.
            bool restart = manager.MatchFlags != MatchStatus.Playing || me.IsThrowHolder || me.IsCornerHolder || me.IsGoalKickHolder;
            var aim = restart ? Nearest(me) - me.Position : toGoal;
            Sprint(!restart);
            Stick(new Vector2(aim.X, aim.Z).Normalized());
            if (held != null || cooldown-- > 0) return;
            if (restart) Press(PadButton.South, random.Range(2, 10));
            else if (toGoal.Length() < ShootFrom) Press(PadButton.East, random.Range(15, 30));
            return;
        }
        Sprint(true);
        var toBall = manager.ball.Transform.Position - me.Position;
        Stick(new Vector2(toBall.X, toBall.Z).Normalized());
        if (held == null && cooldown-- <= 0 && manager.ball.HolderPlayer is { } h && h.GameTeam != me.GameTeam && toBall.Length() < 4) Press(PadButton.East, 8);
    }

    internal static Vector3 Nearest(Strivo.Game.Footballers.PlayerBase me)
    {
        var best = me.Position;
        float bestDistance = float.MaxValue;
        foreach (var mate in me.GameTeam?.GamePlayers ?? [])
        {
            float d = Vector3.Distance(mate.Position, me.Position);
            if (mate != me && d < bestDistance) (best, bestDistance) = (mate.Position, d);
        }
        return best;
    }

    void Press(PadButton button, int frames)
    {
        World.Input.Devices.FeedPadButton(button, true);
        held = button;
        holdFrames = frames;
    }

    static void Sprint(bool on) => World.Input.Devices.FeedPadAxis(PadAxis.RightTrigger, on ? 1 : 0);

    static void Stick(Vector2 v)
    {
        // The pad's y axis is down-positive.
        World.Input.Devices.FeedPadAxis(PadAxis.LeftX, v.X);
        World.Input.Devices.FeedPadAxis(PadAxis.LeftY, -v.Y);
    }
}
