/*
 * Plays the steps before a match as a player would and checks what is owned, locked and stored at
 * each one. Every test boots a FrontEndRun up to the menu, opens a screen through Zelt_MainMenu or
 * reads World.Preferences, and moves time forward on run.J. Locks are checked twice over, in the
 * screen's own state and in the preferences behind it. The tests rely on a run starting with
 * first-run preferences, and the lengths of the waits are part of what they prove.
 */
using Strivo.Engine;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Setup;
using Strivo.Game.Frontend.TeamSelect;
using Strivo.Game.Progression;
using Strivo.Tests.Journeys;

namespace Strivo.Tests.Game.Frontend;

/// <summary>Rules of the road to a match that a player meets before kick-off: locked kits, locked balls, first-run unlocks.</summary>
[Collection("World")]
public sealed class FrontEndRoadTests
{
    static FrontEndRun Booted()
    {
        var run = new FrontEndRun();
        Assert.True(run.J.Until(() => run.MenuShown, 5));
        return run;
    }

    [Fact]
    public void A_first_run_owns_three_balls_two_avatars_and_the_first_league_and_tournament()
    {
        using var run = Booted();
        var prefs = World.Preferences;
        // Keys are a prefix plus an id, and 1 means owned. The next line checks the first id
        // beyond each owned range, which must read 0.
        Assert.All(new[] { "ballskin0", "ballskin1", "ballskin2", "avatar0", "avatar1", "league0", "tournament0", "firstTime" }, k => Assert.Equal(1, prefs.GetInt(k)));
        Assert.All(new[] { "ballskin3", "avatar2", "league1", "tournament1" }, k => Assert.Equal(0, prefs.GetInt(k)));
        Assert.Equal("Guest", Strivo.Game.Frontend.Profile.Zelt_ProfileManager.StoredName());
    }

    [Fact]
    public void A_locked_away_kit_hides_play_until_one_watched_ad_unlocks_it_for_good()
    {
        using var run = Booted();
        Zelt_MainMenu.current!.OpenFrriendlyMatch();
        run.J.Seconds(0.6f);
        // The friendly match uses the manager that picks two teams, so single-selection ones are
        // skipped; First throws if none is left.
        var manager = World.FindObjectsOfType<Zelt_TeamSelectionManager>().First(m => !m.singleSelection);
        var away = manager.awayTeamSelector!;
        away.OnKitChangeBtn();
        // The result of Until is not checked, so a kit change that never finishes shows up in the
        // assertions below.
        run.J.Until(() => !away.isbusy, 2);
        Assert.True(away.kitlocked);
        Assert.False(manager.nxtBtn.ActiveSelf);
        Assert.True(manager.altBtnText.ActiveSelf);

        // An ad closed early unlocks nothing; one watched to the end unlocks this team's kit.
        var ads = ProgressionServices.Instance!.HouseAds;
        away.UnlockHomeTeamKit();
        run.J.Seconds(0.5f);
        ads.Showing!.Close();
        run.J.Seconds(1.5f);
        Assert.True(away.kitlocked);
        away.UnlockHomeTeamKit();
        // The first ad was closed after 0.5 seconds and this one after 5.5, so the length that
        // earns the unlock lies between the two. Shortening this wait could turn it into another
        // early close.
        run.J.Seconds(5.5f);
        ads.Showing!.Close();
        run.J.Seconds(1.5f);
        Assert.False(away.kitlocked);
        Assert.True(manager.nxtBtn.ActiveSelf);
        // The stored key carries the team's id and no side of the match, although the kit was
        // unlocked from the away selector.
        Assert.Equal(1, World.Preferences.GetInt(Zelt_TeamSelector.HomeKitKey + away.SelectedTeam!.id));
        run.J.AssertNoErrors();
    }

    [Fact]
    public void A_locked_ball_warns_for_four_seconds_and_taps_meanwhile_do_not_restart_it()
    {
        using var run = Booted();
        Zelt_MainMenu.current!.OnOpenFootballSelection();
        run.J.Seconds(0.4f);
        var step = World.FindObjectOfType<Zelt_BallSkinUiManager>()!;
        step.OnButtonClick(4);
        Assert.True(step.UnlockWarning.ActiveSelf);
        run.J.Seconds(3f);
        step.OnButtonClick(4);
        // 3 + 1.2 = 4.2 seconds after the first tap the warning must be gone. Had the second tap
        // restarted the four seconds, it would stay until second 7.
        run.J.Seconds(1.2f);
        Assert.False(step.UnlockWarning.ActiveSelf);
        Assert.Equal(0, World.Preferences.GetInt(Zelt_BallSkinUiManager.SelectedKey));
        Assert.True(Screens.IsShown(step.Object), "a locked ball keeps the chooser open");
    }

    [Fact]
    public void A_player_is_renamed_by_mouse_in_a_box_that_lies_over_the_list()
    {
        using var run = Booted();
        Zelt_MainMenu.current!.CloseLangPanel();
        Zelt_MainMenu.current.OpenFrriendlyMatch();
        run.J.Seconds(0.6f);
        var selector = World.FindObjectsOfType<Zelt_TeamSelector>().First();
        selector.OnEditNameBtn();
        run.J.Seconds(0.6f);
        var editor = World.FindObjectOfType<Strivo.Game.Frontend.Names.Zelt_TeamPlayerNameChangeUIPanel>()!;
        // Index 2 here, "Row2" in the click and the 2 given to NameOf must all mean the same
        // player; change them together.
        var row = editor.nameBtns[2];
        Assert.Matches(@"^\d+ cm$", row.Object.FindChild("Points")!.GetComponent<Strivo.Engine.Ui.UiText>()!.Resolved);
        Assert.Matches(@"^\d+ Kg$", row.Object.FindChild("Weight")!.GetComponent<Strivo.Engine.Ui.UiText>()!.Resolved);
        run.Click("Row2");
        run.J.Seconds(0.3f);
        // The box is what the pointer meets over its field, not the list under it.
        var field = editor.playerNameInputField;
        var hit = World.Ui.Events.Raycast(Strivo.Engine.Ui.UiProbe.WindowCenter(field.Rect!));
        // The hit may be the field itself or a direct child of it. Anything nested deeper, or no
        // hit at all, fails.
        Assert.True(hit != null && (hit.Object == field.Object || hit.Transform.Parent?.Object == field.Object), $"the pointer meets {hit?.Object.Name}");
        field.Text = "Zeynep Kaya";
        run.Click("SaveRename");
        run.J.Seconds(0.3f);
        Assert.False(editor.editPlayerNamePanel.ActiveSelf);
        Assert.Equal("Zeynep Kaya", Strivo.Game.Frontend.Names.Zelt_TeamNamesLoader.Current!.NameOf(selector.SelectedTeam!.id, 2));
        run.J.AssertNoErrors();
    }
}
