using System.Numerics;

namespace Strivo.Engine.Animation;

/// <summary>A clip event: a name at a time in seconds from the clip's start.</summary>
public readonly record struct ClipEvent(float Time, string Name, string? Argument = null);

/// <summary>
/// Keyed joint motion over <see cref="Length"/> seconds, with events and a loop flag. Tracks index the joints of
/// the skeleton the clip was loaded with; joints without a track keep whatever pose they are given.
/// </summary>
public sealed class AnimationClip
{
    ClipEvent[] _events = Array.Empty<ClipEvent>();

    public AnimationClip(string name, float length, IReadOnlyList<ClipTrack> tracks)
    {
        Name = name;
        Length = length > 0 ? length : 0;
        Tracks = tracks;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; set; }
    public IReadOnlyList<ClipTrack> Tracks { get; }

    /// <summary>Events in time order (equal times keep the order given).</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    public void SetEvents(IEnumerable<ClipEvent> events)
    {
        var list = events.ToList();
        Maths.StableSort.SortStable(list, (a, b) => a.Time.CompareTo(b.Time));
        _events = list.ToArray();
    }

    internal ClipEvent[] EventArray => _events;

    /// <summary>Writes the pose at a time (seconds, clamped to the clip) over the joints this clip moves.</summary>
    public void Sample(float time, Span<JointPose> pose)
    {
        foreach (var track in Tracks)
        {
            ref var p = ref pose[track.Joint];
            track.Sample(time, ref p);
        }
    }

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}

/// <summary>One joint's keys: translation, rotation and scale, each optional, each linear or step.</summary>
public sealed class ClipTrack
{
    public ClipTrack(int joint) => Joint = joint;

    public int Joint { get; }
    public Keys<Vector3>? Translation { get; init; }
    public Keys<Quaternion>? Rotation { get; init; }
    public Keys<Vector3>? Scale { get; init; }

    internal void Sample(float time, ref JointPose pose)
    {
        if (Translation is { } t) pose.Translation = t.Sample(time, Vector3.Lerp);
        if (Rotation is { } r) pose.Rotation = r.Sample(time, JointPose.Nlerp);
        if (Scale is { } s) pose.Scale = s.Sample(time, Vector3.Lerp);
    }
}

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
        var times = Times;
        if (time <= times[0]) return Values[0];
        int last = times.Length - 1;
        if (time >= times[last]) return Values[last];
        // The last key at or before time.
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= time) lo = mid;
            else hi = mid;
        }
        if (Step) return Values[lo];
        float span = times[hi] - times[lo];
        return span <= 0 ? Values[hi] : lerp(Values[lo], Values[hi], (time - times[lo]) / span);
    }
}
