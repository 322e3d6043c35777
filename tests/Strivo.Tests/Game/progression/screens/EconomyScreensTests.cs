/*
 * Plays through the calendar, shop, achievements, match wheel and rating dialog by clicking
 * controls by name, then checks the visible texts, the wallet and the stored preferences. Each
 * test starts from a first run, where the calendar is already open, so most of them close it
 * before anything else. After a Restart or Kill the screens are rebuilt, so they must be fetched
 * from the run again. Frames are stepped after each action because panels and texts need time to
 * change.
 */
using Strivo.Engine;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Screens;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Progression.Wallet;
using Strivo.Game.Ui.Widgets;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Progression.Screens;

/// <summary>The player's checks through the economy's screens, by real clicks on what is drawn.</summary>
[Collection(WorldCollection.Name)]
public sealed class EconomyScreensTests : IDisposable
{
    readonly ScreenRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Looked up on each use, so that it follows the wallet in place after a restart or kill.
    /// </summary>
    static CurrencyManager Wallet => CurrencyManager.instance!;

    [Fact]
    public void The_first_run_opens_the_calendar_and_a_claim_shows_the_gift_and_the_countdown()
    {
        var j = _run.Run.Journey;
        Assert.True(_run.Screens.DailyRewards.Modal.IsOpen);
        Assert.Contains(" 01", j.VisibleTexts);
        int coins = Wallet.GetCoins();
        j.Click("Claim").Frames(20);
        _run.Shot("claim");
        Assert.Contains("You have recieved", j.VisibleTexts);
        Assert.Equal(coins + 50, Wallet.GetCoins());
        j.Click("Continue").Frames(70);
        // A second or two after the claim.
        Assert.Contains(j.VisibleTexts, t => t.StartsWith("Next reward in 23h 59m 5", StringComparison.Ordinal));
        Assert.Null(UiProbe.FindVisible("Claim"));
        j.AssertNoErrors();
    }

    [Fact]
    public void A_dialog_footer_names_the_arrows_only_where_it_offers_a_choice()
    {
        var j = _run.Run.Journey;
        // Reads the footer's texts when called. The check keeps just the three words it cares
        // about, and also fixes their order.
        var footer = () => _run.Screens.DailyRewards.Modal.Hints.Row.Object.GetComponentsInChildren<UiText>().Select(t => t.Resolved).ToList();
        // The calendar: Claim beside Close, and Escape leaves it.
        Assert.Equal(["Move", "Select", "Back"], footer().Where(t => t is "Move" or "Select" or "Back"));
        j.Click("Claim").Frames(20);
        // The gift over it has one button: nothing to move between.
        var gift = ProgressionServices.Ensure().Overlay.RewardBox.Hints.Row.Object.GetComponentsInChildren<UiText>().Select(t => t.Resolved).ToList();
        Assert.DoesNotContain("Move", gift);
        Assert.Contains("Select", gift);
        j.AssertNoErrors();
    }

    [Fact]
    public void A_skin_is_refused_at_one_coin_short_and_once_bought_stays_bought_after_a_restart()
    {
        var j = _run.Run.Journey;
        _run.Screens.DailyRewards.Modal.Close();
        var skin = ShopCatalog.Current!.items.First(e => e.item.type == ShopItemType.FootballSkin && (int)e.item.itemPrice == 500);
        string tile = "Item" + skin.shopItemID;
        // Sets the balance to exactly 499 whatever it was, which from the opening 500 means adding
        // -1.
        Wallet.AddCoins(499 - Wallet.GetCoins());
        _run.Screens.Shop.Open(1);
        j.Frames(30);
        j.Click(tile).Frames(20);
        Assert.Equal(499, Wallet.GetCoins());
        Assert.True(UiProbe.FindVisible("NoCashPanel") != null, "the not-enough-coins panel shows");
        _run.Shot("shop-nocash");
        j.Click("Close").Frames(20);

        // This one coin is the whole difference between refusal and purchase: 499 + 1 meets the
        // price of 500 and leaves 0.
        Wallet.AddCoins(1);
        j.Click(tile).Frames(20);
        Assert.Equal(0, Wallet.GetCoins());
        Assert.Contains("You have purchased", j.VisibleTexts);
        j.Click("Continue").Frames(20);
        Assert.NotNull(UiProbe.FindVisible("Owned"));

        _run.Restart();
        _run.Screens.DailyRewards.Modal.Close();
        _run.Screens.Shop.Open(1);
        j = _run.Run.Journey;
        j.Frames(30);
        // Single also fails if the rebuilt shop shows this item twice or not at all.
        var owned = World.FindObjectsOfType<Zelt_ShopItemUi>().Single(u => u.shopItemID == skin.shopItemID);
        Assert.True(owned.PurchasedShown && !owned.BuyShown);
        // The balance was 0 after the purchase. 1000 would cover the price again, so an unchanged
        // balance after the click means the owned tile sells nothing, not that money was short.
        Wallet.AddCoins(1000);
        j.Click(tile).Frames(10);
        Assert.Equal(1000, Wallet.GetCoins());
        j.AssertNoErrors();
    }

    [Fact]
    public void An_energy_pack_at_a_full_tank_is_refused_with_a_word_and_one_that_tops_it_up_outlives_a_kill()
    {
        var j = _run.Run.Journey;
        _run.Screens.DailyRewards.Modal.Close();
        // A pack worth 10 is chosen so that it overshoots after the spend of 5 below: 25 + 10 is
        // cut to the cap of 30.
        var pack = ShopCatalog.Current!.items.First(e => e.item.type == ShopItemType.Energy && e.item.rewardAmountorId == 10);
        int coins = Wallet.GetCoins();
        _run.Screens.Shop.Open(0);
        j.Frames(30);
        j.Click("Item" + pack.shopItemID).Frames(10);
        Assert.Equal(coins, Wallet.GetCoins());
        Assert.Contains("Your energy is already full.", j.VisibleTexts);
        Assert.Null(UiProbe.FindVisible("RewardBox"));

        Assert.True(Wallet.SubtractEnergy(5));
        j.Click("Item" + pack.shopItemID).Frames(10);
        Assert.Contains("You have purchased", j.VisibleTexts);
        // Killed while the purchase message is still up. A kill writes nothing more, so both the
        // energy and the price paid must have been stored at the moment of purchase.
        _run.Kill();
        Assert.Equal(30, Wallet.GetEnergy());
        Assert.Equal(coins - (int)pack.item.itemPrice, Wallet.GetCoins());
    }

    [Fact]
    public void The_shop_tabs_step_with_q_and_e_and_the_shoulders_and_wrap()
    {
        var j = _run.Run.Journey;
        _run.Screens.DailyRewards.Modal.Close();
        Strivo.Game.Foundation.Input.GameInputMaps.EnsureInstalled();
        // The tab keys are sent as real input, so the UI map has to be active before the shop
        // opens.
        World.Input.SwitchMap(Strivo.Game.Foundation.Input.GameInputMaps.UI);
        var shop = _run.Screens.Shop;
        shop.Open(0);
        j.Frames(10);
        int sections = shop.Tabs.Length;
        // Each step starts from the tab the one before it reached, so their order matters. The
        // remainder lets the second step hold for a shop of two tabs, where it wraps to 0, and the
        // last step goes back from 0 to the final tab.
        foreach (var (step, expected) in new (Action, int)[]
        {
            (() => j.Tap(Strivo.Engine.Input.Key.E), 1),
            (() => j.Tap(Strivo.Engine.Input.PadButton.RightShoulder), 2 % sections),
            (() => j.Tap(Strivo.Engine.Input.Key.Q), 1),
            (() => j.Tap(Strivo.Engine.Input.PadButton.LeftShoulder), 0),
            (() => j.Tap(Strivo.Engine.Input.Key.Q), sections - 1),
        })
        {
            step();
            j.Frames(30);
            Assert.Equal(expected, shop.Tabs.CurrentIndex);
            // The index changes on the key press, while the highlight belongs to the scrolled
            // list. Both must name the same tab.
            Assert.Equal(expected, shop.Scroll.HighlightedTab);
        }
        // Closed, the keys are the menu's again.
        shop.Close();
        j.Frames(30);
        // Compared with the tab the shop was closed on, since a shop still listening would move on
        // from it.
        int closedAt = shop.Tabs.CurrentIndex;
        j.Tap(Strivo.Engine.Input.Key.E).Frames(5);
        Assert.Equal(closedAt, shop.Tabs.CurrentIndex);
        j.AssertNoErrors();
    }

    [Fact]
    public void A_claimable_achievement_stays_marked_in_gold_and_readable_with_or_without_the_focus()
    {
        var j = _run.Run.Journey;
        _run.Screens.DailyRewards.Modal.Close();
        // One played match is enough to make an achievement claimable. Without it the First call
        // below would find no row and throw.
        Strivo.Game.Progression.Achievements.AchievementsManager.Current!.AddProgressToAchievementsOfType(Strivo.Game.Progression.Achievements.AchievementType.MatchPlay, 1, false);
        _run.Screens.Achievements.Open();
        j.Frames(30);
        var look = World.FindObjectsOfType<AchievementRowLook>().First(l => l.Shown() is { IsClaimable: true });
        // Focus is given, taken and given again, so the colours are checked in both directions of
        // the change and not just on first display.
        foreach (bool focus in new[] { true, false, true })
        {
            // Focus goes to another row instead of to nothing, as it would when a player moves
            // through the list.
            World.Ui.Events.SetSelected(focus ? look.Object : World.FindObjectsOfType<AchievementRowLook>().First(l => l != look).Object);
            j.Frames(20);
            Assert.Equal(focus, look.Focused);
            Assert.True(look.Highlighter.Object.ActiveInHierarchy);
            if (!focus) Assert.Equal(Theme.Gold, look.Background.Style!.OutlineColor);
            // On the accent the bar, count and claim button are night, never accent on accent.
            Assert.Equal(focus ? Theme.Night : Theme.Accent, look.BarFill.Style!.Fill);
            Assert.Equal(focus ? Theme.Night : Theme.Accent, look.ClaimPill.Style!.Fill);
        }
        j.AssertNoErrors();
    }

    [Fact]
    public void The_wheel_is_modal_and_pays_once()
    {
        var j = _run.Run.Journey;
        _run.Screens.DailyRewards.Modal.Close();
        var panel = MatchRewardsPanel.Build(Canvas.CreateLayer("ResultLayer", Canvas.CreateRoot("Result", 20), 10));
        Zelt_GameManager.gameMode = 0;
        Zelt_GameManager.isBoosterActive = false;
        // The key ends in the game mode set above, so the two must be changed together.
        World.Preferences.SetInt(Zelt_MatchRewards.FirstMatchKeyPrefix + "0", 1);
        int coins = Wallet.GetCoins();
        panel.Rewards.ApplyGrades(100, false, -1);
        j.Frames(40);
        _run.Shot("wheel");
        Assert.True(panel.Wheel.Modal.IsOpen);
        // The panel's Continue button lies under the open wheel, and the probe throws when asked
        // to click a control it cannot reach.
        Assert.Throws<InvalidOperationException>(() => UiProbe.Click("Continue"));
        j.Seconds(2.2f);
        j.Click("Skip").Frames(10);
        Assert.Equal(coins + 175, Wallet.GetCoins());
        Assert.False(panel.Wheel.Modal.IsOpen);
        // Both endings are called directly after the wheel has closed. Neither may pay again, so
        // the total stays at 175 over the starting coins.
        panel.Wheel.Wheel.Onskipped();
        panel.Wheel.Wheel.OnAdWatched();
        Assert.Equal(coins + 175, Wallet.GetCoins());
        j.AssertNoErrors();
    }

    [Fact]
    public void Five_stars_store_the_rating_thank_the_user_and_say_there_is_no_store_page()
    {
        var j = _run.Run.Journey;
        _run.Screens.DailyRewards.Modal.Close();
        _run.Screens.RateUs.Open();
        j.Frames(20).Click("Star5").Seconds(1);
        _run.Shot("rated");
        // The rating is stored without waiting for the dialog to be closed, which happens further
        // down.
        Assert.Equal(5, World.Preferences.GetInt(Strivo.Game.Progression.Services.RateUs.StarRatingKey));
        Assert.Contains("Thank you for your rating!", j.VisibleTexts);
        Assert.Contains("No store page is available.", j.VisibleTexts);
        j.Seconds(1.5f).Click("Close").Frames(20);
        Assert.False(_run.Screens.RateUs.Modal.IsOpen);
        j.AssertNoErrors();
    }
}
