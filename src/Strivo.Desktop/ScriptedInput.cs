using System.Globalization;
using System.Numerics;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;

namespace Strivo.Desktop;

/// <summary>
/// A file of timed input for tests and tools (<c>--input-script path</c>): plays a gamepad, keys and the mouse into
/// the real window's devices, since a virtual display cannot fake a pad. One command a line, run in order; blank
/// lines and lines from <c>#</c> are skipped:
/// <c>wait MS</c> (real milliseconds), <c>until STAGE</c> (a start-up, screen or match mark, e.g. "menu drawn" or
/// "screen TeamSelection"; the n-th <c>until</c> of a stage waits for its n-th mark, so a road can pass a screen twice),
/// <c>pad BUTTON</c> (a tap: down, then up two pictures later), <c>pad BUTTON down|up</c>, <c>axis AXIS VALUE</c>,
/// <c>key KEY</c> / <c>key KEY down|up</c>, <c>mouse X Y</c> (window pixels), <c>click X Y</c> /
/// <c>click X Y down|up</c> (the left button held there, for on-screen controls that charge while held),
/// <c>shot PATH</c> (saves the picture), <c>quit</c>, <c>every MS pad BUTTON...</c> (from then on a tap every MS
/// milliseconds, the buttons in turn, while the lines after it run and wait: a match's restarts wait for the user's
/// pass however long a half takes) and <c>every off</c>. Button, axis and key names are the engine's (South,
/// DPadDown, LeftX, Enter). A script's pad counts as connected from its first line.
/// </summary>
internal sealed class ScriptedInput
{
    readonly List<string[]> _lines;
    readonly string _file;
    int _next;
    double _waitUntilMs;
    string? _awaitedMark;
    int _awaitedCount;
    readonly Dictionary<string, int> _untilCounts = new();
    readonly List<(int Pictures, Action<DeviceState> Release)> _releases = new();
    bool _connected;
    PadButton[] _every = [];
    double _everyMs, _nextEveryMs;
    int _everyTurn;

    ScriptedInput(string file, List<string[]> lines)
    {
        _file = file;
        _lines = lines;
    }

    /// <summary>Reads a script; a line it cannot understand is refused here, naming the line.</summary>
    public static ScriptedInput Load(string path)
    {
        var lines = new List<string[]>();
        int number = 0;
        foreach (var raw in File.ReadAllLines(path))
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var words = line.Split(' ', 2) is [var head, var rest] && head is "until" or "shot" ? [head, rest] : line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (Problem(words) is { } problem) throw new FormatException($"{path}, line {number}: {problem}");
            lines.Add(words);
        }
        return new ScriptedInput(path, lines);
    }

    static string? Problem(string[] w) => w[0] switch
    {
        "wait" when w.Length == 2 && double.TryParse(w[1], NumberStyles.Float, CultureInfo.InvariantCulture, out _) => null,
        "until" or "shot" when w.Length == 2 => null,
        "quit" when w.Length == 1 => null,
        "every" when w.Length == 2 && w[1] == "off" => null,
        "every" when w.Length >= 4 && w[2] == "pad" && double.TryParse(w[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var ms) && ms > 0
            && w.Skip(3).All(b => Enum.TryParse<PadButton>(b, true, out _)) => null,
        "pad" when w.Length is 2 or 3 && Enum.TryParse<PadButton>(w[1], true, out _) && (w.Length == 2 || w[2] is "down" or "up") => null,
        "key" when w.Length is 2 or 3 && Enum.TryParse<Key>(w[1], true, out _) && (w.Length == 2 || w[2] is "down" or "up") => null,
        "axis" when w.Length == 3 && Enum.TryParse<PadAxis>(w[1], true, out _) && float.TryParse(w[2], NumberStyles.Float, CultureInfo.InvariantCulture, out _) => null,
        "click" when w.Length == 4 && w[3] is "down" or "up" && float.TryParse(w[1], NumberStyles.Float, CultureInfo.InvariantCulture, out _) && float.TryParse(w[2], NumberStyles.Float, CultureInfo.InvariantCulture, out _) => null,
        "mouse" or "click" when w.Length == 3 && float.TryParse(w[1], NumberStyles.Float, CultureInfo.InvariantCulture, out _) && float.TryParse(w[2], NumberStyles.Float, CultureInfo.InvariantCulture, out _) => null,
        _ => $"cannot read \"{string.Join(' ', w)}\"",
    };

    /// <summary>True once the last line has run.</summary>
    public bool Done => _next >= _lines.Count && _releases.Count == 0 && _every.Length == 0;

    /// <summary>Set by <c>quit</c>: the window closes as its close button would.</summary>
    public bool QuitAsked { get; private set; }

    /// <summary>Runs the lines that are due, once a picture after the window's own input. Returns a path when a
    /// line asks for this picture to be saved.</summary>
    public string? Feed(DeviceState d)
    {
        if (!_connected)
        {
            d.FeedPadConnected(true);
            _connected = true;
        }
        for (int i = _releases.Count - 1; i >= 0; i--)
        {
            var (left, release) = _releases[i];
            if (left <= 1)
            {
                release(d);
                _releases.RemoveAt(i);
            }
            else _releases[i] = (left - 1, release);
        }
        if (_every.Length > 0 && BootTimeline.NowMs >= _nextEveryMs && !_releases.Any())
        {
            var button = _every[_everyTurn++ % _every.Length];
            Tap(d, x => x.FeedPadButton(button, true), x => x.FeedPadButton(button, false));
            _nextEveryMs = BootTimeline.NowMs + _everyMs;
            return null;
        }
        while (_next < _lines.Count)
        {
            if (BootTimeline.NowMs < _waitUntilMs) return null;
            if (_awaitedMark != null)
            {
                if (BootTimeline.Count(_awaitedMark) < _awaitedCount) return null;
                _awaitedMark = null;
            }
            var w = _lines[_next++];
            switch (w[0])
            {
                case "wait": _waitUntilMs = BootTimeline.NowMs + Number(w[1]); break;
                case "until":
                    _awaitedMark = w[1];
                    _awaitedCount = _untilCounts[w[1]] = _untilCounts.GetValueOrDefault(w[1]) + 1;
                    break;
                case "quit": QuitAsked = true; return null;
                case "every" when w[1] == "off": _every = []; break;
                case "every":
                    _everyMs = Number(w[1]);
                    _every = w.Skip(3).Select(b => Enum.Parse<PadButton>(b, true)).ToArray();
                    (_everyTurn, _nextEveryMs) = (0, BootTimeline.NowMs);
                    break;
                case "shot": return Path.GetFullPath(w[1]);
                case "pad":
                    var button = Enum.Parse<PadButton>(w[1], true);
                    if (w.Length == 3) d.FeedPadButton(button, w[2] == "down");
                    else Tap(d, x => x.FeedPadButton(button, true), x => x.FeedPadButton(button, false));
                    // One press a picture, so a menu reads each as a separate step.
                    if (w.Length == 2 || w[2] == "down") return null;
                    break;
                case "key":
                    var key = Enum.Parse<Key>(w[1], true);
                    if (w.Length == 3) d.FeedKey(key, w[2] == "down");
                    else Tap(d, x => x.FeedKey(key, true), x => x.FeedKey(key, false));
                    if (w.Length == 2 || w[2] == "down") return null;
                    break;
                case "axis": d.FeedPadAxis(Enum.Parse<PadAxis>(w[1], true), (float)Number(w[2])); break;
                case "mouse": d.FeedMouseMove(new Vector2((float)Number(w[1]), (float)Number(w[2]))); break;
                case "click":
                    var at = new Vector2((float)Number(w[1]), (float)Number(w[2]));
                    d.FeedMouseMove(at);
                    if (w.Length == 4)
                    {
                        d.FeedMouseButton(MouseButton.Left, w[3] == "down");
                        if (w[3] == "down") return null;
                        break;
                    }
                    Tap(d, x => x.FeedMouseButton(MouseButton.Left, true), x => x.FeedMouseButton(MouseButton.Left, false));
                    return null;
            }
        }
        return null;
    }

    void Tap(DeviceState d, Action<DeviceState> press, Action<DeviceState> release)
    {
        press(d);
        _releases.Add((2, release));
    }

    static double Number(string s) => double.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    public override string ToString() => $"{_file} at line {_next} of {_lines.Count}";
}
