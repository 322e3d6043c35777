using System.Numerics;
using Strivo.Engine;

namespace Strivo.Game.Practice;

/// <summary>The practice mode's designer numbers and the five levels' layouts (content/practice/practice.json).</summary>
public sealed class PracticeTuning
{
    public const string Path = "practice/practice.json";
    static PracticeTuning? _current;

    static PracticeTuning() => World.RegisterReset(() => _current = null);

    public static PracticeTuning Current => _current ??= World.Assets.LoadJson<PracticeTuning>(Path);

    public string _about = "";
    public FigureTuning figure = new();
    public BallTuning ball = new();
    /// <summary>Seconds from a pass or shot to its reception before the watchdog acts.</summary>
    public float watchdogSeconds = 5;
    /// <summary>Real minutes per half of the practice clock.</summary>
    public float timeForHalf = 1;
    /// <summary>Coins paid for every failure.</summary>
    public int failCoins = 50;
    /// <summary>Experience paid for the first win of a level.</summary>
    public int firstWinXp = 20;
    public LevelData[] levels = [];
}

/// <summary>What every practice figure moves and kicks with.</summary>
public sealed class FigureTuning
{
    /// <summary>m/s²; below about 32 the per-step facing factor keeps walk and sprint at the same speed.</summary>
    public float acceleration = 40;
    public float walkSpeed = 3.57f, sprintSpeed = 6, selfRunSpeed = 4;
    public float passforce = 400, kickforce = 600;
    public float radius = 0.3f, height = 1.8f;
    /// <summary>Radius of the ball-contact volume at the feet, and its height.</summary>
    public float lowTriggerRadius = 0.55f, lowTriggerHeight = 0.35f;
    public float highTriggerRadius = 0.45f, highTriggerHeight = 1.45f;
    /// <summary>Degrees per second of the shooting levels' limited turning.</summary>
    public float limitedTurnSpeed = 50;
    /// <summary>Degrees per second a full stick turns a set-piece taker under the arrow pointer.</summary>
    public float arrowPointerSpeed = 40;
}

public sealed class BallTuning
{
    public float mass = 20, radius = 0.11f, drag = 0.2f;
    public float bounciness = 0.45f, rollingResistance = 0.8f;
}

/// <summary>A spot on the pitch with the way a figure faces there (degrees of yaw; 180 faces −z).</summary>
public sealed class Spot
{
    public float x, z, yaw = 180;
    public Vector3 Position => new(x, 0, z);
}

/// <summary>An axis-aligned volume or painted area: centre and size.</summary>
public sealed class Area
{
    public float[] center = [0, 0, 0];
    public float[] size = [1, 1, 1];
    public Vector3 Center => new(center[0], center[1], center[2]);
    public Vector3 Size => new(size[0], size[1], size[2]);
}

/// <summary>One level: its texts (keys of the "Practice" table), rules and layout.</summary>
public sealed class LevelData
{
    public string title = "";
    public string bigObj = "";
    public string[] objectives = [];
    public string crntObj = "";
    public int reward = 100;
    public int failDelay;
    public bool joyDis, sprintDis, passDis, shootDis;
    /// <summary>0 pass, 1 sprint, 2 shoot.</summary>
    public int button;
    public bool setBallPos, restrictMovement, restrictRotSpeed, mainCam, setGoalsUI, checkOpponent = true;
    public int passesToAchive = 2;
    public Spot start = new();
    public Spot? second;
    public Spot[] opponents = [];
    public Spot[] spawnPoints = [];
    public Spot[] additionalSpawns = [];
    public Area? finish;
    public Area? spawnReset;
    public Area? shootZone;
    public Area[] areas = [];
    /// <summary>Per goal turn, the hurdles: x, z and width of each.</summary>
    public float[][][] hurdles = [];
    /// <summary>The introduction's camera: where it stands and what it looks at.</summary>
    public float[] introCam = [0, 12, 0];
    public float[] introLook = [0, 0, 0];
}
