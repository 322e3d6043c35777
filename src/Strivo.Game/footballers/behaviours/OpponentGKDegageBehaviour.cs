using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>The other keeper holds the ball with protection: drop into the shape against his kick.</summary>
public class OpponentGKDegageBehaviour() : GKDegageMovement(ShootingBehaviour.Build((5, 0), (15, 1), (25, 2)), TeamBehaviour.WaitingForOpponentGK)
{
    protected override bool Applies() => IsOpponentGoalKeeperHasTheBallWithProtection();
}
