using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Animators;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// The frame every menu screen shares: the header (accent slash, kicker, title) above 104, a content area, the
/// action row at 600 with Back on the left and the primary action on the right, and the key-hint footer from 672.
/// It is a <see cref="Panel"/> of the interface framework, so a screen opens, blocks the pointer under it, answers
/// Escape while on top and closes (also on <see cref="Ui.Events.CloseAllPanelsEvent"/>) in the one way every
/// panel does. Build a screen by making the frame, filling <see cref="Content"/> with widgets, then <see cref="Show"/>.
/// </summary>
public sealed class ScreenFrame : Panel
{
    Action? _back;
    UIAnimation[] _fadeIn = [], _fadeOut = [];
    bool _slide;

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
        frame.canvasGroup = group;
        frame._fadeIn = [UIAnimation.Fade(group, 1, Theme.ScreenIn, from: 0)];
        frame._fadeOut = [UIAnimation.Fade(group, 0, Theme.ScreenOut)];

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

    /// <summary>The body's size: the reference canvas less the side margins, and the content's height on a
    /// 16:9 canvas (between the header at 104 and the action row).</summary>
    public const float BodyWidth = 1184, BodyHeight = 488;

    /// <summary>
    /// The screen's body, laid out by the look's top-left coordinates. It keeps the reference size wherever the
    /// window is, so wide windows keep the layout together (centred, or at the start with
    /// <paramref name="alignX"/> 0) and tall ones (16:10, 4:3) centre it between the header and the action row
    /// instead of leaving the lower third empty. A list that scrolls passes <paramref name="fillHeight"/>: it
    /// takes the whole height and shows more rows. Titles keep by their slash in either reading direction.
    /// </summary>
    public UiRect Body(bool fillHeight = false, float alignX = 0.5f)
    {
        Title.Direction = TextDirection.LeftToRight;
        Kicker.Direction = TextDirection.LeftToRight;
        var body = UiRect.Create("Body", Content);
        if (fillHeight)
        {
            body.AnchorMin = new Vector2(alignX, 0);
            body.AnchorMax = new Vector2(alignX, 1);
            body.Pivot = new Vector2(alignX, 1);
            body.Size = new Vector2(BodyWidth, 0);
        }
        else body.Place(new Vector2(alignX, 0.5f), Vector2.Zero, new Vector2(BodyWidth, BodyHeight), new Vector2(alignX, 0.5f));
        return body;
    }

    /// <summary>An opaque night backdrop with the haze beam, taking every pointer press under the screen.</summary>
    public void AddBackdrop()
    {
        var bg = Parts.Shape(Root, "Backdrop", new ShapeStyle { Fill = 0x0C1838FF, FillBottom = Theme.Night }, raycast: true);
        bg.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4000, 4000));
        bg.Transform.SetAsFirstSibling();
        var haze = Parts.Shape(Root, "Haze", new ShapeStyle { Fill = 0x2C6BFF30, FillBottom = 0x2C6BFF00, Slant = 12 });
        haze.Rect.Place(new Vector2(1, 1), new Vector2(-120, 0), new Vector2(520, 720), new Vector2(1, 1));
        haze.Transform.SetSiblingIndex(1);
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
        // A frame hidden while its parent was asleep still counts as shown; it opens afresh.
        if (IsActive && !IsActiveAndEnabled) IsActive = false;
        // A fade-out still running would otherwise hide the screen again when it ends.
        UIAnimation.StopAll(_fadeOut);
        appearAnimation = animate ? _fadeIn : [];
        _slide = animate;
        Object.SetActive(true);
        if (!animate) Group.Alpha = 1;
        // Shown from a parent's enable hook, before this frame's own has run: it appears once enabled.
        _appearOnEnable = !IsActiveAndEnabled;
        if (!_appearOnEnable) Appear();
    }

    bool _appearOnEnable;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!_appearOnEnable) return;
        _appearOnEnable = false;
        IsActive = false;
        Appear();
    }

    /// <summary>Hides the screen: fades out over 160 ms, then deactivates it.</summary>
    public void Hide(bool animate = true)
    {
        if (!IsActiveAndEnabled || !IsActive)
        {
            // Asleep under an inactive parent, or already on its way out: it is simply closed.
            UIAnimation.StopAll(_fadeIn);
            UIAnimation.StopAll(_fadeOut);
            _appearOnEnable = false;
            if (IsActive) Deactivated();
            IsActive = false;
            PopBack();
            Object.SetActive(false);
            Group.BlocksPointer = true;
            return;
        }
        disappearAnimation = animate ? _fadeOut : [];
        Disappear();
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        _back ??= PressBack;
        BackStack.Push(_back);
        World.Ui.Tweens.KillTarget(Root);
        if (_slide)
        {
            Root.AnchoredPosition = new Vector2(0, -Theme.ScreenSlide);
            World.Ui.Tweens.Move(Root, Vector2.Zero, Theme.ScreenIn).SetEase(Theme.Motion);
        }
        else Root.AnchoredPosition = Vector2.Zero;
        ActionRowLink.Join(this);
        var focus = InitialFocus ?? PrimaryButton ?? (UiSelectable?)BackButton;
        if (focus != null) World.Ui.Events.SetSelected(focus.Object);
    }

    protected override void OnAppeared()
    {
        base.OnAppeared();
        // Scripted roads wait on this (the screen is in and takes input) rather than on guessed times, which a
        // busy machine outruns.
        BootTimeline.Mark("screen " + Object.Name);
    }

    protected override void OnDisappearing()
    {
        PopBack();
        base.OnDisappearing();
    }

    protected override void OnDisappeared()
    {
        base.OnDisappeared();
        // Hidden screens keep their pointer blocking ready for the next opening.
        Group.BlocksPointer = true;
    }

    void PopBack()
    {
        if (_back != null) BackStack.Pop(_back);
    }
}
