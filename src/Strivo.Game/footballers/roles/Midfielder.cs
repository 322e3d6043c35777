/*
 * Gives central midfielders their own ordered list of behaviours and leaves the frame step to
 * FieldPlayer, which moves the body first and then runs the shared decision code. FieldPlayer
 * seals Behave, so this role can differ through its list but not by overriding that step. CMF and
 * its two side variants inherit the list unchanged.
 */
using Strivo.Engine.Rendering;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>Central midfielders: the only role without a run after the pass: the role's priority list behind the common one.</summary>
public abstract class Midfielder(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : FieldPlayer(gameTeam, matchPlayer, kitMaterial)
{
    /// <summary>
    /// Order is priority, so moving an entry changes play even with the same arguments: a pass at
    /// 0.5 stands before the first shot, one at 0.7 after it. Each read builds a new array of new
    /// behaviours.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        new PassingBehaviour(0.5f, true, 0),
        new ShootingBehaviour(),
        new PassingBehaviour(0.7f, true),
        new CrossingBehaviour(0, 1),
        new RunForwardWithBallBehaviour(0.7f, RunForwardWithBallBehaviour.BewareMod.Careful, RunForwardWithBallBehaviour.ForwardCurve.MostlyStraight, 0f),
        new PassingBehaviour(1f),
        new RunForwardWithBallBehaviour(0, RunForwardWithBallBehaviour.ForwardCurve.EarlyToGoal, RunForwardWithBallBehaviour.BewareMod.Normal, true, 0, 1, MovementType.BestHeCanDo),
        new ShootingBehaviour(0, 2),
        new CrossingBehaviour(0.7f, 2),
        new SendBallToSafe(),
        new BallChasingBehaviour(),
        new BallChasingWithoutCondition(),
        new TryToTackleBehaviour(),
        new BecomeAPassOptionBehaviour(),
        new JoinTheAttackBehaviour(JoinTheAttackBehaviour.ForwardCurve.KeepX, 0.75f, 1.25f),
        new MarkTheLastGuy(),
        new TacticalPositioningBehaviour(),
    ];
}
