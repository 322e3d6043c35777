namespace Strivo.Engine.Timing;

/// <summary>What a routine may yield. A bare <c>yield return null</c> waits one frame.</summary>
public abstract class Wait
{
    internal abstract bool IsDone();

    /// <summary>Game seconds: stands still while paused.</summary>
    public static Wait Seconds(float seconds) => new GameSecondsWait(World.Time.Now + seconds);
    /// <summary>Real seconds: runs while paused.</summary>
    public static Wait RealSeconds(float seconds) => new RealSecondsWait(World.Time.RealNow + seconds);
    public static Wait Frames(int frames) => new FramesWait(World.Time.Frame + Math.Max(1, frames));
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);
    /// <summary>Resumes right after the next physics step.</summary>
    public static readonly Wait NextFixedStep = new PhaseWait(RoutinePhase.AfterFixedStep);
    /// <summary>Resumes at the end of the frame, after drawing.</summary>
    public static readonly Wait EndOfFrame = new PhaseWait(RoutinePhase.EndOfFrame);

    sealed class GameSecondsWait(double until) : Wait
    {
        internal override bool IsDone() => World.Time.Now >= until - 1e-9;
    }

    sealed class RealSecondsWait(double until) : Wait
    {
        internal override bool IsDone() => World.Time.RealNow >= until - 1e-9;
    }

    sealed class FramesWait(long frame) : Wait
    {
        internal override bool IsDone() => World.Time.Frame >= frame;
    }

    sealed class ConditionWait(Func<bool> condition) : Wait
    {
        internal override bool IsDone() => condition();
    }
}

internal enum RoutinePhase { Update, AfterFixedStep, EndOfFrame }

internal sealed class PhaseWait(RoutinePhase phase) : Wait
{
    public RoutinePhase Phase { get; } = phase;
    internal override bool IsDone() => true;
}
