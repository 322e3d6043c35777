/*
 * Pays out one reward by each path, kills the run and looks for the reward in the restarted game.
 * The helpers Claim, Watched and Wheel each carry out a payment and hand back a check without
 * calling it; the test calls it only after the kill, when it reads the newly loaded state. A new
 * path needs a name in Paths and an arm in the switch, since an unknown name falls through to the
 * watched wheel.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression.Booster;
using Strivo.Game.Progression.Energy;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Progression.Wallet;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Progression;

/// <summary>
/// Every reward is on disk by the time its box shows: the game killed straight afterwards (nothing flushed at
/// exit) starts again with the reward paid, whichever path paid it.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class RewardsOutliveAKillTests : IDisposable
{
    readonly EconomyRun _run = new();

    public void Dispose() => _run.Dispose();

    static int Coins => CurrencyManager.instance!.GetCoins();

    public static TheoryData<string> Paths => new()
    {
        "calendar coins", "calendar booster", "calendar ball", "booster offer", "not-enough-coins offer", "wheel skipped", "wheel watched",
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_reward_shown_is_a_reward_kept(string path)
    {
        // Taken before the payment and held as a plain number, so it survives the kill, whereas
        // Coins looks up the current manager at each read.
        int coins = Coins;
        Func<bool> kept = path switch
        {
            "calendar coins" => Claim(0, () => Coins == coins + 50),
            "calendar booster" => Claim(2, Zelt_2xBoosterManager.IsBoosterActive),
            "calendar ball" => Claim(4, () => World.Preferences.GetInt("ballskin3") == 1),
            "booster offer" => Watched(new SceneObject("offer").AddComponent<Zelt_2xBoosterShopBtn>().ShowRewardedAd, Zelt_2xBoosterManager.IsBoosterActive),
            "not-enough-coins offer" => Watched(new SceneObject("offer").AddComponent<NotEnoughCoinsPanelManager>().OnAdBtnClicked, () => Coins == coins + 1000),
            "wheel skipped" => Wheel(w => w.Onskipped(), () => Coins == coins + 175 && Zelt_ShowRankInfo.TotalXp == 150),
            _ => Wheel(w => Watched(w.OnRewardAdBtnClick, () => true), () => Coins >= coins + 2 * 175 && Zelt_ShowRankInfo.TotalXp == 150),
        };
        if (path.EndsWith("offer")) Assert.Equal(RewardBoxState.Box, _run.Services.RewardBox.State);
        _run.Kill();
        Assert.True(kept(), $"the {path} reward was lost with the kill");
    }

    Func<bool> Claim(int day, Func<bool> kept)
    {
        // Sets the calendar to the wanted day, counted from 0: day 0 pays 50 coins, day 2 the
        // booster and day 4 ball skin 3.
        World.Preferences.SetInt(Zelt_DailyRewardsManager.RewardDayKey, day);
        Assert.True(_run.Services.Calendar.ClaimReward());
        return kept;
    }

    Func<bool> Watched(Action offer, Func<bool> kept)
    {
        // Lets the newly added component start before its button is pressed.
        _run.Journey.Frames(2);
        offer();
        Assert.True(_run.Journey.Until(() => _run.Services.HouseAds.Showing?.Earned == true, 10));
        _run.Services.HouseAds.Showing!.Close();
        return kept;
    }

    Func<bool> Wheel(Action<DoubleRewardManager> settle, Func<bool> kept)
    {
        Zelt_GameManager.gameMode = 0;
        var page = new SceneObject("rewards page");
        var wheelObject = new SceneObject("wheel", page.Transform);
        var wheel = wheelObject.AddComponent<DoubleRewardManager>();
        wheelObject.SetActive(false);
        page.AddComponent(new Zelt_MatchRewards { DRM = wheel }).ApplyGrades(100, false, -1);
        _run.Journey.Frames(2);
        settle(wheel);
        // Confirms the payment before the kill, so a later failure means the reward was lost and
        // not that it was never paid.
        Assert.True(wheel.Paid);
        return kept;
    }
}
