/*
 * Carries the user's shoot command over several frames. Behave aims through Prepare once the
 * behaviour is active, then stops and turns the player on each call until LookTo reports that he
 * faces the aim. Only then does it take the armed charge from ShootPowerState, kick and clear the
 * target. Refusals after the trigger check go through EndWithoutShot, so that no aim outlives its
 * command.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>The user's shot: aim point in the goal (or a low punt from beyond 40 m), turn, shoot with the armed charge.</summary>
public class InputShootBehaviour : BaseBehaviour, IInputBehaviour
{
    (Transform? point, float angle) shootingTarget;
    Vector3 shootingDir;
    public bool IsTriggered { get; set; }
    public Vector3 InputDirection { private get; set; }

    internal bool HasPreparedShot => shootingTarget.point != null;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!IsTriggered && !isAlreadyActive) return false;
        // A new command prepares afresh; an old aim could be a point in his own goal after half time.
        if (IsTriggered && !isAlreadyActive) shootingTarget = default;
        if (!isInputControlled || Player.IsThrowHolder || Player.IsCornerHolder || !Player.IsHoldingBall)
        {
            IsTriggered = false;
            return EndWithoutShot();
        }
        if (shootingTarget.point == null)
        {
            if (!Prepare()) return EndWithoutShot();
            if (!isAlreadyActive) return EndWithoutShot();
        }
        else if (!isAlreadyActive) return EndWithoutShot();

        Player.GameTeam?.KeepPlayerBehavioursForAShortTime();
        Player.CurrentAct = Acts.InputShoot;
        Engine.Diagnostics.Log.Info("Shooting => " + shootingTarget);
        Player.Stop(deltaTime);
        if (!Player.LookTo(deltaTime, shootingDir)) return true;
        float k = EngineOptions_ShootingSettings.Current!.shootPowerModByAngleFree.Evaluate(shootingTarget.angle);
        var point = shootingTarget.point!;
        var v = Vector3.Distance(point.Position, Player.Position) > 40 ? shootingDir : targetGoalNet.GetShootingVectorFromPoint(Player, point);
        bool armed = ShootPowerState.TryConsumeArmed(out _, out float powerMod, out _);
        Player.Shoot(armed ? k * v * powerMod : k * v);
        shootingTarget = default;
        return true;
    }

    bool Prepare()
    {
        shootingTarget = targetGoalNet.GetShootingVector(Player, opponents);
        if (shootingTarget.point == null) return false;
        var f = Player.Position;
        shootingDir = shootingTarget.point.Position - f;
        if (shootingDir.Length() > 40)
        {
            // The punt follows the line from the player to the ball, lifted a little and scaled
            // up. With the ball 0.5 m ahead at his own height, r = 0.2 and k = 16, it is 8 forward
            // and 3.2 up.
            var b = BallPosition;
            float r = World.Random.Range(0.15f, 0.25f);
            int k = World.Random.Range(15, 20);
            shootingDir = new Vector3(b.X - f.X, b.Y - f.Y + r, b.Z - f.Z) * k;
        }
        Engine.Diagnostics.Log.Info("[SHOULD SHOOT] " + shootingTarget);
        return true;
    }

    bool EndWithoutShot()
    {
        shootingTarget = default;
        // The charge is static and shared, so it is dropped only for a user-controlled player with
        // no kick animation event pending; otherwise a refusal elsewhere would wipe it.
        if (Player.ballHitAnimationEvent == BallHitAnimationEvent.None && Player.isInputControlled) ShootPowerState.CancelCharge();
        return false;
    }
}
