/*
 * Answers rays, sphere sweeps and overlaps by walking the registered colliders, and point, ray and
 * bounds questions about one given collider. Each query first calls SyncTransforms, so a transform
 * moved a moment ago already counts. The walks go from cheap to dear: layer and trigger filter,
 * then a world box test, then the solver's NarrowPhase on the collider's QueryShape.
 * Single-collider queries skip the filter and also work on a collider without a proxy, for which
 * Loose builds a shape on the spot.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Strivo.Engine.Maths;

namespace Strivo.Engine.Physics;

// Rays, sweeps and overlaps against the enabled colliders, at their places as of now.
public sealed partial class PhysicsWorld
{
    /// <summary>The closest hit along a ray. A collider that holds the origin is not hit.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All, bool hitTriggers = false)
    {
        SyncTransforms();
        hit = default;
        var dir = direction.Normalized();
        if (dir == Vector3.Zero) return false;
        // Shrinks with each hit, so later colliders must beat it: after a hit at 5, a box that the
        // ray enters at 8 fails the box test without a shape cast.
        float best = maxDistance;
        bool found = false;
        foreach (var p in _colliders)
        {
            if (!Accepts(p, layerMask, hitTriggers) || !RayMeetsBox(origin, dir, best, p.Min, p.Max)) continue;
            if (!CastRay(p.QueryShape, p.Position, p.Rotation, origin, dir, best, out float distance, out var normal)) continue;
            // On equal distances the collider registered first stays the hit.
            if (found && distance >= best) continue;
            best = distance;
            hit = new RayHit(p.Collider, origin + dir * distance, normal, distance);
            found = true;
        }
        return found;
    }

    /// <summary>The first collider a moving sphere meets; colliders it already overlaps are passed over.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All)
    {
        SyncTransforms();
        hit = default;
        var dir = direction.Normalized();
        if (dir == Vector3.Zero || radius <= 0) return false;
        // The cap keeps the swept box finite; an infinite distance times a zero direction
        // component would give NaN corners.
        float reach = MathF.Min(maxDistance, 1e4f);
        var end = origin + dir * reach;
        var min = Vector3.Min(origin, end) - new Vector3(radius);
        var max = Vector3.Max(origin, end) + new Vector3(radius);
        var sphere = new SupportPrimitives.Sphere(radius);
        float best = reach;
        bool found = false;
        foreach (var p in _colliders)
        {
            if (!Accepts(p, layerMask, false) || !p.BoundsOverlap(min, max)) continue;
            // The sphere moves by dir, which has length 1, and the collider stands still, so the
            // result reads as a distance.
            if (!NarrowPhase.Sweep(sphere, p.QueryShape, JQuaternion.Identity, p.Rotation.J(), origin.J(), p.Position.J(),
                    dir.J(), JVector.Zero, out _, out JVector onOther, out JVector normal, out float distance)) continue;
            // A distance of zero or less means the sphere touched the collider at the start, which
            // is passed over.
            if (distance <= 0 || distance > best || (found && distance >= best)) continue;
            var n = normal.V().Normalized();
            // The reported normal is made to face against the motion, whichever way the solver
            // gave it.
            if (Vector3.Dot(n, dir) > 0) n = -n;
            best = distance;
            hit = new RayHit(p.Collider, onOther.V(), n, distance);
            found = true;
        }
        return found;
    }

    /// <summary>Enabled colliders overlapping a box, into a buffer; returns how many were written.</summary>
    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Collider[] results, int layerMask = Layers.All, bool hitTriggers = true)
    {
        SyncTransforms();
        var box = new SupportPrimitives.Box(Vector3.Abs(halfExtents).J());
        var turn = Quaternion.Normalize(rotation);
        // Half size of the upright box around the turned one, for the cheap bounds test only; the
        // exact test uses the turned shape.
        var reach = Abs(Matrix4x4.CreateFromQuaternion(turn), Vector3.Abs(halfExtents));
        return Overlap(box, turn, center, center - reach, center + reach, results, layerMask, hitTriggers);
    }

    /// <summary>
    /// Works like OverlapBox, with no turn to apply; a negative radius counts as its absolute
    /// value.
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask = Layers.All, bool hitTriggers = true)
    {
        SyncTransforms();
        var sphere = new SupportPrimitives.Sphere(MathF.Abs(radius));
        var r = new Vector3(MathF.Abs(radius));
        return Overlap(sphere, Quaternion.Identity, center, center - r, center + r, results, layerMask, hitTriggers);
    }

    /// <summary>
    /// Results come in registration order, not by distance, and slots past the returned count keep
    /// their old contents. T is a struct so that the shape reaches the solver without boxing.
    /// </summary>
    int Overlap<T>(in T shape, Quaternion rotation, Vector3 center, Vector3 min, Vector3 max, Collider[] results, int layerMask, bool hitTriggers)
        where T : struct, ISupportMappable
    {
        int count = 0;
        foreach (var p in _colliders)
        {
            // A full buffer ends the search, so a count equal to its length may mean that more
            // colliders overlap; an empty buffer gives 0.
            if (count >= results.Length) break;
            if (!Accepts(p, layerMask, hitTriggers) || !p.BoundsOverlap(min, max)) continue;
            if (!NarrowPhase.Overlap(shape, p.QueryShape, rotation.J(), p.Rotation.J(), center.J(), p.Position.J())) continue;
            results[count++] = p.Collider;
        }
        return count;
    }

    /// <summary>
    /// A registered collider gives its stored box; one without a proxy has its box computed from a
    /// fresh shape.
    /// </summary>
    internal (Vector3, Vector3) BoundsOf(Collider c)
    {
        SyncTransforms();
        if (c.Proxy is { } p) return (p.Min, p.Max);
        var (shape, position, rotation) = Loose(c);
        shape.CalculateBoundingBox(rotation.J(), position.J(), out JBoundingBox box);
        return (box.Min.V(), box.Max.V());
    }

    /// <summary>
    /// A point inside the shape is returned unchanged, as is one for which the solver finds no
    /// separating distance.
    /// </summary>
    internal Vector3 ClosestPoint(Collider c, Vector3 point)
    {
        SyncTransforms();
        var (shape, position, rotation) = c.Proxy is { } p ? (p.QueryShape, p.Position, p.Rotation) : Loose(c);
        var orientation = JMatrix.CreateFromQuaternion(rotation.J());
        if (NarrowPhase.PointTest(shape, orientation, position.J(), point.J())) return point;
        var dot = new SupportPrimitives.Point();
        if (!NarrowPhase.Distance(dot, shape, JQuaternion.Identity, rotation.J(), point.J(), position.J(),
                out _, out JVector onShape, out _, out _)) return point;
        return onShape.V();
    }

    /// <summary>
    /// Tests just this collider, whatever its layer and even if it is a trigger; an origin inside
    /// it counts as a miss, as in Raycast.
    /// </summary>
    internal bool RaycastOne(Collider c, Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        SyncTransforms();
        hit = default;
        var dir = direction.Normalized();
        if (dir == Vector3.Zero) return false;
        var (shape, position, rotation) = c.Proxy is { } p ? (p.QueryShape, p.Position, p.Rotation) : Loose(c);
        if (!CastRay(shape, position, rotation, origin, dir, maxDistance, out float distance, out var normal)) return false;
        hit = new RayHit(c, origin + dir * distance, normal, distance);
        return true;
    }

    /// <summary>A switched-off collider's shape at its object's place, for queries on that one collider.</summary>
    static (RigidBodyShape, Vector3, Quaternion) Loose(Collider c) =>
        (ShapeBuilder.Build(c, out _, out _), c.Transform.TransformPoint(c.Center), c.Transform.Rotation);

    /// <summary>
    /// The solver measures lambda in lengths of dir, so dir must have length 1 for it to be a
    /// distance. On a miss the outputs stay zero.
    /// </summary>
    static bool CastRay(RigidBodyShape shape, Vector3 position, Quaternion rotation, Vector3 origin, Vector3 dir, float maxDistance,
        out float distance, out Vector3 normal)
    {
        normal = default;
        distance = 0;
        if (!NarrowPhase.RayCast(shape, rotation.J(), position.J(), origin.J(), dir.J(), out float lambda, out JVector n)) return false;
        if (n.X == 0 && n.Y == 0 && n.Z == 0) return false; // the origin is inside
        if (lambda > maxDistance) return false;
        distance = lambda;
        normal = n.V();
        return true;
    }

    /// <summary>
    /// Layer 5 passes when the mask holds bit 32. Triggers pass only if the caller asks for them.
    /// </summary>
    bool Accepts(ColliderProxy p, int layerMask, bool hitTriggers) =>
        (layerMask & (1 << p.Layer)) != 0 && (hitTriggers || !p.IsTrigger);

    /// <summary>
    /// Cuts the ray by the box's pair of planes on each axis and keeps the stretch inside them all.
    /// From x = 0 along +X, a box from 2 to 4 leaves near = 2 and far = 4; with a limit of 1, far
    /// is 1 and the box is missed. Since near starts at 0, a box behind the origin fails and one
    /// around it passes.
    /// </summary>
    static bool RayMeetsBox(Vector3 origin, Vector3 dir, float maxDistance, Vector3 min, Vector3 max)
    {
        float near = 0, far = maxDistance;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = dir[axis], lo = min[axis], hi = max[axis];
            // A ray parallel to these planes would divide by almost zero; it either lies between
            // them or misses.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < lo || o > hi) return false;
                continue;
            }
            float t1 = (lo - o) / d, t2 = (hi - o) / d;
            // A negative direction meets the high plane first.
            if (t1 > t2) (t1, t2) = (t2, t1);
            near = MathF.Max(near, t1);
            far = MathF.Min(far, t2);
            if (near > far) return false;
        }
        return true;
    }

    /// <summary>
    /// Sums the absolute share of each half extent on each world axis: (2, 1, 1) turned 90 degrees
    /// about Y becomes (1, 1, 2).
    /// </summary>
    static Vector3 Abs(Matrix4x4 m, Vector3 h) => new(
        MathF.Abs(m.M11) * h.X + MathF.Abs(m.M21) * h.Y + MathF.Abs(m.M31) * h.Z,
        MathF.Abs(m.M12) * h.X + MathF.Abs(m.M22) * h.Y + MathF.Abs(m.M32) * h.Z,
        MathF.Abs(m.M13) * h.X + MathF.Abs(m.M23) * h.Y + MathF.Abs(m.M33) * h.Z);
}
