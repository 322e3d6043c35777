/*
 * Pays coins for watched ads in three steps, remembering the next step in the preferences. OnStart
 * loads the stored tier and lights its highlight; each finished ad then pays the current tier,
 * moves to the next, stores it and relights. currentTier counts from 1, while tiers and _highlight
 * are indexed from 0.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Wallet;

namespace Strivo.Game.Progression.Shop;

/// <summary>Free coins for a watched ad, in three rising tiers that wrap: 100, 200, 500, then 100 again.</summary>
public sealed class Zelt_FreeCoinsMultipleTier : Component
{
    public const string TierKey = "FreeCoinsCurrentTier";

    public int currentTier = 1;
    /// <summary>Which of the three tier highlights is lit (index = tier - 1).</summary>
    public bool[] _highlight = new bool[3];
    public string _sp = "progression/icons/coins";
    public RewardedAdController? RAC;
    public int[] tiers = { 100, 200, 500 };

    protected override void OnCreated()
    {
        // This is the catalog's own array, not a copy, so writing to its elements would change the
        // catalog too.
        if (ShopCatalog.Current is { } catalog) tiers = catalog.freeCoinTiers;
    }

    protected override void OnStart()
    {
        LoadCurrentTier();
        HighlightCurrentTier();
        RAC ??= RewardedAdController._instance;
    }

    public void ShowRewardedAd() => AdOffer.Show(RAC, OnRewwardedAdFinish);

    /// <summary>
    /// A stored tier other than 2 or 3 pays the first amount.
    /// </summary>
    public int GetRewardForCurrentTier() => currentTier switch
    {
        3 => tiers[2],
        2 => tiers[1],
        _ => tiers[0],
    };

    public void OnRewwardedAdFinish()
    {
        // Read before AdvanceTier, or the ad would pay the next tier: at tier 2 it pays tiers[1],
        // then moves to 3.
        int coins = GetRewardForCurrentTier();
        CurrencyManager.instance?.AddCoins(coins);
        Zelt_RewardBox.instance?.SetupDisplay(_sp, "", coins, true);
        AdvanceTier();
        // Comes last so that one flush covers both the coins and the new tier.
        World.Preferences.Flush();
    }

    public void AdvanceTier()
    {
        currentTier = currentTier < 3 ? currentTier + 1 : 1;
        SaveCurrentTier();
        HighlightCurrentTier();
    }

    public void LoadCurrentTier() => currentTier = World.Preferences.GetInt(TierKey, 1);

    public void SaveCurrentTier() => World.Preferences.SetInt(TierKey, currentTier);

    public void HighlightCurrentTier()
    {
        for (int i = 0; i < _highlight.Length; i++) _highlight[i] = currentTier == i + 1;
    }
}
