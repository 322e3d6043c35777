using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>Base of the shots: whether a shot is possible at all from a tight angle, and the angle to the goal.</summary>
public abstract class AbstractShootingBehaviour : BaseBehaviour
{
    /// <summary>The smaller angle between the attacking direction and either post.</summary>
    public float AngleToGoal(GoalNet goal)
    {
        var p = Player.Position;
        var g = Player.GoalDirection;
        return MathF.Min(MathX.Angle(g, goal.leftLimit.Position - p), MathX.Angle(g, goal.rightLimit.Position - p));
    }

    /// <summary>False at the goal line more than 4 m to the side with both posts over 80 degrees off.</summary>
    public bool CanShoot()
    {
        var p = Player.Position;
        var t = targetGoalNet.Position;
        if (MathF.Abs(p.Z - t.Z) > 4 && MathF.Abs(p.X - t.X) <= 6 && AngleToGoal(targetGoalNet) > 80)
        {
            Engine.Diagnostics.Log.Info("Cannot shoot.");
            return false;
        }
        return true;
    }

    protected static Vector3 Up => Vector3.UnitY;
}
