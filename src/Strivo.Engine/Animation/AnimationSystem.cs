namespace Strivo.Engine.Animation;

/// <summary>Advances every animator on game time (events) and its IK blends on real time.</summary>
public sealed class AnimationSystem
{
    internal void Step(float gameDelta, float realDelta) { }
}
