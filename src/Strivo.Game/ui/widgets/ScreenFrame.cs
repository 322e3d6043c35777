using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// The frame every menu screen shares: the header (accent slash, kicker, title) above 104, a content area, the
/// action row at 600 with Back on the left and the primary action on the right, and the key-hint footer from 672.
/// Escape or the pad's east button presses Back while this screen is on top. Build a screen by making the
/// frame, filling <see cref="Content"/> with widgets, then <see cref="Show"/>.
/// </summary>
public sealed class ScreenFrame : Component
{
    Action? _back;

    public UiRect Root = null!;
    public CanvasGroup Group = null!;
    public UiText Title = null!;
    public UiText Kicker = null!;
    /// <summary>Top-right of the header: coins, profile, settings.</summary>
    public UiRect HeaderRight = null!;
    /// <summary>Between the header and the action row, inside the side margins.</summary>
    public UiRect Content = null!;
    public UiButton? BackButton { get; private set; }
    public UiButton? PrimaryButton { get; private set; }
    public KeyHintBar Hints = null!;
    /// <summary>The control focused when the screen shows; the primary action when unset.</summary>
    public UiSelectable? InitialFocus;

    public event Action? BackPressed;

    public static ScreenFrame Create(UiRect parent, string name, Caption title, Caption kicker = default, bool withBack = true)
    {
        var root = UiRect.Create(name, parent).Stretch();
        var group = root.Object.AddComponent<CanvasGroup>();
        var frame = root.Object.AddComponent<ScreenFrame>();
        frame.Root = root;
        frame.Group = group;

        var slash = Parts.Shape(root, "Slash", new ShapeStyle { Fill = Theme.Accent, Slant = Theme.Slant });
        slash.Rect.PlaceTopLeft(Theme.SideMargin - 2, 26, 18, 58);
        frame.Kicker = Parts.Text(root, "Kicker", kicker, Theme.Label, Theme.Muted);
        frame.Kicker.Rect.PlaceTopLeft(Theme.SideMargin + 24, 24, 600, 20);
        frame.Title = Parts.Text(root, "Title", title, Theme.Title, Theme.Text, TextAlign.Start, TextOverflow.Shrink);
        frame.Title.Rect.PlaceTopLeft(Theme.SideMargin + 22, kicker.IsEmpty ? 30 : 42, 720, 48);

        frame.HeaderRight = UiRect.Create("HeaderRight", root);
        frame.HeaderRight.Place(new Vector2(1, 1), new Vector2(-Theme.SideMargin, -28), new Vector2(600, 40));
        var right = frame.HeaderRight.Object.AddComponent<LinearLayout>();
        right.Alignment = new Vector2(1, 0.5f);
        right.Spacing = Theme.Gutter;
        right.StretchCross = false;

        frame.Content = UiRect.Create("Content", root).Stretch(Theme.SideMargin, 720 - Theme.ActionRowTop + 8, Theme.SideMargin, Theme.HeaderBottom);

        if (withBack)
        {
            frame.BackButton = Buttons.Back(root, () => frame.BackPressed?.Invoke());
            frame.BackButton.Rect!.Place(new Vector2(0, 0), new Vector2(Theme.SideMargin, 720 - Theme.ActionRowTop - Theme.ButtonHeight), new Vector2(160, Theme.ButtonHeight));
        }

        var line = Parts.Shape(root, "FooterLine", ShapeStyle.Solid(Theme.Line));
        line.Rect.AnchorMin = new Vector2(0, 0);
        line.Rect.AnchorMax = new Vector2(1, 0);
        line.Rect.Pivot = new Vector2(0.5f, 0);
        line.Rect.Size = new Vector2(0, 1);
        line.Rect.AnchoredPosition = new Vector2(0, 720 - Theme.FooterTop);
        var footer = Parts.Shape(root, "Footer", ShapeStyle.Solid(0x050A1899));
        footer.Rect.AnchorMin = new Vector2(0, 0);
        footer.Rect.AnchorMax = new Vector2(1, 0);
        footer.Rect.Pivot = new Vector2(0.5f, 0);
        footer.Rect.Size = new Vector2(0, 720 - Theme.FooterTop - 1);
        var hintRow = UiRect.Create("Hints", root);
        hintRow.Place(new Vector2(0, 0), new Vector2(Theme.SideMargin, (720 - Theme.FooterTop) / 2), new Vector2(1000, 28), new Vector2(0, 0.5f));
        var hl = hintRow.Object.AddComponent<LinearLayout>();
        hl.Spacing = 32;
        hl.Alignment = new Vector2(0, 0.5f);
        hl.StretchCross = false;
        frame.Hints = hintRow.Object.AddComponent<KeyHintBar>();
        frame.Hints.Row = hintRow;
        frame.Hints.Set(KeyHint.Move(Caption.Common("MOVE")), KeyHint.Of(Caption.Common("SELECT"), Engine.Input.Key.Enter, Engine.Input.PadButton.South),
            KeyHint.Of(Caption.Common("BACK"), Engine.Input.Key.Escape, Engine.Input.PadButton.East));
        return frame;
    }

    /// <summary>Adds the primary action at the right of the action row.</summary>
    public UiButton SetPrimary(Caption caption, Action onClick, string icon = "chevron_right", float width = 250)
    {
        PrimaryButton?.Object.Destroy();
        PrimaryButton = Buttons.Primary(Root, "Primary", caption, onClick, icon, width, 52);
        PrimaryButton.Rect!.Place(new Vector2(1, 0), new Vector2(-Theme.SideMargin, 720 - Theme.ActionRowTop - 52), new Vector2(width, 52));
        return PrimaryButton;
    }

    /// <summary>Escape or east: presses the Back button as a click would (it flashes), or reports Back without one.</summary>
    public void PressBack()
    {
        if (BackButton != null)
        {
            if (BackButton.IsInteractable) BackButton.OnSubmit();
        }
        else BackPressed?.Invoke();
    }

    /// <summary>Shows the screen: fades in over 240 ms sliding up 24 px, takes Escape and puts the focus mark on it.</summary>
    public void Show(bool animate = true)
    {
        // A screen shown again while it fades out: the fade's end would switch it off after it came back.
        World.Ui.Tweens.KillTarget(Group);
        World.Ui.Tweens.KillTarget(Root);
        Group.BlocksPointer = true;
        Object.SetActive(true);
        _back ??= PressBack;
        BackStack.Push(_back);
        if (animate)
        {
            Group.Alpha = 0;
            World.Ui.Tweens.Fade(Group, 1, Theme.ScreenIn).SetEase(Theme.Motion);
            Root.AnchoredPosition = new Vector2(0, -Theme.ScreenSlide);
            World.Ui.Tweens.Move(Root, Vector2.Zero, Theme.ScreenIn).SetEase(Theme.Motion);
        }
        else Group.Alpha = 1;
        var focus = InitialFocus ?? PrimaryButton ?? (UiSelectable?)BackButton;
        if (focus != null) World.Ui.Events.SetSelected(focus.Object);
    }

    /// <summary>Hides the screen: fades out over 160 ms, then deactivates it.</summary>
    public void Hide(bool animate = true)
    {
        if (_back != null) BackStack.Pop(_back);
        Group.BlocksPointer = false;
        if (!animate)
        {
            Object.SetActive(false);
            Group.BlocksPointer = true;
            return;
        }
        World.Ui.Tweens.Fade(Group, 0, Theme.ScreenOut).SetEase(Theme.Motion).OnComplete(() =>
        {
            Object.SetActive(false);
            Group.BlocksPointer = true;
        });
    }
}
