/*
 * Lets a holder in the first fifth of the field kick the ball away under pressure. The starting
 * call looks for a close opponent and fixes a landing point; later calls keep that point, turn
 * toward it and kick once LookTo returns true.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;

namespace Strivo.Game.Footballers;

/// <summary>The emergency clearance deep in his own end with an opponent at his heels: 26-38 m, between his run and straight ahead.</summary>
public class CriticalSendBallToSafe : BallChasingBehaviour
{
    readonly float maxBallProgress = 0.2f;
    readonly float sendAwayPowerMin = 26;
    readonly float sendAwayPowerMax = 38;
    Vector3 targetSendAwayPosition;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsHoldingBall || BallProgress > maxBallProgress) return false;
        if (!isAlreadyActive)
        {
            // Pressure is tested only at the start, so an opponent dropping back does not cancel a
            // clearance under way.
            bool pressed = false;
            foreach (var o in opponents)
                if (o != null && o.PlayerController.IsPhysicsEnabled && Vector3.Distance(o.Position, Player.Position) < 3) pressed = true;
            if (!pressed) return false;
            // Running along Z while attacking along X sends the ball out at 45 degrees.
            var half = MathX.Slerp(MathX.LookRotation(Player.Direction, Vector3.UnitY), MathX.LookRotation(new Vector3(Player.toGoalXDirection, 0, 0), Vector3.UnitY), 0.5f);
            targetSendAwayPosition = Player.Position + Vector3.Transform(Vector3.UnitZ, half) * World.Random.Range(sendAwayPowerMin, sendAwayPowerMax);
        }
        if (Player.LookTo(deltaTime, targetSendAwayPosition - Player.Position)) Player.Cross(targetSendAwayPosition);
        return true;
    }
}
