using System.Numerics;

namespace Strivo.Engine.Scenes;

/// <summary>
/// A thing in a scene: a name, a tag, a layer, a transform and components. Creation and enable hooks run at once,
/// parents first; a destroyed object counts as missing in every <see cref="Exists"/> test.
/// </summary>
public sealed class SceneObject
{
    internal readonly List<Component> _components = new();
    bool _activeSelf = true;

    public SceneObject(string name = "Object", Transform? parent = null, Scene? scene = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent != null)
        {
            Scene = parent.Object.Scene;
            Transform.SetParent(parent, false);
        }
        else
        {
            Scene = scene ?? World.Scenes.ActiveScene;
            Scene.AddRoot(this);
        }
    }

    public string Name { get; set; }
    /// <summary>Tags are compared case-sensitively.</summary>
    public string Tag { get; set; } = "Untagged";
    /// <summary>Physics and camera layer, 0..31.</summary>
    public int Layer { get; set; }
    public Transform Transform { get; }
    public Scene Scene { get; internal set; }
    public bool IsDestroyed { get; private set; }
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (Transform.Parent?.Object.ActiveInHierarchy ?? true);
    public IReadOnlyList<Component> Components => _components;

    /// <summary>True for a live object: the one helper for every "is it there" test.</summary>
    public static bool Exists(SceneObject? o) => o is { IsDestroyed: false };

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add {typeof(T).Name} to destroyed {Name}.");
        component.Attach(this);
        _components.Add(component);
        if (ActiveInHierarchy) component.Activate();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>Depth first, this object first, in hierarchy order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.Object.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(into);
        foreach (var child in Transform.Children) child.Object.CollectInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            if (!includeInactive && !t.Object.ActiveInHierarchy) continue;
            var c = t.Object.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Finds a descendant by name, depth first (inactive ones too).</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in Transform.Children)
        {
            if (child.Object.Name == name) return child.Object;
            var deep = child.Object.FindChild(name);
            if (deep != null) return deep;
        }
        return null;
    }

    public IEnumerable<SceneObject> Children
    {
        get
        {
            foreach (var c in Transform.Children) yield return c.Object;
        }
    }

    /// <summary>
    /// Activation runs creation (first time only) and enable hooks at once, parents before children;
    /// deactivation runs disable hooks and ends the components' routines. Showing an active object calls nothing.
    /// </summary>
    public void SetActive(bool active)
    {
        if (IsDestroyed || active == _activeSelf) return;
        bool wasActive = ActiveInHierarchy;
        _activeSelf = active;
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive) PropagateActivation(isActive);
    }

    internal void OnParentChanged(bool wasActive)
    {
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive) PropagateActivation(isActive);
    }

    void PropagateActivation(bool active)
    {
        if (active)
        {
            foreach (var c in _components.ToArray()) c.Activate();
            foreach (var child in Transform.Children.ToArray())
                if (child.Object._activeSelf) child.Object.PropagateActivation(true);
        }
        else
        {
            foreach (var child in Transform.Children.ToArray())
                if (child.Object._activeSelf) child.Object.PropagateActivation(false);
            foreach (var c in _components.ToArray()) c.Deactivate();
        }
    }

    /// <summary>Destroys the object and its children at once: disable, then destroy hooks, children first.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        foreach (var child in Transform.Children.ToArray()) child.Object.Destroy();
        foreach (var c in _components.ToArray()) c.Deactivate();
        foreach (var c in _components.ToArray()) c.DestroyComponent();
        IsDestroyed = true;
        if (Transform.Parent == null) Scene.RemoveRoot(this);
        else Transform.SetParent(null, false);
        Scene.RemoveRoot(this);
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    /// <summary>Moves this root object into the lasting scene, which survives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Transform.Parent != null) Transform.SetParent(null, true);
        if (Scene == World.Scenes.Lasting) return;
        Scene.RemoveRoot(this);
        SetSceneRecursive(World.Scenes.Lasting);
        Scene.AddRoot(this);
    }

    void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        foreach (var c in Transform.Children) c.Object.SetSceneRecursive(scene);
    }

    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
}
