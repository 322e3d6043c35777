/*
 * Supplies the ordered behaviours that set a defensive midfielder apart from other field players.
 * Running, shooting, passing and crossing entries stand ahead of chasing and tackling, and
 * tactical positioning closes the list, so moving an entry changes what he prefers.
 */
using Strivo.Engine.Rendering;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>Defensive midfielders: the role's priority list behind the common one.</summary>
public abstract class DefensiveMidfielder(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : FieldPlayer(gameTeam, matchPlayer, kitMaterial)
{
    /// <summary>
    /// Each read builds a new array with new behaviour objects, so anything a behaviour remembers
    /// between steps lasts only if the caller keeps the array. A class listed more than once has
    /// separate state and its own arguments at each place.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        new RunForwardWithBallBehaviour(1f, RunForwardWithBallBehaviour.BewareMod.Careful, RunForwardWithBallBehaviour.ForwardCurve.EarlyToGoal, 0f),
        new ShootingBehaviour(),
        new PassingBehaviour(0.7f, true),
        new CrossingBehaviour(0, 1),
        new RunForwardWithBallBehaviour(0.7f, RunForwardWithBallBehaviour.BewareMod.Careful, RunForwardWithBallBehaviour.ForwardCurve.MostlyStraight, 0f),
        new RunForwardWithBallBehaviour(1f, RunForwardWithBallBehaviour.BewareMod.Careful, RunForwardWithBallBehaviour.ForwardCurve.EarlyToGoal, 0f),
        new PassingBehaviour(0, true, 0),
        new PassingBehaviour(1f),
        new ShootingBehaviour(0, 2),
        new CrossingBehaviour(0.7f, 2),
        new SendBallToSafe(),
        new RunForwardWithBallBehaviour(0, RunForwardWithBallBehaviour.ForwardCurve.EarlyToGoal, RunForwardWithBallBehaviour.BewareMod.Normal, true, 0, 1, MovementType.BestHeCanDo),
        new PassAndRunBehaviour(),
        new BallChasingBehaviour(),
        new BallChasingWithoutCondition(),
        new TryToTackleBehaviour(),
        new JoinTheAttackBehaviour(JoinTheAttackBehaviour.ForwardCurve.KeepX, 0.4f, 1.25f),
        new MarkTheLastGuy(),
        new TacticalPositioningBehaviour(),
    ];
}
