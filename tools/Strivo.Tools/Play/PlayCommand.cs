/*
 * Turns four integer options into one run of the desktop window. Build only declares the command;
 * its action calls Run, which checks for a display, starts the world and stores a boot hook before
 * the window takes over the thread. The hook boots the game and starts OpenWhenMenuIsUp, which
 * waits frame by frame until MatchFront can open the line-ups.
 */
using System.CommandLine;
using Strivo.Desktop;
using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Storage;
using Strivo.Engine.Timing;
using Strivo.Game;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Tools.Play;

/// <summary>
/// `play`: the real game in its window, which opens a friendly's line-ups as soon as the menu is up, to be
/// played by keyboard, pad or mouse from there (and back to the menu at the end).
/// </summary>
public static class PlayCommand
{
    public static Command Build()
    {
        var home = new Option<int>("--home") { Description = "home team (database index)", DefaultValueFactory = _ => 0 };
        var away = new Option<int>("--away") { Description = "away team (database index)", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "seed of the match", DefaultValueFactory = _ => 1 };
        var length = new Option<int>("--length") { Description = "match length choice (0 = shortest)", DefaultValueFactory = _ => 0 };
        var command = new Command("play", "play a friendly in the window, from the line-ups to the result page") { home, away, seed, length };
        command.SetAction(p => Run(p.GetValue(home), p.GetValue(away), p.GetValue(seed), p.GetValue(length)));
        return command;
    }

    static int Run(int home, int away, int seed, int length)
    {
        // A non-null text is the reason no window can open: it goes to the error stream and the
        // exit code is 1.
        var missing = WindowChecks.MissingDisplay();
        if (missing != null)
        {
            Console.Error.WriteLine(missing);
            return 1;
        }
        Strivo.Engine.Diagnostics.Log.FileLevel = Strivo.Engine.Diagnostics.LogLevel.Info;
        World.Start(new WorldOptions { Seed = seed, DataFolder = DataFolder.Default(), ContentRoot = AssetStore.FindContentRoot(), Headless = false });
        GameHost.Boot = () =>
        {
            GameEntry.Boot();
            // Not awaited, so the hook returns at once and the wait goes on across later frames.
            OpenWhenMenuIsUp(home, away, length).Forget("[Play] Line-ups");
        };
        return new Window(new WindowOptions { Seed = seed }).Run();
    }

    static async Task OpenWhenMenuIsUp(int home, int away, int length)
    {
        while (!MatchFront.Ready || Strivo.Game.Frontend.Menu.Zelt_MainMenu.current == null) await World.NextFrames();
        await World.NextFrames(30);
        // Set before OpenFriendly, so the choice is in place when the match is created.
        Zelt_GameManager._matchLength = (MatchLength)length;
        await MatchFront.OpenFriendly(home, away);
    }
}
