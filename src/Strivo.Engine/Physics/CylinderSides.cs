using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Strivo.Engine.Physics;

/// <summary>
/// Makes every contact on the side of an upright cylinder push exactly sideways: a ball that meets a body's
/// cylinder near its edge is turned back horizontally, as off a wall, not lifted. A contact between two bodies
/// that neither can move up or down (see <see cref="Level"/>) is always made exactly level.
/// </summary>
internal sealed class CylinderSides : INarrowPhaseFilter
{
    /// <summary>Below this horizontal share a normal has no sideways push to keep: the contact is dropped.</summary>
    const float LeastLevelShare = 1e-3f;

    readonly IdTable<ColliderProxy> _byShape;

    public CylinderSides(IdTable<ColliderProxy> byShape) => _byShape = byShape;

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        _byShape.TryGetValue(shapeA.ShapeId, out var a);
        _byShape.TryGetValue(shapeB.ShapeId, out var b);
        if (a != null && b != null && !MayRise(a.Body) && !MayRise(b.Body)) return Level(ref normal);
        if (a is { IsCylinder: true }) Flatten(a, b, true, ref pointA, ref pointB, ref normal, ref penetration);
        else if (b is { IsCylinder: true }) Flatten(b, a, false, ref pointB, ref pointA, ref normal, ref penetration);
        return true;
    }

    /// <summary>
    /// Whether the solver may move the body vertically at a contact: a dynamic body without the height lock, or
    /// one free to tilt. Static and kinematic bodies, and upright footballers, may not.
    /// </summary>
    static bool MayRise(BodyProxy? body) =>
        body is { IsDynamic: true } && (body.Body.Locks & (BodyLocks.PositionY | BodyLocks.RotationX | BodyLocks.RotationZ)) !=
        (BodyLocks.PositionY | BodyLocks.RotationX | BodyLocks.RotationZ);

    /// <summary>
    /// The solver gives each contact a friction direction at right angles to the normal, and its effective mass
    /// is one over how easily the two bodies move along it. For two bodies that cannot move vertically, a normal
    /// a rounding residue off level (1e-20, from a rotation placed by code or a point on a rim) leaves a nearly
    /// vertical direction with only that residue squared to move along: the mass overflows to infinity, and
    /// infinity times their zero relative speed made the impulse NaN, which then spread through the whole world.
    /// A level normal gives an exactly vertical direction, whose mass the solver takes as 0: no friction where
    /// nothing can move.
    /// </summary>
    static bool Level(ref JVector normal)
    {
        float x = normal.X, z = normal.Z;
        float length = MathF.Sqrt(x * x + z * z);
        if (length < LeastLevelShare) return false;
        normal = new JVector(x / length, 0, z / length);
        return true;
    }

    /// <param name="cylinderIsA">Whether the cylinder is the contact's first shape: the normal pushes the second
    /// shape along it and the first against it.</param>
    static void Flatten(ColliderProxy cylinder, ColliderProxy? other, bool cylinderIsA, ref JVector onCylinder, ref JVector onOther, ref JVector normal, ref float penetration)
    {
        var axis = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitY, cylinder.Rotation);
        var p = onCylinder.V() - cylinder.Position;
        float along = System.Numerics.Vector3.Dot(p, axis);
        const float EdgeBand = 0.01f;
        var n = normal.V();
        if (along < -(cylinder.HalfHeight - EdgeBand) && other != null && !MayRise(cylinder.Body))
        {
            // A body that cannot rise meets something at its base: a footballer has walked over the ball. The
            // shortest way out is down through the pitch, so the solver pressed the ball into the grass, where it
            // stayed under him (40 mm under the surface) below every side contact, and nobody could touch it
            // again. The contact is made a side contact, away from his axis: the ball stays on the grass and is
            // pushed out sideways, in touch.
            var away = other.Position - cylinder.Position;
            away -= axis * System.Numerics.Vector3.Dot(away, axis);
            float awayLength = away.Length();
            if (awayLength < 1e-4f || cylinder.QueryShape is not CylinderShape shape) return;
            away /= awayLength;
            // The solver reads the depth from the two points along the normal, so turning the normal alone left
            // points that lay one over the other, level apart by nothing or less: the contact counted as parted
            // and was dropped, and a man who had walked on to the ball stood over it touching nothing, for good.
            // The points are those of a side contact instead: his side's edge at his base, and the other's
            // furthest point toward his axis.
            var rim = cylinder.Position + axis * along + away * shape.Radius;
            var inward = System.Numerics.Vector3.Transform(-away, System.Numerics.Quaternion.Conjugate(other.Rotation)).J();
            other.QueryShape.SupportMap(in inward, out var support);
            var deepest = other.Position + System.Numerics.Vector3.Transform(support.V(), other.Rotation);
            onCylinder = rim.J();
            onOther = deepest.J();
            penetration = System.Numerics.Vector3.Dot(rim - deepest, away);
            normal = (cylinderIsA ? away : -away).J();
            return;
        }
        if (MathF.Abs(along) > cylinder.HalfHeight - EdgeBand) return;
        var side = n - axis * System.Numerics.Vector3.Dot(n, axis);
        float len = side.Length();
        if (len < 1e-4f) return;
        normal = (side / len).J();
    }
}
