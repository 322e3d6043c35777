using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Strivo.Engine.Physics;

/// <summary>
/// A collider as the world holds it: a shape for the solver (on its body, or on a static body of its own; none
/// for a trigger) and a free copy for queries and trigger tests, with its world pose and bounds.
/// </summary>
internal sealed class ColliderProxy
{
    public ColliderProxy(Collider collider, int id)
    {
        Collider = collider;
        Id = id;
    }

    public readonly Collider Collider;
    public readonly int Id;
    public BodyProxy? Body;
    /// <summary>The static solver body of a collider that has no body of its own.</summary>
    public JBody? StaticBody;
    /// <summary>The shape in the solver; a trigger has none.</summary>
    public RigidBodyShape? SimShape;
    /// <summary>The same geometry centred at the origin, for queries and trigger tests.</summary>
    public RigidBodyShape QueryShape = null!;
    /// <summary>Pose relative to the body (identity for a static collider).</summary>
    public Vector3 RelativePosition;
    public Quaternion RelativeRotation = Quaternion.Identity;
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;
    public Vector3 Min, Max;
    public int SyncedVersion = -1;
    /// <summary>Smallest half-extent: how far it may move in one sub-step without skipping anything.</summary>
    public float Thickness;
    public bool IsTrigger;
    public bool IsCylinder;
    public float HalfHeight;

    public int Layer => Collider.Object.Layer;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
        QueryShape.CalculateBoundingBox(rotation.J(), position.J(), out JBoundingBox box);
        Min = box.Min.V();
        Max = box.Max.V();
    }

    /// <summary>Follows the body's pose, for colliders that ride on a body.</summary>
    public void FollowBody(Vector3 bodyPosition, Quaternion bodyRotation) =>
        SetPose(bodyPosition + Vector3.Transform(RelativePosition, bodyRotation), Quaternion.Normalize(bodyRotation * RelativeRotation));

    public bool BoundsOverlap(Vector3 min, Vector3 max) =>
        Min.X <= max.X && Max.X >= min.X && Min.Y <= max.Y && Max.Y >= min.Y && Min.Z <= max.Z && Max.Z >= min.Z;

    public bool BoundsOverlap(ColliderProxy o) => BoundsOverlap(o.Min, o.Max);
}
