using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Physics;

/// <summary>
/// A body that physics moves: mass, velocity, drag and gravity, or kinematic (moved by code, pushing others).
/// Setting the transform by code places the body instantly; <see cref="Teleport"/> does both explicitly.
/// After each step a dynamic body writes its pose back to the transform.
/// </summary>
public sealed class Rigidbody : Component
{
    float _mass = 1;
    bool _kinematic, _gravity = true;
    BodyLocks _locks;
    Vector3 _velocity, _angularVelocity;

    internal BodyProxy? Proxy;

    /// <summary>Kilograms; 0 or less means as light as can be (anything pushes it).</summary>
    public float Mass
    {
        get => _mass;
        set { _mass = value; Proxy?.ApplyMass(); }
    }

    /// <summary>Moved by code only; it pushes dynamic bodies and nothing pushes it. Switchable at any time.</summary>
    public bool IsKinematic
    {
        get => _kinematic;
        set
        {
            if (_kinematic == value) return;
            _kinematic = value;
            // A kinematic body goes only where code puts it: what it was doing stops here.
            if (value) Velocity = AngularVelocity = Vector3.Zero;
            Proxy?.ApplySettings();
        }
    }

    public bool UseGravity
    {
        get => _gravity;
        set { _gravity = value; Proxy?.ApplySettings(); }
    }

    /// <summary>Linear drag, 1/s: the speed falls by this share each second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>World axes it may not move or turn along (upright bodies lock y and the rotation).</summary>
    public BodyLocks Locks
    {
        get => _locks;
        set { _locks = value; Proxy?.ApplySettings(); }
    }

    /// <summary>
    /// Counts in the sweep: the world cuts its step so this body never moves more than half its thinnest
    /// extent per sub-step, so it cannot pass through thin colliders or trigger volumes. On by default.
    /// </summary>
    public bool Continuous { get; set; } = true;

    public Vector3 Velocity
    {
        get => Proxy != null ? Proxy.Solver.Velocity.V() : _velocity;
        set
        {
            _velocity = value;
            if (Proxy != null) Proxy.Solver.Velocity = value.J();
        }
    }

    /// <summary>Radians per second about a world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Proxy != null ? Proxy.Solver.AngularVelocity.V() : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Proxy != null) Proxy.Solver.AngularVelocity = value.J();
        }
    }

    /// <summary>When false its colliders raise and take no contacts (triggers still see it).</summary>
    public bool DetectCollisions { get; set; } = true;

    public Vector3 Position => Transform.Position;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => PhysicsBridge.AddForce(this, force, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => PhysicsBridge.AddTorque(this, torque, mode);

    /// <summary>Places body and transform together, now, keeping velocity.</summary>
    public void Teleport(Vector3 position) => PhysicsBridge.Teleport(this, position, Transform.Rotation);

    public void Teleport(Vector3 position, Quaternion rotation) => PhysicsBridge.Teleport(this, position, rotation);

    /// <summary>A kinematic move to a place over the next step (pushes what it meets); a dynamic body is placed there.</summary>
    public void MovePosition(Vector3 position) => PhysicsBridge.MovePosition(this, position);

    protected internal override void OnEnabled() => PhysicsBridge.BodyEnabled(this);
    protected internal override void OnDisabled() => PhysicsBridge.BodyDisabled(this);
}
