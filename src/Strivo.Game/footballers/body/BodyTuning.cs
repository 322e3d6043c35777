using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Footballers;

/// <summary>The body template's values a designer tunes (content/Singletons/BodyTuning.json).</summary>
public sealed class BodyTuning : SerializedSingletonScriptable<BodyTuning>
{
    /// <summary>Cylinder radius = weight (kg) / this; half of it for a keeper.</summary>
    public float RadiusPerKg = 144;
    /// <summary>Cylinder height = height (cm) / this + jump x <see cref="HeightPerJump"/>.</summary>
    public float HeightDivider = 125;
    public float HeightPerJump = 0.004f;
    /// <summary>The collider floats this far above the pitch: ground contacts are the physics' biggest cost.</summary>
    public float GroundClearance = 0.05f;
    public float LinearDrag = 1;
    public float SlideDuration = 0.8f;
    public float SlideSpeedMultiplier = 1.6f;
    public float BallFirstGraceTime = 0.25f;
    public float SlideFallStunTime = 3;
    /// <summary>Ball anchors (x right, y up, z forward, metres) in <see cref="PlayerBallPoint.Situation"/> order.</summary>
    public float[][] BallPoints = [[0, 1.2f, 0.35f], [0, 2.0f, 0.05f], [0, 0.11f, 0.6f]];
    /// <summary>A diving keeper's arms, as a box that only the ball meets: metres reached beyond the body to each
    /// side, height from the pitch and depth. The body alone is a post-thin cylinder that stops too few shots.</summary>
    public float KeeperReachSide = 0.7f;
    public float KeeperReachHeight = 2.3f;
    public float KeeperReachDepth = 0.4f;
    /// <summary>Degrees each arm is swept back from square: the angle a parry is turned wide by.</summary>
    public float KeeperParryAngle;
    /// <summary>Hand targets beside the keeper's ball anchor.</summary>
    public float HandOffset = 0.13f;
    public float IkCurveSpeed = 5;
    /// <summary>Game seconds from a kick trigger to the foot (or head) meeting the ball, by clip base name; used
    /// when no clip carries the contact event (headless, or before the clips exist).</summary>
    public Dictionary<string, float> ContactTimes = new()
    {
        ["Pass"] = 0.15f,
        ["LongBall"] = 0.25f,
        ["Shoot"] = 0.25f,
        ["Header"] = 0.15f,
        ["GroundHeader"] = 0.15f,
        ["Volley"] = 0.15f,
        ["Throw"] = 0.3f,
        ["GKDegage"] = 0.3f,
    };
    /// <summary>With a clip driving the event, a kick still waiting this long after its contact time is dropped.</summary>
    public float ContactWatchdog = 1.5f;
}
