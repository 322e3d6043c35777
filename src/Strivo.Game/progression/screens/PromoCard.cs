using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Services;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The cross-promotion card at the menu's bottom right, beside the tiles and clear of the footballer: the
/// promoted game's banner and icon, its name, "Get it" to its store page and a close mark. It shows itself when
/// the menu first starts in a run and stays away for the run once closed or followed; it never keeps the focus
/// to itself or takes the back key, so the menu plays on around it.
/// </summary>
public sealed class PromoCard : Component
{
    const float Width = 392, Height = 112;

    static bool _dismissedThisRun;

    public Zelt_Prromo Promo { get; private set; } = null!;
    CanvasGroup _group = null!;
    UiImage _banner = null!, _icon = null!;
    UiText _name = null!;
    AdData? _shown;

    static PromoCard() => World.RegisterReset(() => _dismissedThisRun = false);

    public static PromoCard Build(UiRect layer)
    {
        var card = Panels.Panel(layer, "PromoCard", new Vector2(Width, Height));
        card.Rect.Place(new Vector2(1, 0), new Vector2(-Theme.SideMargin, 720 - Theme.FooterTop + Theme.Gutter), new Vector2(Width, Height), new Vector2(1, 0));
        var host = card.Object;
        host.SetActive(false);
        var view = host.AddComponent<PromoCard>();
        view._group = host.AddComponent<CanvasGroup>();
        view._banner = Art.Picture(card.Rect, "Banner", "", new Vector2(Width, Height));
        view._banner.Rect.Stretch();
        view._icon = Art.Picture(card.Rect, "Icon", "", new Vector2(64, 64));
        view._icon.Rect.Place(new Vector2(0, 0.5f), new Vector2(Theme.PanelPadding, 0), new Vector2(64, 64), new Vector2(0, 0.5f));
        var label = Parts.Text(card.Rect, "Label", Caption.Key("Services", "promo_label"), Theme.Label, Theme.Accent);
        label.Rect.PlaceTopLeft(100, 12, 200, 18);
        view._name = Parts.Text(card.Rect, "Name", Caption.Literal(""), Theme.TileTitle, Theme.Text, TextAlign.Start, TextOverflow.Shrink);
        view._name.Rect.PlaceTopLeft(100, 30, 200, 30);
        var promo = host.AddComponent<Zelt_Prromo>();
        promo.adPanel = host;
        view.Promo = promo;
        var get = Buttons.Primary(card.Rect, "PromoGet", Caption.Key("Services", "promo_download"), view.Download, "chevron_right", 150, 36);
        get.Rect!.Place(new Vector2(0, 0), new Vector2(100, 12), new Vector2(150, 36));
        var close = Buttons.Icon(card.Rect, "PromoClose", "close", view.Close, 36);
        close.Rect!.Place(new Vector2(1, 1), new Vector2(-8, -8), new Vector2(36, 36), new Vector2(1, 1));
        return view;
    }

    /// <summary>The card's moment: a menu with nothing over it, once per run.</summary>
    public void ShowIfDue()
    {
        if (_dismissedThisRun || Object.ActiveSelf) return;
        // Activation starts the promotion, which picks its entry and shows this card.
        Object.SetActive(true);
    }

    void Download()
    {
        _dismissedThisRun = true;
        Promo.OnDownloadButtonClick();
    }

    void Close()
    {
        ProgressionHooks.PlayClickSound();
        _dismissedThisRun = true;
        Promo.HideAd();
    }

    protected override void OnLateUpdate()
    {
        if (Promo.Current is { } ad && ad != _shown)
        {
            _shown = ad;
            _name.Literal = ad.gameName;
            Art.Show(_banner, ad.adImage);
            // The banner sits behind the words as a wash of the game's colours.
            if (_banner.Texture != null) _banner.Color = new Vector4(1, 1, 1, 0.3f);
            Art.Show(_icon, ad.gameIconImage);
        }
        // Only the bare menu shows it; its own screens and steps cover that corner, and so do the cards of a
        // running competition's next match, which the player needs more than an advertisement.
        bool bare = ProgressionHooks.CheckAnyActivePanel() && !ProgressionHooks.MenuCornerTaken();
        _group.Alpha = bare ? 1 : 0;
        _group.BlocksPointer = bare;
        _group.Interactable = bare;
    }
}
