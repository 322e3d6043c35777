/*
 * Drives the main menu's tiles and the set-up steps behind them by click, key and pad. Each test
 * starts from ToMenu, which boots a game of its own and leaves it on the bare menu, then moves on
 * by pressing "Primary" on whichever screen is topmost. The Opens table says how to tell that a
 * control's screen is up, and one theory runs over its keys. The other tests follow a mode
 * further: to its scene, its energy charge, its league table or its title. Mode and screen state
 * are static, so tests read them afresh through Menu and Zelt_GameManager.
 */
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Profile;
using Strivo.Game.Progression.Screens;

namespace Strivo.Tests.Journeys;

/// <summary>
/// Every tile and button of the main menu, pressed by a real click, opens its own screen, and Escape brings the
/// menu back with the focus on it.
/// </summary>
[Collection("World")]
public sealed class FrontEndTileJourneyTests
{
    /// <summary>
    /// Looked up at each use, so the conditions in Opens, built once for the class, ask the menu of
    /// the running test and not one from an earlier run.
    /// </summary>
    static Zelt_MainMenu Menu => Zelt_MainMenu.current!;

    /// <summary>What each control opens, as the player sees it.</summary>
    static readonly Dictionary<string, Func<bool>> Opens = new()
    {
        ["Friendly"] = () => Screens.IsShown(Menu._teamSelectionPanel) && Zelt_GameManager.gameMode == 0,
        ["FeaturedMatch"] = () => Screens.IsShown(Menu._singleSelectionPanel) && Zelt_GameManager.gameMode == 5,
        ["League"] = () => Screens.IsShown(Menu._newLeaguesPanel),
        ["Tournament"] = () => Screens.IsShown(Menu._newTournamentPanel),
        ["Challenges"] = () => Screens.IsShown(Menu._newChallengesPanel),
        ["Penalty"] = () => Screens.IsShown(Menu._teamSelectionPanel) && Zelt_GameManager.gameMode == 3,
        ["Practice"] = () => Screens.IsShown(Menu._practiceModePanel),
        ["Trophies"] = () => Screens.IsShown(Menu._TrophiesPanel),
        ["Achievements"] = () => Screens.IsShown(Menu._AchievementPanel),
        ["Statistics"] = () => Screens.IsShown(Menu._statsPanel),
        ["Balls"] = () => Screens.IsShown(Menu._FootballSelectionPanel),
        ["Shop"] = () => Screens.IsShown(ShopScreen.Current?.Frame.Object),
        ["DailyRewards"] = () => Menu._progression!.DailyRewards.Calendar.PanelShown,
        ["Settings"] = () => Screens.IsShown(Menu._SettingsPanel),
        ["Profile"] = () => Screens.IsShown(World.FindObjectOfType<Zelt_ProfileManager>()?._avatarPanel),
    };

    /// <summary>
    /// The keys serve twice, as the name to click and as the key of the condition to wait for, so a
    /// new entry in Opens becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Controls => new(Opens.Keys);

    [Theory]
    [MemberData(nameof(Controls))]
    public void A_click_opens_the_screen_and_escape_brings_the_menu_back(string control)
    {
        using var run = ToMenu();
        var j = run.J;
        run.Click(control);
        // The panel alone does not tell every tile apart: Friendly and Penalty both show the team
        // selection, and only game mode 0 or 3 separates them.
        Assert.True(j.Until(Opens[control], 2), $"{control} did not open its screen");
        j.Seconds(0.4f).Tap(Key.Escape);
        // Both halves are needed: the calendar, for one, opens over the menu, so the menu can
        // count as shown while the control's screen is still up.
        Assert.True(j.Until(() => !Opens[control]() && run.MenuShown, 2), $"Escape did not bring the menu back from {control}");
        j.Seconds(0.4f);
        Assert.True(Screens.IsShown(Menu._profileDisplay));
        // Keys and pad move on from the selected control, so a selection that is missing or sits
        // on a hidden object would leave a player without a mouse stuck. Which control holds it is
        // not checked here.
        Assert.NotNull(World.Ui.Events.Selected);
        Assert.True(World.Ui.Events.Selected!.ActiveInHierarchy);
        j.AssertNoErrors();
    }

    [Fact]
    public void By_pad_the_d_pad_reaches_a_tile_south_opens_it_and_east_returns()
    {
        using var run = ToMenu();
        var j = run.J;
        j.Seconds(0.4f);
        Assert.Equal("Friendly", World.Ui.Events.Selected?.Name);
        // Only the tile reached after both presses is checked, not the stop in between.
        j.Tap(PadButton.DPadDown).Tap(PadButton.DPadLeft);
        Assert.Equal("League", World.Ui.Events.Selected?.Name);
        j.Tap(PadButton.South);
        Assert.True(j.Until(Opens["League"], 2));
        j.Seconds(0.4f).Tap(PadButton.East);
        Assert.True(j.Until(() => !Opens["League"]() && run.MenuShown, 2));
        j.AssertNoErrors();
    }

    [Fact]
    public void By_pad_the_team_step_names_both_arrows_that_change_the_team_and_each_does()
    {
        using var run = ToMenu();
        var j = run.J;
        j.Seconds(0.4f).Tap(PadButton.DPadDown).Tap(PadButton.DPadRight).Tap(PadButton.South);   // the tournament
        run.PressByPad("Primary");
        Assert.True(j.Until(() => Screens.IsShown(Menu._singleSelectionPanel), 2));
        j.Seconds(0.4f);
        // Single fails on two matches as well as on none, so just one visible label may read
        // "Change team". The words are English because ToMenu chose Language0.
        var label = World.FindObjectsOfType<Strivo.Engine.Ui.UiText>().Single(t => t.Resolved == "Change team" && t.Object.ActiveInHierarchy);
        // The key caps sit in a "Caps" object beside the label, one child for each cap, and are
        // compared in child order: back arrow first, then forward.
        var caps = label.Object.Transform.Parent!.Object.FindChild("Caps")!.Transform.Children.Select(c => c.Object.GetComponentInChildren<Strivo.Engine.Ui.UiText>()!.Resolved);
        Assert.Equal([World.Ui.Fonts.Icon("arrow_back"), World.Ui.Fonts.Icon("arrow_forward")], caps);
        var selector = Menu._singleSelectionPanel!.GetComponentInChildren<Strivo.Game.Frontend.TeamSelect.Zelt_TeamSelectionManager>()!.homeTeamSelector;
        foreach (var arrow in new[] { PadButton.DPadRight, PadButton.DPadLeft })
        {
            // Read again for each arrow, so left is compared with the team that right chose. Going
            // from A to B and back to A therefore passes, while an arrow that does nothing fails.
            var before = selector.SelectedTeam;
            j.Tap(arrow).Seconds(0.3f);
            Assert.NotEqual(before, selector.SelectedTeam);
        }
        j.AssertNoErrors();
    }

    [Fact]
    public void A_shoot_out_skips_the_formation_and_takes_five_energy_at_the_ball_step()
    {
        // A friendly pays its five energy on leaving the formation step. A shoot-out has no such
        // step, so the wallet must still hold 30 when the ball step shows and 25 once that step is
        // pressed.
        using var run = ToMenu();
        var j = run.J;
        run.Click("Penalty");
        run.Click("Primary");                                // both teams chosen
        Assert.True(j.Until(() => Screens.IsShown(Menu._StadiumSelPanel), 2));
        Assert.False(Screens.IsShown(Menu._formationPanel));
        run.Click("Primary");                                // stadium
        run.Click("Primary");                                // weather
        Assert.True(j.Until(() => Screens.IsShown(Menu._FootballSelectionPanel), 2));
        Assert.Equal(30, Energy);
        run.Click("Primary");                                // the ball step launches the shoot-out
        Assert.Equal(25, Energy);
        // Loading the scene takes longer than a click, hence the wait of up to 10 s, while the
        // energy above is read straight after the press.
        Assert.True(j.Until(() => World.FindObjectOfType<Strivo.Game.Penalty.Zelt_PenaltyManager>() != null, 10), "the shoot-out's scene did not load");
        j.AssertNoErrors();
    }

    [Fact]
    public void Practice_goes_from_its_level_through_the_set_up_to_its_scene_without_energy()
    {
        using var run = ToMenu();
        var j = run.J;
        run.Click("Practice");
        run.Click("Level0");
        // The mode is checked with the panel because the league, the tournament, the challenges
        // and the featured match use the same single-team step.
        Assert.True(j.Until(() => Screens.IsShown(Menu._singleSelectionPanel) && Zelt_GameManager.gameMode == 6, 2));
        run.J.Seconds(0.4f).Tap(Key.Escape);                 // back to the levels, then in again
        Assert.True(j.Until(() => Screens.IsShown(Menu._practiceModePanel), 2));
        run.Click("Level0");
        run.Click("Primary");                                // the user's club
        Assert.True(j.Until(() => Screens.IsShown(Menu._StadiumSelPanel), 2));
        run.Click("Primary");                                // stadium
        run.Click("Primary");                                // weather
        Assert.True(j.Until(() => Screens.IsShown(Menu._FootballSelectionPanel), 2));
        run.Click("Primary");                                // the ball step loads the practice scene
        Assert.True(j.Until(() => Strivo.Game.Practice.PracticeManager.Instance != null, 10), "the practice scene did not load");
        // Read only after the scene has loaded, so a charge made at any step on the way, or by the
        // launch itself, would show as less than a new user's 30.
        Assert.Equal(30, Energy);
        j.AssertNoErrors();
    }

    [Fact]
    public void A_new_league_from_the_team_step_opens_its_table_and_its_match_goes_to_the_formation_step()
    {
        using var run = ToMenu();
        var j = run.J;
        run.Click("League");
        // No row is picked first, so this relies on the first league being chosen already when the
        // screen opens.
        run.Click("Primary");                                // start the open first league
        Assert.True(j.Until(() => Screens.IsShown(Menu._singleSelectionPanel) && Zelt_GameManager.gameMode == 4, 2));
        run.Click("Primary");                                // the user's club: the league is created
        var league = Menu._league!;
        Assert.True(j.Until(() => league._standingPanel!.ActiveInHierarchy, 3), "the league table did not open");
        Assert.False(Screens.IsShown(Menu._singleSelectionPanel));
        // Taken from the league itself before the match day, so the formation step is compared
        // with the club the league holds for the user.
        var user = Strivo.Game.Competitions.League.LeagueManager.Current!.userTeamid;
        run.Click("Primary");                                // table: on to the match day
        Assert.True(j.Until(() => league._roundsPanel!.ActiveInHierarchy, 2));
        run.Click("Primary");                                // match day: play the user's match
        Assert.True(j.Until(() => Screens.IsShown(Menu._formationPanel), 2), "the league's match did not reach the formation step");
        // The user's club must stand on the home side of the formation step, and the opponent
        // there must be the one the game manager holds as the away team.
        Assert.Equal(user, Strivo.Game.Frontend.Setup.Zelt_FormationUI.hometeamEntry!.id);
        Assert.Equal(Zelt_GameManager.awayTeam, Strivo.Game.Frontend.Setup.Zelt_FormationUI.awayteamEntry!.id);
        j.AssertNoErrors();
    }

    [Fact]
    public void The_team_step_names_its_own_mode_after_another_modes_team_step()
    {
        using var run = ToMenu();
        var j = run.J;
        run.Click("Tournament");
        run.Click("Primary");                                // the tournament's team step
        Assert.True(j.Until(() => Screens.IsShown(Menu._singleSelectionPanel) && Zelt_GameManager.gameMode == 1, 2));
        Assert.Contains("Tournament", j.VisibleTexts);
        // Two steps back: the first Escape leaves the team step for the tournament screen, the
        // second leaves that for the menu. The pause between them lets the first screen finish
        // closing before the next press.
        j.Seconds(0.4f).Tap(Key.Escape).Seconds(0.4f).Tap(Key.Escape);
        Assert.True(j.Until(() => run.MenuShown && !Screens.IsShown(Menu._singleSelectionPanel) && !Screens.IsShown(Menu._newTournamentPanel), 3));
        run.Click("Challenges");
        run.Click("Challenge1");
        Assert.True(j.Until(() => Screens.IsShown(Menu._singleSelectionPanel) && Zelt_GameManager.gameMode == 2, 2));
        // The challenge reuses the panel that has just served the tournament, so its own title
        // must be there and the old one gone. Checking only the first would miss a heading left
        // over from the earlier mode.
        Assert.Contains(Zelt_GameManager.matchTitle, j.VisibleTexts);
        Assert.DoesNotContain("Tournament", j.VisibleTexts);
        j.AssertNoErrors();
    }

    /// <summary>
    /// Asks the wallet at each read, so a test can compare the amount before and after a press.
    /// </summary>
    static int Energy => Strivo.Game.Progression.Wallet.CurrencyManager.instance!.GetEnergy();

    /// <summary>A first run up to the bare menu: English, then the calendar that opens itself is closed.</summary>
    [Fact]
    public void By_keys_down_from_friendly_opens_the_league_and_a_chosen_league_hands_the_focus_to_start()
    {
        using var run = ToMenu();
        var j = run.J;
        j.Seconds(0.4f);
        Assert.Equal("Friendly", World.Ui.Events.Selected?.Name);
        j.Tap(Key.Down);
        Assert.Equal("League", World.Ui.Events.Selected?.Name);
        j.Tap(Key.Enter);
        Assert.True(j.Until(Opens["League"], 2), "League did not open its screen");
        j.Seconds(0.6f);
        // Enter on this row only chooses the league. The focus must then be on Primary straight
        // after the press, with no arrow key and no wait in between.
        Assert.Equal("Competition0", World.Ui.Events.Selected?.Name);
        j.Tap(Key.Enter);
        Assert.Equal("Primary", World.Ui.Events.Selected?.Name);
        j.AssertNoErrors();
    }

    /// <summary>
    /// Hands over a run standing on the bare menu, which the caller owns and must dispose. The
    /// order matters: the calendar opens only after the language list has been left with Primary,
    /// and until it is closed it lies over the tiles. If a step fails here, the test ends before
    /// its own part begins.
    /// </summary>
    static FrontEndRun ToMenu()
    {
        var run = new FrontEndRun();
        Assert.True(run.J.Until(() => run.MenuShown, 5));
        run.Click("Language0");
        run.Click("Primary");
        run.CloseCalendar();
        return run;
    }
}
