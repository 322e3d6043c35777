using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Input;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// An on-screen stick: the pointer drags it (a push of <see cref="Radius"/> from its centre is a full push), and
/// its knob shows where keys, pad or pointer push the virtual stick it stands for.
/// </summary>
public sealed class TouchStick : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public string StickName = GameInputMaps.MovementJoystick;
    public UiRect Knob = null!;
    public float Radius = 70, Travel = 42;

    VirtualJoystick Stick => World.Input.Joystick(StickName);

    public void OnPointerDown(PointerEvent e) => Drag(e.Position);
    public void OnBeginDrag(PointerEvent e) => Drag(e.Position);
    public void OnDrag(PointerEvent e) => Drag(e.Position);
    public void OnEndDrag(PointerEvent e) => Stick.SetDrag(null);
    public void OnPointerUp(PointerEvent e) => Stick.SetDrag(null);

    void Drag(Vector2 at)
    {
        if (GetComponent<UiRect>() is not { } r) return;
        Stick.SetDrag((at - r.Center) / Radius);
    }

    protected override void OnDisabled()
    {
        if (World.IsStarted) Stick.SetDrag(null);
    }

    protected override void OnLateUpdate() => Knob.AnchoredPosition = Stick.Value * Travel;
}
