using Strivo.Engine;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Progression.Shop;

/// <summary>One item button of the shop. It shows its true state each time it is enabled: an owned item shows as bought and cannot be bought again.</summary>
public sealed class Zelt_ShopItemUi : Component
{
    public int shopItemID;
    public bool isOneTimePurchase;
    public ShopItem _item = new();
    public ShopManager? _manager;
    public SceneObject? _btn;
    public SceneObject? _purchased;

    public bool BuyShown { get; private set; } = true;
    public bool PurchasedShown { get; private set; }

    ShopEntry Entry => new() { shopItemID = shopItemID, isOneTimePurchase = isOneTimePurchase, item = _item };

    public bool Owned => ShopManager.IsOwned(Entry);

    protected override void OnEnabled() => UpdateUI();

    /// <summary>True when the item was bought.</summary>
    public bool OnPurchaseBtn()
    {
        ProgressionHooks.PlayClickSound();
        if (Owned || _manager == null || !_manager.HandlePurchaseWithCoins(_item))
        {
            UpdateUI();
            return false;
        }
        if (isOneTimePurchase)
        {
            World.Preferences.SetInt("sI" + shopItemID, 1);
            World.Preferences.Flush();
        }
        UpdateUI();
        return true;
    }

    public void UpdateUI()
    {
        bool owned = Owned;
        BuyShown = !owned;
        PurchasedShown = owned;
        _btn?.SetActive(!owned);
        _purchased?.SetActive(owned);
    }
}
