using System.Numerics;
using Strivo.Engine.Diagnostics;

namespace Strivo.Engine.Input;

public enum ActionKind { Button, Vector }

/// <summary>One report of an action: its value after the change, and whether that was a press or a release.</summary>
public readonly record struct ActionReport(InputAction Action, Vector2 Vector, float Value)
{
    public bool IsPressed => Value > 0.5f;
    public string Name => Action.Name;
}

/// <summary>What feeds an action: keys, pad buttons, a pad stick or trigger, or four keys as a direction.</summary>
public abstract record Binding
{
    internal abstract Vector2 Read(DeviceState d);

    public sealed record OfKey(Key Key) : Binding
    {
        internal override Vector2 Read(DeviceState d) => d.IsDown(Key) ? Vector2.UnitX : Vector2.Zero;
    }

    public sealed record OfPad(PadButton Button) : Binding
    {
        internal override Vector2 Read(DeviceState d) => d.IsDown(Button) ? Vector2.UnitX : Vector2.Zero;
    }

    /// <summary>A trigger or axis read as a button past a threshold.</summary>
    public sealed record OfAxis(PadAxis Axis, float Threshold = 0.5f) : Binding
    {
        internal override Vector2 Read(DeviceState d) => d.Axis(Axis) >= Threshold ? Vector2.UnitX : Vector2.Zero;
    }

    public sealed record OfMouse(MouseButton Button) : Binding
    {
        internal override Vector2 Read(DeviceState d) => d.IsDown(Button) ? Vector2.UnitX : Vector2.Zero;
    }

    /// <summary>Four keys as a direction, +y up (forward); diagonals have length 1.</summary>
    public sealed record OfKeys(Key Up, Key Down, Key Left, Key Right) : Binding
    {
        internal override Vector2 Read(DeviceState d)
        {
            var v = new Vector2((d.IsDown(Right) ? 1 : 0) - (d.IsDown(Left) ? 1 : 0), (d.IsDown(Up) ? 1 : 0) - (d.IsDown(Down) ? 1 : 0));
            return v.LengthSquared() > 1 ? Vector2.Normalize(v) : v;
        }
    }

    /// <summary>A pad stick with a dead zone, +y up.</summary>
    public sealed record OfStick(bool Left = true, float DeadZone = 0.15f) : Binding
    {
        internal override Vector2 Read(DeviceState d)
        {
            var v = Left ? new Vector2(d.Axis(PadAxis.LeftX), -d.Axis(PadAxis.LeftY)) : new Vector2(d.Axis(PadAxis.RightX), -d.Axis(PadAxis.RightY));
            float len = v.Length();
            if (len < DeadZone) return Vector2.Zero;
            return len > 1 ? v / len : v;
        }
    }

    /// <summary>The pad's d-pad as a direction.</summary>
    public sealed record OfDPad : Binding
    {
        internal override Vector2 Read(DeviceState d) => new(
            (d.IsDown(PadButton.DPadRight) ? 1 : 0) - (d.IsDown(PadButton.DPadLeft) ? 1 : 0),
            (d.IsDown(PadButton.DPadUp) ? 1 : 0) - (d.IsDown(PadButton.DPadDown) ? 1 : 0));
    }
}

/// <summary>
/// A named action of a map. It reports each change of its value: a button its press and, when asked, its
/// release; a vector every change, its return to zero included.
/// </summary>
public sealed class InputAction
{
    readonly List<Binding> _bindings = new();
    Vector2 _value;
    Vector2? _injected;

    public InputAction(string name, ActionKind kind, bool reportsRelease = false)
    {
        Name = name;
        Kind = kind;
        ReportsRelease = reportsRelease || kind == ActionKind.Vector;
    }

    public string Name { get; }
    public ActionKind Kind { get; }
    public bool ReportsRelease { get; }
    public IReadOnlyList<Binding> Bindings => _bindings;
    public Vector2 Vector => _value;
    public float Value => Kind == ActionKind.Button ? _value.X : _value.Length();
    public bool IsPressed => Kind == ActionKind.Button && _value.X > 0.5f;

    /// <summary>Raised on each reported change, while the action's map is the active one.</summary>
    public event Action<ActionReport>? Reported;

    internal int Subscribers => Reported?.GetInvocationList().Length ?? 0;

    public InputAction Bind(params Binding[] bindings)
    {
        _bindings.AddRange(bindings);
        return this;
    }

    public void ClearBindings() => _bindings.Clear();

    /// <summary>Holds a value from code (an on-screen control); null hands back to the devices.</summary>
    public void Inject(Vector2? value) => _injected = value;

    public void Inject(bool pressed) => _injected = pressed ? Vector2.UnitX : null;

    internal void Update(DeviceState d, bool report)
    {
        Vector2 v = Vector2.Zero;
        if (_injected is { } inj) v = inj;
        else if (Kind == ActionKind.Button)
        {
            foreach (var b in _bindings)
                if (b.Read(d).X > 0.5f) { v = Vector2.UnitX; break; }
        }
        else
        {
            // The strongest binding wins, so a stick at rest does not mask the keys.
            foreach (var b in _bindings)
            {
                var r = b.Read(d);
                if (r.LengthSquared() > v.LengthSquared()) v = r;
            }
        }
        if (v == _value) return;
        bool wasPressed = _value.X > 0.5f;
        _value = v;
        if (!report) return;
        if (Kind == ActionKind.Button)
        {
            bool pressed = v.X > 0.5f;
            if (pressed == wasPressed) return;
            if (!pressed && !ReportsRelease) return;
        }
        Raise(new ActionReport(this, v, Kind == ActionKind.Button ? v.X : v.Length()));
    }

    internal void ResetValue() => _value = Vector2.Zero;

    void Raise(ActionReport report)
    {
        var handlers = Reported;
        if (handlers == null) return;
        foreach (Action<ActionReport> h in handlers.GetInvocationList())
        {
            try
            {
                h(report);
            }
            catch (Exception e)
            {
                Log.Error(e, $"[Input] Handler of {Name}");
            }
        }
    }
}

/// <summary>A named set of actions ("MatchEngine", "UI"); only the active map reports.</summary>
public sealed class ActionMap
{
    readonly List<InputAction> _actions = new();

    public ActionMap(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<InputAction> Actions => _actions;

    /// <summary>The actions as they stood before the latest change: what a frame dispatches over, so a handler
    /// that adds an action neither disturbs the walk nor costs a copy every frame.</summary>
    internal InputAction[] Snapshot { get; private set; } = [];

    public InputAction Add(InputAction action)
    {
        if (Find(action.Name) != null) throw new ArgumentException($"Map {Name} already has an action {action.Name}.");
        _actions.Add(action);
        Snapshot = [.. _actions];
        return action;
    }

    public InputAction? Find(string name) => _actions.FirstOrDefault(a => a.Name == name);

    public InputAction this[string name] => Find(name) ?? throw new KeyNotFoundException($"Map {Name} has no action {name}.");
}
