/*
 * Holds the root objects of one scene and walks the trees below them. A SceneObject built without
 * a parent adds itself here and removes itself when destroyed; SceneManager creates scenes and
 * calls DestroyAll when unloading them.
 */
namespace Strivo.Engine.Scenes;

/// <summary>A loaded scene: its root objects, in creation order.</summary>
public sealed class Scene
{
    readonly List<SceneObject> _roots = new();

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }
    public int BuildIndex { get; }
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<SceneObject> Roots => _roots;
    /// <summary>Game seconds at which this scene was loaded.</summary>
    public double LoadedAt { get; internal set; }

    internal void AddRoot(SceneObject o)
    {
        if (!_roots.Contains(o)) _roots.Add(o);
    }

    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);

    internal int IndexOfRoot(SceneObject o) => _roots.IndexOf(o);

    internal void DestroyAll()
    {
        // Loops over a copy because each Destroy calls back into RemoveRoot, which would change
        // the list mid-loop.
        foreach (var root in _roots.ToArray()) root.Destroy();
        _roots.Clear();
        IsLoaded = false;
    }

    /// <summary>Every object of the scene, depth first in hierarchy order.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        foreach (var root in _roots.ToArray())
            foreach (var o in Walk(root)) yield return o;
    }

    static IEnumerable<SceneObject> Walk(SceneObject o)
    {
        yield return o;
        // Children are copied only after the caller has handled their parent, so a parent
        // destroyed in between yields none.
        foreach (var c in o.Transform.Children.ToArray())
            foreach (var d in Walk(c.Object)) yield return d;
    }

    public override string ToString() => $"{Name} ({BuildIndex})";
}
