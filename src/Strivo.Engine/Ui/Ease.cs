/*
 * Turns linear progress into curved progress by a stateless formula per curve, each running from 0
 * to 1.
 */
namespace Strivo.Engine.Ui;

public enum Ease { Linear, QuadIn, QuadOut, CubicOut, CubicInOut, SineInOut, BackOut }

public static class Easing
{
    /// <summary>Eased progress for progress t in 0..1.</summary>
    public static float Apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0, 1);
        switch (ease)
        {
            case Ease.QuadIn: return t * t;
            case Ease.QuadOut: return 1 - (1 - t) * (1 - t);
            case Ease.CubicOut: { float u = 1 - t; return 1 - u * u * u; }
            case Ease.CubicInOut: return t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2;
            case Ease.SineInOut: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            case Ease.BackOut:
                {
                    // Overshoots before settling: t = 0.5 gives u = -0.5 and 1 - 0.338 + 0.425 =
                    // 1.087, so callers must cope with results above 1.
                    const float c1 = 1.70158f, c3 = c1 + 1;
                    float u = t - 1;
                    return 1 + c3 * u * u * u + c1 * u * u;
                }
            default: return t;
        }
    }
}
