/*
 * Builds the coin shop in a hidden ScreenFrame and keeps its widgets in step with the logic
 * components added beside them. Build creates the manager and scroll logic first, then the offers
 * and the item tiles that use them. From then on presses and drags go to the logic, and
 * OnLateUpdate copies the scroll position, the lit tab and the lit coin tier back to the view.
 * Open, Close and PutAway each pair a Manager call with showing or hiding the frame. The static
 * Current gives callers without a reference a way in.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Booster;
using Strivo.Game.Progression.Services;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Ui.Navigation;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The coin shop: the free-coins and booster offers on the left, and on the right the items in sections that
/// scroll sideways under their tabs (a tab jumps to its section; dragging or moving the focus lights the tab of
/// the nearest one). An item the user owns shows as bought and is never charged again.
/// </summary>
public sealed class ShopScreen : Component
{
    public const int EnergySection = 0;
    /// <summary>
    /// Three tiles fill the window exactly: 3 * 240 + 2 * 14 = 748, plus RingRoom at both ends
    /// makes 772.
    /// </summary>
    const float OffersWidth = 400, ViewWidth = 772, TileWidth = 240, TileHeight = 336, TileGap = 14;
    /// <summary>Room inside the clipped window for the focus ring and glow of the tiles at its edges.</summary>
    const float RingRoom = 12;

    /// <summary>
    /// Set at the end of Build and cleared by the world reset; while it is null, OpenSection does
    /// nothing.
    /// </summary>
    public static ShopScreen? Current { get; private set; }

    public ScreenFrame Frame { get; private set; } = null!;
    public ShopManager Manager { get; private set; } = null!;
    public Zelt_ScrolManager Scroll { get; private set; } = null!;
    public NavigationManager Tabs { get; private set; } = null!;
    public Zelt_FreeCoinsMultipleTier FreeCoins { get; private set; } = null!;
    public Zelt_2xBoosterShopBtn BoosterOffer { get; private set; } = null!;
    public List<Zelt_ShopItemUi> Items { get; } = new();

    UiScrollView _view = null!;
    /// <summary>
    /// Kept in tier order, because OnLateUpdate matches chip i with FreeCoins._highlight[i].
    /// </summary>
    readonly List<UiImage> _tierChips = new();
    /// <summary>
    /// The drag state seen in the last late update, needed to report a drag's start and end once
    /// each.
    /// </summary>
    bool _wasDragging;

    /// <summary>
    /// Holds the first tile of each section that has items. An empty section has no entry, so
    /// stepping to its tab leaves the focus where it is.
    /// </summary>
    readonly Dictionary<int, SceneObject> _firstOfSection = new();

    static ShopScreen() => World.RegisterReset(() => Current = null);

    /// <summary>Builds the hidden shop in a layer of the menu's canvas.</summary>
    public static ShopScreen Build(UiRect layer)
    {
        var frame = ScreenFrame.Create(layer, "Shop", Caption.Key(EconomyOverlay.Table, "shop"), Caption.Key("Shop", "kicker"));
        frame.AddBackdrop();
        var screen = frame.Object.AddComponent<ShopScreen>();
        screen.Frame = frame;
        WalletCounters.Add(frame.HeaderRight);
        // Must be set before BuildItems, because each tile copies this reference as it is built.
        screen.Manager = frame.Object.AddComponent<ShopManager>();
        screen.Scroll = frame.Object.AddComponent<Zelt_ScrolManager>();
        screen.Manager._ScrolManager = screen.Scroll;
        screen.Manager._nocashPanel = ProgressionServices.Ensure().Overlay.NoCash.Object;
        var body = frame.Body();
        screen.BuildOffers(body);
        screen.BuildItems(body);
        // Back takes the same path as the Close method, so the manager is told before the frame
        // hides.
        frame.BackPressed += screen.Close;
        // The first tile of the lowest section that has items, or null when the catalogue yields
        // none.
        frame.InitialFocus = screen.Items.FirstOrDefault()?.GetComponent<UiButton>();
        frame.Object.SetActive(false);
        Current = screen;
        return screen;
    }

    /// <summary>Opens the shop on a section (0 energy, 1 balls, 2 avatars); the energy panels open section 0.</summary>
    public static void OpenSection(int section) => Current?.Open(section);

    /// <summary>
    /// The section is passed on as given, so it must be a valid index into the catalogue's
    /// sections.
    /// </summary>
    public void Open(int section = 0)
    {
        Frame.Show();
        Manager.OnOpenShop(section);
        Tabs.SetIndexSilent(section);
    }

    public void Close()
    {
        Manager.OnCloseShop();
        Frame.Hide();
    }

    /// <summary>Hides the shop for a caller already on its way home (closing leads back to the menu itself).</summary>
    public void PutAway()
    {
        Manager.OnPutAway();
        Frame.Hide();
    }

    void BuildOffers(UiRect body)
    {
        var free = Panels.Panel(body, "FreeCoinsOffer", new Vector2(OffersWidth, 236));
        free.Rect.Place(new Vector2(0, 1), Vector2.Zero, new Vector2(OffersWidth, 236), new Vector2(0, 1));
        Panels.SectionLabel(free.Rect, "Label", Caption.Key("Shop", "free_coins")).Rect.PlaceTopLeft(20, 18, 360, 20);
        // Added before the chips because their amounts are read from its tiers, which must hold at
        // least three entries.
        FreeCoins = free.Object.AddComponent<Zelt_FreeCoinsMultipleTier>();
        for (int i = 0; i < 3; i++)
        {
            var chip = Parts.Shape(free.Rect, "Tier" + (i + 1), new ShapeStyle { Fill = Theme.Navy, Radius = Theme.FieldRadius, OutlineWidth = 1, OutlineColor = Theme.Line });
            // Chips start at 20, 144 and 268; the last ends at 380, leaving the same 20 margin on
            // the right of the 400 panel.
            chip.Rect.PlaceTopLeft(20 + i * 124, 48, 112, 96);
            var coin = Art.Picture(chip.Rect, "Coin", Art.Coins, new Vector2(40, 40));
            coin.Rect.PlaceTopLeft(36, 10, 40, 40);
            var amount = Parts.Text(chip.Rect, "Amount", Caption.Literal(Parts.Thousands(FreeCoins.tiers[i])), Theme.Coins, Theme.Gold, TextAlign.Center);
            amount.Rect.PlaceTopLeft(0, 56, 112, 30);
            _tierChips.Add(chip);
        }
        var watch = Buttons.Primary(free.Rect, "WatchFreeCoins", Caption.Key("Shop", "watch"), FreeCoins.ShowRewardedAd, "play_arrow", 360);
        watch.Rect!.Place(new Vector2(0, 0), new Vector2(20, 20), new Vector2(360, Theme.ButtonHeight), new Vector2(0, 0));

        var boost = Panels.Panel(body, "BoosterOffer", new Vector2(OffersWidth, 236));
        // Starts 252 down: the 236 height of the panel above plus a gap of 16.
        boost.Rect.Place(new Vector2(0, 1), new Vector2(0, -252), new Vector2(OffersWidth, 236), new Vector2(0, 1));
        Panels.SectionLabel(boost.Rect, "Label", Caption.Key("Shop", "booster_label")).Rect.PlaceTopLeft(20, 18, 360, 20);
        var pic = Art.Picture(boost.Rect, "Booster", Art.Booster, new Vector2(72, 72));
        pic.Rect.PlaceTopLeft(20, 52, 72, 72);
        var line = Parts.Text(boost.Rect, "Offer", Caption.Key("Shop", "booster_offer"), Theme.Control, Theme.Text, TextAlign.Start, TextOverflow.Wrap);
        line.Rect.PlaceTopLeft(108, 52, 272, 44);
        var timer = Parts.Text(boost.Rect, "BoosterTimer", Caption.Literal(""), Theme.Coins, Theme.Accent, TextAlign.Start, TextOverflow.Shrink);
        timer.Rect.PlaceTopLeft(108, 98, 272, 28);
        BoosterOffer = boost.Object.AddComponent<Zelt_2xBoosterShopBtn>();
        var label = boost.Object.AddComponent<Zelt_2xBoosUiDisplay>();
        // Bind draws the slot once straight away; text written to it later appears at the view's
        // next late update, passed through the "booster_left" line.
        SlotView.Bind(label.boosterTimerText, timer, t => World.Localization.Get("Shop", "booster_left", t));
        label.UpdateBoosterTimerUI();
        var watch2 = Buttons.Primary(boost.Rect, "WatchBooster", Caption.Key("Shop", "watch"), BoosterOffer.ShowRewardedAd, "play_arrow", 360);
        watch2.Rect!.Place(new Vector2(0, 0), new Vector2(20, 20), new Vector2(360, Theme.ButtonHeight), new Vector2(0, 0));
    }

    void BuildItems(UiRect body)
    {
        // With no current catalogue the shop is built from a newly constructed one.
        var catalog = ShopCatalog.Current ?? new ShopCatalog();
        float x0 = OffersWidth + 24;
        var titles = catalog.sectionTitles.Select(t => Caption.Key("Shop", t)).ToList();
        // A tab's index is used directly as its section number, so sectionTitles and
        // sectionPositions must keep the same order.
        Tabs = Ui.Widgets.Tabs.Strip(body, "Tabs", titles, i => Scroll.ScrollToSection(i), 150);
        // A step of the tabs by Q and E takes the focus to its section's first item, else a pad's focus would
        // pull the view back to where it was.
        Tabs.GetComponent<NavigationGamepadInput>()!.Stepped = s =>
        {
            if (_firstOfSection.TryGetValue(s, out var first)) World.Ui.Events.SetSelected(first);
        };
        Tabs.GetComponent<UiRect>()!.Place(new Vector2(0, 1), new Vector2(x0, 0), new Vector2(titles.Count * 158, Theme.CompactHeight), new Vector2(0, 1));

        _view = ScrollingList.Create(body, "Sections", out var content);
        // The window begins RingRoom left of x0 and the tiles are moved right by as much, so the
        // first tile still lines up with the tabs: 424 - 12 + 12 = 424.
        _view.Rect!.Place(new Vector2(0, 1), new Vector2(x0 - RingRoom, -52), new Vector2(ViewWidth, TileHeight + 44), new Vector2(0, 1));
        _view.Horizontal = true;
        _view.Vertical = false;
        // The content reaches one full window past the last section's start, so that section can
        // also scroll to the left edge. With a last position of 1000 the content is 1772 wide,
        // which leaves 1000 to scroll.
        float last = catalog.sectionPositions.Length > 0 ? catalog.sectionPositions[^1] : 0;
        content.Place(new Vector2(0, 1), Vector2.Zero, new Vector2(last + ViewWidth, TileHeight + 44), new Vector2(0, 1));
        _view.ValueChanged += _ =>
        {
            // While the scroll logic is moving the content itself, OnLateUpdate writes the
            // position; reporting it back here would feed the logic its own movement.
            if (!Scroll.isScrolling) Scroll.OnScrollChanged(content.AnchoredPosition.X);
        };

        // Tiles keep catalogue order within a section. An entry whose section has no position gets
        // no tile.
        for (int s = 0; s < catalog.sectionPositions.Length; s++)
        {
            var entries = catalog.items.Where(e => e.section == s).ToList();
            for (int k = 0; k < entries.Count; k++)
            {
                // Tiles step by 254, so the third tile (k = 2) of a section at 0 sits at 12 + 0 +
                // 508 = 520.
                var ui = ItemTile(content, entries[k], RingRoom + catalog.sectionPositions[s] + k * (TileWidth + TileGap));
                Items.Add(ui);
                if (k == 0) _firstOfSection[s] = ui.Object;
            }
        }
    }

    Zelt_ShopItemUi ItemTile(UiRect content, ShopEntry entry, float x)
    {
        var item = entry.item;
        // An item without an entry in the RewardNames table shows its raw name, the same in every
        // language.
        var name = World.Localization.Has("RewardNames", item.itemName) ? Caption.Key("RewardNames", item.itemName) : Caption.Literal(item.itemName);
        string icon = item.type switch { ShopItemType.Energy => "bolt", ShopItemType.FootballSkin => "sports_soccer", _ => "person" };
        var tile = Tiles.Tile(content, "Item" + entry.shopItemID, name, icon, null, TileWidth, TileHeight, (long)item.itemPrice);
        tile.Rect!.Place(new Vector2(0, 1), new Vector2(x, -8), new Vector2(TileWidth, TileHeight), new Vector2(0, 1));
        var pic = Art.Picture(tile.Rect, "Picture", item.itemSprite, new Vector2(150, 150));
        pic.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 12), new Vector2(150, 150));
        // Only energy tiles show rewardAmountorId, with a plus sign, as a quantity.
        if (item.type == ShopItemType.Energy)
        {
            var amount = Parts.Text(tile.Rect, "Amount", Caption.Literal("+" + item.rewardAmountorId), Theme.Statistic, Theme.Accent, TextAlign.End);
            amount.Rect.Place(new Vector2(1, 0), new Vector2(-20, 12), new Vector2(80, 36), new Vector2(1, 0));
            tile.GetComponent<WidgetSkin>()!.Accents.Add(amount);
        }
        var owned = UiRect.Create("Owned", tile.Rect);
        owned.Place(new Vector2(1, 1), new Vector2(-12, -12), new Vector2(120, 28), new Vector2(1, 1));
        var check = Parts.Icon(owned, "Check", "check_circle", 22, Theme.Accent);
        check.Rect.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(22, 22), new Vector2(0, 0.5f));
        var ownedText = Parts.Text(owned, "Label", Caption.Key("Shop", "bought"), Theme.Control, Theme.Accent, TextAlign.Start);
        ownedText.Rect.Place(new Vector2(0, 0.5f), new Vector2(28, 0), new Vector2(92, 28), new Vector2(0, 0.5f));
        var skin = tile.GetComponent<WidgetSkin>()!;
        skin.Accents.Add(check);
        skin.Accents.Add(ownedText);

        // The tile stays inactive while its component is added and filled, so activation below
        // finds the id, item and manager already set.
        tile.Object.SetActive(false);
        var ui = tile.Object.AddComponent<Zelt_ShopItemUi>();
        ui.shopItemID = entry.shopItemID;
        ui.isOneTimePurchase = entry.isOneTimePurchase;
        ui._item = item;
        ui._manager = Manager;
        // Found by name, so this relies on the tile having a child called "Price".
        ui._btn = tile.Object.FindChild("Price");
        ui._purchased = owned.Object;
        // The purchase is tried first, and the note appears only if it is refused and the pack
        // would grant nothing. Other refusals show no toast from here.
        tile.Clicked += () =>
        {
            // A pack at a full tank is refused without charge; say why, or the press seems lost.
            if (!ui.OnPurchaseBtn() && item.type == ShopItemType.Energy && !ShopManager.WouldGrant(item))
                GameToasts.Show("", World.Localization.Get("Shop", "energy_full_note"), 3f);
        };
        tile.Object.SetActive(true);
        return ui;
    }

    protected override void OnLateUpdate()
    {
        // During a logic-driven scroll ContentX decides the position; otherwise the view keeps its
        // own, from dragging or following the focus.
        if (Scroll.isScrolling) _view.Content.AnchoredPosition = new Vector2(Scroll.ContentX, 0);
        // Turns the continuous IsDragging state into a single begin or end call at each change.
        if (_view.IsDragging != _wasDragging)
        {
            _wasDragging = _view.IsDragging;
            if (_wasDragging) Scroll.OnBeginDrag();
            else Scroll.OnEndDrag();
        }
        // The scroll logic has the final say on the lit tab. Checking after the drag calls lets a
        // change they make show in the same frame.
        if (Tabs.CurrentIndex != Scroll.HighlightedTab) Tabs.SetIndexSilent(Scroll.HighlightedTab);
        for (int i = 0; i < _tierChips.Count; i++)
        {
            bool lit = FreeCoins._highlight[i];
            // The copy replaces only the outline and fill, so the chip's corner radius survives
            // each update.
            _tierChips[i].Style = _tierChips[i].Style! with { OutlineWidth = lit ? 2 : 1, OutlineColor = lit ? Theme.Gold : Theme.Line, Fill = lit ? Theme.Raised : Theme.Navy };
        }
    }
}
