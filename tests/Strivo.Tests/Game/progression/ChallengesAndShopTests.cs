/*
 * Checks the challenge list, purchases in the shop and the shop's scrolling tabs. The challenge
 * test clicks the list's buttons and reads the match they set up from the static fields of
 * Zelt_GameManager. The shop tests make item buttons from catalogue entries, buy through them and
 * compare the wallet before and after. Ownership of a skin is read from the preferences, so it can
 * come from a purchase or from elsewhere and must outlast a kill.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Progression.Challenges;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Progression.Wallet;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Progression;

[Collection(WorldCollection.Name)]
public sealed class ChallengesAndShopTests : IDisposable
{
    readonly EconomyRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Looked up on each use, so after a kill the tests read the present wallet.
    /// </summary>
    static CurrencyManager Wallet => CurrencyManager.instance!;

    [Fact]
    public void Challenges_open_one_by_one_set_up_their_own_match_and_count_only_a_first_win()
    {
        var settings = new List<(AILevel, MatchLength)>();
        // Records each settings write in place of the real hook, so the test can compare the whole
        // list of writes.
        ProgressionHooks.WriteUserSettings = (level, length) => settings.Add((level, length));
        Zelt_GameManager.currentTournamentgStage = TournamentStage.Semifinals;
        var list = new SceneObject("challenges").AddComponent<ChallengesUIManager>();
        Assert.Equal("0/18", list._challengesCompletedText.Text);
        Assert.False(list.challengesBtn[0]._isLocked);
        Assert.True(list.challengesBtn[1]._isLocked);
        list.challengesBtn[1].OnBtnClick();
        // A click on a locked button must choose nothing.
        Assert.Null(ChallengesUIManager.currentChallenge);

        // Kept for the last assertion: unlocking must leave the same challenge object on the
        // second button.
        var second = list.challengesList[1];
        // Set just before the click, which must put the challenge's own level in its place.
        Zelt_GameManager._ailevel = AILevel.Legendary;
        list.challengesBtn[0].OnBtnClick();
        var first = ChallengesUIManager.currentChallenge!;
        Assert.Equal((2, first.teamid, "Challenge 1"), (Zelt_GameManager.gameMode, Zelt_GameManager.awayTeam, Zelt_GameManager.matchTitle));
        Assert.Equal((first._ailevel, MatchLength._5Min), (Zelt_GameManager._ailevel, Zelt_GameManager._matchLength));
        // The single entry shows that the locked click wrote no settings and the open one wrote
        // them once.
        Assert.Equal(new[] { (first._ailevel, MatchLength._5Min) }, settings);

        Assert.Equal(first.reward, ChallengesUIManager.OnChallengeWon(first));
        // A repeated win still returns the reward, but the completed count and the progress of
        // achievement 12 stay at 1.
        Assert.Equal(first.reward, ChallengesUIManager.OnChallengeWon(first));
        Assert.Equal(1, ProgressionHooks.ChallengesCompleted());
        Assert.Equal(1, AchievementsManager.Current!.Achievements.Single(a => a.ID == 12).CurrentProgress);
        list.Object.SetActive(true);
        Assert.False(list.challengesBtn[1]._isLocked);
        // One win opens just the next challenge; the one after it stays locked.
        Assert.True(list.challengesBtn[2]._isLocked);
        Assert.Same(second, list.challengesBtn[1]._challenge);
    }

    [Theory]
    [InlineData(ChallengeType._penaltyScore, 3, true, "Score 3 consective  Penalties", "ScoreConsecutivePenalties")]
    [InlineData(ChallengeType._penaltySave, 2, false, "Save 2 Penalties", "SavePenalties")]
    [InlineData(ChallengeType._matchWinWithGoals, 3, false, "Win The Match and Score atleast 3 Goals", "WinMatchAtLeastGoals")]
    public void A_challenge_reads_its_english_objective_in_the_match_and_its_localised_entry_on_its_button(ChallengeType type, int target, bool consecutive, string info, string entry)
    {
        var c = new ChallengesData { _type = type, _target = target, _consective = consecutive };
        // The English sentence carries the target number, while the entry on the next line is a
        // plain key without it.
        Assert.Equal(info, c.GetInfo());
        Assert.Equal(entry, c.InfoEntry().Entry);
    }

    ShopManager OpenShop()
    {
        var shop = new SceneObject("shop").AddComponent<ShopManager>();
        shop.OnOpenShop(1);
        return shop;
    }

    Zelt_ShopItemUi ItemButton(ShopManager shop, int id)
    {
        var entry = ShopCatalog.Current!.items.Single(e => e.shopItemID == id);
        var o = new SceneObject("item " + id);
        // The object stays inactive until the id, the item and the manager are set, so the button
        // is first activated with its data in place.
        o.SetActive(false);
        var ui = o.AddComponent<Zelt_ShopItemUi>();
        (ui.shopItemID, ui.isOneTimePurchase, ui._item, ui._manager) = (entry.shopItemID, entry.isOneTimePurchase, entry.item, shop);
        o.SetActive(true);
        return ui;
    }

    [Fact]
    public void A_500_coin_skin_is_refused_at_499_bought_at_500_and_stays_bought_after_a_kill()
    {
        var shop = OpenShop();
        var skin = ItemButton(shop, 4);
        // Leaves 499 of the starting 500 coins, one short of the price.
        Wallet.SubtractCoins(1);
        Assert.False(skin.OnPurchaseBtn());
        Assert.True(shop.NoCashShown);
        Assert.Equal(499, Wallet.GetCoins());
        Assert.True(skin.BuyShown);

        Wallet.AddCoins(1);
        Assert.True(skin.OnPurchaseBtn());
        Assert.Equal(0, Wallet.GetCoins());
        Assert.Equal("You have purchased", Zelt_RewardBox.instance!._rewarddescText.Text);
        // A skin is an id and not a quantity, so the count stays blank.
        Assert.Equal("", Zelt_RewardBox.instance._itemCountText.Text);

        _run.Kill();
        // More than the price, so the refusal below must come from the remembered purchase and not
        // from an empty wallet.
        Wallet.AddCoins(1000);
        var again = ItemButton(OpenShop(), 4);
        Assert.True(again.PurchasedShown);
        Assert.False(again.OnPurchaseBtn());
        Assert.Equal(1000, Wallet.GetCoins());
        Assert.Equal(1, World.Preferences.GetInt("ballskin3"));
    }

    [Fact]
    public void A_skin_already_won_and_energy_at_a_full_tank_are_never_charged_but_a_partial_top_up_is_sold()
    {
        // Sets the ownership flag directly, as if the skin had come from a reward; the shop must
        // treat it as bought although its own button never sold it.
        World.Preferences.SetInt("ballskin4", 1);
        Wallet.AddCoins(5000);
        var shop = OpenShop();
        var won = ItemButton(shop, 5);
        Assert.True(won.PurchasedShown);
        Assert.False(won.OnPurchaseBtn());
        Assert.Equal(5500, Wallet.GetCoins());

        var pack = ItemButton(shop, 1);
        // Energy is already at 30, so the pack would add nothing and the sale is refused without a
        // charge.
        Assert.False(pack.OnPurchaseBtn());
        Assert.Equal(5500, Wallet.GetCoins());
        Wallet.SubtractEnergy(5);
        Assert.True(pack.OnPurchaseBtn());
        // 25 plus the pack's 10 would be 35, but the tank holds 30. The full 100 coins are charged
        // and the reward box still names 10.
        Assert.Equal(30, Wallet.GetEnergy());
        Assert.Equal(5400, Wallet.GetCoins());
        Assert.Equal("10", Zelt_RewardBox.instance!._itemCountText.Text);
        // Energy is no one-time purchase, so the pack stays on sale.
        Assert.True(pack.BuyShown);

        // The wallet could pay these 10 coins; the sale is refused because of the item's type.
        Assert.False(shop.HandlePurchaseWithCoins(new ShopItem { type = ShopItemType.Special, itemPrice = 10 }));
        Wallet.SubtractEnergy(5);
        Assert.True(shop.HandlePurchaseWithCoins(new ShopItem { type = ShopItemType.Energy, rewardAmountorId = 5, itemPrice = 99.9f }));
        // The price of 99.9 is charged as 99: coins are whole and the fraction is dropped.
        Assert.Equal(5400 - 99, Wallet.GetCoins());
    }

    [Fact]
    public void Dragging_the_shop_highlights_the_nearest_section_in_the_next_frame()
    {
        var scroll = new SceneObject("scroll").AddComponent<Zelt_ScrolManager>();
        scroll.ScrollToSection(2);
        _run.Journey.Frames(3);
        // Section 2 rests at -1520, the starting point of the drag below.
        Assert.Equal(-1520, scroll.ContentX);
        scroll.OnBeginDrag();
        scroll.OnScrollChanged(-800);
        // The scroll event alone leaves the highlight where it was; the frame stepped after the
        // drag moves it to section 1, the nearest to -800.
        Assert.Equal(2, scroll.HighlightedTab);
        scroll.OnEndDrag();
        _run.Journey.Frames(1);
        Assert.Equal(1, scroll.HighlightedTab);
    }
}
