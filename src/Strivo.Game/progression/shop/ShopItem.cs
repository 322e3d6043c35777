namespace Strivo.Game.Progression.Shop;

public enum ShopItemType
{
    Coins = 0,
    Energy = 1,
    Booster = 2,
    FootballSkin = 3,
    AvatarSkin = 4,
    Special = 5,
}

/// <summary>What a shop entry sells and for how many coins.</summary>
public sealed class ShopItem
{
    public ShopItemType type = ShopItemType.Energy;
    public string itemName = "";
    /// <summary>Content key of the item's picture.</summary>
    public string itemSprite = "";
    /// <summary>Energy amount, or the ball skin or avatar index.</summary>
    public int rewardAmountorId;
    public float itemPrice = 10;
}

/// <summary>One entry of the shop: its id, whether it sells once, its section, and the item.</summary>
public sealed class ShopEntry
{
    public int shopItemID;
    public bool isOneTimePurchase;
    public int section;
    public ShopItem item = new();
}
