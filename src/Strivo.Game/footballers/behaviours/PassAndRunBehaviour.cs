/*
 * Keeps a passer running for a limited time, but never starts itself: Behave refuses unless it is
 * told the behaviour is already active. The first active call sets the end time and
 * ForceBehaviour; the run then ends through Reset on timeout, on arrival, when he becomes a chaser
 * or when his side stops attacking.
 */
using Strivo.Engine;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>After his pass the passer runs on toward the opponents' goal for a few seconds.</summary>
public class PassAndRunBehaviour : BallChasingBehaviour
{
    bool isActivated;
    float runUntil;
    readonly Foundation.Curves.Curve? joinCurveByFieldProgress;
    static readonly KeyframedCurve timeCurveByBallProgress = new((0, 4), (0.5f, 7), (1, 10));

    public PassAndRunBehaviour()
    {
        var curves = EngineSettings.Current?.RunningForwardCurves;
        // Without a third curve the join weight is 0 and he runs straight up the field.
        joinCurveByFieldProgress = curves is { Length: > 2 } ? curves[2] : null;
    }

    /// <summary>
    /// Both flags must fall together, or the next run would keep the old end time.
    /// </summary>
    public void Reset()
    {
        ForceBehaviour = false;
        isActivated = false;
    }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!isAlreadyActive || !ShouldIAttackWhenNotHoldingTheBall())
        {
            Reset();
            return false;
        }
        if (!isActivated)
        {
            isActivated = true;
            ForceBehaviour = true;
            // Fixed at the start: ball progress 0.5 gives 7 seconds, 0.25 gives 5.5. Time spent
            // waiting offside counts too.
            runUntil = GameClock.Now + timeCurveByBallProgress.Evaluate(BallProgress);
        }
        if (GameClock.Now > runUntil || AmITheChaser().Item1 != BallChasingResult.None)
        {
            Reset();
            return false;
        }
        Player.CurrentAct = Acts.PassAndRun;
        var b = Player.Position + 5 * goalNet.Direction;
        float j = Math.Clamp(joinCurveByFieldProgress?.Evaluate(Player.PlayerFieldProgress) ?? 0, 0, 1);
        var target = b + j * (targetGoalNet.Position - b);
        if (Player.IsInOffside)
        {
            // He holds his place: without a command the body would keep its last run.
            Player.Stop(deltaTime);
            return true;
        }
        Player.AvoidMarkers(teammates, ref target, 3);
        KeepInField(ref target);
        if (Player.MoveTo(deltaTime, target, true, MovementType.BestHeCanDo))
        {
            Reset();
            return false;
        }
        return true;
    }
}
