namespace Strivo.Engine.Animation;

public enum ParameterKind { Float, Bool, Int, Trigger }

public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default = 0);

/// <summary>
/// A state machine of layers, states and transitions over clips, authored as data (see
/// <see cref="AnimatorControllerLoader"/>). Build or edit it before the first animator plays it: the first use
/// compiles it to indices, and later edits are not seen.
/// </summary>
public sealed class AnimatorController
{
    CompiledController? _compiled;

    public AnimatorController(string name) => Name = name;

    public string Name { get; }
    public List<AnimatorParameter> Parameters { get; } = new();
    public List<AnimatorLayer> Layers { get; } = new();

    public bool HasParameter(string name) => Parameters.Exists(p => p.Name == name);

    internal CompiledController Compiled => _compiled ??= new CompiledController(this);

    public override string ToString() => Name;
}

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
