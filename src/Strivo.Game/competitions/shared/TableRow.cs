namespace Strivo.Game.Competitions.Shared;

/// <summary>
/// One team's line of a league or group table. A win is worth three points and a draw nothing; draws are not
/// stored, they are what remains of the matches played after wins and losses.
/// </summary>
public abstract class TableRow
{
    public const int HistorySlots = 3;
    public const int HistoryWin = 1;
    public const int HistoryLoss = 2;

    public int TeamId;
    public int GroupId;
    public int MatchesPlayed;
    public int Wins;
    public int Losses;
    public int GoalsFor;
    public int GoalsAgainst;
    /// <summary>Group results by match: 1 a win, 2 a loss, 0 a draw or not played. The league never writes it.</summary>
    public int[] MatchHistory = new int[HistorySlots];

    public int Points => 3 * Wins;
    public int GoalDifference => GoalsFor - GoalsAgainst;
    public int Draws => MatchesPlayed - Wins - Losses;

    /// <summary>Adds one match to both rows; a level score adds no win, loss or history mark.</summary>
    public static void Record(TableRow a, TableRow b, int goalsA, int goalsB, bool writeHistory)
    {
        a.AddMatch(goalsA, goalsB);
        b.AddMatch(goalsB, goalsA);
        if (goalsA == goalsB) return;
        var (winner, loser) = goalsA > goalsB ? (a, b) : (b, a);
        winner.Wins++;
        loser.Losses++;
        if (!writeHistory) return;
        winner.MarkHistory(HistoryWin);
        loser.MarkHistory(HistoryLoss);
    }

    void AddMatch(int own, int other)
    {
        MatchesPlayed++;
        GoalsFor += own;
        GoalsAgainst += other;
    }

    void MarkHistory(int mark)
    {
        int slot = MatchesPlayed - 1;
        if (MatchHistory is { } history && slot >= 0 && slot < history.Length) history[slot] = mark;
    }

    protected void CopyTo(TableRow copy)
    {
        copy.TeamId = TeamId;
        copy.GroupId = GroupId;
        copy.MatchesPlayed = MatchesPlayed;
        copy.Wins = Wins;
        copy.Losses = Losses;
        copy.GoalsFor = GoalsFor;
        copy.GoalsAgainst = GoalsAgainst;
        copy.MatchHistory = (int[])(MatchHistory ?? new int[HistorySlots]).Clone();
    }
}
