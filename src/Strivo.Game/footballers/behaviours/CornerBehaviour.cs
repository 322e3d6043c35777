using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;

namespace Strivo.Game.Footballers;

/// <summary>The corner taker crosses toward the box; every team-mate well up the pitch attacks the ball.</summary>
public class CornerBehaviour : BaseBehaviour
{
    static readonly Vector2 cornerBox = new(8, 16);
    Vector3 target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsCornerHolder) return false;
        if (!isAlreadyActive) target = CornerAim(Player, targetGoalNet.Position, teammates, cornerBox);
        Player.CurrentAct = Acts.ThrowIn;
        Player.Cross(target);
        if (Player.ballHitAnimationEvent != BallHitAnimationEvent.None) SendRunners(teammates);
        return true;
    }

    /// <summary>9.15 m in front of goal with a random spread, pulled most of the way to the nearest team-mate
    /// and 7 m on along the taker's line to him.</summary>
    internal static Vector3 CornerAim(PlayerBase taker, Vector3 goal, PlayerBase[] mates, Vector2 box)
    {
        var aim = goal - 9.15f * taker.GoalDirection + new Vector3(World.Random.Range(-box.X, box.X), 0, World.Random.Range(-box.Y, box.Y));
        PlayerBase? receiver = null;
        float best = float.PositiveInfinity;
        foreach (var m in mates)
        {
            if (m == null) continue;
            float d = Vector3.Distance(m.Position, aim);
            if (d < best) { best = d; receiver = m; }
        }
        if (receiver == null) return aim;
        aim += 0.8f * (receiver.Position - aim) + 7 * (receiver.Position - taker.Position).Normalized();
        Engine.Diagnostics.Log.Info("Corner target is " + aim);
        return aim;
    }

    internal static void SendRunners(PlayerBase[] mates)
    {
        foreach (var m in mates)
            if (m != null && m.PlayerFieldProgress > 0.8f) m.ActivateBehaviour(nameof(BallChasingWithoutCondition));
    }
}
