/*
 * Decides on and plays a cross over several calls. The starting call runs ChooseReceiver, which
 * rolls a chance, filters the team-mates and stores the best one in target; later calls turn the
 * player toward that man's current position and then kick. The random roll is therefore made once
 * per attempt, not while he turns.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Curves;

namespace Strivo.Game.Footballers;

/// <summary>A wide holder sends the ball in the air to a team-mate nearer the middle, further across and not too far behind.</summary>
public class CrossingBehaviour : BaseBehaviour
{
    /// <summary>
    /// Metres a receiver may be behind the crosser, by the crosser's field progress: none up to
    /// 0.85, 12 at 0.93, 20 at the goal line.
    /// </summary>
    static readonly Curve MAX_BACKWARDS_DIFF = new(new Curve.Point(0, 0), new Curve.Point(0.85f, 0), new Curve.Point(0.9f, 5),
        new Curve.Point(0.93f, 12), new Curve.Point(0.96f, 15), new Curve.Point(1, 20));
    static readonly KeyframedCurve CROSS_CHANCE_BY_BALL_PROGRESS = new((0, 0), (0.5f, 0.5f), (0.7f, 1), (0.8f, 10), (0.9f, 30), (0.95f, 60), (1, 90));

    PlayerBase? target;
    readonly float minBallProgress;
    readonly float chanceMultiplier;

    public CrossingBehaviour(float minBallProgress, float chanceMultiplier)
    {
        this.minBallProgress = minBallProgress;
        this.chanceMultiplier = chanceMultiplier;
    }

    public float ZPower(Vector3 position) => MathF.Abs(position.Z - fieldEndY / 2);

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsHoldingBall) return false;
        if (!isAlreadyActive && !ChooseReceiver()) return false;
        if (target == null) return false;
        Player.GameTeam?.KeepPlayerBehavioursForAShortTime();
        Player.CurrentAct = Acts.Crossing;
        // True keeps the behaviour running while he turns; after the kick it returns false and
        // ends.
        if (!Player.LookTo(deltaTime, target.Position - Player.Position)) return true;
        Player.Cross(target.Position);
        return false;
    }

    bool ChooseReceiver()
    {
        if (BallProgress < minBallProgress) return false;
        // A percentage: progress 0.8 gives 10, so a multiplier of 2 makes it 20 in 100. Above 100
        // the roll succeeds whatever is drawn.
        float chance = CROSS_CHANCE_BY_BALL_PROGRESS.Evaluate(Player.PlayerFieldProgress) * chanceMultiplier;
        if (!(chance > World.Random.Range(0, 100))) return false;
        var m = Player.Position;
        float s = Player.toGoalXDirection;
        float zp = ZPower(m) - 1;
        float back = MAX_BACKWARDS_DIFF.Evaluate(Player.PlayerFieldProgress);
        var candidates = new List<(PlayerBase player, float score)>();
        foreach (var x in teammates)
        {
            if (x == null || x == Player || x.IsInOffside) continue;
            var p = x.Position;
            // For a holder 25 m off the centre line, a receiver must be under 24 m off it, over 14
            // m across, under 20 m along the field and at least 16 m away.
            if (!(MathF.Abs(p.Z - fieldEndY / 2) < zp && MathF.Abs(m.X - p.X) < 20 && MathF.Abs(m.Z - p.Z) > 14 && s * (m.X - p.X) < back && Vector3.Distance(m, p) >= 16)) continue;
            // Being free of markers outweighs position: a free man at 0.8 scores 18, a marked one
            // at 0.95 scores 9.5.
            candidates.Add((x, 10 * x.PlayerFieldProgress + (x.CanMyMarkersChaseMe(1) ? 0 : 10)));
        }
        if (candidates.Count == 0) return false;
        var sorted = candidates.ToArray();
        sorted.SortStable((a, b) => b.score.CompareTo(a.score));
        target = sorted[0].player;
        Player.PassingTarget = target;
        return true;
    }
}
