using Strivo.Engine.Animation;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Penalty;

/// <summary>On the kicker's animated body: the kick clip's foot-contact event strikes the ball.</summary>
public sealed class OnShootEvent : Component, IAnimationEventReceiver
{
    public const string FootContact = "OnShootHitFoot";

    public PenaltyShooter? _PS;

    public void OnAnimationEvent(in AnimationEvent e)
    {
        if (e.Name == FootContact) OnShootHitFoot();
    }

    public void OnShootHitFoot() => _PS?.OnShotHit();
}
