namespace Strivo.Engine.Input;

/// <summary>Gamepad buttons by position: south is the bottom face button.</summary>
public enum PadButton
{
    South, East, West, North, LeftShoulder, RightShoulder, Start, Select,
    DPadUp, DPadDown, DPadLeft, DPadRight, LeftStick, RightStick,
}
