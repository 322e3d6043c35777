/*
 * Draws a toggle's word, track and knob from its value and state. Refresh runs in each late update
 * but returns early unless one of the two changed, so a running slide is left alone. The skin's
 * preview state, when set, replaces the toggle's own.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>Shows a toggle's value: its ON/OFF word, the knob sliding across (160 ms) and the track's colour.</summary>
public sealed class ToggleView : Component
{
    public UiToggle Toggle = null!;
    public UiText Word = null!;
    public UiImage Track = null!;
    public UiRect Knob = null!;
    public WidgetSkin Skin = null!;
    /// <summary>
    /// Null until the first Refresh, so that call draws everything and does not count as a move.
    /// </summary>
    bool? _shownOn;
    SelectableState _shownState;

    /// <summary>
    /// The knob sits 11 either side of the track's centre; in a 48-wide track an 18-wide knob then
    /// has 4 free at the end.
    /// </summary>
    const float Travel = 22;

    protected override void OnLateUpdate() => Refresh(animate: true);

    public void Refresh(bool animate)
    {
        var state = Skin.Preview ?? Toggle.State;
        bool on = Toggle.IsOn;
        if (_shownOn == on && _shownState == state) return;
        bool moved = _shownOn != null && _shownOn != on;
        _shownOn = on;
        _shownState = state;
        (on ? Caption.Common("ON") : Caption.Common("OFF")).ApplyTo(Word);
        bool onAccent = state is SelectableState.Selected or SelectableState.Pressed;
        bool disabled = state == SelectableState.Disabled;
        // Disabled comes before the accent states, and those before on or off.
        uint track = disabled ? Theme.Navy : onAccent ? (on ? Theme.Night : 0x0A143066) : on ? Theme.Accent : Theme.Line;
        uint knob = disabled ? Theme.Disabled : onAccent ? Theme.White : on ? Theme.Night : Theme.Muted;
        Track.Style = Track.Style! with { Fill = track, OutlineWidth = disabled ? 1 : 0, OutlineColor = Theme.Line };
        var knobImage = Knob.GetComponent<UiImage>()!;
        knobImage.Style = knobImage.Style! with { Fill = knob };
        var target = new Vector2(on ? Travel / 2 : -Travel / 2, 0);
        // Ends an earlier slide first, or it would go on moving the knob against the new target.
        World.Ui.Tweens.KillTarget(Knob);
        if (animate && moved) World.Ui.Tweens.Move(Knob, target, Theme.SelectorChange).SetEase(Theme.Motion);
        else Knob.AnchoredPosition = target;
    }
}
