using System.Numerics;

namespace Strivo.Game.Penalty;

/// <summary>
/// Between a point on the goal face and the aim stick. The arrow is a straight line but the ball drops on its
/// way, so both directions allow for the fall over the flight at a typical kick's speed: the marker shows about
/// where a shot arrives, and a click on a corner aims the arrow a little above it.
/// </summary>
public static class PenaltyAimMath
{
    const float Gravity = 9.81f;

    /// <summary>Where a kick along <paramref name="dir"/> from <paramref name="origin"/> meets the goal line; null when it points away.</summary>
    public static Vector3? Arrival(Vector3 origin, Vector3 dir, PenaltyTuning t)
    {
        if (dir.X <= 1e-3f) return null;
        float along = (t.goalLineX - origin.X) / dir.X;
        var p = origin + dir * along;
        return p with { Y = p.Y - Drop(along, t) };
    }

    /// <summary>The stick (right, up; each -1..1, up never below 0) that sends a kick to <paramref name="target"/>.</summary>
    public static Vector2 StickFor(Vector3 origin, Vector3 target, PenaltyTuning t)
    {
        var d = target - origin;
        d.Y += Drop(d.Length(), t);
        // Positive yaw turns the arrow from +x toward -z (the kicker's right); tilt lifts it.
        float yaw = MathF.Atan2(-d.Z, d.X) * 180 / MathF.PI;
        float tilt = MathF.Atan2(d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * 180 / MathF.PI;
        return new Vector2(Math.Clamp(yaw / t.maxHorizontalArrowAngle, -1, 1), Math.Clamp(tilt / t.maxVerticalArrowAngle, 0, 1));
    }

    static float Drop(float distance, PenaltyTuning t)
    {
        float time = distance / MathF.Max(1, t.pointerAimSpeed);
        return 0.5f * Gravity * time * time;
    }
}
