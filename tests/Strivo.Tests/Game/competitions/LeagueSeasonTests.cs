/*
 * Checks the regular season of the league: the draw of teams, the fixture list, the table and the
 * simulated scores. NewLeague writes the choices, creates the league and saves it; tests then play
 * match days by passing the user's score to SimulateNextMatches, which simulates the other
 * fixtures. A season has ten teams and nine days. Draws earn no points, and only the user's own
 * match can end level, which is what the table sums rely on.
 */
using Strivo.Engine;
using Strivo.Game.Competitions.League;
using Strivo.Game.Foundation.Setup;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Competitions;

[Collection(WorldCollection.Name)]
public sealed class LeagueSeasonTests : IDisposable
{
    readonly CompetitionWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Also used by the play-off tests. The league number, team and settings must be in place
    /// before CreateNewLeague, which builds the league from them; the save afterwards lets a test
    /// restart and load it.
    /// </summary>
    internal static void NewLeague(CompetitionWorld w, int ln, int user, AILevel ai = AILevel.Professional, MatchLength length = MatchLength._5Min)
    {
        World.Preferences.SetInt(LeagueManager.LeagueNumberKey, ln);
        w.League.userTeamid = user;
        w.League.userTeamKit = true;
        w.League.aiLevel = ai;
        w.League.matchLength = length;
        w.League.CreateNewLeague();
        w.League.SaveDataAsync();
    }

    [Fact]
    public void The_english_league_plays_every_opponent_once_with_its_own_settings_and_a_win_survives_a_restart()
    {
        NewLeague(_w, 0, 36, AILevel.Legendary, MatchLength._8Min);
        var league = _w.League.league!;
        var ids = league._Teams.Select(t => t.TeamId).ToList();
        // League 0 consists of exactly the ids 33 to 42, and the chosen team is moved to the front
        // of the table.
        Assert.Equal(Enumerable.Range(33, 10), ids.Order());
        Assert.Equal(36, ids[0]);

        var opponents = new List<int>();
        var pairs = new HashSet<(int, int)>();
        for (int day = 1; day <= 9; day++)
        {
            var fixtures = _w.League.GetMatchesForRound(day);
            Assert.Equal(5, fixtures.Count);
            // Five fixtures with ten different ids mean that each team plays once a day.
            Assert.Equal(10, fixtures.SelectMany(f => new[] { f.Team1id, f.Team2id }).Distinct().Count());
            Assert.Equal(36, fixtures[0].Team1id);
            opponents.Add(fixtures[0].Team2id);
            // The smaller id goes first, so 36-40 and 40-36 count as the same pair and a return
            // match would fail here. Ten teams make 10 * 9 / 2 = 45 pairs.
            foreach (var f in fixtures) Assert.True(pairs.Add((Math.Min(f.Team1id, f.Team2id), Math.Max(f.Team1id, f.Team2id))));
        }
        Assert.Equal(ids.Skip(1).Order(), opponents.Order());
        Assert.Equal(45, pairs.Count);

        var next = _w.League.GetUsersNextMatch()!;
        // A stage left over from a tournament must not leak into a league match, whose title has
        // to be "ROUND 1".
        Zelt_GameManager.currentTournamentgStage = TournamentStage.Finals;
        _w.League.StartNewmatch(next);
        Assert.Equal((4, 36, opponents[0], "ROUND 1"), (Zelt_GameManager.gameMode, Zelt_GameManager.homeTeam, Zelt_GameManager.awayTeam, Zelt_GameManager.matchTitle));
        Assert.Equal((AILevel.Legendary, MatchLength._8Min), (_w.Menu.LastMatch!.Difficulty, _w.Menu.LastMatch.Length));
        Assert.True(LeagueManager.OpenLeagueAfterMatch);
        Assert.Equal(1, LeagueManager.OpenLeagueTarget);

        _w.League.SimulateNextMatches(2, 0);
        // After the restart the table, the round and the next opponent can only come from the
        // saved file.
        _w.Restart();
        Assert.True(_w.League.LoadData());
        var user = _w.League.league!._Teams[0];
        Assert.Equal((1, 1, 3, 2, 0), (user.MatchesPlayed, user.Wins, user.Points, user.GoalsFor, user.GoalsAgainst));
        Assert.Equal("ROUND 2", _w.League.GetCurrentLeagueStageName());
        Assert.Equal(opponents[1], _w.League.GetUsersNextMatch()!.Team2);
        Assert.Equal(opponents[1], _w.League.GetMatchesForRound(2)[0].Team2id);
    }

    [Fact]
    public void Over_many_seeds_every_league_draws_distinct_teams_and_its_table_adds_up()
    {
        for (int seed = 1; seed <= 120; seed++)
        {
            World.Random.Reseed(seed);
            // Seeds 1 to 120 pass through the leagues 0 to 5 twenty times each, with the user's
            // team varying by seed.
            int ln = seed % 6;
            var list = _w.League.GetLeague(ln);
            NewLeague(_w, ln, list[seed % list.Count]);
            var league = _w.League.league!;
            Assert.Equal(10, league._Teams.Select(t => t.TeamId).Distinct().Count());
            Assert.All(league._Teams, t => Assert.Contains(t.TeamId, list));

            int userDraws = 0;
            for (int day = 1; day <= 9; day++)
            {
                int goals = World.Random.Range(0, 4), against = World.Random.Range(0, 4);
                if (goals == against) userDraws++;
                _w.League.SimulateNextMatches(goals, against);
            }
            var rows = league._Teams;
            Assert.All(rows, r => Assert.Equal(9, r.MatchesPlayed));
            // Draws leave points untouched, so points are three times the wins.
            Assert.All(rows, r => Assert.Equal(3 * r.Wins, r.Points));
            Assert.Equal(rows.Sum(r => r.GoalsFor), rows.Sum(r => r.GoalsAgainst));
            Assert.Equal(rows.Sum(r => r.Wins), rows.Sum(r => r.Losses));
            // Simulated fixtures always have a winner, so each draw is one of the user's and
            // appears in two rows, his and his opponent's.
            Assert.Equal(2 * userDraws, rows.Sum(r => r.Draws));
            Assert.True(league.isFinished);
            // The round number points at the next day to play, so it stands at 10 after the ninth.
            Assert.Equal(10, league._currentRoundNum);

            var sorted = _w.League.GetSortedLeagueTeams();
            // Points decide first and goal difference breaks ties; the top four in this order take
            // the play-off places.
            for (int i = 1; i < sorted.Count; i++)
                Assert.True(sorted[i - 1].Points > sorted[i].Points ||
                            (sorted[i - 1].Points == sorted[i].Points && sorted[i - 1].GoalDifference >= sorted[i].GoalDifference));
            Assert.Equal(sorted.Take(4).Select(t => t.TeamId), league.PlayoffTeams());
        }
    }

    [Fact]
    public void Simulated_fixtures_are_never_level_and_favour_the_home_side_two_to_one()
    {
        World.Random.Reseed(3);
        int home = 0, level = 0;
        const int n = 6000;
        for (int i = 0; i < n; i++)
        {
            // New rows for each match, so that goals and wins are those of a single game.
            var a = new TestLeagueTeam(1);
            var b = new TestLeagueTeam(2);
            // -1 for both scores asks for a simulated result instead of a given one.
            _w.League.UpdateMatchData(a, b, -1, -1);
            if (a.GoalsFor == b.GoalsFor) level++;
            if (a.Wins == 1) home++;
            Assert.InRange(a.GoalsFor, 1, 6);
        }
        Assert.Equal(0, level);
        // Two to one means about 4000 home wins in 6000; the range accepts roughly 3840 to 4140.
        Assert.InRange(home / (float)n, 0.64f, 0.69f);
    }

    [Fact]
    public void A_level_match_day_counts_as_played_without_points()
    {
        NewLeague(_w, 2, 55);
        _w.League.SimulateNextMatches(1, 1);
        var league = _w.League.league!;
        var user = league._Teams[0];
        // The user's fixture is listed first with him as Team1, so its Team2 is the opponent whose
        // row must show the same draw.
        var opponent = league._Teams.First(t => t.TeamId == _w.League.GetMatchesForRound(1)[0].Team2id);
        Assert.Equal((1, 0, 0, 0, 1), (user.MatchesPlayed, user.Wins, user.Losses, user.Points, user.Draws));
        Assert.Equal((1, 0, 1), (opponent.MatchesPlayed, opponent.Points, opponent.Draws));
    }

    [Fact]
    public void A_match_day_outside_the_season_changes_nothing()
    {
        NewLeague(_w, 0, 33);
        // Asking for fixtures of day 10 throws, while simulating from an impossible round only
        // logs a line and leaves the table alone.
        Assert.Throws<ArgumentOutOfRangeException>(() => _w.League.GetMatchesForRound(10));
        _w.League.league!._currentRoundNum = 11;
        _w.League.SimulateNextMatches(1, 0);
        Assert.Equal(1, _w.Count("Round number is out of range. Ignoring simulation."));
        Assert.All(_w.League.league._Teams, t => Assert.Equal(0, t.MatchesPlayed));
    }
}
