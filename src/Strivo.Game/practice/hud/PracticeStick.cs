/*
 * Writes pointer positions to the shared movement joystick as a drag vector, clears it with null
 * on release or disabling, and draws the knob from the joystick's resulting value.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Input;

namespace Strivo.Game.Practice;

/// <summary>The on-screen stick: the pointer drags it, and its knob shows where keys, pad or pointer push it.</summary>
public sealed class PracticeStick : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public UiRect Knob = null!;
    const float Radius = 70, Travel = 42;

    Strivo.Engine.Input.VirtualJoystick Stick => World.Input.Joystick(GameInputMaps.MovementJoystick);

    public void OnPointerDown(PointerEvent e) => Drag(e.Position);
    public void OnBeginDrag(PointerEvent e) => Drag(e.Position);
    public void OnDrag(PointerEvent e) => Drag(e.Position);
    public void OnEndDrag(PointerEvent e) => Stick.SetDrag(null);
    public void OnPointerUp(PointerEvent e) => Stick.SetDrag(null);

    void Drag(Vector2 at)
    {
        if (GetComponent<UiRect>() is not { } r) return;
        // Offset from the rect's centre in units of Radius: a pointer 35 to the right gives x =
        // 0.5, and one beyond the radius gives a length above 1.
        Stick.SetDrag((at - r.Center) / Radius);
    }

    protected override void OnDisabled()
    {
        if (World.IsStarted) Stick.SetDrag(null);
    }

    protected override void OnLateUpdate() => Knob.AnchoredPosition = Stick.Value * Travel;
}
