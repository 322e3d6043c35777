/*
 * Moves the holder toward a point ahead that is recomputed on each call. Behave checks the
 * progress and height limits, then the danger from markers, then builds a point from the field
 * direction and the goal, bends it round opponents and smooths it. The smoothed point lives on the
 * Player, not here, so the several run behaviours in a player's list share it.
 */
using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>
/// The holder carries the ball forward on a path that bends toward the goal as his side advances, steering
/// round nearby opponents, and gives way (to a pass or shot further down the list) once a marker could catch him.
/// </summary>
public class RunForwardWithBallBehaviour : BaseBehaviour
{
    public enum ForwardCurve
    {
        EarlyToGoal = 0,
        Wingman = 1,
        MostlyStraight = 2,
    }

    public enum BewareMod
    {
        SuperCareful = 0,
        Careful = 1,
        Normal = 2,
        Risky = 3,
    }

    static readonly KeyframedCurve carefulbyBallprogress = new((0, 1), (0.25f, 0.9f), (0.5f, 0.6f), (0.75f, 0.3f), (0.9f, 0.2f), (1, 0.1f));
    static readonly KeyframedCurve carefulByAngleToGoal = new((0, 0), (20, 0.01f), (30, 0.05f), (50, 0.1f), (90, 0.4f));

    readonly float bewareVelocityMod;
    readonly ForwardCurve curve;
    readonly float maxBallProgress;
    readonly bool ignoreChasing;
    readonly float minBallProgress;
    readonly float minBallHeight;
    readonly MovementType movementType;

    public RunForwardWithBallBehaviour(float minBallProgress, ForwardCurve forwardCurve, BewareMod bewareMod, bool ignoreChasing,
        float minBallHeight, float maxBallProgress, MovementType movementType)
    {
        this.minBallProgress = minBallProgress;
        curve = forwardCurve;
        bewareVelocityMod = VelocityMod(bewareMod);
        this.ignoreChasing = ignoreChasing;
        this.minBallHeight = minBallHeight;
        this.maxBallProgress = maxBallProgress;
        this.movementType = movementType;
    }

    /// <summary>
    /// The argument order differs from the main constructor: here the upper progress limit comes
    /// first and the lower one last.
    /// </summary>
    public RunForwardWithBallBehaviour(float maxBallProgress, BewareMod bewareMod, ForwardCurve curve, float minBallProgress)
        : this(minBallProgress, curve, bewareMod, false, 0, maxBallProgress, MovementType.BestHeCanDo)
    {
    }

    static float VelocityMod(BewareMod mod) => mod switch
    {
        BewareMod.SuperCareful => 2.3f,
        BewareMod.Careful => 1.8f,
        BewareMod.Normal => 1.3f,
        _ => 0.75f,
    };

    public override bool Behave(bool isAlreadyActive)
    {
        float bp = BallProgress;
        if (!Player.IsHoldingBall || bp < minBallProgress || bp > maxBallProgress || BallPosition.Y < minBallHeight) return false;
        var m = Player.Position;
        var g = targetGoalNet.Position;
        var d = goalNet.Direction;
        var curves = EngineSettings.Current!.RunningForwardCurves;
        // A weight from 0 to 1 for the pull of the goal; a missing curve gives 0, a straight run.
        float k = (int)curve < curves.Length ? Math.Clamp(curves[(int)curve].Evaluate(bp), 0, 1) : 0;
        if (!ignoreChasing)
        {
            float a = MathX.Angle(Player.GoalDirection, g - m);
            // The three parts add up: Careful gives 1.8, progress 0.5 adds 0.6 and an angle of 30
            // degrees adds 0.05, so 2.45. Caution falls as he advances and grows as the goal moves
            // to his side.
            float c = bewareVelocityMod + carefulbyBallprogress.Evaluate(Player.PlayerFieldProgress) + carefulByAngleToGoal.Evaluate(a);
            if (Player.CanMyMarkersChaseMe(c)) return false;
        }
        // With k at 0 the point is 5 m straight up the field. The goal vector is not normalized,
        // so k at 0.1 with the goal 40 m straight ahead puts it 24.5 m away.
        var raw = m + 5 * (d + k * ((g - m) - d));
        var avoided = raw;
        Player.AvoidMarkers(opponents, ref avoided, 7);
        // Steering round opponents may lead off the pitch; the unadjusted point is used then.
        var chosen = PlayerBase.BoundCheck(0, avoided, new Vector2(fieldEndX, fieldEndY)) ? avoided : raw;
        Player.CurrentAct = Acts.RunningForward;
        // A new run starts from his present heading, 2 m ahead, so he curves into the path instead
        // of snapping to it.
        if (!isAlreadyActive) Player.runForwardBehaviourFinalPosition = m + 2 * Player.Direction;
        var run = Player.runForwardBehaviourFinalPosition;
        // Closes a share of the gap per call: 6 percent at 0.02 s. The clamp stops a long frame
        // from overshooting.
        run += (chosen - run) * Math.Clamp(deltaTime * 3, 0, 1);
        Player.runForwardBehaviourFinalPosition = run;
        // Returns false once MoveTo returns true, which ends the run.
        return !Player.MoveTo(deltaTime, run, true, movementType);
    }
}
