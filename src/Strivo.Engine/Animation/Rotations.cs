using System.Numerics;

namespace Strivo.Engine.Animation;

/// <summary>Small rotation helpers for look-at and IK.</summary>
internal static class Rotations
{
    public static Vector3 Direction(Vector3 v)
    {
        float l = v.Length();
        return l > 1e-8f ? v / l : Vector3.UnitZ;
    }

    public static float AngleBetween(Vector3 a, Vector3 b) => MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));

    /// <summary>The shortest rotation taking direction a onto direction b.</summary>
    public static Quaternion FromTo(Vector3 a, Vector3 b)
    {
        a = Direction(a);
        b = Direction(b);
        float dot = Vector3.Dot(a, b);
        if (dot < -0.99999f)
        {
            var side = MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(a, side)), MathF.PI);
        }
        var axis = Vector3.Cross(a, b);
        return Quaternion.Normalize(new Quaternion(axis, 1 + dot));
    }

    /// <summary>A fraction of a rotation.</summary>
    public static Quaternion Part(Quaternion q, float t) => Maths.MathX.Slerp(Quaternion.Identity, q, t);

    /// <summary>Keeps a direction within a cone around a centre direction.</summary>
    public static Vector3 ClampDirection(Vector3 centre, Vector3 dir, float limitDegrees)
    {
        float angle = AngleBetween(Direction(centre), Direction(dir)) * Maths.MathX.Rad2Deg;
        if (angle <= limitDegrees) return dir;
        return Vector3.Transform(Direction(centre), Part(FromTo(centre, dir), limitDegrees / angle));
    }
}
