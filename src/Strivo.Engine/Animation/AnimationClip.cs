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
    readonly ClipTrack[] _tracks;
    // Baked clips key every joint and channel at the same times: then one key search serves the whole clip
    // instead of one per channel, which was most of the cost of posing a crowd of figures each frame.
    readonly float[]? _timeline;
    readonly bool _timelineSteps;

    public AnimationClip(string name, float length, IReadOnlyList<ClipTrack> tracks)
    {
        Name = name;
        Length = length > 0 ? length : 0;
        _tracks = tracks.ToArray();
        Tracks = _tracks;
        _timeline = SharedTimeline(_tracks, out _timelineSteps);
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; set; }
    public IReadOnlyList<ClipTrack> Tracks { get; }

    /// <summary>Whether every channel of every track is keyed at the same times (one key search a sample).</summary>
    public bool SharesKeyTimes => _timeline != null;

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
        var tracks = _tracks;
        if (_timeline != null)
        {
            var key = KeyAt.Find(_timeline, _timelineSteps, time);
            for (int i = 0; i < tracks.Length; i++) tracks[i].Sample(key, ref pose[tracks[i].Joint]);
            return;
        }
        for (int i = 0; i < tracks.Length; i++) tracks[i].Sample(time, ref pose[tracks[i].Joint]);
    }

    static float[]? SharedTimeline(ClipTrack[] tracks, out bool steps)
    {
        float[]? times = null;
        steps = false;
        foreach (var track in tracks)
            foreach (var (keyTimes, step) in track.Channels())
            {
                if (times == null)
                {
                    times = keyTimes;
                    steps = step;
                }
                else if (step != steps || !keyTimes.AsSpan().SequenceEqual(times)) return null;
            }
        return times;
    }

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}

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

/// <summary>One joint's keys: translation, rotation and scale, each optional, each linear or step.</summary>
public sealed class ClipTrack
{
    public ClipTrack(int joint) => Joint = joint;

    public int Joint { get; }
    public Keys<Vector3>? Translation { get; init; }
    public Keys<Quaternion>? Rotation { get; init; }
    public Keys<Vector3>? Scale { get; init; }

    internal IEnumerable<(float[] Times, bool Step)> Channels()
    {
        if (Translation != null) yield return (Translation.Times, Translation.Step);
        if (Rotation != null) yield return (Rotation.Times, Rotation.Step);
        if (Scale != null) yield return (Scale.Times, Scale.Step);
    }

    internal void Sample(float time, ref JointPose pose)
    {
        if (Translation is { } t) pose.Translation = t.Sample(time, Vector3.Lerp);
        if (Rotation is { } r) pose.Rotation = r.Sample(time, JointPose.Nlerp);
        if (Scale is { } s) pose.Scale = s.Sample(time, Vector3.Lerp);
    }

    /// <summary>The same values as <see cref="Sample(float, ref JointPose)"/>, from a key search already made.</summary>
    internal void Sample(in KeyAt key, ref JointPose pose)
    {
        if (Translation is { } t) pose.Translation = key.Blends ? Vector3.Lerp(t.Values[key.Lo], t.Values[key.Hi], key.T) : t.Values[key.Lo];
        if (Rotation is { } r) pose.Rotation = key.Blends ? JointPose.Nlerp(r.Values[key.Lo], r.Values[key.Hi], key.T) : r.Values[key.Lo];
        if (Scale is { } s) pose.Scale = key.Blends ? Vector3.Lerp(s.Values[key.Lo], s.Values[key.Hi], key.T) : s.Values[key.Lo];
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
        var key = KeyAt.Find(Times, Step, time);
        return key.Blends ? lerp(Values[key.Lo], Values[key.Hi], key.T) : Values[key.Lo];
    }
}
