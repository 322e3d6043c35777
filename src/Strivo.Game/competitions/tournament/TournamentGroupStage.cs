using Strivo.Engine.Maths;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Competitions.Tournament;

/// <summary>
/// The group stage: three match days in which every group of four plays all-against-all, the user's fixture
/// from the match engine and all others simulated; then the first two of each group go through.
/// </summary>
public static class TournamentGroupStage
{
    public const int MatchDays = 3;

    /// <summary>Row pairs of each match day: the first pair holds row 0 (the user, in group 0).</summary>
    static readonly (int a, int b)[][] Schedule =
    [
        [(0, 3), (1, 2)],
        [(0, 2), (1, 3)],
        [(0, 1), (2, 3)],
    ];

    /// <summary>The user's fixture of the current group match day, or none once the groups are over.</summary>
    public static Match? UserFixture(TestTournament t)
    {
        int m = t.matachesPlayedforEachgroup;
        if (m < 0 || m >= MatchDays || t.Groups.Count == 0) return null;
        var rows = t.Groups[0].Teams;
        return new Match(rows[0].TeamId, rows[Schedule[m][0].b].TeamId);
    }

    /// <summary>
    /// Records a group match day with the user's score (his goals first); after the third, closes the groups
    /// and builds the first knock-out stage. Returns false when the groups were already over.
    /// </summary>
    public static bool PlayMatchDay(TestTournament t, int userGoals, int opponentGoals, GameRandom random)
    {
        int m = t.matachesPlayedforEachgroup;
        if (m < 0 || m >= MatchDays) return false;
        var day = Schedule[m];
        var userGroup = t.Groups[0].Teams;
        RecordFixture(userGroup[day[0].a], userGroup[day[0].b], userGoals, opponentGoals, random);
        for (int g = 1; g < t.Groups.Count; g++)
            RecordFixture(t.Groups[g].Teams[day[0].a], t.Groups[g].Teams[day[0].b], -1, -1, random);
        foreach (var group in t.Groups)
            RecordFixture(group.Teams[day[1].a], group.Teams[day[1].b], -1, -1, random);

        if (m < MatchDays - 1)
        {
            t.matachesPlayedforEachgroup = m + 1;
            return true;
        }
        if (t.hasTop16) AdvanceToTop16FromGroups(t);
        else AdvanceToQuarterFinalsFromGroups(t);
        if (!TournamentKnockouts.IsUserAlive(t)) t.eliminationPanelPending = true;
        t.matachesPlayedforEachgroup = TestTournament.GroupStageClosed;
        return true;
    }

    /// <summary>One group fixture with its history marks; home goals -1 asks for a simulated score.</summary>
    public static void RecordFixture(TestTournammentTeam a, TestTournammentTeam b, int goalsA, int goalsB, GameRandom random)
    {
        if (goalsA == -1) (goalsA, goalsB) = SimulatedScore.Fixture(random);
        TableRow.Record(a, b, goalsA, goalsB, writeHistory: true);
    }

    /// <summary>A group in qualification order: points, goal difference, goals scored, then group order.</summary>
    public static List<TestTournammentTeam> Ranked(Group group) => Standings.ForQualification(group.Teams);

    /// <summary>The first two of each group, in group order: A1, A2, B1, B2, ...</summary>
    public static List<int> Qualifiers(TestTournament t)
    {
        var list = new List<int>();
        foreach (var group in t.Groups)
        {
            var ranked = Ranked(group);
            list.Add(ranked[0].TeamId);
            list.Add(ranked[1].TeamId);
        }
        return list;
    }

    /// <summary>Two groups at a time (A1, A2, B1, B2): A1 v B2, then B1 v A2.</summary>
    public static List<KnockoutMatch> FirstKnockoutMatches(TestTournament t)
    {
        var q = Qualifiers(t);
        var matches = new List<KnockoutMatch>();
        for (int i = 0; i + 3 < q.Count; i += 4)
        {
            matches.Add(KnockoutMatch.Between(q[i], q[i + 3]));
            matches.Add(KnockoutMatch.Between(q[i + 2], q[i + 1]));
        }
        return matches;
    }

    public static void AdvanceToTop16FromGroups(TestTournament t)
    {
        t._top16KnockoutMatches = FirstKnockoutMatches(t);
        t._currentStage = TournamentStage.Top16;
    }

    public static void AdvanceToQuarterFinalsFromGroups(TestTournament t)
    {
        t._top8QuaterFinalMatches = FirstKnockoutMatches(t);
        TournamentKnockouts.AddSemiAndFinalPlaceholders(t);
        t._currentStage = TournamentStage.Quarterfinals;
    }
}
