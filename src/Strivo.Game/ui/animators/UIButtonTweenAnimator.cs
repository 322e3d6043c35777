/*
 * Drives one button's scale through three tween channels, press, appear and idle, each with its
 * own id string so one can be killed without the others. Enabling and disabling both clear every
 * channel. Pointer events and the control's state changes meet in OnPointerDown and ReleaseToBase,
 * with isPressed deciding which of them acts. Sizes are multiples of baseScale, so repeated
 * presses cannot drift.
 */
using System.Globalization;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Animators;

/// <summary>
/// Scale feedback for a button: a pop when it appears, an optional idle pulse, a squeeze while pressed and a
/// spring back on release, on real time. The resting scale is the one the button had when this was created,
/// and it is put back whenever the button is switched off, so a button hidden mid-tween never comes back smaller.
/// </summary>
public sealed class UIButtonTweenAnimator : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    /// <summary>
    /// Shared by all instances and raised once per button, so the third one created gets "3_PRESS",
    /// "3_APPEAR" and "3_IDLE" and kills only its own tweens.
    /// </summary>
    static int _nextId;

    public UiSelectable? button;
    public bool playAppearOnEnable = true;
    public float appearDuration = 0.28f;
    public float appearScaleFrom = 0.85f;
    public Ease appearEase = Ease.BackOut;
    public bool useIdlePulse;
    public float idleScale = 1.04f;
    public float idleDuration = 1;
    public Ease idleEase = Ease.SineInOut;
    public float pressScale = 0.9f;
    public float pressDuration = 0.06f;
    public Ease pressEase = Ease.QuadOut;
    public float releaseDuration = 0.12f;
    public Ease releaseEase = Ease.BackOut;
    public bool useUnscaledTime = true;
    public bool resumeIdleAfterRelease = true;
    Vector3 baseScale = Vector3.One;
    bool isPressed;
    string idPress = "", idAppear = "", idIdle = "";

    public Vector3 BaseScale => baseScale;
    public bool IsPressed => isPressed;

    protected override void OnCreated()
    {
        button ??= GetComponent<UiSelectable>();
        // The control on the same object takes the pointer's down and up first; its pressed state tells us instead.
        if (button != null) button.StateChanged += (_, state) =>
        {
            // The null event is allowed because OnPointerDown never reads its argument; the
            // isPressed test keeps one press from starting two squeezes.
            if (state == SelectableState.Pressed && !isPressed) OnPointerDown(null!);
            else if (state != SelectableState.Pressed && isPressed && CanAnimate()) ReleaseToBase();
        };
        // Read once here; a scale given to the button later is overwritten by the next tween or
        // reset.
        baseScale = Transform.LocalScale;
        int id = ++_nextId;
        idPress = string.Format(CultureInfo.InvariantCulture, "{0}_PRESS", id);
        idAppear = string.Format(CultureInfo.InvariantCulture, "{0}_APPEAR", id);
        idIdle = string.Format(CultureInfo.InvariantCulture, "{0}_IDLE", id);
    }

    protected override void OnEnabled()
    {
        isPressed = false;
        KillAllTweens();
        if (playAppearOnEnable) PlayAppear();
        else Transform.LocalScale = baseScale;
        if (useIdlePulse) StartIdle();
    }

    protected override void OnDisabled()
    {
        isPressed = false;
        // Killed before the scale is written, since a tween still running would move it away
        // again.
        KillAllTweens();
        Transform.LocalScale = baseScale;
    }

    public void KillAllTweens()
    {
        if (!World.IsStarted) return;
        World.Ui.Tweens.Kill(idPress);
        World.Ui.Tweens.Kill(idAppear);
        World.Ui.Tweens.Kill(idIdle);
    }

    /// <summary>
    /// Starts from the current scale, and the id set here is what the Kill calls look for.
    /// </summary>
    Tween To(Vector3 scale, float duration, Ease ease, string id)
    {
        var t = World.Ui.Tweens.Scale(Transform, scale, duration).SetEase(ease).SetId(id);
        if (!useUnscaledTime) t.OnGameTime();
        return t;
    }

    /// <summary>
    /// With a base of 1 the button jumps to 0.85 and grows to 1 over 0.28 s.
    /// </summary>
    public void PlayAppear()
    {
        KillAllTweens();
        Transform.LocalScale = baseScale * appearScaleFrom;
        var t = To(baseScale, appearDuration, appearEase, idAppear);
        if (useIdlePulse) t.OnComplete(StartIdle);
    }

    public void StartIdle()
    {
        World.Ui.Tweens.Kill(idIdle);
        // A held button keeps its squeeze; ReleaseToBase starts the pulse again afterwards.
        if (isPressed) return;
        Transform.LocalScale = baseScale;
        To(baseScale * idleScale, idleDuration, idleEase, idIdle).Loop(-1, LoopType.PingPong);
    }

    public void StopIdle() => World.Ui.Tweens.Kill(idIdle);

    public bool CanAnimate() => (button == null || button.Interactable) && IsActiveAndEnabled;

    public void OnPointerDown(PointerEvent e)
    {
        if (!CanAnimate()) return;
        isPressed = true;
        // Idle and press both write the same scale, so the pulse has to end before the squeeze
        // starts.
        StopIdle();
        World.Ui.Tweens.Kill(idPress);
        To(baseScale * pressScale, pressDuration, pressEase, idPress);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (isPressed && CanAnimate()) ReleaseToBase();
    }

    /// <summary>
    /// Sliding off releases like letting go; isPressed is then false, so a later pointer up does
    /// nothing.
    /// </summary>
    public void OnPointerExit(PointerEvent e)
    {
        if (isPressed && CanAnimate()) ReleaseToBase();
    }

    public void ReleaseToBase()
    {
        // Cleared before the tween, because StartIdle in its completion refuses to run while a
        // press is on. The release reuses idPress, so a new press replaces it.
        isPressed = false;
        World.Ui.Tweens.Kill(idPress);
        To(baseScale, releaseDuration, releaseEase, idPress).OnComplete(() =>
        {
            if (resumeIdleAfterRelease && useIdlePulse) StartIdle();
        });
    }

    public void OnSelect() { }

    public void OnDeselect()
    {
        if (CanAnimate()) ForceResetScale();
    }

    /// <summary>
    /// Jumps to the resting scale without a tween, unlike ReleaseToBase.
    /// </summary>
    public void ForceResetScale()
    {
        isPressed = false;
        World.Ui.Tweens.Kill(idPress);
        Transform.LocalScale = baseScale;
        if (useIdlePulse) StartIdle();
    }
}
