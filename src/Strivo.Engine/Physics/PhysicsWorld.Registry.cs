/*
 * Keeps the solver and the collider lists in line with the components that are switched on. Add
 * gives a collider its proxy and then either lets it ride on the nearest enabled body or makes it
 * static; Remove undoes both, and Rebuild runs the two in turn. When a body comes or goes, its
 * colliders are registered again, because their owner has changed. Solid colliders get a solver
 * shape, while triggers have only a proxy with a pose. Forces, teleports and moves act through the
 * body's proxy, partly at once and partly in the next step.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Strivo.Engine.Physics;

// Bodies and colliders joining and leaving the world as their components and objects switch on and off.
public sealed partial class PhysicsWorld
{
    internal void OnBodyEnabled(Rigidbody b)
    {
        if (b.Proxy != null) return;
        // Taken before the proxy exists and set again once it is attached, so the speeds carry
        // over to the new solver body.
        var velocity = b.Velocity;
        var spin = b.AngularVelocity;
        var proxy = new BodyProxy(b, _solver.CreateRigidBody());
        var t = b.Transform;
        proxy.Solver.Position = t.Position.J();
        proxy.Solver.Orientation = t.Rotation.J();
        proxy.SyncedVersion = t.Version;
        proxy.ApplySettings();
        b.Proxy = proxy;
        b.Velocity = velocity;
        b.AngularVelocity = spin;
        _bodies.Add(proxy);
        // Colliders already switched on below this body were static until now: they ride on it from here.
        foreach (var c in b.Object.GetComponentsInChildren<Collider>())
            if (c.Proxy != null && OwnerOf(c) == proxy) Rebuild(c);
    }

    internal void OnBodyDisabled(Rigidbody b)
    {
        if (b.Proxy is not { } proxy) return;
        var velocity = b.Velocity;
        var spin = b.AngularVelocity;
        // A copy, because Remove takes each collider out of proxy.Colliders.
        var riders = proxy.Colliders.ToArray();
        foreach (var c in riders) Remove(c);
        _bodies.Remove(proxy);
        _solver.Remove(proxy.Solver);
        // Must be cleared before the riders are added again, or OwnerOf would find this body once
        // more. They then join an enabled body higher up or become static.
        b.Proxy = null;
        b.Velocity = velocity;
        b.AngularVelocity = spin;
        foreach (var c in riders)
            if (c.Collider.IsActiveAndEnabled) Add(c.Collider);
    }

    internal void OnColliderEnabled(Collider c)
    {
        if (c.Proxy == null) Add(c);
    }

    internal void OnColliderDisabled(Collider c)
    {
        if (c.Proxy != null) Remove(c.Proxy);
    }

    internal void OnShapeChanged(Collider c)
    {
        if (c.Proxy != null) Rebuild(c);
    }

    /// <summary>
    /// Needs a collider that has a proxy. The new proxy has a new id, and Remove has dropped the
    /// old one's tracked contacts and overlaps.
    /// </summary>
    void Rebuild(Collider c)
    {
        Remove(c.Proxy!);
        if (c.IsActiveAndEnabled) Add(c);
    }

    /// <summary>The nearest switched-on body on the collider's object or above it.</summary>
    static BodyProxy? OwnerOf(Collider c)
    {
        // A Rigidbody without a proxy is passed over and the search goes on upwards; null means
        // the collider is static.
        for (var t = c.Transform; t != null; t = t.Parent)
            if (t.Object.GetComponent<Rigidbody>() is { Proxy: { } p }) return p;
        return null;
    }

    /// <summary>
    /// Expects a collider without a proxy; callers check that or call Remove first.
    /// </summary>
    void Add(Collider c)
    {
        var p = new ColliderProxy(c, ++_nextId)
        {
            IsTrigger = c.IsTrigger,
            IsCylinder = c is CylinderCollider,
        };
        // Kept apart from SimShape: queries place this one by the proxy's own pose, while SimShape
        // may be shifted into the body's frame.
        p.QueryShape = ShapeBuilder.Build(c, out p.Thickness, out p.HalfHeight);
        c.Proxy = p;
        _colliders.Add(p);
        if (p.IsTrigger) _triggers.Add(p);
        if (OwnerOf(c) is { } body) Ride(p, body);
        else MakeStatic(p);
    }

    void Ride(ColliderProxy p, BodyProxy body)
    {
        p.Body = body;
        body.Colliders.Add(p);
        // Comes before the solver shape, which is built from this relative pose.
        Relate(body, p, out p.RelativePosition, out p.RelativeRotation);
        p.SyncedVersion = p.Collider.Transform.Version;
        if (!p.IsTrigger)
        {
            p.SimShape = ShapeBuilder.OnBody(ShapeBuilder.Build(p.Collider, out _, out _), p.RelativePosition, p.RelativeRotation);
            // Preserve leaves the body's mass as it was, so ApplyMass must run after the shape is
            // added.
            body.Solver.AddShape(p.SimShape, MassInertiaUpdateMode.Preserve);
            _byShape[p.SimShape.ShapeId] = p;
            body.ApplyMass();
        }
        p.FollowBody(body.Position, body.Rotation);
    }

    /// <summary>
    /// A solid collider without a body gets a static solver body of its own; a trigger is only
    /// placed.
    /// </summary>
    void MakeStatic(ColliderProxy p)
    {
        _statics.Add(p);
        if (!p.IsTrigger)
        {
            p.SimShape = ShapeBuilder.Build(p.Collider, out _, out _);
            p.StaticBody = _solver.CreateRigidBody();
            p.StaticBody.MotionType = MotionType.Static;
            p.StaticBody.AddShape(p.SimShape, MassInertiaUpdateMode.Preserve);
            _byShape[p.SimShape.ShapeId] = p;
        }
        PlaceStatic(p);
    }

    void PlaceStatic(ColliderProxy p)
    {
        var t = p.Collider.Transform;
        var position = t.TransformPoint(p.Collider.Center);
        var rotation = t.Rotation;
        if (p.StaticBody != null)
        {
            p.StaticBody.Position = position.J();
            p.StaticBody.Orientation = rotation.J();
        }
        p.SetPose(position, rotation);
        // Recording the version lets SyncTransforms skip this collider until its transform changes
        // again.
        p.SyncedVersion = t.Version;
    }

    /// <summary>A collider on a child object of its body: its place on the body may be animated.</summary>
    void FollowChild(BodyProxy body, ColliderProxy c)
    {
        c.SyncedVersion = c.Collider.Transform.Version;
        Relate(body, c, out var position, out var rotation);
        // Ignores shifts under 0.00001 units (1e-10 is the square). The absolute dot product is
        // used because q and -q are the same turn.
        if (Vector3.DistanceSquared(position, c.RelativePosition) < 1e-10f && MathF.Abs(Quaternion.Dot(rotation, c.RelativeRotation)) > 0.9999999f) return;
        c.RelativePosition = position;
        c.RelativeRotation = rotation;
        if (c.SimShape is TransformedShape moved)
        {
            // A shifted shape can be moved in place, which keeps the proxy and its tracked
            // contacts.
            moved.Translation = position.J();
            moved.Transformation = Jitter2.LinearMath.JMatrix.CreateFromQuaternion(rotation.J());
        }
        else if (c.SimShape != null)
        {
            Rebuild(c.Collider);
            return;
        }
        c.FollowBody(body.Position, body.Rotation);
    }

    static void Relate(BodyProxy body, ColliderProxy c, out Vector3 position, out Quaternion rotation)
    {
        var bt = body.Body.Transform;
        var ct = c.Collider.Transform;
        // The inverse turn brings the world offset into the body's frame, so that body rotation
        // times relative rotation gives the collider's rotation.
        var inverse = Quaternion.Inverse(bt.Rotation);
        position = Vector3.Transform(ct.TransformPoint(c.Collider.Center) - bt.Position, inverse);
        rotation = Quaternion.Normalize(inverse * ct.Rotation);
    }

    void Remove(ColliderProxy p)
    {
        if (p.SimShape != null)
        {
            // Done while SimShape is still at hand, so that a later lookup of its id cannot return
            // a removed proxy.
            _byShape.Remove(p.SimShape.ShapeId);
            if (p.Body != null)
            {
                p.Body.Solver.RemoveShape(p.SimShape, MassInertiaUpdateMode.Preserve);
                p.Body.ApplyMass();
            }
        }
        if (p.StaticBody != null) _solver.Remove(p.StaticBody);
        p.Body?.Colliders.Remove(p);
        _colliders.Remove(p);
        _triggers.Remove(p);
        _statics.Remove(p);
        _contacts.Forget(p);
        _overlaps.Forget(p);
        if (p.Collider.Proxy == p) p.Collider.Proxy = null;
    }

    /// <summary>
    /// Force and Acceleration wait for the next step, which applies them over its whole dt; Impulse
    /// and VelocityChange alter the velocity now. A force of 10 on mass 2 adds 5 to the pending
    /// acceleration, or 0.1 m/s over a 0.02 s step. Without a proxy the first two are dropped.
    /// </summary>
    internal void AddForce(Rigidbody b, Vector3 f, ForceMode mode)
    {
        if (b.IsKinematic) return;
        // The floor keeps a zero mass from dividing by zero.
        float mass = MathF.Max(b.Mass, 0.001f);
        switch (mode)
        {
            case ForceMode.Force when b.Proxy != null: b.Proxy.PendingAcceleration += f / mass; break;
            case ForceMode.Acceleration when b.Proxy != null: b.Proxy.PendingAcceleration += f; break;
            case ForceMode.Impulse: b.Velocity += f / mass; break;
            case ForceMode.VelocityChange: b.Velocity += f; break;
        }
    }

    internal void AddTorque(Rigidbody b, Vector3 t, ForceMode mode)
    {
        if (b.IsKinematic || b.Proxy is not { } p) return;
        // World inverse inertia times the torque, so the same torque turns a body less about an
        // axis where its inertia is larger.
        var perInertia = Vector3.Transform(t, Matrix(p.Solver.Data.InverseInertiaWorld.ToMatrix()));
        switch (mode)
        {
            case ForceMode.Force: p.PendingAngularAcceleration += perInertia; break;
            case ForceMode.Acceleration: p.PendingAngularAcceleration += t; break;
            case ForceMode.Impulse: b.AngularVelocity += perInertia; break;
            case ForceMode.VelocityChange: b.AngularVelocity += t; break;
        }
    }

    /// <summary>
    /// Writes the solver's columns as rows, because Vector3.Transform multiplies a row vector from
    /// the left.
    /// </summary>
    static Matrix4x4 Matrix(in Jitter2.LinearMath.JMatrix m) => new(
        m.M11, m.M21, m.M31, 0,
        m.M12, m.M22, m.M32, 0,
        m.M13, m.M23, m.M33, 0,
        0, 0, 0, 1);

    internal void Teleport(Rigidbody b, Vector3 position, Quaternion rotation)
    {
        var t = b.Transform;
        t.SetPositionAndRotation(position, rotation);
        if (b.Proxy is not { } p) return;
        p.Place(t.Position, t.Rotation);
        // Without this the next SyncTransforms would take the change for a new one and place the
        // body again.
        p.SyncedVersion = t.Version;
    }

    internal void MovePosition(Rigidbody b, Vector3 position)
    {
        // A non-dynamic body only notes the target; the next step gives it the velocity to arrive
        // there, and a later call before then replaces the target. Others jump at once and keep
        // their rotation.
        if (b.Proxy is { IsDynamic: false } p) p.MoveTarget = position;
        else Teleport(b, position, b.Transform.Rotation);
    }
}
