using System.Numerics;

namespace Strivo.Game.Ui.GamepadInput;

/// <summary>
/// How a stick push picks the next target: among those within the widest accepted angle of the stick, the
/// lowest of angle x power + distance x (1 - power), degrees and pixels mixed as they are; the first of equal scores.
/// </summary>
public static class SnapScoring
{
    const float DegreesPerRadian = 57.29578f;

    /// <summary>The angle in degrees between an offset and the stick; 0 when either is (almost) zero.</summary>
    public static float Angle(Vector2 offset, Vector2 stick)
    {
        double root = Math.Sqrt((double)offset.LengthSquared() * stick.LengthSquared());
        if (root < 1e-15) return 0;
        return (float)Math.Acos(Math.Clamp(Vector2.Dot(offset, stick) / root, -1, 1)) * DegreesPerRadian;
    }

    /// <summary>Index of the winning candidate (screen points), or -1.</summary>
    public static int Pick(IReadOnlyList<Vector2> candidates, Vector2 pointer, Vector2 stick, float maxAngle, float anglePower)
    {
        int best = -1;
        float bestScore = float.MaxValue;
        for (int i = 0; i < candidates.Count; i++)
        {
            var d = candidates[i] - pointer;
            float angle = Angle(d, stick);
            if (angle > maxAngle) continue;
            float score = angle * anglePower + d.Length() * (1 - anglePower);
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        return best;
    }

    /// <summary>The wait before the next stick snap after a jump of <paramref name="distance"/> pixels.</summary>
    public static float WaitAfter(float distance, float perPixel, float min, float max) => Math.Clamp(perPixel * distance, min, max);
}
