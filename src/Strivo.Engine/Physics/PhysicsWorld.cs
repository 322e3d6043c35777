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

    readonly JWorld _solver = new();
    readonly List<BodyProxy> _bodies = new();

    /// <summary>Bodies in the world now (leak counts).</summary>
    public int BodyCount => _bodies.Count;
    readonly List<ColliderProxy> _colliders = new();
    readonly List<ColliderProxy> _triggers = new();
    readonly List<ColliderProxy> _statics = new();
    readonly Dictionary<ulong, ColliderProxy> _byShape = new();
    readonly CollisionFilter _filter;
    readonly SurfaceResponse _surfaces;
    readonly ContactTracker _contacts;
    readonly ContactOrder _order;
    readonly TriggerTracker _overlaps = new();
    readonly List<PhysicsEvent> _events = new();
    int _nextId;
    float _subStep;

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

    /// <summary>Whether layers a and b collide (and raise triggers); all pairs do at first.</summary>
    public void SetLayerCollision(int a, int b, bool collide) => _filter.SetLayers(a, b, collide);

    public bool LayersCollide(int a, int b) => _filter.LayersCollide(a, b);

    /// <summary>Stops (or restores) contacts and trigger reports between two colliders.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true) => _filter.Ignore(a, b, ignore);

    public bool IsIgnoringCollision(Collider a, Collider b) => _filter.Ignored(a, b);

    internal void Step(float dt)
    {
        if (dt <= 0) return;
        SyncTransforms();
        _solver.Gravity = Gravity.J();
        StartMoves(dt);
        int n = SubSteps(dt);
        LastSubSteps = n;
        float h = dt / n;
        _subStep = h;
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

    /// <summary>Enough sub-steps that no continuous body moves more than half its thinnest extent in one.</summary>
    int SubSteps(float dt)
    {
        float most = MathF.Ceiling(dt / MaxSubStep - 1e-4f);
        foreach (var b in _bodies)
        {
            if (!b.Body.Continuous || b.Colliders.Count == 0) continue;
            float travel = b.MoveTarget is { } target ? Vector3.Distance(target, b.Position) : b.Solver.Velocity.V().Length() * dt;
            float thickness = b.Thickness;
            if (travel <= 0 || !float.IsFinite(thickness)) continue;
            most = MathF.Max(most, MathF.Ceiling(travel / (SweepShare * thickness)));
        }
        return (int)Math.Clamp(most, 1, MostSubSteps);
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
    }
}
