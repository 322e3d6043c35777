/*
 * Works out where a footballer should stand from his formal place, the ball and the chosen preset.
 * GetPosition spreads the formal place in table units; GetFieldPosition maps that onto the pitch,
 * shifts it along X, then along Z, and blends in a marking target last. Each step works on the
 * result of the one before, so their order matters. The preset comes through GetTacticSettings
 * from managerTactics, which the loader in PlayableFormations assigns after reading the JSON.
 */
using System.Numerics;
using System.Text.Json.Serialization;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// A formation's tactics: moves a footballer's formal place with the ball, the side's situation and the preset.
/// The preset table is shared between formations and named by <see cref="managerTacticsAsset"/>.
/// </summary>
public sealed class TeamTactics
{
    /// <summary>Content key of the shared preset table.</summary>
    public string managerTacticsAsset = "ManagerTactics";
    /// <summary>
    /// One instance serves each formation that names the same asset, so a change made through one
    /// shows in the others.
    /// </summary>
    [JsonIgnore] public ManagerTactics managerTactics = new();
    [JsonConverter(typeof(CurveConverter))] public Curve sliderPowerCurveByDistanceToTarget = CurveConverter.Flat(1);
    public float verticalDispersion = 0.5f;
    public float defenseHorizontalDispersion = 0.5f;
    public float midfieldHorizontalDispersion = 0.5f;
    public float attackHorizontalDispersion = 0.5f;
    public float fullBacksPositioningAddition;
    [JsonConverter(typeof(CurveConverter))] public Curve MarkingDistanceByPlayerFieldProgress = CurveConverter.Flat(1);
    public float wingPositioningAddition;
    /// <summary>The pass-and-run roll fires when modifier × this is below a roll of 0..99: larger means rarer.</summary>
    public int passAndRunChance = 20;
    [JsonConverter(typeof(CurveConverter))] public Curve passAndRunChanceModifierByBallProgress = CurveConverter.Flat(1);
    [JsonConverter(typeof(CurveConverter))] public Curve JoinAttackPowerByFieldProgressCurve = CurveConverter.Flat(0);

    public BehaviourPreset GetTacticSettings(TacticPresetTypes tacticPresetType, TeamBehaviour behaviour) =>
        managerTactics.Presets.Find(tacticPresetType).behaviours.Find(behaviour);

    /// <summary>The formal place spread by the dispersions.</summary>
    public FieldPosition GetPosition(FormalPositioning fieldPositioning, Positions playerPosition)
    {
        var e = fieldPositioning.GetPosition(playerPosition);
        float h = e.HorizontalPlacement, v = e.VerticalPlacement;
        float d = PositionRules.GetBasePosition(playerPosition) switch
        {
            Positions.RB or Positions.LB or Positions.CB => defenseHorizontalDispersion,
            Positions.DMF => (defenseHorizontalDispersion + midfieldHorizontalDispersion) * 0.5f,
            Positions.CM or Positions.RMF or Positions.LMF => midfieldHorizontalDispersion,
            Positions.AMF => (midfieldHorizontalDispersion + attackHorizontalDispersion) * 0.5f,
            Positions.LW or Positions.RW or Positions.ST => attackHorizontalDispersion,
            _ => 0.5f,
        };
        // Pushes the place away from the centre line: with d = 0.5, 0.8 becomes 0.95, 0.9 is cut
        // from 1.1 to 1, and 0.5 stays put.
        float h2 = MathX.Clamp01(h + (h - 0.5f) * d);
        // Closes a share of the gap to the far line: 0.4 with a dispersion of 0.5 gives 0.7. The
        // additions below take their share of the same first gap, so 0.1 more gives 0.76; shares
        // summing to more than 1 would pass the far line.
        float v2 = v + (1 - v) * verticalDispersion;
        if (playerPosition is Positions.RB or Positions.LB) v2 += (1 - v) * fullBacksPositioningAddition;
        if (playerPosition is Positions.RMF or Positions.LMF or Positions.LW or Positions.RW) v2 += (1 - v) * wingPositioningAddition;
        return new FieldPosition { Name = e.Name, Position = e.Position, HorizontalPlacement = h2, VerticalPlacement = v2 };
    }

    /// <summary>The tactical target of a footballer of that position (callers pass the side's own goal).</summary>
    public Vector3 GetFieldPosition(Positions playerPosition, TacticPresetTypes tacticPresetType, TeamBehaviour teamBehaviour,
        float ballProgress, int fieldXLength, int fieldYLength, Vector3 ballPosition, PlayerBase? markingTarget, GoalNet goalNet, bool debug)
    {
        int l = fieldXLength, wd = fieldYLength;
        var s = GetTacticSettings(tacticPresetType, teamBehaviour);
        var f = GetPosition(FormalPositioning.Current!, playerPosition);
        float a = f.VerticalPlacement;
        float dx = goalNet.Direction.X;
        var b = ballPosition;
        var p = FieldPositionUtility.PositionToVector3(goalNet.Direction, l, wd, f);
        float slider = MathX.Clamp01(s.DefenceAttackSlider + s.DefenceAttackSliderAddByBallProgress.Evaluate(ballProgress));
        // Draws the place towards halfway: on a length of 100, X = 20 with a suppression of 0.5
        // gives 35.
        float m = p.X + s.VerticalSuppress * (l / 2 - p.X);
        float toEnd = dx > 0 ? l - m : m;
        float fromStart = dx > 0 ? m : l - m;
        float before = m, k;
        // A slider of 0.5 is neutral. From m = 35 on a length of 100, with a = 0.7, dx = 1 and a
        // flat curve of 1, 0.75 gives k = 16.25 and moves 13.8 forward, while 0.25 gives k = 17.5
        // and moves 11.4 back. Advanced places go further forward and deep ones further back.
        if (slider >= 0.5f)
        {
            k = (slider - 0.5f) * toEnd * sliderPowerCurveByDistanceToTarget.Evaluate(1 - toEnd / l);
            m += (a * 0.5f + 0.5f) * k * dx;
        }
        else
        {
            k = (0.5f - slider) * 2 * fromStart * sliderPowerCurveByDistanceToTarget.Evaluate(1 - fromStart / l);
            m -= ((1 - a) * 0.5f + 0.5f) * k * dx;
        }
        // Two pulls towards the ball follow each other, the second closing part of what the first
        // left: from 50 with the ball at 80, 0.2 gives 56, then c = 0.5 gives 68.
        m += (b.X - m) * MathX.Clamp01(s.StayCloseToBallVertically);
        float c = s.PlayCloseToBallByBallProgressCurve.Evaluate(ballProgress);
        m += (b.X - m) * c;
        // Share of the pitch still ahead after the shifts above; the forward curve reads the share
        // covered, the defence curve the share left.
        float t = (dx > 0 ? l - m : m) / l;
        float fwd = s.HorizontalSupressGoingForwardCurve.Evaluate(1 - t);
        float back = s.HorizontalSupressGoingDefenseCurve.Evaluate(t);
        float y = p.Y + (b.Y - p.Y) * c;
        // The full gap to the middle scales all three inward pulls, so their shares add up: with Z
        // = 10 and a width of 60, shares of 0.5 and 0.25 move 15 of the 20.
        float g = wd / 2 - p.Z;
        float e = p.Z + s.HorizontalSuppress * g;
        float z = e + (b.Z - e) * c + g * fwd * s.HorizontalSupressWhenGoingForward + g * back * s.HorizontalSupressWhenGoingDefense;
        var result = new Vector3(m, y, z);
        if (markingTarget != null)
        {
            // Both marking curves are read at the target's own progress, reversed, and not at the
            // ball's. The marking place lies md from the target on the line to goalNet, and share
            // blends from the tactical place at 0 to that place at 1.
            float q = 1 - markingTarget.PlayerFieldProgress;
            float md = MarkingDistanceByPlayerFieldProgress.Evaluate(q);
            var u = (goalNet.Position - markingTarget.Position).Normalized();
            float share = MathX.Clamp01(s.MarkOpponentByBallProgress.Evaluate(q));
            result += (markingTarget.Position + md * u - result) * share;
        }
        if (debug)
        {
            Log.Info($"Distance to start : {fromStart}");
            Log.Info($"Distance to end : {toEnd}");
            Log.Info($"Slider value  : {slider}");
            Log.Info($"More : {(slider >= 0.5f ? slider - 0.5f : 0.5f - slider)}");
            Log.Info($"Add: {k}");
            Log.Info($"Result: {m - before}");
            if (markingTarget != null) Log.Info(result.ToString());
        }
        return result;
    }

    /// <summary>Asked by a passer after his pass: true sends him on a run.</summary>
    public bool RollPassAndRunChance(float ballProgress)
    {
        // With a modifier of 1 and a chance of 20, rolls 21 to 99 succeed, 79 in 100; a product of
        // 99 or more never does.
        int r = Strivo.Engine.World.Random.Range(0, 100);
        return passAndRunChanceModifierByBallProgress.Evaluate(ballProgress) * passAndRunChance < r;
    }
}
