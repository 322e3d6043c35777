using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Panels;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Tests.Game.Presentation.Audio;
using Strivo.Tests.Journeys;

namespace Strivo.Tests.Sturdy;

/// <summary>The ways back to the main menu that long random runs found closed.</summary>
[Collection("World")]
public sealed class HomeTripTests
{
    public enum Way { PauseMenuLeave, LineUpsBack }

    [Theory]
    [InlineData(Way.PauseMenuLeave)]   // the menu was built again, then closed with every other panel
    [InlineData(Way.LineUpsBack)]      // the line-ups had no way back at all
    public void From_the_match_road_the_main_menu_comes_back_on_top(Way way)
    {
        using var run = new FrontEndRun();
        var j = run.J;
        Assert.True(j.Until(() => run.MenuShown, 6), "no menu after the splash");
        j.Seconds(1);
        var teams = DatabaseService.LoadTeams();
        MatchEngineLoader.CreateMatch(new MatchCreateRequest(teams[1], teams[8])).Forget("[HomeTripTests] Friendly");
        Assert.True(j.Until(() => run.PreMatchShown, 20), "no line-ups");
        j.Seconds(1);
        int played = BroadcastServices.Career.Get(CareerCounter.matchesPlayed);
        using var sound = new SoundProbe();
        if (way == Way.PauseMenuLeave)
        {
            j.Tap(Key.Enter, 3);
            Assert.True(j.Until(() => MatchManager.Current is { MatchFlags: MatchStatus.Playing or MatchStatus.WaitingForKickOff }, 60), "no kick-off");
            j.Seconds(1).Tap(Key.Escape);
            run.Click("Leave");
        }
        else
        {
            // The line-ups' new Back sits in the action row with the start button, apart from the cards.
            Strivo.Tests.Support.ScreenGallery.Check("strivo-home-trips", "line-ups");
            j.Tap(Key.Escape);
        }
        Assert.True(j.Until(() => run.MenuShown, 10), "the main menu is not on top");
        Assert.Null(World.FindObjectOfType<UpcomingMatchPanel>());
        // An abandoned match: the clock runs at its speed again, the menu's music plays, the career is as it was.
        Assert.Equal(GameTime.NormalScale, World.Time.Scale);
        Assert.True(sound.Count("_bgMusic") > 0, "no music over the menu");
        Assert.Equal(played, BroadcastServices.Career.Get(CareerCounter.matchesPlayed));
        run.Click("Friendly");
        Assert.True(j.Until(() => Screens.IsShown(Zelt_MainMenu.current!._teamSelectionPanel), 3), "the menu does not answer");
        j.AssertNoErrors();
    }

    [Fact]
    public void A_competition_screen_is_not_left_over_the_main_menu()
    {
        using var run = new FrontEndRun();
        var j = run.J;
        Assert.True(j.Until(() => run.MenuShown, 6), "no menu after the splash");
        j.Seconds(1);
        var tournament = Strivo.Game.Competitions.Tournament.TournamentManager.Current!;
        tournament.userTeamid = 3;
        tournament.CreateNewTournament();
        tournament.SaveDataAsync();
        Assert.True(j.Until(tournament.HasSavedTournamentData, 5), "the tournament was not saved");
        var menu = Zelt_MainMenu.current!;
        menu.OnTournamentBtn();                               // the menu's tournament tile, a tournament running
        j.Seconds(0.5f);
        Assert.True(menu._tournament!._mainTournamentPanel!.ActiveSelf);
        Assert.False(Screens.IsShown(menu._menuPanel), "the menu stayed up under the tournament, holding the focus");
        // A step of the match road over the tournament, left by Back, as a stray key once reached it.
        menu.OpenFrriendlyMatch();
        j.Seconds(0.5f).Tap(Key.Escape);
        Assert.True(j.Until(() => run.MenuShown, 3), "the main menu is not on top");
        Assert.False(menu._tournament._mainTournamentPanel.ActiveSelf, "the tournament's screens lie over the main menu");
        j.AssertNoErrors();
    }
    [Fact]
    public void The_profile_opened_over_the_shop_comes_home_without_leaving_the_shop_over_the_menu()
    {
        using var run = new FrontEndRun();
        var j = run.J;
        Assert.True(j.Until(() => run.MenuShown, 6), "no menu after the splash");
        j.Seconds(1);
        var menu = Zelt_MainMenu.current!;
        var shop = Strivo.Game.Progression.Screens.ShopScreen.Current!;
        // A pad's press landed on the menu's profile button the frame after a click opened the shop.
        menu.OpenShop();
        menu.GetComponent<Strivo.Game.Frontend.Profile.Zelt_ProfileManager>()!.OpenAvatarChangePanel();
        j.Seconds(0.5f).Tap(Key.Escape);
        j.Seconds(0.5f);
        Assert.False(Screens.IsShown(shop.Frame.Object), "the shop lies over the main menu, which now answers Escape");
        Assert.False(shop.Manager.PanelShown);
        j.AssertNoErrors();
    }

    [Fact]
    public void The_profile_opened_over_the_settings_comes_home_without_leaving_them_over_the_menu()
    {
        using var run = new FrontEndRun();
        var j = run.J;
        Assert.True(j.Until(() => run.MenuShown, 6), "no menu after the splash");
        j.Seconds(1);
        var menu = Zelt_MainMenu.current!;
        menu.OnOpenSettings();
        menu.GetComponent<Strivo.Game.Frontend.Profile.Zelt_ProfileManager>()!.OpenAvatarChangePanel();
        j.Seconds(0.5f).Tap(Key.Escape);
        j.Seconds(0.5f);
        Assert.False(Screens.IsShown(menu._SettingsPanel), "the settings lie over the main menu, which now answers Escape");
        j.AssertNoErrors();
    }
}
