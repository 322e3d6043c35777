/*
 * Supplies the numeric tuning for predicting where a cross comes down, as plain floats with code
 * defaults. It has no curves and no OnLoaded override, so this class adds no load-time check on
 * the values.
 */
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.MatchEngine;

/// <summary>Tuning of the landing prediction while a cross is in flight.</summary>
public sealed class EngineOptions_BallDropPredictionForCrosses : SerializedSingletonScriptable<EngineOptions_BallDropPredictionForCrosses>
{
    public float Angle_Pow = 2f;
    public float Angle_Mod = 0.01f;
    public float DistToAngle_Pow = 1.2f;
    public float CrossHeight_Pow = 0.01f;
    public float CrossHeight_Mod = 1f;
    public float DistanceToBallPow = 1f;
    public float DistanceToBallMod = 1f;
    public float PlayerVelocityDivider = 7f;
    public float PlayerVelocityMul = 2f;
    public float Velocity_Height_Mod_As_Minus = 0.1f;
}
