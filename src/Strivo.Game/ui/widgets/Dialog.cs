using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// A question over the screen: the screen dimmed with night at 70 %, a panel with a title, a line of text and
/// two buttons. It holds the focus and Escape while open; it opens in 180 ms.
/// </summary>
public sealed class Dialog : Component
{
    Action? _back;

    public UiButton Confirm = null!;
    public UiButton Cancel = null!;
    public UiText Title = null!;
    public UiText Body = null!;
    public CanvasGroup Group = null!;
    public UiRect Card = null!;
    public event Action<bool>? Closed;

    public static Dialog Open(UiRect screen, Caption title, Caption body, Caption confirm, Caption cancel, int sortOrder = 500, Vector2? size = null)
    {
        var layer = Canvas.CreateLayer("Dialog", screen, sortOrder);
        var group = layer.Object.AddComponent<CanvasGroup>();
        var dim = Parts.Shape(layer, "Dim", ShapeStyle.Solid(Theme.Dim), raycast: true);
        dim.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(20000, 20000));

        var s = size ?? new Vector2(520, 236);
        var card = Panels.Panel(layer, "Card", s);
        card.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, s);
        var dialog = layer.Object.AddComponent<Dialog>();
        dialog.Group = group;
        dialog.Card = card.Rect;
        dialog.Title = Parts.Text(card.Rect, "Title", title, Theme.Title with { Size = 32 }, Theme.Text);
        dialog.Title.Rect.PlaceTopLeft(Theme.PanelPadding + 4, Theme.PanelPadding, s.X - 2 * Theme.PanelPadding, 40);
        dialog.Body = Parts.Text(card.Rect, "Body", body, Theme.BodyText, Theme.Muted, TextAlign.Start, TextOverflow.Wrap);
        dialog.Body.VerticalAlign = TextVerticalAlign.Top;
        dialog.Body.Rect.PlaceTopLeft(Theme.PanelPadding + 4, Theme.PanelPadding + 48, s.X - 2 * Theme.PanelPadding - 8, s.Y - 48 - 2 * Theme.PanelPadding - 60);

        float bw = (s.X - 2 * Theme.PanelPadding - Theme.Gutter) / 2;
        dialog.Cancel = Buttons.Primary(card.Rect, "Cancel", cancel, () => dialog.Close(false), "close", bw);
        dialog.Cancel.Object.FindChild("TrailingIcon")?.SetActive(false);
        dialog.Cancel.Rect!.Place(new Vector2(0, 0), new Vector2(Theme.PanelPadding, Theme.PanelPadding), new Vector2(bw, Theme.ButtonHeight));
        dialog.Confirm = Buttons.Secondary(card.Rect, "Confirm", confirm, () => dialog.Close(true), null, bw);
        dialog.Confirm.Rect!.Place(new Vector2(1, 0), new Vector2(-Theme.PanelPadding, Theme.PanelPadding), new Vector2(bw, Theme.ButtonHeight));
        dialog.Confirm.Object.FindChild("Label")!.GetComponent<UiText>()!.Color = UiImage.Unpack(Theme.Alert);
        dialog.Confirm.GetComponent<WidgetSkin>()!.Content.Clear();
        dialog.Confirm.GetComponent<WidgetSkin>()!.Accents.Add(dialog.Confirm.Object.FindChild("Label")!.GetComponent<UiText>()!);
        dialog.Confirm.GetComponent<WidgetSkin>()!.Background.Color = Vector4.One;
        dialog.Show();
        return dialog;
    }

    void Show()
    {
        _back = () => Close(false);
        BackStack.Push(_back);
        Group.Alpha = 0;
        World.Ui.Tweens.Fade(Group, 1, Theme.DialogIn).SetEase(Theme.Motion);
        Card.Transform.LocalScale = new Vector3(0.96f, 0.96f, 1);
        World.Ui.Tweens.Scale(Card.Transform, 1, Theme.DialogIn).SetEase(Theme.Motion);
        // The safe choice takes the focus.
        World.Ui.Events.SetSelected(Cancel.Object);
    }

    public void Close(bool confirmed)
    {
        if (_back != null) BackStack.Pop(_back);
        _back = null;
        Closed?.Invoke(confirmed);
        Object.Destroy();
        World.Ui.Events.SelectFirst();
    }
}
