using Strivo.Engine.Diagnostics;

namespace Strivo.Engine.Scenes;

/// <summary>
/// Loads scenes by name or build index. Loads finish in request order, one after another, over a few frames;
/// a single load destroys every scene but the lasting one, whose objects survive.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Frames a load takes before it may activate: time for a loading bar to move.</summary>
    public const int LoadFrames = 6;

    readonly Dictionary<string, SceneDefinition> _byName = new(StringComparer.Ordinal);
    readonly Dictionary<int, SceneDefinition> _byIndex = new();
    readonly Queue<SceneLoad> _queue = new();
    readonly List<Scene> _loaded = new();
    int _framesIntoLoad;

    internal SceneManager()
    {
        Lasting = new Scene("Lasting", -1);
        ActiveScene = new Scene("Untitled", -2);
        _loaded.Add(ActiveScene);
    }

    /// <summary>The scene of objects that survive every load.</summary>
    public Scene Lasting { get; }
    public Scene ActiveScene { get; private set; }
    public IReadOnlyList<Scene> Loaded => _loaded;
    public bool IsLoading => _queue.Count > 0;

    /// <summary>Raised after a scene has been built and activated.</summary>
    public event Action<Scene>? SceneLoaded;
    /// <summary>Raised before a scene's objects are destroyed.</summary>
    public event Action<Scene>? SceneUnloading;

    internal int Subscribers => (SceneLoaded?.GetInvocationList().Length ?? 0) + (SceneUnloading?.GetInvocationList().Length ?? 0);

    public void Register(SceneDefinition definition)
    {
        _byName[definition.Name] = definition;
        _byIndex[definition.BuildIndex] = definition;
    }

    public bool Has(string name) => _byName.ContainsKey(name);
    public bool Has(int index) => _byIndex.ContainsKey(index);

    public SceneLoad LoadAsync(string name, bool additive = false) =>
        Enqueue(_byName.TryGetValue(name, out var d) ? d : throw new ArgumentException($"No scene named \"{name}\"."), additive);

    public SceneLoad LoadAsync(int buildIndex, bool additive = false) =>
        Enqueue(_byIndex.TryGetValue(buildIndex, out var d) ? d : throw new ArgumentException($"No scene with build index {buildIndex}."), additive);

    /// <summary>Loads at once, inside this call (tests and tools).</summary>
    public Scene LoadNow(string name, bool additive = false) => Activate(_byName[name], additive);

    public void Unload(Scene scene)
    {
        if (scene == Lasting || !_loaded.Contains(scene)) return;
        SceneUnloading?.Invoke(scene);
        scene.DestroyAll();
        _loaded.Remove(scene);
        if (ActiveScene == scene) ActiveScene = _loaded.Count > 0 ? _loaded[^1] : NewEmpty();
    }

    public Scene? Find(string name) => _loaded.FirstOrDefault(s => s.Name == name);

    SceneLoad Enqueue(SceneDefinition d, bool additive)
    {
        var load = new SceneLoad(d, additive);
        _queue.Enqueue(load);
        Log.Info($"[SceneLoader] Load scene {d.Name}");
        return load;
    }

    /// <summary>Advances the load at the head of the queue; called once a frame by the world.</summary>
    internal void Step()
    {
        if (_queue.Count == 0) return;
        var load = _queue.Peek();
        _framesIntoLoad++;
        float p = Math.Min(0.9f, _framesIntoLoad / (float)LoadFrames * 0.9f);
        load.Progress = p;
        if (_framesIntoLoad < LoadFrames || !load.AllowActivation) return;
        _queue.Dequeue();
        _framesIntoLoad = 0;
        try
        {
            load.Complete(Activate(load.Definition, load.Additive));
        }
        catch (Exception e)
        {
            Log.Error(e, $"[SceneLoader] Scene {load.Definition.Name} failed to load");
            load.Fail(e);
        }
    }

    Scene Activate(SceneDefinition d, bool additive)
    {
        if (!additive)
        {
            foreach (var s in _loaded.ToArray()) Unload(s);
        }
        var previous = ActiveScene;
        var scene = new Scene(d.Name, d.BuildIndex) { LoadedAt = World.Time.Now };
        _loaded.Add(scene);
        ActiveScene = scene;
        d.Build(scene);
        if (additive) ActiveScene = previous;
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    Scene NewEmpty()
    {
        var s = new Scene("Untitled", -2);
        _loaded.Add(s);
        return s;
    }

    internal void Clear()
    {
        _queue.Clear();
        foreach (var s in _loaded.ToArray()) s.DestroyAll();
        _loaded.Clear();
        Lasting.DestroyAll();
        ActiveScene = NewEmpty();
    }
}
