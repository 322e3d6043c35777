using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Services;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// Draws the game's toasts (reminders, "no store page" and the like) at the top right. A toast with an action
/// takes a click, which is the only way a reminder reports that it opened the game; none takes the focus, so
/// the screen beneath keeps its keys.
/// </summary>
public sealed class ToastView : Component
{
    readonly Dictionary<Toast, UiRect> _drawn = new();
    UiRect _stack = null!;

    public static ToastView Create(UiRect root)
    {
        var layer = Canvas.CreateLayer("GameToasts", root, 960);
        var stack = UiRect.Create("Stack", layer);
        stack.Place(new Vector2(1, 1), new Vector2(-Theme.SideMargin, -Theme.HeaderBottom), new Vector2(Width, 400), new Vector2(1, 1));
        var layout = stack.Object.AddComponent<LinearLayout>();
        layout.Vertical = true;
        layout.Spacing = Ui.Widgets.Toasts.Gap;
        var view = layer.Object.AddComponent<ToastView>();
        view._stack = stack;
        return view;
    }

    const float Width = 360;

    protected override void OnLateUpdate()
    {
        var showing = GameToasts.Showing;
        foreach (var gone in _drawn.Keys.Where(t => !showing.Contains(t)).ToList())
        {
            _drawn[gone].Object.Destroy();
            _drawn.Remove(gone);
        }
        foreach (var toast in showing)
            if (!_drawn.ContainsKey(toast)) _drawn[toast] = Draw(toast);
    }

    UiRect Draw(Toast toast)
    {
        var text = toast.Title.Length > 0 ? toast.Title + ": " + toast.Text : toast.Text;
        var caption = text == StoreLink.NoStoreText ? Caption.Key(StoreLink.NoStoreTable, StoreLink.NoStoreEntry) : Caption.Literal(text);
        var kind = toast.OnClick != null ? ToastKind.Success : ToastKind.Alert;
        var rect = Ui.Widgets.Toasts.Build(_stack, "Toast" + _drawn.Count, kind, caption);
        rect.Size = new Vector2(Width, toast.OnClick != null ? 64 : Ui.Widgets.Toasts.Height);
        var label = rect.Object.FindChild("Text")!.GetComponent<UiText>()!;
        label.Overflow = Engine.Text.TextOverflow.Wrap;
        var group = rect.GetComponent<CanvasGroup>()!;
        group.Alpha = 0;
        World.Ui.Tweens.Fade(group, 1, Theme.ToastIn).SetEase(Theme.Motion);
        if (toast.OnClick != null)
        {
            rect.GetComponent<UiImage>()!.RaycastTarget = true;
            rect.Object.AddComponent<ToastClick>().Toast = toast;
        }
        return rect;
    }
}
