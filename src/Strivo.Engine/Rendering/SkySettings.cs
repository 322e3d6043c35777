using System.Numerics;

namespace Strivo.Engine.Rendering;

/// <summary>A procedural sky: a gradient from the horizon to the zenith, ground below, and a soft sun glow
/// toward the light. Cameras that clear with the sky draw it.</summary>
public sealed class SkySettings
{
    public Vector3 Zenith { get; set; } = new(0.23f, 0.45f, 0.78f);
    public Vector3 Horizon { get; set; } = new(0.72f, 0.82f, 0.92f);
    public Vector3 Ground { get; set; } = new(0.35f, 0.38f, 0.36f);
    /// <summary>Strength of the glow around the sun, 0 for none (night, overcast).</summary>
    public float SunGlow { get; set; } = 0.6f;

}
