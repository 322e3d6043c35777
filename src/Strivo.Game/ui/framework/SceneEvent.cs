namespace Strivo.Game.Ui;

/// <summary>
/// A callback list configured with a screen (what a click, an appearance or a disappearance sets off), to which
/// code may add listeners. Invoking it calls the listeners in the order they were added.
/// </summary>
public sealed class SceneEvent
{
    readonly List<Action> _listeners = new();

    public int Count => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void Invoke()
    {
        foreach (var l in _listeners.ToArray()) l();
    }
}
