/*
 * Picks the keeper's answer to the ball on each step while he is not holding it. A running dive
 * comes first, then chasing a slow ball, then the crossing of the ball's path with a line in front
 * of goal, which leads to a dive or a walk to that point. StartDive stores the target and end time
 * that later steps use to move him through Dive. IsOnJump and ForceBehaviour are raised and
 * lowered together, and GK reads IsOnJump to strengthen his touches.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>
/// The keeper's shot stopping: he stands on the line the ball will cross 2 m out, dives for a shot he can reach
/// in time, and goes for a slow loose ball when he is the chaser.
/// </summary>
public class GKShieldBehaviour : BallChasingBehaviour
{
    float expireJump;
    public bool IsOnJump { get; private set; }
    Vector3 jumpTarget;
    static readonly KeyframedCurve REACTION_ROLL_RATE_BY_SKILL = new((0, 65), (100, 100));
    static readonly KeyframedCurve POSITIONING_TO_X_MISTAKE = new((0, 2), (100, 0));
    /// <summary>
    /// Lower bound of the random reach drawn in StartDive, whose upper bound is 5; skill 100
    /// therefore gets the full 5, skill 0 anything from 0.25.
    /// </summary>
    static readonly KeyframedCurve JUMPING_DISTANCE_BY_SKILL = new((0, 0.25f), (100, 5));

    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsHoldingBall || Player.IsGoalKickHolder)
        {
            IsOnJump = false;
            ForceBehaviour = false;
            return false;
        }
        float now = GameClock.Now;
        if (IsOnJump && expireJump < now)
        {
            IsOnJump = false;
            ForceBehaviour = false;
        }
        if (IsOnJump) return Dive();
        if (ball.Velocity.Length() < 10 && base.Behave(false)) return true;

        var ground = new Vector3(BallPosition.X, 0, BallPosition.Z);
        // The path is one second of travel at the present velocity, so a ball moving at 15 is
        // tested only 15 m ahead.
        var path = new LineSegment2f(ground, ground + ball.Velocity);
        float lineX = goalNet.Position.X + 2 * goalNet.Direction.X;
        var keeperLine = new LineSegment2f(new Vector3(lineX, 0, 0), new Vector3(lineX, 0, fieldEndY));
        Vector3 target;
        if (path.TryIntersect(keeperLine, out var crossing, out _, out _))
        {
            // The goal's direction points into the pitch, so a negative dot product means the ball
            // is coming at the goal. The reaction roll is repeated on each step that passes the
            // other tests, so a failed roll can still be followed by a dive.
            if (ShouldIJump(crossing) && Player.IsFrontOfMe(ground, 0) && Vector3.Dot(goalNet.Direction.Normalized(), ball.Velocity.Normalized()) < 0
                && REACTION_ROLL_RATE_BY_SKILL.Evaluate(Player.MatchPlayer.ActualReaction) > World.Random.Range(0, 100))
            {
                StartDive(crossing, now);
                return true;
            }
            target = crossing;
        }
        else
        {
            if (AmITheChaser().Item1 != BallChasingResult.None)
            {
                base.Behave(isAlreadyActive);
                return true;
            }
            var (forward, side) = GKSettings.Current!.GKPosition(ground + ball.Velocity, BallProgress, fieldEndY);
            target = new Vector3(goalNet.Position.X + forward * goalNet.Direction.X, 0, side);
        }
        Player.FocusToBall(deltaTime, ball);
        float d = Vector3.Distance(Player.Position, ground);
        // The placing error grows with the ball's distance: at 20 m it is 0.4 times
        // PositioningMistake.
        var t = target + d * 0.02f * Player.PositioningMistake;
        t.X = Math.Clamp(t.X, 0, fieldEndX);
        Player.MoveTo(deltaTime, t, false, MovementType.BestHeCanDo);
        return true;
    }

    bool Dive()
    {
        float m = POSITIONING_TO_X_MISTAKE.Evaluate(Player.MatchPlayer.ActualPositioning);
        float r = World.Random.Range(-m, m);
        // He covers a share of the remaining distance each step, so the dive slows near its
        // target. Jump 100 with a step of 0.02 s gives 0.04.
        float t = Math.Clamp(Player.MatchPlayer.ActualJump / 100f * 2 * deltaTime, 0, 1);
        var p = Player.Position;
        Player.PlayerController.SetInstantPosition(p + (jumpTarget + new Vector3(r, 0, 0) - p) * t);
        Player.LookTo(deltaTime, Player.GoalDirection);
        return true;
    }

    void StartDive(Vector3 crossing, float now)
    {
        float reach = World.Random.Range(JUMPING_DISTANCE_BY_SKILL.Evaluate(Player.MatchPlayer.ActualJump), 5);
        var offset = crossing - Player.Position;
        if (offset.Length() > reach) offset = offset.Normalized() * reach;
        jumpTarget = Player.Position + offset;
        IsOnJump = true;
        ForceBehaviour = true;
        // A keeper without any spring still gets up: the skill counts as at least 10.
        expireJump = now + 2 / (MathF.Max(Player.MatchPlayer.ActualJump, 10) / 100f);
        // Right depends on the way he faces: an offset of z -2 is to his right when he attacks
        // toward +x, to his left otherwise.
        bool right = (offset.Z < 0 && Player.toGoalXDirection > 0) || (offset.Z >= 0 && Player.toGoalXDirection < 0);
        Player.PlayerController.Animator.SetTrigger(right ? PlayerAnimatorVariable.GKJumpRight : PlayerAnimatorVariable.GKJumpLeft);
    }

    public bool ShouldIJump(Vector3 intersectPoint)
    {
        float mid = fieldEndY / 2;
        if (intersectPoint.Z < mid - 6 || intersectPoint.Z > mid + 6) return false;
        // The added 1 keeps a still ball from dividing by zero. From 10 m at speed 24 the result
        // is 0.4, under the 0.6 limit.
        float time = Vector3.Distance(BallPosition, intersectPoint) / (ball.Velocity.Length() + 1);
        if (!(time < 0.6f)) return false;
        float dx = MathF.Abs(intersectPoint.X - Player.Position.X);
        return dx >= 0.25f && dx < 5;
    }
}
