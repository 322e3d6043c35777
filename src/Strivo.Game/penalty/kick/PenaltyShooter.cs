using System.Collections;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.Penalty;

/// <summary>
/// The aim arrow and the kick: on the user's kicks the stick turns and lifts the arrow and a held button
/// charges the power (a tap gives the least impulse, four seconds of game time the most); on the computer's
/// kicks a routine aims and charges at random. The impulse is applied at the kick clip's foot contact.
/// The arrow points along its local +x; <see cref="targetdir"/>, its child, faces the same way.
/// </summary>
public sealed class PenaltyShooter : Component
{
    public const string MovementJoystick = "PenaltyMovement";

    public Transform? ball;
    public float maxHorizontalArrowAngle = 45, maxVerticalArrowAngle = 30;
    public float maxPower = 20, powerIncreaseRate = 5, shootForce = 10;
    public bool aiming, isCharging, shooting, shotTaken, aIisShooting;
    public float currentPower;
    public Vector3 initialArrowRotation;
    public Transform? targetdir;
    public PenaltyStriker? _strikerPlayer;
    public bool underPlayerControl = true;
    public PenaltyAudio? _aS;
    public int _goalkeeperLayer;

    bool _pressAccepted;

    /// <summary>The power bar's fill, 0 to 1.</summary>
    public float PowerFill { get; private set; }
    /// <summary>The impulse of the last kick (N s), for the view and the checks.</summary>
    public float LastImpulse { get; private set; }

    static PenaltyTuning T => PenaltyTuning.Current;

    protected override void OnCreated()
    {
        var t = T;
        (maxHorizontalArrowAngle, maxVerticalArrowAngle, maxPower, powerIncreaseRate, shootForce) =
            (t.maxHorizontalArrowAngle, t.maxVerticalArrowAngle, t.maxPower, t.powerIncreaseRate, t.shootForce);
        initialArrowRotation = Transform.LocalEulerAngles;
        ResetShot();
    }

    protected override void OnEnabled() => EventManager.Subscribe<PenaltyResetEvent>(OnReset);

    protected override void OnDisabled() => EventManager.UnSubscribe<PenaltyResetEvent>(OnReset);

    void OnReset(PenaltyResetEvent e) => ResetShot();

    void ResetShot()
    {
        StopAllRoutines();
        Transform.LocalRotation = MathX.Euler(initialArrowRotation);
        currentPower = 0;
        aIisShooting = false;
        shotTaken = false;
        shooting = false;
        isCharging = false;
        _pressAccepted = false;
        StartAiming();
    }

    public void StartAiming()
    {
        aiming = true;
        PowerFill = 0;
    }

    public void StopAiming() => aiming = false;

    protected override void OnUpdate()
    {
        if (underPlayerControl) UserControls();
        else if (!aIisShooting) StartRoutine(ComputerShot());
    }

    void UserControls()
    {
        // A paused game or the curtain between kicks takes no aim and no charge.
        if (World.Time.Scale <= 0 || !aiming) return;
        var stick = World.Input.Joystick(MovementJoystick).Value;
        Aim(stick.X, stick.Y);
        Charge(World.Time.Delta);
    }

    /// <summary>Turns the arrow for a stick position (-1..1 each): right turns it right, up lifts it.</summary>
    public void Aim(float h, float v)
    {
        var r = initialArrowRotation;
        float yaw = Math.Clamp(r.Z + h * maxHorizontalArrowAngle, r.Z - maxHorizontalArrowAngle, r.Z + maxHorizontalArrowAngle);
        float t = Math.Clamp(r.X - v * maxVerticalArrowAngle, r.X - maxVerticalArrowAngle, r.X + maxVerticalArrowAngle);
        float tilt = t > 0 ? 0 : MathF.Min(-t, maxVerticalArrowAngle);
        Transform.LocalRotation = MathX.Euler(0, yaw, tilt);
    }

    void Charge(float dt)
    {
        if (isCharging) currentPower = Math.Clamp(currentPower + powerIncreaseRate * dt, 0, maxPower);
        PowerFill = currentPower / maxPower;
    }

    /// <summary>The shoot control went down (key, pad or pointer).</summary>
    public void OnChargePressed()
    {
        if (World.Time.Scale <= 0 || !underPlayerControl || shotTaken) return;
        _pressAccepted = true;
        StartShoot();
    }

    /// <summary>The shoot control came up: shoots, but only after a press this kick accepted.</summary>
    public void OnChargeReleased()
    {
        if (!_pressAccepted || World.Time.Scale <= 0) return;
        _pressAccepted = false;
        Shoot();
    }

    public void StartShoot()
    {
        if (!shotTaken) isCharging = true;
    }

    public void Shoot()
    {
        if (shooting || shotTaken) return;
        isCharging = false;
        aiming = false;
        shooting = true;
        _strikerPlayer?.OnShoot();
        EventManager.Trigger(new PenaltyShootStartEvent());
        shotTaken = true;
    }

    /// <summary>The foot meets the ball: the impulse along the arrow, and whether its line meets the keeper.</summary>
    public void OnShotHit()
    {
        if (!shooting) return;
        shooting = false;
        var dir = (targetdir ?? Transform).Forward;
        LastImpulse = shootForce + currentPower;
        Engine.Diagnostics.BootTimeline.Mark("shoot-out kick taken");
        ball?.Object.GetComponent<Rigidbody>()?.AddForce(dir * LastImpulse, ForceMode.Impulse);
        var origin = (targetdir ?? Transform).Position;
        bool gk = World.Physics.Raycast(origin, dir, out _, T.keeperRayLength, 1 << _goalkeeperLayer);
        EventManager.Trigger(new PenaltyShootEvent(gk));
        _aS?.PlayKick();
        Transform.LocalRotation = MathX.Euler(initialArrowRotation);
        currentPower = 0;
    }

    IEnumerator ComputerShot()
    {
        var t = T;
        var rnd = World.Random;
        aIisShooting = true;
        yield return Wait.Seconds(t.computerFirstWait);
        yield return Wait.Seconds(rnd.Range(t.computerThinkMin, t.computerThinkMax));
        StartAiming();
        Aim(rnd.Range(t.computerAimHMin, t.computerAimHMax), rnd.Range(t.computerAimVMin, t.computerAimVMax));
        yield return Wait.Seconds(t.computerAimWait);
        if (!shotTaken)
        {
            isCharging = true;
            currentPower = Math.Clamp(rnd.Range(maxPower / powerIncreaseRate, maxPower), 0, maxPower);
            PowerFill = currentPower / maxPower;
        }
        yield return Wait.Seconds(rnd.Range(t.computerChargeWaitMin, t.computerChargeWaitMax));
        Shoot();
    }
}
