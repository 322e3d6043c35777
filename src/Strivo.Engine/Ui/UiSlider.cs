using System.Numerics;

namespace Strivo.Engine.Ui;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/>, dragged along its rectangle or stepped by left and
/// right. Setting <see cref="Value"/> from code raises <see cref="Changed"/> when the value changes, as a drag would.
/// </summary>
public sealed class UiSlider : UiSelectable, IDragHandler, IMoveHandler, IPointerClickHandler
{
    float _value;

    public float Min;
    public float Max = 1;
    public bool WholeNumbers;
    /// <summary>One key or pad step; 0 takes a twentieth of the range (1 for whole numbers).</summary>
    public float Step;

    public float Value
    {
        get => _value;
        set
        {
            float v = Clean(value);
            if (v == _value) return;
            _value = v;
            Changed?.Invoke(v);
        }
    }

    public float Normalized
    {
        get => Max > Min ? (_value - Min) / (Max - Min) : 0;
        set => Value = Min + Math.Clamp(value, 0, 1) * (Max - Min);
    }

    public event Action<float>? Changed;

    public void SetWithoutNotify(float value) => _value = Clean(value);

    float Clean(float v)
    {
        if (!float.IsFinite(v)) v = Min;
        v = Math.Clamp(v, MathF.Min(Min, Max), MathF.Max(Min, Max));
        return WholeNumbers ? MathF.Round(v, MidpointRounding.ToEven) : v;
    }

    float StepSize => Step > 0 ? Step : WholeNumbers ? 1 : (Max - Min) / 20f;

    void SetFromPointer(Vector2 position)
    {
        var r = Rect?.DrawnRect;
        if (r is not { Width: > 0 } rect) return;
        float along = Rect!.IsMirrored ? rect.Right - position.X : position.X - rect.X;
        Normalized = along / rect.Width;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable) SetFromPointer(e.Position);
    }

    public void OnPointerClick(PointerEvent e) { }
    public void OnBeginDrag(PointerEvent e) { if (IsInteractable) SetFromPointer(e.Position); }
    public void OnDrag(PointerEvent e) { if (IsInteractable) SetFromPointer(e.Position); }
    public void OnEndDrag(PointerEvent e) { }

    public bool OnMove(Vector2 direction)
    {
        if (!IsInteractable || MathF.Abs(direction.X) < 0.5f || MathF.Abs(direction.Y) > 0.2f) return false;
        // Mirrored, the track grows leftward, so the left arrow raises the value.
        Value = _value + MathF.Sign(direction.X) * (Rect?.IsMirrored == true ? -1 : 1) * StepSize;
        return true;
    }
}
