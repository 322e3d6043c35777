/*
 * Checks tournaments of all five kinds, from the draw to the champion. NewTournament creates and
 * saves one, then results go in through ApplyMatchResult or SimulateNextMatches, with the user's
 * goals first. Each result also settles the other matches of that day or round and moves the stage
 * on. A user who goes out has the rest played out by a separate call. The tests also cover which
 * end panel is owed, what a restart keeps and the names in the saved file.
 */
using System.Text.Json;
using Strivo.Engine;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Competitions;

[Collection(WorldCollection.Name)]
public sealed class TournamentTests : IDisposable
{
    readonly CompetitionWorld _w = new();

    public void Dispose() => _w.Dispose();

    TournamentManager T => _w.Tournament;

    /// <summary>
    /// The tournament number and the user's team must be set before creation, which draws the
    /// entrants around them.
    /// </summary>
    internal static void NewTournament(CompetitionWorld w, int tn, int user)
    {
        World.Preferences.SetInt(TournamentManager.TournamentNumberKey, tn);
        w.Tournament.userTeamid = user;
        w.Tournament.CreateNewTournament();
        w.Tournament.SaveDataAsync();
    }

    /// <summary>Every team of a tournament, from its groups or its first generated stage.</summary>
    static List<int> Entrants(TestTournament t) => t.hasGroups
        ? t.Groups.SelectMany(g => g.Teams).Select(r => r.TeamId).ToList()
        : t.StageMatches(t._currentStage).SelectMany(m => new[] { m.Team1, m.Team2 }).ToList();

    /// <summary>Plays the user's matches, winning each, until the record is finished; returns how many he played.</summary>
    int WinToTheEnd(int goals = 2)
    {
        int played = 0;
        // The limit of ten ends the loop if a record never finishes; the longest way to a title is
        // seven matches.
        while (T.GetUsersNextMatch() is { } next && played < 10)
        {
            // Picks Team2 when Team1 is not the user, so it fails if he is in neither place.
            Assert.Equal(T.userTeamid, next.Team1 == T.userTeamid ? next.Team1 : next.Team2);
            // The stage is read again on each pass because the previous result may have moved it
            // on.
            T.ApplyMatchResult(T.tournament!._currentStage, goals, 0);
            played++;
        }
        return played;
    }

    /// <summary>
    /// Groups cost three matches, then each knockout round halves the field. 32 teams in 8 groups
    /// send 16 through: 3 + 4 = 7. 16 in 4 groups send 8 through: 3 + 3 = 6. Without groups, 16
    /// need 4 and 8 need 3.
    /// </summary>
    public static TheoryData<int, int, int, int> Kinds => new()
    {
        // tn, entrants, groups, matches to the title
        { 0, 32, 8, 7 },
        { 1, 16, 4, 6 },
        { 2, 16, 0, 4 },
        { 3, 8, 0, 3 },
        { 4, 32, 8, 7 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_selectable_team_starts_with_distinct_entrants_and_wins_the_title_in_the_right_number_of_matches(
        int tn, int entrants, int groups, int titleMatches)
    {
        // Kind 4 draws its entrants from the European league teams only; the other kinds let the
        // user choose among the international teams.
        var selectable = tn == 4 ? T._categorytable!.europeLeagueTeams : T._categorytable!.internationalTeams;
        foreach (int user in selectable)
        {
            // A seed made from team and kind repeats the same draw when a case fails; team 5 in
            // kind 2 gives 157.
            World.Random.Reseed(user * 31 + tn);
            NewTournament(_w, tn, user);
            var t = T.tournament!;
            var teams = Entrants(t);
            Assert.Equal(entrants, teams.Count);
            Assert.Equal(entrants, teams.Distinct().Count());
            Assert.All(teams, id => Assert.InRange(id, 0, T.allteams.Length - 1));
            Assert.Equal(groups, t.Groups.Count);
            Assert.Equal(user, teams[0]);
            if (tn == 4) Assert.All(teams, id => Assert.Contains(id, selectable));

            Assert.Equal(titleMatches, WinToTheEnd());
            Assert.True(T.ShouldShowPendingChampionPanel());
            Assert.Equal(user, T.GetTournamentWinnerTeamId());
            // A finished tournament is not offered for resuming.
            Assert.False(T.LoadData());
        }
    }

    [Fact]
    public void Over_many_seeds_the_group_tables_add_up_and_qualification_follows_them()
    {
        for (int seed = 1; seed <= 150; seed++)
        {
            World.Random.Reseed(seed);
            // Even seeds play the 32-team kind and odd seeds the 16-team kind, with user teams
            // from 0 to 32.
            NewTournament(_w, seed % 2 == 0 ? 0 : 1, seed % 33);
            int userDraws = 0;
            for (int day = 0; day < 3; day++)
            {
                int a = World.Random.Range(0, 3), b = World.Random.Range(0, 3);
                if (a == b) userDraws++;
                T.SimulateNextMatches(a, b);
            }
            var t = T.tournament!;
            Assert.Equal(TestTournament.GroupStageClosed, t.matachesPlayedforEachgroup);
            var rows = t.Groups.SelectMany(g => g.Teams).ToList();
            Assert.All(rows, r => Assert.Equal(3, r.MatchesPlayed));
            Assert.All(rows, r => Assert.Equal(3 * r.Wins, r.Points));
            Assert.All(rows, r => Assert.Equal(r.Wins, r.MatchHistory.Count(h => h == 1)));
            Assert.All(rows, r => Assert.Equal(r.Losses, r.MatchHistory.Count(h => h == 2)));
            Assert.All(t.Groups, g => Assert.Equal(g.Teams.Sum(r => r.GoalsFor), g.Teams.Sum(r => r.GoalsAgainst)));
            // Only the user's matches can be level, and each one marks a draw in two rows.
            Assert.Equal(2 * userDraws, rows.Sum(r => r.Draws));

            // The third day closes the groups and fills the first knockout stage, which is the
            // current one by now.
            var firstStage = t.StageMatches(t._currentStage);
            var through = firstStage.SelectMany(m => new[] { m.Team1, m.Team2 }).ToList();
            Assert.Equal(2 * t.Groups.Count, through.Distinct().Count());
            foreach (var group in t.Groups)
            {
                // The first two of each group must be through. Together with the count of two per
                // group, that leaves no room for anyone else.
                var ranked = Standings.ForQualification(group.Teams);
                Assert.Contains(ranked[0].TeamId, through);
                Assert.Contains(ranked[1].TeamId, through);
                Assert.DoesNotContain(ranked[2].TeamId, through);
            }
            // The elimination is owed exactly when the user is missing from the knockout stage.
            Assert.Equal(!through.Contains(t.userTeam), t.eliminationPanelPending);
        }
    }

    [Fact]
    public void A_group_match_drawn_and_won_on_penalties_enters_as_the_sum_with_three_points()
    {
        NewTournament(_w, 0, 5);
        var opponent = T.getUsersGroupMatch()!.Team2id;
        // The caller adds the penalties to the score: 1-1 and 4-3 arrive as 5-4, which the table
        // takes as an ordinary win with all its goals.
        T.ApplyMatchResult(TournamentStage.Groups, 1 + 4, 1 + 3);
        var group = T.tournament!.Groups[0].Teams;
        var user = group[0];
        Assert.Equal((3, 5, 4, 1, 1), (user.Points, user.GoalsFor, user.GoalsAgainst, user.MatchHistory[0], user.Wins));
        Assert.Equal(TableRow.HistoryLoss, group.First(r => r.TeamId == opponent).MatchHistory[0]);
        Assert.Equal(group[2].TeamId, T.GetUsersNextMatch()!.Team2);
    }

    [Fact]
    public void Out_in_the_groups_the_rest_is_played_out_to_a_champion_and_the_elimination_is_owed()
    {
        Assert.False(T.ShouldShowPendingEliminationPanel());
        NewTournament(_w, 0, 9);
        // Three defeats by 0-7 put the user last in his group.
        for (int day = 0; day < 3; day++) T.SimulateNextMatches(0, 7);
        var t = T.tournament!;
        Assert.True(t.eliminationPanelPending);
        Assert.False(T.IsUserAliveInCurrentTournamentStage());
        Assert.Null(T.GetUsersNextMatch());
        // The flag is set, but the panel waits until the rest has been played out and there is a
        // champion to show.
        Assert.False(T.ShouldShowPendingEliminationPanel());

        int champion = _w.Await(T.CompleteTournamentAfterUserElimination());
        t = T.tournament!;
        Assert.True(t.isFinished);
        Assert.Equal(TournamentStage.Finals, t._currentStage);
        Assert.Equal(t._finalMatch.Winner, champion);
        Assert.NotEqual(9, champion);
        Assert.All(t.AllKnockoutMatches(), m => Assert.Equal(MatchStatus.Decided, m.Status));
        _w.Restart();
        // Loading refuses the finished record, yet the owed panel and the winner still come from
        // what was saved.
        Assert.False(T.LoadData());
        Assert.True(T.ShouldShowPendingEliminationPanel());
        Assert.Equal(champion, T.GetTournamentWinnerTeamId());
    }

    [Fact]
    public void From_the_groups_nothing_is_played_out()
    {
        NewTournament(_w, 1, 2);
        // -1 means nothing was played out: the tournament is still in its groups, and their tables
        // must stay untouched.
        Assert.Equal(-1, _w.Await(T.CompleteTournamentAfterUserElimination()));
        Assert.Equal(TournamentStage.Groups, T.tournament!._currentStage);
        Assert.Equal(0, T.tournament.Groups[0].Teams[0].MatchesPlayed);
    }

    [Fact]
    public void The_user_as_second_team_of_a_quarter_final_is_recorded_on_his_side()
    {
        NewTournament(_w, 3, 7);
        // The draw puts the user first, so the sides are swapped to make him Team2. His 2-1 must
        // then be stored as 1-2, with team 7 as winner.
        var qf = T.tournament!._top8QuaterFinalMatches[0];
        (qf.Team1, qf.Team2) = (qf.Team2, qf.Team1);
        T.ApplyMatchResult(TournamentStage.Quarterfinals, 2, 1);
        Assert.Equal((1, 2, 7), (qf.GoalsForTeam1, qf.GoalsForTeam2, qf.Winner));
        Assert.Equal(TournamentStage.Semifinals, T.tournament._currentStage);
        Assert.True(T.tournament._semifinalMatches[0].Has(7));
        // The other quarter-finals are simulated in the same call, and a knockout score must not
        // be level.
        Assert.All(T.tournament._top8QuaterFinalMatches, m => Assert.NotEqual(m.GoalsForTeam1, m.GoalsForTeam2));
    }

    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(0, 2, false)]
    public void The_final_decides_which_panel_is_owed(int userGoals, int opponentGoals, bool champion)
    {
        NewTournament(_w, 3, 7);
        T.ApplyMatchResult(TournamentStage.Quarterfinals, 3, 0);
        T.ApplyMatchResult(TournamentStage.Semifinals, 3, 0);
        T.StartNewmatch(T.GetUsersNextMatch()!);
        // A tournament match uses game mode 1, where a league match uses 4.
        Assert.Equal(("Finals", 1, TournamentStage.Finals), (Zelt_GameManager.matchTitle, Zelt_GameManager.gameMode, Zelt_GameManager.currentTournamentgStage));
        Assert.Equal(1, World.Preferences.GetInt(TournamentManager.OpenAfterMatchKey));
        T.ApplyMatchResult(TournamentStage.Finals, userGoals, opponentGoals);
        // Winning or losing the final sets one of the two flags and leaves the other clear; the
        // tournament is finished either way.
        Assert.Equal((champion, !champion, true), (T.tournament!.championPanelPending, T.tournament.eliminationPanelPending, T.tournament.isFinished));
        Assert.Equal(champion, T.ShouldShowPendingChampionPanel());
        Assert.Equal(!champion, T.ShouldShowPendingEliminationPanel());
    }

    [Fact]
    public void The_tournament_file_keeps_its_keys()
    {
        NewTournament(_w, 0, 1);
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(_w.DataFolder, TournamentManager.FileName)));
        // Names and order are compared exactly as written, odd spellings included, so renaming,
        // adding or moving a saved property fails here.
        Assert.Equal(["Groups", "_top16KnockoutMatches", "_top8QuaterFinalMatches", "_semifinalMatches", "_finalMatch", "userTeam",
            "QualifyAsTeam", "usersTeamkit", "isFinished", "eliminationPanelPending", "championPanelPending", "matachesPlayedforEachgroup",
            "hasGroups", "hasTop16", "aiLevel", "matchLength", "_currentStage"], doc.RootElement.EnumerateObject().Select(p => p.Name));
        // An unplayed match is written as zeros in five fields; Winner is not among them.
        Assert.Equal("{\"Team1\":0,\"Team2\":0,\"GoalsForTeam1\":0,\"GoalsForTeam2\":0,\"Status\":0}", doc.RootElement.GetProperty("_finalMatch").GetRawText());
        Assert.Equal("Teams", doc.RootElement.GetProperty("Groups")[0].EnumerateObject().Single().Name);
    }

    [Fact]
    public void A_reset_only_marks_the_tournament_finished()
    {
        NewTournament(_w, 2, 4);
        // The reset keeps the file on disk, but the tournament can be neither loaded nor
        // continued.
        T.DeleteData();
        Assert.True(T.HasSavedTournamentData());
        Assert.False(T.LoadData());
        Assert.Null(T.GetUsersNextMatch());
    }
}
