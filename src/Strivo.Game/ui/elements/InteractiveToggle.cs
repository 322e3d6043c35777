/*
 * Passes a toggle's changes and its hover on as scene events that other code can listen to. Mouse
 * enter and exit and the cursor's OnSnap and OnSnapLeft raise the same two events, so listeners
 * need not know which device is in use.
 */
using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.GamepadInput;

namespace Strivo.Game.Ui.Utilities;

/// <summary>Makes a toggle a snap target: submit flips it; the pointer and the cursor both raise its snap events.</summary>
public sealed class InteractiveToggle : Component, ISnappable, IPointerEnterHandler, IPointerExitHandler
{
    public UiToggle? Toggle;
    public SceneEvent onFalse { get; } = new();
    public SceneEvent onTrue { get; } = new();
    public SceneEvent onSnap { get; } = new();
    public SceneEvent onSnapLeft { get; } = new();

    protected override void OnCreated()
    {
        Toggle ??= GetComponent<UiToggle>();
        // Value events come from the toggle's own Changed, not from OnClick, so a flip made by the
        // mouse is reported in the same way.
        if (Toggle != null) Toggle.Changed += on => (on ? onTrue : onFalse).Invoke();
    }

    public void OnPointerEnter(PointerEvent e) => onSnap.Invoke();

    public void OnPointerExit(PointerEvent e) => onSnapLeft.Invoke();

    public Vector2 position => SnapTargets.CenterOf(this);
    public bool blockHorizontalNavigation => false;
    public bool isSnappable => Exists(this) && IsActiveAndEnabled;
    public SceneObject? gObject => Exists(this) ? Object : null;

    public UiScrollView? OnSnap()
    {
        // Focus moves first, so onSnap listeners run with the mark already requested for this
        // object.
        SnapTargets.TakeFocus(Object);
        onSnap.Invoke();
        return SnapTargets.NearestScrollView(Object);
    }

    public void OnSnapLeft() => onSnapLeft.Invoke();

    public void OnClick()
    {
        if (Toggle != null) Toggle.IsOn = !Toggle.IsOn;
    }
}
