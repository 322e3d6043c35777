/*
 * Shows short notices in a stack under the header. Create builds the layer and its vertical stack,
 * Show adds a toast there, and the Life routine fades it in, holds it, fades it out and destroys
 * it. Build makes the toast's objects alone and needs no Toasts instance. The list of shown toasts
 * grows in Show and shrinks when Life ends.
 */
using System.Collections;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// Picks the stripe and icon colour and the icon itself in Build, where Success is the default
/// case.
/// </summary>
public enum ToastKind { Success, Coins, Alert }

/// <summary>
/// Short notices stacked at the top right: 200 ms in, 2.5 s shown, 200 ms out, on real time so a pause does not
/// keep them. They never take the pointer or the focus.
/// </summary>
public sealed class Toasts : Component
{
    public const float Width = 264, Height = 44, Gap = 8;
    readonly List<UiRect> _shown = new();
    /// <summary>
    /// Assigned by Create right after the component is added; Show builds into it, so an instance
    /// has to come from Create.
    /// </summary>
    UiRect _stack = null!;

    public static Toasts Create(UiRect screen, int sortOrder = 800)
    {
        var layer = Canvas.CreateLayer("Toasts", screen, sortOrder);
        var stack = UiRect.Create("Stack", layer);
        // Hangs from the top right corner, 48 in and 104 down. A height of 400 holds seven toasts:
        // 7 * 44 + 6 * 8 = 356.
        stack.Place(new Vector2(1, 1), new Vector2(-Theme.SideMargin, -Theme.HeaderBottom), new Vector2(Width, 400));
        var layout = stack.Object.AddComponent<LinearLayout>();
        layout.Vertical = true;
        layout.Spacing = Gap;
        var toasts = layer.Object.AddComponent<Toasts>();
        toasts._stack = stack;
        layer.Object.AddComponent<CanvasGroup>().BlocksPointer = false;
        return toasts;
    }

    public UiRect Show(ToastKind kind, Caption text, bool stay = false)
    {
        // The number is the count of toasts now listed, so a name can come up again after an
        // earlier toast has gone.
        var toast = Build(_stack, "Toast" + _shown.Count, kind, text);
        _shown.Add(toast);
        // Without the routine a staying toast is neither faded nor removed here; the caller has
        // the returned rect to deal with it.
        if (!stay) StartRoutine(Life(toast));
        return toast;
    }

    /// <summary>One toast without its timing (the gallery lays them out still).</summary>
    public static UiRect Build(UiRect parent, string name, ToastKind kind, Caption text)
    {
        var root = UiRect.Create(name, parent);
        root.Size = new Vector2(Width, Height);
        // Life looks this group up to fade the whole toast, so it must be on the root.
        root.Object.AddComponent<CanvasGroup>();
        var bg = root.Object.AddComponent<UiImage>();
        bg.Style = new ShapeStyle { Fill = Theme.Raised, Radius = Theme.FieldRadius, Shadow = Theme.Shadow with { Color = 0x00000040 } };
        bg.RaycastTarget = false;
        uint color = kind switch { ToastKind.Coins => Theme.Gold, ToastKind.Alert => Theme.Alert, _ => Theme.Accent };
        var bar = Parts.Shape(root, "Stripe", new ShapeStyle { Fill = color, Radius = 2 });
        bar.Rect.AnchorMin = new Vector2(0, 0);
        bar.Rect.AnchorMax = new Vector2(0, 1);
        bar.Rect.Pivot = new Vector2(0, 0.5f);
        // Four less than the toast's height: a stripe of 40 in 44, with 2 free above and below.
        bar.Rect.Size = new Vector2(4, -4);
        bar.Rect.AnchoredPosition = new Vector2(2, 0);
        string icon = kind switch { ToastKind.Coins => "monetization_on", ToastKind.Alert => "error", _ => "check_circle" };
        var glyph = Parts.Icon(root, "Icon", icon, 24, color);
        glyph.Rect.Place(new Vector2(0, 0.5f), new Vector2(18, 0), new Vector2(24, 24), new Vector2(0, 0.5f));
        var label = Parts.Text(root, "Text", text, Theme.BodyText with { Face = Theme.BodySemiBold }, Theme.Text);
        label.Rect.AnchorMin = new Vector2(0, 0);
        label.Rect.AnchorMax = new Vector2(1, 1);
        label.Rect.Pivot = new Vector2(0, 0.5f);
        // Starts at 52, past the icon that ends at 42, and is 64 narrower than the toast: 200
        // wide, leaving 12 on the right.
        label.Rect.Size = new Vector2(-64, 0);
        label.Rect.AnchoredPosition = new Vector2(52, 0);
        return root;
    }

    IEnumerator Life(UiRect toast)
    {
        var group = toast.GetComponent<CanvasGroup>()!;
        group.Alpha = 0;
        World.Ui.Tweens.Fade(group, 1, Theme.ToastIn).SetEase(Theme.Motion);
        // The fade runs alongside this wait, so the fade-in time is added to the hold: 2.7 seconds
        // in all.
        yield return Wait.RealSeconds(Theme.ToastIn + Theme.ToastHold);
        World.Ui.Tweens.Fade(group, 0, Theme.ToastOut).SetEase(Theme.Motion);
        // Lets the fade-out finish before the toast is destroyed.
        yield return Wait.RealSeconds(Theme.ToastOut);
        _shown.Remove(toast);
        toast.Object.Destroy();
    }
}
