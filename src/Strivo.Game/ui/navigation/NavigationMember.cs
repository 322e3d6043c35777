/*
 * Holds the selected state of one tab and plays its animations. A click goes to
 * OnNavigationMemberClick, which NavigationManager sets; its index update then calls
 * SetAsActiveMember on the current tab and NoLongerActive on others still marked selected.
 */
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Animators;

namespace Strivo.Game.Ui.Navigation;

/// <summary>One tab of a strip: the current tab cannot be clicked again unless <see cref="disableSingleForcing"/>.</summary>
public sealed class NavigationMember : InteractiveUIElement
{
    public UIAnimation[] onActiveAnimation = [];
    public UIAnimation[] onDeactiveAnimation = [];
    public SceneEvent onActive { get; } = new();
    public SceneEvent onDeactive { get; } = new();
    public bool disableSingleForcing;
    public bool IsCurrentlySelected { get; private set; }
    public Action? OnNavigationMemberClick;

    public override void OnPointerClick(PointerEvent eventData)
    {
        // Read before the base call, so a change of the flag during that call does not decide
        // whether this click counts.
        bool interactable = IsInteractable;
        base.OnPointerClick(eventData);
        if (interactable) OnNavigationMemberClick?.Invoke();
    }

    public void SetAsActiveMember()
    {
        if (!disableSingleForcing) _isInteractable = false;
        blockAnimations = false;
        StopPointerAnimations();
        IsCurrentlySelected = true;
        onActive.Invoke();
        foreach (var a in onActiveAnimation) a.Play(this, null);
        foreach (var a in pointerExitAnimation) a.Play(this, null);
    }

    public void NoLongerActive()
    {
        onDeactive.Invoke();
        StopPointerAnimations();
        // A tab inactive in the hierarchy stops here still marked selected, so the manager's next
        // index update calls this again unless the tab is then current.
        if (!Object.ActiveInHierarchy) return;
        _isInteractable = true;
        IsCurrentlySelected = false;
        foreach (var a in onDeactiveAnimation) a.Play(this, null);
    }
}
