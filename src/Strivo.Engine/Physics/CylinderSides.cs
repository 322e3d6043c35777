using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Strivo.Engine.Physics;

/// <summary>
/// Makes every contact on the side of an upright cylinder push exactly sideways: a ball that meets a body's
/// cylinder near its edge is turned back horizontally, as off a wall, not lifted.
/// </summary>
internal sealed class CylinderSides : INarrowPhaseFilter
{
    readonly Dictionary<ulong, ColliderProxy> _byShape;

    public CylinderSides(Dictionary<ulong, ColliderProxy> byShape) => _byShape = byShape;

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (_byShape.TryGetValue(shapeA.ShapeId, out var a) && a.IsCylinder) Flatten(a, pointA, ref normal);
        else if (_byShape.TryGetValue(shapeB.ShapeId, out var b) && b.IsCylinder) Flatten(b, pointB, ref normal);
        return true;
    }

    static void Flatten(ColliderProxy cylinder, in JVector point, ref JVector normal)
    {
        var axis = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitY, cylinder.Rotation);
        var p = point.V() - cylinder.Position;
        float along = System.Numerics.Vector3.Dot(p, axis);
        const float EdgeBand = 0.01f;
        if (MathF.Abs(along) > cylinder.HalfHeight - EdgeBand) return;
        var n = normal.V();
        var side = n - axis * System.Numerics.Vector3.Dot(n, axis);
        float len = side.Length();
        if (len < 1e-4f) return;
        normal = (side / len).J();
    }
}
