namespace Strivo.Engine.Animation;

// Parameters live in arrays indexed as the controller declares them, so that transitions test numbers, not
// names. A name the controller lacks is kept aside (and read back), so one piece of game code can drive
// controllers that differ; it takes effect if a later controller declares it.
public sealed partial class Animator
{
    float[] _values = Array.Empty<float>();
    readonly Dictionary<string, float> _loose = new(StringComparer.Ordinal);

    int IndexOf(string name) =>
        _controller != null && _controller.Compiled.ParameterIndex.TryGetValue(name, out var i) ? i : -1;

    void Set(string name, float value)
    {
        int i = IndexOf(name);
        if (i >= 0) _values[i] = value;
        else _loose[name] = value;
    }

    float Get(string name)
    {
        int i = IndexOf(name);
        if (i >= 0) return _values[i];
        return _loose.TryGetValue(name, out var v) ? v : 0;
    }

    /// <summary>
    /// Where the current controller keeps a parameter (-1 if it declares none of that name), for a caller that
    /// sets it every frame: <see cref="SetValue"/> and <see cref="GetValue"/> then skip the lookup by name. A slot
    /// holds only while <see cref="Controller"/> stays the same.
    /// </summary>
    public int SlotOf(string name) => IndexOf(name);

    /// <summary>Sets the parameter in a slot of the current controller (a float, a bool as 0 or 1, an integer).</summary>
    public void SetValue(int slot, float value) => _values[slot] = value;

    public float GetValue(int slot) => _values[slot];

    public void SetFloat(string name, float value) => Set(name, value);
    public float GetFloat(string name) => Get(name);
    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);
    public bool GetBool(string name) => Get(name) != 0;
    public void SetInteger(string name, int value) => Set(name, value);
    public int GetInteger(string name) => (int)Get(name);
    /// <summary>Sets a trigger; it stays set until a transition that tests it fires, or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, 1);
    public void ResetTrigger(string name) => Set(name, 0);
    public bool IsTriggerSet(string name) => Get(name) != 0;

    public void ResetAllTriggers()
    {
        if (_controller != null)
        {
            var ps = _controller.Compiled.Parameters;
            for (int i = 0; i < ps.Length; i++)
                if (ps[i].Kind == ParameterKind.Trigger) _values[i] = 0;
        }
        _loose.Clear();
    }

    void ResetParameters(CompiledController c)
    {
        _values = new float[c.Parameters.Length];
        for (int i = 0; i < _values.Length; i++)
        {
            var p = c.Parameters[i];
            _values[i] = p.Kind == ParameterKind.Trigger ? 0 : p.Default;
            if (_loose.Remove(p.Name, out var early)) _values[i] = early;
        }
    }

    bool Holds(in CompiledCondition c)
    {
        float v = _values[c.Parameter];
        return c.Mode switch
        {
            ConditionMode.If => v != 0,
            ConditionMode.IfNot => v == 0,
            ConditionMode.Greater => v > c.Threshold,
            ConditionMode.Less => v < c.Threshold,
            ConditionMode.Equals => (int)v == (int)c.Threshold,
            _ => (int)v != (int)c.Threshold,
        };
    }
}
