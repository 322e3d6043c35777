/*
 * Follows the league play-offs from the end of a nine-day season to a champion. FinishSeason plays
 * the table out with the user in a chosen place, then each test feeds in results and checks which
 * match comes next. First and second meet in qualifier 1, whose loser gets another chance in
 * qualifier 2 against the eliminator's winner; the winners of the two qualifiers meet in the
 * final. A level match stays open until a shoot-out result arrives. Restarts and reloads check
 * what was saved along the way.
 */
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Shared;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Competitions;

/// <summary>
/// The World used by these tests is static, and xUnit runs the classes of one collection one after
/// another, so they do not disturb each other's state.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class LeaguePlayoffTests : IDisposable
{
    const int User = 33;
    readonly CompetitionWorld _w = new();

    public void Dispose() => _w.Dispose();

    LeagueManager L => _w.League;

    /// <summary>A season played to its end with the user finishing first, or (boosting two rivals) third.</summary>
    void FinishSeason(bool userFirst = true, bool userLast = false)
    {
        // League 0 includes team 33, and the user takes row 0 of the table, which makes rows 1 and
        // 2 rivals.
        LeagueSeasonTests.NewLeague(_w, 0, User);
        for (int day = 1; day <= 9; day++)
        {
            // The wins go in before the last day is simulated, because the play-off places are
            // already filled when that day returns. At three points a win, 30 wins outweigh the 27
            // points of a user who won all nine days.
            if (day == 9 && !userFirst && !userLast)
            {
                L.league!._Teams[1].Wins += 30;
                L.league._Teams[2].Wins += 30;
            }
            // Losing 0-9 on each day leaves the user without a point. This branch wins over
            // userFirst, which is true by default.
            if (userLast) L.SimulateNextMatches(0, 9);
            else L.SimulateNextMatches(9, 0);
        }
    }

    /// <summary>
    /// Holds only for a match the user is in; for any other it would return Team1.
    /// </summary>
    int Opponent(KnockoutMatch m) => m.Team1 == User ? m.Team2 : m.Team1;

    [Fact]
    public void First_place_lose_qualifier_one_win_qualifier_two_and_final_counts_one_title()
    {
        FinishSeason();
        Assert.False(L.ConsumeWonTitle());
        Assert.Equal(User, L.league!.playoffTeam1);
        Assert.Equal("QUALIFIER 1", L.GetCurrentLeagueStageName());
        var q1Rival = Opponent(L.GetUsersNextMatch()!);

        // The user's goals come first whichever side he is on. In the final below he is Team2, and
        // 1-0 still makes him champion.
        L.ApplyPlayedPlayoffMatchResult(0, 1);
        Assert.False(L.ShouldShowLeagueEliminationPanel());
        Assert.False(L.ConsumeWonTitle());
        var q2 = L.GetUsersNextMatch()!;
        Assert.Same(L.league!.qualifier2, q2);
        // Losing qualifier 1 is no elimination for a top-two team: the user drops into qualifier 2
        // against the eliminator's winner.
        Assert.Equal(L.league.eliminatorWinner, Opponent(q2));
        Assert.Equal("QUALIFIER 2", L.GetCurrentLeagueStageName());

        L.ApplyPlayedPlayoffMatchResult(2, 0);
        Assert.False(L.ConsumeWonTitle());
        var final = L.GetUsersNextMatch()!;
        Assert.Equal((q1Rival, User), (final.Team1, final.Team2));
        Assert.Equal("GRAND FINAL", L.GetCurrentLeagueStageName());
        L.StartNewmatch(final);
        // A play-off match sets the target to 2, where a league match day sets it to 1.
        Assert.Equal(("GRAND FINAL", 2), (Strivo.Game.Foundation.Setup.Zelt_GameManager.matchTitle, LeagueManager.OpenLeagueTarget));

        L.ApplyPlayedPlayoffMatchResult(1, 0);
        Assert.True(L.ConsumeWonTitle());
        // Reading the title clears it, so it can be counted once only.
        Assert.False(L.ConsumeWonTitle());
        Assert.Equal((User, q1Rival, true), (L.league.champion, L.league.runnerUp, L.league.playoffsFinished));
        Assert.True(L.ShouldShowPendingChampionPanel());
        Assert.Equal("FINISHED", L.GetCurrentLeagueStageName());
        // Finished play-offs are no longer offered for resuming, but the champion panel is still
        // owed after the attempt.
        Assert.False(L.LoadData());
        Assert.True(L.ShouldShowPendingChampionPanel());
        // A result that arrives after the end is logged and dropped, and must not award a second
        // title.
        L.ApplyPlayedPlayoffMatchResult(3, 0);
        Assert.Equal(1, _w.Count("Playoffs already finished."));
        Assert.False(L.ConsumeWonTitle());
    }

    [Fact]
    public void A_level_play_off_match_waits_for_its_shoot_out_whose_winner_goes_through()
    {
        FinishSeason();
        var q1 = L.GetUsersNextMatch()!;
        L.ApplyPlayedPlayoffMatchResult(1, 1);
        Assert.Equal(MatchStatus.NotPlayed, L.league!.qualifier1!.Status);
        // The level match has to come back from a reload still unplayed, so that the shoot-out can
        // settle it.
        Assert.True(L.LoadData());
        Assert.Equal(MatchStatus.NotPlayed, L.league.qualifier1!.Status);

        // Lost on penalties: 1-1 and 3-4 is 4-5, and the user is in qualifier 2, not the final.
        L.ApplyShootoutResult(1 + 3, 1 + 4);
        Assert.Equal((4, 5, Opponent(q1)), (L.league.qualifier1.GoalsForTeam1, L.league.qualifier1.GoalsForTeam2, L.league.qualifier1Winner));
        L.GetUsersNextMatch();
        Assert.Same(L.league.qualifier2, L.GetUsersCurrentPlayoffMatch());

        // Won on penalties in qualifier 2, then a final drawn and lost on penalties: runner-up, no title.
        L.ApplyPlayedPlayoffMatchResult(2, 2);
        // Level as well, but this is qualifier 2; only an open final with the user in it counts as
        // his final in play.
        Assert.False(L.IsUsersFinalInPlay());
        L.ApplyShootoutResult(2 + 5, 2 + 4);
        Assert.Equal(User, L.league.qualifier2Winner);
        L.ApplyPlayedPlayoffMatchResult(0, 0);
        // 0-0 leaves the final open. The shoot-out then makes it 2-3, which ends the play-offs
        // with the user as runner-up.
        Assert.False(L.league.playoffsFinished);
        Assert.True(L.IsUsersFinalInPlay());
        L.ApplyShootoutResult(0 + 2, 0 + 3);
        Assert.Equal(User, L.league.runnerUp);
        Assert.False(L.ConsumeWonTitle());
        Assert.False(L.IsUsersFinalInPlay());
        Assert.True(L.ShouldShowLeagueEliminationPanel());
        Assert.Equal(LeaguePlayoffs.RunnerUp, L.league.eliminationReason);
    }

    [Fact]
    public void A_final_won_on_penalties_is_counted_by_the_shoot_out_alone()
    {
        FinishSeason();
        // Winning qualifier 1 skips qualifier 2 and leads straight to the final.
        L.ApplyPlayedPlayoffMatchResult(3, 0);
        L.GetUsersNextMatch();
        Assert.Same(L.league!.final, L.GetUsersCurrentPlayoffMatch());
        L.ApplyPlayedPlayoffMatchResult(1, 1);
        Assert.True(L.IsUsersFinalInPlay());
        L.ApplyShootoutResult(1 + 4, 1 + 2);
        Assert.Equal((User, true), (L.league.champion, L.league.playoffsFinished));
        // The full-time panel of a later match must not find a title left over from the shoot-out.
        Assert.False(L.ConsumeWonTitle());
        Assert.False(L.IsUsersFinalInPlay());
    }

    [Fact]
    public void A_shoot_out_after_a_level_match_day_leaves_the_draw_in_the_table()
    {
        LeagueSeasonTests.NewLeague(_w, 0, User);
        L.SimulateNextMatches(2, 2);
        // League days allow draws, so the 2-2 was already entered and the round moved on. The 7-6
        // must neither turn it into a win nor advance the round again.
        L.ApplyShootoutResult(2 + 5, 2 + 4);
        var user = L.league!._Teams[0];
        Assert.Equal((1, 0, 1), (user.MatchesPlayed, user.Points, user.Draws));
        Assert.Equal(2, L.league._currentRoundNum);
    }

    [Fact]
    public void Fifth_place_fails_to_qualify_and_the_play_off_is_complete_when_saved()
    {
        // No points over nine days keep the user out of the top four, so the whole play-off is
        // simulated without him.
        FinishSeason(userFirst: false, userLast: true);
        Assert.False(L.DidUserQualifyForPlayoffs());
        Assert.Null(L.GetUsersNextMatch());
        Assert.False(L.LoadData());
        var league = L.league!;
        Assert.True(league.showEliminationPanel);
        Assert.Equal(LeagueSeason.FailedToQualify, league.eliminationReason);
        Assert.True(league.playoffsFinished);
        Assert.Contains(league.champion, league.PlayoffTeams());
        Assert.All(new[] { league.qualifier1, league.eliminator, league.qualifier2, league.final }, m => Assert.Equal(MatchStatus.Decided, m!.Status));
        Assert.False(L.ShouldShowPendingChampionPanel());
    }

    [Fact]
    public void Third_place_sees_the_same_simulated_qualifier_one_after_a_restart_and_loses_the_eliminator()
    {
        FinishSeason(userFirst: false);
        Assert.Equal(User, L.league!.playoffTeam3);
        var eliminator = L.GetUsersNextMatch()!;
        Assert.Same(L.league.eliminator, eliminator);
        // Copied before the restart, to be compared with the loaded match afterwards.
        var q1 = L.league.qualifier1!.Clone();
        Assert.Equal(MatchStatus.Decided, q1.Status);

        // The new seed would very likely give another score if qualifier 1 were simulated again,
        // so equal text shows that it was loaded.
        _w.Restart(seed: 99);
        var again = L.GetUsersNextMatch();
        Assert.Same(L.league!.eliminator, again);
        Assert.Equal(q1.ToString(), L.league.qualifier1!.ToString());

        L.ApplyPlayedPlayoffMatchResult(0, 2);
        Assert.Equal(LeaguePlayoffs.EliminatedInEliminator, L.league.eliminationReason);
        Assert.True(L.league.playoffsFinished);
        // With the user out, the remaining matches are simulated at once, so a champion is already
        // known.
        Assert.NotEqual(-1, L.league.champion);
        _w.Restart();
        Assert.False(L.LoadData());
        Assert.True(L.ShouldShowLeagueEliminationPanel());
    }

    [Fact]
    public void Building_twice_changes_nothing_and_a_simulated_play_off_match_is_never_level()
    {
        FinishSeason();
        L.ApplyPlayedPlayoffMatchResult(3, 0);
        L.GetUsersNextMatch();
        // The log line counts how often a final was created; further build calls must not add to
        // it.
        int created = _w.Count("[LeagueManager] League final placeholder created.");
        L.TryBuildNextPlayoffMatch();
        L.TryBuildNextPlayoffMatch();
        Assert.Equal(created, _w.Count("[LeagueManager] League final placeholder created."));
        for (int i = 0; i < 500; i++)
        {
            var m = KnockoutMatch.Between(1, 2);
            L.SimulateKnockoutMatch(m);
            Assert.NotEqual(m.GoalsForTeam1, m.GoalsForTeam2);
            Assert.Equal(MatchStatus.Decided, m.Status);
        }
    }
}
