/*
 * Decides when the holder of the ball shoots and carries the shot through. Behave makes its choice
 * once, while the behaviour is not yet active: it checks progress, builds a tolerance from
 * toleranceMod and the one-on-one bonus, rolls against angle and distance, then stores the aim
 * point. Later calls reuse that stored aim to turn the player, and shoot once LookTo reports that
 * he faces it closely enough.
 */
using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>The computer's shot: a roll weighted by skills, keeper, ball height, progress, distance and angle; then aim, turn, shoot.</summary>
public class ShootingBehaviour : AbstractShootingBehaviour
{
    (Transform? point, float angle) shootingTarget;
    /// <summary>
    /// Fixed when the shot is chosen and not refreshed while the player turns, so he keeps turning
    /// to one heading.
    /// </summary>
    Vector3 shootingDir;
    readonly float minBallProgress;
    readonly float toleranceMulti;
    PlayerBase? opponentGK;
    float adminMulti = 1;

    static readonly Curve shootingSkillToleranceMultiplierCurve = Build((0, 0.5f), (0.5f, 0.9f), (0.6f, 1), (0.7f, 1.3f), (0.75f, 1.5f), (0.8f, 1.6f), (0.85f, 1.8f), (0.9f, 1.9f), (1, 2));
    static readonly Curve keepingToleranceCurve = Build((0, 0), (0.5f, 0.25f), (0.6f, 0.5f), (0.7f, 0.75f), (0.75f, 1), (0.8f, 1.25f), (0.85f, 1.5f), (0.9f, 1.75f), (1, 2));
    static readonly Curve ballHeightToToleranceCurve = Build((-10, 0), (0, 0), (0.4f, 15), (1, 40), (2, 80), (20, 100));
    static readonly Curve ballHeightToToleranceByBallProgressCurve = Build((0, 0), (0.75f, 0.2f), (0.85f, 0.7f), (0.9f, 1), (1, 100));

    public ShootingBehaviour(float minBallProgress, float toleranceMulti)
    {
        this.minBallProgress = minBallProgress;
        this.toleranceMulti = toleranceMulti;
    }

    public ShootingBehaviour() : this(0, 1) { }

    internal static Curve Build(params (float t, float v)[] points)
    {
        var p = new Curve.Point[points.Length];
        for (int i = 0; i < points.Length; i++) p[i] = new Curve.Point(points[i].t, points[i].v);
        return new Curve(p);
    }

    PlayerBase? FirstKeeper()
    {
        foreach (var o in opponents) if (o != null && o.IsGK) return o;
        return null;
    }

    /// <summary>
    /// Tolerance handed to the shot roll, rebuilt from current skills and ball state at each read.
    /// The keeper is looked up once and kept; while none is found, his term stays 0 and the next
    /// read searches again.
    /// </summary>
    public float toleranceMod
    {
        get
        {
            opponentGK ??= FirstKeeper();
            float a = 0;
            if (opponentGK != null)
            {
                var k = opponentGK.MatchPlayer;
                a = keepingToleranceCurve.Evaluate((0.25f * k.ActualPositioning + 0.125f * k.ActualAcceleration + 0.125f * k.ActualBallControl + 0.25f * k.ActualReaction + 0.25f * k.ActualTopSpeed) / 100f);
            }
            var s = Player.MatchPlayer;
            float b = shootingSkillToleranceMultiplierCurve.Evaluate((0.75f * s.ActualShooting + 0.25f * s.ActualShootPower) / 100f);
            float c = ballHeightToToleranceByBallProgressCurve.Evaluate(BallProgress);
            float d = ballHeightToToleranceCurve.Evaluate(BallPosition.Y);
            // With shooting at 0.6 (b = 1), keeper at 0.75 (a = 1), progress 0.9 (c = 1), ball
            // height 0.4 (d = 15) and toleranceMulti 1, this gives 1 + 1 - 1 + 15 = 16. The floor
            // of 1 holds when a strong keeper outweighs a poor shooter: 0.5 + 1 - 2 is below zero.
            return MathF.Max(b * toleranceMulti + 1 - a + c * d, 1);
        }
    }

    public bool IsOneOnOneWithTheGoalKeeper()
    {
        var k = FirstKeeper();
        if (k == null) return false;
        // The keeper must have left his goal by more than 5 along X and be within 10 of the
        // shooter.
        return MathF.Abs(k.Position.X - targetGoalNet.Position.X) > 5 && Vector3.Distance(k.Position, Player.Position) < 10;
    }

    public override bool Behave(bool isAlreadyActive)
    {
        if (ball.HolderPlayer != Player) return false;
        // Rolling again on each call could drop a shot halfway through the turn.
        if (!isAlreadyActive)
        {
            if (BallProgress < minBallProgress || !CanShoot()) return false;
            float angle = AngleToGoal(targetGoalNet);
            float tolerance = adminMulti * ((IsOneOnOneWithTheGoalKeeper() ? 20 : 0) + toleranceMod);
            float distance = Vector3.Distance(Player.Position, targetGoalNet.Position);
            if (!EngineSettings.Current!.ShootRoll(angle, distance, tolerance)) return false;
            adminMulti = 1;
            shootingTarget = targetGoalNet.GetShootingVector(Player, opponents);
            if (shootingTarget.point == null) return false;
            shootingDir = shootingTarget.point.Position - Player.Position;
            Engine.Diagnostics.Log.Info("[SHOULD SHOOT] " + shootingTarget);
        }
        if (shootingTarget.point == null) return false;
        Player.GameTeam?.KeepPlayerBehavioursForAShortTime();
        Player.CurrentAct = Acts.Shoot;
        Player.Stop(deltaTime);
        if (Player.LookTo(deltaTime, shootingDir))
        {
            float k = EngineOptions_ShootingSettings.Current!.shootPowerModByAngleFree.Evaluate(shootingTarget.angle);
            // Power uses the angle stored with the aim, but the vector is worked out from where
            // the player stands now.
            Player.Shoot(k * targetGoalNet.GetShootingVectorFromPoint(Player, shootingTarget.point));
        }
        return true;
    }
}
