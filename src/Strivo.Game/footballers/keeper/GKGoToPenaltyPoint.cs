using System.Numerics;
using Strivo.Engine;

namespace Strivo.Game.Footballers;

/// <summary>
/// A keeper holding the ball walks out about 8 m (and always 4 m toward +z) once before he kicks it. A walk
/// that stops gaining ground ends where he stands: a body in his way (the user's own man, steered at the ball
/// in his hands, pushed him into the net and stood there) held the match for good while he kept walking.
/// </summary>
public class GKGoToPenaltyPoint : BaseBehaviour
{
    /// <summary>Game seconds in which the walk must bring him this much nearer, or it ends.</summary>
    const float ProgressWindow = 1.5f, LeastProgress = 0.5f;

    bool skipGointToPenaltyPoint;
    MovementType movementType;
    Vector3? targetPoint;
    float windowEnd, windowStartDistance;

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
            StartWindow();
        }
        if (!Player.MoveTo(deltaTime, targetPoint.Value, true, movementType) && !Blocked()) return true;
        skipGointToPenaltyPoint = true;
        return false;
    }

    float DistanceLeft() => Vector3.Distance(Player.Position with { Y = 0 }, targetPoint!.Value with { Y = 0 });

    void StartWindow()
    {
        windowEnd = GameClock.Now + ProgressWindow;
        windowStartDistance = DistanceLeft();
    }

    bool Blocked()
    {
        if (GameClock.Now < windowEnd) return false;
        if (windowStartDistance - DistanceLeft() < LeastProgress) return true;
        StartWindow();
        return false;
    }
}
