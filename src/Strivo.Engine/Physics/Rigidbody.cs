using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Physics;

/// <summary>
/// A body that physics moves: mass, velocity, drag and gravity, or kinematic (moved by code, pushing others).
/// Setting the transform by code places the body instantly; <see cref="Teleport"/> does both explicitly.
/// </summary>
public sealed class Rigidbody : Component
{
    public float Mass { get; set; } = 1;
    public bool IsKinematic { get; set; }
    public bool UseGravity { get; set; } = true;
    /// <summary>Linear drag, 1/s.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public BodyLocks Locks { get; set; }
    /// <summary>Sweep fast motion in sub-steps so nothing passes through thin colliders.</summary>
    public bool Continuous { get; set; }
    public Vector3 Velocity { get; set; }
    public Vector3 AngularVelocity { get; set; }
    public bool DetectCollisions { get; set; } = true;

    public Vector3 Position => Transform.Position;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => PhysicsBridge.AddForce(this, force, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => PhysicsBridge.AddTorque(this, torque, mode);

    /// <summary>Places body and transform together, now, keeping velocity.</summary>
    public void Teleport(Vector3 position) => PhysicsBridge.Teleport(this, position, Transform.Rotation);

    public void Teleport(Vector3 position, Quaternion rotation) => PhysicsBridge.Teleport(this, position, rotation);

    /// <summary>A kinematic move to a place over the next step (pushes what it meets).</summary>
    public void MovePosition(Vector3 position) => PhysicsBridge.MovePosition(this, position);

    public void Sleep() => Velocity = AngularVelocity = Vector3.Zero;

    protected internal override void OnEnabled() => PhysicsBridge.BodyEnabled(this);
    protected internal override void OnDisabled() => PhysicsBridge.BodyDisabled(this);
}
