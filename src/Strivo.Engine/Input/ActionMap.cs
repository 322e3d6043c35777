namespace Strivo.Engine.Input;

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
