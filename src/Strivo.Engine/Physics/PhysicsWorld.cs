using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Physics;

/// <summary>
/// Rigid bodies, colliders, contacts, triggers and queries of the loaded scenes. Steps run inside the fixed
/// step; contact and trigger handlers are called after the solve and may change bodies.
/// </summary>
public sealed class PhysicsWorld
{
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    /// <summary>Used where a collider names no material.</summary>
    public PhysicsMaterial DefaultMaterial { get; set; } = new() { Name = "default", Friction = 0.4f };

    /// <summary>Whether layers a and b collide (and raise triggers); all pairs do at first.</summary>
    public void SetLayerCollision(int a, int b, bool collide) { }

    public bool LayersCollide(int a, int b) => true;

    /// <summary>Stops (or restores) contacts between two colliders.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true) { }

    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All, bool hitTriggers = false)
    {
        hit = default;
        return false;
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All)
    {
        hit = default;
        return false;
    }

    /// <summary>Enabled colliders overlapping a box, into a buffer; returns how many were written.</summary>
    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Collider[] results, int layerMask = Layers.All, bool hitTriggers = true) => 0;

    public int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask = Layers.All, bool hitTriggers = true) => 0;

    internal void OnBodyEnabled(Rigidbody b) { }
    internal void OnBodyDisabled(Rigidbody b) { }
    internal void OnColliderEnabled(Collider c) { }
    internal void OnColliderDisabled(Collider c) { }
    internal void OnShapeChanged(Collider c) { }
    internal void AddForce(Rigidbody b, Vector3 f, ForceMode mode) { }
    internal void AddTorque(Rigidbody b, Vector3 t, ForceMode mode) { }
    internal void Teleport(Rigidbody b, Vector3 p, Quaternion r) { }
    internal void MovePosition(Rigidbody b, Vector3 p) { }
    internal (Vector3, Vector3) BoundsOf(Collider c) => (c.Transform.Position, c.Transform.Position);
    internal Vector3 ClosestPoint(Collider c, Vector3 p) => p;

    internal bool RaycastOne(Collider c, Vector3 o, Vector3 d, float max, out RayHit hit)
    {
        hit = default;
        return false;
    }

    internal void Step(float dt) { }
    internal void Clear() { }
}
