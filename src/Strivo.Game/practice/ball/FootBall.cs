using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Practice;

/// <summary>
/// The practice ball: an ordinary body while it flies and rolls; while a figure holds it, it sits at the
/// holder's feet and rolls visibly over the ground. Its collisions slow it in the net and turn a hit hurdle
/// into a failure, or in the goal-turn level into a missed turn.
/// </summary>
public sealed class FootBall : Component, IContactHandler
{
    public const string BallTag = "Ball", NetTag = "net", HurdleTag = "Hurdle";

    public static FootBall? Current { get; private set; }

    static PlayerControllerPMode? _owner;
    public static PlayerControllerPMode? _lastowner;

    /// <summary>The figure holding the ball; a holder whose figure is gone counts as none.</summary>
    public static PlayerControllerPMode? owner
    {
        get => Exists(_owner) ? _owner : null;
        set => _owner = value;
    }

    static FootBall() => World.RegisterReset(() =>
    {
        Current = null;
        _owner = _lastowner = null;
    });

    public Rigidbody _rb = null!;
    public MeshRenderer? _mesh;
    public bool ballInHand;
    public SceneObject? _trail;
    public float _ballRadiusMeters;
    public int _groundMask = Layers.All;
    public float _groundRayLength = 0.3f;
    public bool CheckFailCond;
    Vector3 _lastFollowPos;
    bool _hasLastFollow;

    public Vector3 FollowOffset
    {
        get
        {
            var h = owner!.Transform;
            return h.Forward / 1.4f + h.Up / 7.8f;
        }
    }

    protected override void OnCreated()
    {
        Current = this;
        _rb = GetComponent<Rigidbody>()!;
        _mesh ??= GetComponentInChildren<MeshRenderer>(true);
        if (_ballRadiusMeters <= 0)
        {
            var sphere = GetComponent<SphereCollider>();
            var s = Transform.LossyScale;
            _ballRadiusMeters = sphere != null ? sphere.Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)) : 0.11f;
        }
    }

    protected override void OnStart()
    {
        _lastowner = null;
        _hasLastFollow = false;
    }

    protected override void OnDestroyed()
    {
        if (Current == this) Current = null;
    }

    protected override void OnUpdate()
    {
        var holder = owner;
        if (holder == null || ballInHand)
        {
            _lastFollowPos = Transform.Position;
            return;
        }
        // Held: the body waits, still, where the feet put it.
        if (!_rb.IsKinematic) _rb.IsKinematic = true;
        var target = holder.Transform.Position + FollowOffset;
        if (_hasLastFollow)
        {
            var delta = target - _lastFollowPos;
            float s = delta.Length();
            if (s > 0.00005f)
            {
                var axis = Vector3.Cross(GetGroundNormal(target), delta / s);
                if (axis.Length() > 0.00001f)
                    Transform.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), s / _ballRadiusMeters) * Transform.Rotation);
            }
        }
        Transform.Position = target;
        _lastFollowPos = target;
        _hasLastFollow = true;
    }

    protected override void OnFixedStep()
    {
        if (owner is { } h && h != _lastowner) _lastowner = h;
    }

    public Vector3 GetGroundNormal(Vector3 origin)
    {
        if (!World.Physics.Raycast(origin + new Vector3(0, 0.05f, 0), -Vector3.UnitY, out var hit, _groundRayLength + 0.05f, _groundMask)) return Vector3.UnitY;
        return hit.Normal.Normalized();
    }

    /// <summary>Lets go: no holder, a free body again (a throw-in first puts it where the hands held it).</summary>
    public void Release(Vector3? from)
    {
        owner = null;
        if (Transform.Parent != null) Transform.SetParent(null, true);
        if (from is { } p) Transform.Position = p;
        if (_rb.IsKinematic) _rb.IsKinematic = false;
        if (!_rb.UseGravity) _rb.UseGravity = true;
        // Only a thrown-in ball was a trigger; resetting an unchanged shape would re-enter every contact volume it sits in.
        if (GetComponent<SphereCollider>() is { IsTrigger: true } c) c.IsTrigger = false;
        ballInHand = false;
        if (_mesh != null) _mesh.Visible = true;
        if (PracticeManager.Instance?._fakeBall is { } fake) fake.SetActive(false);
        _hasLastFollow = false;
    }

    /// <summary>
    /// Puts the ball, still, at a place (a level's start or the next goal turn). A holder keeps it: a shot that
    /// came back off a hurdle to the shooter's feet is still his at the next turn, where it lands inside his
    /// contact volume without entering it again, so let go it could never be taken and the turn never shot.
    /// </summary>
    public void PlaceAt(Vector3 at)
    {
        _hasLastFollow = false;
        if (_rb.IsKinematic) _rb.IsKinematic = false;
        _rb.Teleport(at);
        _rb.Velocity = _rb.AngularVelocity = Vector3.Zero;
        ShowTrail(false);
        // A loose ball that lay in the shooter's contact volume before the move lies in it after (both moved to
        // the spot) and would never enter it: its shape is laid again, so every volume it lands in meets it anew.
        if (owner == null && GetComponent<SphereCollider>() is { } c) c.Center = c.Center;
    }

    public void ShowTrail(bool show) => _trail?.SetActive(show);

    public void OnContactBegin(in Contact contact)
    {
        if (_trail is { ActiveSelf: true }) ShowTrail(false);
        string tag = contact.OtherTag;
        if (tag == NetTag) _rb.Velocity /= 3;
        else if (tag == HurdleTag) HitHurdle();
    }

    void HitHurdle()
    {
        var pm = PracticeManager.Instance;
        if (pm == null) return;
        if (!CheckFailCond)
        {
            pm.LevelFailed();
            return;
        }
        pm._watchdog?.NotifyBallReceived();
        if (pm.GoalCheckedCalled) return;
        pm.GoalCheckedCalled = true;
        pm.CheckGoals(false);
    }
}
