namespace Strivo.Game.Footballers;

/// <summary>The keeper with the ball at his feet in open play kicks it long to an advanced team-mate.</summary>
public class GKSendAway : GKPassBehaviour
{
    PlayerBase? target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsGoalKickHolder || Player.IsGKUntouchable || !Player.IsHoldingBall) return false;
        if (!isAlreadyActive || target == null) target = FindAOpponentToPass();
        if (target == null) return false;
        if (!Player.LookTo(deltaTime, target.Position - Player.Position)) return true;
        ball.Hold(Player);
        Player.Cross(target.Position);
        target = null;
        return true;
    }
}
