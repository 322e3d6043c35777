/*
 * Plays a pass in two stages: Choose filters the team-mates and lets FindPassTarget pick, then
 * Behave stops the player, turns him and kicks. The result stays in target between calls, so the
 * choice is not repeated while he turns. Ground passes go through Pass, long ones through Cross
 * with an adjusted aim.
 */
using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>The computer's pass to the best team-mate the search finds, within a window of ball progress.</summary>
public class PassingBehaviour : BaseBehaviour
{
    PlayerBase.PassTarget target;
    readonly bool onlyIfFrontOfUs;
    readonly float minBallProgress;
    readonly float maxBallProgress = float.PositiveInfinity;
    readonly float frontXThreshold;
    readonly bool onlyIfCloserToGoalNet;

    /// <summary>
    /// Here the single number is the upper limit of ball progress; in the other two constructors
    /// the first number is the lower limit.
    /// </summary>
    public PassingBehaviour(float maxBallProgress) => this.maxBallProgress = maxBallProgress;

    public PassingBehaviour(float minBallProgress, bool onlyIfCloserToGoalNet)
    {
        this.minBallProgress = minBallProgress;
        this.onlyIfCloserToGoalNet = onlyIfCloserToGoalNet;
    }

    public PassingBehaviour(float minBallProgress, bool onlyIfFrontOfUs, float frontXThreshold)
    {
        this.minBallProgress = minBallProgress;
        this.onlyIfFrontOfUs = onlyIfFrontOfUs;
        this.frontXThreshold = frontXThreshold;
    }

    public override bool Behave(bool isAlreadyActive)
    {
        // This also ends the behaviour after the kick, since the kicking call itself returns true.
        if (ball.HolderPlayer != Player) return false;
        if (!isAlreadyActive && !Choose()) return false;
        if (!target.IsValid) return false;
        Player.CurrentAct = Acts.PassingToBetterOpportunity;
        Player.GameTeam?.KeepPlayerBehavioursForAShortTime();
        Player.Stop(deltaTime);
        if (!Player.LookTo(deltaTime, target._Position - Player.Position)) return true;
        // The receiver is recorded before the ball is struck, on the call in which the turn is
        // complete.
        Player.PassingTarget = target._ActualTarget;
        float s = Player.SpeedModForPassing();
        if (target._PassType != PlayerBase.PassType.LongPass)
        {
            Player.Pass(target._Position, s * target._PassPower);
            return true;
        }
        var d = target._Position - Player.Position;
        float len = d.Length();
        // Guards against dividing by zero when the target lies on the passer; the extra length
        // then vanishes.
        var along = len > 0.00001f ? d / len : Vector3.Zero;
        // Aims past the target along the line of the pass: if the curve gives 4 and the pass power
        // is 0.5, the aim is 2 m further on.
        Player.Cross(target._Position + EngineSettings.Current!.CrossTargetAdditionNormalByDistance.Evaluate(len) * target._PassPower * along);
        return true;
    }

    bool Choose()
    {
        float bp = BallProgress;
        // Both limits are inclusive. They are checked only when choosing, so ball movement during
        // the turn does not cancel the pass.
        if (bp < minBallProgress || bp > maxBallProgress) return false;
        var g = targetGoalNet.Position;
        float d = Vector3.Distance(Player.Position, g);
        var candidates = new List<PlayerBase>(teammates.Length);
        foreach (var m in teammates)
        {
            if (m == null) continue;
            if (onlyIfCloserToGoalNet && !(Vector3.Distance(m.Position, g) < d)) continue;
            // The threshold goes to IsFrontOfMe with the team-mate's position, which narrows the
            // list before the search.
            if (onlyIfFrontOfUs && !Player.IsFrontOfMe(m.Position, frontXThreshold)) continue;
            candidates.Add(m);
        }
        target = Player.FindPassTarget(candidates.ToArray(), g, false);
        if (!target.IsValid) return false;
        Engine.Diagnostics.Log.Info("[PassingBehaviour] OptionName: " + target._OptionName);
        return true;
    }
}
