/*
 * Checks how a finished match turns into coins and XP, and how ads, the ad break and the stamina
 * offer pay out or pause the game. A rating goes through ApplyGrades, which fixes grade, coins and
 * XP and hands the coins to the wheel; the coins reach the wallet only when the wheel is settled
 * by skipping or by a watched ad. The cases run on an EconomyRun whose clock moves with the
 * stepped frames, and they read balances from static managers, so setup such as the game mode has
 * to be in place before a rating is applied.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Services;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Booster;
using Strivo.Game.Progression.Energy;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Progression.Wallet;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Progression;

/// <summary>
/// World and the managers read here are static, and xunit runs the classes of one collection one
/// after another, so no other member of it changes them in the middle of a case.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class MatchRewardsTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance of the class for each case, so each starts from an empty folder
    /// and the opening balance of 500 coins that the sums below begin with. As a field initializer
    /// it runs before the constructor body, which needs a running world.
    /// </summary>
    readonly EconomyRun _run = new();
    readonly Zelt_MatchRewards _rewards;
    readonly DoubleRewardManager _wheel;

    public MatchRewardsTests()
    {
        var page = new SceneObject("rewards page");
        var wheelObject = new SceneObject("wheel", page.Transform);
        _wheel = wheelObject.AddComponent<DoubleRewardManager>();
        wheelObject.SetActive(false);
        // The wheel is handed over in the initializer, before the component joins the page, and is
        // still inactive, as it should be until a rating opens it.
        _rewards = page.AddComponent(new Zelt_MatchRewards { DRM = _wheel });
        Zelt_GameManager.gameMode = 0;
    }

    public void Dispose() => _run.Dispose();

    static int Coins => CurrencyManager.instance!.GetCoins();
    static int Xp => Zelt_ShowRankInfo.TotalXp;
    HouseAd ShowingAd => _run.Services.HouseAds.Showing!;

    /// <summary>
    /// Marks mode 0 as already played, so that the 150 XP of a first friendly does not replace the
    /// XP of the grade.
    /// </summary>
    void PlayedFirstFriendly() => World.Preferences.SetInt("CrntMode0", 1);

    [Theory]
    [InlineData(100, 5, 175, 125)]
    [InlineData(85, 4, 150, 110)]
    [InlineData(64, 2, 100, 80)]
    [InlineData(39, 1, 25, 65)]
    [InlineData(24, 0, 0, 50)]
    public void A_rating_becomes_grade_coins_and_xp(int rating, int grade, int coins, int xp)
    {
        PlayedFirstFriendly();
        _rewards.ApplyGrades(rating, false, -1);
        Assert.Equal((grade, coins, xp), (_rewards.LastGrade, _rewards.LastCoins, _rewards.LastXp));
        Assert.Equal(xp, Xp);
        Assert.Equal(MatchRewardsTable.Current!._grades[grade]._grade, _rewards.GradeText.Text);
        // The wheel never starts from nothing.
        Assert.Equal(Math.Max(coins, 25).ToString(), _wheel.normalReward.Text);
    }

    [Fact]
    public void The_first_friendly_pays_150_xp_and_a_later_top_rating_125_xp_and_175_coins()
    {
        _rewards.ApplyGrades(10, false, -1);
        Assert.Equal(150, Xp);
        _wheel.Onskipped();
        Assert.Equal(500 + 25, Coins);

        // Hides the settled wheel so the second match opens it afresh. Rating 10 earned no coins,
        // yet skipping paid the wheel's minimum of 25; rating 100 then adds its full 175.
        _wheel.Object.SetActive(false);
        _rewards.ApplyGrades(100, false, -1);
        Assert.Equal(150 + 125, Xp);
        _wheel.Onskipped();
        Assert.Equal(500 + 25 + 175, Coins);
        Assert.False(_wheel.Object.ActiveSelf);
        // A second skip on a settled wheel must leave the balance at 700.
        _wheel.Onskipped();
        Assert.Equal(500 + 25 + 175, Coins);
    }

    [Fact]
    public void With_the_booster_a_fully_watched_ad_at_three_times_pays_1050_while_the_label_shows_525()
    {
        PlayedFirstFriendly();
        Zelt_2xBoosterManager.ActivateOrExtendBooster(3600);
        // The rewards go by this flag, not by the booster itself, so it is copied before
        // ApplyGrades. XP doubles from 125 to 250. The coins on the label are 175 x 3 = 525, and
        // the payment doubles that to 1050.
        Zelt_GameManager.isBoosterActive = Zelt_2xBoosterManager.IsBoosterActive();
        _rewards.ApplyGrades(100, false, -1);
        Assert.Equal(250, Xp);
        Assert.True(_rewards.BoosterShown);
        Assert.True(_run.Journey.Until(() => _wheel.rewardmultiplier == 3, 5));

        // The click has to stop the moving multiplier: it still reads 3 after two seconds of the
        // ad, so the payment matches what the player saw.
        _wheel.OnRewardAdBtnClick();
        Assert.Equal(3, _wheel.rewardmultiplier);
        _run.Journey.Seconds(2);
        Assert.Equal(3, _wheel.rewardmultiplier);
        Assert.True(_run.Journey.Until(() => ShowingAd.Earned, 6));
        ShowingAd.Close();
        Assert.Equal("525", _rewards.CoinsRewardText.Text);
        Assert.Equal(500 + 1050, Coins);
        _run.Journey.AssertNoErrors();
    }

    [Fact]
    public void Watched_free_coin_ads_pay_100_200_500_100_and_one_closed_early_pays_nothing_and_shows_skipped_after_a_real_second()
    {
        var offer = new SceneObject("free coins").AddComponent<Zelt_FreeCoinsMultipleTier>();
        var notices = new List<AdNotice>();
        _run.Services.RewardedAd.NoticeShown += notices.Add;
        _run.Journey.Frames(1);
        var paid = new List<int>();
        // Four rounds for three tiers: the last pays 100 again, which shows the wrap-around.
        for (int i = 0; i < 4; i++)
        {
            int before = Coins;
            offer.ShowRewardedAd();
            Assert.Null(World.Input.ActiveMap);
            Assert.True(_run.Journey.Until(() => ShowingAd.Earned, 6));
            ShowingAd.Close();
            paid.Add(Coins - before);
            Assert.Equal("You have recieved", Zelt_RewardBox.instance!._rewarddescText.Text);
            // Longer than the one-second delay of the skipped notice, so a notice wrongly raised
            // by a watched ad would be in the list before it is checked.
            _run.Journey.Seconds(1.2f);
        }
        Assert.Equal(new[] { 100, 200, 500, 100 }, paid);
        Assert.Empty(notices);

        // The stamina offer runs its ad with the game paused: the panel must still come a real second later.
        World.Time.Scale = 0;
        int coins = Coins;
        offer.ShowRewardedAd();
        // Two seconds is too short to earn the reward. The checks at 0.9 and 1.1 seconds after
        // closing then bracket the one-second delay.
        _run.Journey.Seconds(2);
        ShowingAd.Close();
        _run.Journey.Seconds(0.9f);
        Assert.Empty(notices);
        _run.Journey.Seconds(0.2f);
        Assert.Equal(new[] { AdNotice.Skipped }, notices);
        Assert.Equal(coins, Coins);
        Assert.Equal(0, World.Time.Scale);
        _run.Journey.AssertNoErrors();
    }

    [Fact]
    public void The_ad_break_bar_fills_on_real_time_and_resumes_the_game()
    {
        var bar = _run.Services.AdBreak;
        World.Time.Scale = 0;
        AdsManager.instance!.ShowNewLoadInter(1, false);
        Assert.True(bar.rootPanel!.ActiveSelf);
        // 3.5 of the bar's 5 seconds gives 70%. The second request only changes which interstitial
        // is due; the bar keeps its progress and ends within the remaining 1.5 seconds.
        _run.Journey.Seconds(3.5f);
        Assert.Equal("70%", bar.LoadingPercAge.Text);
        AdsManager.instance.ShowNewLoadInter(2, false);
        Assert.Equal(2, AdsManager.instance.CrntInterToShow);
        Assert.Equal("70%", bar.LoadingPercAge.Text);
        Assert.True(_run.Journey.Until(() => !bar.rootPanel.ActiveSelf, 2));
        Assert.Equal("100%", bar.LoadingPercAge.Text);
        Assert.Equal(1.2f, World.Time.Scale);
        Assert.True(AdsManager.instance.canStartGame);
    }

    [Fact]
    public void Unlimited_stamina_pauses_the_match_while_offered_and_lasts_only_for_the_panel_it_belongs_to()
    {
        // Both components sit on one object, and the ad's reward has to reach both: the panel
        // turns stamina on and the button shows it as activated and stops responding.
        var hud = new SceneObject("match hud");
        var button = hud.AddComponent<StaminaWithAd>();
        var panel = hud.AddComponent<UnlimitdStaminaBtn>();
        button.ShowStaminaPanel();
        Assert.Equal(0, World.Time.Scale);
        panel.WatchRewardedAdForStamina();
        Assert.True(_run.Journey.Until(() => ShowingAd.Earned, 6));
        ShowingAd.Close();
        Assert.True(panel.UnlimStaminaActive);
        Assert.True(button.ActivatedShown);
        Assert.False(button.Interactable);
        Assert.Equal(1.2f, World.Time.Scale);
        Assert.Equal("MatchEngine", World.Input.ActiveMap?.Name);
    }
}
