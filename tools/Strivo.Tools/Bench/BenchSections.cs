using System.Diagnostics;
using System.Globalization;
using Strivo.Engine.Diagnostics;

namespace Strivo.Tools.Bench;

/// <summary>
/// `bench --sections`: where the measured logic frames' time goes. Each phase of the frame and each component
/// type's hooks, per frame; the poses the bench reads; and the first logic frame after a picture apart from the
/// frames that follow it at once. That last split matters: drawing on the software renderer leaves the caches
/// cold, so a first frame costs about half again as much as the next, and a level that draws fast runs nearly
/// only first frames.
/// </summary>
sealed class BenchSections
{
    readonly FrameProfiler _profiler = new() { Recording = false };
    readonly List<double> _first = new(), _later = new();
    readonly List<long> _frameEnds = new();
    readonly int[] _framesPerPicture = new int[Strivo.Desktop.Window.MaxFramesPerPicture + 1];
    long _poseTicks;

    public BenchSections() => FrameProfiler.Current = _profiler;

    /// <summary>Whether the frames from now on count (the bench's measured stretch).</summary>
    public bool Recording
    {
        get => _profiler.Recording;
        set => _profiler.Recording = value;
    }

    /// <summary>After a frame's logic and its poses: when the poses started and when the frame ended.</summary>
    public void FrameEnded(long posesStart, long end)
    {
        if (Recording) _poseTicks += end - posesStart;
        _frameEnds.Add(end);
    }

    /// <summary>At each picture, with its logic milliseconds per frame; splits the picture's frames.</summary>
    public void Picture(bool measured, double logicMsPerFrame)
    {
        int n = _frameEnds.Count;
        if (measured && n > 0)
        {
            _framesPerPicture[Math.Min(n, _framesPerPicture.Length - 1)]++;
            for (int i = 1; i < n; i++) _later.Add(Ms(_frameEnds[i] - _frameEnds[i - 1]));
            _first.Add(logicMsPerFrame * n - Ms(_frameEnds[n - 1] - _frameEnds[0]));
        }
        _frameEnds.Clear();
    }

    public void Print(TextWriter o)
    {
        string F(double v) => v.ToString("0.000", CultureInfo.InvariantCulture);
        int frames = Math.Max(1, _profiler.Frames);
        o.WriteLine($"[Bench] first frame after a picture {F(Median(_first))} ms, later frames {F(Median(_later))} ms (medians); " +
            "frames a picture: " + string.Join(", ", Enumerable.Range(1, _framesPerPicture.Length - 1).Select(k => $"{k}: {_framesPerPicture[k]}")));
        foreach (var (phase, ms) in _profiler.Phases()) o.WriteLine($"[Bench] phase {phase} {F(ms)} ms");
        o.WriteLine($"[Bench] phase poses {F(Ms(_poseTicks) / frames)} ms");
        foreach (var (component, hook, ms) in _profiler.Components().Take(15)) o.WriteLine($"[Bench] component {component}.{hook} {F(ms)} ms");
    }

    static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    static double Median(List<double> values)
    {
        if (values.Count == 0) return 0;
        var sorted = values.ToArray();
        Strivo.Engine.Maths.StableSort.SortStable(sorted, static (a, b) => a.CompareTo(b));
        return sorted[sorted.Length / 2];
    }
}
