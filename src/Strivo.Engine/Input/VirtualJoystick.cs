using System.Numerics;

namespace Strivo.Engine.Input;

/// <summary>
/// An on-screen stick, known by name ("Movement"). Its value is the pointer drag when there is one, otherwise
/// what the keys or the pad feed it; length at most 1. A disabled stick reads zero.
/// </summary>
public sealed class VirtualJoystick
{
    Vector2? _drag;

    public VirtualJoystick(string name) => Name = name;

    public string Name { get; }
    public bool Enabled { get; set; } = true;
    /// <summary>Keys or pad, fed every frame by whoever owns the binding.</summary>
    public Vector2 DeviceValue { get; set; }

    public Vector2 Value
    {
        get
        {
            if (!Enabled) return Vector2.Zero;
            var v = _drag ?? DeviceValue;
            float len = v.Length();
            return len > 1 ? v / len : v;
        }
    }

    /// <summary>The pointer's drag from the stick's centre as a share of its radius; null when released.</summary>
    public void SetDrag(Vector2? drag) => _drag = drag;

}
