using System.CommandLine;
using Strivo.Engine.Storage;

namespace Strivo.Tools.Monkey;

/// <summary>
/// "monkey": the whole game headless under random hands, one JSON line on standard output (frames, errors,
/// screens seen, matches begun, trips home and failed ones). Exit code 1 when anything logged an error or the
/// menu could not be reached again. <c>--leaks N</c> instead plays N matches and mode changes in a row and
/// prints the engine's counts after each (see <see cref="LeakRun"/>).
/// </summary>
static class MonkeyCommand
{
    public static Command Build()
    {
        var frames = new Option<long>("--frames") { Description = "Logic frames to run", DefaultValueFactory = _ => 20_000 };
        var seed = new Option<int>("--seed") { Description = "Seed of the world and of the hands", DefaultValueFactory = _ => 1 };
        var homeEvery = new Option<int>("--home-every") { Description = "Every N frames drive back to the main menu (0: never)", DefaultValueFactory = _ => 3600 };
        var homeBound = new Option<int>("--home-bound") { Description = "Frames the way home may take", DefaultValueFactory = _ => 3600 };
        var leaks = new Option<int>("--leaks") { Description = "Instead: play N matches and mode changes in a row and print the counts", DefaultValueFactory = _ => 0 };
        var trace = new Option<bool>("--trace") { Description = "Print every press, click and change of screen (standard error)" };
        var command = new Command("monkey", "Run the whole game headless under random clicks, keys and pad buttons") { frames, seed, homeEvery, homeBound, leaks, trace };
        command.SetAction(p =>
        {
            Strivo.Engine.Diagnostics.Log.ConsoleLevel = Strivo.Engine.Diagnostics.LogLevel.Error + 1;
            if (p.GetValue(leaks) is > 0 and var n) return new LeakRun(p.GetValue(seed), n).Run();
            var report = new MonkeyRun(p.GetValue(seed), p.GetValue(frames), p.GetValue(homeEvery), p.GetValue(homeBound), p.GetValue(trace)).Run();
            Console.Out.WriteLine(Json.Serialize(report));
            return report.errors == 0 && report.homeFailures == 0 ? 0 : 1;
        });
        return command;
    }
}
