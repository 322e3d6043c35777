/*
 * Keeps each picture's draw time for the closing figures and can show the current ones on screen.
 * Record fills the list and Summary sorts a copy of it into one line of JSON. Draw takes nothing
 * from that list, only the engine's statistics and its arguments.
 */
using System.Globalization;
using Raylib_cs;
using Strivo.Engine;
using Strivo.Engine.Rendering;

namespace Strivo.Desktop;

/// <summary>Frame timings: a corner readout toggled with F3, and the median printed when the window closes
/// (smoke runs and benches read it).</summary>
internal sealed class DebugOverlay
{
    readonly List<double> _drawMs = new();
    bool _visible;

    public void Record(double drawMs)
    {
        // Samples past the cap are dropped, which bounds memory; a very long run is summed up by
        // its first 100,000 pictures.
        if (_drawMs.Count < 100_000) _drawMs.Add(drawMs);
    }

    public void Draw(double logicMs, int frames)
    {
        // Read before the visibility test, or a hidden readout could not be switched on again.
        if (Raylib.IsKeyPressed(KeyboardKey.F3)) _visible = !_visible;
        if (!_visible) return;
        var s = World.Graphics.Stats;
        string text = string.Create(CultureInfo.InvariantCulture, $"{World.Graphics.Quality}  draw {s.FrameMs:0.0} ms  logic {logicMs:0.00} ms x{frames}  calls {s.DrawCalls}  tris {s.Triangles}");
        Raylib.DrawRectangle(8, 8, 640, 26, new Color(0, 0, 0, 150));
        Raylib.DrawText(text, 14, 13, 16, Color.White);
    }

    public string Summary(QualityLevel quality, int clicks)
    {
        if (_drawMs.Count == 0) return "{}";
        var sorted = _drawMs.ToArray();
        Strivo.Engine.Maths.StableSort.SortStable(sorted, static (a, b) => a.CompareTo(b));
        // Ten samples give index 5 for the median and index 9 for the 99th percentile.
        double median = sorted[sorted.Length / 2], p99 = sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))];
        var s = World.IsStarted ? World.Graphics.Stats : default;
        return string.Create(CultureInfo.InvariantCulture, $"{{\"quality\":\"{quality}\",\"pictures\":{sorted.Length},\"frameMs\":{median:0.00},\"frameMsP99\":{p99:0.00},\"drawCalls\":{s.DrawCalls},\"triangles\":{s.Triangles},\"clicks\":{clicks}}}");
    }
}
