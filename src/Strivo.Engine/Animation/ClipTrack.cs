/*
 * Holds one joint's keys and writes their value at a given time into a pose. An absent channel
 * leaves its part of the pose untouched, so the caller must fill in a starting value first.
 */
using System.Numerics;

namespace Strivo.Engine.Animation;

/// <summary>One joint's keys: translation, rotation and scale, each optional, each linear or step.</summary>
public sealed class ClipTrack
{
    public ClipTrack(int joint) => Joint = joint;

    public int Joint { get; }
    public Keys<Vector3>? Translation { get; init; }
    public Keys<Quaternion>? Rotation { get; init; }
    public Keys<Vector3>? Scale { get; init; }

    /// <summary>
    /// Gives only times and step flags, so channels of different value types can be compared with
    /// each other.
    /// </summary>
    internal IEnumerable<(float[] Times, bool Step)> Channels()
    {
        if (Translation != null) yield return (Translation.Times, Translation.Step);
        if (Rotation != null) yield return (Rotation.Times, Rotation.Step);
        if (Scale != null) yield return (Scale.Times, Scale.Step);
    }

    internal void Sample(float time, ref JointPose pose)
    {
        if (Translation is { } t) pose.Translation = t.Sample(time, Vector3.Lerp);
        if (Rotation is { } r) pose.Rotation = r.Sample(time, JointPose.Nlerp);
        if (Scale is { } s) pose.Scale = s.Sample(time, Vector3.Lerp);
    }

    /// <summary>The same values as <see cref="Sample(float, ref JointPose)"/>, from a key search already made.</summary>
    internal void Sample(in KeyAt key, ref JointPose pose)
    {
        // One Lo, Hi and T index each channel present, so the key is valid only if those channels
        // have matching key times; without Blends the value at Lo is taken unmixed.
        if (Translation is { } t) pose.Translation = key.Blends ? Vector3.Lerp(t.Values[key.Lo], t.Values[key.Hi], key.T) : t.Values[key.Lo];
        if (Rotation is { } r) pose.Rotation = key.Blends ? JointPose.Nlerp(r.Values[key.Lo], r.Values[key.Hi], key.T) : r.Values[key.Lo];
        if (Scale is { } s) pose.Scale = key.Blends ? Vector3.Lerp(s.Values[key.Lo], s.Values[key.Hi], key.T) : s.Values[key.Lo];
    }
}
