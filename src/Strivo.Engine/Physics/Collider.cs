using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Physics;

/// <summary>
/// A shape on an object. It belongs to the nearest <see cref="Rigidbody"/> on itself or a parent, or is static.
/// A trigger reports overlaps instead of colliding. Disabling it or its object takes it out of the world.
/// </summary>
public abstract class Collider : Component
{
    bool _isTrigger;
    PhysicsMaterial? _material;
    Vector3 _center;

    internal ColliderProxy? Proxy;

    public bool IsTrigger
    {
        get => _isTrigger;
        set { _isTrigger = value; PhysicsBridge.ShapeChanged(this); }
    }

    public PhysicsMaterial? Material
    {
        get => _material;
        set { _material = value; PhysicsBridge.ShapeChanged(this); }
    }

    /// <summary>Offset of the shape in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set { _center = value; PhysicsBridge.ShapeChanged(this); }
    }

    public Rigidbody? AttachedBody => GetComponentInParent<Rigidbody>(true);

    /// <summary>Axis-aligned world bounds.</summary>
    public (Vector3 Min, Vector3 Max) Bounds => PhysicsBridge.Bounds(this);

    /// <summary>The point of the shape nearest a world point (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point) => PhysicsBridge.ClosestPoint(this, point);

    /// <summary>A ray against this collider alone.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit) =>
        PhysicsBridge.RaycastOne(this, origin, direction, maxDistance, out hit);

    protected void Changed() => PhysicsBridge.ShapeChanged(this);

    protected internal override void OnEnabled() => PhysicsBridge.ColliderEnabled(this);
    protected internal override void OnDisabled() => PhysicsBridge.ColliderDisabled(this);
    protected internal override void OnDestroyed() => PhysicsBridge.ColliderDestroyed(this);
}
