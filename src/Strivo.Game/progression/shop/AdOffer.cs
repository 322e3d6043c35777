using Strivo.Game.Progression.Ads;

namespace Strivo.Game.Progression.Shop;

/// <summary>The rewarded-ad contract every offer follows: drop all reward listeners, add its own, show the ad.</summary>
public static class AdOffer
{
    public static void Show(RewardedAdController? controller, Action onReward)
    {
        var ad = controller ?? RewardedAdController._instance;
        if (ad == null) return;
        ad.RemoveAllRewardListeners();
        ad.OnReward += onReward;
        ad.ShowAd();
    }
}
