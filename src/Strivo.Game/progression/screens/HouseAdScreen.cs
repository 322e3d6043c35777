using System.Globalization;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Services;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The full screen of a house ad: labelled as the game's own, the card's title and text, a real-time countdown
/// and a close button. It covers everything and takes the focus and the back key while it shows.
/// </summary>
public sealed class HouseAdScreen : Component
{
    public required HouseAdProvider Provider;

    static readonly Vector2 PictureSize = new(320, 180);

    UiRect? _layer;
    UiText? _countdown;
    HouseAd? _shown;
    Action? _back;
    UiButton? _close;
    // What took the focus beneath the ad while it showed (the reward box opening at the reward): it gets the
    // focus back when the ad closes, so the box is answered after it has been seen, not blind beneath the ad.
    SceneObject? _resume;

    public static HouseAdScreen Create(HouseAdProvider provider)
    {
        var holder = new SceneObject("HouseAdScreen");
        holder.KeepAcrossScenes();
        holder.SetActive(false);
        var screen = holder.AddComponent(new HouseAdScreen { Provider = provider });
        holder.SetActive(true);
        return screen;
    }

    protected override void OnUpdate()
    {
        var showing = Provider.Showing;
        if (showing != _shown)
        {
            Teardown();
            if (showing != null) Build(showing);
        }
        if (_shown != null && _countdown != null)
        {
            var text = _shown.Earned
                ? World.Localization.Get("HouseAds", "reward_earned")
                : World.Localization.Get("HouseAds", "reward_in", ((int)MathF.Ceiling(_shown.RemainingSeconds)).ToString(CultureInfo.InvariantCulture));
            if (_countdown.Literal != text) _countdown.Literal = text;
        }
    }

    // The ad covers everything: a panel opened beneath it (the reward box) must not take its keys or its focus.
    protected override void OnLateUpdate()
    {
        if (_shown == null || _close == null || _back == null) return;
        BackStack.Push(_back);
        var selected = World.Ui.Events.Selected;
        if (selected == _close.Object) return;
        if (selected != null && SceneObject.Exists(selected)) _resume = selected;
        World.Ui.Events.SetSelected(_close.Object);
    }

    void Build(HouseAd ad)
    {
        _shown = ad;
        var root = Canvas.CreateRoot("HouseAd", 950, World.Scenes.Lasting);
        Canvas.MirrorForRightToLeft(root);
        _layer = root;
        var dim = Parts.Shape(root, "Dim", ShapeStyle.Solid(Theme.Night), raycast: true);
        dim.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(20000, 20000));
        var size = new Vector2(760, 420);
        var card = Panels.Panel(root, "Card", size);
        card.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var label = Parts.Text(card.Rect, "Label", Caption.Key("HouseAds", "label"), Theme.BodyText, Theme.Accent);
        label.Rect.PlaceTopLeft(Theme.PanelPadding, Theme.PanelPadding, size.X - 2 * Theme.PanelPadding, 28);
        var title = Parts.Text(card.Rect, "Title", Caption.Key(ad.Card.table, ad.Card.titleKey), Theme.Title with { Size = 44 }, Theme.Text);
        title.Rect.PlaceTopLeft(Theme.PanelPadding, Theme.PanelPadding + 40, size.X - 2 * Theme.PanelPadding, 56);
        // The card's picture of its mode sits beside the text; a card without one gives the text the width.
        float textWidth = size.X - 2 * Theme.PanelPadding;
        if (Art.Texture(ad.Card.image) != null)
        {
            var picture = Art.Picture(card.Rect, "Picture", ad.Card.image, PictureSize);
            picture.Rect.PlaceTopLeft(size.X - Theme.PanelPadding - PictureSize.X, Theme.PanelPadding + 110, PictureSize.X, PictureSize.Y);
            textWidth -= PictureSize.X + Theme.Gutter;
        }
        var body = Parts.Text(card.Rect, "Body", Caption.Key(ad.Card.table, ad.Card.bodyKey), Theme.BodyText, Theme.Muted, TextAlign.Start, TextOverflow.Wrap);
        body.Rect.PlaceTopLeft(Theme.PanelPadding, Theme.PanelPadding + 110, textWidth, 160);
        _countdown = Parts.Text(card.Rect, "Countdown", Caption.Literal(""), Theme.BodyText, Theme.Text);
        _countdown.Rect.Place(new Vector2(0, 0), new Vector2(Theme.PanelPadding, Theme.PanelPadding), new Vector2(360, Theme.ButtonHeight), new Vector2(0, 0));
        var close = Buttons.Primary(card.Rect, "Close", Caption.Key("HouseAds", "close"), ad.Close, "close", 200);
        close.Rect!.Place(new Vector2(1, 0), new Vector2(-Theme.PanelPadding, Theme.PanelPadding), new Vector2(200, Theme.ButtonHeight), new Vector2(1, 0));
        _back = ad.Close;
        _close = close;
        _resume = World.Ui.Events.Selected;
        BackStack.Push(_back);
        World.Ui.Events.SetSelected(close.Object);
    }

    void Teardown()
    {
        if (_back != null) BackStack.Pop(_back);
        _back = null;
        _layer?.Object.Destroy();
        _layer = null;
        _countdown = null;
        _close = null;
        bool wasShown = _shown != null;
        _shown = null;
        if (!wasShown) return;
        if (_resume != null && SceneObject.Exists(_resume) && _resume.ActiveInHierarchy) World.Ui.Events.SetSelected(_resume);
        else World.Ui.Events.SelectFirst();
        _resume = null;
    }

    protected override void OnDestroyed() => Teardown();
}
