using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// Dresses a control for its state as the look board says: focus and hover in the accent gradient with a white
/// ring outside a night gap and a glow; pressed in the darker accent, tighter ring, 97 %; disabled dimmed;
/// locked on night with a gold padlock; a text field dark while edited. Content follows: night on the accent,
/// text colours at rest.
/// </summary>
public sealed class WidgetSkin : Component
{
    UiSelectable? _control;
    SelectableState _shown = (SelectableState)(-1);
    SelectableState _heard;
    bool _shownLocked, _shownEditing, _shownOn;
    string? _tweenId;

    public WidgetKind Kind;
    public UiImage Background = null!;
    /// <summary>Texts and icons in the main content colour (white at rest, night on the accent).</summary>
    public List<UiText> Content { get; } = new();
    /// <summary>Texts and icons in the accent at rest (chevrons, primary labels), night on the accent.</summary>
    public List<UiText> Accents { get; } = new();
    /// <summary>Texts and icons in gold at rest (a price), night on the accent, where gold would not read.</summary>
    public List<UiText> Golds { get; } = new();
    /// <summary>Shapes in the accent at rest (slider fill, toggle track), night on the accent.</summary>
    public List<UiImage> AccentShapes { get; } = new();
    /// <summary>Shown only while locked (the padlock).</summary>
    public SceneObject? LockMark;
    /// <summary>Hidden while locked (a tile's own icon gives way to the padlock).</summary>
    public List<SceneObject> HiddenWhenLocked { get; } = new();
    /// <summary>Row cards: which card colour rests under it.</summary>
    public uint RestFill = Theme.Raised;
    public float Radius = Theme.ButtonRadius;
    public float SlantDegrees = Theme.Slant;
    /// <summary>Draws this state whatever the control does (the widget gallery).</summary>
    public SelectableState? Preview;
    /// <summary>A text field being edited, for the gallery's preview.</summary>
    public bool PreviewEditing;

    public bool Locked => _control is UiButton { Locked: true };
    bool On => _control is UiToggle { IsOn: true };

    protected override void OnCreated()
    {
        _control = GetComponent<UiSelectable>();
        if (_control != null) _control.StateChanged += OnStateChanged;
        _tweenId = "skin" + GetHashCode().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnEnabled() => Apply(force: true);

    /// <summary>Focus arriving (by pointer, keys or pad) and a press are heard through the interface sound.</summary>
    void OnStateChanged(UiSelectable control, SelectableState state)
    {
        if (state == SelectableState.Pressed) EventManager.Trigger(new UIClickEvent());
        else if (state == SelectableState.Selected && _heard == SelectableState.Normal) EventManager.Trigger(new UIPointerEnterEvent());
        _heard = state;
        Apply(force: false);
    }

    protected override void OnLateUpdate() => Apply(force: false);

    protected override void OnDisabled()
    {
        if (World.IsStarted && _tweenId != null) World.Ui.Tweens.Kill(_tweenId);
        Transform.LocalScale = Vector3.One;
    }

    bool Editing => PreviewEditing || _control is UiInputField { IsEditing: true };

    /// <summary>Restyles when the state (or lock, edit, on) changed since last time.</summary>
    public void Apply(bool force)
    {
        if (Background == null) return;
        var state = Preview ?? _control?.State ?? SelectableState.Normal;
        bool locked = Locked, editing = Editing, on = On;
        if (!force && state == _shown && locked == _shownLocked && editing == _shownEditing && on == _shownOn) return;
        bool pressedChanged = (state == SelectableState.Pressed) != (_shown == SelectableState.Pressed);
        _shown = state;
        _shownLocked = locked;
        _shownEditing = editing;
        _shownOn = on;

        Background.Style = BackgroundFor(state, locked, editing);
        bool onAccent = !editing && state is SelectableState.Selected or SelectableState.Pressed;
        uint content = onAccent ? Theme.Night
            : state == SelectableState.Disabled ? Theme.Disabled
            : Kind == WidgetKind.Row ? Theme.Ink
            : Theme.Text;
        uint accent = onAccent ? Theme.Night
            : state == SelectableState.Disabled ? Theme.Disabled
            : Kind == WidgetKind.Row ? Theme.Ink
            : locked ? Theme.Text
            : Theme.Accent;
        foreach (var t in Content) t.Color = UiImage.Unpack(content);
        foreach (var t in Accents) t.Color = UiImage.Unpack(accent);
        foreach (var t in Golds) t.Color = UiImage.Unpack(onAccent ? Theme.Night : state == SelectableState.Disabled ? Theme.Disabled : Theme.Gold);
        foreach (var s in AccentShapes) s.Style = (s.Style ?? new ShapeStyle()) with { Fill = accent };
        LockMark?.SetActive(locked);
        foreach (var o in HiddenWhenLocked) o.SetActive(!locked);

        float scale = state == SelectableState.Pressed && Preview == null ? Theme.PressedScale : 1;
        if (Preview != null)
        {
            if (state == SelectableState.Pressed) Transform.LocalScale = new Vector3(Theme.PressedScale, Theme.PressedScale, 1);
            return;
        }
        if (force || pressedChanged)
        {
            World.Ui.Tweens.Kill(_tweenId!);
            World.Ui.Tweens.Scale(Transform, scale, scale < 1 ? Theme.Press : Theme.Focus).SetEase(Theme.Motion).SetId(_tweenId!);
        }
    }

    ShapeStyle BackgroundFor(SelectableState state, bool locked, bool editing)
    {
        var shape = new ShapeStyle { Radius = Radius, Slant = SlantDegrees };
        if (editing)
            return shape with { Fill = Theme.Night, Ring = Theme.PressedRing with { Color = Theme.Accent }, OutlineWidth = 0 };
        switch (state)
        {
            case SelectableState.Selected:
                return shape with { Fill = Theme.AccentLight, FillBottom = Theme.Accent, GradientAcross = true, Ring = Theme.FocusRing, Glow = Theme.FocusGlow };
            case SelectableState.Pressed:
                return shape with { Fill = Theme.AccentPressed, Ring = Theme.PressedRing };
            case SelectableState.Disabled:
                return shape with { Fill = Kind == WidgetKind.Row ? 0x16275AFF : Theme.Navy, OutlineWidth = 1, OutlineColor = Theme.Line };
        }
        if (locked) return shape with { Fill = Theme.Night, OutlineWidth = 1, OutlineColor = Theme.Line };
        return Kind switch
        {
            WidgetKind.Primary => shape with { Fill = Theme.PrimaryRest, OutlineWidth = 2, OutlineColor = Theme.Accent },
            WidgetKind.Tile => shape with { Fill = Theme.PanelTop, FillBottom = Theme.PanelBottom, OutlineWidth = 1, OutlineColor = Theme.Line, Shadow = Theme.Shadow },
            WidgetKind.Field => shape with { Fill = Theme.Night, OutlineWidth = 1, OutlineColor = Theme.Line },
            WidgetKind.Row => shape with { Fill = RestFill },
            WidgetKind.Icon => shape with { Fill = Theme.Raised, OutlineWidth = 1, OutlineColor = Theme.Line },
            _ => shape with { Fill = RestFill, OutlineWidth = 1, OutlineColor = 0x3A5596FF },
        };
    }
}
