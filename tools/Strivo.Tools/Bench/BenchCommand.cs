using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Strivo.Desktop;
using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;

namespace Strivo.Tools.Bench;

/// <summary>
/// `bench`: draws open play of a seeded real match (the match loader with its whole presentation, both sides
/// played by the computer) in the real window at 1280 x 720 and prints one JSON line per quality level: median
/// logic milliseconds (every visible figure posed each frame) and frame milliseconds, the 99th percentile
/// frame, draw calls, triangles and peak memory, measured once the ball is in play. Each level runs in a process of
/// its own, so one level's memory never counts for the next, compiled as the game is (see <see cref="Child"/>).
/// `--sections` adds where the logic's time goes (<see cref="BenchSections"/>).
/// `bench --shot name --out folder` saves look shots of the staged figures instead (front, threequarter, back, face,
/// strip, broadcast, tele).
/// </summary>
public static class BenchCommand
{
    /// <summary>Pictures of play before measuring: enough for the hot code to be compiled again with its profile.</summary>
    const int DefaultWarmup = 120;
    const int Measured = 480;
    /// <summary>Pictures allowed for building the match before play starts.</summary>
    const int BuildAllowance = 900;

    public static Command Build()
    {
        var quality = new Option<string?>("--quality") { Description = "one level only: low, medium or high" };
        var seed = new Option<int>("--seed") { Description = "seed of the play", DefaultValueFactory = _ => 1 };
        var shot = new Option<string?>("--shot") { Description = "save a look shot: " + string.Join(", ", BenchShots.Names) };
        var output = new Option<string?>("--out") { Description = "folder for the shots" };
        var sections = new Option<bool>("--sections") { Description = "also print where the logic's time goes" };
        var warmup = new Option<int>("--warmup") { Description = "pictures of play before measuring (0: the match's first seconds)", DefaultValueFactory = _ => DefaultWarmup };
        var child = new Option<bool>(ChildFlag) { Hidden = true };
        var command = new Command("bench", "measure the match picture at each quality level") { quality, seed, shot, output, sections, warmup, child };
        command.SetAction(parse =>
        {
            var level = parse.GetValue(quality);
            if (parse.GetValue(shot) is { } name) return Shot(name, parse.GetValue(seed), parse.GetValue(output) ?? ".", level);
            if (parse.GetValue(child)) return Measure(Enum.Parse<QualityLevel>(level!, true), parse.GetValue(seed), parse.GetValue(output), parse.GetValue(sections), Math.Max(0, parse.GetValue(warmup)));
            return Run(level == null ? ["low", "medium", "high"] : [level]);
        });
        return command;
    }

    const string ChildFlag = "--measuring-child";

    /// <summary>
    /// The tools turn tiered compilation off, which suits a headless batch of matches, but the game itself runs with
    /// the runtime's default: quick first compiles, then hot code compiled again with what its runs showed (profile
    /// guided). The steady match that code gives is a quarter faster than the tools' one-shot compile, so each level
    /// is measured in a child process compiled as the game is.
    /// </summary>
    static ProcessStartInfo Child(string level)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        var args = Environment.GetCommandLineArgs().Skip(1).ToList();
        int at = args.IndexOf("--quality");
        if (at >= 0) args.RemoveRange(at, Math.Min(2, args.Count - at));
        foreach (var a in args) start.ArgumentList.Add(a);
        start.ArgumentList.Add("--quality");
        start.ArgumentList.Add(level);
        start.ArgumentList.Add(ChildFlag);
        start.Environment["DOTNET_TieredCompilation"] = "1";
        // The tools' own settings skip the quick first compile; the game's runtime makes it.
        start.Environment["DOTNET_TC_QuickJit"] = "1";
        start.Environment["DOTNET_TieredPGO"] = "1";
        return start;
    }

    static int Run(string[] levels)
    {
        foreach (var level in levels)
        {
            using var child = Process.Start(Child(level))!;
            string? line, result = null;
            while ((line = child.StandardOutput.ReadLine()) != null)
            {
                if (line.StartsWith("{\"quality\"", StringComparison.Ordinal)) result = line;
                else if (line.StartsWith("[Bench] ", StringComparison.Ordinal)) Console.WriteLine(line);
            }
            child.WaitForExit();
            if (result == null || child.ExitCode != 0)
            {
                Console.Error.WriteLine($"[Bench] {level} failed (exit {child.ExitCode})");
                return 1;
            }
            Console.WriteLine(result);
        }
        return 0;
    }

    static bool StartWorld(int seed)
    {
        var missing = WindowChecks.MissingDisplay();
        if (missing != null)
        {
            Console.Error.WriteLine(missing);
            return false;
        }
        // A data folder of its own: the bench must neither read a player's stored settings nor write over them.
        var data = Directory.CreateTempSubdirectory("strivo-bench-").FullName;
        World.Start(new WorldOptions { Seed = seed, ContentRoot = AssetStore.FindContentRoot(), DataFolder = data, Headless = false });
        return true;
    }

    /// <summary>Measures one level; with a folder, also saves the middle measured picture there, to see what was timed.</summary>
    static int Measure(QualityLevel quality, int seed, string? folder, bool withSections, int warmup)
    {
        if (!StartWorld(seed)) return 1;
        var logic = new List<double>();
        var frame = new List<double>();
        int calls = 0, triangles = 0, pictures = 0;
        var drawnAt = quality;
        var clock = Stopwatch.StartNew();
        double last = 0;
        GameHost.Boot = () => BenchMatch.Build(seed);
        // Poses are worked out only when read; read them all every frame so the logic's figure includes them.
        var sections = withSections ? new BenchSections() : null;
        GameHost.AfterFrame = () =>
        {
            long posesStart = Stopwatch.GetTimestamp();
            PoseEveryFigure();
            sections?.FrameEnded(posesStart, Stopwatch.GetTimestamp());
        };
        GameHost.PictureDrawn = () =>
        {
            double now = clock.Elapsed.TotalMilliseconds;
            if (pictures > 0 || BenchMatch.Playing) pictures++;
            bool measured = pictures > warmup && logic.Count < Measured;
            sections?.Picture(measured, GameHost.LastLogicMs);
            // The frames of the next picture count when that picture will.
            if (sections != null) sections.Recording = pictures >= warmup && logic.Count < Measured - 1;
            if (measured)
            {
                logic.Add(GameHost.LastLogicMs);
                frame.Add(now - last);
                calls = World.Graphics.Stats.DrawCalls;
                drawnAt = World.Graphics.Quality;
                triangles = World.Graphics.Stats.Triangles;
            }
            last = now;
        };
        // Done as soon as the samples are in: the allowance only bounds a match that never reaches play.
        GameHost.CloseRequest = () => logic.Count >= Measured;
        if (folder != null)
            GameHost.ScreenshotRequest = () => logic.Count == Measured / 2 ? Path.Combine(folder, $"bench-{quality.ToString().ToLowerInvariant()}.png") : null;
        int code = new Window(new WindowOptions { Frames = warmup + Measured + BuildAllowance, Quality = quality, Seed = seed }).Run();
        if (code != 0) return code;
        if (logic.Count < Measured)
        {
            Console.Error.WriteLine($"[Bench] The match was not in play for {Measured} pictures ({logic.Count}).");
            return 1;
        }
        if (drawnAt != quality)
        {
            Console.Error.WriteLine($"[Bench] The match drew at {drawnAt}, not {quality}.");
            return 1;
        }
        sections?.Print(Console.Out);
        double peak = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{{\"quality\":\"{quality}\",\"logicMs\":{Median(logic):0.000},\"frameMs\":{Median(frame):0.00},\"frameMsP99\":{Percentile(frame, 0.99):0.00},\"drawCalls\":{calls},\"triangles\":{triangles},\"peakMb\":{peak:0}}}"));
        return 0;
    }

    static int Shot(string shot, int seed, string folder, string? quality)
    {
        if (!BenchShots.Names.Contains(shot))
        {
            Console.Error.WriteLine($"[Bench] Unknown shot {shot}; known: {string.Join(", ", BenchShots.Names)}");
            return 2;
        }
        if (!StartWorld(seed)) return 1;
        Directory.CreateDirectory(folder);
        int[] wanted = [];
        int pictures = 0;
        GameHost.Boot = () => wanted = BenchShots.Build(shot, seed);
        GameHost.ScreenshotRequest = () =>
        {
            int k = Array.IndexOf(wanted, ++pictures);
            return k < 0 ? null : Path.Combine(folder, $"{shot}-{k:00}.png");
        };
        var q = quality == null ? QualityLevel.High : Enum.Parse<QualityLevel>(quality, true);
        return new Window(new WindowOptions { Frames = 640, Quality = q, Seed = seed }).Run();
    }

    static void PoseEveryFigure()
    {
        foreach (var r in World.Graphics.Renderers)
            if (r is SkinnedMeshRenderer { Visible: true } skinned) _ = skinned.Palette();
    }

    static double Median(List<double> values) => Percentile(values, 0.5);

    static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.ToArray();
        StableSort.SortStable(sorted, static (a, b) => a.CompareTo(b));
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * p))];
    }
}
