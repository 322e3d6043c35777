using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Penalty;

/// <summary>The on-screen stick "PenaltyMovement": dragged by the pointer, or pushed by keys and pad; its knob shows where it points.</summary>
public sealed class OnScreenStick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public string stickName = PenaltyShooter.MovementJoystick;
    public UiRect? knob;
    public float radius = 56;

    VirtualJoystick Stick => World.Input.Joystick(stickName);

    public void OnPointerDown(PointerEvent e) => Drag(e.Position);

    public void OnBeginDrag(PointerEvent e) => Drag(e.Position);

    public void OnDrag(PointerEvent e) => Drag(e.Position);

    public void OnEndDrag(PointerEvent e) => Stick.SetDrag(null);

    public void OnPointerUp(PointerEvent e) => Stick.SetDrag(null);

    void Drag(Vector2 windowPixel)
    {
        var rect = GetComponent<UiRect>();
        if (rect == null) return;
        var r = rect.DrawnRect;
        float scale = MathF.Max(1e-3f, r.Width / 2);
        var d = (windowPixel - rect.Center) / scale;
        // The window's y runs down; the stick's runs up.
        Stick.SetDrag(new Vector2(d.X, -d.Y));
    }

    protected override void OnDisabled()
    {
        if (World.IsStarted) Stick.SetDrag(null);
    }

    protected override void OnLateUpdate()
    {
        if (knob != null) knob.AnchoredPosition = Stick.Value * radius;
    }
}
