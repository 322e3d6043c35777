using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Rendering;

/// <summary>
/// A painted soft shadow on the ground under an object, drawn on quality levels without a shadow map (and
/// always when <see cref="Always"/>, as for the ball). It fades and shrinks as the object rises.
/// </summary>
public sealed class BlobShadow : Component
{
    public float Radius { get; set; } = 0.5f;
    public float Opacity { get; set; } = 0.5f;
    /// <summary>Height of the ground the shadow lies on.</summary>
    public float GroundHeight { get; set; }
    /// <summary>At this height above the ground the shadow has faded out.</summary>
    public float FadeHeight { get; set; } = 6;
    public bool Always { get; set; }
    /// <summary>The object whose place and height the shadow shows; this object when unset (or gone).</summary>
    public Transform? Caster { get; set; }

    /// <summary>Centre on the ground, radius and opacity for the object's current height.</summary>
    public (Vector3 Centre, float Radius, float Opacity) Footprint
    {
        get
        {
            var p = (Caster != null && SceneObject.Exists(Caster.Object) ? Caster : Transform).Position;
            float h = MathF.Max(0, p.Y - GroundHeight);
            float fade = Math.Clamp(1 - h / MathF.Max(FadeHeight, 0.01f), 0, 1);
            return (new Vector3(p.X, GroundHeight + 0.01f, p.Z), Radius * (0.6f + 0.4f * fade), Opacity * fade);
        }
    }

    protected internal override void OnEnabled() => World.Graphics.AddBlob(this);
    protected internal override void OnDisabled() => World.Graphics.RemoveBlob(this);
}
