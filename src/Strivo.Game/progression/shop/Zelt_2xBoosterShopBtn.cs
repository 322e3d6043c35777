/*
 * Gives booster time for a watched ad: the button hands OnGIVEReward to AdOffer, which drops
 * earlier reward listeners first.
 */
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Booster;
using Strivo.Game.Progression.Rewards;

namespace Strivo.Game.Progression.Shop;

/// <summary>One hour of the double-reward booster for a watched ad (extends a running one).</summary>
public sealed class Zelt_2xBoosterShopBtn : Component
{
    public string _sp = "progression/icons/booster";
    public RewardedAdController? RAC;
    public int seconds = 3600;

    protected override void OnCreated()
    {
        // A loaded catalog replaces the field's value, so seconds set on the component count only
        // without one.
        if (ShopCatalog.Current is { } catalog) seconds = catalog.boosterOfferSeconds;
    }

    public void ShowRewardedAd() => AdOffer.Show(RAC, OnGIVEReward);

    public void OnGIVEReward()
    {
        Zelt_2xBoosterManager.ActivateOrExtendBooster(seconds);
        Zelt_RewardBox.instance?.SetupDisplay(_sp, "2x Booster", -1, true);
    }
}
