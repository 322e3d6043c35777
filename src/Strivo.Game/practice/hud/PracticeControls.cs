using Strivo.Engine;
using Strivo.Game.Foundation.Input;

namespace Strivo.Game.Practice;

/// <summary>
/// The practice figure's controls: the on-screen stick's axes and the four on-screen buttons. Keys and pad
/// press a button only while it is shown (<see cref="PracticeInput"/>); the pointer presses it too.
/// </summary>
public static class PracticeControls
{
    public const string Fire1 = "Fire1", Fire2 = "Fire2", Fire3 = "Fire3", Sprint = "PracticeSprint";

    public static float Horizontal => World.Input.Joystick(GameInputMaps.MovementJoystick).Value.X;
    public static float Vertical => World.Input.Joystick(GameInputMaps.MovementJoystick).Value.Y;

    public static bool Held(string button) => World.Input.Button(button).IsPressed;
}
