using System.Reflection;

namespace Strivo.Engine.Scenes;

/// <summary>
/// The active components that take each per-frame hook, in the order they became active.
/// Only types that override a hook are listed for it, so idle components cost nothing per frame.
/// </summary>
internal sealed class ComponentRegistry
{
    readonly HookList _fixed = new(), _update = new(), _late = new();
    readonly List<Component> _startQueue = new();
    readonly List<Component> _all = new();
    static readonly Dictionary<Type, (bool f, bool u, bool l)> Overrides = new();

    public int ActiveCount => _all.Count;

    public void Register(Component c)
    {
        var (f, u, l) = HooksOf(c.GetType());
        _all.Add(c);
        if (f) _fixed.Add(c);
        if (u) _update.Add(c);
        if (l) _late.Add(c);
    }

    public void Unregister(Component c)
    {
        _all.Remove(c);
        _fixed.Remove(c);
        _update.Remove(c);
        _late.Remove(c);
    }

    public void QueueStart(Component c) => _startQueue.Add(c);

    public void RunStarts()
    {
        // Starts queued by a start run in the same pass, before any update of theirs.
        for (int i = 0; i < _startQueue.Count; i++) _startQueue[i].RunStart();
        _startQueue.Clear();
    }

    public void FixedStep() => _fixed.Run(static c => c.OnFixedStep(), nameof(Component.OnFixedStep));
    public void Update() => _update.Run(static c => c.OnUpdate(), nameof(Component.OnUpdate));
    public void LateUpdate() => _late.Run(static c => c.OnLateUpdate(), nameof(Component.OnLateUpdate));

    /// <summary>
    /// The first active component of a type (or a subtype), in activation order. Nothing runs while it looks, so
    /// it needs no copy of the list (the interface looks up its canvases every frame).
    /// </summary>
    public T? FirstOfType<T>() where T : class
    {
        for (int i = 0; i < _all.Count; i++)
            if (_all[i] is T t && _all[i].IsActiveAndEnabled) return t;
        return null;
    }

    /// <summary>Adds the active components of a type to the list, in activation order; no copy, as above.</summary>
    public void AddOfType<T>(List<T> into) where T : class
    {
        for (int i = 0; i < _all.Count; i++)
            if (_all[i] is T t && _all[i].IsActiveAndEnabled) into.Add(t);
    }

    public void Clear()
    {
        _all.Clear();
        _fixed.Clear();
        _update.Clear();
        _late.Clear();
        _startQueue.Clear();
    }

    static (bool, bool, bool) HooksOf(Type t)
    {
        lock (Overrides)
        {
            if (Overrides.TryGetValue(t, out var r)) return r;
            r = (Overrides_(t, nameof(Component.OnFixedStep)), Overrides_(t, nameof(Component.OnUpdate)), Overrides_(t, nameof(Component.OnLateUpdate)));
            Overrides[t] = r;
            return r;
        }
    }

    static bool Overrides_(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m != null && m.DeclaringType != typeof(Component);
    }

    /// <summary>A list that tolerates changes while it runs: removals are skipped, additions wait a frame.</summary>
    sealed class HookList
    {
        readonly List<Component?> _items = new();
        readonly Dictionary<Component, int> _index = new(ReferenceEqualityComparer.Instance);
        int _holes;
        bool _running;

        public void Add(Component c)
        {
            if (_index.ContainsKey(c)) return;
            _index[c] = _items.Count;
            _items.Add(c);
        }

        public void Remove(Component c)
        {
            if (!_index.Remove(c, out int i)) return;
            _items[i] = null;
            _holes++;
            if (!_running) Compact();
        }

        public void Run(Action<Component> hook, string name)
        {
            _running = true;
            int count = _items.Count;
            for (int i = 0; i < count; i++)
            {
                var c = _items[i];
                if (c == null || !c.IsActiveAndEnabled || !c._started) continue;
                var profile = Diagnostics.FrameProfiler.Current;
                long start = profile == null ? 0 : System.Diagnostics.Stopwatch.GetTimestamp();
                try
                {
                    hook(c);
                }
                catch (Exception e)
                {
                    Diagnostics.Log.Error(e, $"[{c.GetType().Name}] {name} on {SafeName(c)}");
                }
                profile?.Component(c.GetType(), name, System.Diagnostics.Stopwatch.GetTimestamp() - start);
            }
            _running = false;
            if (_holes > 0) Compact();
        }

        static string SafeName(Component c) => SceneObject.Exists(c.IsDestroyed ? null : c.Object) ? c.Object.Name : "(destroyed)";

        void Compact()
        {
            if (_holes == 0) return;
            int w = 0;
            for (int r = 0; r < _items.Count; r++)
            {
                var c = _items[r];
                if (c == null) continue;
                _items[w] = c;
                _index[c] = w;
                w++;
            }
            _items.RemoveRange(w, _items.Count - w);
            _holes = 0;
        }

        public void Clear()
        {
            _items.Clear();
            _index.Clear();
            _holes = 0;
        }
    }
}
