/*
 * Holds a defender's place in the team shape and corrects only its X coordinate. Behave takes the
 * shape position, lets DropOffOrLineUp shift it according to who has the ball, then moves him
 * there facing the ball. It returns true on every path, so entries after it get no turn.
 */
using System.Numerics;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>Backs and centre backs: drop goal-side of a ball they do not have, else step up level with the deepest team-mate.</summary>
public class DefensiveTacticalPositioningBehaviour : AbstractTacticalPositioning
{
    public override bool Behave(bool isAlreadyActive)
    {
        Player.CurrentAct = Acts.DefensiveTacticalPositioningBehaviour;
        var p = FieldPosition(teamBehaviour, Player.MarkingTarget);
        float x = DropOffOrLineUp(p.X);
        var wanted = new Vector3(x, p.Y, p.Z);
        targetPosition = wanted;
        var speed = RequiredMovementType(Player.Position, wanted);
        // Being caught offside overrides the rest, and waiting for the own keeper's kick overrides
        // the distance-based speed.
        var move = Player.CaughtInOffside ? MovementType.Relax : teamBehaviour == TeamBehaviour.WaitingForTeamGK ? MovementType.Normal : speed;
        Player.MoveTo(deltaTime, targetPosition, false, move);
        Player.FocusToBall(deltaTime, ball);
        return true;
    }

    float DropOffOrLineUp(float x)
    {
        float bx = BallPosition.X;
        if (!TeammateHasTheBall)
        {
            if (Player.toGoalXDirection > 0 && x > bx - 5) return x + (bx - 5 - x) * 0.5f;
            if (Player.toGoalXDirection <= 0 && x < bx + 5) return x + (bx + 5 - x) * 0.5f;
            return x;
        }
        PlayerBase? deepest = null;
        foreach (var mate in teammates)
        {
            if (mate == null || mate == Player || mate.IsGK || !mate.IsFrontOfMe(BallPosition, -2)) continue;
            if (deepest == null || (Player.toGoalXDirection > 0 ? mate.Position.X < deepest.Position.X : mate.Position.X > deepest.Position.X)) deepest = mate;
        }
        // He only ever steps up to the deepest man; if that man is behind him, the shape's x
        // stands.
        return deepest != null && Player.IsFrontOfMe(deepest.Position, 0) ? deepest.Position.X : x;
    }
}
