using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Wallet;

namespace Strivo.Game.Progression.Shop;

/// <summary>
/// The coin shop. A purchase is charged only when it grants something: an owned skin or avatar, an energy pack
/// at a full tank, or an item of a type that gives nothing is refused without charge. A pack that tops the tank
/// up partly is sold (25 + 10 stops at 30).
/// </summary>
public sealed class ShopManager : Component
{
    public SceneObject? _panel;
    public Zelt_ScrolManager? _ScrolManager;
    public SceneObject? _nocashPanel;

    public bool PanelShown { get; private set; }
    /// <summary>The not-enough-coins panel was opened by a purchase.</summary>
    public bool NoCashShown { get; set; }

    public void OnOpenShop(int i)
    {
        ShowPanel(true);
        _ScrolManager?.ScrollToSection(i);
    }

    public void OpenMenuFromPanel() => OnOpenShop(0);

    public void OnCloseShop()
    {
        if (ProgressionHooks.CheckAnyActivePanel()) ProgressionHooks.OpenMainMenu(null);
        ShowPanel(false);
    }

    /// <summary>Closed without the way back to the menu, by a menu coming home on its own.</summary>
    public void OnPutAway() => ShowPanel(false);

    void ShowPanel(bool shown)
    {
        PanelShown = shown;
        _panel?.SetActive(shown);
    }

    /// <summary>True when the item is already the user's: a one-time item bought, or the skin or avatar it sells owned.</summary>
    public static bool IsOwned(ShopEntry entry)
    {
        var prefs = World.Preferences;
        if (entry.isOneTimePurchase && prefs.GetInt("sI" + entry.shopItemID) != 0) return true;
        return entry.item.type switch
        {
            ShopItemType.FootballSkin => prefs.GetInt("ballskin" + entry.item.rewardAmountorId) != 0,
            ShopItemType.AvatarSkin => prefs.GetInt("avatar" + entry.item.rewardAmountorId) != 0,
            _ => false,
        };
    }

    /// <summary>Whether buying the item now would grant anything.</summary>
    public static bool WouldGrant(ShopItem item) => item.type switch
    {
        ShopItemType.FootballSkin => World.Preferences.GetInt("ballskin" + item.rewardAmountorId) == 0,
        ShopItemType.AvatarSkin => World.Preferences.GetInt("avatar" + item.rewardAmountorId) == 0,
        ShopItemType.Energy => item.rewardAmountorId > 0 && (CurrencyManager.instance?.GetEnergy() ?? CurrencyManager.EnergyCap) < CurrencyManager.EnergyCap,
        _ => false,
    };

    public bool HandlePurchaseWithCoins(ShopItem item)
    {
        var wallet = CurrencyManager.instance;
        if (wallet == null || !WouldGrant(item)) return false;
        int price = (int)item.itemPrice;
        if (!wallet.SubtractCoins(price))
        {
            NoCashShown = true;
            _nocashPanel?.SetActive(true);
            return false;
        }
        int count = -1;
        switch (item.type)
        {
            case ShopItemType.FootballSkin:
                World.Preferences.SetInt("ballskin" + item.rewardAmountorId, 1);
                break;
            case ShopItemType.AvatarSkin:
                World.Preferences.SetInt("avatar" + item.rewardAmountorId, 1);
                break;
            case ShopItemType.Energy:
                wallet.AddEnergy(item.rewardAmountorId);
                count = item.rewardAmountorId;
                break;
        }
        World.Preferences.Flush();
        Zelt_RewardBox.instance?.SetupDisplay(item.itemSprite, item.itemName, count, false);
        return true;
    }
}
