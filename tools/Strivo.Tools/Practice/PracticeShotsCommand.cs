/*
 * Parses the options, starts a world on a fresh data folder and opens the window with two hooks
 * set. The boot hook stores the language, boots the game and adds a PracticeShotDriver; the
 * screenshot hook passes the window's requests to that driver. Both share the local driver
 * variable, and the driver ends the process when its tour is over.
 */
using System.CommandLine;
using Strivo.Desktop;
using Strivo.Engine;
using Strivo.Engine.Storage;

namespace Strivo.Tools.Practice;

/// <summary>
/// "practice-shots": opens the real window, boots the game, plays practice levels by keys and saves pictures
/// of each level's introduction, its controls, play and outcome.
/// </summary>
public static class PracticeShotsCommand
{
    public static Command Build()
    {
        var command = new Command("practice-shots", "Play the practice levels in the window and save pictures of them");
        var levels = new Option<string>("--levels") { Description = "Comma-separated level indices, a trailing f plays it to a failure (2f)", DefaultValueFactory = _ => "0,1,2,3,4" };
        var output = new Option<string>("--out") { Description = "Folder for the PNGs", DefaultValueFactory = _ => "practice-shots" };
        var pad = new Option<bool>("--pad") { Description = "Show the pad's buttons in the hints" };
        command.Options.Add(levels);
        command.Options.Add(output);
        var language = new Option<string>("--language") { Description = "en or ar", DefaultValueFactory = _ => "en" };
        command.Options.Add(pad);
        command.Options.Add(language);
        command.SetAction(r => Run(r.GetValue(levels)!, r.GetValue(output)!, r.GetValue(pad), r.GetValue(language)!));
        return command;
    }

    static int Run(string levels, string output, bool pad, string language)
    {
        var missing = WindowChecks.MissingDisplay();
        if (missing != null)
        {
            Console.Error.WriteLine(missing);
            return 2;
        }
        // "0, 2f" becomes (0, win) and (2, failure); empty entries are dropped. Text that is no
        // integer makes int.Parse throw before the world starts.
        var plays = levels.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(s => (Level: int.Parse(s.TrimEnd('f'), System.Globalization.CultureInfo.InvariantCulture), Win: !s.EndsWith('f'))).ToArray();
        Directory.CreateDirectory(output);
        // A new name for each run, so no saved progress or settings from an earlier run change the
        // pictures.
        string data = Path.Combine(Path.GetTempPath(), "strivo-practice-shots-" + Guid.NewGuid().ToString("N"));
        World.Start(new WorldOptions { Seed = 1, DataFolder = data, ContentRoot = Path.Combine(AppContext.BaseDirectory, "content"), Headless = false });
        PracticeShotDriver? driver = null;
        GameHost.Boot = () =>
        {
            // The menu's language chooser applies the stored choice when it starts.
            int locale = World.Localization.Locales.ToList().FindIndex(l => l.code == language);
            // An unknown code gives index -1, which Math.Max turns into 0, the first locale.
            World.Preferences.SetInt(Game.Frontend.Language.LocaleSelector.Key, Math.Max(0, locale));
            Game.GameEntry.Boot();
            var o = new Strivo.Engine.Scenes.SceneObject("PracticeShots");
            // The driver must outlive the change from menu to level, as its one routine spans them
            // all.
            o.KeepAcrossScenes();
            driver = o.AddComponent<PracticeShotDriver>();
            // Set after the component is added; Tour reads these only after its wait for the menu.
            driver.Plays = plays;
            driver.Folder = Path.GetFullPath(output);
            driver.Pad = pad;
        };
        // Yields null, no picture wanted, until the boot hook has made the driver.
        GameHost.ScreenshotRequest = () => driver?.TakeShot();
        return new Window(new WindowOptions { Frames = 60 * 60 * 6 }).Run();
    }
}
