using System.Collections;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Timing;

namespace Strivo.Engine.Scenes;

/// <summary>
/// Behaviour attached to a scene object. The world calls the hooks a subclass overrides:
/// created (once, at first activation), enabled, start (once, before the first update), fixed step, update,
/// late update, disabled, destroyed. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    SceneObject? _object;
    bool _enabled = true;
    bool _created;
    bool _active;
    internal bool _startPending;
    internal bool _started;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is not attached.");
    public Transform Transform => Object.Transform;
    public string Name => Object.Name;
    public bool IsDestroyed { get; private set; }
    /// <summary>Enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => _active;

    /// <summary>True for a live component on a live object: the one helper for every "is it there" test.</summary>
    public static bool Exists(Component? c) => c is { IsDestroyed: false } && SceneObject.Exists(c._object);

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_object == null || IsDestroyed) return;
            if (value && _object.ActiveInHierarchy) Activate();
            else if (!value) Deactivate();
        }
    }

    internal void Attach(SceneObject owner) => _object = owner;

    internal void Activate()
    {
        if (IsDestroyed) return;
        if (!_created)
        {
            _created = true;
            Guard(OnCreated, nameof(OnCreated));
            if (IsDestroyed || !Object.ActiveInHierarchy) return;
        }
        if (!_enabled || _active) return;
        _active = true;
        World.Components.Register(this);
        Guard(OnEnabled, nameof(OnEnabled));
        if (!_started && !_startPending && _active)
        {
            _startPending = true;
            World.Components.QueueStart(this);
        }
    }

    internal void Deactivate()
    {
        if (!_active) return;
        _active = false;
        World.Components.Unregister(this);
        StopAllRoutines();
        Guard(OnDisabled, nameof(OnDisabled));
    }

    internal void DestroyComponent()
    {
        if (IsDestroyed) return;
        Deactivate();
        IsDestroyed = true;
        StopAllRoutines();
        if (_created) Guard(OnDestroyed, nameof(OnDestroyed));
    }

    /// <summary>Removes just this component from its object.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        DestroyComponent();
        _object?.RemoveComponent(this);
    }

    internal void RunStart()
    {
        _startPending = false;
        if (_started || !_active) return;
        _started = true;
        Guard(OnStart, nameof(OnStart));
    }

    internal void Guard(Action hook, string name)
    {
        try
        {
            hook();
        }
        catch (Exception e)
        {
            Log.Error(e, $"[{GetType().Name}] {name} on {_object?.Name}");
        }
    }

    protected internal virtual void OnCreated() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnFixedStep() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnDestroyed() { }

    // Routines belong to their component: disabling or destroying it stops them.

    public Routine StartRoutine(IEnumerator body)
    {
        if (!_active)
        {
            Log.Warning($"[{GetType().Name}] Routine not started: {_object?.Name} is inactive.");
            var dead = World.Routines.Start(Empty(), this);
            dead.Stop();
            return dead;
        }
        return World.Routines.Start(body, this);
    }

    static IEnumerator Empty()
    {
        yield break;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls an action after game seconds; it dies with this component.</summary>
    public Routine Invoke(Action action, float seconds) => StartRoutine(Delayed(action, seconds));

    /// <summary>Calls an action every interval of game seconds after a first delay, until stopped.</summary>
    public Routine InvokeRepeating(Action action, float delay, float interval) => StartRoutine(Repeating(action, delay, interval));

    static IEnumerator Delayed(Action action, float seconds)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    static IEnumerator Repeating(Action action, float delay, float interval)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            action();
            yield return Wait.Seconds(interval);
        }
    }

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Object.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => Object.GetComponentInParent<T>(includeInactive);
}
