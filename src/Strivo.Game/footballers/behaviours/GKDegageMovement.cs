/*
 * Moves a player to his place in a given team situation while the subclass's Applies stays true.
 * Subclasses supply that test, the situation and a curve from distance to speed.
 */
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>While a keeper holds the ball with protection, outfield players walk or run to the shape for that situation.</summary>
public abstract class GKDegageMovement : BaseBehaviour
{
    readonly Curve movementCurve;
    readonly TeamBehaviour situation;

    protected GKDegageMovement(Curve movementCurve, TeamBehaviour situation)
    {
        this.movementCurve = movementCurve;
        this.situation = situation;
    }

    protected abstract bool Applies();

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Applies()) return false;
        var p = Player.GetFieldPosition(false, situation, fieldEndX, fieldEndY, BallPosition, null, offsideLine, goalNet, targetGoalNet);
        // The curve's value is rounded to a MovementType number; with the keys of
        // OurGKDegageBehaviour, 10 m away gives 1. The clamp keeps the cast within 0 to 2.
        int speed = MathX.RoundToInt(movementCurve.Evaluate(System.Numerics.Vector3.Distance(Player.Position, p)));
        Player.MoveTo(deltaTime, p, false, (MovementType)Math.Clamp(speed, 0, 2));
        Player.FocusToBall(deltaTime, ball);
        return true;
    }
}
