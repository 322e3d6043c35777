namespace Strivo.Game.Competitions.League;

/// <summary>
/// The all-play-all schedule by the circle method with row 0 (the user) fixed: with an even number of rows every
/// team plays once per match day, every pair meets exactly once over the season, and the user is always at home.
/// </summary>
public static class LeagueSchedule
{
    /// <summary>The fixtures of a match day (1 to rows - 1), the user's first.</summary>
    public static List<Match> ForRound(IReadOnlyList<TestLeagueTeam> rows, int userTeam, int round)
    {
        int n = rows.Count;
        int days = n - 1;
        if (round < 1 || round > days) throw new ArgumentOutOfRangeException(nameof(round), "Round number is out of range.");
        var fixtures = new List<Match>();
        if (n <= 1) return fixtures;
        int r = round - 1;
        fixtures.Add(new Match(userTeam, rows[OpponentRow(n, round)].TeamId));
        for (int i = 1; i < n / 2; i++)
            fixtures.Add(new Match(rows[(r + i) % days + 1].TeamId, rows[(r + days - i) % days + 1].TeamId));
        return fixtures;
    }

    /// <summary>The table row the user meets on a match day.</summary>
    public static int OpponentRow(int rowCount, int round) => (round - 1) % (rowCount - 1) + 1;
}
