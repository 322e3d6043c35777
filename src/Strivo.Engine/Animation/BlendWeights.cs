using System.Numerics;

namespace Strivo.Engine.Animation;

/// <summary>How much each clip of a blend tree counts for given parameter values; weights sum to 1.</summary>
public static class BlendWeights
{
    /// <summary>Along one axis: the two thresholds around the value share it linearly; beyond the ends the
    /// nearest end has it all.</summary>
    public static void Compute1D(ReadOnlySpan<float> thresholds, float value, Span<float> weights)
    {
        weights.Clear();
        if (thresholds.Length == 0) return;
        int below = -1, above = -1;
        for (int i = 0; i < thresholds.Length; i++)
        {
            float t = thresholds[i];
            if (t <= value && (below < 0 || t > thresholds[below])) below = i;
            if (t >= value && (above < 0 || t < thresholds[above])) above = i;
        }
        if (below < 0) { weights[above] = 1; return; }
        if (above < 0 || above == below) { weights[below] = 1; return; }
        float f = (value - thresholds[below]) / (thresholds[above] - thresholds[below]);
        weights[below] = 1 - f;
        weights[above] = f;
    }

    /// <summary>
    /// Freeform directional: gradient bands measured in polar terms (distance and angle) between every pair of
    /// points, so that clips at the same speed in different directions blend by angle (run forward into run right
    /// through the diagonal) rather than through the centre. A point at the origin (idle) bands by plain distance.
    /// At a point's own position it alone has weight.
    /// </summary>
    public static void Compute2DDirectional(ReadOnlySpan<Vector2> points, Vector2 value, Span<float> weights)
    {
        const float AngleWeight = 2f;
        const float Tiny = 1e-5f;
        int n = points.Length;
        weights.Clear();
        if (n == 0) return;
        float valueLength = value.Length();
        float valueAngle = MathF.Atan2(value.Y, value.X);
        float total = 0;
        for (int i = 0; i < n; i++)
        {
            var pi = points[i];
            float li = pi.Length();
            float best = 1;
            for (int j = 0; j < n && best > 0; j++)
            {
                if (j == i) continue;
                var pj = points[j];
                float lj = pj.Length();
                float h;
                if (li < Tiny || lj < Tiny)
                {
                    var ij = pj - pi;
                    float len2 = ij.LengthSquared();
                    if (len2 < Tiny) continue;
                    h = 1 - Vector2.Dot(value - pi, ij) / len2;
                }
                else
                {
                    float mean = (li + lj) * 0.5f;
                    float angleIj = Wrap(MathF.Atan2(pj.Y, pj.X) - MathF.Atan2(pi.Y, pi.X));
                    float angleIp = valueLength < Tiny ? 0 : Wrap(valueAngle - MathF.Atan2(pi.Y, pi.X));
                    // Measure the value's angle the same way round as the pair's.
                    if (angleIj < 0) { angleIj = -angleIj; angleIp = -angleIp; }
                    var vij = new Vector2((lj - li) / mean, angleIj * AngleWeight);
                    var vip = new Vector2((valueLength - li) / mean, angleIp * AngleWeight);
                    float len2 = vij.LengthSquared();
                    if (len2 < Tiny) continue;
                    h = 1 - Vector2.Dot(vip, vij) / len2;
                }
                if (h < best) best = h;
            }
            float w = best < 0 ? 0 : best;
            weights[i] = w;
            total += w;
        }
        if (total <= 0)
        {
            weights[Nearest(points, value)] = 1;
            return;
        }
        for (int i = 0; i < n; i++) weights[i] /= total;
    }

    static float Wrap(float radians)
    {
        while (radians > MathF.PI) radians -= 2 * MathF.PI;
        while (radians < -MathF.PI) radians += 2 * MathF.PI;
        return radians;
    }

    static int Nearest(ReadOnlySpan<Vector2> points, Vector2 value)
    {
        int best = 0;
        for (int i = 1; i < points.Length; i++)
            if (Vector2.DistanceSquared(points[i], value) < Vector2.DistanceSquared(points[best], value)) best = i;
        return best;
    }
}
