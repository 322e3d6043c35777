using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Testing;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Screens;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Panels;

namespace Strivo.Tests.Journeys;

/// <summary>
/// A new user with nothing but a gamepad: from the first start into a tournament and into a league, each match
/// played on the stick and the face buttons to its whistle, the rewards taken, and home to the competition's own
/// screen, which holds the result, and from there back to the menu.
/// </summary>
[Collection("World")]
public sealed class CompetitionByPadJourneyTests
{
    static Zelt_MainMenu Menu => Zelt_MainMenu.current!;

    [Fact]
    public void A_tournament_by_pad_alone_from_the_menu_through_a_group_match_to_its_table_and_home()
    {
        using var run = FirstRunByPad();
        var j = run.J;
        j.Tap(PadButton.DPadDown).Tap(PadButton.DPadRight);  // the menu's second row, its second tile
        Assert.Equal("Tournament", World.Ui.Events.Selected?.Name);
        j.Tap(PadButton.South);
        Assert.True(j.Until(() => Screens.IsShown(Menu._newTournamentPanel), 2), "the tournaments did not open");
        run.PressByPad("Primary");                           // start the World Tournament, open from the first run
        Assert.True(j.Until(() => Screens.IsShown(Menu._singleSelectionPanel) && Zelt_GameManager.gameMode == 1, 2), "no team step");
        run.PressByPad("Primary");                           // the user's club: the tournament is drawn
        var ui = TournamentUIManager.Current!;
        Assert.True(j.Until(() => ui._standingsPanel!.ActiveInHierarchy, 3), "the group table did not open");
        int user = TournamentManager.Current!.tournament!.userTeam;
        run.PressByPad("Primary");                           // Play: the group match

        var (goalsFor, goalsAgainst) = PlayTheMatchByPad(run);
        Assert.True(j.Until(() => Zelt_MainMenu.current != null && TournamentUIManager.Current is { _standingsPanel.ActiveInHierarchy: true }, 10),
            $"the group table did not reopen after the match ({goalsFor}-{goalsAgainst})");
        ui = TournamentUIManager.Current!;
        var row = TournamentManager.Current!.tournament!.Groups.SelectMany(g => g.Teams).Single(t => t.TeamId == user);
        Assert.Equal((1, goalsFor, goalsAgainst), (row.MatchesPlayed, row.GoalsFor, row.GoalsAgainst));
        AssertPadHints(j);

        j.Seconds(0.4f).Tap(PadButton.East);                 // the table's Back: the groups
        Assert.True(j.Until(() => ui._groupsPanel!.ActiveInHierarchy && !ui._standingsPanel!.ActiveInHierarchy, 2), "east did not go back to the groups");
        j.Seconds(0.4f).Tap(PadButton.East);                 // and home
        Assert.True(j.Until(() => run.MenuShown && !ui.ScreensUp, 2), "east did not bring the menu back");
        Assert.True(j.Until(() => run.Visible("TournamentNextMatch"), 3), "the menu has no card for the next tournament match");
        j.AssertNoErrors();
    }

    [Fact]
    public void A_league_by_pad_alone_from_the_menu_through_a_match_day_to_its_table_and_home()
    {
        using var run = FirstRunByPad();
        var j = run.J;
        j.Tap(PadButton.DPadDown);                           // the second row's first tile, under the friendly's start
        Assert.Equal("League", World.Ui.Events.Selected?.Name);
        j.Tap(PadButton.South);
        Assert.True(j.Until(() => Screens.IsShown(Menu._newLeaguesPanel), 2), "the leagues did not open");
        run.PressByPad("Primary");                           // start the English league
        Assert.True(j.Until(() => Screens.IsShown(Menu._singleSelectionPanel) && Zelt_GameManager.gameMode == 4, 2), "no team step");
        run.PressByPad("Primary");                           // the user's club: the league is created
        var ui = LeagueUiManager.Current!;
        Assert.True(j.Until(() => ui._standingPanel!.ActiveInHierarchy, 3), "the league table did not open");
        int user = LeagueManager.Current!.userTeamid;
        run.PressByPad("Primary");                           // the table's Next: the match day
        Assert.True(j.Until(() => ui._roundsPanel!.ActiveInHierarchy, 2), "the fixtures did not open");
        Assert.Contains("ROUND 1", j.VisibleTexts);
        run.PressByPad("Primary");                           // Play

        var (goalsFor, goalsAgainst) = PlayTheMatchByPad(run);
        Assert.True(j.Until(() => Zelt_MainMenu.current != null && LeagueUiManager.Current is { _roundsPanel.ActiveInHierarchy: true }, 10),
            $"the fixtures did not reopen after the match ({goalsFor}-{goalsAgainst})");
        ui = LeagueUiManager.Current!;
        Assert.Contains("ROUND 2", j.VisibleTexts);
        AssertPadHints(j);
        j.Seconds(0.4f).Tap(PadButton.East);                 // the fixtures' Back: the table
        Assert.True(j.Until(() => ui._standingPanel!.ActiveInHierarchy && !ui._roundsPanel!.ActiveInHierarchy, 2), "east did not go back to the table");
        var row = LeagueManager.Current!.league!._Teams.Single(t => t.TeamId == user);
        Assert.Equal((1, goalsFor, goalsAgainst), (row.MatchesPlayed, row.GoalsFor, row.GoalsAgainst));
        j.Seconds(0.4f).Tap(PadButton.East);                 // and home
        Assert.True(j.Until(() => run.MenuShown && !ui.ScreensUp, 2), "east did not bring the menu back");
        Assert.True(j.Until(() => run.Visible("LeagueNextMatch"), 3), "the menu has no card for the next league match");
        j.AssertNoErrors();
    }

    /// <summary>
    /// The entry screens frame their tiles under a backdrop of their own: right from Back still goes along the
    /// action row to Start, not up to the nearest tile.
    /// </summary>
    [Theory]
    [InlineData("League", PadButton.DPadLeft)]
    [InlineData("Tournament", PadButton.DPadRight)]
    public void On_a_competition_entry_screen_right_from_back_goes_to_start(string tile, PadButton along)
    {
        using var run = FirstRunByPad();
        var j = run.J;
        j.Tap(PadButton.DPadDown);
        run.FocusByPad(tile, along);
        j.Tap(PadButton.South);
        Assert.True(run.J.Until(() => Screens.IsShown(tile == "League" ? Menu._newLeaguesPanel : Menu._newTournamentPanel), 2));
        run.FocusByPad("Back", PadButton.DPadDown);
        j.Tap(PadButton.DPadRight);
        Assert.Equal("Primary", World.Ui.Events.Selected?.Name);
        j.Tap(PadButton.DPadLeft);
        Assert.Equal("Back", World.Ui.Events.Selected?.Name);
        j.AssertNoErrors();
    }

    /// <summary>A first start by pad: the language list's Continue, the calendar that opens itself left by east.</summary>
    static FrontEndRun FirstRunByPad()
    {
        var run = new FrontEndRun();
        var j = run.J;
        Assert.True(j.Until(() => run.MenuShown, 5), "the menu did not show");
        Assert.True(Screens.IsShown(Menu.LanguagePanel));
        run.PressByPad("Primary");
        Assert.True(j.Until(() => run.CalendarShown, 3), "the calendar did not open by itself");
        j.Seconds(0.3f).Tap(PadButton.East);
        Assert.True(j.Until(() => !run.CalendarShown, 2), "the pad's east did not close the calendar");
        j.Seconds(0.4f);
        Assert.Equal("Friendly", World.Ui.Events.Selected?.Name);
        return run;
    }

    /// <summary>
    /// From the formation step to home: the set-up steps by their Next, the line-ups' Start, the intro skipped by
    /// south, both halves played on the pad, the half-time panel's Continue, the result page, the wheel's coins
    /// taken, and Home. Returns the user's score.
    /// </summary>
    static (int For, int Against) PlayTheMatchByPad(FrontEndRun run)
    {
        var j = run.J;
        Assert.True(j.Until(() => Screens.IsShown(Menu._formationPanel), 2), "the match did not reach the formation step");
        foreach (var step in new[] { "formation", "stadium", "weather", "ball" })
        {
            AssertPadHints(j);
            run.PressByPad("Primary");
        }
        Assert.True(j.Until(() => run.PreMatchShown, 5), "the line-ups did not show");
        run.PressByPad("Primary");
        Assert.True(j.Until(() => MatchManager.Current != null, 10), "the match was not built");
        var m = MatchManager.Current!;
        j.Seconds(2).Tap(PadButton.South);                   // the intro, skipped
        Assert.True(PlayByPad(j, m, () => m.MatchFlags == MatchStatus.Playing, 30), "nobody kicked off");
        var half = World.FindObjectOfType<Zelt_HalfPanel>()!;
        Assert.True(PlayByPad(j, m, () => half.IsShown, 200), $"no half-time panel: minute {m.minutes}, {m.MatchFlags}");
        j.Seconds(1);
        Assert.Equal("Continue", World.Ui.Events.Selected?.Name);
        j.Tap(PadButton.South);
        var full = World.FindObjectOfType<MatchStatistics>()!;
        Assert.True(PlayByPad(j, m, () => full.IsActive, 250), $"no full-time panel: minute {m.minutes}, {m.MatchFlags}");
        var score = (m.homeTeamScore, m.awayTeamScore);
        // A draw would go on to a shoot-out: these matches are steered clear of one by their seeds.
        Assert.NotEqual(score.homeTeamScore, score.awayTeamScore);
        j.Seconds(1.5f);
        run.PressByPad("Continue");                          // the statistics: on to the rewards
        var wheel = full.Rewards!.Wheel.Wheel;
        Assert.True(j.Until(() => wheel.SkipShown, 8), "the wheel offers no coins to take");
        run.FocusByPad("Skip", PadButton.DPadLeft, PadButton.DPadDown);
        j.Tap(PadButton.South);
        run.PressByPad("Continue");                          // the rewards box: on to the result page
        run.FocusByPad("Home", PadButton.DPadLeft);
        j.Tap(PadButton.South);
        return score;
    }

    /// <summary>The footer names the pad's buttons once the pad is in use, never the keyboard's.</summary>
    static void AssertPadHints(Journey j)
    {
        j.Seconds(0.4f);
        var texts = j.VisibleTexts;
        Assert.Contains("A", texts);
        Assert.DoesNotContain("Enter", texts);
        Assert.DoesNotContain("Esc", texts);
    }

    /// <summary>
    /// The match on the pad: the left stick runs at the other half, sweeping across it; south passes (and takes the
    /// user's restarts) and east shoots whenever the ball waits at the user's feet.
    /// </summary>
    static bool PlayByPad(Journey j, MatchManager m, Func<bool> done, float seconds)
    {
        int waiting = 0;
        for (int frame = 0; frame < seconds * 60 && !done(); frame++)
        {
            bool userTurn = m.MatchFlags == MatchStatus.WaitingForKickOff || (m.MatchFlags == MatchStatus.Playing && m.UserHasPossession());
            waiting = userTurn ? waiting + 1 : 0;
            // A half ends only with the ball about the halfway line: with the clock up the user stops running it
            // into the corners and passes it on.
            bool over = m.minutes >= (Zelt_GameManager.halftime ? 90 : 45);
            j.Stick(over ? Vector2.Zero : new Vector2(Zelt_GameManager.halftime ? -1 : 1, frame / 120 % 3 - 1));
            if (waiting > 90)
            {
                j.Tap(frame % 3 == 0 && !over ? PadButton.East : PadButton.South, 8);
                waiting = 0;
            }
            else j.Frames(1);
        }
        j.Stick(Vector2.Zero);
        return done();
    }
}
