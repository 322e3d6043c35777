using Strivo.Engine.Animation;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Footballers;

/// <summary>On the animated model: relays the kick clips' contact event to the body that owns the model.</summary>
public sealed class PlayerEventReceiver : Component, IAnimationEventReceiver
{
    public IPlayerController? parentPlayer;

    protected override void OnStart() => parentPlayer ??= GetComponentInParent<CodeBasedController>();

    public void OnAnimationEvent(in AnimationEvent e)
    {
        if (e.Name == "BallHitEvent") BallHitEvent();
    }

    public void BallHitEvent() => parentPlayer?.BallHitEvent();
}
