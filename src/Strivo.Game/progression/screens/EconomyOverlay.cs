/*
 * Builds the economy's shared dialogs once and connects them to the services that decide when they
 * show. Create makes a canvas that outlives scene changes, and Build fills it with dialogs,
 * storing each dialog's object in the field its service uses. Texts come back through slots: a
 * service writes a raw value, and the binding made here turns it into the line the player reads.
 * Buttons and the back key call the service's own close or action methods, so a service learns of
 * closings that matter to it.
 */
using System.Globalization;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Services;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The economy's panels that any scene may raise, in a lasting canvas over every screen: the reward box with
/// its no-ad and no-cash panels, the ad-skipped and ad-not-available notices, the two energy panels, the
/// offline panel, the ad break and the toasts. Each is wired to the object of the logic that opens it.
/// </summary>
public sealed class EconomyOverlay : Component
{
    /// <summary>
    /// The text table for most captions here; the daily calendar, the match rewards and the
    /// multiplier wheel read their texts through it too.
    /// </summary>
    public const string Table = "Progression";

    /// <summary>
    /// This and the properties below are null until Create has run Build, so use an overlay only
    /// once Create has returned it.
    /// </summary>
    public UiRect Root { get; private set; } = null!;
    public Dialog RewardBox { get; private set; } = null!;
    public Dialog NoAd { get; private set; } = null!;
    public Dialog NoCash { get; private set; } = null!;
    public Dialog AdSkipped { get; private set; } = null!;
    public Dialog AdNotAvailable { get; private set; } = null!;
    public Dialog NotEnoughEnergy { get; private set; } = null!;
    public Dialog GetMoreEnergy { get; private set; } = null!;
    public Dialog Offline { get; private set; } = null!;
    public InternetChecker Connectivity { get; private set; } = null!;
    public AdBreakView AdBreak { get; private set; } = null!;
    public ToastView Toasts { get; private set; } = null!;

    public static EconomyOverlay Create(ProgressionServices services)
    {
        // Order 900 lies beneath the house ad's canvas at 950, so a reward box opened while an ad
        // still shows stays covered until the ad closes.
        var root = Canvas.CreateRoot("EconomyOverlay", 900, World.Scenes.Lasting);
        Canvas.MirrorForRightToLeft(root);
        root.Object.KeepAcrossScenes();
        var overlay = root.Object.AddComponent<EconomyOverlay>();
        // Root must be set before Build, since the dialogs are created on it.
        overlay.Root = root;
        overlay.Build(services);
        return overlay;
    }

    void Build(ProgressionServices s)
    {
        BuildRewardBox(s.RewardBox);
        // Closing this notice must also close the reward box it belongs to, hence the extra
        // action. AdNotAvailable below has the same texts but is a separate dialog, because
        // RewardedAd holds it and no box needs closing with it.
        NoAd = Notice("NoAdPanel", "no_ad_title", "ad_not_available", () => s.RewardBox.Close());
        s.RewardBox._noAdPanel = NoAd.Object;
        NoCash = BuildNoCash(s.RewardBox);
        s.RewardBox._noCashPanel = NoCash.Object;
        AdSkipped = Notice("AdSkippedPanel", "ad_skipped_title", "ad_skipped", null);
        AdNotAvailable = Notice("AdNotAvailablePanel", "no_ad_title", "ad_not_available", null);
        s.RewardedAd.AdSkippedPanel = AdSkipped.Object;
        s.RewardedAd.AdNotAvailablePanel = AdNotAvailable.Object;
        BuildEnergyPanels(s);
        BuildOffline(s);
        AdBreak = AdBreakView.Create(Root, s.AdBreak);
        Toasts = ToastView.Create(Root);
    }

    /// <summary>A notice: a title, a line and OK; closing also runs the given action.</summary>
    Dialog Notice(string name, string title, string body, Action? onClose)
    {
        var m = Dialog.Create(Root, name, new Vector2(480, 220));
        m.Title(Caption.Key(Table, title));
        m.Line("Body", Caption.Key(Table, body), 76, 48);
        // One delegate serves both OK and the back key, so neither way out can skip the extra
        // action. The notice closes first, and the action then runs with it already gone.
        Action close = () =>
        {
            m.Close();
            onClose?.Invoke();
        };
        m.Back = close;
        m.ButtonRow(("Ok", Caption.Key(Table, "ok"), close, true));
        return m;
    }

    void BuildRewardBox(Zelt_RewardBox box)
    {
        var m = Dialog.Create(Root, "RewardBox", new Vector2(480, 360));
        var desc = m.Title(Caption.Literal(""));
        // The box writes fixed descriptions, which are compared with its own dailyrewardDesc and
        // shopitemDesc to choose a translated title. Text that matches neither is shown as
        // written.
        SlotView.Bind(box._rewarddescText, desc, text => text == box.dailyrewardDesc ? World.Localization.Get(Table, "you_have_recieved")
            : text == box.shopitemDesc ? World.Localization.Get(Table, "you_have_purchased") : text);
        var picture = Art.Picture(m.Card, "Picture", "", new Vector2(112, 112));
        picture.Rect.PlaceTopLeft((480 - 112) / 2f, 72, 112, 112);
        // The follower gets a function rather than a picture, because the item is not known at
        // build time and _itemImg changes with the reward.
        m.Object.AddComponent<PictureFollower>().Set(picture, () => box._itemImg);
        var name = m.Line("ItemName", Caption.Literal(""), 196, 32, Theme.TileTitle, Theme.Text);
        SlotView.Bind(box._itemNameText, name, ItemName);
        var count = m.Line("ItemCount", Caption.Literal(""), 230, 36, Theme.Statistic with { Size = 32 }, Theme.Gold);
        // An empty count leaves the line blank instead of showing a lone "x"; "50" becomes "x 50".
        SlotView.Bind(box._itemCountText, count, c => c.Length == 0 ? "" : "x " + c);
        Action close = box.Close;
        m.Back = close;
        m.ButtonRow(("Continue", Caption.Common("CONTINUE"), close, true));
        box._panel = m.Object;
        RewardBox = m;
    }

    /// <summary>The box's name line: a reward type or item the texts know, else the name as the logic gave it.</summary>
    static string ItemName(string name)
    {
        // A reward without a name is taken as coins, and the lookup below then applies to "Coins"
        // as to any other name.
        if (name.Length == 0) name = "Coins";
        return World.Localization.Has("RewardNames", name) ? World.Localization.Get("RewardNames", name) : name;
    }

    Dialog BuildNoCash(Zelt_RewardBox box)
    {
        var m = Dialog.Create(Root, "NoCashPanel", new Vector2(520, 260));
        // The offer lives on the dialog's own object and supplies both the coins named in the text
        // and the handler of the Watch button.
        var offer = m.Object.AddComponent<NotEnoughCoinsPanelManager>();
        m.Title(Caption.Key("Shop", "not_enough_coins"));
        var coin = Art.Picture(m.Card, "Coin", Art.Coins, new Vector2(56, 56));
        coin.Rect.PlaceTopLeft(232, 70, 56, 56);
        m.Line("Offer", Caption.Key("Shop", "get_coins", TextArg.Named("coins", offer.reward)), 136, 28);
        // Back and Close go through the box, not this dialog's own Close, so the box does the
        // closing of its panel itself.
        m.Back = box.Close;
        m.ButtonRow(("Watch", Caption.Key("Shop", "watch"), offer.OnAdBtnClicked, true), ("Close", Caption.Key(Table, "close"), box.Close, false));
        return m;
    }

    void BuildEnergyPanels(ProgressionServices s)
    {
        var energy = s.Energy;
        NotEnoughEnergy = EnergyPanel(energy, "NotEnoughEnergyPanel", 280, "not_enough_energy", ("GetEnergy", "get_more_energy"), energy.CloseNoEnergyPanel);
        // The cost is read once, while the panel is built; settings loaded later do not change
        // this line.
        NotEnoughEnergy.Line("Body", Caption.Key(Table, "energy_costs", TextArg.Named("cost", EnergyCost())), 166, 24);
        energy._notEnoughEnergyPanel = NotEnoughEnergy.Object;
        GetMoreEnergy = EnergyPanel(energy, "GetMoreEnergyPanel", 260, "get_more_energy", ("Shop", "energy_shop"), energy.CloseGetMoreEnergyPanel);
        energy._GetMoreEnergyPanel = GetMoreEnergy.Object;
    }

    /// <summary>An energy panel: the bolt, the refill clock, and a way to the shop's energy section or out.</summary>
    Dialog EnergyPanel(Energy.Zelt_EnergySystem energy, string name, float height, string title, (string Name, string Key) toShop, Action close)
    {
        var m = Dialog.Create(Root, name, new Vector2(520, height));
        m.Title(Caption.Key(Table, title));
        var bolt = Art.Picture(m.Card, "Bolt", Art.Energy, new Vector2(56, 56));
        bolt.Rect.PlaceTopLeft(232, 70, 56, 56);
        var timer = m.Line("Timer", Caption.Literal(""), 136, 28, Theme.Control, Theme.Text);
        // The slot's text is ignored and serves only as the signal; EnergyClock composes the line
        // from the energy system's state.
        SlotView.Bind(energy.timerText, timer, _ => EnergyClock(energy));
        m.Back = close;
        m.ButtonRow((toShop.Name, Caption.Key(Table, toShop.Key), () =>
        {
            // The panel must close before the shop opens, as this canvas lies over the screens and
            // would otherwise cover the shop's energy section.
            close();
            ShopScreen.OpenSection(ShopScreen.EnergySection);
        }, true), ("Close", Caption.Key(Table, "close"), close, false));
        return m;
    }

    /// <summary>
    /// Falls back to 5 when no economy settings are loaded, so the panel can still name a cost.
    /// </summary>
    static int EnergyCost() => Wallet.EconomySettings.Current?.matchEnergyCost ?? 5;

    /// <summary>"Energy Refill in: 02:59:59" in the chosen language, or the full-tank line.</summary>
    public static string EnergyClock(Energy.Zelt_EnergySystem energy)
    {
        // A hidden timer is read as a full tank, so the energy system's Shown flag, not the time
        // left, chooses between the two lines.
        if (!energy.timerText.Shown) return World.Localization.Get(Table, "energy_full");
        var left = energy.TimeToRefill;
        // A refill already due can leave a negative span; it is held at zero, so 3 seconds overdue
        // reads 00:00:00.
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        // Each part has at least two digits and fractions of a second are dropped: 2 h 5 min 9.8 s
        // gives "02:05:09". The invariant culture keeps the format the same in every language.
        var clock = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds);
        return World.Localization.Get(Table, "energy_refill", clock);
    }

    void BuildOffline(ProgressionServices s)
    {
        Offline = Dialog.Create(Root, "OfflinePanel", new Vector2(520, 240), 700);
        // The checker sits on the overlay's lasting object rather than on the panel, so it is not
        // switched off with the panel and carries on across scenes.
        Connectivity = Object.AddComponent<InternetChecker>();
        Connectivity.noInternetPanel = Offline.Object;
        Connectivity.adsManager = s.Ads;
        var m = Offline;
        m.Title(Caption.Key("Services", "offline_title"));
        var icon = Parts.Icon(m.Card, "Icon", "wifi_off", 40, Theme.Alert);
        icon.Rect.PlaceTopLeft(240, 68, 40, 40);
        m.Line("Body", Caption.Key("Services", "offline_body"), 116, 44);
        // The panel freezes the game; only retry (or back) lets it go on.
        m.Back = Connectivity.Retry;
        m.ButtonRow(("Retry", Caption.Key("Services", "retry"), Connectivity.Retry, true));
    }
}
