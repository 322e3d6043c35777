using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Game.Foundation.Input;

namespace Strivo.Game.Foundation.Startup;

/// <summary>
/// Switches the player's input between playing ("MatchEngine", with the on-screen stick shown) and menus
/// ("UI", stick hidden). The state lives in the input system; this class keeps none.
/// </summary>
public static class GameInput
{
    /// <summary>The current action map's name; empty before any map has been chosen.</summary>
    public static string ActiveMap => World.Input.ActiveMap?.Name ?? "";

    /// <summary>The control scheme of the device used last.</summary>
    public static string ActiveSchema => World.Input.LastDevice switch
    {
        DeviceKind.Gamepad => GameInputMaps.GamepadScheme,
        DeviceKind.Touch => GameInputMaps.TouchScheme,
        _ => GameInputMaps.KeyboardScheme,
    };

    public static void SwitchToMatchEngine()
    {
        GameInputMaps.EnsureInstalled();
        World.Input.SwitchMap(GameInputMaps.MatchEngine);
        World.Input.Joystick(GameInputMaps.MovementJoystick).Enabled = true;
    }

    public static void SwitchToUI()
    {
        GameInputMaps.EnsureInstalled();
        World.Input.SwitchMap(GameInputMaps.UI);
        World.Input.Joystick(GameInputMaps.MovementJoystick).Enabled = false;
    }
}
