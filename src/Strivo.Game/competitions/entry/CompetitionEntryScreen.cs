/*
 * Builds the screen where a competition is picked and keeps it in step with a
 * CompetitionEntryPanel, which holds the selection, the locks and the prices. Create makes the
 * panel, the frame, the tiles and the offer area, then hands some of these objects to the panel,
 * which switches them on and off itself. A tile press goes through Choose to the panel's
 * OnSelectBtn, whose Changed event comes back to Refresh for the redraw. Enabling the screen runs
 * the same round with the remembered selection, so the wiring must be complete before the root is
 * switched on.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Progression;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Entry;

/// <summary>
/// The choice of a new league or tournament: a tile per competition with its emblem (a padlock while locked),
/// and beside them the selected one: its unlock offer (coins or "watched/needed" ads) or, once unlocked, Start.
/// </summary>
public sealed class CompetitionEntryScreen : Component
{
    const float TileWidth = 232, TileHeight = 150, OfferWidth = 400;

    public CompetitionEntryPanel Panel = null!;
    public ScreenFrame Frame = null!;
    /// <summary>
    /// Runs parallel to Panel._btns: the tile at index i draws the entry at index i, which Refresh
    /// relies on when it copies the locks.
    /// </summary>
    public readonly List<UiButton> Tiles = new();
    UiImage _picture = null!;
    UiText _name = null!, _status = null!;
    UiButton _coins = null!, _ads = null!;

    public static CompetitionEntryScreen Create<T>(UiRect canvas, SceneObject host) where T : CompetitionEntryPanel, new()
    {
        // The panel is made first because BuildTiles needs its _btns, filled in the panel's
        // OnCreated.
        var panel = new SceneObject(typeof(T).Name, host.Transform).AddComponent<T>();
        bool league = panel.Kind == CompetitionEntryKind.League;
        var root = Backdrop.MainPanel(canvas, typeof(T).Name + "Screen");
        var frame = ScreenFrame.Create(root, "Entry",
            CompetitionTexts.Of(league ? "CHOOSE_LEAGUE" : "CHOOSE_TOURNAMENT"), CompetitionTexts.Of(league ? "NEW_LEAGUE" : "NEW_TOURNAMENT"));
        CoinsReadout.Add(frame);
        // Switched off before the component is added, so that OnEnabled, which uses Panel and
        // Frame, cannot run while they are still null. The screen is also returned in this state,
        // and its owner switches it on.
        root.Object.SetActive(false);
        var screen = root.Object.AddComponent<CompetitionEntryScreen>();
        (screen.Panel, screen.Frame) = (panel, frame);
        var body = frame.Body();
        screen.BuildTiles(body);
        var offer = Panels.Panel(body, "Offer", new Vector2(OfferWidth, 472));
        offer.Rect.Place(new Vector2(1, 1), Vector2.Zero, new Vector2(OfferWidth, 472), new Vector2(1, 1));
        screen.BuildOffer(offer.Rect);
        // Short of coins, the entry shows the shop's own not-enough-coins offer (one panel for the whole game).
        panel.NotEnoughCOinsPanel = ProgressionServices.Ensure().Overlay.NoCash.Object;
        // Starting and going back both leave this screen for the menu's next one.
        frame.SetPrimary(CompetitionTexts.Of("START"), () =>
        {
            panel.OnStartNewLeagueBtn();
            root.Object.SetActive(false);
        }, "play_arrow");
        // With the Start button as the panel's unlocked area, OnSelectBtn shows it only for an
        // unlocked selection. SetPrimary has to come before this, as it supplies the button.
        panel._unlockedPanel = frame.PrimaryButton!.Object;
        frame.BackPressed += () =>
        {
            panel.OnBackBtn();
            root.Object.SetActive(false);
        };
        // Subscribed once the tiles and the offer widgets exist, since Refresh writes to them
        // without null checks.
        panel.Changed += screen.Refresh;
        frame.InitialFocus = screen.Tiles.FirstOrDefault();
        return screen;
    }

    void BuildTiles(UiRect body)
    {
        for (int i = 0; i < Panel._btns.Length; i++)
        {
            // Declared inside the loop so that each tile's handlers capture their own entry rather
            // than a shared one.
            var entry = Panel._btns[i];
            var tile = Ui.Widgets.Tiles.Tile(body, "Competition" + i, CompetitionTexts.CompetitionName(Panel.Kind, entry.name), "emoji_events", null, TileWidth, TileHeight);
            // Fills rows of three: index 4 gives column 4 % 3 = 1 and row 4 / 3 = 1, the middle
            // tile of the second row.
            tile.Rect!.PlaceTopLeft(i % 3 * (TileWidth + Theme.Gutter), 8 + i / 3 * (TileHeight + Theme.Gutter + 8), TileWidth, TileHeight);
            tile.Clicked += () => Choose(entry);
            // A locked tile must stay selectable, because selecting it is what brings up its
            // unlock offer.
            tile.LockedClicked += () => Choose(entry);
            var emblem = Parts.Shape(tile.Rect, "Emblem", new ShapeStyle());
            (emblem.Style, emblem.Texture) = (null, CompetitionPictures.Load(entry.picture));
            emblem.Rect.Place(new Vector2(1, 1), new Vector2(-12, -10), new Vector2(84, 84), new Vector2(1, 1));
            var border = Parts.Shape(tile.Rect, "Selected", new ShapeStyle { Fill = 0x00000000, Radius = Theme.PanelRadius + 4, OutlineWidth = 3, OutlineColor = Theme.Accent });
            border.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(TileWidth + 12, TileHeight + 12));
            (entry._border, entry._LOCK) = (border.Object, tile.Object.FindChild("Lock"));
            Tiles.Add(tile);
        }
    }

    // A choice made by keys or pad hands the focus on, as the stadium step's cards do: to Start, or for a locked
    // competition to its unlock offer, so a second press goes on instead of choosing the same tile again.
    void Choose(CompetitionEntryButton entry)
    {
        // Selecting comes first because it switches the offer and Start on or off, and the focus
        // below should go to a button that is now showing.
        Panel.OnSelectBtn(entry);
        if (World.Input.Devices.LastDevice == Engine.Input.DeviceKind.Mouse) return;
        var next = entry.locked ? _coins : Frame.PrimaryButton;
        if (next != null && next.CanFocus) World.Ui.Events.SetSelected(next.Object);
    }

    /// <summary>
    /// Lays out the offer with empty captions, which Refresh fills at each selection. Panel must
    /// already be set, as the two buttons bind directly to its methods.
    /// </summary>
    void BuildOffer(UiRect offer)
    {
        _picture = Parts.Shape(offer, "Picture", new ShapeStyle());
        _picture.Style = null;
        _picture.Rect.Place(new Vector2(0.5f, 1), new Vector2(0, -24), new Vector2(150, 150), new Vector2(0.5f, 1));
        _name = Parts.Text(offer, "Name", Caption.Literal(""), Theme.Title with { Size = 32 }, Theme.Text, TextAlign.Center, TextOverflow.Shrink);
        _name.Rect.PlaceTopLeft(20, 184, OfferWidth - 40, 40);
        _status = Parts.Text(offer, "Status", Caption.Literal(""), Theme.BodyText, Theme.Muted, TextAlign.Center, TextOverflow.Wrap);
        _status.Rect.PlaceTopLeft(24, 230, OfferWidth - 48, 48);
        var locked = UiRect.Create("LockedOffer", offer);
        locked.PlaceTopLeft(0, 290, OfferWidth, 170);
        _coins = Buttons.Primary(locked, "UnlockWithCoins", Caption.Literal(""), Panel.OnUnlockWithCoins, "monetization_on", OfferWidth - 60);
        _coins.Rect!.PlaceTopLeft(30, 20, OfferWidth - 60, Theme.ButtonHeight);
        _ads = Buttons.Secondary(locked, "WatchAds", Caption.Literal(""), Panel.OnRewardedBtnClick, "play_arrow", OfferWidth - 60);
        _ads.Rect!.PlaceTopLeft(30, 92, OfferWidth - 60, Theme.ButtonHeight);
        // Only the two unlock buttons sit under this object, so the picture, name and status stay
        // visible when an unlocked competition hides it.
        Panel._lockedPanel = locked.Object;
    }

    protected override void OnEnabled()
    {
        // Locks are refreshed before selecting, because OnSelectBtn chooses between offer and
        // Start by the entry's locked flag.
        Panel.InitializeBtnsLocks();
        if (Panel._btns.Length > 0) Panel.OnSelectBtn(Panel._btns[Panel.selectedID]);
        Frame.Show();
    }

    protected override void OnDisabled() => Frame.Hide(animate: false);

    /// <summary>
    /// Redraws from the panel's state after a selection. The panel's offer values change only when
    /// a locked competition is selected, so for an unlocked one the picture and name come from the
    /// entry itself, while the price labels keep their old text on hidden buttons.
    /// </summary>
    public void Refresh()
    {
        var selected = Panel._btns[Panel.selectedID];
        for (int i = 0; i < Tiles.Count; i++) Tiles[i].Locked = Panel._btns[i].locked;
        _picture.Texture = CompetitionPictures.Load(selected.locked ? Panel.OfferPicture : selected.picture);
        (selected.locked ? Caption.Key(Panel.Kind.Table, Panel.OfferNameEntry) : CompetitionTexts.CompetitionName(Panel.Kind, selected.name)).ApplyTo(_name);
        CompetitionTexts.Of(selected.locked ? "UNLOCK_HINT" : "READY").ApplyTo(_status);
        SetLabel(_coins, Caption.Literal(Panel.costInCoins));
        // The panel supplies the progress as watched/needed: two ads seen out of five reads "2/5".
        SetLabel(_ads, CompetitionTexts.Of("WATCH_ADS", Panel.costInAds));
    }

    /// <summary>
    /// Depends on the button's inner tree, Content then Label with a UiText; if a widget change
    /// renames either child, this throws.
    /// </summary>
    static void SetLabel(UiButton button, Caption caption) => caption.ApplyTo(button.Object.FindChild("Content")!.FindChild("Label")!.GetComponent<UiText>()!);
}
