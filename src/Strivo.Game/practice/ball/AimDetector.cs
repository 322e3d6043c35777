/*
 * Reacts to an aim line and to the ball passing through one trigger volume, with effects that
 * depend on the practice level and on this object's tag. Entering and leaving recolour the mesh
 * and, at level 4, open or close the shooting zone. A ball coming in is slowed first; then, if no
 * shot has been judged yet, level 3 reports a goal turn and level 4 a win. PracticeManager's
 * GoalCheckedCalled is shared with FootBall's hurdle check, so whichever comes first settles the
 * shot.
 */
using System.Collections;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Practice;

/// <summary>
/// A trigger volume that an aim line colours (green while the line is in it, red without), that slows a ball
/// coming in and marks where it came in, and that reports goals: a goal turn in the shooting level, the win
/// in the level under pressure when it is the goal ("Net").
/// </summary>
public sealed class AimDetector : Component, ITriggerHandler
{
    public const string NetTag = "Net";

    public Material? GreenMat, RedMat;
    public MeshRenderer? DetectorMesh;
    public string targetTag = "Line";
    public bool isTriggered;
    public bool FailDetector;
    public bool showwarningBuzzer;
    public bool GoalActivator;
    public SceneObject? GoalTrigger;
    public float speedMultiplier = 0.3f;
    public float maxSpeedAfter = 8;
    public Transform? marker;
    public string ballTag = FootBall.BallTag;
    public Rigidbody? ballRb;
    public SphereCollider? ballSphere;
    public float fallbackBallRadius = 0.11f;
    public float extraBacktrace = 0.02f;
    public float maxRayDistance = 1;
    Routine? _markerCo;

    protected override void OnCreated() => UpdateMat();

    public void UpdateMat()
    {
        if (DetectorMesh == null) return;
        var m = isTriggered ? GreenMat : RedMat;
        // A missing material leaves the mesh as it was.
        if (m != null) DetectorMesh.SharedMaterial = m;
    }

    /// <summary>
    /// Counts from zero: 3 is the goal-turn level and 4 the one under pressure.
    /// </summary>
    static int Level => Zelt_GameManager.CrntPracticeLevel;

    public void OnTriggerEnter(Collider other)
    {
        var pm = PracticeManager.Instance;
        string tag = other.Object.Tag;
        if (tag == targetTag)
        {
            isTriggered = true;
            UpdateMat();
            if (Level == 4 && pm != null) pm.EnterShootingZone();
        }
        // Not an else: a detector whose target tag is the ball's runs both branches.
        if (tag == FootBall.BallTag)
        {
            SlowDownBall(other);
            if (pm != null && !pm.GoalCheckedCalled)
            {
                if (Level == 3)
                {
                    SetGoalMarker(other);
                    // Set before the shot is judged, so a hurdle hit or another detector touched
                    // by the same ball cannot judge it again.
                    pm.GoalCheckedCalled = true;
                    pm._watchdog?.NotifyBallReceived();
                    pm.CheckGoals(true);
                }
                else if (Level == 4 && Object.Tag == NetTag)
                {
                    SetGoalMarker(other);
                    pm.GoalCheckedCalled = true;
                    SoundsManager.instance?.OnPenaltyScored();
                    // Runs as far as its first wait before returning, so FinishReached is already
                    // set when the celebration starts, and ActiveCo then leaves the confetti on.
                    pm.CheckWinCondition();
                    pm.StartGoalCelebration(this);
                }
            }
        }
        if (GoalActivator) GoalTrigger?.SetActive(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != targetTag) return;
        isTriggered = false;
        UpdateMat();
        var pm = PracticeManager.Instance;
        // The goal's own detector is exempt: the line slipping off the net does not mean the
        // player left the shooting zone.
        if (Level == 4 && Object.Tag != NetTag && pm != null) pm.LeaveShootingZone();
        if (FailDetector)
        {
            SoundsManager.instance?.PlayBuzzerError();
            SoundsManager.instance?.OnGoalMiss();
            pm?.LevelFailed();
        }
        if (showwarningBuzzer) SoundsManager.instance?.PlayBuzzerError();
        if (GoalActivator) GoalTrigger?.SetActive(false);
    }

    public void SlowDownBall(Collider other)
    {
        var rb = other.AttachedBody;
        if (rb == null || rb.IsKinematic) return;
        var v = rb.Velocity;
        if (v.LengthSquared() < 0.0001f) return;
        var slowed = v * speedMultiplier;
        // With the default values a speed of 20 becomes 6 and is kept, while 40 becomes 12 and is
        // cut to 8. A cap of zero or less turns the limit off. Only the length changes, so
        // SetGoalMarker can still read the direction of flight.
        if (maxSpeedAfter > 0 && slowed.Length() > maxSpeedAfter) slowed = Vector3.Normalize(slowed) * maxSpeedAfter;
        rb.Velocity = slowed;
    }

    public void SetGoalMarker(Collider other)
    {
        var body = ballRb ?? other.AttachedBody;
        if (body == null || marker == null) return;
        var v = body.Velocity;
        // A ball almost at rest has no usable direction, so the volume's own forward stands in.
        var dir = v.LengthSquared() < 0.0001f ? Transform.Forward : Vector3.Normalize(v);
        float r = fallbackBallRadius;
        if (ballSphere != null)
        {
            var s = ballSphere.Transform.LossyScale;
            // The largest axis counts: radius 0.11 at scale (1, 2, 1) gives 0.22.
            r = ballSphere.Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        }
        var self = GetComponent<Collider>();
        // The ball already touches the volume, so the ray starts behind it to meet the face it
        // came through. With radius 0.11 it starts 0.13 behind the centre and runs 1.61.
        var from = body.Position - dir * (r + extraBacktrace);
        // Tests this volume's collider only; a miss falls back to its closest point, and having no
        // collider to the ball's position.
        marker.Position = self != null && self.Raycast(from, dir, r + maxRayDistance + 0.5f, out var hit)
            ? hit.Point
            : self?.ClosestPoint(body.Position) ?? body.Position;
        // An earlier marker's timer would otherwise hide the new one too soon.
        if (_markerCo != null) StopRoutine(_markerCo);
        _markerCo = StartRoutine(markerCo());
    }

    public IEnumerator markerCo()
    {
        marker?.Object.SetActive(true);
        yield return Wait.Seconds(4);
        marker?.Object.SetActive(false);
    }
}
