/*
 * Declares the options of the command and the action that turns their values into a
 * SimulateOptions record. The small converters below check the text values and throw an
 * ArgumentException for a bad one, which the action turns into the usage and exit code 2. With
 * valid options the action hands over to SimulationRunner in this process or to ParallelRunner for
 * several, and their result becomes the exit code. Summarizing earlier output is a separate path,
 * taken before the other values are looked at.
 */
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
    /// <summary>
    /// The action captures the option objects and reads their values from the parse result when the
    /// command is invoked. A new option therefore has to be in the command's list as well as in the
    /// action, and in ParallelRunner.Arguments if it changes what a match plays.
    /// </summary>
    public static Command Build()
    {
        var matches = new Option<int>("--matches") { Description = "Number of matches", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "Seed of the first match; the next ones count up", DefaultValueFactory = _ => 1 };
        var home = new Option<int>("--home") { Description = "Home team id", DefaultValueFactory = _ => 0 };
        var away = new Option<int>("--away") { Description = "Away team id", DefaultValueFactory = _ => 0 };
        var length = new Option<int>("--length") { Description = "Match length: 3, 5, 8 or 10", DefaultValueFactory = _ => 5 };
        // Levels, user, pairing and formations are taken as plain strings, so that a wrong name
        // reaches the converters and ends in their message and the usage.
        var homeLevel = new Option<string>("--home-level") { Description = "AILevel of the home side", DefaultValueFactory = _ => nameof(AILevel.Legendary) };
        var awayLevel = new Option<string>("--away-level") { Description = "AILevel of the away side", DefaultValueFactory = _ => nameof(AILevel.Legendary) };
        var user = new Option<string>("--user") { Description = "none, bot, monkey, rush (straight at goal and shoot) or idle (takes his restarts, touches nothing in open play): who plays the home side", DefaultValueFactory = _ => "none" };
        var pictures = new Option<string?>("--pictures") { Description = "Folder for a picture from above (and a text dump) of any stall over 20 s or unfinished match" };
        var trace = new Option<string?>("--trace") { Description = "Write every frame's positions to FILE.<seed>, to find where two runs part" };
        var step = new Option<float>("--step") { Description = "Physics step: 0.02 or 0.03 s", DefaultValueFactory = _ => 0.02f };
        var homeFormation = new Option<string?>("--home-formation") { Description = "Formation of the home side (a Formations name); the team's own if left out" };
        var awayFormation = new Option<string?>("--away-formation") { Description = "Formation of the away side (a Formations name); the team's own if left out" };
        // SetupFor then ignores the length, levels, user, step and formations given here, but they
        // are still checked, so a bad one ends the run with 2 even so.
        var mix = new Option<bool>("--mix") { Description = "Each seed draws its length, levels, formations and physics step; the user goes round none, bot, monkey" };
        // Has no default: null means it was not given, and the two separate level options hold.
        var level = new Option<string?>("--level") { Description = "AILevel of both sides (overrides --home-level and --away-level)" };
        var pairing = new Option<string>("--pairing") { Description = "fixed (--home, --away), like (a new pair of like strength each seed) or gap (one side --gap points better, home and away in turn)", DefaultValueFactory = _ => "fixed" };
        var band = new Option<int>("--band") { Description = "Rating points a like pair may differ by, or a gap pair may miss the gap by", DefaultValueFactory = _ => 2 };
        var gap = new Option<int>("--gap") { Description = "Rating points between the teams of a gap pair", DefaultValueFactory = _ => 12 };
        var events = new Option<bool>("--events") { Description = "A line on standard error for every goal, save and keeper touch: where the shot came from, the keeper, his dive" };
        var jobs = new Option<int>("--jobs") { Description = "Processes to spread the seeds over (each plays its seeds exactly as one process would)", DefaultValueFactory = _ => 1 };
        // Several files may follow a single --summarize, as a shell wildcard would expand them.
        var summarize = new Option<string[]>("--summarize") { Description = "Play nothing: read the JSON lines of earlier runs from these files and print their summary", AllowMultipleArgumentsPerToken = true };
        var command = new Command("simulate", "Play seeded matches headless and report their counters")
        {
            matches, seed, home, away, length, homeLevel, awayLevel, user, pictures, trace, step, homeFormation, awayFormation, mix,
            level, pairing, band, gap, events, jobs, summarize,
        };
        command.SetAction(parse =>
        {
            // Comes first and returns, so the options for playing are neither converted nor
            // checked when files are given.
            if (parse.GetValue(summarize) is { Length: > 0 } files)
            {
                var read = SimulationSummary.Read(files);
                // Goes to standard output, unlike the summary ParallelRunner prints: no match
                // lines are written here that it could mix with.
                Console.Out.WriteLine(read.Line());
                return read.Count > 0 ? 0 : 1;
            }
            SimulateOptions options;
            // Only the building of the options is guarded. The runners are called after the block,
            // so an ArgumentException thrown during a match is not reported as a usage error.
            try
            {
                string? both = parse.GetValue(level);
                options = new SimulateOptions(parse.GetValue(matches), parse.GetValue(seed), parse.GetValue(home), parse.GetValue(away),
                    SimulateOptions.LengthOf(parse.GetValue(length)), Level(both ?? parse.GetValue(homeLevel)!, "--home-level"),
                    Level(both ?? parse.GetValue(awayLevel)!, "--away-level"), User(parse.GetValue(user)!), parse.GetValue(pictures), parse.GetValue(trace),
                    Step(parse.GetValue(step)), Formation(parse.GetValue(homeFormation), "--home-formation"), Formation(parse.GetValue(awayFormation), "--away-formation"),
                    parse.GetValue(mix))
                {
                    Pairing = Pairing(parse.GetValue(pairing)!),
                    Band = parse.GetValue(band),
                    Gap = parse.GetValue(gap),
                    Events = parse.GetValue(events),
                };
                // Also guards the clamp below: Math.Clamp throws when its upper bound is less than
                // its lower one, as 0 matches would make it.
                if (options.Matches < 1) throw new ArgumentException("--matches must be at least 1.");
            }
            catch (ArgumentException e)
            {
                Console.Error.WriteLine(e.Message);
                Console.Error.WriteLine("usage: simulate [--matches N] [--seed S] [--home ID] [--away ID] [--length 3|5|8|10] [--home-level L] [--away-level L] [--level L] [--user none|bot|monkey|rush|idle] [--step 0.02|0.03] [--home-formation F] [--away-formation F] [--mix] [--pairing fixed|like|gap] [--band B] [--gap G] [--pictures DIR] [--trace FILE] [--events] [--jobs N] | --summarize FILE...");
                return 2;
            }
            // Keeps the processes between 1 and the number of matches, so that none is started
            // without a seed: --jobs 8 with 3 matches gives 3, and --jobs 0 gives 1.
            int processes = Math.Clamp(parse.GetValue(jobs), 1, options.Matches);
            return processes > 1 ? new ParallelRunner(options, processes).Run() : new SimulationRunner(options).Run();
        });
        return command;
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers, even ones that no member has, so IsDefined is needed to
    /// turn those away. Names must match in case; the option's name is passed in only for the
    /// message.
    /// </summary>
    static AILevel Level(string name, string option) =>
        Enum.TryParse<AILevel>(name, ignoreCase: false, out var level) && Enum.IsDefined(level)
            ? level
            : throw new ArgumentException($"{option} must be one of {string.Join(", ", Enum.GetNames<AILevel>())} (got {name}).");

    /// <summary>
    /// Matches the lower-case names exactly. ParallelRunner sends the enum's name in lower case, so
    /// a new kind's word here must be its member name in lower case.
    /// </summary>
    static PairingKind Pairing(string name) => name switch
    {
        "fixed" => PairingKind.Fixed,
        "like" => PairingKind.Like,
        "gap" => PairingKind.Gap,
        _ => throw new ArgumentException($"--pairing must be fixed, like or gap (got {name})."),
    };

    /// <summary>
    /// The exact comparison of floats works because 0.02 read from the command line as a float
    /// gives the same nearest value as the constant 0.02f.
    /// </summary>
    static float Step(float step) => step is 0.02f or 0.03f ? step : throw new ArgumentException($"--step must be 0.02 or 0.03 (got {step.ToString(System.Globalization.CultureInfo.InvariantCulture)}).");

    /// <summary>
    /// Null passes through and later means the team's own formation. ParametersCount is a defined
    /// member, so IsDefined alone would let it in, but it is the exclusive upper bound of the draw
    /// in SetupFor and not a formation to play; the message leaves it out as well.
    /// </summary>
    static Formations? Formation(string? name, string option) =>
        name == null ? null
        : Enum.TryParse<Formations>(name, ignoreCase: false, out var f) && Enum.IsDefined(f) && f != Formations.ParametersCount ? f
        : throw new ArgumentException($"{option} must be one of {string.Join(", ", Enum.GetNames<Formations>().Where(n => n != nameof(Formations.ParametersCount)))} (got {name}).");

    /// <summary>
    /// As with the pairing, each word must stay the lower-case form of its member's name, because
    /// ParallelRunner passes the user kind to its children that way.
    /// </summary>
    static UserKind User(string name) => name switch
    {
        "none" => UserKind.None,
        "bot" => UserKind.Bot,
        "monkey" => UserKind.Monkey,
        "rush" => UserKind.Rush,
        "idle" => UserKind.Idle,
        _ => throw new ArgumentException($"--user must be none, bot, monkey, rush or idle (got {name})."),
    };
}
