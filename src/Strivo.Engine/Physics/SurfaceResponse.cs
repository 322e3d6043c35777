using System.Numerics;
using JWorld = Jitter2.World;

namespace Strivo.Engine.Physics;

/// <summary>
/// Sets bounce and friction on every contact from the two colliders' materials before the solver runs, and
/// adds the rolling resistance the solver lacks. A collider with no material takes the other's surface.
/// </summary>
internal sealed class SurfaceResponse
{
    readonly IdTable<ColliderProxy> _byShape;
    readonly Func<PhysicsMaterial> _default;
    readonly ContactTracker _contacts;

    public SurfaceResponse(IdTable<ColliderProxy> byShape, Func<PhysicsMaterial> fallback, ContactTracker contacts)
    {
        _byShape = byShape;
        _default = fallback;
        _contacts = contacts;
    }

    /// <summary>Before each solve: friction per contact, and which surface each dynamic body rolls on.</summary>
    public void Prepare(JWorld world, ContactOrder order)
    {
        var contacts = world.RawData.ActiveContacts;
        for (int i = 0; i < order.Count; i++)
        {
            ref var cd = ref contacts[order[i]];
            if (!_byShape.TryGetValue(cd.Key.Key1, out var a) || !_byShape.TryGetValue(cd.Key.Key2, out var b)) continue;
            Combine(a, b, out float friction, out _, out _, out float rolling);
            cd.Friction = friction;
            cd.Restitution = 0;
            if (rolling <= 0) continue;
            var normal = cd.Contact0.Normal.V();
            Roll(a.Body, normal, rolling);
            Roll(b.Body, normal, rolling);
        }
    }

    /// <summary>
    /// After each solve, which has taken the approach out of every contact: gives back the bounced share of the
    /// approach speed it had before the solve, or nothing below the bounce threshold (so a ball comes to rest).
    /// Done here rather than in the solver, whose bounce is fixed when a contact is made, before the materials.
    /// </summary>
    public void Bounce(JWorld world, ContactOrder order)
    {
        var contacts = world.RawData.ActiveContacts;
        for (int i = 0; i < order.Count; i++)
        {
            ref var cd = ref contacts[order[i]];
            if (((uint)cd.UsageMask & 0xF0) == 0) continue;
            if (!_byShape.TryGetValue(cd.Key.Key1, out var a) || !_byShape.TryGetValue(cd.Key.Key2, out var b)) continue;
            if (!System.Runtime.CompilerServices.Unsafe.AreSame(ref cd.Body1.Data, ref SolverOf(a).Data)) (a, b) = (b, a);
            Combine(a, b, out _, out float bounce, out float threshold, out _);
            if (bounce <= 0) continue;
            // The solver's normal points from the first body toward the second.
            var n = cd.Contact0.Normal.V();
            float approach = Vector3.Dot(Before(a) - Before(b), n);
            if (approach < threshold) continue;
            float wa = InverseMass(a.Body), wb = InverseMass(b.Body);
            if (wa + wb <= 0) continue;
            float impulse = bounce * approach / (wa + wb);
            if (wa > 0) a.Body!.Solver.Velocity = (a.Body.Solver.Velocity.V() - n * (impulse * wa)).J();
            if (wb > 0) b.Body!.Solver.Velocity = (b.Body.Solver.Velocity.V() + n * (impulse * wb)).J();
            // The bounce is part of the contact's impulse as handlers see it.
            _contacts.Record(a, b, -n * impulse, cd.Body1.Data.Position.V() + cd.Contact0.RelativePosition1.V(), -n, 1);
        }
    }

    void Combine(ColliderProxy a, ColliderProxy b, out float friction, out float bounce, out float threshold, out float rolling)
    {
        var (ma, mb) = (a.Collider.Material, b.Collider.Material);
        var m = ma ?? mb ?? _default();
        var other = mb ?? m;
        friction = (m.Friction + other.Friction) / 2;
        bounce = MathF.Max(m.Bounciness, other.Bounciness);
        threshold = MathF.Max(m.BounceThreshold, other.BounceThreshold);
        rolling = MathF.Max(m.RollingResistance, other.RollingResistance);
    }

    static Jitter2.Dynamics.RigidBody SolverOf(ColliderProxy p) => p.Body?.Solver ?? p.StaticBody!;

    static Vector3 Before(ColliderProxy p) => p.Body?.VelocityBefore ?? Vector3.Zero;

    static float InverseMass(BodyProxy? body) => body is { IsDynamic: true } ? 1f / MathF.Max(body.Body.Mass, BodyProxy.LightestMass) : 0;

    static void Roll(BodyProxy? body, Vector3 normal, float resistance)
    {
        if (body is not { IsDynamic: true } || resistance <= body.RollResistance) return;
        body.RollResistance = resistance;
        body.RollNormal = normal;
    }

    /// <summary>
    /// After each solve: a body on a resisting surface loses at least <c>resistance × h</c> of its speed along
    /// the surface. Where sliding friction already took that much nothing is added, so the surface slows a ball
    /// by whichever is larger, sliding friction or rolling resistance, and a ball comes to rest.
    /// </summary>
    public static void ApplyRolling(BodyProxy body, float h)
    {
        if (body.RollResistance <= 0) return;
        var n = body.RollNormal;
        var v = body.Solver.Velocity.V();
        var along = v - n * Vector3.Dot(v, n);
        var before = body.VelocityBefore - n * Vector3.Dot(body.VelocityBefore, n);
        float speed = along.Length();
        if (speed <= 0) return;
        float lost = MathF.Max(0, before.Length() - speed);
        float owed = body.RollResistance * h - lost;
        if (owed <= 0) return;
        float keep = MathF.Max(0, speed - owed) / speed;
        body.Solver.Velocity = (v - along + along * keep).J();
        body.Solver.AngularVelocity = (body.Solver.AngularVelocity.V() * keep).J();
    }
}
