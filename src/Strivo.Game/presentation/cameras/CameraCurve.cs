namespace Strivo.Game.Presentation.Cameras;

/// <summary>
/// A curve as camera content writes it: points [time, value], linear between them and flat beyond; with no
/// points it is 1 everywhere (a curve that keeps every value as it is).
/// </summary>
public sealed class CameraCurve
{
    public float[][] keys = [];

    public float Evaluate(float t)
    {
        if (keys.Length == 0) return 1;
        if (t <= keys[0][0]) return keys[0][1];
        for (int i = 1; i < keys.Length; i++)
        {
            if (t > keys[i][0]) continue;
            float t0 = keys[i - 1][0], t1 = keys[i][0];
            return t1 - t0 <= 0 ? keys[i][1] : keys[i - 1][1] + (keys[i][1] - keys[i - 1][1]) * (t - t0) / (t1 - t0);
        }
        return keys[^1][1];
    }
}
