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

    public bool IsDragged => _drag != null;
}

/// <summary>
/// An on-screen button, known by name. Pointer, keys and pad press it; press and release callbacks fire once
/// each. Hiding it (<see cref="Visible"/> false) releases it.
/// </summary>
public sealed class VirtualButton
{
    readonly HashSet<object> _holders = new();
    bool _visible = true;

    public VirtualButton(string name) => Name = name;

    public string Name { get; }
    public bool IsPressed => _holders.Count > 0;
    public bool Interactable { get; set; } = true;

    public bool Visible
    {
        get => _visible;
        set
        {
            _visible = value;
            if (!value) ReleaseAll();
        }
    }

    public event Action? Pressed;
    public event Action? Released;

    /// <summary>Presses on behalf of a source (the pointer, a key); the button is down while any source holds it.</summary>
    public void Press(object source)
    {
        if (!_visible || !Interactable) return;
        bool was = IsPressed;
        _holders.Add(source);
        if (!was) Pressed?.Invoke();
    }

    public void Release(object source)
    {
        if (!_holders.Remove(source)) return;
        if (!IsPressed) Released?.Invoke();
    }

    public void ReleaseAll()
    {
        if (!IsPressed) return;
        _holders.Clear();
        Released?.Invoke();
    }
}
