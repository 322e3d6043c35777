namespace Strivo.Engine.Animation;

/// <summary>Key times (seconds, rising) and values; step keys hold each value until the next key.</summary>
public sealed class Keys<T> where T : struct
{
    public Keys(float[] times, T[] values, bool step = false)
    {
        if (times.Length == 0 || times.Length != values.Length) throw new ArgumentException("Keys need one value per time.");
        Times = times;
        Values = values;
        Step = step;
    }

    public float[] Times { get; }
    public T[] Values { get; }
    public bool Step { get; }
    public float End => Times[^1];

    public T Sample(float time, Func<T, T, float, T> lerp)
    {
        var key = KeyAt.Find(Times, Step, time);
        return key.Blends ? lerp(Values[key.Lo], Values[key.Hi], key.T) : Values[key.Lo];
    }
}
