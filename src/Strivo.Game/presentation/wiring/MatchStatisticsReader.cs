/*
 * Answers the live pop-ups from whatever match is current at the moment of each call. The counter
 * properties go through S, which is null while no match is current, and then fall back to shared
 * zero arrays or empty dictionaries, so callers need no check for a missing match. Side and
 * IsPlaying ask MatchManager directly.
 */
using Strivo.Game.MatchEngine;
using Strivo.Game.MatchEngine.Statistics;
using Strivo.Game.Ui.MatchThemes;

namespace Strivo.Game.Presentation.Wiring;

/// <summary>
/// The live pop-ups' view of the running match: its status, its two sides in squad order and the counters of its
/// statistics. Reads through to the match each time, so it never holds a finished match's numbers; between
/// matches it reads empty.
/// </summary>
public sealed class MatchStatisticsReader : IMatchStatisticsReader
{
    /// <summary>
    /// These four fallbacks are shared by all calls and the arrays are writable, so callers must
    /// only read them: a value written into one would appear in later empty answers.
    /// </summary>
    static readonly int[] NoTeams = new int[2];
    static readonly float[] NoDistances = new float[2];
    static readonly Dictionary<int, int> NoCounts = new();
    static readonly Dictionary<int, float> NoFloats = new();

    /// <summary>
    /// Statistics is static, so the test on Current is what ties the counters to a running match.
    /// </summary>
    static StatisticsManager? S => MatchManager.Current != null ? MatchManager.Statistics : null;

    public bool IsPlaying => MatchManager.Current is { MatchFlags: MatchStatus.Playing };

    public IReadOnlyList<LivePlayer> Side(int team)
    {
        var m = MatchManager.Current;
        // Team 0 gives GameTeam1; any other number, not just 1, gives GameTeam2.
        var side = m == null ? null : team == 0 ? m.GameTeam1 : m.GameTeam2;
        if (side == null) return [];
        return [.. side.GamePlayers.Select(p => new LivePlayer(p.MatchPlayer.Player, p.MatchPlayer.Number, p.MatchPlayer.Position))];
    }

    public int[] TeamPositioning => S?.possesioning.TeamPositioning ?? NoTeams;
    public int[] Attempts => S?.shooting.Attempts ?? NoTeams;
    public int[] AttemptsOnTarget => S?.shooting.AttemptsOnTarget ?? NoTeams;
    public int[] Passes => S?.passing.Passes ?? NoTeams;
    public int[] SuccesfulPasses => S?.passing.SuccesfulPasses ?? NoTeams;
    public int[] Winnings => S?.ballWinning.Winnings ?? NoTeams;
    public int[] Losing => S?.ballLosing.Losing ?? NoTeams;
    public float[] TeamDistances => S?.runningDistance.TeamDistances ?? NoDistances;
    public IReadOnlyDictionary<int, float> PlayerDistances => S?.runningDistance.PlayerDistances ?? NoFloats;
    public IReadOnlyDictionary<int, float> PlayerDribbling => S?.dribbling.PlayerDribbling ?? NoFloats;
    public IReadOnlyDictionary<int, int> PlayerAttempt => S?.shooting.PlayerAttempt ?? NoCounts;
    public IReadOnlyDictionary<int, int> PlayerAttemptOnTarget => S?.shooting.PlayerAttemptOnTarget ?? NoCounts;
    public IReadOnlyDictionary<int, int> PlayerPassing => S?.passing.PlayerPassing ?? NoCounts;
    public IReadOnlyDictionary<int, int> PlayerSuccesfulPasses => S?.passing.PlayerSuccesfulPasses ?? NoCounts;
    public IReadOnlyDictionary<int, int> PlayerBallWinning => S?.ballWinning.PlayerBallWinning ?? NoCounts;

    /// <summary>
    /// A player with no distance entry rates 0 without the statistics being asked for a rating.
    /// </summary>
    public float PlayerRating(int playerId) => S is { } s && s.runningDistance.PlayerDistances.ContainsKey(playerId) ? s.PlayerRating(playerId) : 0;
}
