/*
 * Follows a NavigationManager's index updates and shows the panel at the same index. Hook
 * subscribes from both enabling and starting, and disabling unsubscribes.
 */
using System.Globalization;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Ui.Navigation;

/// <summary>Shows the page panel of the current tab and hides the others.</summary>
public sealed class NavigationCategory : Component
{
    public NavigationManager? navigationManager;
    public Panel?[] panels = [];
    NavigationManager? _hooked;

    protected override void OnEnabled() => Hook();

    protected override void OnStart() => Hook();

    void Hook()
    {
        // Covers a manager assigned only after enabling, and stops the second call from
        // subscribing twice to the same manager.
        if (navigationManager == null || _hooked == navigationManager) return;
        _hooked = navigationManager;
        navigationManager.OnNavigationUpdate += NavUpdate;
    }

    protected override void OnDisabled()
    {
        if (_hooked != null) _hooked.OnNavigationUpdate -= NavUpdate;
        _hooked = null;
    }

    public void NavUpdate(int index)
    {
        Log.Write(LogLevel.Debug, string.Format(CultureInfo.InvariantCulture, "Catergory Update {0}", index));
        // The others disappear before the chosen one appears. An index of -1 matches no panel, so
        // all of them are hidden.
        for (int i = 0; i < panels.Length; i++)
            if (panels[i] is { } p && i != index) p.Disappear();
        if (index >= 0 && index < panels.Length && panels[index] is { } shown) shown.Appear();
    }
}
