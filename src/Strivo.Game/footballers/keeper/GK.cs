/*
 * Runs the goalkeeper's side of ball contact and holding. Behave steps the movement, hands over to
 * the base class, then works out the keeper's area and whether he stands in it. OnBallHold relies
 * on that stored answer to decide whether a ball becomes untouchable in his hands, and the hold,
 * walk and kick behaviours test that state to run one after another. OnBallTouch strengthens his
 * touches while the shield behaviour reports a dive, and OnBallRelease lowers the hands again.
 */
using System.Numerics;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>
/// The goalkeeper: his own nine behaviours replace the common list. He takes the ball in his hands inside his
/// area unless a team-mate played it to him, holds it untouchable, walks out and kicks it long; without it he
/// stands on the line the ball will cross and dives for shots he can reach.
/// </summary>
public class GK : PlayerBase
{
    float nextBallTouch;
    /// <summary>
    /// Ball height to dive bonus, multiplied by 10 in OnBallTouch: at height 1 the curve gives 25,
    /// so 250 is added to the impulse.
    /// </summary>
    static readonly KeyframedCurve ballHeightToImpactCurve = new((0, 2), (0.5f, 10), (1, 25), (1.5f, 60), (2, 120));
    /// <summary>
    /// Written at the end of Behave and read in OnBallHold, so a catch is judged by where he stood
    /// at the last step.
    /// </summary>
    bool canWeSecureTheBall;
    (float xMin, float zMin, float width, float height) secureAreaRect;
    readonly IReadOnlyList<BaseBehaviour> m_behaviours;
    readonly GKShieldBehaviour shield;

    public GK(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : base(gameTeam, matchPlayer, kitMaterial)
    {
        shield = new GKShieldBehaviour();
        // Order matters: after a catch the wait, the walk and the drop kick each return false once
        // finished or not applicable, which leaves the turn to the next entry. The shield comes
        // last, and is also kept in a field because IsOnJump reads it.
        m_behaviours = new BaseBehaviour[]
        {
            new GKGoalKick(),
            new GKBallHoldStay(),
            new GKGoToPenaltyPoint(),
            new GKDegage(),
            new RunForwardWithBallBehaviour(0, RunForwardWithBallBehaviour.ForwardCurve.Wingman, RunForwardWithBallBehaviour.BewareMod.Normal, false, 0.8f, 0.65f, MovementType.BestHeCanDo),
            new GKSendAway(),
            new BallChasingWithoutCondition(),
            new TryToTackleBehaviour(),
            shield,
        }.AsReadOnly();
    }

    public override IReadOnlyList<BaseBehaviour> Behaviours => m_behaviours;

    public bool IsOnJump => shield.IsOnJump;

    public override void Behave(bool isInputControlled, float time, float deltaTime, int fieldEndX, int fieldEndY, MatchStatus matchStatus,
        TeamBehaviour tactics, float offsideLine, Ball ball, GoalNet goalNet, GoalNet targetGoalNet, PlayerBase[] teammates, PlayerBase[] opponents)
    {
        ProcessMovement(time, deltaTime);
        base.Behave(isInputControlled, time, deltaTime, fieldEndX, fieldEndY, matchStatus, tactics, offsideLine, ball, goalNet, targetGoalNet, teammates, opponents);
        // The rectangle reaches 14 m from the goal line into the pitch, whichever end he defends.
        // With the goal at z 34 it covers z 16.75 to 51.25.
        float xMin = goalNet.Direction.X > 0 ? goalNet.Position.X : goalNet.Position.X - 14;
        secureAreaRect = (xMin, goalNet.Position.Z - 17.25f, 14, 34.5f);
        canWeSecureTheBall = IsInsideKeeperArea(Position);
        PlayerController.SetKeeperReach(IsOnJump);
    }

    /// <summary>
    /// Lower edges count as inside, upper edges as outside, and height is ignored. Before the first
    /// Behave the rectangle has no size, so every position is outside.
    /// </summary>
    public bool IsInsideKeeperArea(Vector3 worldPos) =>
        worldPos.X >= secureAreaRect.xMin && worldPos.X < secureAreaRect.xMin + secureAreaRect.width &&
        worldPos.Z >= secureAreaRect.zMin && worldPos.Z < secureAreaRect.zMin + secureAreaRect.height;

    public override Vector3 GetFieldPosition(bool teammateHasTheBall, TeamBehaviour teamBehaviour, int fieldEndX, int fieldEndY,
        Vector3 ballPosition, PlayerBase? markingTarget, float offsideLine, GoalNet goalNet, GoalNet targetGoalNet) => goalNet.Position + goalNet.Direction;

    public override void OnBallHold()
    {
        base.OnBallHold();
        var ball = MatchManager.Current?.ball;
        Log.Info("Ball hold " + canWeSecureTheBall);
        Log.Info("Last holder " + ball?.LastHolder);
        // A ball last held by his own side stays an ordinary ball at his feet: neither the
        // untouchable state nor the hands are set here.
        if (ball?.LastHolder != null && ball.LastHolder.GameTeam == GameTeam) return;
        if (!canWeSecureTheBall) return;
        IsGKUntouchable = true;
        if (IsGoalKickHolder) return;
        Hands?.LerpTo(1);
        if (ball != null && ball.Transform.Position.Y < 0.6f && !IsOnJump) PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.GKBallSave_Low);
    }

    IKController? Hands => PlayerController.Animator.GKIKController;

    public override bool OnBallTouch(float touchHeight, float impulse, Ball ball)
    {
        if (GameClock.Now < nextBallTouch) return false;
        // The one-second lock starts before the outcome is known, so a failed touch also blocks
        // further tries.
        nextBallTouch = GameClock.Now + 1;
        // Cubing widens the gap between weak and strong touches: 0.5 becomes 0.125, while 2
        // becomes 8.
        float cubed = impulse * impulse * impulse;
        if (IsOnJump) cubed += ballHeightToImpactCurve.Evaluate(ball.Transform.Position.Y) * 10;
        if (base.OnBallTouch(touchHeight, cubed, ball)) return true;
        if (!IsOnJump && ball.Transform.Position.Y >= 0.5f) PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.GKMiss);
        return false;
    }

    public override void OnBallRelease()
    {
        base.OnBallRelease();
        Hands?.LerpTo(0);
        Log.Info("Ball released.");
    }
}
