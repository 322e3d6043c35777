namespace Strivo.Engine.Input;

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

    public bool IsHeldBy(object source) => _holders.Contains(source);

    /// <summary>Presses for a source that does not hold it, releases for one that does: a latch for a pointer
    /// that must let go of a button to drag something else while the button stays down.</summary>
    public void Toggle(object source)
    {
        if (IsHeldBy(source)) Release(source);
        else Press(source);
    }

    public void ReleaseAll()
    {
        if (!IsPressed) return;
        _holders.Clear();
        Released?.Invoke();
    }
}
