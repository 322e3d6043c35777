using System.Numerics;

namespace Strivo.Game.Foundation.Timing;

/// <summary>Moves a receiver from where it stood when the action was made to a target, eased by a curve.</summary>
public sealed class MovementAction : BaseAction
{
    readonly IMovable movable;
    readonly Vector3 startPosition, targetPosition;
    readonly float speed;
    readonly Func<float, float>? movementCurve;

    public MovementAction(IMovable movable, Vector3 targetPosition, float speed, Func<float, float>? movementCurve = null)
    {
        this.movable = movable;
        startPosition = movable.GetPosition();
        this.targetPosition = targetPosition;
        this.speed = speed;
        this.movementCurve = movementCurve;
    }

    public override bool Update(float deltaTime)
    {
        Advance(deltaTime, speed);
        movable.SetPosition(startPosition + (targetPosition - startPosition) * Factor(movementCurve, Progress));
        return Progress == 1;
    }
}
