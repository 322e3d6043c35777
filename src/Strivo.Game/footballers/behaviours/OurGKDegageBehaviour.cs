using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>Our keeper holds the ball with protection: take the places for his kick.</summary>
public class OurGKDegageBehaviour() : GKDegageMovement(ShootingBehaviour.Build((5, 0), (10, 1), (15, 2)), TeamBehaviour.WaitingForTeamGK)
{
    protected override bool Applies() => IsOurGoalKeeperHasTheBallWithProtection();
}
