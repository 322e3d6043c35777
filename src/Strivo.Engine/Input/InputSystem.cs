namespace Strivo.Engine.Input;

/// <summary>Devices fed by the window or a test, action maps read by the game, and the on-screen controls.</summary>
public sealed class InputSystem
{
    internal void BeginFrame() { }
}
