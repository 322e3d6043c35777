using System.Numerics;
using Strivo.Engine;

namespace Strivo.Game.Penalty;

/// <summary>
/// Everything a designer tunes in the shoot-out (content "penalty/tuning.json"): where the spot, keeper and goal
/// stand, how the arrow, the power and the dives behave, the computer's habits and the pace of the flow.
/// Metres, seconds of game time and degrees unless a name says otherwise.
/// </summary>
public sealed class PenaltyTuning
{
    public const string ContentPath = "penalty/tuning.json";

    public string _about = "";
    public float[] spot = [75.82f, 0.11f, 30];
    /// <summary>Where the kicker stands from the ball, so the kick clip's foot meets it.</summary>
    public float[] kickerOffset = [-1.6f, 0, 0.22f];
    public float goalLineX = 85, goalCentreZ = 30, goalWidth = 7.32f, goalHeight = 2.44f, postRadius = 0.06f;
    public float netDepthTop = 1, netDepthBottom = 2;
    public float keeperLineX = 84.7f, keeperMinZ = 27, keeperMaxZ = 33, keeperY = 0.06f, keeperYaw = -90;
    /// <summary>Sideways speed of the user's keeper, m/s.</summary>
    public float keeperSpeed = 4;
    /// <summary>The dive's reaction power: its value at the kick start, growth per second and bounds.</summary>
    public float keeperStartPower = 0.1f, keeperPowerRate = 0.8f, keeperPowerMin = 0.6f, keeperPowerMax = 2;
    /// <summary>Added to the reaction power to give the dive's playback rate.</summary>
    public float reactionSpeedBonus = 0.3f;
    public float computerKeeperDelayMin, computerKeeperDelayMax = 0.4f;
    public float maxHorizontalArrowAngle = 45, maxVerticalArrowAngle = 30;
    /// <summary>Power on top of <see cref="shootForce"/>: the impulse runs from shootForce to shootForce + maxPower.</summary>
    public float maxPower = 20, powerIncreaseRate = 5, shootForce = 10;
    public float keeperRayLength = 15;
    /// <summary>The arrow's look: where it starts in front of the ball, its length, shaft, head and dark outline (m).</summary>
    public float arrowStart = 0.3f, arrowLength = 2.4f, arrowShaftWidth = 0.18f, arrowHeadLength = 0.6f, arrowHeadWidth = 0.56f, arrowOutline = 0.05f;
    /// <summary>Pointer aiming: the speed the drop is judged for (m/s), and how far outside the frame a press still aims (m).</summary>
    public float pointerAimSpeed = 22, pointerAimMargin = 1.5f;
    public float computerFirstWait = 1.5f, computerThinkMin = 0.7f, computerThinkMax = 2, computerAimWait = 1;
    public float computerAimHMin = -0.5f, computerAimHMax = 0.5f, computerAimVMin, computerAimVMax = 0.9f;
    public float computerChargeWaitMin = 0.7f, computerChargeWaitMax = 1.6f;
    public float ballMass = 1, ballRadius = 0.11f, ballDrag = 0.05f, ballAngularDrag = 0.3f;
    public float ballBounciness = 0.45f, ballFriction = 0.6f, ballRollingResistance = 0.04f;
    /// <summary>A ball that reaches no volume is a miss after this wait plus this much counted physics time.</summary>
    public float deadBallWait = 2, deadBallSteps = 2;
    /// <summary>From a kick's outcome to the tap-to-continue routine: waitTime - 0.5, then tapToContinueDelay.</summary>
    public float waitTime = 4, tapToContinueDelay = 1.5f;
    public int scorerPanelDelayMs = 500, scorerPanelHoldMs = 2500, resultsDelayMs = 1500, keeperControlsHideMs = 1000, curtainBlendDelayMs = 1000;
    /// <summary>Real milliseconds the final score stands alone before the reward box opens over it (unless the player goes on first).</summary>
    public int rewardsAfterResultMs = 3500;
    public float shotBlendSeconds = 1.5f;
    /// <summary>The front-save volumes: depth in front of the keeper, width, and y bands (high, middle, low as min, max pairs).</summary>
    public float frontSaveDepth = 0.9f, frontSaveWidth = 1.3f;
    public float[] frontSaveBands = [1.45f, 2.2f, 0.75f, 1.45f, 0, 0.75f];
    public BodySegment[] keeperBody = [];
    public CameraSpot setupCamera = new(), shotCamera = new();
    public CameraSpot[] celebrationCameras = [];

    public Vector3 Spot => V(spot);
    public Vector3 KickerOffset => V(kickerOffset);
    public Vector3 KeeperSpot => new(keeperLineX, keeperY, goalCentreZ);

    static PenaltyTuning? _current;

    static PenaltyTuning() => World.RegisterReset(() => _current = null);

    /// <summary>The content's tuning, read once per run (defaults when there is no content).</summary>
    public static PenaltyTuning Current => _current ??= World.Assets.Exists(ContentPath) ? World.Assets.LoadJson<PenaltyTuning>(ContentPath) : new PenaltyTuning();

    /// <summary>Replaces the tuning for the rest of the run (tests and tools).</summary>
    public static void Use(PenaltyTuning tuning) => _current = tuning;

    internal static Vector3 V(float[] a) => a.Length >= 3 ? new Vector3(a[0], a[1], a[2]) : Vector3.Zero;
}

/// <summary>A run of collision spheres from one bone to another, following the pose.</summary>
public sealed class BodySegment
{
    public string from = "", to = "";
    public float radius = 0.1f;
    public int spheres = 1;
}

/// <summary>A fixed camera placement.</summary>
public sealed class CameraSpot
{
    public float[] position = [0, 2, 0];
    public float[] lookAt = [0, 1, 1];
    public float fieldOfView = 40;

    public Vector3 Position => PenaltyTuning.V(position);
    public Vector3 LookAt => PenaltyTuning.V(lookAt);
}
