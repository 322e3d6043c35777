/*
 * Tests the entry panels for leagues and tournaments: unlocking with coins, unlocking with watched
 * ads, and starting a competition. RealServices sets up wallet, ads and reward box, and Panel
 * builds a panel on plain scene objects; the unlocking tests call them in that order. The tests
 * then call the panel's button handlers directly and read the outcome from its fields, the wallet,
 * the preferences and the menu's recorded calls.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Progression.Wallet;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Competitions;

[Collection(WorldCollection.Name)]
public sealed class EntryPanelTests : IDisposable
{
    readonly CompetitionWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>The game's own wallet, rewarded ad and reward box, with ads that finish at once.</summary>
    static InstantAds RealServices()
    {
        // The provider is put in place before LoadAd. It is returned so that a test can change how
        // the next ad ends.
        var services = ProgressionServices.Ensure();
        var ads = new InstantAds();
        AdsManager.Provider = ads;
        services.RewardedAd.LoadAd();
        return ads;
    }

    T Panel<T>() where T : CompetitionEntryPanel, new()
    {
        var panel = new SceneObject("Entry").AddComponent<T>();
        panel._lockedPanel = new SceneObject("Locked");
        panel._unlockedPanel = new SceneObject("Unlocked");
        panel.NotEnoughCOinsPanel = new SceneObject("Not enough");
        // The not-enough panel starts hidden, so finding it active later means that a refused
        // purchase opened it.
        panel.NotEnoughCOinsPanel.SetActive(false);
        // One frame runs before the panel is handed out, to give it a chance to do its startup
        // work.
        World.Step();
        return panel;
    }

    [Fact]
    public void Coins_unlock_a_competition_for_good_only_when_there_are_enough()
    {
        RealServices();
        var wallet = CurrencyManager.instance!;
        // Leaves 499 coins, one short of the price of 500. The refused purchase must keep all 499,
        // and the one coin added later makes it succeed and leaves 0.
        wallet.SubtractCoins(wallet.GetCoins() - 499);
        var panel = Panel<LeagueUiCreateNewLeaguePanel>();
        Assert.Equal(6, panel._btns.Length);
        panel.OnSelectBtn(panel._btns[2]);
        Assert.True(panel._lockedPanel!.ActiveSelf);
        Assert.Equal(("500", "GermanLeague"), (panel.costInCoins, panel.OfferNameEntry));

        panel.OnUnlockWithCoins();
        Assert.True(panel.NotEnoughCOinsPanel!.ActiveSelf);
        Assert.Equal(499, wallet.GetCoins());
        Assert.True(panel._btns[2].locked);

        wallet.AddCoins(1);
        panel.OnUnlockWithCoins();
        Assert.Equal(0, wallet.GetCoins());
        Assert.False(panel._btns[2].locked);
        Assert.True(panel._unlockedPanel!.ActiveSelf);
        Assert.Equal((RewardBoxState.Box, "GERMAN LEAGUE"), (Zelt_RewardBox.instance!.State, Zelt_RewardBox.instance._itemNameText.Text));
        // After the restart the services are set up again and a new panel is made, so the open
        // lock and the empty wallet must come from saved data.
        _w.Restart();
        RealServices();
        Assert.False(Panel<LeagueUiCreateNewLeaguePanel>()._btns[2].locked);
        Assert.Equal(0, CurrencyManager.instance!.GetCoins());
    }

    [Fact]
    public void Three_watched_advertisements_unlock_after_counting_up_on_the_offer_and_a_skipped_one_counts_nothing()
    {
        var ads = RealServices();
        var panel = Panel<TournamentUICreateNewTournamentPanel>();
        // Fixes the price at three ads, which the expected labels and the loop below depend on.
        panel._btns[3].costinAds = 3;
        panel.OnSelectBtn(panel._btns[3]);
        var offers = new List<string> { panel.costInAds };
        // An ad closed early must leave the label at 0/3, so that value appears twice in the list.
        ads.CloseEarly = true;
        panel.OnRewardedBtnClick();
        offers.Add(panel.costInAds);
        ads.CloseEarly = false;
        for (int i = 0; i < 3; i++)
        {
            Assert.True(panel._btns[3].locked);
            panel.OnRewardedBtnClick();
            offers.Add(panel.costInAds);
        }
        // The last label stays at 2/3 because the third ad unlocks the competition instead of
        // renewing the offer; WatchedAds does report 3.
        Assert.Equal(["0/3", "0/3", "1/3", "2/3", "2/3"], offers);
        Assert.False(panel._btns[3].locked);
        Assert.Equal(3, panel.WatchedAds(3));

        // An offer of another screen now owns the ad: it no longer counts for this competition.
        AdOffer.Show(null, () => { });
        Assert.Equal(3, panel.WatchedAds(3));
    }

    [Fact]
    public void Starting_stores_the_number_and_opens_the_team_step_on_its_list()
    {
        var leagues = Panel<LeagueUiCreateNewLeaguePanel>();
        leagues.OnSelectBtn(leagues._btns[5]);
        leagues.OnStartNewLeagueBtn();
        // The button's index 5 is stored under "ln", while the team list is chosen separately,
        // here 6.
        Assert.Equal((5, 4, 6), (World.Preferences.GetInt("ln"), Zelt_GameManager.gameMode, Zelt_GameManager.selectorTeamCategory));
        Assert.Contains("league team step", _w.Menu.Calls);

        var cups = Panel<TournamentUICreateNewTournamentPanel>();
        cups.OnSelectBtn(cups._btns[4]);
        Assert.Equal("EuropLeague", cups.OfferNameEntry);
        cups.OnStartNewLeagueBtn();
        Assert.Equal((4, 0, TournamentType._32TeamsGroupsAndKnockout), (World.Preferences.GetInt("tn"), Zelt_GameManager.selectorTeamCategory, TournamentEntryTypes.tournammentType));
        // Choosing again on the same panel must replace the static tournament type: button 4 gave
        // groups with 32 teams, button 3 gives a knockout of 8.
        cups.OnSelectBtn(cups._btns[3]);
        cups.OnStartNewLeagueBtn();
        Assert.Equal(TournamentType._8TeamsKnockout, TournamentEntryTypes.tournammentType);
        Assert.Contains("tournament team step", _w.Menu.Calls);
    }
}
