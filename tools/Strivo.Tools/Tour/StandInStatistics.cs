/*
 * Supplies made-up match statistics through IMatchStatisticsReader, built once from the two teams
 * of a match request. The constructor makes the squads first, then fills the per-player tables by
 * formula from each player's number, so the same request gives the same figures. Team totals are
 * constants of their own, not sums over the players.
 */
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Ui.MatchThemes;

namespace Strivo.Tools.Tour;

/// <summary>
/// The match's statistics as the pop-ups read them, for the moments the tour drives through the match records
/// while no match engine is merged: the two squads of the request, counters as a match of a few minutes leaves them.
/// </summary>
sealed class StandInStatistics : IMatchStatisticsReader
{
    readonly LivePlayer[][] _sides;

    public StandInStatistics(MatchCreateRequest request)
    {
        // Home is index 0 and away index 1, the index that Side takes.
        _sides = [Squad(request.homeTeam), Squad(request.awayTeam)];
        foreach (var side in _sides)
            foreach (var p in side)
            {
                // Tables are keyed by player id across both squads, so a repeated id keeps the
                // later player's figures. Number 10 gets 300 + 200 = 500 here, 22 for dribbling, 2
                // attempts and 1 on target.
                PlayerDistances[p.Player.id] = 300 + p.Number * 20;
                PlayerDribbling[p.Player.id] = 12 + p.Number;
                PlayerAttempt[p.Player.id] = p.Number > 8 ? 2 : 0;
                PlayerAttemptOnTarget[p.Player.id] = p.Number > 9 ? 1 : 0;
                PlayerPassing[p.Player.id] = 4 + p.Number % 5;
                PlayerSuccesfulPasses[p.Player.id] = 3 + p.Number % 4;
                PlayerBallWinning[p.Player.id] = p.Number % 3;
            }
    }

    static LivePlayer[] Squad(TeamEntry team)
    {
        var form = FormationRules.GetTeamFormation(team.Formation).Positions;
        // Players and formation positions are paired by list index, so Positions must have an
        // entry for each player; numbers count from 1 in the same order.
        return team.Players.Select((p, i) => new LivePlayer(p, i + 1, form[i])).ToArray();
    }

    public bool IsPlaying { get; set; } = true;
    public IReadOnlyList<LivePlayer> Side(int team) => _sides[team];
    public int[] TeamPositioning { get; } = [56, 44];
    public int[] Attempts { get; } = [6, 3];
    public int[] AttemptsOnTarget { get; } = [4, 1];
    public int[] Passes { get; } = [84, 61];
    public int[] SuccesfulPasses { get; } = [72, 49];
    public int[] Winnings { get; } = [9, 11];
    public int[] Losing { get; } = [7, 5];
    public float[] TeamDistances { get; } = [9840, 10120];
    public Dictionary<int, float> PlayerDistances { get; } = new();
    public Dictionary<int, float> PlayerDribbling { get; } = new();
    public Dictionary<int, int> PlayerAttempt { get; } = new();
    public Dictionary<int, int> PlayerAttemptOnTarget { get; } = new();
    public Dictionary<int, int> PlayerPassing { get; } = new();
    public Dictionary<int, int> PlayerSuccesfulPasses { get; } = new();
    public Dictionary<int, int> PlayerBallWinning { get; } = new();
    /// <summary>
    /// The interface asks for read-only types, which the public Dictionary properties do not match,
    /// so these forward to the same live tables.
    /// </summary>
    IReadOnlyDictionary<int, float> IMatchStatisticsReader.PlayerDistances => PlayerDistances;
    IReadOnlyDictionary<int, float> IMatchStatisticsReader.PlayerDribbling => PlayerDribbling;
    IReadOnlyDictionary<int, int> IMatchStatisticsReader.PlayerAttempt => PlayerAttempt;
    IReadOnlyDictionary<int, int> IMatchStatisticsReader.PlayerAttemptOnTarget => PlayerAttemptOnTarget;
    IReadOnlyDictionary<int, int> IMatchStatisticsReader.PlayerPassing => PlayerPassing;
    IReadOnlyDictionary<int, int> IMatchStatisticsReader.PlayerSuccesfulPasses => PlayerSuccesfulPasses;
    IReadOnlyDictionary<int, int> IMatchStatisticsReader.PlayerBallWinning => PlayerBallWinning;
    /// <summary>
    /// Worked out from the id alone, with no table lookup: id 7 gives 6 + 3 * 0.5 = 7.5, and ids
    /// from 0 up stay between 6 and 7.5.
    /// </summary>
    public float PlayerRating(int playerId) => 6 + playerId % 4 * 0.5f;
}
