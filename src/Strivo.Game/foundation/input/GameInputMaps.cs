using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;

namespace Strivo.Game.Foundation.Input;

/// <summary>
/// The two action maps and their bindings, after the control table: keys and pad feed the same actions, and
/// the stick "Move" also feeds the on-screen joystick "Movement", which the mouse can drag as well.
/// </summary>
public static class GameInputMaps
{
    public const string MatchEngine = "MatchEngine";
    public const string UI = "UI";
    public const string MovementJoystick = "Movement";

    public const string KeyboardScheme = "Keyboard&Mouse";
    public const string GamepadScheme = "Gamepad";
    public const string TouchScheme = "Touch";

    /// <summary>Adds both maps to the world's input unless it has them already.</summary>
    public static void EnsureInstalled()
    {
        var input = World.Input;
        if (input.Map(MatchEngine) == null) input.AddMap(BuildMatchEngine(input));
        if (input.Map(UI) == null) input.AddMap(BuildUi());
    }

    static ActionMap BuildMatchEngine(InputSystem input)
    {
        var map = new ActionMap(MatchEngine);
        var move = map.Add(new InputAction("Move", ActionKind.Vector))
            .Bind(new Binding.OfKeys(Key.Up, Key.Down, Key.Left, Key.Right), new Binding.OfKeys(Key.W, Key.S, Key.A, Key.D), new Binding.OfStick());
        // With the ball J passes, without it J switches player: both actions hear the same button.
        map.Add(new InputAction("ChangePlayer", ActionKind.Button)).Bind(new Binding.OfKey(Key.J), new Binding.OfPad(PadButton.South));
        map.Add(new InputAction("Pass", ActionKind.Button, reportsRelease: true)).Bind(new Binding.OfKey(Key.J), new Binding.OfPad(PadButton.South));
        map.Add(new InputAction("ThroughtPass", ActionKind.Button)).Bind(new Binding.OfKey(Key.I), new Binding.OfPad(PadButton.North));
        map.Add(new InputAction("Tackle", ActionKind.Button, reportsRelease: true)).Bind(new Binding.OfKey(Key.K), new Binding.OfPad(PadButton.East));
        map.Add(new InputAction("Shoot", ActionKind.Button, reportsRelease: true)).Bind(new Binding.OfKey(Key.K), new Binding.OfPad(PadButton.East));
        map.Add(new InputAction("Cross", ActionKind.Button)).Bind(new Binding.OfKey(Key.L), new Binding.OfPad(PadButton.West));
        map.Add(new InputAction("Sprint", ActionKind.Button, reportsRelease: true))
            .Bind(new Binding.OfKey(Key.LeftShift), new Binding.OfKey(Key.RightShift), new Binding.OfAxis(PadAxis.RightTrigger));
        map.Add(new InputAction("ChangeTacticHigh", ActionKind.Button)).Bind(new Binding.OfKey(Key.E), new Binding.OfPad(PadButton.DPadRight));
        map.Add(new InputAction("ChangeTacticLow", ActionKind.Button)).Bind(new Binding.OfKey(Key.Q), new Binding.OfPad(PadButton.DPadLeft));
        map.Add(new InputAction("Pause", ActionKind.Button)).Bind(new Binding.OfKey(Key.Escape), new Binding.OfPad(PadButton.Start));

        var stick = input.Joystick(MovementJoystick);
        move.Reported += r => stick.DeviceValue = r.Vector;
        // A map switch clears the actions without a report; the stick must not keep a stale push.
        input.MapChanged += _ => stick.DeviceValue = Vector2.Zero;
        return map;
    }

    static ActionMap BuildUi()
    {
        var map = new ActionMap(UI);
        map.Add(new InputAction("Navigate", ActionKind.Vector))
            .Bind(new Binding.OfKeys(Key.Up, Key.Down, Key.Left, Key.Right), new Binding.OfKeys(Key.W, Key.S, Key.A, Key.D), new Binding.OfStick(), new Binding.OfDPad());
        map.Add(new InputAction("Submit", ActionKind.Button)).Bind(new Binding.OfKey(Key.Enter), new Binding.OfPad(PadButton.South));
        // Tab strips step with the shoulders, and with Q and E as in a match.
        map.Add(new InputAction("Left", ActionKind.Button)).Bind(new Binding.OfKey(Key.Q), new Binding.OfPad(PadButton.LeftShoulder));
        map.Add(new InputAction("Right", ActionKind.Button)).Bind(new Binding.OfKey(Key.E), new Binding.OfPad(PadButton.RightShoulder));
        // The screen's back button listens to this one.
        map.Add(new InputAction("Approve", ActionKind.Button)).Bind(new Binding.OfKey(Key.Escape), new Binding.OfPad(PadButton.East));
        return map;
    }
}
