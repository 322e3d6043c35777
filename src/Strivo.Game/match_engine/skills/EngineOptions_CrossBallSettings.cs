using System.Numerics;
using System.Text.Json.Serialization;
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.MatchEngine;

/// <summary>Where a cross is aimed and where it truly lands once the air has slowed it.</summary>
public sealed class EngineOptions_CrossBallSettings : SerializedSingletonScriptable<EngineOptions_CrossBallSettings>
{
    /// <summary>Metres short of the aimed point, by the cross's length.</summary>
    [JsonConverter(typeof(CurveConverter))] public Curve distanceSubtractor = null!;
    public float dragMinusPerDistance;

    protected override void OnLoaded() => TuningChecks.RequireCurves(this);

    public Vector3 CrossPoint(Vector3 start, Vector3 end) =>
        end - distanceSubtractor.Evaluate(Vector3.Distance(end, start)) * (end - start).Normalized();

    public Vector3 TargetPointForDrag(Vector3 start, Vector3 end) => end - (end - start) * dragMinusPerDistance;
}
