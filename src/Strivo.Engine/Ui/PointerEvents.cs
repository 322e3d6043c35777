using System.Numerics;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Ui;

/// <summary>One pointer event as handlers see it; positions in reference units (y up).</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; init; }
    public Vector2 Delta { get; init; }
    public MouseButton Button { get; init; }
    public float Scroll { get; init; }
    /// <summary>What the pointer went down on (for drags and clicks).</summary>
    public SceneObject? PressTarget { get; init; }
    /// <summary>The graphic hit under the pointer.</summary>
    public SceneObject? Hit { get; init; }
    /// <summary>True when the event came from code or the gamepad rather than a real pointer.</summary>
    public bool Synthetic { get; init; }
    /// <summary>A handler sets this to stop the event going to handlers further up.</summary>
    public bool Used { get; set; }
}

public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEvent e); }
public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnEndDrag(PointerEvent e);
}
public interface IScrollHandler { void OnScroll(PointerEvent e); }
public interface ISelectHandler { void OnSelect(); }
public interface IDeselectHandler { void OnDeselect(); }
/// <summary>Enter or the gamepad's south button on the selected control.</summary>
public interface ISubmitHandler { void OnSubmit(); }
/// <summary>A direction pressed while selected; return true to keep it (a slider stepping) from moving focus.</summary>
public interface IMoveHandler { bool OnMove(Vector2 direction); }
