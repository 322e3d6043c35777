using System.Numerics;

namespace Strivo.Engine.Ui;

/// <summary>
/// A clipped window onto a larger content rectangle, dragged with inertia or moved by the wheel. Its object is
/// the viewport; <see cref="Content"/> is a child anchored at the viewport's top-left corner. Values run from 0
/// at the start (top or left) to 1 at the end; bar sizes are the visible share.
/// </summary>
public sealed class UiScrollView : UiSelectable, IDragHandler, IScrollHandler
{
    Vector2 _velocity;
    bool _dragging;
    Vector2 _lastValue = new(-1);

    public UiRect Content = null!;
    public bool Horizontal;
    public bool Vertical = true;
    /// <summary>Reference pixels a wheel notch moves.</summary>
    public float WheelStep = 60;
    /// <summary>Share of the speed kept after one second of gliding.</summary>
    public float Deceleration = 0.135f;

    public bool IsDragging => _dragging;
    public override bool CanFocus => false;
    public event Action<Vector2>? ValueChanged;

    Vector2 Room
    {
        get
        {
            var view = Rect!.Rect;
            var content = Content.Rect;
            return new Vector2(MathF.Max(0, content.Width - view.Width), MathF.Max(0, content.Height - view.Height));
        }
    }

    public Vector2 BarSize
    {
        get
        {
            var view = Rect!.Rect;
            var content = Content.Rect;
            return new Vector2(content.Width > 0 ? MathF.Min(1, view.Width / content.Width) : 1, content.Height > 0 ? MathF.Min(1, view.Height / content.Height) : 1);
        }
    }

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float VerticalValue
    {
        get => Room.Y > 0 ? Math.Clamp(Content.AnchoredPosition.Y / Room.Y, 0, 1) : 0;
        set => Content.AnchoredPosition = new Vector2(Content.AnchoredPosition.X, Math.Clamp(value, 0, 1) * Room.Y);
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalValue
    {
        get => Room.X > 0 ? Math.Clamp(-Content.AnchoredPosition.X / Room.X, 0, 1) : 0;
        set => Content.AnchoredPosition = new Vector2(-Math.Clamp(value, 0, 1) * Room.X, Content.AnchoredPosition.Y);
    }

    public Vector2 Velocity => _velocity;

    void MoveBy(Vector2 delta)
    {
        var p = Content.AnchoredPosition;
        if (Horizontal) p.X += delta.X;
        if (Vertical) p.Y += delta.Y;
        Content.AnchoredPosition = p;
        Clamp();
    }

    void Clamp()
    {
        var room = Room;
        var p = Content.AnchoredPosition;
        p.X = Math.Clamp(p.X, -room.X, 0);
        p.Y = Math.Clamp(p.Y, 0, room.Y);
        Content.AnchoredPosition = p;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        _dragging = true;
        _velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent e)
    {
        MoveBy(e.Delta);
        float dt = MathF.Max(World.Time.UnscaledDelta, 1e-4f);
        _velocity = Vector2.Lerp(_velocity, e.Delta / dt, 0.5f);
    }

    public void OnEndDrag(PointerEvent e) => _dragging = false;

    public void OnScroll(PointerEvent e)
    {
        _velocity = Vector2.Zero;
        // Wheel up (positive) shows what is above.
        MoveBy(Vertical ? new Vector2(0, -e.Scroll * WheelStep) : new Vector2(e.Scroll * WheelStep, 0));
    }

    /// <summary>Moves the content the least so that a descendant is wholly visible.</summary>
    public void ScrollIntoView(UiRect child)
    {
        var view = Rect!.DrawnRect;
        var r = child.DrawnRect;
        float scale = Rect._scale;
        var delta = Vector2.Zero;
        if (r.Top < view.Top) delta.Y = (r.Top - view.Top) / scale;
        else if (r.Bottom > view.Bottom) delta.Y = (r.Bottom - view.Bottom) / scale;
        if (r.Left < view.Left) delta.X = (view.Left - r.Left) / scale;
        else if (r.Right > view.Right) delta.X = (view.Right - r.Right) / scale;
        // DrawnRect is y up: Top is the lower edge, Bottom the upper one.
        MoveBy(new Vector2(delta.X, -delta.Y));
    }

    internal void Glide(float dt)
    {
        if (!_dragging && _velocity.LengthSquared() > 1)
        {
            MoveBy(_velocity * dt);
            _velocity *= MathF.Pow(Deceleration, dt);
            if (_velocity.LengthSquared() < 25) _velocity = Vector2.Zero;
        }
        else Clamp();
        var v = new Vector2(HorizontalValue, VerticalValue);
        if (v != _lastValue)
        {
            bool first = _lastValue.X < 0;
            _lastValue = v;
            if (!first) ValueChanged?.Invoke(v);
        }
    }
}
