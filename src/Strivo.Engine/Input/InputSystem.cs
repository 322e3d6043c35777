using System.Numerics;

namespace Strivo.Engine.Input;

/// <summary>
/// Devices fed by the window or a test, the action maps read by the game (only the active one reports), and
/// the on-screen controls by name. One action set lives for the whole run.
/// </summary>
public sealed class InputSystem
{
    readonly Dictionary<string, ActionMap> _maps = new(StringComparer.Ordinal);
    readonly Dictionary<string, VirtualJoystick> _sticks = new(StringComparer.Ordinal);
    readonly Dictionary<string, VirtualButton> _buttons = new(StringComparer.Ordinal);
    ActionMap? _active;

    public DeviceState Devices { get; } = new();
    public ActionMap? ActiveMap => _active;
    public DeviceKind LastDevice => Devices.LastDevice;

    /// <summary>Raised when the active map changes (the match shows or hides its on-screen controls).</summary>
    public event Action<ActionMap?>? MapChanged;
    /// <summary>Raised when the device last used changes kind, for key hints.</summary>
    public event Action<DeviceKind>? DeviceChanged;

    /// <summary>Handlers of these events and of every action's reports (leak counts).</summary>
    internal int Subscribers
    {
        get
        {
            int n = (MapChanged?.GetInvocationList().Length ?? 0) + (DeviceChanged?.GetInvocationList().Length ?? 0);
            foreach (var map in _maps.Values)
                foreach (var a in map.Actions) n += a.Subscribers;
            return n;
        }
    }

    public ActionMap AddMap(ActionMap map)
    {
        _maps[map.Name] = map;
        return map;
    }

    public ActionMap? Map(string name) => _maps.TryGetValue(name, out var m) ? m : null;

    /// <summary>Makes one map the reporting one; the others fall silent with their values cleared.</summary>
    public void SwitchMap(string? name)
    {
        var next = name == null ? null : Map(name) ?? throw new ArgumentException($"No action map {name}.");
        if (next == _active) return;
        if (_active != null)
            foreach (var a in _active.Actions) a.ResetValue();
        // A stick or arrows held through the switch push on in the new map: its vectors report what is held at
        // the next frame (they kept reading it silently). Buttons held through it stay quiet until pressed again,
        // so the press that closed a panel is not also a pass.
        if (next != null)
            foreach (var a in next.Actions)
                if (a.Kind == ActionKind.Vector) a.ResetValue();
        _active = next;
        MapChanged?.Invoke(next);
    }

    public VirtualJoystick Joystick(string name)
    {
        if (!_sticks.TryGetValue(name, out var s)) _sticks[name] = s = new VirtualJoystick(name);
        return s;
    }

    public VirtualButton Button(string name)
    {
        if (!_buttons.TryGetValue(name, out var b)) _buttons[name] = b = new VirtualButton(name);
        return b;
    }

    public IEnumerable<VirtualButton> Buttons => _buttons.Values;

    DeviceKind _lastReported = DeviceKind.Keyboard;

    internal void BeginFrame()
    {
        Devices.BeginFrame();
        if (Devices.LastDevice != _lastReported)
        {
            _lastReported = Devices.LastDevice;
            DeviceChanged?.Invoke(_lastReported);
        }
        foreach (var map in _maps.Values)
        {
            bool report = map == _active;
            foreach (var a in map.Snapshot) a.Update(Devices, report);
        }
        // After the actions have read this frame's presses: a quick click's release reaches them next frame.
        foreach (var b in _buttons.Values) b.BeginFrame();
    }

}
