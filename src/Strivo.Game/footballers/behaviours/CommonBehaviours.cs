/*
 * Creates the ordered set of behaviour objects that outfield players share. Order carries meaning:
 * a behaviour whose Behave returns false leaves the decision to entries further down, so moving a
 * line changes what a player prefers. The same class recurs with other numbers, which gives it
 * several chances at different priorities. A call builds new objects, and they must not be shared
 * between footballers, because many keep a chosen target in their fields between calls.
 */
namespace Strivo.Game.Footballers;

/// <summary>The 31 behaviours every outfield footballer has before his role's own: the user's commands first,
/// then the set pieces, then what to do with the ball.</summary>
static class CommonBehaviours
{
    /// <summary>
    /// The two Wingman runs differ in reach: the first serves ball progress up to 0.4 at any height
    /// from 0, the second up to 0.65 but only with the ball at 0.5 or higher.
    /// </summary>
    public static BaseBehaviour[] Build() =>
    [
        new InputTackleBehaviour(),
        new InputCrossBehaviour(),
        new InputShortPassBehaviour(),
        new InputThroughtPassBehaviour(),
        new InputShootBehaviour(),
        new InputBlockRestBehaviour(),
        new ThrowInBehaviour(),
        new CornerBehaviour(),
        new KickOffBehaviour(),
        new OurGKDegageBehaviour(),
        new OpponentGKDegageBehaviour(),
        new IsInOffsideBehaviour(),
        new ChipShootingBehaviour(),
        new ShootingBehaviour(0.75f, 0.5f),
        new RunForwardWithBallBehaviour(0, RunForwardWithBallBehaviour.ForwardCurve.Wingman, RunForwardWithBallBehaviour.BewareMod.SuperCareful, false, 0, 0.4f, MovementType.Normal),
        new RunForwardWithBallBehaviour(0, RunForwardWithBallBehaviour.ForwardCurve.Wingman, RunForwardWithBallBehaviour.BewareMod.Risky, false, 0.5f, 0.65f, MovementType.BestHeCanDo),
        new ShootingBehaviour(0, 1),
        new CrossingBehaviour(0.925f, 2),
        new DribblingBehaviour(RunForwardWithBallBehaviour.ForwardCurve.MostlyStraight),
        new RunForwardWithBallBehaviour(0.5f, RunForwardWithBallBehaviour.ForwardCurve.EarlyToGoal, RunForwardWithBallBehaviour.BewareMod.Careful, false, 0, 1, MovementType.BestHeCanDo),
        new ShootingBehaviour(0, 1.25f),
        new RunForwardWithBallBehaviour(0.7f, RunForwardWithBallBehaviour.ForwardCurve.EarlyToGoal, RunForwardWithBallBehaviour.BewareMod.Normal, false, 0, 1, MovementType.BestHeCanDo),
        new ShootingBehaviour(0, 1.5f),
        new CrossingBehaviour(0.8f, 1),
        new PassingBehaviour(0.8f, true, 5),
        new PassingBehaviour(0.95f),
        new ShootingBehaviour(0, 2.5f),
        new CrossingBehaviour(0.925f, 10),
        new CrossingBehaviour(0.8f, 1),
        new CrossingBehaviour(0.7f, 0.25f),
        new CriticalSendBallToSafe(),
    ];
}
