using System.Numerics;
using System.Runtime.CompilerServices;
using JWorld = Jitter2.World;

namespace Strivo.Engine.Physics;

/// <summary>
/// Pushes overlapping dynamic bodies apart by position after each solve. Footballers are placed by code every
/// frame, a jump the solver's gentle overlap correction cannot undo in time; without this two men walked into
/// each other end up sharing a place. A continuous body (the ball) is left to the solver: it is light and
/// swept, its contacts are solved by velocity, and shifted by position while wedged between two bodies it lost
/// every contact (pitch included) step after step, so nobody could touch it.
/// </summary>
internal static class Separation
{
    /// <summary>Overlap left alone, metres, so resting contacts stay in touch.</summary>
    const float Slop = 0.005f;

    public static void Apply(JWorld world, IdTable<ColliderProxy> byShape, ContactOrder order)
    {
        var contacts = world.RawData.ActiveContacts;
        for (int i = 0; i < order.Count; i++)
        {
            ref var cd = ref contacts[order[i]];
            if (((uint)cd.UsageMask & 0xF) == 0) continue;
            if (!byShape.TryGetValue(cd.Key.Key1, out var a) || !byShape.TryGetValue(cd.Key.Key2, out var b)) continue;
            if (a.Body is not { IsDynamic: true } ba || b.Body is not { IsDynamic: true } bb) continue;
            if (ba.Body.Continuous || bb.Body.Continuous) continue;
            if (!Unsafe.AreSame(ref cd.Body1.Data, ref ba.Solver.Data)) (ba, bb) = (bb, ba);
            ref var c = ref cd.Contact0;
            var n = c.Normal.V();
            var p1 = cd.Body1.Data.Position.V() + c.RelativePosition1.V();
            var p2 = cd.Body2.Data.Position.V() + c.RelativePosition2.V();
            float depth = Vector3.Dot(p1 - p2, n) - Slop;
            if (depth <= 0) continue;
            float w1 = 1 / MathF.Max(ba.Body.Mass, BodyProxy.LightestMass), w2 = 1 / MathF.Max(bb.Body.Mass, BodyProxy.LightestMass);
            var push = n * (depth / (w1 + w2));
            Shift(ba, -push * w1);
            Shift(bb, push * w2);
        }
    }

    static void Shift(BodyProxy body, Vector3 by)
    {
        var locks = body.Body.Locks;
        if ((locks & BodyLocks.PositionX) != 0) by.X = 0;
        if ((locks & BodyLocks.PositionY) != 0) by.Y = 0;
        if ((locks & BodyLocks.PositionZ) != 0) by.Z = 0;
        body.Solver.Position = (body.Solver.Position.V() + by).J();
    }
}
