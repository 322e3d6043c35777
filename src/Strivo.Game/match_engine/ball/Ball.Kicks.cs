using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.MatchEngine;

// The three kicks, the skill-based direction error and the ballistic launch. Every kick ends in BallHit.
public sealed partial class Ball
{
    /// <summary>Ground or lofted pass to a point; the hitter's requested speed factor is <paramref name="speedMod"/>.</summary>
    public void Pass(Vector3 target, PlayerBase hitter, float speedMod, bool ignoreOffside)
    {
        var settings = EngineSettings.Current!;
        var ballPos = Transform.Position;
        float dist = Vector3.Distance(ballPos, target);
        float p = settings.LongBallSkillPercentageAtDistance(dist);
        bool armed = PassPowerState.TryConsumeArmed(out _, out float chargeSpeed, out float assist);
        target.Y = 0;
        if (!(armed && assist >= 0.999f))
        {
            float skill = p * hitter.MatchPlayer.ActualPassing + (1 - p) * hitter.MatchPlayer.ActualLongBall;
            if (armed && assist > 0) skill += (100 - skill) * MathX.Clamp01(assist);
            ApplyError(ref target, skill);
        }
        var v = calcBallisticVelocityVector(new Vector3(ballPos.X, 0, ballPos.Z), target, settings.PassHeight(dist));
        // A target far below the ball has no ballistic solution: the kick is not played at all.
        if (!IsFinite(v)) return;
        v *= settings.PassPowerDistanceCurve.Evaluate(dist) * speedMod;
        if (armed) v *= chargeSpeed;
        if (dist <= 12 && v.Length() < PassPowerState.ClosePassMinSpeed) v = v.Normalized() * PassPowerState.ClosePassMinSpeed;
        if (v.Length() < 8.5f) v = v.Normalized() * 8.5f;
        _intendedReceiver = hitter.PassingTarget;
        _intendedTeam = hitter.GameTeam;
        _intendedUntilTime = Now + 1.6f;
        if (!hitter.IsThrowHolder) EventManager.Trigger(new PlayerPassEvent(hitter, v.Length()));
        float w = 0.45f + (0.2f - 0.45f) * MathF.Min(1, dist / 25);
        var hv = hitter.Velocity;
        if (BallHit(hitter, new Vector3(v.X + w * hv.X, v.Y, v.Z + w * hv.Z), ignoreOffside))
            MatchManager.DelayBehaviourSelectionByReactionSkill();
    }

    /// <summary>Cross to a point; puts the ball in cross mode.</summary>
    public void Cross(Vector3 target, PlayerBase playerBase, bool ignoreOffside)
    {
        var settings = EngineSettings.Current!;
        bool armed = PassPowerState.TryConsumeArmed(out _, out float chargeSpeed, out float assist);
        float skill = playerBase.MatchPlayer.GetLongBall();
        if (armed && assist > 0) skill += (100 - skill) * MathX.Clamp01(assist);
        if (!(armed && assist >= 0.999f)) ApplyError(ref target, skill);
        var crossSettings = EngineOptions_CrossBallSettings.Current!;
        var from = playerBase.Position;
        var c = crossSettings.CrossPoint(from, target);
        float launch = settings.CrossHeight(Vector3.Distance(c, from)) + Transform.Position.Y - HeightRemovalByHeight().Length();
        var v = calcBallisticVelocityVector(Transform.Position, c, launch);
        if (!IsFinite(v)) return;
        if (armed) v *= chargeSpeed;
        _intendedReceiver = playerBase.PassingTarget;
        _intendedTeam = playerBase.GameTeam;
        _intendedUntilTime = Now + 2.2f;
        crossHeight = v.Y;
        if (!BallHit(playerBase, v, ignoreOffside)) return;
        MatchManager.DelayBehaviourSelectionByReactionSkill();
        if (!playerBase.IsThrowHolder) EventManager.Trigger(new PlayerCrossEvent(playerBase, v.Length()));
        var landing = crossSettings.TargetPointForDrag(from, c);
        CrossTarget = new Vector3(landing.X, 0, landing.Z);
        var m = Match;
        float length = m?.fieldEndX ?? 85, width = m?.fieldEndY ?? 60;
        if (crossIndicator != null)
            crossIndicator.Transform.Position = new Vector3(Math.Clamp(c.X, 1, length - 1), 0.05f, Math.Clamp(c.Z, 1, width - 1));
        IsOnCrossMode = true;
        crossCollisionCheck = Now + 2 * World.Time.FixedStep;
    }

    /// <summary>A shot with the caller's velocity.</summary>
    public void Shoot(Vector3 velocity, PlayerBase hitter)
    {
        if (!MatchManager.KicksAllowed) return;
        EventManager.Trigger(new PlayerShootEvent(hitter, velocity.Length()));
        ShowTrail();
        BallHit(hitter, velocity, false);
    }

    /// <summary>
    /// The common kick: releases the ball, marks offsides, starts play and applies the velocity. A kick is only
    /// played while play is on or a restart waits for it; any other time (a whistle has just gone) it is dropped,
    /// so that a late kick can neither restart play nor leave the ball loose in a frozen match.
    /// </summary>
    /// <returns>Whether the kick was played.</returns>
    public bool BallHit(PlayerBase hitter, Vector3 velocity, bool ignoreOffside)
    {
        if (float.IsNaN(velocity.Length())) return false;
        if (!MatchManager.KicksAllowed) return false;
        var p = Transform.Position;
        if (p.Y < 0.2f && velocity.Length() > World.Random.Range(0, 100))
            MatchPresentationHooks.Presentation.SetDirtMark(0, p, Quaternion.Identity);
        velocity -= HeightRemovalByHeight();
        AssignOffsides(hitter, ignoreOffside);
        Release();
        rigidbody.Velocity = Vector3.Zero;
        ClampVelocity(ref velocity);
        velocity.Y *= World.Time.Scale / 1.4f;
        rigidbody.AngularVelocity = velocity;
        rigidbody.AddForce(velocity, ForceMode.VelocityChange);
        if (hitter.GameTeam != null) OnBallHit?.Invoke(hitter.GameTeam);
        return true;
    }

    public void AssignOffsides(PlayerBase hitter, bool ignoreOffside)
    {
        if (ignoreOffside) MatchManager.ResetOffsides();
        else if (hitter.GameTeam != null) Match?.AssignOffsides(hitter.GameTeam, hitter);
        if (Match is { } m) m.MatchFlags = MatchStatus.Playing;
        var flags = MatchPresentationHooks.Presentation;
        if (!flags.FlagsHide) flags.DeactivateFlags();
    }

    public static void ClampVelocity(ref Vector3 velocity)
    {
        float min = EngineSettings.Current!.Ball_MinHitVelocity;
        if (Strivo.Engine.Diagnostics.Log.IsEnabled(Strivo.Engine.Diagnostics.LogLevel.Info))
            Strivo.Engine.Diagnostics.Log.Info("velocityyyyyyyy : " + velocity.Length().ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (velocity.Length() < min) velocity = velocity.Normalized() * min;
    }

    public static Vector3 ClampHorizontalVelocity(Vector3 velocity, float maxHorizontalSpeed)
    {
        float h = new Vector2(velocity.X, velocity.Z).Length();
        if (h <= maxHorizontalSpeed || h <= 0) return velocity;
        float k = maxHorizontalSpeed / h;
        return new Vector3(velocity.X * k, velocity.Y, velocity.Z * k);
    }

    /// <summary>The upward part taken off a kick of a raised ball.</summary>
    public Vector3 HeightRemovalByHeight() => Vector3.UnitY * EngineSettings.Current!.ShootHeightByBallHeightCurve.Evaluate(Transform.Position.Y);

    /// <summary>Turns the direction from the ball to the target by a skill-based error, keeping the distance.</summary>
    public void ApplyError(ref Vector3 target, float skill)
    {
        var p = Transform.Position;
        var d = target - p;
        target = p + d.Length() * ApplyDirectionError(d.Normalized(), skill, -1);
    }

    public static Vector3 ApplyDirectionError(Vector3 targetDir, float skill, float maxErrorAngle) =>
        Vector3.Transform(targetDir, GetDirectionError(targetDir.Length(), skill, maxErrorAngle));

    public static Quaternion GetDirectionError(float velocityMagnitude, float skill, float maxAngleError)
    {
        var s = EngineSettings.Current!;
        if (!s.IsDirectionErrorEnabled) return Quaternion.Identity;
        float a = s.DirectionErrorModByVelocityCurve.Evaluate(velocityMagnitude);
        float b = s.DirectionErrorSkillModCurve.Evaluate(skill / 100f);
        float range = World.Random.Range(a * b * 0.25f, a * b);
        float angle = maxAngleError > 0 && maxAngleError < range ? maxAngleError : range;
        float yaw = World.Random.Range(0, 10) > 4 ? -angle : angle;
        float pitch = World.Random.Range(0, 10) > 4 ? -angle : angle;
        return MathX.Euler(pitch, yaw, 0);
    }

    /// <summary>Launch velocity that lands at <paramref name="target"/> for a launch angle in degrees (NaN when none does).</summary>
    public static Vector3 calcBallisticVelocityVector(Vector3 source, Vector3 target, float angle)
    {
        var d = target - source;
        float h = MathF.Sqrt(d.X * d.X + d.Z * d.Z);
        float theta = angle * MathF.PI / 180f;
        float g = World.Physics.Gravity.Length();
        float speed = MathF.Sqrt((h + 0.5f * d.Y / MathF.Tan(theta)) * g / MathF.Sin(2 * theta));
        var direction = new Vector3(d.X, h * MathF.Tan(theta), d.Z).Normalized();
        return direction * speed;
    }

    static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
