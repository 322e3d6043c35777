using Strivo.Engine.Maths;

namespace Strivo.Game.Footballers;

/// <summary>While the own side attacks in the opponents' half, the deepest defenders stay 5 m goal-side of the most advanced attackers.</summary>
public class MarkTheLastGuy : AbstractTeammatesShouldBeware
{
    PlayerBase? targetPlayer;

    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsHoldingBall || !ShouldIAttackWhenNotHoldingTheBall() || BallProgress < 0.5f) return false;
        if (!isAlreadyActive)
        {
            var (beware, opponent) = ShouldIBeware(false);
            if (!beware || opponent == null) return false;
            targetPlayer = opponent;
        }
        if (targetPlayer == null) return false;
        Player.CurrentAct = Acts.MarkTheLastGuy;
        var spot = targetPlayer.Position + 5 * (goalNet.Position - targetPlayer.Position).Normalized();
        Player.AvoidMarkers(teammates, ref spot, 3);
        Player.FocusToBall(deltaTime, ball);
        Player.MoveTo(deltaTime, spot, false, MovementType.BestHeCanDo);
        return true;
    }
}
