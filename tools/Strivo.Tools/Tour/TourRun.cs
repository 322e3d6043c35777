using Strivo.Desktop;
using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Testing;
using Strivo.Game;

namespace Strivo.Tools.Tour;

/// <summary>
/// One tour: the real program's boot in its real window, from a first start in a temporary data folder, driven by
/// keys, pad and mouse as a player would, with a picture of the window (3D and interface) at each named step.
/// Between pictures the script steps logic frames itself, so nothing is drawn that is not pictured.
/// </summary>
sealed class TourRun(string outDir, int width, int height, string language)
{
    readonly List<string> _pictures = new();
    readonly List<string> _unreachable = new();
    IEnumerator<TourStep>? _steps;
    string? _pending;
    bool _done;
    int _index;
    Journey _j = null!;

    public int Run()
    {
        var missing = WindowChecks.MissingDisplay();
        if (missing != null)
        {
            Console.Error.WriteLine(missing);
            return 1;
        }
        Directory.CreateDirectory(outDir);
        using var journey = new Journey(seed: 1, contentRoot: AssetStore.FindContentRoot(), headless: false, allowErrors: true);
        _j = journey;
        var script = new TourScript(journey, language);
        GameHost.Boot = GameEntry.Boot;
        GameHost.BetweenPictures = () => Advance(script);
        GameHost.ScreenshotRequest = TakePending;
        GameHost.CloseRequest = () => _done && _pending == null;
        int code = new Window(new WindowOptions { Seed = 1, Width = width, Height = height, Frames = -1 }).Run();
        ContactSheet.Write(_pictures, Path.Combine(outDir, "contact-sheet.png"));
        Console.WriteLine($"[Tour] {_pictures.Count} pictures in {outDir}");
        foreach (var name in _unreachable) Console.Error.WriteLine("[Tour] Unreachable: " + name);
        foreach (var e in journey.Errors) Console.Error.WriteLine("[Tour] Logged error: " + e);
        GameHost.BetweenPictures = null;
        GameHost.ScreenshotRequest = null;
        GameHost.CloseRequest = null;
        return code != 0 || _unreachable.Count > 0 || journey.Errors.Count > 0 ? 1 : 0;
    }

    string? TakePending()
    {
        var p = _pending;
        if (p != null) _pictures.Add(p);
        _pending = null;
        return p;
    }

    /// <summary>Runs the script on to its next picture; a step that never becomes ready is reported and skipped.</summary>
    void Advance(TourScript script)
    {
        if (_pending != null || _done) return;
        _steps ??= script.Steps().GetEnumerator();
        while (true)
        {
            TourStep step;
            try
            {
                if (!_steps.MoveNext())
                {
                    _done = true;
                    return;
                }
            }
            catch (Exception e)
            {
                Console.Error.WriteLine($"[Tour] The script stopped: {e}");
                _unreachable.Add(_steps.Current?.Name ?? "(start)");
                _done = true;
                return;
            }
            step = _steps.Current;
            try
            {
                step.Drive();
            }
            catch (Exception e)
            {
                // A control that never showed: the step is reported, and the tour goes on unless all after it depends on it.
                Console.Error.WriteLine($"[Tour] {step.Name}: {e.Message}");
                _unreachable.Add(step.Name);
                if (step.Required)
                {
                    _done = true;
                    return;
                }
                continue;
            }
            if (!_j.Until(step.Ready, step.MaxSeconds))
            {
                _unreachable.Add(step.Name);
                if (step.Required)
                {
                    _done = true;
                    return;
                }
                continue;
            }
            _j.Seconds(step.Settle);
            _pending = Path.Combine(outDir, $"{++_index:00}-{step.Name}.png");
            Console.WriteLine($"[Tour] {step.Name}");
            return;
        }
    }
}
