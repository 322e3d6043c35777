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
            Console.Error.WriteLine($"[simulate] seed {seed}: {(result.finished ? "final whistle" : "UNFINISHED")}, {result.goals[0]}-{result.goals[1]}, {result.errors} errors, {result.wallMs} ms");
        }
        int finished = results.Count(r => r.finished), errors = results.Sum(r => r.errors);
        Console.Error.WriteLine($"[simulate] {finished}/{results.Count} finished, {errors} errors, goals {results.Sum(r => r.goals[0])}-{results.Sum(r => r.goals[1])}, " +
                                $"shots {results.Sum(r => r.shots[0])}-{results.Sum(r => r.shots[1])}, saves {results.Sum(r => r.saves[0])}-{results.Sum(r => r.saves[1])}, " +
                                $"longest stall {results.Max(r => r.longestStall)} s");
        return finished == results.Count && errors == 0 ? 0 : 1;
    }
}
