/*
 * Plays 120 seeded tournaments and 120 seeded league seasons to the end and checks the finished
 * records by rules that hold whatever the scores. Each pass reseeds the shared random source,
 * starts a new competition through the helpers of other test classes, feeds in random scores for
 * the user and leaves the other matches to the manager. The checks then follow the record up to
 * the final, comparing each stage with the ones before it. Reseeding comes before the competition
 * is created, so that a failing seed named in a message can be replayed.
 */
using Strivo.Engine;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Competitions;

/// <summary>
/// Whole tournaments and league seasons over many seeds, the user's results drawn at random: no stage ever holds
/// a team twice, each stage is made of the previous one's winners, and every table adds up.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class CompetitionDrawPropertyTests : IDisposable
{
    readonly CompetitionWorld _w = new();

    public void Dispose() => _w.Dispose();

    static List<int> TeamsOf(IEnumerable<KnockoutMatch> matches) => matches.SelectMany(m => new[] { m.Team1, m.Team2 }).ToList();

    /// <summary>
    /// Kept in playing order, because the stage check carries the winners of one entry over to the
    /// next.
    /// </summary>
    static readonly TournamentStage[] Knockouts =
        [TournamentStage.Top16, TournamentStage.Quarterfinals, TournamentStage.Semifinals, TournamentStage.Finals];

    [Fact]
    public void Over_many_seeds_every_tournament_stage_holds_distinct_teams_drawn_from_the_last_ones_winners()
    {
        var tm = _w.Tournament;
        for (int seed = 1; seed <= 120; seed++)
        {
            World.Random.Reseed(seed);
            // 120 seeds give each of the five cups 24 runs; cup 4 picks its user from the European
            // list, the others from the international one.
            int tn = seed % 5;
            var selectable = tn == 4 ? tm._categorytable!.europeLeagueTeams : tm._categorytable!.internationalTeams;
            TournamentTests.NewTournament(_w, tn, selectable[seed % selectable.Count]);
            var t = tm.tournament!;
            if (t.hasGroups)
            {
                var grouped = t.Groups.SelectMany(g => g.Teams).Select(r => r.TeamId).ToList();
                Assert.Equal(grouped.Count, grouped.Distinct().Count());
            }

            // The user's results at random (a level score stands for a shoot-out's sum, so knock-outs are never level).
            for (int match = 0; match < 8 && tm.HasPlayableUserMatch(); match++)
            {
                int a = World.Random.Range(0, 4), b = World.Random.Range(0, 4);
                // The extra goal goes to the user: 2-2 becomes 3-2. Group matches may stay level.
                if (t._currentStage != TournamentStage.Groups && a == b) a++;
                _w.Await(tm.ApplyMatchResult(t._currentStage, a, b).ContinueWith(_ => 0));
            }
            // A cup still open once the user has no match left is played out without the user.
            if (!t.isFinished) _w.Await(tm.CompleteTournamentAfterUserElimination());
            Assert.True(t.isFinished, $"seed {seed}: the tournament did not finish");

            foreach (var group in t.Groups)
            {
                // Three matches each, and three points a win with nothing for a draw: one win and
                // two draws must show 3 points.
                Assert.All(group.Teams, r => Assert.Equal((3, 3 * r.Wins, r.Wins + r.Draws + r.Losses), (r.MatchesPlayed, r.Points, r.MatchesPlayed)));
                // Group matches stay inside the group, so a goal scored by one row is conceded by
                // another.
                Assert.Equal(group.Teams.Sum(r => r.GoalsFor), group.Teams.Sum(r => r.GoalsAgainst));
                Assert.Equal(group.Teams.Sum(r => r.Wins), group.Teams.Sum(r => r.Losses));
            }
            List<int>? winners = null;
            foreach (var stage in Knockouts)
            {
                var matches = t.StageMatches(stage);
                // A stage the cup does not use is empty or filled with -1. While winners is still
                // null, the first stage played has nothing to be compared with.
                if (matches.Count == 0 || matches.All(m => m.Team1 == -1)) continue;
                var teams = TeamsOf(matches);
                Assert.True(teams.Distinct().Count() == teams.Count, $"seed {seed}, cup {tn}: a team twice in {stage}");
                Assert.All(matches, m => Assert.True(m.IsDecided && m.GoalsForTeam1 != m.GoalsForTeam2, $"seed {seed}: an undecided or level {stage} match"));
                // Both sides are sorted, as this checks who advances and not the pairing: the four
                // quarter-final winners must be the four semi-finalists.
                if (winners != null) Assert.Equal(winners.Order(), teams.Order());
                winners = matches.Select(m => m.Winner).ToList();
            }
            Assert.Single(winners!);
            Assert.Equal(t._finalMatch.Winner, tm.GetTournamentWinnerTeamId());
        }
    }

    [Fact]
    public void Over_many_seeds_the_league_play_off_holds_the_top_four_once_and_crowns_one_of_them()
    {
        var lm = _w.League;
        for (int seed = 1; seed <= 120; seed++)
        {
            World.Random.Reseed(seed);
            int ln = seed % 6;
            var list = lm.GetLeague(ln);
            LeagueSeasonTests.NewLeague(_w, ln, list[seed % list.Count]);
            var league = lm.league!;
            // Nine match days complete the table; level scores are allowed here, unlike in the
            // play-off.
            for (int day = 1; day <= 9; day++) lm.SimulateNextMatches(World.Random.Range(0, 4), World.Random.Range(0, 4));
            // The loop ends when the user has no undecided match left. The longest road is three
            // matches: first qualifier, second qualifier and final.
            for (int match = 0; match < 4 && lm.GetUsersCurrentPlayoffMatch() is { IsDecided: false }; match++)
            {
                int a = World.Random.Range(0, 4), b = World.Random.Range(0, 4);
                _w.Await(lm.ApplyPlayedPlayoffMatchResult(a == b ? a + 1 : a, b).ContinueWith(_ => 0));
            }
            Assert.True(league.playoffsFinished, $"seed {seed}: the play-off did not finish");

            var four = league.PlayoffTeams().ToList();
            Assert.Equal(4, four.Distinct().Count());
            // PlayoffTeams must keep the table's order, because the checks below read its first
            // two as the top pair.
            Assert.Equal(lm.GetSortedLeagueTeams().Take(4).Select(r => r.TeamId), four);
            var playoff = new[] { league.qualifier1!, league.eliminator!, league.qualifier2!, league.final! };
            Assert.All(playoff, m => Assert.True(m.IsDecided && m.Team1 != m.Team2 && four.Contains(m.Team1) && four.Contains(m.Team2)));
            // First meets second and third meets fourth. The loser of the first match then plays
            // the eliminator's winner, so a top-two team can lose once and still become champion.
            Assert.Equal(four.Take(2).Order(), new[] { league.qualifier1!.Team1, league.qualifier1.Team2 }.Order());
            Assert.Equal(four.Skip(2).Order(), new[] { league.eliminator!.Team1, league.eliminator.Team2 }.Order());
            Assert.Equal(new[] { league.qualifier1Loser, league.eliminatorWinner }.Order(), new[] { league.qualifier2!.Team1, league.qualifier2.Team2 }.Order());
            Assert.Equal(new[] { league.qualifier1Winner, league.qualifier2Winner }.Order(), new[] { league.final!.Team1, league.final.Team2 }.Order());
            Assert.Equal(league.final.Winner, league.champion);
            Assert.Contains(league.champion, four);
        }
    }
}
