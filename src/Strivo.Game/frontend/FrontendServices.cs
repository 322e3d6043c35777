using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Energy;
using Strivo.Game.Progression.Wallet;

namespace Strivo.Game.Frontend;

/// <summary>
/// The economy as the front end uses it: the wallet's coins and energy, the energy spend of a match start, the
/// advertising service's start gate and its rewarded ad, and the achievement rewards waiting. All of them live
/// in the progression services, which the splash makes before anything else.
/// </summary>
public static class FrontendServices
{
    public static long Coins => CurrencyManager.instance?.GetCoins() ?? World.Preferences.GetInt(CurrencyManager._coinsPref);

    public static int Energy => Zelt_EnergySystem.Current?.Energy ?? World.Preferences.GetInt(CurrencyManager._energyPref);

    /// <summary>Takes energy for a match start; false (nothing taken, the energy system's panel shown) when short.</summary>
    public static bool DeductEnergy(int amount)
    {
        if (Zelt_EnergySystem.Current is { } energy) return energy.DeductEnergy(amount);
        Log.Error("[FrontendServices] No energy system: the progression services were not started.");
        return false;
    }

    /// <summary>The advertising service lets the game start (the loading screen waits for it).</summary>
    public static bool CanStartGame => AdsManager.instance?.canStartGame == true;

    /// <summary>Shows a rewarded ad; <paramref name="onReward"/> runs only when the reward is earned.</summary>
    public static void ShowRewardedAd(Action onReward)
    {
        var ads = RewardedAdController._instance;
        if (ads == null)
        {
            Log.Error("[FrontendServices] No rewarded-ad service: the progression services were not started.");
            return;
        }
        ads.RemoveAllRewardListeners();
        ads.OnReward += onReward;
        ads.ShowAd();
    }

    /// <summary>Achievement rewards waiting to be claimed (the menu's badge).</summary>
    public static int UnlockedAchievementsCount => AchievementsManager.Current?.GetUnlockedAchievementsCount() ?? 0;
}
