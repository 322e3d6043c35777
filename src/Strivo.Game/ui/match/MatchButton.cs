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
public sealed class MatchButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public string ButtonName = "";
    public Key Key;
    public PadButton? Pad;
    /// <summary>The pad control's printed name when it is no button (the trigger that sprints).</summary>
    public string? PadName;
    public UiRect? KeycapHolder;
    /// <summary>When set, the cap shows this icon while the pointer was used last: a prompt that is itself the
    /// button reads "click here" to a mouse player rather than naming a key he is not using.</summary>
    public string? PointerIcon;
    /// <summary>A click latches the button down and the next click lets it go: sprint, which a mouse player
    /// could otherwise not hold while his one pointer drags the stick.</summary>
    public bool Latches;
    /// <summary>The face and its two looks; it lights while the button is down, whoever holds it.</summary>
    public UiImage? Face;
    public ShapeStyle? RestStyle, HeldStyle;
    DeviceKind? _shownFor;

    VirtualButton Button => World.Input.Button(ButtonName);

    public void OnPointerDown(PointerEvent e)
    {
        if (Latches) Button.Toggle(this);
        else Button.Press(this);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!Latches) Button.Release(this);
    }

    public void OnPointerExit(PointerEvent e)
    {
        if (!Latches) Button.Release(this);
    }

    protected override void OnDisabled()
    {
        if (World.IsStarted) Button.Release(this);
    }

    protected override void OnLateUpdate()
    {
        if (Face != null && RestStyle != null && HeldStyle != null) Face.Style = Button.IsPressed ? HeldStyle : RestStyle;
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
