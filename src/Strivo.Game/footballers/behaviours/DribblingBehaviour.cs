/*
 * Starts a risky run with the ball by a random roll, then leaves steering and movement to the base
 * class. The roll happens only when the behaviour is not yet active, so a dribble under way is not
 * put to chance again.
 */
using Strivo.Engine;

namespace Strivo.Game.Footballers;

/// <summary>A run with the ball started by a skill-based chance that never yields to markers.</summary>
public class DribblingBehaviour : RunForwardWithBallBehaviour
{
    static readonly KeyframedCurve chanceCurveByFieldProgress = new((0, 0), (0.5f, 0.1f), (0.75f, 0.2f), (1, 0.3f));
    static readonly KeyframedCurve chanceMultiplyCurveBySkill = new((50, 0), (70, 0.1f), (80, 0.2f), (90, 0.3f), (100, 0.4f));

    public DribblingBehaviour(ForwardCurve forwardCurve)
        : base(0, forwardCurve, BewareMod.Risky, true, 0, 1, MovementType.BestHeCanDo)
    {
    }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsHoldingBall) return false;
        if (!isAlreadyActive)
        {
            var s = Player.MatchPlayer;
            float skill = 0.2f * s.ActualTopSpeed + 0.2f * s.ActualDribbleSpeed + 0.6f * s.ActualBallKeeping;
            // Skill 80 gives 0.2 and progress 0.75 gives 0.2, so the chance is 0.04. At skill 50
            // or below it is 0 and no dribble starts.
            float chance = chanceMultiplyCurveBySkill.Evaluate(skill) * chanceCurveByFieldProgress.Evaluate(Player.PlayerFieldProgress);
            if (!(World.Random.Value < chance)) return false;
        }
        Player.CurrentAct = Acts.Dribbling;
        return base.Behave(true);
    }
}
