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
    // instead of one per channel, which would be most of the cost of posing a crowd of figures each frame.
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
