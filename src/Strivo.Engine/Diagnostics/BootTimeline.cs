using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Strivo.Engine.Diagnostics;

/// <summary>
/// Real-time marks of the start-up and of match loads, so a slow boot can be taken apart stage by stage
/// (the window's <c>--boot-times</c> prints them). The clock starts when the program first touches this type,
/// which the program does first thing; a world start does not reset it, since a boot spans the whole run.
/// </summary>
public static class BootTimeline
{
    /// <summary>The game marks this when its main menu is up; the window marks <see cref="MenuDrawn"/> at the
    /// next picture shown.</summary>
    public const string MenuReady = "menu ready", MenuDrawn = "menu drawn";

    /// <summary>A match's road: its screens asked for (the ball step's Play), and its 3D match built and in view.</summary>
    public const string MatchAsked = "match asked", MatchBuilt = "match built";

    static readonly long Origin = Stopwatch.GetTimestamp();
    static readonly List<(string Stage, double Ms)> Marks = new();
    static readonly object Gate = new();

    /// <summary>Called with each mark as it is made (the window prints them when asked).</summary>
    public static event Action<string, double>? Marked;

    /// <summary>Milliseconds since the program started.</summary>
    public static double NowMs => Stopwatch.GetElapsedTime(Origin).TotalMilliseconds;

    /// <summary>Records a stage reached now; returns its time in milliseconds.</summary>
    public static double Mark(string stage)
    {
        double ms = NowMs;
        lock (Gate) Marks.Add((stage, ms));
        Log.Info($"[BootTimeline] {stage} at {ms.ToString("F0", CultureInfo.InvariantCulture)} ms");
        Marked?.Invoke(stage, ms);
        return ms;
    }

    /// <summary>The first time a stage was reached, or null.</summary>
    public static double? First(string stage)
    {
        lock (Gate)
            foreach (var (s, ms) in Marks)
                if (s == stage) return ms;
        return null;
    }

    /// <summary>How many times a stage has been reached so far.</summary>
    public static int Count(string stage)
    {
        int n = 0;
        lock (Gate)
            foreach (var (s, _) in Marks)
                if (s == stage) n++;
        return n;
    }

    /// <summary>Every mark so far, one "stage ms" pair a line.</summary>
    public static string Describe()
    {
        var text = new StringBuilder();
        lock (Gate)
            foreach (var (s, ms) in Marks) text.Append(CultureInfo.InvariantCulture, $"{ms,8:F0} ms  {s}\n");
        return text.ToString();
    }
}
