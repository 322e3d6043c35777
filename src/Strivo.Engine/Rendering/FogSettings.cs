using System.Numerics;

namespace Strivo.Engine.Rendering;

public enum FogMode { None, Linear, Exponential }

/// <summary>Fog that fades far things toward a colour: linear from <see cref="Start"/> to <see cref="End"/> metres,
/// or exponential by <see cref="Density"/>.</summary>
public sealed class FogSettings
{
    public FogMode Mode { get; set; }
    public Vector3 Color { get; set; } = new(0.7f, 0.78f, 0.86f);
    public float Start { get; set; } = 60;
    public float End { get; set; } = 400;
    public float Density { get; set; } = 0.004f;

    /// <summary>How much of the fog colour covers a point at a distance, 0..1; the shaders do the same sum.</summary>
    public float Amount(float distance) => Mode switch
    {
        FogMode.Linear => Math.Clamp((distance - Start) / MathF.Max(End - Start, 1e-3f), 0, 1),
        FogMode.Exponential => 1 - MathF.Exp(-Density * distance),
        _ => 0,
    };

    /// <summary>A colour as seen through the fog at a distance, for things drawn without the lit shader
    /// (particles, trails). Blended colour moves toward the fog colour; added light fades toward nothing,
    /// since adding the fog colour would make far sparks glow brighter than near ones.</summary>
    public Vector4 Through(Vector4 color, float distance, bool additive)
    {
        float f = Amount(distance);
        if (f <= 0) return color;
        if (additive) return new Vector4(new Vector3(color.X, color.Y, color.Z) * (1 - f), color.W);
        return new Vector4(Vector3.Lerp(new Vector3(color.X, color.Y, color.Z), Color, f), color.W);
    }
}
