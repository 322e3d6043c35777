using System.Numerics;
using Strivo.Engine.Diagnostics;

namespace Strivo.Engine.Input;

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
