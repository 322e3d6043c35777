using System.Text.Json;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Storage;

namespace Strivo.Engine.Assets;

/// <summary>
/// Content on disk under one root: data files by path, folders of named assets, keyed loads that resume on the
/// main thread a frame later, and object templates by name. Loaders for each asset type are registered by the
/// subsystem that owns the type (textures, models, sounds).
/// </summary>
public sealed class AssetStore
{
    readonly Dictionary<Type, Func<string, object>> _loaders = new();
    readonly Dictionary<string, ObjectTemplate> _templates = new(StringComparer.Ordinal);
    readonly Dictionary<(Type, string), (object value, int refs)> _cache = new();
    readonly List<Func<bool>> _pending = new();
    readonly HashSet<Type> _threadSafe = new();
    readonly Dictionary<(Type, string), Task<object>> _prefetched = new();
    // Keyed loads not yet handed over, by asset; and the reads that were started for them rather than asked for
    // ahead (those go when their last handle is released before it loads).
    readonly Dictionary<(Type, string), int> _loading = new();
    readonly HashSet<(Type, string)> _readForHandles = new();

    /// <summary>Reads ahead on at most two workers: on a busy machine more would take the cores the frame loop
    /// needs, and the picture would stall while the reads it waits for go no faster.</summary>
    static readonly TaskFactory Readers = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    public AssetStore(string contentRoot) => ContentRoot = Path.GetFullPath(contentRoot);

    public string ContentRoot { get; }

    /// <summary>Finds the content folder beside the program, or above the working folder in a source tree.</summary>
    public static string FindContentRoot()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            var c = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(c) && File.Exists(Path.Combine(dir.FullName, "Strivo.sln"))) return c;
        }
        throw new ContentException($"No content folder beside {AppContext.BaseDirectory}.");
    }

    /// <summary>Full path of a content file; refuses paths that leave the content root.</summary>
    public string PathOf(string relative)
    {
        var full = Path.GetFullPath(Path.Combine(ContentRoot, relative));
        if (!full.StartsWith(ContentRoot, StringComparison.Ordinal))
            throw new ContentException($"Content path \"{relative}\" leaves the content folder.");
        return full;
    }

    public bool Exists(string relative) => File.Exists(PathOf(relative));

    public string ReadText(string relative)
    {
        var path = PathOf(relative);
        if (!File.Exists(path)) throw new ContentException($"Missing content file {relative}.");
        return File.ReadAllText(path);
    }

    public byte[] ReadBytes(string relative)
    {
        var path = PathOf(relative);
        if (!File.Exists(path)) throw new ContentException($"Missing content file {relative}.");
        return File.ReadAllBytes(path);
    }

    readonly Dictionary<(Type, string), Task<object?>> _jsonPrefetched = new();

    /// <summary>
    /// Starts parsing a JSON data file on a worker; the next <see cref="LoadJson{T}"/> of the same file and type
    /// takes the result (or its error) instead of parsing again. The boot asks for the big files the menu reads.
    /// </summary>
    public void PrefetchJson<T>(string relative)
    {
        var id = (typeof(T), relative);
        lock (_jsonPrefetched)
            if (!_jsonPrefetched.ContainsKey(id)) _jsonPrefetched[id] = Readers.StartNew(() => (object?)ParseJson<T>(relative));
    }

    /// <summary>Reads a JSON data file; a malformed one throws naming the file and the field.</summary>
    public T LoadJson<T>(string relative)
    {
        Task<object?>? early;
        lock (_jsonPrefetched)
            _jsonPrefetched.Remove((typeof(T), relative), out early);
        return early != null ? (T)early.GetAwaiter().GetResult()! : ParseJson<T>(relative);
    }

    T ParseJson<T>(string relative)
    {
        var text = ReadText(relative);
        try
        {
            return Json.Deserialize<T>(text) ?? throw new ContentException($"{relative}: empty content.");
        }
        catch (JsonException e)
        {
            throw new ContentException($"{relative}: bad value at {e.Path ?? "?"} (line {e.LineNumber + 1}): {e.Message}", e);
        }
    }

    /// <summary>The files of a content folder with their names (file name without extension), by ordinal name.</summary>
    public IReadOnlyList<(string Name, string RelativePath)> ListFolder(string folder, string extension)
    {
        var dir = PathOf(folder);
        if (!Directory.Exists(dir)) return Array.Empty<(string, string)>();
        return Directory.GetFiles(dir, "*" + extension)
            .Select(f => (Path.GetFileNameWithoutExtension(f), Path.GetRelativePath(ContentRoot, f)))
            .OrderBy(p => p.Item1, StringComparer.Ordinal)
            .ToArray();
    }

    /// <summary>Registers the loader of a type. A <paramref name="threadSafe"/> loader touches nothing but its
    /// file and its result, so <see cref="Prefetch{T}"/> may run it on a worker while the frames go on.</summary>
    public void RegisterLoader<T>(Func<string, T> load, bool threadSafe = false) where T : class
    {
        _loaders[typeof(T)] = load;
        if (threadSafe) _threadSafe.Add(typeof(T));
        else _threadSafe.Remove(typeof(T));
    }

    /// <summary>
    /// Starts reading an asset on a worker, so that the <see cref="Load{T}"/> that later wants it only picks it up.
    /// The boot asks for what the menu needs while the splash shows; keyed loads prefetch themselves. Results are
    /// the same as a load on the main thread and are handed over in the same frames, so runs stay repeatable;
    /// only the wall time changes. Does nothing for a loader that is not thread-safe, or an asset already held.
    /// </summary>
    public void Prefetch<T>(string key) where T : class
    {
        var id = (typeof(T), key);
        if (_cache.ContainsKey(id) || _prefetched.ContainsKey(id)) return;
        if (!_threadSafe.Contains(typeof(T)) || !_loaders.TryGetValue(typeof(T), out var loader)) return;
        _prefetched[id] = Readers.StartNew(() => loader(key));
    }

    public bool HasLoader<T>() => _loaders.ContainsKey(typeof(T));

    /// <summary>Loads at once through the registered loader, shared and counted.</summary>
    public T Load<T>(string key) where T : class
    {
        var id = (typeof(T), key);
        if (_cache.TryGetValue(id, out var hit))
        {
            _cache[id] = (hit.value, hit.refs + 1);
            return (T)hit.value;
        }
        if (!_loaders.TryGetValue(typeof(T), out var loader)) throw new ContentException($"No loader for {typeof(T).Name} (asset \"{key}\").");
        // A prefetch's failure surfaces here, where a load on the main thread would have thrown it.
        _readForHandles.Remove(id);
        var value = _prefetched.Remove(id, out var early) ? (T)early.GetAwaiter().GetResult() : (T)loader(key);
        _cache[id] = (value, 1);
        return value;
    }

    /// <summary>
    /// Whether a keyed load whose worker is still reading waits for a later frame rather than holding this one up.
    /// The window sets it, so a slow read never stalls a picture; headless runs keep it off, so every keyed load
    /// completes at the next frame and a seeded run steps the same frames whatever the machine's speed.
    /// </summary>
    public bool HandsOverWhenReady { get; init; }

    /// <summary>Starts a keyed load; it completes on the main thread at the next frame (or, with
    /// <see cref="HandsOverWhenReady"/>, at the first frame after its worker is done). Released while still
    /// loading, it ends as cancelled and holds nothing.</summary>
    public AssetHandle<T> LoadAsync<T>(string key) where T : class
    {
        var handle = new AssetHandle<T>(key);
        var id = (typeof(T), key);
        bool readingBefore = _prefetched.ContainsKey(id);
        Prefetch<T>(key);
        if (!readingBefore && _prefetched.ContainsKey(id)) _readForHandles.Add(id);
        _loading[id] = _loading.GetValueOrDefault(id) + 1;
        _pending.Add(() =>
        {
            if (handle.Status == AssetStatus.None) return true;
            if (HandsOverWhenReady && _prefetched.TryGetValue(id, out var reading) && !reading.IsCompleted) return false;
            StopWaiting(id);
            try
            {
                handle.Finish(Load<T>(key), AssetStatus.Succeeded);
            }
            catch (Exception e)
            {
                Log.Error($"[Assets] Load of {typeof(T).Name} \"{key}\" failed: {e.Message}");
                handle.Finish(null, AssetStatus.Failed);
            }
            return true;
        });
        return handle;
    }

    /// <summary>
    /// Lets a handle go. A loaded one gives back its share of the asset; one still loading is cancelled at once,
    /// so it is never handed its asset after its owner has gone, and a read started for it alone is dropped, its
    /// result disposed when the worker ends.
    /// </summary>
    public void Release<T>(AssetHandle<T>? handle) where T : class
    {
        if (handle == null) return;
        if (handle.Status == AssetStatus.Loading)
        {
            handle.Cancel();
            var id = (typeof(T), handle.Key);
            StopWaiting(id);
            if (_loading.ContainsKey(id) || !_readForHandles.Remove(id) || !_prefetched.Remove(id, out var read)) return;
            DisposeWhenDone(read);
            return;
        }
        if (handle.Status != AssetStatus.Succeeded) return;
        Release<T>(handle.Key);
        handle.Status = AssetStatus.None;
    }

    void StopWaiting((Type, string) id)
    {
        if (_loading.TryGetValue(id, out int n) && n > 1) _loading[id] = n - 1;
        else _loading.Remove(id);
    }

    static void DisposeWhenDone(Task<object> read) =>
        read.ContinueWith(t => (t.Result as IDisposable)?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    public void Release<T>(string key) where T : class
    {
        var id = (typeof(T), key);
        if (!_cache.TryGetValue(id, out var hit)) return;
        if (hit.refs > 1) _cache[id] = (hit.value, hit.refs - 1);
        else
        {
            _cache.Remove(id);
            (hit.value as IDisposable)?.Dispose();
        }
    }

    public int LoadedCount => _cache.Count;

    public void RegisterTemplate(ObjectTemplate template) => _templates[template.Name] = template;

    public ObjectTemplate Template(string name) =>
        _templates.TryGetValue(name, out var t) ? t : throw new ContentException($"No object template named \"{name}\".");

    public bool HasTemplate(string name) => _templates.ContainsKey(name);

    internal void Step()
    {
        if (_pending.Count == 0) return;
        var now = _pending.ToArray();
        _pending.Clear();
        foreach (var a in now)
            if (!a()) _pending.Add(a);
    }

    internal void Clear()
    {
        foreach (var (value, _) in _cache.Values) (value as IDisposable)?.Dispose();
        _cache.Clear();
        _pending.Clear();
        // Reads still running finish into nothing; what they made is released once they end.
        foreach (var task in _prefetched.Values) DisposeWhenDone(task);
        _prefetched.Clear();
        _loading.Clear();
        _readForHandles.Clear();
        lock (_jsonPrefetched) _jsonPrefetched.Clear();
        _templates.Clear();
    }
}
