namespace Strivo.Engine.Animation;

/// <summary>Where a time falls among rising key times: a key to take as it is, or two to blend.</summary>
internal readonly struct KeyAt
{
    public readonly int Lo, Hi;
    public readonly float T;
    public readonly bool Blends;

    KeyAt(int lo, int hi, float t, bool blends)
    {
        Lo = lo;
        Hi = hi;
        T = t;
        Blends = blends;
    }

    static KeyAt Take(int key) => new(key, key, 0, false);

    public static KeyAt Find(float[] times, bool step, float time)
    {
        if (time <= times[0]) return Take(0);
        int last = times.Length - 1;
        if (time >= times[last]) return Take(last);
        // The last key at or before time.
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= time) lo = mid;
            else hi = mid;
        }
        if (step) return Take(lo);
        float span = times[hi] - times[lo];
        return span <= 0 ? Take(hi) : new KeyAt(lo, hi, (time - times[lo]) / span, true);
    }
}
