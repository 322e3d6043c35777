using System.Numerics;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>A material as content describes it: shader, tint, shine and sidedness; <see cref="Build"/> makes one.</summary>
public sealed class MaterialSpec
{
    public string name = "material";
    public string shader = "lit";
    public string color = "#FFFFFF";
    /// <summary>0 matt .. 1 glossy.</summary>
    public float smoothness = 0.2f;
    public bool doubleSided;

    public Material Build() => new(name, shader)
    {
        Color = ColorHex.Parse(color, Vector4.One),
        Smoothness = smoothness,
        DoubleSided = doubleSided,
    };
}
