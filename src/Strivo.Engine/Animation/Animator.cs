using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Animation;

/// <summary>An animation event as a clip fires it.</summary>
public readonly record struct AnimationEvent(string Name, string Clip, float Time, string? Argument = null);

/// <summary>Implemented by components on an animator's object that take its clip events.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(in AnimationEvent e);
}

/// <summary>Where a state of a layer stands.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loops)
{
    public bool IsName(string name) => string.Equals(Name, name, StringComparison.Ordinal);
}

public enum IkGoal { LeftHand, RightHand }

/// <summary>
/// Plays a controller's states on game time (also headless and off screen): named float, bool, int and trigger
/// parameters; triggers stay set until a transition consumes them. Events reach the object's
/// <see cref="IAnimationEventReceiver"/>s once each, even across a long frame. Poses are worked out only
/// when something reads them.
/// </summary>
public sealed class Animator : Component
{
    internal readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    internal readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    internal readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    internal readonly HashSet<string> _triggers = new(StringComparer.Ordinal);

    /// <summary>The state machine; swapping it restarts every layer at its default state.</summary>
    public AnimatorController? Controller { get; set; }
    /// <summary>Playback rate multiplier.</summary>
    public float Speed { get; set; } = 1;
    /// <summary>Runs on real time instead of game time (interface figures).</summary>
    public bool UnscaledTime { get; set; }

    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0;
    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;
    public void SetInteger(string name, int value) => _ints[name] = value;
    public int GetInteger(string name) => _ints.TryGetValue(name, out var v) ? v : 0;
    public void SetTrigger(string name) => _triggers.Add(name);
    public void ResetTrigger(string name) => _triggers.Remove(name);
    public bool IsTriggerSet(string name) => _triggers.Contains(name);
    public void ResetAllTriggers() => _triggers.Clear();

    public bool HasParameter(string name) => Controller?.HasParameter(name) ?? false;

    public int LayerCount => Controller?.Layers.Count ?? 0;
    public void SetLayerWeight(int layer, float weight) => AnimationBridge.SetLayerWeight(this, layer, weight);
    public float GetLayerWeight(int layer) => AnimationBridge.GetLayerWeight(this, layer);

    public AnimatorStateInfo GetCurrentState(int layer = 0) => AnimationBridge.CurrentState(this, layer);
    public AnimatorStateInfo? GetNextState(int layer = 0) => AnimationBridge.NextState(this, layer);
    public bool IsInTransition(int layer = 0) => AnimationBridge.IsInTransition(this, layer);

    /// <summary>Jumps a layer into a state at a normalised time, with no blend.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0) => AnimationBridge.Play(this, state, layer, normalizedTime);

    /// <summary>Turns the head toward a world point with a weight 0..1 (0 releases).</summary>
    public void SetLookAt(Vector3 target, float weight) => AnimationBridge.SetLookAt(this, target, weight);

    /// <summary>Pulls a hand toward a world point; the blend weight eases on real time.</summary>
    public void SetIk(IkGoal goal, Vector3 position, float weight) => AnimationBridge.SetIk(this, goal, position, weight);

    /// <summary>A bone's world placement in the current pose (worked out on demand); null if absent.</summary>
    public Matrix4x4? BoneWorldMatrix(string bone) => AnimationBridge.BoneWorldMatrix(this, bone);

    protected internal override void OnEnabled() => AnimationBridge.Enabled(this);
    protected internal override void OnDisabled() => AnimationBridge.Disabled(this);
}
