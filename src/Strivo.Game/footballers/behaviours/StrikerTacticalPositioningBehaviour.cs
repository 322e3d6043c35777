/*
 * Holds a striker's place up with the ball during attacks by clamping the X of his formation spot,
 * then moves him there while he watches the ball.
 */
using System.Numerics;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>Strikers while their side attacks: never deeper than a metre behind the ball.</summary>
public class StrikerTacticalPositioningBehaviour : AbstractTacticalPositioning
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (teamBehaviour != TeamBehaviour.Attacking || Player.IsHoldingBall) return false;
        Player.CurrentAct = Acts.StrikerTacticalBehaviour;
        var p = FieldPosition(TeamBehaviour.Attacking, null);
        float dx = goalNet.Direction.X;
        float line = BallPosition.X - dx;
        // With dx = 1 and the ball at X 10 the line is 9: a spot at 4 becomes 9, one at 12 stays.
        // With dx = -1 the line is 11 and the comparison flips.
        float x = dx > 0 ? MathF.Max(p.X, line) : dx < 0 ? MathF.Min(p.X, line) : p.X;
        targetPosition = new Vector3(x, p.Y, p.Z);
        var speed = Player.IsFrontOfMe(BallPosition, 0) ? MovementType.BestHeCanDo : RequiredMovementType(Player.Position, targetPosition);
        var target = targetPosition;
        Player.AvoidMarkers(teammates, ref target, 3);
        Player.MoveTo(deltaTime, target, false, Player.CaughtInOffside ? MovementType.Relax : speed);
        Player.FocusToBall(deltaTime, ball);
        return true;
    }
}
