/*
 * Gives the wide midfielders RMF and LMF their ordered list of behaviours, while FieldPlayer keeps
 * control of the frame step. Compared with Midfielder, it puts a run with the ball before any pass
 * and adds PassAndRunBehaviour ahead of the chasing entries.
 */
using Strivo.Engine.Rendering;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>Wide midfielders: the role's priority list behind the common one.</summary>
public abstract class Wing(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : FieldPlayer(gameTeam, matchPlayer, kitMaterial)
{
    /// <summary>
    /// Entries are ranked from top to bottom, and each read creates them anew. The careful
    /// EarlyToGoal run stands both first and seventh with equal arguments, so retuning one leaves
    /// the other as it was. RunForwardWithBallBehaviour has two constructors: the short form takes
    /// BewareMod before ForwardCurve, the long form the reverse.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        new RunForwardWithBallBehaviour(1f, RunForwardWithBallBehaviour.BewareMod.Careful, RunForwardWithBallBehaviour.ForwardCurve.EarlyToGoal, 0f),
        new PassingBehaviour(0.8f, true, -10),
        new PassingBehaviour(0, true, -5),
        new ShootingBehaviour(),
        new CrossingBehaviour(0, 1),
        new RunForwardWithBallBehaviour(0.5f, RunForwardWithBallBehaviour.BewareMod.Careful, RunForwardWithBallBehaviour.ForwardCurve.MostlyStraight, 0f),
        new RunForwardWithBallBehaviour(1f, RunForwardWithBallBehaviour.BewareMod.Careful, RunForwardWithBallBehaviour.ForwardCurve.EarlyToGoal, 0f),
        new RunForwardWithBallBehaviour(1f, RunForwardWithBallBehaviour.BewareMod.Normal, RunForwardWithBallBehaviour.ForwardCurve.Wingman, 0f),
        new PassingBehaviour(0.75f),
        new ShootingBehaviour(0, 2),
        new CrossingBehaviour(0.7f, 2),
        new SendBallToSafe(),
        new RunForwardWithBallBehaviour(0, RunForwardWithBallBehaviour.ForwardCurve.EarlyToGoal, RunForwardWithBallBehaviour.BewareMod.Normal, true, 0, 1, MovementType.BestHeCanDo),
        new PassAndRunBehaviour(),
        new BallChasingBehaviour(),
        new BallChasingWithoutCondition(),
        new TryToTackleBehaviour(),
        new BecomeAPassOptionBehaviour(),
        new JoinTheAttackBehaviour(JoinTheAttackBehaviour.ForwardCurve.GoalFocused, 0.5f, 1.25f),
        new MarkTheLastGuy(),
        new TacticalPositioningBehaviour(),
    ];
}
