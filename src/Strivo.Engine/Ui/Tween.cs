using Strivo.Engine.Scenes;

namespace Strivo.Engine.Ui;

public enum LoopType { Restart, PingPong }

/// <summary>
/// One running change of a value over time, on real time unless told otherwise. Configure it fluently right after
/// creating it; the start value is read when the delay ends. A tween whose target is destroyed ends silently.
/// </summary>
public sealed class Tween
{
    readonly Func<Action<float>> _begin;
    Action<float>? _apply;
    float _elapsed;

    internal Tween(object? target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        Duration = MathF.Max(0, duration);
        _begin = begin;
    }

    public object? Target { get; }
    public string? Id { get; private set; }
    public float Duration { get; }
    public float DelaySeconds { get; private set; }
    public Ease EaseKind { get; private set; } = Ease.Linear;
    /// <summary>Cycles to play; -1 plays for ever.</summary>
    public int Loops { get; private set; } = 1;
    public LoopType LoopKind { get; private set; }
    public bool UsesGameTime { get; private set; }
    public bool IsDone { get; internal set; }
    Action? _completed;

    public Tween SetId(string id) { Id = id; return this; }
    public Tween Delay(float seconds) { DelaySeconds = MathF.Max(0, seconds); return this; }
    public Tween SetEase(Ease ease) { EaseKind = ease; return this; }
    public Tween Loop(int count = -1, LoopType type = LoopType.Restart) { Loops = count == 0 ? 1 : count; LoopKind = type; return this; }
    public Tween OnGameTime() { UsesGameTime = true; return this; }
    public Tween OnComplete(Action action) { _completed += action; return this; }

    internal bool TargetGone => Target switch
    {
        Component c => !Component.Exists(c),
        SceneObject o => !SceneObject.Exists(o),
        Transform t => !SceneObject.Exists(t.Object),
        _ => false,
    };

    internal void Restart()
    {
        _elapsed = 0;
        _apply = null;
        IsDone = false;
    }

    /// <summary>Advances; returns true when finished (completion then runs).</summary>
    internal bool Step(float dt)
    {
        _elapsed += dt;
        if (_elapsed < DelaySeconds) return false;
        _apply ??= _begin();
        float run = _elapsed - DelaySeconds;
        if (Duration <= 0)
        {
            _apply(LoopKind == LoopType.PingPong && Loops > 0 && Loops % 2 == 0 ? 0 : 1);
            return Loops >= 0;
        }
        float cycles = run / Duration;
        bool finished = Loops >= 0 && cycles >= Loops;
        if (finished) cycles = Loops;
        int cycle = (int)MathF.Floor(cycles);
        float t = cycles - cycle;
        if (finished && t == 0 && cycle > 0)
        {
            cycle--;
            t = 1;
        }
        if (LoopKind == LoopType.PingPong && (cycle & 1) == 1) t = 1 - t;
        _apply(Easing.Apply(EaseKind, t));
        return finished;
    }

    internal void Complete() => _completed?.Invoke();

    /// <summary>Jumps to the end value.</summary>
    internal void Finish()
    {
        _apply ??= _begin();
        _apply(LoopKind == LoopType.PingPong && Loops > 0 && Loops % 2 == 0 ? 0 : 1);
    }
}
