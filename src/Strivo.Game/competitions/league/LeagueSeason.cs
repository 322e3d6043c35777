using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Competitions.League;

/// <summary>The league's season on its record: the draw, one match day at a time, and the table's top four.</summary>
public static class LeagueSeason
{
    public const string FailedToQualify = "Failed to qualify for Playoffs";

    /// <summary>
    /// A new league: the user in row 0, the other rows drawn from the pool without repeats (the user's own id is
    /// thrown back when drawn). The pool is consumed.
    /// </summary>
    public static TestLeague Create(LeagueData data, List<int> pool, int userTeam, bool userKit, AILevel aiLevel, MatchLength length, GameRandom random)
    {
        var league = new TestLeague
        {
            LeagueName = data.LeagueName,
            matachesPlayedforEachteam = data.totalRounds,
            aiLevel = aiLevel,
            matchLength = length,
            userTeam = userTeam,
            usersTeamkit = userKit,
        };
        league._Teams.Add(new TestLeagueTeam(userTeam));
        for (int i = 1; i < data.totalRounds; i++) league._Teams.Add(new TestLeagueTeam(Draw(pool, userTeam, random)));
        return league;
    }

    /// <summary>Takes a random id out of the pool, never the user's.</summary>
    public static int Draw(List<int> pool, int userTeam, GameRandom random)
    {
        while (true)
        {
            if (pool.Count == 0) throw new InvalidOperationException("The team list ran out of teams for the draw.");
            int index = random.Range(0, pool.Count);
            int id = pool[index];
            pool.RemoveAt(index);
            if (id != userTeam) return id;
        }
    }

    /// <summary>
    /// Records the current match day: the user's fixture with his score, every other fixture simulated; then the
    /// next match day, or after the last one the play-off (played out at once when the user is not in it).
    /// </summary>
    public static void PlayMatchDay(TestLeague league, int userGoals, int opponentGoals, GameRandom random, string failedReason)
    {
        var fixtures = LeagueSchedule.ForRound(league._Teams, league.userTeam, league._currentRoundNum);
        for (int i = 0; i < fixtures.Count; i++)
        {
            var home = Row(league, fixtures[i].Team1id);
            var away = Row(league, fixtures[i].Team2id);
            if (i == 0) RecordFixture(home, away, userGoals, opponentGoals, random);
            else RecordFixture(home, away, -1, -1, random);
        }
        league._currentRoundNum++;
        if (league._currentRoundNum <= league.MatchDays) return;

        league.isFinished = true;
        AssignTop4(league);
        if (!league.playoffsStarted) LeaguePlayoffs.Start(league);
        if (DidUserQualify(league)) return;
        SetElimination(league, failedReason);
        LeaguePlayoffs.SimulateUntilUser(league, random);
        LeaguePlayoffs.TryBuild(league);
    }

    /// <summary>One fixture into both rows; home goals -1 asks for a simulated score (never level).</summary>
    public static void RecordFixture(TestLeagueTeam home, TestLeagueTeam away, int homeGoals, int awayGoals, GameRandom random)
    {
        if (homeGoals == -1) (homeGoals, awayGoals) = SimulatedScore.Fixture(random);
        TableRow.Record(home, away, homeGoals, awayGoals, writeHistory: false);
    }

    public static TestLeagueTeam Row(TestLeague league, int teamId) =>
        league._Teams.Find(t => t.TeamId == teamId) ?? throw new InvalidOperationException($"Team {teamId} is not in the league.");

    public static List<TestLeagueTeam> Sorted(TestLeague league) => Standings.ByPoints(league._Teams);

    /// <summary>The first four of the table, in table order; nothing with fewer than four rows.</summary>
    public static void AssignTop4(TestLeague league)
    {
        var sorted = Sorted(league);
        if (sorted.Count < 4) return;
        (league.playoffTeam1, league.playoffTeam2, league.playoffTeam3, league.playoffTeam4) =
            (sorted[0].TeamId, sorted[1].TeamId, sorted[2].TeamId, sorted[3].TeamId);
    }

    public static bool DidUserQualify(TestLeague league) => league.PlayoffTeams().Contains(league.userTeam);

    public static void SetElimination(TestLeague league, string reason)
    {
        league.eliminationReason = reason;
        league.showEliminationPanel = true;
        league.eliminatedTeam = league.userTeam;
        Log.Info($"[LeagueManager] Eliminated: {reason}");
    }
}
