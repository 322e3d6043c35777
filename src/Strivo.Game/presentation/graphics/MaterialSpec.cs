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
    /// <summary>How far the light wraps past the shadow line (0 plain; about 0.5 soft, for cloth and skin).</summary>
    public float wrap;

    public Material Build()
    {
        var m = new Material(name, shader)
        {
            Color = ColorHex.Parse(color, Vector4.One),
            Smoothness = smoothness,
            DoubleSided = doubleSided,
        };
        if (wrap > 0) m.SetFloat(Material.LightWrap, wrap);
        return m;
    }
}
