/*
 * Sizes solver shapes from a collider's dimensions and its object's absolute world scale, so
 * mirrored objects get positive sizes. Build returns the shape centred on its own origin, along
 * with measurements taken from the same scaled sizes. OnBody takes such a shape and wraps it in an
 * offset and rotation only where the placement differs noticeably from the body's origin.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Strivo.Engine.Physics;

/// <summary>Turns a collider and its object's scale into solver shapes.</summary>
internal static class ShapeBuilder
{
    const float Smallest = 1e-4f;

    /// <summary>A shape at the local origin, scaled by the object's scale; also gives its thinnest half-extent.</summary>
    public static RigidBodyShape Build(Collider c, out float thickness, out float halfHeight)
    {
        var s = Vector3.Abs(c.Transform.LossyScale);
        // Round shapes stay round under uneven scale by taking the larger horizontal factor:
        // radius 0.5 at scale (2, 1, 3) gives 1.5.
        float across = MathF.Max(s.X, s.Z);
        halfHeight = 0;
        switch (c)
        {
            case SphereCollider sp:
                {
                    float r = Pos(sp.Radius * MathF.Max(across, s.Y));
                    thickness = r;
                    return new SphereShape(r);
                }
            case CapsuleCollider cap:
                {
                    float r = Pos(cap.Radius * across);
                    // Height includes both caps, so it cannot be below the diameter; the solver
                    // takes only the straight part. Radius 0.5 and height 2 leave 1; height 0.6
                    // becomes 1 and leaves 0, a ball.
                    float h = MathF.Max(cap.Height * s.Y, 2 * r);
                    halfHeight = h / 2;
                    thickness = r;
                    return new CapsuleShape(r, h - 2 * r);
                }
            case CylinderCollider cyl:
                {
                    float r = Pos(cyl.Radius * across);
                    float h = Pos(cyl.Height * s.Y);
                    halfHeight = h / 2;
                    thickness = MathF.Min(r, h / 2);
                    return new CylinderShape(h, r);
                }
            case BoxCollider box:
                {
                    var size = new Vector3(Pos(box.Size.X * s.X), Pos(box.Size.Y * s.Y), Pos(box.Size.Z * s.Z));
                    thickness = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2;
                    halfHeight = size.Y / 2;
                    return new BoxShape(size.J());
                }
            default:
                throw new NotSupportedException($"[PhysicsWorld] {c.GetType().Name} has no solver shape.");
        }
    }

    /// <summary>The solver's copy, shifted to its place on the body when it is not at the body's origin.</summary>
    public static RigidBodyShape OnBody(RigidBodyShape inner, Vector3 position, Quaternion rotation)
    {
        bool moved = position.LengthSquared() > 1e-12f;
        // A quaternion and its negation are the same rotation, hence the absolute value; turns
        // under about 0.16 degrees are ignored.
        bool turned = MathF.Abs(rotation.W) < 0.999999f;
        if (!moved && !turned) return inner;
        return new TransformedShape(inner, position.J(), JMatrix.CreateFromQuaternion(rotation.J()));
    }

    static float Pos(float v) => MathF.Max(MathF.Abs(v), Smallest);
}
