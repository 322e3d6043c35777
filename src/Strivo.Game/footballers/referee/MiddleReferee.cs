/*
 * Steps the referee: movement is processed on every call, then he stops unless the match is in
 * play, and otherwise heads for a point worked out afresh from the ball while facing it.
 */
using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>The referee keeps 20 m from the ball toward the centre, 10 m further toward the touchline on the ball's side, and watches it.</summary>
public class MiddleReferee(MatchPlayer matchPlayer, GameTeam? gameTeam, Material? kitMaterial) : AbstractReferee(matchPlayer, gameTeam, kitMaterial)
{
    public override IReadOnlyList<BaseBehaviour> Behaviours => throw new InvalidOperationException("A referee never enters the footballers' decision loop.");

    public override void RefereeBehave(int fieldEndX, int fieldEndY, MatchStatus matchStatus, float deltaTime, float homeTeamOffSideLine, float awayTeamOffSideLine, Ball ball)
    {
        ProcessMovement(0, deltaTime);
        if ((matchStatus & MatchStatus.Playing) == 0)
        {
            Stop(deltaTime);
            return;
        }
        MoveTo(deltaTime, Target(ball.Transform.Position, fieldEndX, fieldEndY), false, MovementType.Normal);
        FocusToBall(deltaTime, ball);
    }

    internal static Vector3 Target(Vector3 b, int fieldEndX, int fieldEndY)
    {
        // The halves are whole numbers: a 105 by 68 pitch has its centre at (52, 0, 34). A ball at
        // (72, 0, 34) then sends him to (52, 0, 44).
        var c = new Vector3(fieldEndX / 2, 0, fieldEndY / 2);
        var u = (c - b).Normalized();
        return b + new Vector3(0, 0, b.Z < c.Z ? -10 : 10) + 20 * u;
    }
}
