namespace Strivo.Engine.Animation;

/// <summary>One layer of a controller; layer 0 is the base, others override it by weight over their mask.</summary>
public sealed class AnimatorLayer
{
    public AnimatorLayer(string name) => Name = name;

    public string Name { get; }
    public float DefaultWeight { get; set; } = 1;
    /// <summary>The state the layer starts in; null means the first state.</summary>
    public string? DefaultState { get; set; }
    /// <summary>Joints this layer affects, each with all joints below it; empty means all.</summary>
    public List<string> Mask { get; } = new();
    public List<AnimatorState> States { get; } = new();
    /// <summary>Checked in order, transitions from any state first; the first whose conditions hold fires.</summary>
    public List<AnimatorTransition> Transitions { get; } = new();
}
