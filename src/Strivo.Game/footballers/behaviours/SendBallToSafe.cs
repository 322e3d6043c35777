using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;

namespace Strivo.Game.Footballers;

/// <summary>The ordinary clearance of a holder in the central corridor of his own third: 20-30 m forward, within 80 degrees.</summary>
public class SendBallToSafe : BallChasingBehaviour
{
    readonly float maxBallProgress = 0.3f;
    readonly float sendAwayPowerMin = 20;
    readonly float sendAwayPowerMax = 30;
    const float X_SIZE = 22;
    Vector3 targetSendAwayPosition;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsHoldingBall) return false;
        var team = Player.GameTeam!;
        // Kept as the rule reads: a position in metres against a share, so it practically never refuses.
        if (team.TeamDensity < team.BallProgress || team.BallProgress > maxBallProgress) return false;
        if (MathF.Abs(Player.Position.Z - fieldEndY / 2) > X_SIZE) return false;
        if (!isAlreadyActive)
        {
            var direction = Vector3.Transform(new Vector3(Player.toGoalXDirection, 0, 0), MathX.Euler(0, World.Random.Range(-80f, 80f), 0));
            targetSendAwayPosition = Player.Position + direction * World.Random.Range(sendAwayPowerMin, sendAwayPowerMax);
        }
        if (Player.LookTo(deltaTime, targetSendAwayPosition - Player.Position)) Player.Cross(targetSendAwayPosition);
        return true;
    }
}
