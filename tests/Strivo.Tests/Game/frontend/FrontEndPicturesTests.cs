/*
 * Runs the whole front end in a test World and checks what its screens show for balls, avatars,
 * player names, Back buttons and footballers. Booted starts a FrontEndRun and waits for the menu.
 * Each test then opens a screen through Zelt_MainMenu or Screens, or looks one up, lets frames or
 * seconds pass on run.J, and reads the objects found in World. The pause between opening and
 * reading is needed, as pictures, layout and fades are checked as they stand after it. World is
 * static and shared, so the class sits in the "World" collection, whose tests xUnit does not run
 * side by side.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Rendering;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Profile;
using Strivo.Game.Frontend.Setup;
using Strivo.Game.Frontend.TeamSelect;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Progression.Screens;
using Strivo.Game.Progression.Shop;
using Strivo.Tests.Journeys;

namespace Strivo.Tests.Game.Frontend;

/// <summary>What the front end shows of the things a player owns: every ball and avatar, and the chosen ball everywhere.</summary>
[Collection("World")]
public sealed class FrontEndPicturesTests
{
    /// <summary>
    /// The caller owns the run and disposes it with using. Waiting here, with a limit of 5, makes a
    /// menu that never appears fail at this assertion and not later as a null
    /// Zelt_MainMenu.current.
    /// </summary>
    static FrontEndRun Booted()
    {
        var run = new FrontEndRun();
        Assert.True(run.J.Until(() => run.MenuShown, 5));
        return run;
    }

    [Fact]
    public void Every_ball_and_avatar_a_player_can_win_or_buy_has_a_picture_and_a_bought_one_can_be_worn()
    {
        using var run = Booted();
        var shop = World.Assets.LoadJson<ShopCatalog>("Singletons/ShopCatalog.json").items;
        var wonAvatars = World.Assets.LoadJson<AchievementsData>("Singletons/AchievementsData.json")._achievements
            .Where(a => a.RewardType == AchievementRewardType.AvatarUnlock).Select(a => a.RewardAmountorID);
        // Shop and achievement ids are joined with 0 and 1, the avatars a first run already owns.
        // The set drops an id that comes from two sources.
        var avatars = shop.Where(e => e.item.type == ShopItemType.AvatarSkin).Select(e => e.item.rewardAmountorId).Concat(wonAvatars).Append(0).Append(1).ToHashSet();
        var balls = shop.Where(e => e.item.type == ShopItemType.FootballSkin).Select(e => e.item.rewardAmountorId).Append(0).Append(1).Append(2).ToHashSet();

        // The highest id stands for a purchase. Its owned key is written before the panel opens,
        // so the panel meets it already set. The id must not be 2, because the test expects this
        // avatar open and avatar 2 locked.
        int bought = avatars.Max();
        World.Preferences.SetInt(Zelt_ProfileManager.OwnedKey + bought, 1);
        var profile = World.FindObjectOfType<Zelt_ProfileManager>()!;
        profile.OpenAvatarChangePanel();
        run.J.Seconds(0.4f);
        var editor = World.FindObjectOfType<Zelt_ChangeAvatarPanel>()!;
        // Ids index the pictures directly, so an id without an entry throws here, while an entry
        // without a texture fails the assertion.
        Assert.All(avatars, id => Assert.NotNull(editor._pictures[id].Texture));
        Assert.False(editor._btns[bought].Locked);
        Assert.True(editor._btns[2].Locked, "an achievement's avatar waits for the achievement");
        editor.SelectAvatar(bought);
        Assert.True(editor.SaveBtn.Interactable);
        editor.OnSave();
        Assert.Equal(bought, World.Preferences.GetInt(Zelt_ProfileManager.AvatarKey));
        // Same compares references, so this holds only while Art.Texture hands out one shared
        // object per picture name.
        Assert.Same(Art.Texture(Strivo.Game.Frontend.FrontendTuning.Current.avatars[bought]._avatarImg), profile.avatarImg.Texture);

        Zelt_MainMenu.current!.OnOpenFootballSelection();
        run.J.Seconds(0.4f);
        var step = World.FindObjectOfType<Zelt_BallSkinUiManager>()!;
        Assert.All(balls, id => Assert.NotNull(step.ballSkinButtons[id].Object.FindChild("Picture")!.GetComponent<UiImage>()!.Texture));
        run.J.AssertNoErrors();
    }

    [Fact]
    public void A_ball_picked_in_the_menu_dresses_the_stage_ball_and_the_friendly_tile_at_once()
    {
        using var run = Booted();
        var menu = Zelt_MainMenu.current!;
        // Entering the friendly match and coming back first means the chooser's empty kicker is
        // checked after a mode has been visited, not just on a fresh menu.
        menu.OpenFrriendlyMatch();
        menu.OpenMainMenu(menu._teamSelectionPanel);
        menu.OnOpenFootballSelection();
        run.J.Seconds(0.4f);
        var chooser = World.FindObjectOfType<Zelt_BallSkinUiManager>()!;
        Assert.Equal("", chooser.GetComponent<Strivo.Game.Ui.Widgets.ScreenFrame>()!.Kicker.Resolved);   // the chooser names no mode
        chooser.OnButtonClick(2);
        run.J.Seconds(0.4f);
        Assert.True(Screens.IsShown(menu._menuPanel), "picking an owned ball in the chooser goes back to the menu");
        var stageBall = Zelt_BallSkin.Current!;
        // The ball's skin is read from the first material of the first mesh found under it; moving
        // the skin to another material slot would break this check.
        var texture = stageBall.Object.GetComponentInChildren<MeshRenderer>()!.SharedMaterials[0].MainTexture!;
        Assert.EndsWith("ball2.png", texture.Name, StringComparison.Ordinal);
        var tile = UiProbe.FindVisible("Friendly")!.Object.FindChild("Ball")!.GetComponent<UiImage>()!;
        Assert.Same(BallPictures.Of(2), tile.Texture);
        run.J.AssertNoErrors();
    }

    [Fact]
    public void Formation_plates_hold_the_longest_names_and_the_pitch_keeps_its_sides_in_arabic()
    {
        using var run = Booted();
        // The argument true also finds the selector while its panel is closed. Locale 1 has to be
        // a right-to-left one, which the assertion on RightToLeft confirms before any layout is
        // measured.
        World.FindObjectOfType<Strivo.Game.Frontend.Language.LocaleSelector>(true)!.ChangeLocales(1);
        run.J.Frames(3);
        Assert.True(World.Localization.RightToLeft);
        var teams = DatabaseService.LoadTeams();
        // Teams are ranked by their single longest display name, not by total length: names of 5
        // and 12 characters count as 12.
        var wordiest = teams.MaxBy(t => t.Players.Max(p => Zelt_FormationUI.DisplayName(p).Length))!;
        // Typed names of any length and script: one long word, Arabic with a Latin name and digits, emoji and control characters.
        var names = Strivo.Game.Frontend.Names.Zelt_TeamNamesLoader.Current!;
        string[] typed = [new string('W', Strivo.Game.Frontend.Names.Zelt_TeamPlayerNameChangeUIPanel.MaxNameLength), "محمد صلاح Salah 11", "⚽🔥 Kid\n\t\u0000", ""];
        // Each typed name goes to the player's own index, which need not equal the list position
        // k. The team needs at least four players, one for each typed name.
        for (int k = 0; k < typed.Length; k++) names.SetName(wordiest.id, wordiest.Players[k].index, typed[k]);
        // Both sides get the same team, so the long names are on the plates whichever side the
        // screen draws. The entries are static and are set before the screen is shown.
        Zelt_FormationUI.hometeamEntry = Zelt_FormationUI.awayteamEntry = wordiest;
        var ui = World.FindObjectOfType<Zelt_FormationUI>(true)!;
        Screens.Show(ui.Object);
        run.J.Frames(2);
        foreach (var formation in Enum.GetValues<Formations>().Where(f => f != Formations.ParametersCount))
        {
            ui.CurrentFormation = formation;
            ui.DrawFormation();
            run.J.Frames(1);
            foreach (var plate in ui.playerButtons)
            {
                var label = plate.Object.FindChild("Content")!.FindChild("Label")!.GetComponent<UiText>()!;
                // Preferred is asked at the label's present width, so need.Y is the height the
                // text takes once wrapped to that width. A text needing 40 in a plate of 36 fails.
                var need = label.Preferred(label.Rect.Rect.Width)!.Value;
                Assert.True(need.Y <= plate.Rect!.Rect.Height, $"{formation}: '{label.Resolved}' needs {need.Y} px in a plate of {plate.Rect.Rect.Height}");
                Assert.True(label.Rect.DrawnRect.Width <= plate.Rect.DrawnRect.Width, $"{formation}: '{label.Resolved}' is wider than its plate");
            }
        }
        // A left back stands on the left of the pitch whichever way the screen reads.
        ui.CurrentFormation = Formations._4_4_2;
        ui.DrawFormation();
        run.J.Frames(1);
        var slots = FormationRules.Forms[Formations._4_4_2].Positions;
        // Slot order and button order must match, since an index found in Positions is used in
        // playerButtons. A position missing from the formation gives -1 and throws.
        float X(Positions p) => ui.playerButtons[Array.IndexOf(slots, p)].Rect!.DrawnRect.X;
        Assert.True(X(Positions.LB) < X(Positions.RB));
        run.J.AssertNoErrors();
    }

    [Fact]
    public void Every_screen_but_the_menu_has_a_back_button_the_mouse_can_press()
    {
        using var run = Booted();
        var frames = World.FindObjectsOfType<Strivo.Game.Ui.Widgets.ScreenFrame>(true).Where(f => f.Object.Name != "MainMenu").ToList();
        // Assert.All passes on an empty list, so without this line a search that finds no frames
        // would look like success.
        Assert.NotEmpty(frames);
        Assert.All(frames, f => Assert.True(f.BackButton != null, f.Object.Name + " has no Back button"));
        var language = Zelt_MainMenu.current!.LanguagePanel!;
        Zelt_MainMenu.current.OpenLanguagePanel();
        run.J.Seconds(0.4f);
        run.Click("Back");
        run.J.Seconds(0.4f);
        Assert.False(Screens.IsShown(language));
        run.J.AssertNoErrors();
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Both_footballers_of_the_team_step_stand_inside_the_window(int width, int height)
    {
        using var run = Booted();
        World.Graphics.ScreenSize = new Vector2(width, height);
        Zelt_MainMenu.current!.OpenFrriendlyMatch();
        run.J.Seconds(1.5f);
        var stage = Strivo.Game.Frontend.Scenery.Zelt_TeamPlayerLoader.Current!;
        var camera = Camera.Main!;
        foreach (var player in new[] { stage._playerHomeTeamm, stage._playerAwayTeam })
            foreach (float side in new[] { -0.45f, 0.45f })
            {
                // A shoulder of the footballer, at chest height.
                var p = camera.WorldToScreen(player.Transform.Position + new Vector3(side, 1.3f, 0));
                // Dividing by the width turns pixels into a share of the window, so one range fits
                // all three sizes: at 1024 wide a shoulder must lie between about 10 and 1014 px.
                Assert.InRange(p.X / width, 0.01f, 0.99f);
            }
    }
}
