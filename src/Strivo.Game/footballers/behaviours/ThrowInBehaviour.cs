/*
 * Picks a receiver, turns the thrower to him, starts the throw, and announces it only once a
 * ball-hit animation is under way.
 */
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.Footballers;

/// <summary>The throw-in taker throws to one of his five nearest outfield team-mates.</summary>
public class ThrowInBehaviour : BaseBehaviour
{
    PlayerBase? target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsThrowHolder) return false;
        // The receiver is kept while the behaviour stays active, so the thrower does not swing
        // between team-mates as their distances change.
        if (!isAlreadyActive || target == null) target = KickOffBehaviour.PickNearest(Player, teammates, 5, true);
        if (target == null) return true;
        Player.CurrentAct = Acts.ThrowIn;
        if (!Player.LookTo(deltaTime, target.Position - Player.Position)) return true;
        Player.Cross(target.Position);
        if (Player.ballHitAnimationEvent == BallHitAnimationEvent.None) return true;
        Player.PassingTarget = target;
        EventManager.Trigger(new PlayerThrowInEvent(Player));
        return true;
    }
}
