/*
 * Plays the requested matches one after another, each from its own seed, and turns the collected
 * results into a closing summary and an exit code. Each result is written and flushed before the
 * next match starts, so a run cut short still leaves the lines of the matches already played.
 */
using Strivo.Engine.Storage;

namespace Strivo.Tools.Simulate;

/// <summary>Runs the seeds in turn, a JSON line per match on standard output, progress and a summary on standard error.</summary>
sealed class SimulationRunner(SimulateOptions options)
{
    public int Run()
    {
        string content = Path.Combine(AppContext.BaseDirectory, "content");
        var results = new List<MatchResult>();
        for (int i = 0; i < options.Matches; i++)
        {
            int seed = options.Seed + i;
            Console.Error.WriteLine($"[simulate] match {i + 1}/{options.Matches}, seed {seed}...");
            var result = new MatchSimulation(options, seed, content).Run();
            results.Add(result);
            Console.Out.WriteLine(Json.Serialize(result, false));
            Console.Out.Flush();
            Console.Error.WriteLine($"[simulate] seed {seed}: {(result.finished ? "final whistle" : "UNFINISHED")}, teams {result.teams[0]}-{result.teams[1]}, {result.goals[0]}-{result.goals[1]}, {result.errors} errors, {result.wallMs} ms");
        }
        var summary = new SimulationSummary(results);
        Console.Error.WriteLine("[simulate] " + summary.Line());
        // One unfinished match or a single error in the whole run is enough to make the exit code
        // 1.
        return summary.Finished == summary.Count && summary.Errors == 0 ? 0 : 1;
    }
}
