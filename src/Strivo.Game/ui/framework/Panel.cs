/*
 * Runs a show and hide cycle whose steps subclasses override and other components listen to.
 * Appear switches the group on, calls OnAppearing and hands OnAppeared to the animations as their
 * completion step; Disappear mirrors it with Deactivated, OnDisappearing and OnDisappeared.
 * IsActive guards both entries, so a repeated call does nothing. Overrides need to call the base
 * versions, because the input switching, sounds, events and the close-all subscription live there.
 */
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Ui.Animators;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.Ui;

/// <summary>
/// One screen or part of a screen: shows and hides its canvas group (on a child object, so the panel itself
/// stays enabled and keeps hearing its records) with animated transitions, plays its sounds and offers hooks.
/// <see cref="IsActive"/> is true from the start of an appearance to the start of a disappearance. While
/// enabled it hides on <see cref="CloseAllPanelsEvent"/>.
/// </summary>
public class Panel : Component
{
    public CanvasGroup? canvasGroup;
    public UIAnimation[] appearAnimation = [];
    public UIAnimation[] disappearAnimation = [];
    public bool dontDisableWhenDisappear;
    public string? appearSoundId;
    public string? disappearSoundId;
    public SceneEvent AppearedEvent { get; } = new();
    /// <summary>
    /// Raised at the end of a disappearance, after the group object is switched off;
    /// OnDisappearingEvent marks the start.
    /// </summary>
    public SceneEvent DisappearEvent { get; } = new();
    public SceneEvent OnAppearingEvent { get; } = new();
    public SceneEvent OnDisappearingEvent { get; } = new();
    public bool PreviewAppear;
    public bool PreviewDisappear;

    public bool IsActive { get; protected set; }

    /// <summary>
    /// Null for an unset or a destroyed group, so callers need one check only.
    /// </summary>
    SceneObject? GroupObject => canvasGroup != null && Component.Exists(canvasGroup) ? canvasGroup.Object : null;

    protected override void OnEnabled() => EventManager.Subscribe<CloseAllPanelsEvent>(CloseAll);

    protected override void OnDisabled() => EventManager.UnSubscribe<CloseAllPanelsEvent>(CloseAll);

    void CloseAll(CloseAllPanelsEvent eventObject) => Disappear();

    public void Appear()
    {
        if (IsActive) return;
        IsActive = true;
        if (GroupObject is { ActiveSelf: false } g) g.SetActive(true);
        // On a disabled panel the call ends here: IsActive is true and the group is on, but no
        // hook, sound or animation runs.
        if (!IsActiveAndEnabled) return;
        UIAnimation.StopAll(disappearAnimation);
        OnAppearing();
        UIAnimation.PlayAll(appearAnimation, this, OnAppeared);
    }

    public void Disappear()
    {
        if (!IsActive) return;
        if (!Exists(this) || !IsActiveAndEnabled) return;
        IsActive = false;
        // Input is cut before the animation starts, so the group takes none while it fades, and
        // also when the group is already hidden and the next check ends the call.
        Deactivated();
        if (GroupObject is not { ActiveInHierarchy: true }) return;
        UIAnimation.StopAll(appearAnimation);
        OnDisappearing();
        UIAnimation.PlayAll(disappearAnimation, this, OnDisappeared);
    }

    protected virtual void OnAppearing()
    {
        if (canvasGroup != null)
        {
            canvasGroup.BlocksPointer = true;
            canvasGroup.Interactable = true;
        }
        OnAppearingEvent.Invoke();
        InterfaceSound.Play(appearSoundId);
    }

    protected virtual void OnDisappearing()
    {
        OnDisappearingEvent.Invoke();
        InterfaceSound.Play(disappearSoundId);
    }

    protected virtual void OnAppeared() => AppearedEvent.Invoke();

    protected virtual void Deactivated()
    {
        if (canvasGroup == null) return;
        canvasGroup.BlocksPointer = false;
        canvasGroup.Interactable = false;
    }

    protected virtual void OnDisappeared()
    {
        if (!dontDisableWhenDisappear) GroupObject?.SetActive(false);
        DisappearEvent.Invoke();
    }

    protected virtual void AppearPreview() => Appear();

    protected virtual void DisappearPreview() => Disappear();

    protected override void OnUpdate()
    {
        if (PreviewAppear)
        {
            PreviewAppear = false;
            AppearPreview();
        }
        if (PreviewDisappear)
        {
            PreviewDisappear = false;
            DisappearPreview();
        }
    }
}
