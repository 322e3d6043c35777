/*
 * Checks the league and tournament screen managers on bare scene objects instead of the built
 * screens, together with the rows that CompetitionViews derives from the records. The two helper
 * methods wire a manager to empty panels, and a test then sees which of them the manager switches
 * on. Results are fed through the League and Tournament managers of CompetitionWorld, and some
 * tests restart the world in between so that the screens work from saved data. Requests to the
 * menu are read from the calls that MenuStub has recorded.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Screens;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Competitions;

[Collection(WorldCollection.Name)]
public sealed class CompetitionScreenTests : IDisposable
{
    readonly CompetitionWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>The league screens as the menu scene holds them: views under a main panel, result panels beside it.</summary>
    (LeagueUiManager ui, SceneObject main) LeagueScreens()
    {
        var screens = new SceneObject("League screens");
        // The root stays off until the panel fields are filled, so the manager does not become
        // active while they are still null.
        screens.SetActive(false);
        var ui = screens.AddComponent<LeagueUiManager>();
        var main = new SceneObject("Main", screens.Transform);
        (ui._mainLeaguesPanel, ui._standingPanel, ui._roundsPanel, ui._playoffsPanel, ui._nextmatchPanel) =
            (main, new SceneObject("Table", main.Transform), new SceneObject("Rounds", main.Transform), new SceneObject("Playoffs", main.Transform), new SceneObject("Card"));
        // The result panels, like the next-match card, are roots of their own, so they can show
        // while the main panel is closed.
        ui._eliminationPanel = new SceneObject("Elimination").AddComponent<LeagueUIEliminationPanel>();
        ui._championPanel = new SceneObject("Champion").AddComponent<LeagueUIChampionPanel>();
        // Result panels and main panel start out hidden, so a test that later finds one showing
        // knows the manager opened it.
        ui._eliminationPanel.Hide();
        ui._championPanel.Hide();
        main.SetActive(false);
        screens.SetActive(true);
        return (ui, main);
    }

    (TournamentUIManager ui, SceneObject main) TournamentScreens()
    {
        var screens = new SceneObject("Tournament screens");
        // Wired in the same order as the league screens: root off, fields filled, panels hidden,
        // root on. The four stage views are the children of the main panel, which the result panel
        // test relies on when it checks that none of them is active.
        screens.SetActive(false);
        var ui = screens.AddComponent<TournamentUIManager>();
        var main = new SceneObject("Main", screens.Transform);
        (ui._mainTournamentPanel, ui._groupsPanel, ui._standingsPanel, ui._top16Panel, ui._playoffsPanel, ui._nextmatchPanel) =
            (main, new SceneObject("Groups", main.Transform), new SceneObject("Table", main.Transform), new SceneObject("Last 16", main.Transform),
             new SceneObject("Bracket", main.Transform), new SceneObject("Card"));
        ui._eliminationPanel = new SceneObject("Elimination").AddComponent<TournamentUIEliminationPanel>();
        ui._championPanel = new SceneObject("Champion").AddComponent<TournamentUIChampionPanel>();
        ui._eliminationPanel.Hide();
        ui._championPanel.Hide();
        main.SetActive(false);
        screens.SetActive(true);
        return (ui, main);
    }

    [Fact]
    public void After_a_match_day_the_reopened_menu_shows_the_fixtures_inside_the_main_panel()
    {
        LeagueSeasonTests.NewLeague(_w, 0, 40);
        _w.League.StartNewmatch(_w.League.GetUsersNextMatch()!);
        _w.League.SimulateNextMatches(2, 0);
        // The restart creates new managers on the same data folder, so the round and fixtures
        // below come from the save.
        _w.Restart();
        // These static fields carry the request to reopen. With target 1 the test expects the
        // fixtures view, and ReopenAfterMatch must clear the first field so that the request is
        // met once.
        LeagueManager.OpenLeagueAfterMatch = true;
        LeagueManager.OpenLeagueTarget = 1;
        var (ui, main) = LeagueScreens();
        Assert.True(ui.ReopenAfterMatch());
        Assert.True(main.ActiveInHierarchy);
        Assert.True(ui._roundsPanel!.ActiveInHierarchy);
        Assert.False(ui._standingPanel!.ActiveSelf);
        Assert.Contains("open leagues panels", _w.Menu.Calls);
        // One day has been played, so the card announces the second round. Ten teams make five
        // fixtures, with the user's own in first place.
        Assert.Equal("ROUND 2", ui.nextMatchTitleText);
        Assert.True(ui._nextmatchPanel!.ActiveSelf);
        Assert.Equal(5, CompetitionViews.LeagueFixtures(_w.League).Count);
        Assert.True(CompetitionViews.LeagueFixtures(_w.League)[0].HighlightA);
        Assert.False(LeagueManager.OpenLeagueAfterMatch);
    }

    [Fact]
    public void A_won_league_shows_its_champion_and_a_missed_play_off_names_the_champion()
    {
        LeagueSeasonTests.NewLeague(_w, 0, 33);
        // Nine 0-9 defeats leave the user without a point and with a goal difference of -81, so he
        // takes the last row of the table and misses the play-offs.
        for (int day = 1; day <= 9; day++) _w.League.SimulateNextMatches(0, 9);
        var (ui, main) = LeagueScreens();
        ui.OnLeagueBtn();
        Assert.True(ui._eliminationPanel!.IsPanelActive());
        Assert.Equal(("Failed to qualify for Playoffs", "Final League Result"), (ui._eliminationPanel.messageText, ui._eliminationPanel.messageText2));
        Assert.NotNull(ui._eliminationPanel.Winner);
        Assert.Equal(_w.League.allteams[33], ui._eliminationPanel.PlayerTeam);
        Assert.False(ui._nextmatchPanel!.ActiveSelf);
        Assert.Equal(10, CompetitionViews.LeagueTable(_w.League).Count);
        Assert.True(CompetitionViews.LeagueTable(_w.League)[^1].Own);

        // Resetting closes the main panel and removes the saved league, which is why the same
        // button afterwards leads to the league entry instead of a result.
        ui.OnResetLeagues();
        Assert.False(main.ActiveSelf);
        Assert.False(_w.League.HasSavedLeagueData());
        ui.OnLeagueBtn();
        Assert.Equal("league entry", _w.Menu.Calls[^1]);

        LeagueSeasonTests.NewLeague(_w, 0, 33);
        // Nine 9-0 wins take the user into the play-offs. The loop after it wins his matches 1-0
        // until GetUsersNextMatch gives null, which means that the league holds no more matches
        // for him.
        for (int day = 1; day <= 9; day++) _w.League.SimulateNextMatches(9, 0);
        while (_w.League.GetUsersNextMatch() != null) _w.League.ApplyPlayedPlayoffMatchResult(1, 0);
        ui.OnLeagueBtn();
        Assert.True(ui._championPanel!.IsPanelActive());
        // The champion panel shows the league trophy and offers no tournament reset here; the
        // tournament results further down expect that reset to be on offer.
        Assert.Equal(("LEAGUE WINNER!", true, false), (ui._championPanel.messageText, ui._championPanel.LeagueTrophy, ui._championPanel.ResetTournamentBtn));
        Assert.Equal(_w.League.allteams[33], ui._championPanel.Winner);
    }

    [Fact]
    public void After_a_match_with_no_tournament_saved_the_reopening_finds_nothing_owed()
    {
        // The request to reopen is set although no tournament exists. TryOpenTournamentAfterMatch
        // has to return false and still put the key back to 0, or the request would linger.
        World.Preferences.SetInt(TournamentManager.OpenAfterMatchKey, 1);
        var (ui, main) = TournamentScreens();
        Assert.False(_w.Tournament.LoadData());
        Assert.False(_w.Tournament.ShouldShowPendingEliminationPanel());
        Assert.False(ui.TryOpenTournamentAfterMatch());
        Assert.Equal(0, World.Preferences.GetInt(TournamentManager.OpenAfterMatchKey));
        Assert.False(main.ActiveSelf);
        ui.OnTournamentBtn();
        Assert.Equal("tournament entry", _w.Menu.Calls[^1]);
    }

    /// <summary>
    /// Ending 0 wins the final, 1 loses it and 2 goes out in the quarter-final.
    /// </summary>
    [Theory]
    [InlineData(0, "TOURNAMENT WINNER")]
    [InlineData(1, "You finished as Runner-Up!")]
    [InlineData(2, "You have been eliminated from the tournament")]
    public void The_result_panel_after_a_tournament_tells_how_it_ended(int ending, string message)
    {
        TournamentTests.NewTournament(_w, 3, 7);
        if (ending == 2) _w.Tournament.ApplyMatchResult(TournamentStage.Quarterfinals, 0, 1);
        else
        {
            _w.Tournament.ApplyMatchResult(TournamentStage.Quarterfinals, 1, 0);
            _w.Tournament.ApplyMatchResult(TournamentStage.Semifinals, 1, 0);
            // The user's goals come first: ending 0 gives 1-0, ending 1 gives 0-1.
            _w.Tournament.ApplyMatchResult(TournamentStage.Finals, ending == 0 ? 1 : 0, ending == 0 ? 0 : 1);
        }
        // Set before the restart, so the reopening also proves that the key outlives the run.
        World.Preferences.SetInt(TournamentManager.OpenAfterMatchKey, 1);
        _w.Restart();
        var (ui, main) = TournamentScreens();
        Assert.True(ui.TryOpenTournamentAfterMatch());
        // The result panel may come up some frames after the call returns, so the test waits for
        // either panel and checks below that it is the right one.
        Assert.True(_w.Journey.Until(() => ui._championPanel!.IsPanelActive() || ui._eliminationPanel!.IsPanelActive(), 2));
        // The main panel's backdrop hides the menu behind the result, with no view of a stage on it.
        Assert.True(main.ActiveSelf);
        Assert.DoesNotContain(main.Transform.Children, c => c.Object.ActiveSelf);
        CompetitionResultPanel shown = ending == 0 ? ui._championPanel! : ui._eliminationPanel!;
        Assert.Equal(message, shown.messageText);
        // A winner is expected for the early exit too, so the rest of the tournament must have
        // been decided without the user.
        Assert.Equal(_w.Tournament.allteams[_w.Tournament.GetTournamentWinnerTeamId()], shown.Winner);
        Assert.True(_w.Tournament.tournament!.isFinished);
        Assert.True(shown.ResetTournamentBtn);
    }

    [Fact]
    public void A_group_runner_up_is_marked_on_his_own_side_of_each_bracket_box()
    {
        TournamentTests.NewTournament(_w, 1, 3);
        var t = _w.Tournament.tournament!;
        // Group A: a rival takes first place, the user second.
        t.Groups[0].Teams[1].Wins = 3;
        t.Groups[0].Teams[0].Wins = 2;
        t.matachesPlayedforEachgroup = 2;
        _w.Tournament.SimulateNextMatches(0, 1);
        t = _w.Tournament.tournament!;
        // Single throws unless exactly one box is marked, so a second mark in a later round would
        // fail here. Index 1 is the box labelled QuarterFinal 2.
        var box = CompetitionViews.Bracket(_w.Tournament).Select((b, i) => (b, i)).Single(p => p.b.HighlightA || p.b.HighlightB);
        Assert.Equal(1, box.i);
        Assert.Equal((false, true), (box.b.HighlightA, box.b.HighlightB));
        Assert.Equal(_w.Tournament.allteams[3], box.b.TeamB);
        Assert.Equal("QuarterFinal 2", box.b.Label);
        // The final's label has no number and keeps its trailing space, so the comparison includes
        // it. Its team is still open and reads TBD.
        Assert.Equal("GrandFinal ", CompetitionViews.Bracket(_w.Tournament)[^1].Label);
        Assert.Equal("TBD", CompetitionViews.Bracket(_w.Tournament)[^1].NameA);
    }

    [Fact]
    public void The_group_table_shows_the_qualification_order()
    {
        TournamentTests.NewTournament(_w, 0, 3);
        // Three teams have one win and a goal difference of 1 (2-1, 5-4, 3-2), so goals scored
        // decide: 5, 3, 2. That gives rows 1, 2, 0, and row 3 comes last without a win.
        var rows = _w.Tournament.tournament!.Groups[1].Teams;
        (rows[0].Wins, rows[0].GoalsFor, rows[0].GoalsAgainst) = (1, 2, 1);
        (rows[1].Wins, rows[1].GoalsFor, rows[1].GoalsAgainst) = (1, 5, 4);
        (rows[2].Wins, rows[2].GoalsFor, rows[2].GoalsAgainst) = (1, 3, 2);
        var table = CompetitionViews.GroupTable(_w.Tournament, 1);
        // The position of a team in allteams is its id, which is how the table lines are turned
        // back into ids. A team that is not in the list would give -1 and fail the comparison.
        Assert.Equal([rows[1].TeamId, rows[2].TeamId, rows[0].TeamId, rows[3].TeamId], table.Select(l => _w.Tournament.allteams.ToList().IndexOf(l.Team)));
        Assert.Equal(TournamentGroupStage.Ranked(_w.Tournament.tournament.Groups[1]).Select(r => r.TeamId).Take(2),
            table.Take(2).Select(l => _w.Tournament.allteams.ToList().IndexOf(l.Team)));
    }
}
