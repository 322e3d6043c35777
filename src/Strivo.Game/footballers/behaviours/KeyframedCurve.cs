namespace Strivo.Game.Footballers;

/// <summary>
/// A small tuning curve built in code from (time, value) keys with zero tangents: end values hold outside the
/// keys, and between keys a and b it eases as a + (b − a)(3s² − 2s³).
/// </summary>
public sealed class KeyframedCurve
{
    readonly (float time, float value)[] keys;

    public KeyframedCurve(params (float time, float value)[] keys) => this.keys = keys;

    public float Evaluate(float t)
    {
        if (t <= keys[0].time) return keys[0].value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].time) continue;
            var (ta, ya) = keys[i - 1];
            var (tb, yb) = keys[i];
            float s = (t - ta) / (tb - ta);
            return ya + (yb - ya) * (3 * s * s - 2 * s * s * s);
        }
        return keys[^1].value;
    }
}
