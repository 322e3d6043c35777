namespace Strivo.Engine.Input;

/// <summary>
/// An on-screen button, known by name. Pointer, keys and pad press it; press and release callbacks fire once
/// each. Hiding it (<see cref="Visible"/> false) releases it. A press is down for at least one whole frame: a
/// quick click, pressed and released within one picture (by the interface, after that frame's updates), lets go
/// only once a frame's updates and actions have seen it down.
/// </summary>
public sealed class VirtualButton
{
    readonly HashSet<object> _holders = new(), _lettingGo = new();
    bool _visible = true;
    // Frames begun since the button went down; a release before the second is held over.
    int _framesDown = 2;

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
        _lettingGo.Remove(source);
        _holders.Add(source);
        if (was) return;
        _framesDown = 0;
        Pressed?.Invoke();
    }

    public void Release(object source)
    {
        if (!_holders.Contains(source)) return;
        if (_framesDown < 2)
        {
            _lettingGo.Add(source);
            return;
        }
        _holders.Remove(source);
        if (!IsPressed) Released?.Invoke();
    }

    /// <summary>A new frame: releases held over take effect once a whole frame has seen the button down.</summary>
    internal void BeginFrame()
    {
        if (_framesDown < 2) _framesDown++;
        if (_lettingGo.Count == 0 || _framesDown < 2) return;
        var sources = _lettingGo.ToArray();
        _lettingGo.Clear();
        foreach (var source in sources) Release(source);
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
        _lettingGo.Clear();
        if (!IsPressed) return;
        _holders.Clear();
        Released?.Invoke();
    }
}
