using System.Numerics;

namespace Strivo.Game.Foundation.Singletons;

/// <summary>A segment in the ground plane: only x and z count.</summary>
public readonly record struct LineSegment2f(Vector3 From, Vector3 To)
{
    public Vector3 Delta => new(To.X - From.X, 0, To.Z - From.Z);

    public static float Fake2DCross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;

    /// <summary>
    /// Where this segment meets another (ends included). Parallel or degenerate segments give false with t and u
    /// NaN; lines crossing outside either segment give false with t and u as computed.
    /// </summary>
    public bool TryIntersect(LineSegment2f other, out Vector3 point, out float t, out float u)
    {
        var d = Delta;
        var e = other.Delta;
        float denom = Fake2DCross(d, e);
        point = Vector3.Zero;
        if (denom == 0)
        {
            t = u = float.NaN;
            return false;
        }
        var w = other.From - From;
        t = Fake2DCross(w, e) / denom;
        u = Fake2DCross(w, d) / denom;
        if (t is < 0 or > 1 || u is < 0 or > 1) return false;
        point = new Vector3(From.X + d.X * t, From.Y, From.Z + d.Z * t);
        return true;
    }
}
