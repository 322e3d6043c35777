using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Input;
using Strivo.Game.Ui.GamepadInput;

namespace Strivo.Game.Ui.Navigation;

/// <summary>
/// Steps a tab strip with "Left" and "Right" (the shoulders, Q and E) while it shows: every strip built by
/// <see cref="Ui.Widgets.Tabs.Strip"/> has one. Under a cursor layer it steps only while that layer is the active
/// one, and the cursor follows to the new tab unless <see cref="Stepped"/> puts the focus elsewhere.
/// </summary>
public sealed class NavigationGamepadInput : Component
{
    public const string LEFT = "Left";
    public const string RIGHT = "Right";

    public NavigationManager? manager;
    /// <summary>The on-screen hints of the two actions, shown while the cursor is.</summary>
    public SceneObject? navigationHints;
    /// <summary>Called with the new tab after a step; a screen whose tabs lead to content focuses that.</summary>
    public Action<int>? Stepped;
    InputListener? inputListener;

    protected override void OnCreated() => manager ??= GetComponent<NavigationManager>();

    protected override void OnEnabled()
    {
        inputListener = new InputListener(GameInputMaps.UI, 0);
        inputListener.RegisterAction(LEFT, r => Step(r, -1));
        inputListener.RegisterAction(RIGHT, r => Step(r, 1));
    }

    protected override void OnDisabled()
    {
        inputListener?.Clear();
        inputListener = null;
    }

    protected override void OnUpdate() => navigationHints?.SetActive(SnapManager.Current is { IsEnabled: true });

    bool Step(ActionReport report, int by)
    {
        if (!report.IsPressed || manager is not { Length: > 0 }) return false;
        var layer = GetComponentInParent<SnapLayer>();
        if (layer != null && (SnapManager.Current is not { } snap || !snap.IsActiveLayer(layer.Layer))) return false;
        manager.Step(by);
        if (Stepped != null) Stepped(manager.CurrentIndex);
        else if (layer != null && manager.GetActiveMember() is { } active) SnapManager.AutoSnap(active, true).Forget("[NavigationGamepadInput] Step");
        return true;
    }
}
