/*
 * Turns fouls and balls out of play into a placed ball with a taker. OnThrowIn and OnCorner award
 * the restart by the ball's last touch and lead to Foul or Corner; Foul freezes play, waits,
 * resets the ball and calls Reorder for each side. Reorder lines the side up and, for the side in
 * possession, goes on to ChooseTaker and PlaceTaker. Positions run from 0 to fieldEndX in x and
 * from 0 to fieldEndY in z.
 */
using System.Numerics;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.MatchEngine;

// Every stoppage ends in a restart: the ball placed, both sides re-ordered around it, one taker holding it.
public partial class MatchManager
{
    /// <summary>
    /// Lined-up players are kept 2 units inside the lines; the ball's point and a free-kick taker
    /// may come as close as 0.25.
    /// </summary>
    const float RestartEdgeMargin = 2;
    const float BallEdgeMargin = 0.25f;
    const float ThrowInCommentDelay = 3;

    /// <summary>
    /// Awards a restart to <paramref name="gameTeam"/>: freeze, whistle, 1 s, a fade, and 1 s after the fade the
    /// taker may play. <paramref name="preferredKicker"/> is accepted and not used: the taker is always chosen.
    /// </summary>
    public void Foul(FoulType foulType, Vector3 position, GameTeam gameTeam, Positions excludeKickerPosition, Action? onCameraTransition, PlayerBase? preferredKicker)
    {
        Log.Info($"[Foul] {foulType}");
        MatchFlags = MatchStatus.Freeze;
        if (foulType == FoulType.GoalKick) SetOutColliders(true);
        EventManager.Trigger(new RefereeShortWhistleEvent());
        ClearCaughtOffside();
        WaitForMoment(1, () =>
        {
            // Only the release waits for the transition; the placement below goes ahead at once.
            MatchPresentationHooks.Presentation.StartTransition(() => WaitForMoment(1, () => MatchFlags = MatchStatus.WaitingForKickOff));
            onCameraTransition?.Invoke();
            if (foulType == FoulType.GoalKick) SetOutColliders(false);
            // The pattern covers both kinds before && applies, so with noPenalty_SnapOutsideBox
            // off neither a foul nor a free kick is moved.
            if (foulType is FoulType.Foul or FoulType.FreeKick && noPenalty_SnapOutsideBox)
                position = SnapFreeKickOutsideBox(position, TargetGoal(gameTeam));
            ball.ResetBall(position);
            var other = gameTeam == GameTeam1 ? GameTeam2 : GameTeam1;
            // The awarded side goes first: it ends with its taker holding the ball, and the other
            // side's Reorder then reads ball.HolderTeam.
            Reorder(gameTeam, true, foulType, position, excludeKickerPosition);
            Reorder(other, false, foulType, position, excludeKickerPosition);
            Statistics?.ResetPositions();
        });
    }

    void ClearCaughtOffside()
    {
        foreach (var p in AllPlayers) p.CaughtInOffside = false;
    }

    void Reorder(GameTeam side, bool hasTheBall, FoulType foulType, Vector3 position, Positions exclude)
    {
        // Fouls and free kicks have no situation of their own: both sides line up as Defending.
        var situation = foulType switch
        {
            FoulType.GoalKick => hasTheBall ? TeamBehaviour.WaitingForTeamGK : TeamBehaviour.WaitingForOpponentGK,
            FoulType.ThrowIn => hasTheBall ? TeamBehaviour.TeamThrowIn : TeamBehaviour.OpponentThrowIn,
            _ => TeamBehaviour.Defending,
        };
        Log.Info("Reorder team with behaviour: " + situation);
        var own = OurGoal(side);
        var target = TargetGoal(side);
        float offside = OppOffsideLine(side).Position.X;
        foreach (var p in side.GamePlayers)
        {
            bool mateHasBall = ball.HolderTeam == side;
            var at = p.GetFieldPosition(mateHasBall, situation, fieldEndX, fieldEndY, position, null, offside, own, target);
            at.X = Math.Clamp(at.X, RestartEdgeMargin, fieldEndX - RestartEdgeMargin);
            at.Z = Math.Clamp(at.Z, RestartEdgeMargin, fieldEndY - RestartEdgeMargin);
            p.InstantStop();
            p.PlayerController.SetInstantPosition(at);
            side.lookToBall(position, p);
        }
        if (!hasTheBall) return;
        // Chosen after the line-up, so nearness counts from the new places, not from where players
        // stood at the whistle.
        var taker = ChooseTaker(side, position, exclude);
        if (taker == null)
        {
            Log.Error($"[Foul] No valid kicker found for team {side.TeamId}. Check excludeKickerPosition={exclude}");
            return;
        }
        PlaceTaker(taker, side, foulType, position);
    }

    /// <summary>
    /// Three tries: the nearest player not excluded, the nearest outfield player, then the first in
    /// the list. Null therefore means a side without players.
    /// </summary>
    static PlayerBase? ChooseTaker(GameTeam side, Vector3 position, Positions exclude)
    {
        PlayerBase? Nearest(Func<PlayerBase, bool> ok) => side.GamePlayers.Where(ok)
            .OrderBy(p => Vector3.Distance(p.Position, position)).FirstOrDefault();
        // A player is excluded only if he has all the bits of exclude. With exclude 1, position 1
        // is out and position 4 stays; with exclude 0 nobody passes, and the second try decides.
        return Nearest(p => (p.MatchPlayer.Position & exclude) != exclude)
               ?? Nearest(p => !p.IsGK)
               ?? side.GamePlayers.FirstOrDefault();
    }

    void PlaceTaker(PlayerBase taker, GameTeam side, FoulType foulType, Vector3 position)
    {
        position.X = Math.Clamp(position.X, BallEdgeMargin, fieldEndX - BallEdgeMargin);
        position.Z = Math.Clamp(position.Z, BallEdgeMargin, fieldEndY - BallEdgeMargin);
        var goal = TargetGoal(side).Position;
        // Points from the ball to the goal being attacked, so subtracting it puts the taker behind
        // the ball. A throw-in keeps the ball's own point.
        var d = (goal - position).Normalized();
        Vector3 spot = position;
        // A new restart starts with no kick pending from before the whistle.
        taker.ballHitAnimationEvent = BallHitAnimationEvent.None;
        switch (foulType)
        {
            case FoulType.GoalKick:
                taker.IsGoalKickHolder = true;
                spot = position - d;
                SetPieceUIEvent.Raise(SetPieceType.GoalKick);
                break;
            case FoulType.ThrowIn:
                taker.IsThrowHolder = true;
                taker.PlayerController.Animator?.SetBool(nameof(PlayerAnimatorVariable.ThrowInIdle), true);
                SetPieceUIEvent.Raise(SetPieceType.ThrowIn);
                Invoke(ThrowInCom, ThrowInCommentDelay);
                break;
            default:
                // On the goal's own point there is no direction to step back along, so +Z stands
                // in.
                if (Vector3.DistanceSquared(goal, position) <= 0.001f) d = Vector3.UnitZ;
                // With the goal at (100, 0, 30), the ball at (80, 0, 30) and an offset of 1.5, the
                // taker stands at (78.5, 0, 30). The clamp below keeps him on the pitch when the
                // kick is close to a line.
                spot = position - d * freeKickKickerBackOffset;
                spot.X = Math.Clamp(spot.X, BallEdgeMargin, fieldEndX - BallEdgeMargin);
                spot.Z = Math.Clamp(spot.Z, BallEdgeMargin, fieldEndY - BallEdgeMargin);
                break;
        }
        taker.PlayerController.SetInstantPosition(spot);
        var look = goal - position;
        look.Y = 0;
        if (look != Vector3.Zero) taker.PlayerController.SetInstantRotation(MathX.LookRotation(look.Normalized()));
        ball.Hold(taker);
        // Set again after Hold, so the run-up spot has the last word on where a free-kick taker
        // stands.
        if (foulType is FoulType.Foul or FoulType.FreeKick) taker.PlayerController.SetInstantPosition(spot);
    }

    /// <summary>A free kick inside a penalty area moves out to the area's line at the same z (there are no penalties).</summary>
    public Vector3 SnapFreeKickOutsideBox(Vector3 foulPos, GoalNet targetGoalNet)
    {
        // Take a 105 by 68 pitch, a box 16.5 deep and 40 wide, and the goal at x 105. A foul at
        // (95, 30) is past 88.5 and 4 from the middle, so it moves to
        // freeKickOutsideBoxX_RightGoal at z 30. At (95, 10) it is 24 from the middle, more than
        // 20, and stays.
        float l = fieldEndX, w = fieldEndY, g = targetGoalNet.Position.X;
        // The end is read from the goal's own position, so the test holds whichever side attacks
        // it.
        bool far = g > l / 2;
        bool inDepth;
        if (far)
        {
            if (foulPos.X < l - penaltyBoxDepthX) return foulPos;
            inDepth = foulPos.X <= l;
        }
        else
        {
            if (foulPos.X > penaltyBoxDepthX) return foulPos;
            inDepth = foulPos.X >= 0;
        }
        bool inWidth = MathF.Abs(foulPos.Z - w / 2) <= penaltyBoxWidthZ / 2;
        if (!inDepth || !inWidth) return foulPos;
        float x = far ? freeKickOutsideBoxX_RightGoal : freeKickOutsideBoxX_LeftGoal;
        float z = Math.Clamp(foulPos.Z, w / 2 - penaltyBoxWidthZ / 2, w / 2 + penaltyBoxWidthZ / 2);
        return new Vector3(Math.Clamp(x, BallEdgeMargin, l - BallEdgeMargin), foulPos.Y, Math.Clamp(z, BallEdgeMargin, w - BallEdgeMargin));
    }

    /// <summary>
    /// The throw goes to the side that did not touch the ball last; with no last touch it goes to
    /// GameTeam1. Only z is clamped here.
    /// </summary>
    void OnThrowIn(ThrowInEvent e)
    {
        var p = e.Position;
        p.Z = Math.Clamp(p.Z, 0, fieldEndY);
        var last = ball.LastTouchedPlayer?.GameTeam;
        var side = last == GameTeam1 ? GameTeam2 : GameTeam1;
        Foul(FoulType.ThrowIn, p, side, Positions.GK, null, null);
    }

    void OnCorner(OutEvent e)
    {
        // A last touch by the defenders gives a corner; one by the attackers, or none at all,
        // gives a goal kick. Index 2 belongs to GameTeam2's line, or to GameTeam1's once sides are
        // swapped.
        if (ball.LastTouchedPlayer?.GameTeam == DefendingSideOf(e.Part)) Corner(e.Part);
        else GoalKick(e.Part);
    }

    /// <summary>The side that defends the goal line of a corner index.</summary>
    public GameTeam DefendingSideOf(int cornerIndex) => (cornerIndex > 1) != sidesSwapped ? GameTeam2 : GameTeam1;

    public void GoalKick(int goalKickIndex)
    {
        // The speed is taken now, before Foul resets the ball.
        EventManager.Trigger(new ShootWentOutEvent(ball.Velocity.Length()));
        Foul(FoulType.GoalKick, goalKickSpots[goalKickIndex].Position, DefendingSideOf(goalKickIndex), Positions.ParametersCount, null, null);
    }
}
