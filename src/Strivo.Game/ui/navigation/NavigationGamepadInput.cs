using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Input;
using Strivo.Game.Ui.GamepadInput;

namespace Strivo.Game.Ui.Navigation;

/// <summary>Steps a tab strip with "Left" and "Right" (the shoulders, Q and E) while its layer is the active one.</summary>
public sealed class NavigationGamepadInput : Component
{
    public const string LEFT = "Left";
    public const string RIGHT = "Right";

    public NavigationManager? manager;
    /// <summary>The on-screen hints of the two actions, shown while the cursor is.</summary>
    public SceneObject? navigationHints;
    InputListener? inputListener;

    protected override void OnCreated() => manager ??= GetComponent<NavigationManager>();

    protected override void OnEnabled()
    {
        inputListener = new InputListener(GameInputMaps.UI, 0);
        inputListener.RegisterAction(LEFT, Left);
        inputListener.RegisterAction(RIGHT, Right);
    }

    protected override void OnDisabled()
    {
        inputListener?.Clear();
        inputListener = null;
    }

    protected override void OnUpdate() => navigationHints?.SetActive(SnapManager.Current is { IsEnabled: true });

    public bool Left(ActionReport context)
    {
        if (!context.IsPressed) return false;
        InputUpdate(false).Forget("[NavigationGamepadInput] Left");
        return true;
    }

    public bool Right(ActionReport context)
    {
        if (!context.IsPressed) return false;
        InputUpdate(true).Forget("[NavigationGamepadInput] Right");
        return true;
    }

    public async Task InputUpdate(bool forward)
    {
        var layer = GetComponentInParent<SnapLayer>() ?? throw new InvalidOperationException("[NavigationGamepadInput] needs a snap layer on its object or above.");
        if (manager == null || SnapManager.Current is not { } snap || !snap.IsActiveLayer(layer.Layer)) return;
        int c = manager.CurrentIndex + (forward ? 1 : -1);
        if (c < 0) c = manager.Length - 1;
        else if (c >= manager.Length) c = 0;
        manager.SetIndexSilent(c);
        if (manager.GetActiveMember() is { } active) await SnapManager.AutoSnap(active, true);
        manager.SetIndex(c);
    }
}
