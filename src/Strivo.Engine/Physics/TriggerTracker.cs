using System.Numerics;
using Jitter2.Collision;

namespace Strivo.Engine.Physics;

/// <summary>
/// Overlaps of trigger volumes with the colliders of bodies, tested after every sub-step. Sub-steps are cut so
/// nothing moves more than half its thickness in one, so a fast ball cannot skip a volume. Enter comes once,
/// stay on every step with an overlap (the first included), exit on the first step without.
/// </summary>
internal sealed class TriggerTracker
{
    sealed class Pair
    {
        public ColliderProxy Trigger = null!, Other = null!;
        public bool Seen, Known;
    }

    readonly List<Pair> _pairs = new();
    readonly Dictionary<long, Pair> _byKey = new();
    readonly Stack<Pair> _spare = new();

    public void BeginStep()
    {
        foreach (var p in _pairs) p.Seen = false;
    }

    /// <summary>A solid collider of a body with its bounds, copied side by side for the walk of every volume.</summary>
    struct Solid
    {
        public Vector3 Min, Max;
        public ColliderProxy Collider;
        public BodyProxy Body;
    }

    Solid[] _solids = new Solid[64];

    public void Test(List<ColliderProxy> triggers, List<BodyProxy> bodies, CollisionFilter filter)
    {
        if (triggers.Count == 0) return;
        // Each volume is tested against every solid collider of every body, in the order of the bodies and their
        // colliders: the bounds lie in one array, not behind a collider object each.
        int n = 0;
        for (int b = 0; b < bodies.Count; b++)
        {
            var body = bodies[b];
            var colliders = body.Colliders;
            for (int c = 0; c < colliders.Count; c++)
            {
                var other = colliders[c];
                if (other.IsTrigger) continue;
                if (n == _solids.Length) Array.Resize(ref _solids, n * 2);
                _solids[n++] = new Solid { Min = other.Min, Max = other.Max, Collider = other, Body = body };
            }
        }
        var solids = _solids.AsSpan(0, n);
        for (int t = 0; t < triggers.Count; t++)
        {
            var trigger = triggers[t];
            Vector3 min = trigger.Min, max = trigger.Max;
            foreach (ref readonly var s in solids)
            {
                if (!(min.X <= s.Max.X && max.X >= s.Min.X && min.Y <= s.Max.Y && max.Y >= s.Min.Y && min.Z <= s.Max.Z && max.Z >= s.Min.Z)) continue;
                if (trigger.Body == s.Body || !filter.Meet(trigger, s.Collider)) continue;
                var other = s.Collider;
                if (!NarrowPhase.Overlap(trigger.QueryShape, other.QueryShape, trigger.Rotation.J(), other.Rotation.J(),
                        trigger.Position.J(), other.Position.J())) continue;
                Mark(trigger, other);
            }
        }
        // The copies would hold a removed body and its scene until overwritten.
        solids.Clear();
    }

    void Mark(ColliderProxy trigger, ColliderProxy other)
    {
        long key = (long)trigger.Id << 32 | (uint)other.Id;
        if (!_byKey.TryGetValue(key, out var pair))
        {
            pair = _spare.Count > 0 ? _spare.Pop() : new Pair();
            pair.Trigger = trigger;
            pair.Other = other;
            pair.Known = false;
            _byKey.Add(key, pair);
            _pairs.Add(pair);
        }
        pair.Seen = true;
    }

    /// <summary>Drops a collider's overlaps with no exit: a volume switched off or hidden raises nothing.</summary>
    public void Forget(ColliderProxy c)
    {
        for (int i = _pairs.Count - 1; i >= 0; i--)
            if (_pairs[i].Trigger == c || _pairs[i].Other == c) Remove(i);
    }

    void Remove(int i)
    {
        var p = _pairs[i];
        _byKey.Remove((long)p.Trigger.Id << 32 | (uint)p.Other.Id);
        _pairs.RemoveAt(i);
        _spare.Push(p);
    }

    public void Collect(List<PhysicsEvent> into)
    {
        for (int i = 0; i < _pairs.Count; i++)
        {
            var p = _pairs[i];
            var (t, o) = (p.Trigger.Collider, p.Other.Collider);
            if (!p.Seen)
            {
                into.Add(new PhysicsEvent(PhysicsEventKind.TriggerExit, t, o));
                into.Add(new PhysicsEvent(PhysicsEventKind.TriggerExit, o, t));
                Remove(i--);
                continue;
            }
            if (!p.Known)
            {
                p.Known = true;
                into.Add(new PhysicsEvent(PhysicsEventKind.TriggerEnter, t, o));
                into.Add(new PhysicsEvent(PhysicsEventKind.TriggerEnter, o, t));
            }
            into.Add(new PhysicsEvent(PhysicsEventKind.TriggerStay, t, o));
            into.Add(new PhysicsEvent(PhysicsEventKind.TriggerStay, o, t));
        }
    }

    public void Clear()
    {
        _pairs.Clear();
        _byKey.Clear();
    }
}
