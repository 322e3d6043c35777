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

    internal CompiledController Compiled => _compiled ??= new CompiledController(this);

    public override string ToString() => Name;
}
