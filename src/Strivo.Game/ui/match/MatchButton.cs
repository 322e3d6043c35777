using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>
/// An on-screen match button: the pointer holds the match's virtual button of the same name, and the keycap
/// above it shows the key, or the pad button, of the device used last.
/// </summary>
public sealed class MatchButton : OnScreenButton
{
    public Key Key;
    public PadButton? Pad;
    /// <summary>The pad control's printed name when it is no button (the trigger that sprints).</summary>
    public string? PadName;
    public UiRect? KeycapHolder;
    /// <summary>When set, the cap shows this icon while the pointer was used last: a prompt that is itself the
    /// button reads "click here" to a mouse player rather than naming a key he is not using.</summary>
    public string? PointerIcon;
    DeviceKind? _shownFor;

    protected override void OnDisabled()
    {
        if (World.IsStarted) Button.Release(this);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (KeycapHolder == null) return;
        var device = Keycaps.HintDevice(PointerIcon != null);
        if (device == _shownFor) return;
        _shownFor = device;
        foreach (var c in KeycapHolder.Object.Children.ToList()) c.Destroy();
        var cap = device switch
        {
            DeviceKind.Gamepad when Pad is { } pad => Keycaps.Pad(KeycapHolder, "Cap", pad),
            DeviceKind.Gamepad => Keycaps.Key(KeycapHolder, "Cap", PadName ?? ""),
            DeviceKind.Mouse => Keycaps.Key(KeycapHolder, "Cap", World.Ui.Fonts.Icon(PointerIcon!)),
            _ => Keycaps.Key(KeycapHolder, "Cap", Keycaps.KeyLabel(Key)),
        };
        cap.Place(new System.Numerics.Vector2(0.5f, 0.5f), System.Numerics.Vector2.Zero, cap.Size);
    }
}
