/*
 * Decides on and plays a chipped shot for the footballer on the ball. On a fresh call Behave runs
 * the cheap angle tests, then the room test, then asks the goal for an aiming point; later calls
 * reuse that choice. It holds control while the body stops and turns, and shoots once he faces the
 * target.
 */
using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>Lifts the ball over a keeper who has come off his line, from 18 m or more and a frontal angle.</summary>
public class ChipShootingBehaviour : AbstractShootingBehaviour
{
    /// <summary>
    /// Share of the shot's length added as lift, falling as the footballer nears the goal so that
    /// close chips stay lower.
    /// </summary>
    static readonly KeyframedCurve POWER_BY_BALL_PROGRESS_CURVE = new((0, 0.8f), (0.7f, 0.6f), (0.8f, 0.45f), (0.9f, 0.25f), (1, 0.15f));
    (Transform? point, float angle) shootingTarget;
    Vector3 shootingDir;

    public bool IsGoalNetAvailableForChipShoot()
    {
        var m = Player.Position;
        var g = targetGoalNet.Position;
        if (Vector3.Distance(m, g) < 18) return false;
        PlayerBase? deepest = null;
        float best = float.PositiveInfinity;
        foreach (var o in opponents)
        {
            if (o == null) continue;
            float x = o.XPower(fieldEndX, o.Position);
            if (x < best) { best = x; deepest = o; }
        }
        return deepest != null && Vector3.Distance(m, deepest.Position) < 1.4f * Vector3.Distance(deepest.Position, g);
    }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsHoldingBall) return false;
        var m = Player.Position;
        if (!isAlreadyActive)
        {
            if (!CanShoot()) return false;
            if (MathF.Abs(MathX.SignedAngle(targetGoalNet.Position - m, goalNet.Direction, Vector3.UnitY)) > 45) return false;
            if (!IsGoalNetAvailableForChipShoot()) return false;
            shootingTarget = targetGoalNet.GetShootingVector(Player, opponents);
            if (shootingTarget.point == null) return false;
            // The facing direction is fixed here, while the shot vector is worked out again from
            // the same point at the moment of striking.
            shootingDir = shootingTarget.point.Position - m;
        }
        if (shootingTarget.point == null) return false;
        Player.GameTeam?.KeepPlayerBehavioursForAShortTime();
        Player.CurrentAct = Acts.Shoot;
        Engine.Diagnostics.Log.Info("Chip Shoot => " + shootingTarget);
        Player.Stop(deltaTime);
        // Still turning: returning true keeps control, so the next call comes in as active and
        // skips the choice above.
        if (!Player.LookTo(deltaTime, shootingDir)) return true;
        float a = EngineOptions_ShootingSettings.Current!.shootPowerModByAngleFree.Evaluate(shootingTarget.angle);
        var v = targetGoalNet.GetShootingVectorFromPoint(Player, shootingTarget.point);
        float b = POWER_BY_BALL_PROGRESS_CURVE.Evaluate(Player.PlayerFieldProgress);
        var w = a * v;
        // For a level w of length 27 at progress 0.7, the lift is 0.6 * 27 = 16.2, and dividing by
        // 2.7 gives 10 forward and 6 up.
        Player.Shoot((w + w.Length() * b * Up) / 2.7f);
        // Read after Shoot, so the event goes out only when the pending ball hit is a shot.
        if (Player.ballHitAnimationEvent == BallHitAnimationEvent.Shoot) EventManager.Trigger(new PlayerChipShootEvent(Player));
        return true;
    }
}
