/*
 * Cuts the seed range into consecutive blocks, starts one child process per block and gathers
 * their output in the order they were started, which is seed order. The children get a command
 * line rebuilt from the parsed options, so an option added to the command must be added to
 * Arguments too, or the children play without it. The merged results and the children's exit codes
 * together decide the exit code.
 */
using System.Diagnostics;
using System.Globalization;
using Strivo.Engine.Storage;

namespace Strivo.Tools.Simulate;

/// <summary>
/// Splits a run's seeds over several processes of this tool (the world is one per process), passes their JSON
/// lines through in seed order and prints the summary of them all. Each child plays exactly what one process
/// would have played for its seeds, so the lines and hashes are the same as a single run's.
/// </summary>
sealed class ParallelRunner(SimulateOptions options, int jobs)
{
    public int Run()
    {
        // Rounded up, so the last block takes what is left and fewer children than jobs may start:
        // 5 matches over 4 jobs give (5 + 3) / 4 = 2 a block, so blocks of 2, 2 and 1. A jobs of 0
        // would divide by zero; the command passes at least 2.
        int per = (options.Matches + jobs - 1) / jobs;
        var children = new List<(Process Process, Task<string> Output)>();
        for (int first = 0; first < options.Matches; first += per)
        {
            var child = Start(options.Seed + first, Math.Min(per, options.Matches - first));
            // Reading starts at once for each child: one that filled its pipe while an earlier
            // child was awaited would block in its write.
            children.Add((child, child.StandardOutput.ReadToEndAsync()));
        }
        var results = new List<MatchResult>();
        int exit = 0;
        foreach (var (process, output) in children)
        {
            string text = output.GetAwaiter().GetResult();
            process.WaitForExit();
            if (process.ExitCode != 0) exit = 1;
            foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                Console.Out.WriteLine(line);
                // A line that does not parse is still passed on, but adds no result, so the count
                // checked at the end falls short.
                if (Json.TryDeserialize<MatchResult>(line, out var r) && r != null) results.Add(r);
            }
            process.Dispose();
        }
        var summary = new SimulationSummary(results);
        Console.Error.WriteLine("[simulate] " + summary.Line());
        return exit == 0 && summary.Count == options.Matches && summary.Finished == summary.Count && summary.Errors == 0 ? 0 : 1;
    }

    Process Start(int seed, int matches)
    {
        string exe = Environment.ProcessPath ?? "dotnet";
        var info = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = false, UseShellExecute = false };
        // Under the dotnet host the process path is the host itself, which needs the tool's
        // assembly as its first argument.
        if (string.Equals(Path.GetFileNameWithoutExtension(exe), "dotnet", StringComparison.OrdinalIgnoreCase))
            info.ArgumentList.Add(typeof(ParallelRunner).Assembly.Location);
        foreach (var arg in Arguments(seed, matches)) info.ArgumentList.Add(arg);
        return Process.Start(info) ?? throw new InvalidOperationException("[simulate] could not start a child process.");
    }

    IEnumerable<string> Arguments(int seed, int matches)
    {
        // Leaves out --jobs, so a child falls back to 1 and plays its seeds itself instead of
        // splitting them again, and --level, which is already merged into the two levels. The
        // invariant culture keeps the step as 0.02 where the local culture would write 0,02.
        var inv = CultureInfo.InvariantCulture;
        string[] args =
        [
            "simulate", "--matches", matches.ToString(inv), "--seed", seed.ToString(inv),
            "--home", options.Home.ToString(inv), "--away", options.Away.ToString(inv),
            "--length", SimulateOptions.MinutesOf(options.Length).ToString(inv),
            "--home-level", options.HomeLevel.ToString(), "--away-level", options.AwayLevel.ToString(),
            "--user", options.User.ToString().ToLowerInvariant(), "--pairing", options.Pairing.ToString().ToLowerInvariant(),
            "--band", options.Band.ToString(inv), "--gap", options.Gap.ToString(inv),
            "--step", options.FixedStep.ToString(inv),
        ];
        foreach (var a in args) yield return a;
        if (options.Events) yield return "--events";
        if (options.Mix) yield return "--mix";
        if (options.HomeFormation is { } homeFormation) { yield return "--home-formation"; yield return homeFormation.ToString(); }
        if (options.AwayFormation is { } awayFormation) { yield return "--away-formation"; yield return awayFormation.ToString(); }
        if (options.Pictures != null) { yield return "--pictures"; yield return options.Pictures; }
        // The children can share one path, because MatchSimulation appends the seed to it.
        if (options.Trace != null) { yield return "--trace"; yield return options.Trace; }
    }
}
