/*
 * Plays out what a practice figure does with the ball. PassBall, LongPass and KickBall check that
 * the figure holds it and start a timed routine, while TakeBall makes a figure the holder on
 * contact. A kick routine waits out its wind-up, frees the ball, then gives it an impulse or a
 * velocity. The passing, kicking, sliding and staggering flags raised here are read by CanMove,
 * which keeps the figure from moving or acting meanwhile. Set pieces end by telling the manager.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Practice;

// The kicks, tackles and receptions; every wait is game time, so a pause holds them.
public sealed partial class PlayerControllerPMode
{
    Routine? _highBall;

    public void PassBall(float t)
    {
        if (!IsHolder || !CanMove()) return;
        // The kind of pass is settled from the state at the call, so a state change during the
        // wind-up cannot turn a throw into a foot pass.
        StartRoutine(PassCo(t, State != GameState.prepareSideThrow));
    }

    public void LongPass(float t)
    {
        if (!IsHolder || passing || kicking) return;
        StartRoutine(LongPassCo(t, State == GameState.prepareCorner));
    }

    public void KickBall(float t)
    {
        if (!IsHolder || passing || kicking) return;
        StartRoutine(KickCo(t));
    }

    public void SlideNow()
    {
        SoundsManager.instance?.SlideSound();
        StartRoutine(SlideCo());
    }

    public void StaggerNow() => StartRoutine(StaggerCo());

    Rigidbody? BallBody => FootBall.Current?._rb;

    /// <summary>The velocity that carries a ball from origin through target in the given time under gravity.</summary>
    public static Vector3 CalculateVelocty(Vector3 target, Vector3 origin, float time)
    {
        // The upward speed is rise / time + g * time / 2. With gravity 10, a target 20 ahead and 5
        // up in 1 second needs 20 forward and 5 + 5 = 10 up. The time must be above zero; the
        // callers here give 1 or more.
        var flat = new Vector3(target.X - origin.X, 0, target.Z - origin.Z);
        var horizontal = flat.Length() <= 0.00001f ? Vector3.Zero : flat / time;
        float g = MathF.Abs(World.Physics.Gravity.Y);
        float vy = (target.Y - origin.Y) / time + 0.5f * g * time;
        return new Vector3(horizontal.X, vy, horizontal.Z);
    }

    public IEnumerator PassCo(float t, bool footpass)
    {
        // Hold time becomes a power from 0 to 1: 0.3 s of the 0.6 s maximum gives 0.5, and longer
        // holds stop at 1.
        float f = Math.Clamp(t, 0, maxtimepass) / maxtimepass;
        passing = true;
        _anim?.SetTrigger("Pass");
        yield return Wait.Seconds(0.4f);
        if (!footpass) yield return Wait.Seconds(1.1f);
        var ball = FootBall.Current;
        if (ball != null) ball.Release(footpass ? null : _gm?._fakeBall?.Transform.Position);
        HideArrowPointer();
        _anim?.SetBool("hasBall", false);
        _anim?.SetBool("SideThrow", false);
        // The floor lifts even a tap to 0.45: with passforce 400, an unaimed foot pass then gets
        // 180 forward and 54 up.
        f = Math.Clamp(f, 0.45f, 1);
        float lift = footpass ? Math.Clamp(f, 0.1f, 0.6f) * 120 : (Math.Clamp(f, 0.1f, 0.8f) * 0.45f + 0.4f) * 250;
        float forward = footpass ? f * passforce : f * passforce / 1.5f;
        var free = Transform.Forward * forward + Transform.Up * lift;
        Log.Info("[PlayerControllerPMode] force: " + free.ToString("F2", CultureInfo.InvariantCulture));
        var rb = BallBody;
        if (rb != null)
        {
            // Old motion is cleared first, because an impulse adds to the velocity the ball
            // already has.
            rb.Velocity = rb.AngularVelocity = Vector3.Zero;
            var mate = _myTeam?.FindPlayerInDirection(Transform.Forward, f * 40, false);
            var hand = _handPos?.Transform.Position ?? Transform.Position + new Vector3(0, 1.6f, 0);
            if (mate != null)
            {
                Log.Info("[PlayerControllerPMode] " + mate.Object.Name);
                Face(mate.Transform.Position - rb.Position);
                if (footpass)
                {
                    // The ball goes along the line to the mate rather than along the old facing,
                    // with half the lift to keep it lower.
                    var to = (mate.Transform.Position - rb.Position).Normalized();
                    rb.AddForce(to * forward + Transform.Up * (lift / 2), ForceMode.Impulse);
                }
                else rb.Velocity = CalculateVelocty(mate.Transform.Position + new Vector3(0, 4, 0), hand, 1);
            }
            else if (footpass) rb.AddForce(free, ForceMode.Impulse);
            else
            {
                // With nobody to aim at, power trades height for time: 0.45 aims 2.75 above the
                // hand in 1.45 s, full power at hand height in 2 s, both 2 units ahead.
                var v = CalculateVelocty(hand + Transform.Forward * 2 + new Vector3(0, 5 - 5 * f, 0), hand, f + 1);
                Log.Info("[PlayerControllerPMode] no target throw:" + v.ToString("F2", CultureInfo.InvariantCulture));
                rb.Velocity = v;
            }
        }
        // The manager is told only once the ball is away, since a return to play switches the
        // character controllers and the other buttons back on.
        if (State == GameState.prepareSideThrow) _gm?.OnThrowInDone();
        else if (State == GameState.prepareKickOff) _gm?.OnKickOffPassDone();
        yield return Wait.Seconds(1);
        passing = false;
    }

    public IEnumerator KickCo(float t)
    {
        float f = Math.Clamp(t, 0, maxtimekick) / maxtimekick;
        kicking = true;
        _anim?.SetTrigger("Shot");
        yield return Wait.Seconds(0.4f);
        SoundsManager.instance?.PlayKickSound();
        var rb = BallBody;
        if (rb != null) rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        FootBall.Current?.Release(null);
        _anim?.SetBool("hasBall", false);
        // Shots use 0.6 to 0.9 of kickforce, so at 600 the forward impulse runs from 360 to 540;
        // the lift stops growing at 0.8.
        f = Math.Clamp(f, 0.6f, 0.9f);
        float magnitude = f * kickforce;
        float lift = (Math.Clamp(f, 0.1f, 0.8f) * 0.45f + 0.3f) * 160;
        var force = Transform.Forward * magnitude + Transform.Up * lift;
        // The impulse waits for the next physics step, and the ball is checked again because it
        // may be destroyed during the wait.
        yield return Wait.NextFixedStep;
        if (rb != null && Exists(rb)) rb.AddForce(force, ForceMode.Impulse);
        yield return Wait.Seconds(0.1f);
        FootBall.Current?.ShowTrail(true);
        yield return Wait.Seconds(0.9f);
        yield return Wait.Seconds(0.1f);
        kicking = false;
    }

    public IEnumerator LongPassCo(float t, bool CornerKick)
    {
        float f = Math.Clamp(t, 0, maxtimekick) / maxtimekick;
        kicking = true;
        _anim?.SetTrigger("Shot");
        yield return Wait.Seconds(0.4f);
        if (CornerKick) yield return Wait.Seconds(0.1f);
        FootBall.Current?.Release(null);
        HideArrowPointer();
        _anim?.SetBool("CornerKick", false);
        _anim?.SetBool("hasBall", false);
        var rb = BallBody;
        if (rb != null) rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        // No floor is put on the power here: a tap of 0.06 s gives 0.1, so 6 for the mate search
        // and, with no mate, a target 3 units ahead.
        var mate = _myTeam?.FindPlayerInDirection(Transform.Forward, f * 60, true);
        Vector3 target;
        float time;
        if (mate != null)
        {
            Log.Info("[PlayerControllerPMode] " + mate.Object.Name);
            Face(mate.Transform.Position - Transform.Position);
            target = mate.Transform.Position + new Vector3(0, CornerKick ? 5.5f : 5, 0);
            time = 1;
        }
        else
        {
            target = Transform.Position + Transform.Forward * 30 * f + new Vector3(0, 3, 0);
            time = 1.2f;
        }
        var v = CalculateVelocty(target, Transform.Position, time);
        yield return Wait.NextFixedStep;
        if (rb != null && Exists(rb)) rb.Velocity = v;
        yield return Wait.Seconds(0.1f);
        FootBall.Current?.ShowTrail(true);
        yield return Wait.Seconds(0.3f);
        // The corner state lasts until the ball has flown for about 0.4 s; if the state has
        // changed by then, no event is raised.
        if (CornerKick && State == GameState.prepareCorner) _gm?.OnCornerKickDone();
        yield return Wait.Seconds(0.7f);
        kicking = false;
    }

    public IEnumerator SlideCo()
    {
        sliding = true;
        _anim?.SetTrigger("tackle");
        yield return Wait.Seconds(1);
        sliding = false;
    }

    public IEnumerator StaggerCo()
    {
        yield return Wait.Seconds(0.3f);
        staggering = true;
        _anim?.SetTrigger("stagger");
        yield return Wait.Seconds(1);
        staggering = false;
    }

    public IEnumerator HighBallCo()
    {
        // TakeBall ignores contacts while this is set, so the figure cannot take the ball again
        // during these 2 seconds.
        recievingHighBall = true;
        Log.Info("[PlayerControllerPMode] Recieve High Ball");
        yield return Wait.Seconds(2);
        recievingHighBall = false;
        _highBall = null;
    }

    void Face(Vector3 direction)
    {
        direction.Y = 0;
        if (direction.LengthSquared() > 0.001f) Transform.Rotation = MathX.LookRotation(direction);
    }

    /// <summary>The ball touched this figure's contact volume: a reception, a high reception or a tackle.</summary>
    public void TakeBall(bool high, bool Tackle)
    {
        if (recievingHighBall) return;
        if (!high) Log.Info("[PlayerControllerPMode] Recieve Ball");
        // A destroyed owner counts as nobody, so the ball is then free to take.
        var holder = Exists(FootBall.owner) ? FootBall.owner : null;
        if (holder != null && holder._myTeam == _myTeam) return;
        if (!high && Tackle && holder != null)
        {
            var d = holder.Transform.Position - Transform.Position;
            d.Y = 0;
            if (d.Length() > MathF.Sqrt(0.001f)) Transform.Rotation = MathX.LookRotation(d);
        }
        FootBall.owner = this;
        _myTeam?.SwitchPlayerImedietly(this);
        _anim?.SetBool("hasBall", true);
        // At a throw-in the taker only gets the ball: no reception move, sound or level check
        // follows.
        if (State == GameState.prepareSideThrow) return;
        if (high) _anim?.SetTrigger("recieveballHigh");
        else if (Tackle)
        {
            SlideNow();
            if (holder != null) holder.StartRoutine(holder.StaggerCo());
            SoundsManager.instance?.OnGoalMiss();
        }
        else
        {
            _anim?.SetTrigger("recieveballLow");
            if (_gm?.PlayCheerSound ?? false) SoundsManager.instance?.PLayOnGoalCrowd();
        }
        if (high && _highBall == null) _highBall = StartRoutine(HighBallCo());
        // Levels count from 0. On level 1 a reception is reported to the pass watchdog and the
        // level; on levels 2 and 4 one that gets this far fails the level.
        int level = Zelt_GameManager.CrntPracticeLevel;
        if (level == 1) _gm?.CheckReciverCounter();
        if (level is 2 or 4) _gm?.LevelFailed();
    }
}
