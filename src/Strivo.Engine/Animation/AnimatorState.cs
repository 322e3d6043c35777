namespace Strivo.Engine.Animation;

/// <summary>A state of a layer: what it plays, how fast, and whether it loops.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, Motion motion)
    {
        Name = name;
        Motion = motion;
    }

    public string Name { get; }
    public Motion Motion { get; }
    public float Speed { get; set; } = 1;
    /// <summary>A float parameter the speed is multiplied by, if any.</summary>
    public string? SpeedParameter { get; set; }
    /// <summary>Null follows the clip (sidecar flag, or a name ending in "Loop"); blend trees loop unless told not to.</summary>
    public bool? Loop { get; set; }
    /// <summary>Whether feet may be pinned by foot IK in this state (kept for the renderer's feet; hands and head ignore it).</summary>
    public bool FootIk { get; set; } = true;
}
