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
    public PadButton Pad;
    public UiRect? KeycapHolder;
    DeviceKind? _shownFor;

    VirtualButton Button => World.Input.Button(ButtonName);

    public void OnPointerDown(PointerEvent e) => Button.Press(this);

    public void OnPointerUp(PointerEvent e) => Button.Release(this);

    public void OnPointerExit(PointerEvent e) => Button.Release(this);

    protected override void OnDisabled()
    {
        if (World.IsStarted) Button.Release(this);
    }

    protected override void OnLateUpdate()
    {
        if (KeycapHolder == null) return;
        var device = World.Input.LastDevice == DeviceKind.Gamepad ? DeviceKind.Gamepad : DeviceKind.Keyboard;
        if (device == _shownFor) return;
        _shownFor = device;
        foreach (var c in KeycapHolder.Object.Children.ToList()) c.Destroy();
        var cap = device == DeviceKind.Gamepad ? Keycaps.Pad(KeycapHolder, "Cap", Pad) : Keycaps.Key(KeycapHolder, "Cap", Keycaps.KeyLabel(Key));
        cap.Place(new System.Numerics.Vector2(0.5f, 0.5f), System.Numerics.Vector2.Zero, cap.Size);
    }
}
