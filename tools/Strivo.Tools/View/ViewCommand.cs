/*
 * Defines the "view stadium" command and runs it. Build declares the options and packs their
 * parsed values into a Request; Run checks them all, and that a display exists, before it starts
 * the world. It then gives GameHost two callbacks that share one ViewDriver: the first builds the
 * scene and creates the driver, the second asks it for the next picture. The window's result
 * becomes the exit code, while a failed check returns 2.
 */
using System.CommandLine;
using System.Globalization;
using Strivo.Desktop;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Storage;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Presentation.Stadium;

namespace Strivo.Tools.View;

/// <summary>
/// "view stadium": opens the real window, builds a stadium and walks the camera through the match's positions,
/// saving a screenshot of each. The window prints its frame timing line when it closes.
/// </summary>
public static class ViewCommand
{
    public static Command Build()
    {
        var view = new Command("view", "Open the game window on one piece of the presentation");
        var stadium = new Command("stadium", "Build a stadium and take screenshots from the match's camera positions");
        var variant = new Option<int>("--variant") { Description = "Stadium choice number", DefaultValueFactory = _ => 0 };
        var quality = new Option<string>("--quality") { Description = "low, medium or high", DefaultValueFactory = _ => "medium" };
        var weather = new Option<string>("--weather") { Description = "clear, rain or snow", DefaultValueFactory = _ => "clear" };
        var time = new Option<string>("--time") { Description = "Morning, Afternoon or Night", DefaultValueFactory = _ => "Night" };
        var grass = new Option<int?>("--grass") { Description = "Index of the variant's mowing pattern (default: random)" };
        var shot = new Option<string?>("--shot") { Description = "PNG path; {shot} is replaced by the camera position's name" };
        var shots = new Option<string>("--shots") { Description = "Comma-separated positions: broadcast, broadcast-wide, broadcast-left, goal, corner", DefaultValueFactory = _ => "broadcast,broadcast-wide,goal,corner" };
        var frames = new Option<int>("--frames") { Description = "Pictures held at each position", DefaultValueFactory = _ => 40 };
        var shake = new Option<bool>("--shake") { Description = "Strike the left net every two seconds" };
        foreach (var o in new Option[] { variant, quality, weather, time, grass, shot, shots, frames, shake }) stadium.Options.Add(o);
        // Request takes its values by position, so this order must match the record's. Only the
        // grass index and the picture path have no default and may arrive as null.
        stadium.SetAction(r => Run(new Request(
            r.GetValue(variant), r.GetValue(quality)!, r.GetValue(weather)!, r.GetValue(time)!, r.GetValue(grass),
            r.GetValue(shot), r.GetValue(shots)!, r.GetValue(frames), r.GetValue(shake))));
        view.Subcommands.Add(stadium);
        return view;
    }

    sealed record Request(int Variant, string Quality, string Weather, string Time, int? Grass, string? Shot, string Shots, int Frames, bool Shake);

    static int Run(Request q)
    {
        if (!Enum.TryParse<QualityLevel>(q.Quality, true, out var quality)) return Fail($"Unknown quality {q.Quality}.");
        if (!Enum.TryParse<DayTimes>(q.Time, true, out var dayTime)) return Fail($"Unknown time of day {q.Time}.");
        // Case is ignored, so "Rain" gives 1; -1 marks an unknown word and is turned into an error
        // below.
        int weather = q.Weather.ToLowerInvariant() switch { "clear" => 0, "rain" => 1, "snow" => 2, _ => -1 };
        if (weather < 0) return Fail($"Unknown weather {q.Weather}.");
        var shots = new List<ViewShot>();
        foreach (var name in q.Shots.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Names must match exactly, case included. The order given is the order visited, and a
            // name given twice is visited twice.
            var s = ViewShot.Standard.FirstOrDefault(v => v.Name == name);
            if (s == null) return Fail($"Unknown position {name}.");
            shots.Add(s);
        }
        var missing = WindowChecks.MissingDisplay();
        if (missing != null) return Fail(missing);

        World.Start(new WorldOptions { Seed = 1, DataFolder = DataFolder.Default(), ContentRoot = Path.Combine(AppContext.BaseDirectory, "content"), Headless = false });
        // Captured by both callbacks and null until Boot has run, hence the null check in the
        // screenshot request.
        ViewDriver? driver = null;
        GameHost.Boot = () =>
        {
            World.Graphics.Quality = quality;
            var view = StadiumBuilder.Build(new StadiumBuildOptions(q.Variant, dayTime, weather, q.Grass));
            var camObj = new SceneObject("Main Camera") { Tag = Camera.MainTag };
            var cam = camObj.AddComponent<Camera>();
            cam.Far = 900;
            driver = camObj.AddComponent<ViewDriver>();
            driver.Camera = cam;
            driver.Shots = shots.ToArray();
            // The same minimum of two is applied to the window's total below; change both
            // together, or the window closes before or after the driver's last position.
            driver.FramesPerShot = Math.Max(2, q.Frames);
            // Several positions need a file each, so a path without {shot} gets it before the
            // extension: "out.png" becomes "out-{shot}.png". With one position the path is kept as
            // given. Null means no path was asked for.
            driver.ShotPattern = q.Shot == null ? null : Path.GetFullPath(q.Shot.Contains("{shot}", StringComparison.Ordinal) || shots.Count == 1 ? q.Shot : q.Shot.Replace(".png", "-{shot}.png", StringComparison.Ordinal));
            // The shaker does nothing until it has a view, so it is handed the stadium just built.
            if (q.Shake) camObj.AddComponent<NetShaker>().View = view;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"[View] {view.Variant.Name}, grass {view.Grass._grass[view.Grass.Shown].Name}, {dayTime}, weather {q.Weather}, {quality}: {World.Graphics.Renderers.Count} renderers"));
        };
        GameHost.ScreenshotRequest = () => driver?.NextPicture();
        // With the defaults, 40 pictures at each of 4 positions make 160, after which the window's
        // run is over.
        int pictures = Math.Max(2, q.Frames) * shots.Count;
        return new Window(new WindowOptions { Frames = pictures, Quality = quality }).Run();
    }

    /// <summary>
    /// Returns the exit code as well as printing, so a failed check can report and leave Run in one
    /// statement.
    /// </summary>
    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
