using System.Numerics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Animation;

/// <summary>Where a state of a layer stands.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loops)
{
    public bool IsName(string name) => string.Equals(Name, name, StringComparison.Ordinal);
}

/// <summary>A state that was left before its clip ended (by a condition, or by <see cref="Animator.Play"/>),
/// at the normalised time it had reached; its later events never fired.</summary>
public readonly record struct AnimatorStateExit(int Layer, string State, float NormalizedTime);

public enum IkGoal { LeftHand, RightHand }

/// <summary>
/// Plays a controller's states on game time (also headless and off screen): named float, bool, int and trigger
/// parameters; triggers stay set until a transition consumes them. Events reach the object's
/// <see cref="IAnimationEventReceiver"/>s once each, in order, even across a long frame. Poses are worked out
/// only when something reads them (<see cref="BoneWorldMatrix"/>, <see cref="SkinMatrices"/>).
/// </summary>
public sealed partial class Animator : Component
{
    AnimatorController? _controller;

    /// <summary>The state machine; swapping it resets the parameters to its defaults and restarts every layer
    /// at its default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (value == _controller) return;
            _controller = value;
            BindController();
        }
    }

    /// <summary>Playback rate multiplier.</summary>
    public float Speed { get; set; } = 1;
    /// <summary>Runs on real time instead of game time (interface figures).</summary>
    public bool UnscaledTime { get; set; }
    /// <summary>The joints look-at and IK move.</summary>
    public AnimatorBones Bones { get; } = new();

    public Skeleton? Skeleton { get; private set; }
    public IReadOnlyDictionary<string, AnimationClip> Clips { get; private set; } = EmptyClips;
    static readonly Dictionary<string, AnimationClip> EmptyClips = new();

    /// <summary>The joints and clips states play on (a model's; <see cref="Model.Instantiate"/> sets them).</summary>
    public void UseSkeleton(Skeleton? skeleton, IReadOnlyDictionary<string, AnimationClip>? clips)
    {
        Skeleton = skeleton;
        Clips = clips ?? EmptyClips;
        BindClips();
        BindPose();
    }

    /// <summary>Raised when a state is left before its clip ended.</summary>
    public event Action<AnimatorStateExit>? StateLeftEarly;

    /// <summary>A bone's world placement in the current pose (worked out on demand); null if absent.</summary>
    public Matrix4x4? BoneWorldMatrix(string bone)
    {
        int j = Skeleton?.IndexOf(bone) ?? -1;
        if (j < 0) return null;
        EnsurePose();
        return _model[j] * Transform.WorldMatrix;
    }

    /// <summary>A bone's world position in the current pose; null if absent.</summary>
    public Vector3? BonePosition(string bone) => BoneWorldMatrix(bone)?.Translation;

    /// <summary>
    /// The matrices a skinned mesh is drawn with: per skin joint, inverse bind x joint placement, relative to the
    /// renderer's object (so the renderer multiplies by its own world matrix). Worked out from the pose when
    /// first asked in a frame, then cached; empty if the renderer has no skin or this animator no skeleton.
    /// </summary>
    public ReadOnlySpan<Matrix4x4> SkinMatrices(SkinnedMeshRenderer renderer) => SkinMatricesFor(renderer);

    protected internal override void OnEnabled() => AnimationBridge.Enabled(this);
    protected internal override void OnDisabled() => AnimationBridge.Disabled(this);
}
