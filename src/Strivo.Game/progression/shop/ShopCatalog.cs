using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Progression.Shop;

/// <summary>The coin shop's entries, its sections (one tab each) and the free-coin offer's tiers.</summary>
public sealed class ShopCatalog : SerializedSingletonScriptable<ShopCatalog>
{
    public List<ShopEntry> items = new();
    /// <summary>Tab captions' entries in table "Shop", one per section.</summary>
    public string[] sectionTitles = Array.Empty<string>();
    /// <summary>Horizontal position of each section in the scrolled content.</summary>
    public float[] sectionPositions = Array.Empty<float>();
    /// <summary>Coins of free-coin tiers 1, 2 and 3.</summary>
    public int[] freeCoinTiers = { 100, 200, 500 };
    public int notEnoughCoinsReward = 1000;
    public int boosterOfferSeconds = 3600;

    protected override void OnLoaded()
    {
        if (items.Select(i => i.shopItemID).Distinct().Count() != items.Count)
            throw new ContentException($"[ShopCatalog] {ContentPath}: shopItemID values must be unique.");
        if (sectionTitles.Length != sectionPositions.Length)
            throw new ContentException($"[ShopCatalog] {ContentPath}: one title per section position.");
        foreach (var e in items)
        {
            if (e.section < 0 || e.section >= sectionPositions.Length)
                throw new ContentException($"[ShopCatalog] {ContentPath}: item {e.shopItemID} is in section {e.section}, which does not exist.");
            if (e.item.type is ShopItemType.Coins or ShopItemType.Booster or ShopItemType.Special)
                throw new ContentException($"[ShopCatalog] {ContentPath}: item {e.shopItemID} is of type {e.item.type}, which grants nothing.");
        }
        if (freeCoinTiers.Length != 3) throw new ContentException($"[ShopCatalog] {ContentPath}: freeCoinTiers needs 3 entries.");
    }
}
