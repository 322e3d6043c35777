using System.Diagnostics;

namespace Strivo.Engine.Diagnostics;

/// <summary>
/// Where a logic frame's time goes, for tools that tune the frame budget: the frame's phases in order, and inside
/// the three component hooks each component type on its own. Off unless a tool sets <see cref="Current"/>; off,
/// it costs one null check a phase and one a component.
/// </summary>
public sealed class FrameProfiler
{
    /// <summary>The profiler the frame loop reports to; null (the default) measures nothing.</summary>
    public static FrameProfiler? Current { get; set; }

    readonly Dictionary<string, long> _ticks = new(StringComparer.Ordinal);
    readonly Dictionary<(Type, string), long> _components = new();
    long _mark;

    /// <summary>Frames measured so far.</summary>
    public int Frames { get; private set; }

    /// <summary>When false the profiler keeps its figures but adds nothing (a tool measures only part of a run).</summary>
    public bool Recording { get; set; } = true;

    internal void BeginFrame()
    {
        if (Recording) Frames++;
        _mark = Stopwatch.GetTimestamp();
    }

    /// <summary>Books the time since the previous mark to a phase.</summary>
    internal void Mark(string phase)
    {
        long now = Stopwatch.GetTimestamp();
        if (Recording) _ticks[phase] = _ticks.GetValueOrDefault(phase) + (now - _mark);
        _mark = now;
    }

    internal void Component(Type type, string hook, long ticks)
    {
        if (Recording) _components[(type, hook)] = _components.GetValueOrDefault((type, hook)) + ticks;
    }

    /// <summary>Milliseconds per measured frame of each phase, in the order the phases first ran.</summary>
    public IEnumerable<(string Phase, double Ms)> Phases() =>
        _ticks.Select(p => (p.Key, PerFrame(p.Value)));

    /// <summary>Milliseconds per measured frame of each component type in a hook, costliest first.</summary>
    public List<(string Component, string Hook, double Ms)> Components()
    {
        var list = _components.Select(c => (c.Key.Item1.Name, c.Key.Item2, PerFrame(c.Value))).ToList();
        Maths.StableSort.SortStable(list, static (a, b) => b.Item3.CompareTo(a.Item3));
        return list;
    }

    double PerFrame(long ticks) => Frames == 0 ? 0 : ticks * 1000.0 / Stopwatch.Frequency / Frames;
}
