using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Strivo.Engine.Physics;

/// <summary>A rigid body as the world holds it: its solver body, its colliders and what the next step owes it.</summary>
internal sealed class BodyProxy
{
    /// <summary>A mass of 0 (a body that anything may push) still needs a finite inverse.</summary>
    public const float LightestMass = 0.001f;

    public BodyProxy(Rigidbody body, JBody solver)
    {
        Body = body;
        Solver = solver;
        solver.Damping = (0, 0);
        solver.DeactivationTime = TimeSpan.MaxValue;
    }

    public readonly Rigidbody Body;
    public readonly JBody Solver;
    public readonly List<ColliderProxy> Colliders = new();
    public int SyncedVersion = -1;
    /// <summary>Force and acceleration gathered since the last step, as a velocity change per second.</summary>
    public Vector3 PendingAcceleration;
    public Vector3 PendingAngularAcceleration;
    public Vector3? MoveTarget;
    /// <summary>Velocity at the start of the running sub-step (rolling resistance compares against it).</summary>
    public Vector3 VelocityBefore;
    /// <summary>The surface this body rolls on in the running sub-step.</summary>
    public Vector3 RollNormal;
    public float RollResistance;

    public bool IsDynamic => !Body.IsKinematic;

    /// <summary>Half-extent of its thinnest shape (no shapes: a point that needs no sweeping).</summary>
    public float Thickness
    {
        get
        {
            float t = float.PositiveInfinity;
            foreach (var c in Colliders)
                if (!c.IsTrigger) t = MathF.Min(t, c.Thickness);
            return t;
        }
    }

    public Vector3 Position => Solver.Position.V();
    public Quaternion Rotation => Solver.Orientation.Q();

    public void ApplySettings()
    {
        Solver.MotionType = Body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Solver.AffectedByGravity = Body.UseGravity;
        Solver.AllowedMotion = AllowedMotion(Body.Locks);
        ApplyMass();
    }

    public void ApplyMass()
    {
        if (Body.IsKinematic) return;
        float mass = MathF.Max(Body.Mass, LightestMass);
        if (Solver.Shapes.Count > 0) Solver.SetMassInertia(mass);
        else Solver.SetMassInertia(JSymmetricMatrix.Identity, mass);
    }

    /// <summary>Puts the body at a pose at once. Each pose setter of the solver refreshes bounds, inertia and
    /// contacts and takes the body out of its broad-phase tree and back in (a couple of microseconds a body), so
    /// exactly one setter runs: the orientation's when the body turned, after its place is written straight
    /// into the solver's data (every footballer moves and turns every step), the position's otherwise, as its
    /// discarding of saved contacts is part of an instant placement.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        var p = position.J();
        var q = rotation.J();
        bool turned = !Solver.Orientation.Equals(q);
        if (!turned) Solver.Position = p;
        else
        {
            Solver.Data.Position = p;
            Solver.Orientation = q;
        }
        FollowColliders();
    }

    Vector3 _followedPosition = new(float.NaN);
    Quaternion _followedRotation;

    /// <summary>Carries the colliders to the body's pose; a body that has not moved keeps them where they are
    /// (working out a shape's bounds is the dearer part of a sub-step for a crowd of resting bodies).</summary>
    public void FollowColliders()
    {
        var p = Position;
        var q = Rotation;
        if (p == _followedPosition && q == _followedRotation) return;
        _followedPosition = p;
        _followedRotation = q;
        foreach (var c in Colliders) c.FollowBody(p, q);
    }

    /// <summary>Keeps locked axes still even where the solver's integration would drift them.</summary>
    public void HoldLockedAxes()
    {
        var locks = Body.Locks;
        if (locks == BodyLocks.None) return;
        var v = Solver.Velocity.V();
        if ((locks & BodyLocks.PositionX) != 0) v.X = 0;
        if ((locks & BodyLocks.PositionY) != 0) v.Y = 0;
        if ((locks & BodyLocks.PositionZ) != 0) v.Z = 0;
        Solver.Velocity = v.J();
        var w = Solver.AngularVelocity.V();
        if ((locks & BodyLocks.RotationX) != 0) w.X = 0;
        if ((locks & BodyLocks.RotationY) != 0) w.Y = 0;
        if ((locks & BodyLocks.RotationZ) != 0) w.Z = 0;
        Solver.AngularVelocity = w.J();
    }

    static MotionAxes AllowedMotion(BodyLocks locks)
    {
        var m = MotionAxes.All;
        if ((locks & BodyLocks.PositionX) != 0) m &= ~MotionAxes.LinearX;
        if ((locks & BodyLocks.PositionY) != 0) m &= ~MotionAxes.LinearY;
        if ((locks & BodyLocks.PositionZ) != 0) m &= ~MotionAxes.LinearZ;
        if ((locks & BodyLocks.RotationX) != 0) m &= ~MotionAxes.AngularX;
        if ((locks & BodyLocks.RotationY) != 0) m &= ~MotionAxes.AngularY;
        if ((locks & BodyLocks.RotationZ) != 0) m &= ~MotionAxes.AngularZ;
        return m;
    }
}
