/*
 * Pays coins for a watched ad: the button hands OnGIVEReward to AdOffer, and that callback credits
 * the wallet, shows the reward box and closes the panel.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Wallet;

namespace Strivo.Game.Progression.Shop;

/// <summary>The offer shown when coins are short: 1000 coins for a watched ad.</summary>
public sealed class NotEnoughCoinsPanelManager : Component
{
    public RewardedAdController? RAC;
    public string cashSp = "progression/icons/coins";
    public int reward = 1000;

    protected override void OnCreated()
    {
        if (ShopCatalog.Current is { } catalog) reward = catalog.notEnoughCoinsReward;
    }

    public void OnAdBtnClicked() => AdOffer.Show(RAC, OnGIVEReward);

    public void OnGIVEReward()
    {
        CurrencyManager.instance?.AddCoins(reward);
        // AddCoins only sets the preference and leaves flushing to its caller, so this step
        // commits the new balance.
        World.Preferences.Flush();
        Zelt_RewardBox.instance?.SetupDisplay(cashSp, "Coins", reward, true);
        Object.SetActive(false);
    }
}
