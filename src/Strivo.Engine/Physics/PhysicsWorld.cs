using System.Numerics;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using JWorld = Jitter2.World;

namespace Strivo.Engine.Physics;

/// <summary>
/// Rigid bodies, colliders, contacts, triggers and queries of the loaded scenes. Steps run inside the fixed
/// step; contact and trigger handlers are called after the solve and may change bodies.
/// </summary>
/// <remarks>
/// The solver's own continuous collision kills the bounce off a post, so it stays off: instead each step is cut
/// into sub-steps short enough that no continuous body moves more than half its thinnest extent in one, and never
/// longer than <see cref="MaxSubStep"/>, so the 0.02 s and 0.03 s steps integrate alike. One thread, a
/// deterministic solve: the same inputs give the same results.
/// </remarks>
public sealed partial class PhysicsWorld
{
    /// <summary>The longest sub-step, seconds; both fixed steps split into sub-steps of this length or less.</summary>
    public const float MaxSubStep = 0.01f;
    /// <summary>Share of its thinnest half-extent a body may move in one sub-step.</summary>
    const float SweepShare = 0.5f;
    const int MostSubSteps = 64;
    const float Rest = 1e-12f;
    /// <summary>How far a body resting on a surface may sink into it, metres, and still count as rolling on it.</summary>
    const float RollingTolerance = 0.02f;

    readonly JWorld _solver = new();
    readonly List<BodyProxy> _bodies = new();

    /// <summary>Bodies in the world now (leak counts).</summary>
    public int BodyCount => _bodies.Count;
    readonly List<ColliderProxy> _colliders = new();
    readonly List<ColliderProxy> _triggers = new();
    readonly List<ColliderProxy> _statics = new();
    readonly IdTable<ColliderProxy> _byShape = new();
    readonly CollisionFilter _filter;
    readonly SurfaceResponse _surfaces;
    readonly ContactTracker _contacts;
    readonly ContactOrder _order;
    readonly TriggerTracker _overlaps = new();
    readonly List<PhysicsEvent> _events = new();
    int _nextId;

    public PhysicsWorld()
    {
        _filter = new CollisionFilter(_byShape);
        _contacts = new ContactTracker(_byShape);
        _order = new ContactOrder(_byShape);
        _surfaces = new SurfaceResponse(_byShape, () => DefaultMaterial, _contacts);
        _solver.SolveMode = Jitter2.SolveMode.Deterministic;
        _solver.AllowDeactivation = false;
        _solver.SubstepCount = 1;
        // Extra points on resting flat faces cost more than the whole solve and the game stacks nothing.
        _solver.EnableAuxiliaryContactPoints = false;
        _solver.BroadPhaseFilter = _filter;
        PairTableSize.Shrink(_solver);
        _solver.NarrowPhaseFilter = new CylinderSides(_byShape);
        _solver.PreSubStep += _ =>
        {
            _order.Build(_solver);
            _surfaces.Prepare(_solver, _order);
        };
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    /// <summary>Used where neither collider of a contact names a material.</summary>
    public PhysicsMaterial DefaultMaterial { get; set; } = new() { Name = "default", Friction = 0.4f };

    /// <summary>How many sub-steps the last step was cut into (more while something fast moves).</summary>
    public int LastSubSteps { get; private set; }

    /// <summary>Steps, sub-steps and the real time they took since the world was made (for the developer tools).</summary>
    public PhysicsCost Cost => new(_steps, _subSteps, System.Diagnostics.Stopwatch.GetElapsedTime(0, _stepTicks));

    long _steps, _subSteps, _stepTicks;

    /// <summary>Slots and pairs of the solver's broad-phase pair table.</summary>
    internal (int Slots, int Pairs) PairTable => _solver.DynamicTree.HashSetInfo;

    /// <summary>Whether layers a and b collide (and raise triggers); all pairs do at first.</summary>
    public void SetLayerCollision(int a, int b, bool collide) => _filter.SetLayers(a, b, collide);

    public bool LayersCollide(int a, int b) => _filter.LayersCollide(a, b);

    /// <summary>Stops (or restores) contacts and trigger reports between two colliders.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true) => _filter.Ignore(a, b, ignore);

    public bool IsIgnoringCollision(Collider a, Collider b) => _filter.Ignored(a, b);

    internal void ForgetIgnoredPairs(Collider c) => _filter.Forget(c);

    internal void Step(float dt)
    {
        if (dt <= 0) return;
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        StepTimed(dt);
        _stepTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
    }

    void StepTimed(float dt)
    {
        SyncTransforms();
        _solver.Gravity = Gravity.J();
        StartMoves(dt);
        int n = SubSteps(dt);
        LastSubSteps = n;
        _steps++;
        _subSteps += n;
        float h = dt / n;
        _contacts.BeginStep();
        _overlaps.BeginStep();
        _overlaps.Test(_triggers, _bodies, _filter);
        for (int i = 0; i < n; i++) SubStep(h);
        EndMoves();
        WriteBack();
        _events.Clear();
        _contacts.Collect(_events);
        _overlaps.Collect(_events);
        Dispatch();
    }

    void SubStep(float h)
    {
        foreach (var b in _bodies)
        {
            b.VelocityBefore = b.Solver.Velocity.V();
            b.RollResistance = 0;
        }
        _solver.Step(h, false);
        _order.Build(_solver);
        _surfaces.Bounce(_solver, _order);
        Separation.Apply(_solver, _byShape, _order);
        foreach (var b in _bodies)
        {
            b.HoldLockedAxes();
            if (b.IsDynamic)
            {
                SurfaceResponse.ApplyRolling(b, h);
                Damp(b, h);
            }
            b.FollowColliders();
        }
        _contacts.Read(_solver, _order);
        _overlaps.Test(_triggers, _bodies, _filter);
    }

    static void Damp(BodyProxy b, float h)
    {
        float drag = b.Body.Drag, angular = b.Body.AngularDrag;
        var v = b.Solver.Velocity.V();
        var w = b.Solver.AngularVelocity.V();
        if (drag > 0) v *= MathF.Exp(-drag * h);
        if (angular > 0) w *= MathF.Exp(-angular * h);
        // Speeds this small are rest; left alone they decay into denormals, which are slow to compute with.
        if (v.LengthSquared() < Rest) v = Vector3.Zero;
        if (w.LengthSquared() < Rest) w = Vector3.Zero;
        b.Solver.Velocity = v.J();
        b.Solver.AngularVelocity = w.J();
    }

    /// <summary>
    /// Enough sub-steps that no continuous body moves more than half its thinnest extent in one while it could
    /// reach another collider this step. Far from everything, or only rolling on what lies under it, it needs no
    /// more than the fixed cut: sweeping is only there to catch what it might meet.
    /// </summary>
    int SubSteps(float dt)
    {
        float most = MathF.Ceiling(dt / MaxSubStep - 1e-4f);
        foreach (var b in _bodies)
        {
            if (!b.Body.Continuous || b.Colliders.Count == 0) continue;
            var travel = TravelOf(b, dt);
            float thickness = b.Thickness;
            if (travel == Vector3.Zero || !float.IsFinite(thickness)) continue;
            float closest = ClosestReach(b, travel, dt, SweepShare * thickness);
            if (closest <= 0) continue;
            most = MathF.Max(most, MathF.Ceiling(closest / (SweepShare * thickness)));
        }
        return (int)Math.Clamp(most, 1, MostSubSteps);
    }

    /// <summary>How far a body goes this step if nothing stops it: to its move target, or by its velocity and
    /// gravity.</summary>
    Vector3 TravelOf(BodyProxy b, float dt)
    {
        if (b.MoveTarget is { } target) return target - b.Position;
        if (!b.IsDynamic) return Vector3.Zero;
        var d = b.Solver.Velocity.V() * dt;
        if (b.Body.UseGravity) d += Gravity * (dt * dt);
        return d;
    }

    /// <summary>
    /// The longest travel of body b relative to a collider it could touch this step (0 when it can touch none):
    /// its swept bounds against every other collider's, grown by both travels. A collider whose top stays
    /// under the body all step is one it rolls on or flies over, and cannot be passed through.
    /// </summary>
    float ClosestReach(BodyProxy b, Vector3 travel, float dt, float margin)
    {
        Vector3 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (var c in b.Colliders)
        {
            if (c.IsTrigger) continue;
            min = Vector3.Min(min, c.Min);
            max = Vector3.Max(max, c.Max);
        }
        var sweptMin = Vector3.Min(min, min + travel) - new Vector3(margin);
        var sweptMax = Vector3.Max(max, max + travel) + new Vector3(margin);
        float lowest = MathF.Min(min.Y, min.Y + travel.Y);
        float reach = 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.Body == b) continue;
            var other = c.Body != null ? TravelOf(c.Body, dt) : Vector3.Zero;
            var lo = Vector3.Min(c.Min, c.Min + other);
            var hi = Vector3.Max(c.Max, c.Max + other);
            if (lo.X > sweptMax.X || hi.X < sweptMin.X || lo.Y > sweptMax.Y || hi.Y < sweptMin.Y || lo.Z > sweptMax.Z || hi.Z < sweptMin.Z) continue;
            if (lowest >= hi.Y - RollingTolerance) continue;
            if (!MeetsAny(b, c)) continue;
            reach = MathF.Max(reach, (travel - other).Length());
        }
        return reach;
    }

    bool MeetsAny(BodyProxy b, ColliderProxy c)
    {
        foreach (var own in b.Colliders)
            if (!own.IsTrigger && _filter.Meet(own, c)) return true;
        return false;
    }

    void StartMoves(float dt)
    {
        foreach (var b in _bodies)
        {
            if (b.MoveTarget is { } target) b.Solver.Velocity = ((target - b.Position) / dt).J();
            if (!b.IsDynamic) continue;
            if (b.PendingAcceleration != Vector3.Zero) b.Solver.Velocity = (b.Solver.Velocity.V() + b.PendingAcceleration * dt).J();
            if (b.PendingAngularAcceleration != Vector3.Zero)
                b.Solver.AngularVelocity = (b.Solver.AngularVelocity.V() + b.PendingAngularAcceleration * dt).J();
            b.PendingAcceleration = b.PendingAngularAcceleration = Vector3.Zero;
        }
    }

    void EndMoves()
    {
        foreach (var b in _bodies)
        {
            if (b.MoveTarget is not { } target) continue;
            b.MoveTarget = null;
            if (b.IsDynamic) continue;
            b.Place(target, b.Rotation);
            b.Solver.Velocity = default;
            var t = b.Body.Transform;
            t.Position = target;
            b.SyncedVersion = t.Version;
        }
    }

    /// <summary>Dynamic bodies (and kinematic ones on the move) hand their pose back to their transforms.</summary>
    void WriteBack()
    {
        foreach (var b in _bodies)
        {
            var t = b.Body.Transform;
            if (!b.IsDynamic && t.Version == b.SyncedVersion && b.Solver.Velocity.V() == Vector3.Zero &&
                b.Solver.AngularVelocity.V() == Vector3.Zero) continue;
            t.SetPositionAndRotation(b.Position, b.Rotation);
            b.SyncedVersion = t.Version;
        }
    }

    /// <summary>Whatever code did to transforms since the last look takes effect now: placement is instant.</summary>
    void SyncTransforms()
    {
        foreach (var b in _bodies)
        {
            var t = b.Body.Transform;
            if (t.Version != b.SyncedVersion)
            {
                b.Place(t.Position, t.Rotation);
                b.SyncedVersion = t.Version;
            }
            foreach (var c in b.Colliders)
                if (c.Collider.Object != b.Body.Object && c.Collider.Transform.Version != c.SyncedVersion) FollowChild(b, c);
        }
        foreach (var c in _statics)
        {
            var t = c.Collider.Transform;
            if (t.Version == c.SyncedVersion) continue;
            PlaceStatic(c);
        }
    }

    void Dispatch()
    {
        for (int i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            if (!e.Self.IsActiveAndEnabled || !e.Other.IsActiveAndEnabled) continue;
            var own = e.Self.Object;
            Deliver(own, e);
            var body = e.Self.Proxy?.Body?.Body.Object;
            if (body != null && body != own) Deliver(body, e);
        }
        _events.Clear();
    }

    static void Deliver(SceneObject target, in PhysicsEvent e)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                switch (e.Kind)
                {
                    case PhysicsEventKind.ContactBegin when c is IContactHandler h: h.OnContactBegin(e.Contact); break;
                    case PhysicsEventKind.ContactStay when c is IContactHandler h: h.OnContactStay(e.Contact); break;
                    case PhysicsEventKind.ContactEnd when c is IContactHandler h: h.OnContactEnd(e.Other); break;
                    case PhysicsEventKind.TriggerEnter when c is ITriggerHandler h: h.OnTriggerEnter(e.Other); break;
                    case PhysicsEventKind.TriggerStay when c is ITriggerHandler h: h.OnTriggerStay(e.Other); break;
                    case PhysicsEventKind.TriggerExit when c is ITriggerHandler h: h.OnTriggerExit(e.Other); break;
                }
            }
            catch (Exception ex)
            {
                Log.Error(ex, $"[PhysicsWorld] {e.Kind} on {target.Name}");
            }
        }
    }

    /// <summary>Releases every body and shape; the world is new again.</summary>
    internal void Clear()
    {
        foreach (var b in _bodies) b.Body.Proxy = null;
        foreach (var c in _colliders) c.Collider.Proxy = null;
        _bodies.Clear();
        _colliders.Clear();
        _triggers.Clear();
        _statics.Clear();
        _byShape.Clear();
        _contacts.Clear();
        _overlaps.Clear();
        _events.Clear();
        _solver.Clear();
        PairTableSize.Shrink(_solver);
    }
}
