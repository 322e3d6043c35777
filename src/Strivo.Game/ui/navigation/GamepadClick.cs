/*
 * Listens for one UI action while enabled and turns its press into a click on the first ISnappable
 * of the same object. Listening starts a frame after enabling and ends on disabling.
 */
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Input;
using Strivo.Game.Ui.GamepadInput;

namespace Strivo.Game.Ui.Navigation;

/// <summary>Lets one action of the "UI" map (Escape or the pad's east for "Approve") click its own button.</summary>
public sealed class GamepadClick : Component
{
    public string actionMap = "Approve";
    InputListener? inputListener;

    protected override void OnEnabled() => Listen().Forget("[GamepadClick] Enable");

    async Task Listen()
    {
        await World.NextFrames(1);
        // During the wait the component may have been disabled, or disabled and enabled again; the
        // second check keeps two pending calls from registering two listeners.
        if (!IsActiveAndEnabled || inputListener != null) return;
        inputListener = new InputListener(GameInputMaps.UI, 0);
        inputListener.RegisterAction(actionMap, InputUpdate);
    }

    protected override void OnDisabled()
    {
        inputListener?.Clear();
        inputListener = null;
    }

    public bool InputUpdate(ActionReport context)
    {
        if (context.Value != 1) return false;
        var target = Object.Components.OfType<ISnappable>().FirstOrDefault();
        // The click needs the target to be in the snap manager's layer, but the press is reported
        // as true either way.
        if (target != null && SnapManager.Current is { } m && m.IsInLayer(target)) target.OnClick();
        return true;
    }
}
