namespace Strivo.Game.Footballers;

/// <summary>The chase ordered by name (pass receiver, corner runners): straight to the ball's meeting point at full speed.</summary>
public class BallChasingWithoutCondition : BallChasingBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (Player is GK keeper)
        {
            var point = ball.HolderPlayer?.Position ?? BallPosition;
            if (!keeper.IsInsideKeeperArea(point)) return false;
        }
        if (!isAlreadyActive || ball.HolderPlayer != null || teamBehaviour > MatchEngine.TeamBehaviour.BallChasing || Player.CaughtInOffside) return false;
        chasingAct = AmITheChaser();
        RunToBall(BallChasingResult.ChaserTrue, chasingAct.lead);
        ChasingDistance = BallChasingDistance(Player);
        return true;
    }
}
