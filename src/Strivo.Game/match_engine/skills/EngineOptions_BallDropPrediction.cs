/*
 * Holds the prediction's numbers and curves as a shared singleton. The floats carry starting
 * values in code, while the curves have none and are checked by TuningChecks.RequireCurves in
 * OnLoaded.
 */
using System.Text.Json.Serialization;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.MatchEngine;

/// <summary>Tuning of the landing prediction of a ball that is not a cross.</summary>
public sealed class EngineOptions_BallDropPrediction : SerializedSingletonScriptable<EngineOptions_BallDropPrediction>
{
    public float BallPrediction_Velocity_Pow = 1.55f;
    public float BallPrediction_Velocity_Mod = 0.22f;
    public float BallPrediction_Velocity_Per_Distance_Mod = -0.01f;
    public float BallPrediction_Angle_Pow = 0.9f;
    public float BallPrediction_Angle_Mod = 0.0009f;
    /// <summary>
    /// The null! only quiets the compiler: the curve is null until content supplies it, as pairs or
    /// a bare number.
    /// </summary>
    [JsonConverter(typeof(CurveConverter))] public Curve BallPrediction_Angle_Effect_DistanceCurve = null!;
    [JsonConverter(typeof(CurveConverter))] public Curve RelaxationToVelocityCurve = null!;
    public float BallPrediction_Velocity_YPow = 0.75f;
    public float BallPrediction_Velocity_YMod = 0.425f;
    public float BallPrediction_Velocity_Height_Mod_As_Minus = 0.08f;

    protected override void OnLoaded() => TuningChecks.RequireCurves(this);
}
