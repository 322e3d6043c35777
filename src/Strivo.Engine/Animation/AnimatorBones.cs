namespace Strivo.Engine.Animation;

/// <summary>
/// Which joints head look and hand IK move, and how far. The defaults name the shared skeleton's joints; a rig
/// without them simply gets no look or IK.
/// </summary>
public sealed class AnimatorBones
{
    public string Neck { get; set; } = "Neck";
    public string Head { get; set; } = "Head";
    public ArmChain LeftArm { get; set; } = new("LeftUpperArm", "LeftLowerArm", "LeftHand");
    public ArmChain RightArm { get; set; } = new("RightUpperArm", "RightLowerArm", "RightHand");
    /// <summary>The furthest the face turns from the chest's facing, degrees.</summary>
    public float LookLimitDegrees { get; set; } = 70;
    /// <summary>The neck's share of the turn; the head takes the rest.</summary>
    public float NeckShare { get; set; } = 0.4f;
    /// <summary>Real seconds for an IK weight to move from 0 to 1.</summary>
    public float IkBlendSeconds { get; set; } = 0.25f;
    /// <summary>Where elbows point when an arm lies straight, in the model's frame (back and down).</summary>
    public System.Numerics.Vector3 ElbowHint { get; set; } = new(0, -0.5f, -1);

    public ArmChain Chain(IkGoal goal) => goal == IkGoal.LeftHand ? LeftArm : RightArm;
}

/// <summary>A shoulder-elbow-hand chain by joint names.</summary>
public readonly record struct ArmChain(string Upper, string Lower, string Hand);
