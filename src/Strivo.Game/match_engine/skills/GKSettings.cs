using System.Numerics;
using System.Text.Json.Serialization;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.MatchEngine;

/// <summary>Where a keeper stands: how far out of his goal and how far across, by the ball.</summary>
public sealed class GKSettings : SerializedSingletonScriptable<GKSettings>
{
    [JsonConverter(typeof(CurveConverter))] public Curve shieldSideLengthCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve shieldForwardRadiusCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve shieldSideByForwardCurve = null!;

    protected override void OnLoaded() => TuningChecks.RequireCurves(this);

    /// <summary>Item1: distance out of the goal; Item2: the keeper's z.</summary>
    public (float, float) GKPosition(Vector3 ballPosition, float teamBallProgress, float fieldYSize) =>
        (shieldForwardRadiusCurve.Evaluate(teamBallProgress),
         shieldSideLengthCurve.Evaluate(ballPosition.Z / fieldYSize) * shieldSideByForwardCurve.Evaluate(teamBallProgress) + fieldYSize * 0.5f);
}
