namespace Strivo.Engine.Input;

/// <summary>The device a user touched last; screens show hints for it.</summary>
public enum DeviceKind { Keyboard, Mouse, Gamepad, Touch }
