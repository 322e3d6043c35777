namespace Strivo.Engine.Animation;

public enum ParameterKind { Float, Bool, Int, Trigger }

public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default = 0);

/// <summary>A state machine of layers, states and transitions over clips, authored as data.</summary>
public sealed class AnimatorController
{
    public AnimatorController(string name) => Name = name;

    public string Name { get; }
    public List<AnimatorParameter> Parameters { get; } = new();
    public List<AnimatorLayer> Layers { get; } = new();

    public bool HasParameter(string name) => Parameters.Exists(p => p.Name == name);
}

/// <summary>One layer of a controller; layer 0 is the base, others blend over it by weight.</summary>
public sealed class AnimatorLayer
{
    public AnimatorLayer(string name) => Name = name;

    public string Name { get; }
    public float DefaultWeight { get; set; } = 1;
    public string? DefaultState { get; set; }
    /// <summary>Bones this layer affects; empty means all.</summary>
    public List<string> Mask { get; } = new();
}
