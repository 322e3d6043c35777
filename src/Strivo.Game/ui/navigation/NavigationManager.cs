using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Ui.GamepadInput;

namespace Strivo.Game.Ui.Navigation;

/// <summary>
/// A strip of tabs of which at most one is current (-1 for none): the one tab system of the interface.
/// <see cref="Ui.Widgets.Tabs.Strip"/> builds the game's look of it; a click on the current tab does nothing.
/// </summary>
public sealed class NavigationManager : Component
{
    public NavigationMember[] members = [];
    public Action<int>? OnNavigationUpdate;
    public Action<int>? OnNavigationHover;
    public SceneEvent OnNavUpdate { get; } = new();
    public string? onSelectSoundId;
    public int selectOnAwake = -1;
    public bool snapOnSelection;
    public bool isClickable = true;

    public int Length => members.Length;
    public int CurrentIndex { get; private set; } = -1;
    public IReadOnlyList<NavigationMember> Members => members;

    readonly HashSet<NavigationMember> _hooked = new();

    // Builders add the tabs after the manager, so the members are gathered when it starts, unless the builder
    // gathered them already (a strip that later hides some of its tabs keeps them all).
    protected override void OnStart()
    {
        if (members.Length == 0) RefreshMembers();
        if (selectOnAwake != -1) OnInteraction(selectOnAwake);
    }

    public void RefreshMembers()
    {
        var found = new List<NavigationMember>();
        Collect(Object, found);
        members = found.ToArray();
        for (int i = 0; i < members.Length; i++)
        {
            int index = i;
            members[i].OnNavigationMemberClick = () => OnInteraction(index);
            // A second gathering must not report a hover twice.
            if (!_hooked.Add(members[i])) continue;
            members[i].onHover.AddListener(() => OnHover(index));
            members[i].onUnHover.AddListener(() => OnHover(-1));
        }
    }

    static void Collect(SceneObject o, List<NavigationMember> into)
    {
        foreach (var c in o.Components)
            if (c is NavigationMember m) into.Add(m);
        foreach (var child in o.Transform.Children)
            if (child.Object.ActiveSelf) Collect(child.Object, into);
    }

    int Clamp(int value) => Math.Clamp(value, -1, Length - 1);

    public void SetIndex(int value) => SetIndex(value, false);

    public void SetIndex(int value, bool ignoreSnap)
    {
        CurrentIndex = Clamp(value);
        IndexUpdate(false, ignoreSnap).Forget("[NavigationManager] Index update");
    }

    public void SetIndexSilent(int value)
    {
        CurrentIndex = Clamp(value);
        IndexUpdate(true, true).Forget("[NavigationManager] Index update");
    }

    public void OnInteraction(int index)
    {
        InterfaceSound.Play(onSelectSoundId);
        CurrentIndex = Clamp(index);
        IndexUpdate(false, false).Forget("[NavigationManager] Index update");
    }

    /// <summary>The next or previous shown tab, wrapping (shoulder buttons, Q and E); hidden tabs are passed over.</summary>
    public void Step(int by)
    {
        int i = CurrentIndex;
        for (int tried = 0; tried < Length; tried++)
        {
            i = ((i + by) % Length + Length) % Length;
            if (members[i].Object.ActiveSelf) break;
        }
        if (Length > 0) SetIndex(i);
    }

    public void OnHover(int index) => OnNavigationHover?.Invoke(index);

    public NavigationMember? GetActiveMember() => CurrentIndex >= 0 && CurrentIndex < members.Length ? members[CurrentIndex] : null;

    internal async Task IndexUpdate(bool isSilent, bool ignoreSnap)
    {
        if (!isClickable) return;
        for (int i = 0; i < members.Length; i++)
        {
            if (i == CurrentIndex) members[i].SetAsActiveMember();
            else if (members[i].IsCurrentlySelected) members[i].NoLongerActive();
        }
        OnNavUpdate.Invoke();
        if (isSilent) return;
        OnNavigationUpdate?.Invoke(CurrentIndex);
        if (snapOnSelection && CurrentIndex >= 0 && !ignoreSnap && GetActiveMember() is { } active) await SnapManager.AutoSnap(active, true);
    }
}
