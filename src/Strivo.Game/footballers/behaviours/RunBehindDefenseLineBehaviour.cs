/*
 * Times a forward run off the shoulder of the defence. The start checks distances and stores a
 * direction; ForceBehaviour then keeps the run alive until the team-mate loses the ball or the
 * runner is offside.
 */
using System.Numerics;
using Strivo.Engine.Maths;

namespace Strivo.Game.Footballers;

/// <summary>A striker 5 to 10 m from the offside line runs in behind while a team-mate keeps the ball and he stays onside.</summary>
public class RunBehindDefenseLineBehaviour : BaseBehaviour
{
    Vector3 runDirection;

    public override bool Behave(bool isAlreadyActive)
    {
        var holder = ball.HolderPlayer;
        if (holder == null || holder == Player || holder.GameTeam != Player.GameTeam)
        {
            ForceBehaviour = false;
            return false;
        }
        // While ForceBehaviour is set the start tests are skipped, so leaving the 5 to 10 m band
        // does not stop him.
        if (!isAlreadyActive && !ForceBehaviour)
        {
            if (Player.IsInOffside)
            {
                ForceBehaviour = false;
                return false;
            }
            float a = MathF.Abs(Player.Position.X - offsideLine);
            if (!(a > 5 && a < 10) || Vector3.Distance(Player.Position, holder.Position) >= 30) return false;
            // The direction is fixed here but added to his current position on each call, so the
            // spot stays 5 m ahead of him before AvoidMarkers adjusts it.
            runDirection = 5 * (targetGoalNet.Position - Player.Position).Normalized();
            ForceBehaviour = true;
        }
        if (Player.IsInOffside)
        {
            ForceBehaviour = false;
            return false;
        }
        Player.CurrentAct = Acts.RunningBehindTheDefenseLine;
        var spot = Player.Position + runDirection;
        Player.AvoidMarkers(teammates, ref spot, 5);
        Player.MoveTo(deltaTime, spot, true, MovementType.BestHeCanDo);
        return true;
    }
}
