namespace Strivo.Engine.Physics;

/// <summary>How two surfaces meet: bounce and friction, and the rolling resistance the solver lacks.</summary>
public sealed class PhysicsMaterial
{
    public string Name { get; init; } = "default";
    /// <summary>0..1; below <see cref="BounceThreshold"/> m/s a contact does not bounce.</summary>
    public float Bounciness { get; set; }
    public float BounceThreshold { get; set; } = 1f;
    public float Friction { get; set; } = 0.4f;
    /// <summary>Deceleration of a rolling body on this surface, m/s².</summary>
    public float RollingResistance { get; set; }
}
