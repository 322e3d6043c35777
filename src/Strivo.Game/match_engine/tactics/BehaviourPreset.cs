using System.Text.Json.Serialization;
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Curves;

namespace Strivo.Game.MatchEngine;

/// <summary>How a side shapes up in one situation under one tactic preset (authored).</summary>
public sealed class BehaviourPreset
{
    /// <summary>0..1: below 0.5 pulls the side back, above pushes it up.</summary>
    public float DefenceAttackSlider;
    [JsonConverter(typeof(CurveConverter))] public Curve DefenceAttackSliderAddByBallProgress = CurveConverter.Flat(0);
    public float HorizontalSuppress = 0.5f;
    public float VerticalSuppress = 0.5f;
    public float StayCloseToBallVertically = 0.2f;
    [JsonConverter(typeof(CurveConverter))] public Curve PlayCloseToBallByBallProgressCurve = CurveConverter.Flat(0);
    [JsonConverter(typeof(CurveConverter))] public Curve howManyPlayersWillChaseTheBall = CurveConverter.Flat(1);
    [JsonConverter(typeof(CurveConverter))] public Curve MarkOpponentByBallProgress = CurveConverter.Flat(0);
    public float HorizontalSupressWhenGoingForward = 1;
    [JsonConverter(typeof(CurveConverter))] public Curve HorizontalSupressGoingForwardCurve = CurveConverter.Flat(0);
    public float HorizontalSupressWhenGoingDefense = 1;
    [JsonConverter(typeof(CurveConverter))] public Curve HorizontalSupressGoingDefenseCurve = CurveConverter.Flat(0);

    /// <summary>How many footballers go for a loose ball, halves to even.</summary>
    public int HowManyPlayersWillChaseTheBall(float ballProgress) => MathX.RoundToInt(howManyPlayersWillChaseTheBall.Evaluate(ballProgress));
}
