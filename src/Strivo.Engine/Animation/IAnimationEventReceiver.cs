namespace Strivo.Engine.Animation;

/// <summary>An animation event as a clip fires it.</summary>
public readonly record struct AnimationEvent(string Name, string Clip, float Time, string? Argument = null);

/// <summary>Implemented by components on an animator's object that take its clip events.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(in AnimationEvent e);
}
