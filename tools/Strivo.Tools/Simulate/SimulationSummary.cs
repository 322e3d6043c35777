/*
 * Reduces a list of match results to one line of text by which runs can be compared. The list
 * comes from a finished run or through Read, which gathers the JSON lines of saved outputs, and
 * the figures are worked out from it again at each call. Line builds the main part and appends
 * what Taps returns; both leave their percentages to Share, which handles an empty whole.
 */
using System.Globalization;

namespace Strivo.Tools.Simulate;

/// <summary>
/// The figures a run is judged by, over all its matches: score lines, shots, passes, set pieces, the home side's
/// and the stronger side's share of the decided matches, health (finished, errors, stalls) and speed.
/// </summary>
sealed class SimulationSummary
{
    readonly IReadOnlyList<MatchResult> results;

    public SimulationSummary(IReadOnlyList<MatchResult> results) => this.results = results;

    public int Count => results.Count;
    public int Finished => results.Count(r => r.finished);
    public int Errors => results.Sum(r => r.errors);

    public string Line()
    {
        int n = Math.Max(1, results.Count);
        double Mean(Func<MatchResult, int> f) => results.Sum(f) / (double)n;
        static int Both(int[] pair) => pair[0] + pair[1];
        int shots = results.Sum(r => Both(r.shots)), onTarget = results.Sum(r => Both(r.onTarget));
        // Clamped for each side of each match, so a side with more goals than shots on target
        // counts 0 and does not cancel stops elsewhere: 5 on target with 2 goals and 1 on target
        // with 2 goals give 3 + 0, not 2.
        int stopped = results.Sum(r => Math.Max(0, r.onTarget[0] - r.goals[0]) + Math.Max(0, r.onTarget[1] - r.goals[1]));
        int passes = results.Sum(r => Both(r.passes)), completed = results.Sum(r => Both(r.passesCompleted));
        int goals = results.Sum(r => Both(r.goals));
        var decided = results.Where(r => r.goals[0] != r.goals[1]).ToList();
        int homeWins = decided.Count(r => r.goals[0] > r.goals[1]);
        var uneven = decided.Where(r => r.ratings[0] != r.ratings[1]).ToList();
        // True when both comparisons agree. Level scores and equal ratings are already filtered
        // out, so a false on either side can mean nothing but the away team.
        int strongerWins = uneven.Count(r => (r.goals[0] > r.goals[1]) == (r.ratings[0] > r.ratings[1]));
        // Game seconds at 60 frames each, over wall seconds with a floor of 1: 36000 frames in
        // 20000 ms give 600 / 20 = 30x.
        double speed = results.Sum(r => r.frames / 60.0) / Math.Max(1, results.Sum(r => r.wallMs) / 1000.0);
        return string.Create(CultureInfo.InvariantCulture,
            $"matches {results.Count} (finished {Finished}, errors {Errors}, longest stall {results.Max(r => r.longestStall):0.0} s) | " +
            $"goals {Mean(r => Both(r.goals)):0.00} | draws {Share(results.Count(r => r.goals[0] == r.goals[1]), n)} | " +
            $"goalless {Share(results.Count(r => Both(r.goals) == 0), n)} | won by 4+ {Share(results.Count(r => Math.Abs(r.goals[0] - r.goals[1]) >= 4), n)} | " +
            $"shots {shots / (double)n:0.0}, on target {Share(onTarget, shots)}, on target not goals {Share(stopped, onTarget)} | " +
            $"headed shots {Mean(r => Both(r.headerShots)):0.00}, goals headed {Share(results.Sum(r => Both(r.headerGoals)), goals)}, from outside the area {Share(results.Sum(r => Both(r.rangeGoals)), goals)} | " +
            $"passes {passes / (double)n:0}, completed {Share(completed, passes)} | corners {Mean(r => Both(r.corners)):0.00} | " +
            $"throw-ins {Mean(r => Both(r.throwIns)):0.00} | crosses {Mean(r => Both(r.crosses)):0.0} | " +
            $"home share of decided {Share(homeWins, decided.Count)} ({decided.Count}) | stronger share of decided {Share(strongerWins, uneven.Count)} ({uneven.Count}) | " +
            $"speed {speed:0}x real time, at most {results.Max(r => r.bytesPerFrame)} bytes a frame") + Taps();
    }

    /// <summary>How the user's tapped passes left: within a second at all, how soon on average and at worst, and to whom.</summary>
    string Taps()
    {
        // Results that lack the six tap figures are left out. By their use below the slots are
        // taps, kicks, kicks to the man aimed at, frames summed, most frames, and prompt kicks.
        var t = results.Where(r => r.taps.Length == 6).ToList();
        int taps = t.Sum(r => r.taps[0]), kicked = t.Sum(r => r.taps[1]);
        // An empty t also sums to 0 and leaves here, before the Max below, which would throw on an
        // empty sequence.
        if (taps == 0) return "";
        return string.Create(CultureInfo.InvariantCulture,
            $" | tapped passes {taps}, kicked {Share(kicked, taps)} after {t.Sum(r => r.taps[3]) / 60.0 / Math.Max(1, kicked):0.00} s (at most {t.Max(r => r.taps[4]) / 60.0:0.00} s, {Share(t.Sum(r => r.taps[5]), kicked)} within 0.3 s), to the man aimed at {Share(t.Sum(r => r.taps[2]), kicked)}");
    }

    /// <summary>
    /// A dash tells "nothing to measure" apart from a true 0%; 1 of 3 gives 33%.
    /// </summary>
    static string Share(int part, int whole) => whole == 0 ? "-" : string.Create(CultureInfo.InvariantCulture, $"{100.0 * part / whole:0}%");

    /// <summary>Reads the JSON lines that earlier runs wrote (several processes' outputs together).</summary>
    public static SimulationSummary Read(IEnumerable<string> files)
    {
        var list = new List<MatchResult>();
        // Lines that do not open with a brace or do not parse are passed over, so progress text
        // mixed into the outputs does no harm.
        foreach (var file in files)
            foreach (var line in File.ReadLines(file))
                if (line.StartsWith('{') && Strivo.Engine.Storage.Json.TryDeserialize<MatchResult>(line, out var r) && r != null) list.Add(r);
        return new SimulationSummary(list);
    }
}
