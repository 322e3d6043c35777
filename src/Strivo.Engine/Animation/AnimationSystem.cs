namespace Strivo.Engine.Animation;

/// <summary>
/// Advances every enabled animator once a frame: state machines and events on game time (or real time for
/// <see cref="Animator.UnscaledTime"/> ones), IK blends on real time. Runs headless and off screen alike; it never
/// works out a pose (those wait for whoever reads them).
/// </summary>
public sealed class AnimationSystem
{
    readonly List<Animator> _animators = new();
    Animator[] _snapshot = Array.Empty<Animator>();
    bool _changed;

    /// <summary>Made by each world's start, it registers the model and controller loaders with that world's assets.</summary>
    internal AnimationSystem() => ModelLoader.Register();

    /// <summary>How many poses have been worked out since the world started (a cost probe for tests and the bench).</summary>
    public long PosesComputed { get; internal set; }

    public int Count => _animators.Count;

    internal void Add(Animator a)
    {
        if (_animators.Contains(a)) return;
        _animators.Add(a);
        _changed = true;
    }

    internal void Remove(Animator a)
    {
        if (_animators.Remove(a)) _changed = true;
    }

    internal void Step(float gameDelta, float realDelta)
    {
        // A snapshot, rebuilt only when the set changes, lets event handlers enable or destroy animators.
        if (_changed)
        {
            _snapshot = _animators.ToArray();
            _changed = false;
        }
        foreach (var a in _snapshot)
        {
            if (!a.IsActiveAndEnabled) continue;
            a.EaseIk(realDelta);
            a.Step(a.UnscaledTime ? realDelta : gameDelta);
        }
    }
}
