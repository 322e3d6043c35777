/*
 * Passes calls from rigid bodies and colliders straight on to the current world's PhysicsWorld and
 * holds no state. W is read again on each call, so a replaced world is picked up at once.
 * Switching on and off goes to the registry side, forces and moves to the body, and bounds,
 * closest point and single rays to the queries.
 */
using System.Numerics;

namespace Strivo.Engine.Physics;

/// <summary>Where components reach the world's physics; keeps the solver out of the component classes.</summary>
internal static class PhysicsBridge
{
    static PhysicsWorld W => World.Physics;

    public static void BodyEnabled(Rigidbody b) => W.OnBodyEnabled(b);
    public static void BodyDisabled(Rigidbody b) => W.OnBodyDisabled(b);
    public static void ColliderEnabled(Collider c) => W.OnColliderEnabled(c);
    public static void ColliderDisabled(Collider c) => W.OnColliderDisabled(c);
    public static void ColliderDestroyed(Collider c)
    {
        // Does nothing unless the world is started; the enable and disable calls above have no
        // such check and go to W directly.
        if (World.IsStarted) W.ForgetIgnoredPairs(c);
    }
    public static void ShapeChanged(Collider c)
    {
        if (World.IsStarted) W.OnShapeChanged(c);
    }

    public static void AddForce(Rigidbody b, Vector3 f, ForceMode mode) => W.AddForce(b, f, mode);
    public static void AddTorque(Rigidbody b, Vector3 t, ForceMode mode) => W.AddTorque(b, t, mode);
    public static void Teleport(Rigidbody b, Vector3 p, Quaternion r) => W.Teleport(b, p, r);
    public static void MovePosition(Rigidbody b, Vector3 p) => W.MovePosition(b, p);
    public static (Vector3, Vector3) Bounds(Collider c) => W.BoundsOf(c);
    public static Vector3 ClosestPoint(Collider c, Vector3 p) => W.ClosestPoint(c, p);
    public static bool RaycastOne(Collider c, Vector3 o, Vector3 d, float max, out RayHit hit) => W.RaycastOne(c, o, d, max, out hit);
}
