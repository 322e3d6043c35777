/*
 * Central store of match tuning: plain numbers with defaults, curves that come from the asset, and
 * the rows describing through-pass spaces. Loading ends in OnLoaded, which rejects missing curves
 * and bad rows before the values are used in play. Callers read fields directly or go through the
 * small methods at the end, which turn distances and angles into launch angles, a skill share or a
 * shooting decision. MatchPlayer reads its skill modifiers from the current instance at each
 * getter call.
 */
using System.Text.Json.Serialization;
using Strivo.Engine;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// The match engine's main tuning. The numbers here are the code defaults; the authored asset overrides them
/// (several defaults are not playable on their own) and every curve must be authored.
/// </summary>
public sealed class EngineSettings : SerializedSingletonScriptable<EngineSettings>
{
    /// <summary>The search's buffer holds this many through-pass points; more enabled rows cannot be scored.</summary>
    public const int MaxEnabledThroughtPassOptions = 14;

    /// <summary>
    /// The null! initialiser only quiets the compiler: the field really is null until the asset
    /// fills it, and the check in OnLoaded throws if it stays that way. The same holds for the
    /// other curves declared like this.
    /// </summary>
    [JsonConverter(typeof(CurveConverter))] public Curve BallControlDifficultyCurveByImpactPulseCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve BallControlHeightMultiplierCurve = null!;
    public float BallControlMaxBallImpulse = 2;
    [JsonConverter(typeof(CurveConverter))] public Curve passHeightDistanceCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve crossHeightDistanceCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve ShootHeightByBallHeightCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve CrossTargetAdditionNormalByDistance = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve CrossingBehindDistanceByFieldProgress = null!;
    public float PositioningMistakeModifier = 0.1f;
    public float PositioningMistakeUpdateInPerSeconds = 3;
    /// <summary>
    /// Must stay below the maximum, because LongBallSkillPercentageAtDistance divides by the
    /// difference between the two.
    /// </summary>
    public float LongBallSkillActivationDistanceMin = 15;
    public float LongBallSkillActivationDistanceMax = 25;
    /// <summary>
    /// MatchPlayer multiplies its stored skills by these modifiers on each read, so a changed
    /// modifier shows at the next getter call without running Setup again.
    /// </summary>
    public float StrengthModifier = 1;
    /// <summary>
    /// Brings a skill of about 0 to 100 down to a small figure: a curve-adjusted acceleration of 80
    /// reads as 80 × 0.05 = 4. The top speed modifier works the same way.
    /// </summary>
    public float AccerelationModifier = 0.05f;
    public float TopSpeedModifier = 0.05f;
    public float AgilityModifier = 1;
    public float ShootingModifier = 1;
    public float PassingModifier = 1;
    public float DribbleModifier = 1;
    /// <summary>
    /// Base chance in percent for ShootRoll, before the distance curve, the caller's modifier and
    /// the angle divider are applied.
    /// </summary>
    public float AI_ShootTolerance = 25;
    [JsonConverter(typeof(CurveConverter))] public Curve AI_ShootToleranceDistanceCurveMod = null!;
    /// <summary>
    /// Evaluated on the angle after AI_DistanceToAngleCurveMod has scaled it, not on the raw angle.
    /// Its result is a divisor, so higher values make a shot less likely and it must stay above
    /// zero.
    /// </summary>
    [JsonConverter(typeof(CurveConverter))] public Curve AI_ShootToleranceDividerAngleCurveMod = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve AI_DistanceToAngleCurveMod = null!;
    public float Ball_MinHitVelocity = 5;
    public float Tackling_Difficulty = 2;
    public float Angle_Power = 1.25f;
    public float Angle_Multi = 0.002f;
    public float Angle_Distance_Power = 0.8f;
    [JsonConverter(typeof(CurveConverter))] public Curve Angle_PlayerProgress = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve PassingAngleCurve = null!;
    public float PassingPlayerVelocityModifier = 0.25f;
    public float PassingDistancePlayerVelocityModifier = 0.01f;
    public float PassingBackwardMaxDistance = 20;
    public float PassingOptionPriorityPower = 5;
    public float PassingOptionDistanceToPriority = 0.1f;
    public float PassingCrossPriority = 10;
    public float MinimumPassDistance = 3;
    public float PassingFieldBoundCheck = 5;
    public float PassingMiddlePriority = 0.2f;
    public float XPowerPow = 1;
    /// <summary>
    /// Empty by default, which passes validation. Disabled rows may stay in the list: they don't
    /// count towards the limit and their names are not checked.
    /// </summary>
    public ThroughtPassOption[] ThroughtPassOptions = [];
    [JsonConverter(typeof(CurveConverter))] public Curve PassPowerDistanceCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve PassPowerReceiverSpeedCurve = null!;
    public float PassPowerCrossMod = 1.5f;
    [JsonConverter(typeof(CurveConverter))] public Curve PassPowerByPassAngleCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve PassPowerByAngledPassDistanceCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve CanSeeSecureAngleModifierByBallProgressCurve = null!;
    public float CanSeeSecureAngleBetweenPasserAndThread = 20;
    public float CanSeePredictPositionVelocityMod = 3;
    [JsonConverter(typeof(CurveConverter))] public Curve CanSeeThreadDistanceAdditionByBallProgress = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve CanSeeAngleModByDistanceCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve PassingCrossBlockApproveDistanceToTargetByDistance = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve PassingCrossBlockApproveDistanceToPasserByDistance = null!;
    public float CurvedBallHitPositionVectorModifier = 0.25f;
    public float CurvedBallHitDirectionLerper = 0.25f;
    /// <summary>
    /// False unless the asset sets it. The two direction-error curves below must be authored even
    /// while this is off, since the load check does not look at the flag.
    /// </summary>
    public bool IsDirectionErrorEnabled;
    [JsonConverter(typeof(CurveConverter))] public Curve DirectionErrorModByVelocityCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve DirectionErrorSkillModCurve = null!;
    public float ShootingForwardAxisMultiplier = 2;
    public float ShootingUpAxisDistanceMultiplier = 4;
    [JsonConverter(typeof(CurveConverter))] public Curve ShootPowerByDistanceCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve ShootPowerBySkillCurve = null!;
    public float ShootingBlockAngle = 10;
    [JsonConverter(typeof(CurveConverter))] public Curve ShootErrorRemoveByDistance = null!;
    public float MinimumDistanceToTeammates = 3.5f;
    /// <summary>
    /// The empty default fails the load check, so the asset has to give at least one curve, and no
    /// entry may be null.
    /// </summary>
    [JsonConverter(typeof(CurveArrayConverter))] public Curve[] RunningForwardCurves = [];
    public float RunForwardLerpSpeed = 1;
    /// <summary>
    /// Unlike the other curves this one has a usable default, so the load check passes when the
    /// asset leaves it out.
    /// </summary>
    [JsonConverter(typeof(CurveConverter))] public Curve RunForwardLerpCurve = CurveConverter.Flat(1);
    public float RunForwardAngleLerpMod = 20;
    [JsonConverter(typeof(CurveConverter))] public Curve AvoidanceCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve BallChasingChaserToBallDistanceAdditionCurve = null!;
    public float BallMagnetRadius = 2;
    public float BallMagnetPower = 1;
    public float AgileToDirectionWhenHoldingBallModifier = 2;
    [JsonConverter(typeof(CurveConverter))] public Curve AgileToDirectionAngleDifferencyHardness = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve AgileToDirectionMoveSpeedHardness = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve BestOptionToTargetMaxDistanceByBallProgressCurve = null!;
    public float BestOptionToTargetGKAddition = -10;
    public float BallChasingDistanceGKAddition = 15;
    /// <summary>
    /// Bound by the same rule as RunningForwardCurves: at least one entry, none of them null.
    /// </summary>
    [JsonConverter(typeof(CurveArrayConverter))] public Curve[] JoinTheAttackCurves = [];

    /// <summary>
    /// Both checks throw a ContentException, so loading stops at the first problem found, with
    /// curves looked at before the through-pass rows.
    /// </summary>
    protected override void OnLoaded()
    {
        // Works by reflection over public instance fields, so a newly added public Curve or
        // Curve[] field is required without further code here.
        TuningChecks.RequireCurves(this);
        ThroughtPassOption.Validate(ThroughtPassOptions, MaxEnabledThroughtPassOptions);
    }

    /// <summary>Launch angle in degrees of a pass of that length.</summary>
    public float PassHeight(float distance) => passHeightDistanceCurve.Evaluate(distance);

    /// <summary>Base launch angle in degrees of a cross of that length.</summary>
    public float CrossHeight(float distance) => crossHeightDistanceCurve.Evaluate(distance);

    /// <summary>0 up to the activation minimum, 1 from the maximum: how far the passing skill judges a pass.</summary>
    public float LongBallSkillPercentageAtDistance(float distance)
    {
        // With the defaults of 15 and 25 the span is 10. A zero span would give 0 / 0, which is
        // NaN, and a negative one makes Math.Clamp throw.
        float span = LongBallSkillActivationDistanceMax - LongBallSkillActivationDistanceMin;
        // Clamping before dividing keeps the result within 0 to 1: a distance of 20 gives 5 / 10 =
        // 0.5, 10 gives 0 and 40 gives 1.
        return Math.Clamp(distance - LongBallSkillActivationDistanceMin, 0, span) / span;
    }

    /// <summary>The computer shooter's roll: more likely near goal, at an open angle and with a high tolerance.</summary>
    public bool ShootRoll(float angle, float distance, float toleranceMod)
    {
        // Distance acts twice: here directly on the chance, and through c on the angle that picks
        // the divider.
        float a = AI_ShootToleranceDistanceCurveMod.Evaluate(distance);
        float c = AI_DistanceToAngleCurveMod.Evaluate(distance);
        float dv = AI_ShootToleranceDividerAngleCurveMod.Evaluate(angle * c);
        // The right side is a chance in percent. With a = 1, a tolerance of 25, toleranceMod = 1
        // and dv = 2 it is 12.5, so about one roll in eight succeeds. Above 100 the roll cannot
        // fail, and at zero or below it cannot succeed. Each call draws a new random number, so
        // asking again with the same arguments may give another answer.
        return World.Random.Range(0f, 100f) < a * AI_ShootTolerance * toleranceMod / dv;
    }
}
