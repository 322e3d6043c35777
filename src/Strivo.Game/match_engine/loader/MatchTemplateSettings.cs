/*
 * Holds the numbers that MatchTemplate builds from, in pitch coordinates with the origin at a
 * corner. Load fills an instance from the JSON asset, and a value the JSON leaves out keeps its
 * initialiser. Surface groups turn themselves into physics materials during the build.
 */
using System.Text.Json.Serialization;
using Strivo.Engine;
using Strivo.Engine.Physics;
using Strivo.Game.Foundation.Curves;

namespace Strivo.Game.MatchEngine;

/// <summary>The match template's numbers: pitch, goals, the pitch-edge volumes, spots, the ball and its surfaces.</summary>
public sealed class MatchTemplateSettings
{
    public const string ContentPath = "match/MatchTemplate.json";

    public sealed class Surface
    {
        public float bounciness;
        public float bounceThreshold = 1;
        public float friction = 0.4f;
        public float rollingResistance;

        public PhysicsMaterial ToMaterial(string name) => new()
        {
            Name = name,
            Bounciness = bounciness,
            BounceThreshold = bounceThreshold,
            Friction = friction,
            RollingResistance = rollingResistance,
        };
    }

    public sealed class BallNumbers
    {
        public float radius = 0.1f;
        public float mass = 0.45f;
        public float drag = 0.1f;
        public float angularDrag = 0.5f;
        public float holdedBallFollowSpeed = 4;
        [JsonConverter(typeof(CurveConverter))] public Curve followSpeedCurve = new(new Curve.Point(0, 0), new Curve.Point(1, 1));
    }

    public int fieldEndX = 85;
    public int fieldEndY = 60;
    /// <summary>
    /// Places the ball at build time and does not follow the field size: 42.5 and 30 are half of 85
    /// and 60, so change them together.
    /// </summary>
    public float[] centre = [42.5f, 0, 30];
    public float penaltyBoxDepthX = 13.77f;
    public float penaltyBoxWidthZ = 34.48f;
    public float goalWidth = 7.32f;
    public float goalHeight = 2.44f;
    public float goalDepth = 2;
    public float postRadius = 0.06f;
    public float netThickness = 0.1f;
    public float[] aimPointsZ = [];
    public float[] aimPointsY = [];
    public float aimPointsInset = 0.3f;
    /// <summary>How far outside the lines the volumes begin (a carried ball is let go 0.3 m out, inside them).</summary>
    public float triggerGap = 0.2f;
    public float triggerDepth = 30;
    /// <summary>
    /// Must exceed goalHeight, or the out volume over the bar has no height left.
    /// </summary>
    public float triggerHeight = 30;
    public float triggerBelowGround = 1;
    public float groundMargin = 40;
    /// <summary>
    /// Must clear the net's outer shell plus half the wall's thickness: 2 + 2 * 0.1 + 0.25 = 2.45
    /// with these defaults.
    /// </summary>
    public float outWallSetback = 3.5f;
    public float[][] cornerSpots = [];
    public float[][] goalKickSpots = [];
    public float[][] celebrationPoints = [];
    public BallNumbers ball = new();
    public Surface ground = new();
    public Surface ballSurface = new();
    public Surface bodies = new();
    public Surface woodwork = new();
    public Surface net = new();
    /// <summary>
    /// Also limits ActivateActionCam: with 3 shots, types 0 to 2 each select one.
    /// </summary>
    public int actionShots = 3;
    public int refereeCamPriority = 30;

    public static MatchTemplateSettings Load() => World.Assets.LoadJson<MatchTemplateSettings>(ContentPath);
}
