using System.CommandLine;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Tools.Simulate;

/// <summary>
/// "simulate": plays real matches headless through the game's own loader, one JSON line per match on standard
/// output; progress and a summary on standard error. A bad argument prints the usage and exits with 2.
/// </summary>
static class SimulateCommand
{
    public static Command Build()
    {
        var matches = new Option<int>("--matches") { Description = "Number of matches", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "Seed of the first match; the next ones count up", DefaultValueFactory = _ => 1 };
        var home = new Option<int>("--home") { Description = "Home team id", DefaultValueFactory = _ => 0 };
        var away = new Option<int>("--away") { Description = "Away team id", DefaultValueFactory = _ => 0 };
        var length = new Option<int>("--length") { Description = "Match length: 3, 5, 8 or 10", DefaultValueFactory = _ => 5 };
        var homeLevel = new Option<string>("--home-level") { Description = "AILevel of the home side", DefaultValueFactory = _ => nameof(AILevel.Legendary) };
        var awayLevel = new Option<string>("--away-level") { Description = "AILevel of the away side", DefaultValueFactory = _ => nameof(AILevel.Legendary) };
        var user = new Option<string>("--user") { Description = "none, bot or monkey: who plays the home side", DefaultValueFactory = _ => "none" };
        var pictures = new Option<string?>("--pictures") { Description = "Folder for a picture from above (and a text dump) of any stall over 20 s or unfinished match" };
        var trace = new Option<string?>("--trace") { Description = "Write every frame's positions to FILE.<seed>, to find where two runs part" };
        var step = new Option<float>("--step") { Description = "Physics step: 0.02 or 0.03 s", DefaultValueFactory = _ => 0.02f };
        var homeFormation = new Option<string?>("--home-formation") { Description = "Formation of the home side (a Formations name); the team's own if left out" };
        var awayFormation = new Option<string?>("--away-formation") { Description = "Formation of the away side (a Formations name); the team's own if left out" };
        var mix = new Option<bool>("--mix") { Description = "Each seed draws its length, levels, formations and physics step; the user goes round none, bot, monkey" };
        var command = new Command("simulate", "Play seeded matches headless and report their counters")
        {
            matches, seed, home, away, length, homeLevel, awayLevel, user, pictures, trace, step, homeFormation, awayFormation, mix,
        };
        command.SetAction(parse =>
        {
            SimulateOptions options;
            try
            {
                options = new SimulateOptions(parse.GetValue(matches), parse.GetValue(seed), parse.GetValue(home), parse.GetValue(away),
                    SimulateOptions.LengthOf(parse.GetValue(length)), Level(parse.GetValue(homeLevel)!, "--home-level"),
                    Level(parse.GetValue(awayLevel)!, "--away-level"), User(parse.GetValue(user)!), parse.GetValue(pictures), parse.GetValue(trace),
                    Step(parse.GetValue(step)), Formation(parse.GetValue(homeFormation), "--home-formation"), Formation(parse.GetValue(awayFormation), "--away-formation"),
                    parse.GetValue(mix));
                if (options.Matches < 1) throw new ArgumentException("--matches must be at least 1.");
            }
            catch (ArgumentException e)
            {
                Console.Error.WriteLine(e.Message);
                Console.Error.WriteLine("usage: simulate [--matches N] [--seed S] [--home ID] [--away ID] [--length 3|5|8|10] [--home-level L] [--away-level L] [--user none|bot|monkey] [--step 0.02|0.03] [--home-formation F] [--away-formation F] [--mix] [--pictures DIR] [--trace FILE]");
                return 2;
            }
            return new SimulationRunner(options).Run();
        });
        return command;
    }

    static AILevel Level(string name, string option) =>
        Enum.TryParse<AILevel>(name, ignoreCase: false, out var level) && Enum.IsDefined(level)
            ? level
            : throw new ArgumentException($"{option} must be one of {string.Join(", ", Enum.GetNames<AILevel>())} (got {name}).");

    static float Step(float step) => step is 0.02f or 0.03f ? step : throw new ArgumentException($"--step must be 0.02 or 0.03 (got {step.ToString(System.Globalization.CultureInfo.InvariantCulture)}).");

    static Formations? Formation(string? name, string option) =>
        name == null ? null
        : Enum.TryParse<Formations>(name, ignoreCase: false, out var f) && Enum.IsDefined(f) && f != Formations.ParametersCount ? f
        : throw new ArgumentException($"{option} must be one of {string.Join(", ", Enum.GetNames<Formations>().Where(n => n != nameof(Formations.ParametersCount)))} (got {name}).");

    static UserKind User(string name) => name switch
    {
        "none" => UserKind.None,
        "bot" => UserKind.Bot,
        "monkey" => UserKind.Monkey,
        _ => throw new ArgumentException($"--user must be none, bot or monkey (got {name})."),
    };
}
