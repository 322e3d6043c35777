/*
 * Turns movement wishes into motion in two stages. MoveTo and Stop only set the travel direction
 * and a target share of top speed; ProcessMovement then eases the real speed toward that target,
 * feeds the animator and shifts the body. LookTo turns the body apart from the travel direction,
 * and the angle between the two selects the running or side-stepping blend. Sprint and slide act
 * as multipliers on speed, and a slide stun cuts the whole step short.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

// Turning, running, stopping and the per-frame movement step with the user's sprint and stamina.
public sealed partial class CodeBasedController
{
    public bool MoveTo(float dT, Vector3 to, bool faceTowards, MovementType movementType)
    {
        var player = BasePlayer;
        // A user's footballer locked for receiving refuses the move unless he is chasing the ball;
        // false here means not arrived.
        if (player.IsReceiveLocked && player.GameTeam != null && IsUserControlled && player.CurrentAct != Acts.GoingToGetTheBall_BallChasing) return false;
        var flat = new Vector3(to.X - Position.X, 0, to.Z - Position.Z);
        float dist = flat.Length();
        var w = dist > 1e-5f ? flat / dist : Vector3.Zero;
        if (dist > collider.Radius)
        {
            if (w == Vector3.Zero) w = Forward;
            var (agility, angle) = AgileToDirection(w);
            var heading = _direction != Vector3.Zero
                ? MathX.Slerp(MathX.LookRotation(_direction), MathX.LookRotation(w), MathF.Min(dT * agility, 1))
                : MathX.LookRotation(w);
            _direction = Vector3.Transform(Vector3.UnitZ, heading);
            float share = movementType switch { MovementType.Relax => 0.25f, MovementType.Normal => 0.75f, _ => 1 };
            // Sharp turns cost speed: Normal at 90 degrees off gives (1 - 0.5) * 0.75 = 0.375, and
            // a full reversal gives 0 until the direction has come round.
            _targetMoveSpeed = MathF.Min(1, (1 - angle / 180) * share);
        }
        else Stop(dT);
        if (faceTowards) LookTo(dT, new Vector3(to.X - Position.X, -Position.Y, to.Z - Position.Z));
        return dist <= collider.Radius;
    }

    bool IsUserControlled => BasePlayer.GameTeam != null && BasePlayer.GameTeam.IsPlayerInputControlled(BasePlayer);

    public (float agility, float angle) AgileToDirection(Vector3 target)
    {
        if ((_direction - target).LengthSquared() < 1e-10f) return (1, 0);
        float angle = MathF.Abs(MathX.SignedAngle(_direction, target, Vector3.UnitY));
        var settings = EngineSettings.Current!;
        float hardness = settings.AgileToDirectionMoveSpeedHardness.Evaluate(_moveSpeed) * settings.AgileToDirectionAngleDifferencyHardness.Evaluate(angle);
        // The added 1 leaves agility whole at zero hardness; a hardness of 1 halves it.
        return (BasePlayer.MatchPlayer.GetAgility() / (hardness + 1), angle);
    }

    public bool LookTo(float dT, Vector3 look)
    {
        var flat = new Vector3(look.X, 0, look.Z);
        if (look.LengthSquared() < 1e-10f || (Forward - look).LengthSquared() < 1e-10f) return true;
        float agility = AgileToDirection(flat.Normalized()).agility;
        if (BasePlayer.IsHoldingBall) agility *= EngineSettings.Current!.AgileToDirectionWhenHoldingBallModifier;
        Transform.Rotation = MathX.Slerp(Transform.Rotation, MathX.LookRotation(flat), MathF.Min(dT * agility, 1));
        float angle = MathF.Abs(MathX.SignedAngle(Forward, flat, Vector3.UnitY));
        // True means near enough to act, not fully turned. A holder gets 60 degrees with the ball
        // at height 0 and 90 at 0.5, while a thrower must be within 10.
        float tolerance = BasePlayer.IsThrowHolder ? 10
            : BasePlayer.IsHoldingBall ? 60 + 60 * (MatchManager.Current?.ball.Transform.Position.Y ?? 0)
            : 60;
        return angle <= tolerance;
    }

    public void Stop(float dT)
    {
        // At dT 0.02 each call removes a tenth of the target speed, so he slows over several
        // frames; from dT 0.2 up it drops to zero at once.
        float t = Math.Clamp(5 * dT, 0, 1);
        _targetMoveSpeed += (0 - _targetMoveSpeed) * t;
        _direction += (Forward - _direction) * t;
    }

    /// <summary>
    /// Unlike Stop, this also clears the current speed, so he must build it up again from zero.
    /// </summary>
    public void InstantStop()
    {
        targetAnimatorDirection = Vector3.Zero;
        playerAnimator.SetFloat(PlayerAnimatorVariable.Horizontal, 0);
        playerAnimator.SetFloat(PlayerAnimatorVariable.Vertical, 0);
        _moveSpeed = _targetMoveSpeed = 0;
        _direction = Vector3.Zero;
    }

    public void ProcessMovement(float time, float dT)
    {
        if (!started) FirstRun();
        if (_isSlideStunned)
        {
            if (GameClock.Now < _slideStunEndTime)
            {
                // Cleared on each stunned frame, because MoveTo may have set a new target speed
                // since the last one.
                _moveSpeed = _targetMoveSpeed = 0;
                playerAnimator.SetFloat(PlayerAnimatorVariable.Horizontal, 0);
                playerAnimator.SetFloat(PlayerAnimatorVariable.Vertical, 0);
                return;
            }
            _isSlideStunned = false;
        }
        float multiplier = 1;
        if (_isSliding)
        {
            if (GameClock.Now < _slideEndTime) multiplier = slideSpeedMultiplier;
            else _isSliding = false;
        }
        bool user = BasePlayer.GameTeam != null && IsUserControlled;
        multiplier = SprintAndStamina(user, multiplier, dT);
        var match = BasePlayer.MatchPlayer;
        float v = multiplier * _targetMoveSpeed * match.GetTopSpeed() * (BasePlayer.IsHoldingBall ? match.GetDribbleSpeedModifier() : 1);
        float before = _moveSpeed;
        // Braking uses a fixed rate of 3, speeding up the footballer's own acceleration. From 6
        // toward 0 at dT 0.02 and multiplier 1, speed falls to 5.64.
        float rate = v < _moveSpeed ? 3 : match.GetAcceleration();
        _moveSpeed += (v - _moveSpeed) * Math.Clamp(multiplier * rate * dT, 0, 1);
        var status = MatchManager.Current?.MatchFlags ?? MatchStatus.NotPlaying;
        bool still = !Enabled || (status & (MatchStatus.Playing | MatchStatus.Special)) == 0;
        playerAnimator.SetFloat(PlayerAnimatorVariable.MoveSpeed, MathF.Max(_moveSpeed, 0.5f));
        // The user test comes first so that other bodies do not consume the slide request.
        if (user && SlideButtonUi.ConsumeSlideRequest()) TrySlide();
        CalculateAnimatorDirection();
        if (still) targetAnimatorDirection = Vector3.Zero;
        float forward = MathF.Abs(targetAnimatorDirection.X) < 0.001f ? 0 : targetAnimatorDirection.X;
        float side = MathF.Abs(targetAnimatorDirection.Y) < 0.001f ? 0 : targetAnimatorDirection.Y;
        // X holds the forward part and Y the sideways part, which is why Vertical reads X and
        // Horizontal reads Y below.
        targetAnimatorDirection = new Vector3(forward, side, 0) * _targetMoveSpeed;
        float blend = Math.Clamp(4 * dT, 0, 1);
        float h = playerAnimator.GetFloat(PlayerAnimatorVariable.Horizontal);
        float vert = playerAnimator.GetFloat(PlayerAnimatorVariable.Vertical);
        playerAnimator.SetFloat(PlayerAnimatorVariable.Horizontal, h + (targetAnimatorDirection.Y - h) * blend);
        playerAnimator.SetFloat(PlayerAnimatorVariable.Vertical, vert + (targetAnimatorDirection.X - vert) * blend);
        playerAnimator.SetBool(PlayerAnimatorVariable.IsHoldingBall, BasePlayer.IsHoldingBall);
        // Easing leaves a long tail of tiny speeds, so a slow body that is not speeding up takes
        // no step. One starting from rest still moves below 0.5.
        if (still || (v <= before && _moveSpeed <= 0.5f)) return;
        // The smaller value makes braking show at once: with v at 2 and the eased speed at 5, he
        // covers 2 * dT.
        SetPosition(Position + dT * _direction.Normalized() * MathF.Min(v, _moveSpeed));
    }

    /// <summary>Only the home side's controlled footballer sprints, drains and recovers; the bar follows the one shown.</summary>
    float SprintAndStamina(bool user, float multiplier, float dT)
    {
        var team = BasePlayer.GameTeam;
        if (!Zelt_GameManager.InPlay || team == null || team.TeamId != 0) return multiplier;
        if (user)
        {
            // Going in to tackle spends stamina like a held sprint button. Once canSprint is false
            // the tank refills even with the button down.
            if ((BasePlayer.CurrentAct == Acts.GoingToTackle || SprintButtonUi.isSprinting) && canSprint)
            {
                multiplier *= 1.3f;
                // The unlimited-stamina offer keeps the tank full for the rest of the match.
                UpdateStamina(MatchPresentationHooks.Neighbours.UnlimitedStamina ? maxStamina : currentStamina - staminaDrain * dT);
            }
            else UpdateStamina(currentStamina + staminaRecovery * dT);
        }
        if (currentStamina <= 0) canSprint = false;
        // An emptied tank must reach a quarter before sprinting returns, which stops sprint
        // flickering on and off near zero. With a maximum of 80 that is 20, one second of
        // recovery.
        if (!canSprint && currentStamina >= 0.25f * maxStamina) canSprint = true;
        RefreshStaminaBar();
        playerGraphic.SetTrail(multiplier > 1);
        return multiplier;
    }

    public void UpdateStamina(float newStamina)
    {
        float clamped = Math.Clamp(newStamina, 0, maxStamina);
        if (clamped == currentStamina) return;
        currentStamina = clamped;
        RefreshStaminaBar();
    }

    void RefreshStaminaBar()
    {
        // The bar is shared, so only the footballer whose number is selected may write it; the
        // second test avoids dividing by zero.
        if (BasePlayer.MatchPlayer.Number != TeamInputListener.id || maxStamina <= 0) return;
        TeamInputListener.StaminaBar.fillAmount = currentStamina / maxStamina;
    }

    public void CalculateAnimatorDirection()
    {
        var f = new Vector3(Forward.X, 0, Forward.Z);
        // Without a travel direction there is no angle to measure, so straight ahead is used.
        if (f.LengthSquared() * _direction.LengthSquared() < 1e-15f)
        {
            targetAnimatorDirection = new Vector3(1, 0, 0);
            return;
        }
        float theta = MathX.SignedAngle(f, _direction, Vector3.UnitY) * MathF.PI / 180;
        targetAnimatorDirection = new Vector3(MathF.Cos(theta), MathF.Sin(theta), 0);
    }
}
