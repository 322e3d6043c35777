using System.Numerics;
using Strivo.Engine;

namespace Strivo.Game.Footballers;

/// <summary>A keeper holding the ball walks out about 8 m (and always 4 m toward +z) once before he kicks it.</summary>
public class GKGoToPenaltyPoint : BaseBehaviour
{
    bool skipGointToPenaltyPoint;
    MovementType movementType;
    Vector3? targetPoint;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsGKUntouchable)
        {
            skipGointToPenaltyPoint = false;
            targetPoint = null;
            return false;
        }
        if (skipGointToPenaltyPoint)
        {
            targetPoint = null;
            return false;
        }
        if (Player.IsGoalKickHolder)
        {
            skipGointToPenaltyPoint = false;
            targetPoint = null;
            return false;
        }
        if (targetPoint == null)
        {
            targetPoint = goalNet.Position + 8 * goalNet.Direction + new Vector3(0, 0, 4);
            movementType = World.Random.Range(0, 100) <= 49 ? MovementType.BestHeCanDo : MovementType.Normal;
            if (!Player.IsFrontOfMe(targetPoint.Value, 0))
            {
                skipGointToPenaltyPoint = true;
                return false;
            }
        }
        if (!Player.MoveTo(deltaTime, targetPoint.Value, true, movementType)) return true;
        skipGointToPenaltyPoint = true;
        return false;
    }
}
