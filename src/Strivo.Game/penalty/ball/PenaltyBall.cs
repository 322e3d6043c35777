using System.Collections;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.Penalty;

/// <summary>
/// The shoot-out ball (tag "PenaltyBall"): the first goal or out volume it touches decides the kick; one that
/// touches neither (caught, saved, rolling away) is a miss once a wait and then a count of physics time have
/// passed since the foot struck it. It shakes the net it hits.
/// </summary>
public sealed class PenaltyBall : Component, ITriggerHandler, IContactHandler
{
    public const string BallTag = "PenaltyBall", GoalActionTag = "GoalAction", OutActionTag = "OutAction", NetTag = "GoalNet";

    public Transform? initalPos;
    public Rigidbody? _rb;
    public bool triggered;
    /// <summary>Whether the net moves when struck (the physics option of the pause panel).</summary>
    public bool shakeNet = true;

    /// <summary>Raised when the ball strikes the net: where, and the impulse.</summary>
    public event Action<Vector3, Vector3>? NetStruck;

    protected override void OnCreated()
    {
        _rb ??= GetComponent<Rigidbody>();
        ResetBall();
    }

    protected override void OnEnabled()
    {
        EventManager.Subscribe<PenaltyShootEvent>(OnShot);
        EventManager.Subscribe<PenaltyResetEvent>(OnReset);
    }

    protected override void OnDisabled()
    {
        EventManager.UnSubscribe<PenaltyShootEvent>(OnShot);
        EventManager.UnSubscribe<PenaltyResetEvent>(OnReset);
    }

    void OnReset(PenaltyResetEvent e) => ResetBall();

    public void ResetBall()
    {
        StopAllRoutines();
        triggered = false;
        if (_rb == null || initalPos == null) return;
        _rb.Velocity = Vector3.Zero;
        _rb.AngularVelocity = Vector3.Zero;
        _rb.Teleport(initalPos.Position, initalPos.Rotation);
    }

    void OnShot(PenaltyShootEvent e) => StartRoutine(DeadBallTimeout());

    IEnumerator DeadBallTimeout()
    {
        var t = PenaltyTuning.Current;
        yield return Wait.Seconds(t.deadBallWait);
        float counted = 0;
        while (counted < t.deadBallSteps && !triggered)
        {
            yield return Wait.NextFixedStep;
            counted += World.Time.FixedStep;
        }
        Decide(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == GoalActionTag) Decide(true);
        else if (other.Object.Tag == OutActionTag) Decide(false);
    }

    void Decide(bool goal)
    {
        if (triggered) return;
        triggered = true;
        if (goal) EventManager.Trigger(new PenaltyScoredEvent());
        else EventManager.Trigger(new PenaltyMissedEvent());
    }

    Vector3 _beforeStep;

    // The velocity before the solver answered the contact: what the net feels.
    protected override void OnFixedStep() => _beforeStep = _rb?.Velocity ?? Vector3.Zero;

    public void OnContactBegin(in Contact contact)
    {
        if (!shakeNet || contact.OtherTag != NetTag || _rb == null) return;
        NetStruck?.Invoke(contact.Point, _beforeStep * _rb.Mass);
    }
}
