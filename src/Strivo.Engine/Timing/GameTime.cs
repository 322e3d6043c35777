namespace Strivo.Engine.Timing;

/// <summary>
/// The two clocks, both advanced by the frame loop: game time (scaled, 0 while paused) and real time.
/// Tests step them by stepping frames; nothing reads the system clock.
/// </summary>
public sealed class GameTime
{
    /// <summary>Normal game speed is 1.2, not 1.</summary>
    public const float NormalScale = 1.2f;
    /// <summary>One logic frame is 1/60 s of real time.</summary>
    public const float LogicFrame = 1f / 60f;

    float _scale = NormalScale;
    float _fixedStep = 0.02f;

    /// <summary>Game speed: 1.2 from start-up, 0 when paused.</summary>
    public float Scale
    {
        get => _scale;
        set => _scale = value < 0 || !float.IsFinite(value) ? 0 : value;
    }

    /// <summary>The physics step in game seconds (0.02 or 0.03).</summary>
    public float FixedStep
    {
        get => _fixedStep;
        set => _fixedStep = value > 0.001f ? value : 0.02f;
    }

    /// <summary>Scaled frame time; inside a fixed step it is the fixed step.</summary>
    public float Delta => InFixedStep ? _fixedStep : FrameDelta;
    /// <summary>Scaled time of the current logic frame, whatever phase runs.</summary>
    public float FrameDelta { get; private set; }
    /// <summary>Real time of the current logic frame.</summary>
    public float UnscaledDelta { get; private set; }
    /// <summary>Game seconds since the world started.</summary>
    public double Now { get; private set; }
    /// <summary>Real seconds since the world started; runs while paused.</summary>
    public double RealNow { get; private set; }
    /// <summary>Game seconds at the start of the current fixed step's run.</summary>
    public double FixedNow { get; private set; }
    public long Frame { get; private set; }
    public bool InFixedStep { get; internal set; }

    double _fixedAccumulator;

    internal void BeginFrame(float realDelta)
    {
        Frame++;
        UnscaledDelta = realDelta;
        FrameDelta = realDelta * _scale;
        RealNow += realDelta;
        Now += FrameDelta;
        _fixedAccumulator += FrameDelta;
    }

    /// <summary>True while another fixed step is due; consumes it.</summary>
    internal bool TakeFixedStep()
    {
        // A tolerance keeps 1/60 × 1.2 = 0.02 at exactly one step per frame despite rounding.
        if (_fixedAccumulator + 1e-7 < _fixedStep) return false;
        _fixedAccumulator -= _fixedStep;
        if (_fixedAccumulator < 0) _fixedAccumulator = 0;
        FixedNow += _fixedStep;
        return true;
    }
}
