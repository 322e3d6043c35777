namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// The pitch every stadium lays out, in metres (content "stadiums/pitch.json"): x runs goal to goal from 0 to
/// <see cref="Length"/>, z touchline to touchline from 0 to <see cref="Width"/>. Lines are centred on these
/// coordinates, so the match's boundaries fall on the middle of the paint.
/// </summary>
public sealed class PitchLayout
{
    public string _about = "";
    public float Length = 85;
    public float Width = 60;
    /// <summary>Width of the painted lines.</summary>
    public float LineWidth = 0.12f;
    public float CentreCircleRadius = 9.15f;
    /// <summary>Radius of the centre and penalty spots.</summary>
    public float SpotRadius = 0.15f;
    /// <summary>How far the penalty area reaches into the pitch from its goal line.</summary>
    public float PenaltyAreaDepth = 13.77f;
    public float PenaltyAreaZ0 = 12.76f;
    public float PenaltyAreaZ1 = 47.24f;
    public float GoalAreaDepth = 4.6f;
    public float GoalAreaZ0 = 24;
    public float GoalAreaZ1 = 36;
    public float PenaltySpotDistance = 9.18f;
    /// <summary>The arc outside the penalty area is drawn this far from the penalty spot.</summary>
    public float PenaltyArcRadius = 9.15f;
    public float CornerArcRadius = 1;
    /// <summary>Grass beyond the touchlines and beyond the goal lines, up to the boards.</summary>
    public float RunOffSides = 5.5f;
    public float RunOffEnds = 6.5f;
    /// <summary>The area that wear and dirt marks are drawn over, centred on the pitch.</summary>
    public float DirtFieldLength = 84.5f;
    public float DirtFieldWidth = 60;
    /// <summary>Pixels of the dirt picture along its length (its width follows the field's shape).</summary>
    public int DirtResolution = 1024;
    /// <summary>Marks of each template kept on the field; the oldest is moved when a new one is needed.</summary>
    public int DirtPoolSize = 48;
    /// <summary>Size in metres of a scuff where a low ball is struck, and its colour.</summary>
    public float DirtMarkSize = 1.5f;
    public string DirtMarkColor = "#5C4A30FF";
    public GoalLayout Goal = new();
    public float CornerFlagHeight = 1.5f;

    public float CentreX => Length / 2;
    public float CentreZ => Width / 2;
}

/// <summary>One goal's frame and net: the mouth is <see cref="Width"/> by <see cref="Height"/>; the net runs back
/// <see cref="NetDepthTop"/> at the crossbar and <see cref="NetDepthBottom"/> on the ground.</summary>
public sealed class GoalLayout
{
    public float Width = 7.32f;
    public float Height = 2.44f;
    public float PostRadius = 0.06f;
    public float NetDepthTop = 1;
    public float NetDepthBottom = 2;
    /// <summary>Spacing of the simulated net's points.</summary>
    public float NetCell = 0.3f;
    /// <summary>Size of one square of the net's mesh in its texture.</summary>
    public float NetMeshSize = 0.12f;
    /// <summary>How strongly a point of the net follows its neighbours (how far a hit ripples), per s².</summary>
    public float NetSpread = 420;
    /// <summary>How strongly a point is pulled back to rest, per s².</summary>
    public float NetReturn = 55;
    /// <summary>Speed lost per second as a share of the speed.</summary>
    public float NetDamping = 5.5f;
    /// <summary>Speed (m/s) a point gets per unit of impulse (N s) at the centre of a hit.</summary>
    public float NetHitGain = 0.28f;
    public float NetHitRadius = 0.9f;
    /// <summary>How far the net bulges round the ball at a net factor of 1 (after a goal), and how wide.</summary>
    public float NetPocketDepth = 0.5f;
    public float NetPocketRadius = 0.75f;
}
