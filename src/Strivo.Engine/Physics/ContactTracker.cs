using System.Numerics;
using System.Runtime.CompilerServices;
using Jitter2.Dynamics;
using Strivo.Engine.Maths;
using JWorld = Jitter2.World;

namespace Strivo.Engine.Physics;

/// <summary>
/// Gathers the solver's contacts over the sub-steps of one step, pair by pair, and turns them into begin, stay
/// and end reports. A pair that touched in any sub-step counts, so a fast ball that meets a post and leaves it
/// within one step still raises a begin. Impulse is summed over the sub-steps: the velocity change times mass.
/// </summary>
internal sealed class ContactTracker
{
    sealed class Pair
    {
        public ColliderProxy A = null!, B = null!;
        public bool Touched, Known;
        public Vector3 ImpulseOnA, Point, NormalToA, RelativeVelocity;
        public int Points;
    }

    readonly List<Pair> _pairs = new();
    readonly Dictionary<long, Pair> _byKey = new();
    readonly Stack<Pair> _spare = new();
    readonly IdTable<ColliderProxy> _byShape;

    public ContactTracker(IdTable<ColliderProxy> byShape) => _byShape = byShape;

    public void BeginStep()
    {
        foreach (var p in _pairs)
        {
            p.Touched = false;
            p.ImpulseOnA = p.Point = p.NormalToA = Vector3.Zero;
            p.Points = 0;
        }
    }

    /// <summary>After each sub-step: every contact the solver used or still holds.</summary>
    public void Read(JWorld world, ContactOrder order)
    {
        var contacts = world.RawData.ActiveContacts;
        for (int i = 0; i < order.Count; i++)
        {
            ref var cd = ref contacts[order[i]];
            uint used = (uint)cd.UsageMask;
            if ((used & 0xFF) == 0) continue;
            if (!_byShape.TryGetValue(cd.Key.Key1, out var a) || !_byShape.TryGetValue(cd.Key.Key2, out var b)) continue;
            ref var body1 = ref cd.Body1.Data;
            bool aIsFirst = Unsafe.AreSame(ref body1, ref SolverOf(a).Data);
            var impulse = Vector3.Zero;
            var point = Vector3.Zero;
            var normal = Vector3.Zero;
            int count = 0;
            Gather(ref cd.Contact0, used, 0, ref body1, ref impulse, ref point, ref normal, ref count);
            Gather(ref cd.Contact1, used, 1, ref body1, ref impulse, ref point, ref normal, ref count);
            Gather(ref cd.Contact2, used, 2, ref body1, ref impulse, ref point, ref normal, ref count);
            Gather(ref cd.Contact3, used, 3, ref body1, ref impulse, ref point, ref normal, ref count);
            if (count == 0) continue;
            // The solver's normal and impulse point from the first body toward the second: the second's push.
            if (aIsFirst)
            {
                impulse = -impulse;
                normal = -normal;
            }
            Record(a, b, impulse, point / count, normal.Normalized(), count);
        }
    }

    static Jitter2.Dynamics.RigidBody SolverOf(ColliderProxy p) => p.Body?.Solver ?? p.StaticBody!;

    static void Gather(ref ContactData.Contact c, uint used, int slot, ref RigidBodyData body1,
        ref Vector3 impulse, ref Vector3 point, ref Vector3 normal, ref int count)
    {
        if ((used & (1u << slot | 1u << (slot + 4))) == 0) return;
        var n = c.Normal.V();
        impulse += n * c.Impulse + c.Tangent1.V() * c.TangentImpulse1 + c.Tangent2.V() * c.TangentImpulse2;
        point += body1.Position.V() + c.RelativePosition1.V();
        normal += n;
        count++;
    }

    public void Record(ColliderProxy a, ColliderProxy b, Vector3 impulseOnA, Vector3 point, Vector3 normalToA, int count)
    {
        if (a.Id > b.Id)
        {
            (a, b) = (b, a);
            impulseOnA = -impulseOnA;
            normalToA = -normalToA;
        }
        long key = (long)a.Id << 32 | (uint)b.Id;
        if (!_byKey.TryGetValue(key, out var pair))
        {
            pair = _spare.Count > 0 ? _spare.Pop() : new Pair();
            pair.A = a;
            pair.B = b;
            pair.Known = false;
            pair.Touched = false;
            pair.ImpulseOnA = pair.Point = pair.NormalToA = Vector3.Zero;
            pair.Points = 0;
            _byKey.Add(key, pair);
            _pairs.Add(pair);
        }
        if (!pair.Touched)
            pair.RelativeVelocity = (a.Body?.VelocityBefore ?? Vector3.Zero) - (b.Body?.VelocityBefore ?? Vector3.Zero);
        pair.Touched = true;
        pair.ImpulseOnA += impulseOnA;
        pair.Point = point;
        pair.NormalToA = normalToA;
        pair.Points = count;
    }

    /// <summary>Drops a collider's pairs without an end report (it was switched off or removed).</summary>
    public void Forget(ColliderProxy c)
    {
        for (int i = _pairs.Count - 1; i >= 0; i--)
        {
            var p = _pairs[i];
            if (p.A != c && p.B != c) continue;
            Remove(i);
        }
    }

    void Remove(int i)
    {
        var p = _pairs[i];
        _byKey.Remove((long)p.A.Id << 32 | (uint)p.B.Id);
        _pairs.RemoveAt(i);
        // A spare pair must not keep the colliders it last held (and through them their whole scene).
        p.A = p.B = null!;
        _spare.Push(p);
    }

    public void Collect(List<PhysicsEvent> into)
    {
        for (int i = 0; i < _pairs.Count; i++)
        {
            var p = _pairs[i];
            var (a, b) = (p.A.Collider, p.B.Collider);
            if (!p.Touched)
            {
                into.Add(new PhysicsEvent(PhysicsEventKind.ContactEnd, a, b));
                into.Add(new PhysicsEvent(PhysicsEventKind.ContactEnd, b, a));
                Remove(i--);
                continue;
            }
            var onA = new Contact(a, b, p.Point, p.NormalToA, p.ImpulseOnA, p.RelativeVelocity);
            var onB = new Contact(b, a, p.Point, -p.NormalToA, -p.ImpulseOnA, -p.RelativeVelocity);
            if (!p.Known)
            {
                p.Known = true;
                into.Add(new PhysicsEvent(PhysicsEventKind.ContactBegin, a, b, onA));
                into.Add(new PhysicsEvent(PhysicsEventKind.ContactBegin, b, a, onB));
            }
            into.Add(new PhysicsEvent(PhysicsEventKind.ContactStay, a, b, onA));
            into.Add(new PhysicsEvent(PhysicsEventKind.ContactStay, b, a, onB));
        }
    }

    public void Clear()
    {
        _pairs.Clear();
        _byKey.Clear();
    }
}
