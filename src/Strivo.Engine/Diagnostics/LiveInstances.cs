namespace Strivo.Engine.Diagnostics;

/// <summary>
/// Counts the instances of a kind (textures, meshes) that are still reachable, without holding them: the window
/// keeps a GPU copy of each one it has seen for as long as it lives, so this is the count a leak shows in.
/// Weak references only; a dead entry is dropped when counted or when the list doubles.
/// </summary>
public sealed class LiveInstances
{
    readonly List<WeakReference<object>> _refs = new();
    readonly Func<object, bool>? _released;
    int _pruneAt = 256;

    public LiveInstances(Func<object, bool>? released = null) => _released = released;

    public void Track(object instance)
    {
        lock (_refs)
        {
            _refs.Add(new WeakReference<object>(instance));
            if (_refs.Count >= _pruneAt)
            {
                Prune();
                _pruneAt = Math.Max(256, _refs.Count * 2);
            }
        }
    }

    /// <summary>Instances alive now and not released (a disposed texture no longer holds a GPU copy).</summary>
    public int Count
    {
        get
        {
            lock (_refs)
            {
                Prune();
                return _refs.Count;
            }
        }
    }

    /// <summary>The instances alive now (to name what leaked).</summary>
    public List<object> Alive()
    {
        var list = new List<object>();
        lock (_refs)
        {
            Prune();
            foreach (var r in _refs)
                if (r.TryGetTarget(out var o)) list.Add(o);
        }
        return list;
    }

    void Prune() => _refs.RemoveAll(r => !r.TryGetTarget(out var o) || (_released?.Invoke(o) ?? false));
}
