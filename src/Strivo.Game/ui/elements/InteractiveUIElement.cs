/*
 * Funnels mouse, control and gamepad input into the same three pointer methods, which play the
 * matching animations and raise the scene events. Cursor calls and control clicks arrive there as
 * synthetic pointer events. Appear and Disappear switch the object and its interactivity around
 * their animations. blockAnimations holds off pointer reactions while a click animation runs, and
 * isHovered remembers where the pointer went meanwhile. Stopping an animation drops its
 * completion, so each path that stops one must leave these flags right itself.
 */
using System.Numerics;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Animators;
using Strivo.Game.Ui.GamepadInput;

namespace Strivo.Game.Ui;

/// <summary>
/// The animated button over an engine control: hover, exit, click, appear and disappear animations, the
/// interface sound events, and a gamepad snap target. The engine control on the same object (a button of the
/// widget set) takes the pointer, Enter and the pad's south button and draws the focus mark; its clicks arrive
/// here. An element without a control takes pointer clicks itself.
/// </summary>
public class InteractiveUIElement : AbstractInteractiveUI, ISnappable, IPointerClickHandler
{
    public CanvasGroup? canvasGroup;
    public UiRect? rectTransform;
    public UIAnimation[] appearAnimation = [];
    public UIAnimation[] disappearAnimation = [];
    public UIAnimation[] pointerHoverAnimation = [];
    public UIAnimation[] pointerExitAnimation = [];
    public UIAnimation[] pointerClickAnimation = [];
    public bool dontWaitAnimationToEnableInteraction;
    public bool keepObjectActiveWhenDisappeared;
    /// <summary>
    /// The passing half of interactivity, switched by Appear and Disappear; _everEnabled is the
    /// lasting half, which neither touches, so reappearing cannot revive an element disabled for
    /// good.
    /// </summary>
    protected bool _isInteractable = true;
    bool _everEnabled = true;
    public SceneEvent onClick { get; } = new();
    public SceneEvent onLateClick { get; } = new();
    public SceneEvent onHover { get; } = new();
    public SceneEvent onUnHover { get; } = new();
    public SceneEvent onAppeared { get; } = new();
    /// <summary>
    /// True from a click until its animations end; enter, exit and further clicks are then ignored.
    /// </summary>
    protected bool blockAnimations;
    protected bool isHovered;
    UiButton? _control;

    /// <summary>False makes the element inert for good (and greys its control out).</summary>
    public bool isInteractionEverEnabled
    {
        get => _everEnabled;
        set
        {
            _everEnabled = value;
            if (_control != null) _control.Interactable = value;
        }
    }

    public bool IsInteractable
    {
        get => isInteractionEverEnabled && _isInteractable;
        set => _isInteractable = value;
    }

    public bool IsHovered => isHovered;
    public UiButton? Control => _control;

    protected override void OnCreated()
    {
        canvasGroup ??= GetComponent<CanvasGroup>();
        rectTransform ??= GetComponent<UiRect>();
        _control = GetComponent<UiButton>();
        if (_control != null) _control.Clicked += () => OnPointerClick(Synthetic());
    }

    static PointerEvent Synthetic() => new() { Synthetic = true, Button = MouseButton.Left };

    // ISnappable.
    public virtual Vector2 position => SnapTargets.CenterOf(this);
    public virtual bool blockHorizontalNavigation => false;
    /// <summary>
    /// Leaves blockAnimations out, so the cursor can still land here during a click animation.
    /// </summary>
    public virtual bool isSnappable => Exists(this) && IsActiveAndEnabled && isInteractionEverEnabled && _isInteractable;
    public virtual SceneObject? gObject => Exists(this) ? Object : null;

    public virtual UiScrollView? OnSnap()
    {
        if (isSnappable)
        {
            SnapTargets.TakeFocus(Object);
            OnPointerEnter(Synthetic());
        }
        return SnapTargets.NearestScrollView(Object);
    }

    public virtual void OnSnapLeft()
    {
        if (isSnappable) OnPointerExit(Synthetic());
    }

    /// <summary>Submit: through the control when there is one, so it shows its press as Enter would.</summary>
    public virtual void OnClick()
    {
        if (!isSnappable) return;
        if (_control != null) _control.OnSubmit();
        else OnPointerClick(Synthetic());
    }

    public override void OnPointerEnter(PointerEvent eventData)
    {
        // Recorded even when the reaction is skipped, because ReapplyPointer reads it once the
        // click animation is over.
        isHovered = true;
        if (!IsInteractable || blockAnimations) return;
        StopPointerAnimations();
        foreach (var a in pointerHoverAnimation) a.Play(this, null);
        onHover.Invoke();
        base.OnPointerEnter(eventData);
    }

    public override void OnPointerExit(PointerEvent eventData)
    {
        isHovered = false;
        if (!IsInteractable || blockAnimations) return;
        StopPointerAnimations();
        foreach (var a in pointerExitAnimation) a.Play(this, null);
        onUnHover.Invoke();
        base.OnPointerExit(eventData);
    }

    /// <summary>
    /// With a control present its Clicked event already leads to OnPointerClick, so taking the raw
    /// pointer click as well would count one click twice.
    /// </summary>
    void IPointerClickHandler.OnPointerClick(PointerEvent e)
    {
        if (_control == null && e.Button == MouseButton.Left) OnPointerClick(e);
    }

    public override void OnPointerClick(PointerEvent eventData)
    {
        if (!IsInteractable || blockAnimations) return;
        base.OnPointerClick(eventData);
        StopAll(false);
        // Runs before the click animations; work that should wait for them belongs on onLateClick,
        // which follows at once when there are none.
        onClick.Invoke();
        if (pointerClickAnimation.Length == 0)
        {
            onLateClick.Invoke();
            return;
        }
        // Set before PlayAll, which can complete inside the call when no entry has a fade to play;
        // set afterwards, the block would never be lifted.
        blockAnimations = true;
        UIAnimation.PlayAll(pointerClickAnimation, this, () =>
        {
            blockAnimations = false;
            onLateClick.Invoke();
            ReapplyPointer();
        });
    }

    /// <summary>
    /// Catches up with enters and exits ignored during the click, so a pointer that left meanwhile
    /// gets the exit animation now.
    /// </summary>
    void ReapplyPointer()
    {
        if (!IsInteractable) return;
        StopPointerAnimations();
        if (isHovered)
        {
            foreach (var a in pointerHoverAnimation) a.Play(this, null);
            onHover.Invoke();
        }
        else
        {
            foreach (var a in pointerExitAnimation) a.Play(this, null);
            onUnHover.Invoke();
        }
    }

    /// <summary>
    /// Hover, exit and click animations may fade the same canvas group, so the old ones end before
    /// another starts.
    /// </summary>
    protected void StopPointerAnimations()
    {
        UIAnimation.StopAll(pointerHoverAnimation);
        UIAnimation.StopAll(pointerExitAnimation);
        UIAnimation.StopAll(pointerClickAnimation);
    }

    public virtual void StopAll(bool ignoreAppearAnimations)
    {
        if (blockAnimations) Log.Info("kills.");
        if (!ignoreAppearAnimations)
        {
            UIAnimation.StopAll(appearAnimation);
            UIAnimation.StopAll(disappearAnimation);
        }
        StopPointerAnimations();
    }

    public virtual void Appear()
    {
        if (!Exists(this) || !SceneObject.Exists(Object)) return;
        Object.SetActive(true);
        // A click animation cut short by Disappear never reports its end, so the block it left is
        // lifted here.
        blockAnimations = false;
        // Still inactive after SetActive means a parent is off or the component is disabled; Play
        // would return without ever completing, so the end state is set directly.
        if (!IsActiveAndEnabled)
        {
            if (canvasGroup != null) canvasGroup.Alpha = 1;
            _isInteractable = true;
            onAppeared.Invoke();
            return;
        }
        StopAll(false);
        // Otherwise input waits for the last appear animation to finish.
        if (dontWaitAnimationToEnableInteraction || appearAnimation.Length == 0) _isInteractable = true;
        if (appearAnimation.Length == 0)
        {
            onAppeared.Invoke();
            return;
        }
        UIAnimation.PlayAll(appearAnimation, this, () =>
        {
            _isInteractable = true;
            onAppeared.Invoke();
        });
    }

    public virtual void Disappear()
    {
        if (!IsActiveAndEnabled)
        {
            if (canvasGroup != null) canvasGroup.Alpha = 0;
            if (Exists(this)) Object.SetActive(false);
            return;
        }
        // Cleared before StopAll, which also drops a running appear's completion that would have
        // set it back to true.
        _isInteractable = false;
        StopAll(false);
        foreach (var a in pointerExitAnimation) a.Play(this, null);
        if (disappearAnimation.Length == 0)
        {
            if (!keepObjectActiveWhenDisappeared) Object.SetActive(false);
            return;
        }
        // The object stays active until the last fade ends, since switching it off sooner would
        // stop the fades through OnDisabled.
        UIAnimation.PlayAll(disappearAnimation, this, () =>
        {
            if (!keepObjectActiveWhenDisappeared) Object.SetActive(false);
        });
    }

    protected override void OnEnabled()
    {
        // Still set only if the object was disabled in the middle of a click animation; OnDisabled
        // stopped it, so its completion can no longer clear the flag.
        if (!blockAnimations) return;
        blockAnimations = false;
        foreach (var a in pointerExitAnimation) a.Play(this, null);
    }

    protected override void OnDisabled() => StopAll(false);
}
