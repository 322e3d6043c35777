using System.Numerics;
using Strivo.Engine.Maths;

namespace Strivo.Game.Footballers;

/// <summary>A footballer caught offside walks sideways off the ball's line; with the ball still he stands.</summary>
public class IsInOffsideBehaviour : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.CaughtInOffside) return false;
        var u = ball.Velocity.Normalized();
        var r = Player.Position.Z > fieldEndY / 2 ? new Vector3(u.Z, u.Y, -u.X) : new Vector3(-u.Z, u.Y, u.X);
        Player.MoveTo(deltaTime, Player.Position + 10 * r, true, MovementType.Relax);
        return true;
    }
}
