using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Storage;

namespace Strivo.Desktop;

/// <summary>
/// The program: starts the world with a window and runs the game. Options for smoke runs and benches:
/// <c>--frames N</c> (close after N pictures), <c>--screenshot path</c> (save the last picture as PNG),
/// <c>--quality low|medium|high</c>, <c>--smoke</c> (F10 closes the window cleanly), <c>--seed N</c>,
/// <c>--boot-times</c> (prints the start-up's stages and closes once the menu is drawn), <c>--input-script path</c>
/// (plays a file of timed pad, key and mouse input: a virtual display has no pad),
/// <c>--crash-after N</c> (fail on purpose after N pictures, to see the crash report and its message).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        BootTimeline.Mark("program");
        Crash.Install();
        var options = WindowOptions.Parse(args);
        if (options.Error != null)
        {
            Console.Error.WriteLine(options.Error);
            return 2;
        }
        var missing = WindowChecks.MissingDisplay();
        if (missing != null)
        {
            Console.Error.WriteLine(missing);
            return 1;
        }
        World.Start(new WorldOptions
        {
            Seed = options.Seed,
            DataFolder = DataFolder.Default(),
            ContentRoot = ContentRootBesideProgram(),
            Headless = false,
        });
        BootTimeline.Mark("world started");
        FindGameBoot();
        return new Window(options).Run();
    }

    /// <summary>The game project copies content/ into every output, so it lies beside the program.</summary>
    static string? ContentRootBesideProgram()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        return Directory.Exists(beside) ? beside : null;
    }

    /// <summary>Tools may put their own boot in first (a bench scene); the program boots the game.</summary>
    static void FindGameBoot() => GameHost.Boot ??= Strivo.Game.GameEntry.Boot;
}

/// <summary>Command-line options of the program.</summary>
public sealed record WindowOptions
{
    public int Frames { get; init; } = -1;
    public string? Screenshot { get; init; }
    public Strivo.Engine.Rendering.QualityLevel? Quality { get; init; }
    public bool Smoke { get; init; }
    /// <summary>Prints the start-up's stages as they are reached and closes once the menu is drawn.</summary>
    public bool BootTimes { get; init; }
    /// <summary>A file of timed pad, key and mouse input played into the window, read when the options are: a line it
    /// cannot understand is a usage error, not a crash of the game.</summary>
    internal ScriptedInput? InputScript { get; init; }
    public int Seed { get; init; } = 1;
    public int CrashAfter { get; init; } = -1;
    /// <summary>The window's size at opening (tools picture several sizes).</summary>
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public string? Error { get; init; }

    public static WindowOptions Parse(string[] args)
    {
        var o = new WindowOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (args[i])
            {
                case "--frames" when int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n): o = o with { Frames = n }; break;
                case "--screenshot" when Next() is { } path: o = o with { Screenshot = Path.GetFullPath(path) }; break;
                case "--quality" when Enum.TryParse<Strivo.Engine.Rendering.QualityLevel>(Next(), true, out var q): o = o with { Quality = q }; break;
                case "--seed" when int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int s): o = o with { Seed = s }; break;
                case "--smoke": o = o with { Smoke = true }; break;
                case "--boot-times": o = o with { BootTimes = true }; break;
                case "--input-script" when Next() is { } script:
                    try
                    {
                        o = o with { InputScript = ScriptedInput.Load(Path.GetFullPath(script)) };
                    }
                    catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
                    {
                        return o with { Error = "Input script: " + e.Message };
                    }
                    break;
                case "--crash-after" when int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int c): o = o with { CrashAfter = c }; break;
                default: return o with { Error = $"Unknown or incomplete option: {args[i]}. Options: --frames N, --screenshot path, --quality low|medium|high, --smoke, --boot-times, --input-script path, --seed N, --crash-after N." };
            }
        }
        return o;
    }
}
