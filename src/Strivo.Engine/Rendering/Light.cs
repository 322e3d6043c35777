using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Rendering;

/// <summary>
/// The sun: a directional light shining along its object's forward. The first enabled one lights the scene
/// and, on quality levels with a shadow map, casts shadows.
/// </summary>
public sealed class Light : Component
{
    public Vector3 Color { get; set; } = new(1, 0.96f, 0.9f);
    public float Intensity { get; set; } = 1;
    public bool Shadows { get; set; } = true;
    /// <summary>How dark a full shadow is, 0..1.</summary>
    public float ShadowStrength { get; set; } = 0.75f;
    /// <summary>The shadow map covers a square this many metres across around <see cref="ShadowCentre"/>.</summary>
    public float ShadowArea { get; set; } = 110;
    /// <summary>The world point the shadow map is centred on; the pitch centre by default.</summary>
    public Vector3 ShadowCentre { get; set; }
    /// <summary>Layers that cast shadows.</summary>
    public int ShadowCasterMask { get; set; } = ~0;

    /// <summary>The direction light travels, length 1.</summary>
    public Vector3 Direction => Transform.Forward;

    protected internal override void OnEnabled() => World.Graphics.AddLight(this);
    protected internal override void OnDisabled() => World.Graphics.RemoveLight(this);
}
