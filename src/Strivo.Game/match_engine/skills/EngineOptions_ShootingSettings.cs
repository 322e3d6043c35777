using System.Text.Json.Serialization;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.MatchEngine;

/// <summary>Shot power by how clear the aim point is (degrees of clearance, 0..45).</summary>
public sealed class EngineOptions_ShootingSettings : SerializedSingletonScriptable<EngineOptions_ShootingSettings>
{
    [JsonConverter(typeof(CurveConverter))] public Curve shootPowerModByAngleFree = null!;

    protected override void OnLoaded() => TuningChecks.RequireCurves(this);
}
