/*
 * Holds the curves that MatchPlayer.Setup applies to a footballer's skills, each evaluated at
 * skill / 100 and its result scaled back by 100. Eleven curves serve fifteen skills, so some are
 * shared. Setup reads the current instance, so this asset must be loaded before a MatchPlayer is
 * built.
 */
using System.Text.Json.Serialization;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.MatchEngine;

/// <summary>Turns a database skill share (0..1) into the share a footballer plays with in a match.</summary>
public sealed class PlayerSkillCurves : SerializedSingletonScriptable<PlayerSkillCurves>
{
    /// <summary>
    /// Used for both acceleration and top speed.
    /// </summary>
    [JsonConverter(typeof(CurveConverter))] public Curve SpeedCurve = null!;
    /// <summary>
    /// Used for both passing and long ball.
    /// </summary>
    [JsonConverter(typeof(CurveConverter))] public Curve PassingCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve ShootingCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve DribbleSpeedCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve AgilityCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve StrengthCurve = null!;
    /// <summary>
    /// Used for tackling and for ball keeping.
    /// </summary>
    [JsonConverter(typeof(CurveConverter))] public Curve TacklingCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve PositioningCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve ReactionCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve BallControlCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve JumpingCurve = null!;

    /// <summary>
    /// A missing curve stops the load here, before Setup could hit a null.
    /// </summary>
    protected override void OnLoaded() => TuningChecks.RequireCurves(this);
}
