namespace Strivo.Engine.Animation;

/// <summary>What a state plays: one clip, or clips blended by parameters.</summary>
public abstract record Motion;

public sealed record ClipMotion(string Clip) : Motion;

/// <summary>Clips along one float parameter, each at a threshold; the two around the value blend.</summary>
public sealed record BlendTree1D(string Parameter, IReadOnlyList<BlendChild1D> Children) : Motion;

public readonly record struct BlendChild1D(string Clip, float Threshold, float Speed = 1);

/// <summary>Clips placed on a plane of two float parameters, blended freeform by direction and distance.</summary>
public sealed record BlendTree2D(string ParameterX, string ParameterY, IReadOnlyList<BlendChild2D> Children) : Motion;

public readonly record struct BlendChild2D(string Clip, float X, float Y, float Speed = 1);
