using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Physics;

/// <summary>
/// Walks an upright capsule by code: <see cref="Move"/> slides it along walls and floors instead of through
/// them, and the capsule rides a kinematic body, so trigger volumes see it enter and leave. Disabling the
/// controller takes the capsule out of the world; placing the transform while disabled is a teleport.
/// It makes its own kinematic body and capsule.
/// </summary>
public sealed class CharacterController : Component
{
    const int MaxSlides = 3;
    const float Skin = 0.02f;

    Rigidbody? _bodyPart;
    CapsuleCollider? _capsulePart;

    /// <summary>Layers the capsule slides against (the others it walks through).</summary>
    public int CollisionMask { get; set; } = Layers.All;
    public bool IsGrounded { get; private set; }
    public Vector3 Velocity { get; private set; }

    // Made on first use: an object built inactive has no creation hook yet, but its builder sets the size.
    Rigidbody _body
    {
        get
        {
            Ensure();
            return _bodyPart!;
        }
    }

    CapsuleCollider _capsule
    {
        get
        {
            Ensure();
            return _capsulePart!;
        }
    }

    void Ensure()
    {
        if (_bodyPart != null) return;
        _bodyPart = GetComponent<Rigidbody>() ?? Object.AddComponent<Rigidbody>();
        _bodyPart.IsKinematic = true;
        _bodyPart.UseGravity = false;
        _bodyPart.Continuous = false;
        _capsulePart = GetComponent<CapsuleCollider>() ?? Object.AddComponent<CapsuleCollider>();
        _capsulePart.Radius = 0.3f;
        _capsulePart.Height = 1.8f;
        _capsulePart.Center = new Vector3(0, 0.9f, 0);
    }

    public float Radius
    {
        get => _capsule.Radius;
        set => _capsule.Radius = value;
    }

    public float Height
    {
        get => _capsule.Height;
        set
        {
            _capsule.Height = value;
            _capsule.Center = new Vector3(0, value / 2, 0);
        }
    }

    protected internal override void OnCreated() => Ensure();

    protected internal override void OnEnabled()
    {
        _body.Enabled = true;
        _capsule.Enabled = true;
    }

    protected internal override void OnDisabled()
    {
        if (!World.IsStarted) return;
        if (Component.Exists(_bodyPart)) _bodyPart!.Enabled = false;
        if (Component.Exists(_capsulePart)) _capsulePart!.Enabled = false;
    }

    /// <summary>
    /// Moves by a world offset now, sliding along what it meets (up to three surfaces); a downward part stops
    /// on the floor. Returns false and moves nothing while disabled.
    /// </summary>
    public bool Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled) return false;
        var start = Transform.Position;
        IsGrounded = false;
        // Along the ground first, then up or down: a downward push must not eat into the stride.
        var at = Slide(start, new Vector3(motion.X, 0, motion.Z));
        at = Slide(at, new Vector3(0, motion.Y, 0));
        float dt = World.Time.Delta;
        Velocity = dt > 0 ? (at - start) / dt : Vector3.Zero;
        Transform.Position = at;
        return true;
    }

    Vector3 Slide(Vector3 at, Vector3 motion)
    {
        var rest = motion;
        for (int i = 0; i < MaxSlides && rest.LengthSquared() > 1e-12f; i++)
        {
            if (!Sweep(at, rest, out var hit))
            {
                at += rest;
                break;
            }
            float length = rest.Length();
            var dir = rest / length;
            at += dir * MathF.Max(0, hit.Distance - Skin);
            if (hit.Normal.Y > 0.7f) IsGrounded = true;
            // What is left of the motion runs along the surface.
            rest = dir * MathF.Max(0, length - hit.Distance);
            rest -= hit.Normal * Vector3.Dot(rest, hit.Normal);
        }
        return at;
    }

    /// <summary>The capsule swept as its lower and upper spheres; the nearer hit counts.</summary>
    bool Sweep(Vector3 feet, Vector3 motion, out RayHit hit)
    {
        float r = _capsule.Radius;
        float length = motion.Length();
        var low = feet + new Vector3(0, r + Skin, 0);
        var high = feet + new Vector3(0, MathF.Max(r, _capsule.Height - r), 0);
        bool a = Cast(low, r, motion, length, out var ha);
        bool b = Cast(high, r, motion, length, out var hb);
        hit = a && (!b || ha.Distance <= hb.Distance) ? ha : hb;
        return a || b;
    }

    bool Cast(Vector3 from, float r, Vector3 motion, float length, out RayHit hit)
    {
        hit = default;
        if (!World.Physics.SphereCast(from, r, motion, out var h, length + Skin, CollisionMask)) return false;
        if (h.Collider == _capsule || h.Collider.AttachedBody == _body) return false;
        hit = h;
        return true;
    }
}
