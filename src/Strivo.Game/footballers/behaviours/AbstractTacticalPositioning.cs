/*
 * Base for behaviours that hold a place: subclasses assign a wanted spot to targetPosition every
 * frame and read back a smoothed one to move to.
 */
using System.Numerics;
using Strivo.Engine;

namespace Strivo.Game.Footballers;

/// <summary>Base of the place-holding behaviours: a target that follows its goal smoothly, about a second behind.</summary>
public abstract class AbstractTacticalPositioning : BaseBehaviour
{
    Vector3 m_TargetPosition;

    protected Vector3 targetPosition
    {
        get => m_TargetPosition;
        set
        {
            // A target at the origin counts as not set yet, so the first value is taken whole
            // instead of gliding in from the corner.
            if (m_TargetPosition.LengthSquared() < 1e-10f)
            {
                m_TargetPosition = value;
                return;
            }
            // The random rate varies the pace: a 0.02 s frame closes 1 to 3 percent of the
            // remaining gap.
            float t = Math.Clamp(deltaTime * World.Random.Range(0.5f, 1.5f), 0, 1);
            m_TargetPosition += (value - m_TargetPosition) * t;
        }
    }

    public static MovementType RequiredMovementType(Vector3 start, Vector3 end)
    {
        float d = Vector3.Distance(start, end);
        return d > 4 ? MovementType.BestHeCanDo : d > 2 ? MovementType.Normal : MovementType.Relax;
    }

    protected Vector3 FieldPosition(MatchEngine.TeamBehaviour situation, PlayerBase? marking) =>
        Player.GetFieldPosition(TeammateHasTheBall, situation, fieldEndX, fieldEndY, BallPosition, marking, offsideLine, goalNet, targetGoalNet);
}
