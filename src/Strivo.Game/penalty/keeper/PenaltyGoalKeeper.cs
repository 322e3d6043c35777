using System.Collections;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.Penalty;

/// <summary>
/// The keeper: the user moves him along the line and picks one of six dives; the computer guesses a dive
/// shortly after the ball is struck, or stands when the shot comes straight at him (the front-save volumes
/// then act). The dive clips carry the body; code only moves the keeper along the line before he dives.
/// "Left" is +z, the left of the picture seen from behind the kicker.
/// </summary>
public sealed class PenaltyGoalKeeper : PenaltyPlayer
{
    public static readonly string[] DiveTriggers = ["jumprightup", "jumprightmid", "jumprightdown", "jumpleftup", "jumpleftmid", "jumpleftdown"];
    public static readonly string[] FrontSaves = ["frontup", "frontmid", "frontlow"];

    public float move;
    public float speed = 4;
    public float currentPower = 0.6f;
    public bool isCharging;
    public bool jumping;

    /// <summary>The dive last chosen (0..5, or 6 + band for a front save); -1 before any this kick.</summary>
    public int LastDive { get; private set; } = -1;

    static PenaltyTuning T => PenaltyTuning.Current;

    protected override void OnCreated()
    {
        isGk = true;
        speed = T.keeperSpeed;
    }

    public override void OnReset(PenaltyResetEvent e)
    {
        _anim?.ResetAllTriggers();
        _anim?.SetBool("moveLeft", false);
        _anim?.SetBool("moveRight", false);
        base.OnReset(e);
        isUnderPlayerControl = !e.isPlayer1turn;
        jumping = false;
        isCharging = false;
        move = 0;
        LastDive = -1;
        StopAllRoutines();
    }

    public override void OnStartShoot(PenaltyShootStartEvent e)
    {
        isCharging = true;
        currentPower = T.keeperStartPower;
    }

    protected override void OnUpdate()
    {
        float dt = World.Time.Delta;
        if (!jumping && isUnderPlayerControl)
        {
            var p = Transform.Position;
            float z = Math.Clamp(p.Z + move * speed * dt, T.keeperMinZ, T.keeperMaxZ);
            Transform.SetPositionAndRotation(new Vector3(p.X, T.keeperY, z), MathX.Euler(0, T.keeperYaw, 0));
        }
        if (isCharging) currentPower = Math.Clamp(currentPower + T.keeperPowerRate * dt, T.keeperPowerMin, T.keeperPowerMax);
    }

    public void MoveLeft()
    {
        _anim?.SetBool("moveRight", false);
        _anim?.SetBool("moveLeft", true);
        move = 1;
    }

    public void MoveRight()
    {
        _anim?.SetBool("moveRight", true);
        _anim?.SetBool("moveLeft", false);
        move = -1;
    }

    public void StopMove()
    {
        _anim?.SetBool("moveRight", false);
        _anim?.SetBool("moveLeft", false);
        move = 0;
    }

    /// <summary>Dives: 0..2 right high, middle, low; 3..5 left high, middle, low; anything else a high front save.</summary>
    public void jump(int dir)
    {
        if (jumping) return;
        isCharging = false;
        _anim?.SetFloat("ReactionSpeed", currentPower + T.reactionSpeedBonus);
        jumping = true;
        LastDive = dir;
        _anim?.SetTrigger(dir >= 0 && dir < DiveTriggers.Length ? DiveTriggers[dir] : FrontSaves[0]);
    }

    /// <summary>A front-save volume met the ball: 0 high, 1 middle, 2 low.</summary>
    public void FrontSave(int value)
    {
        if (jumping) return;
        jumping = true;
        isCharging = false;
        LastDive = 6 + value;
        _anim?.SetTrigger(FrontSaves[Math.Clamp(value, 0, FrontSaves.Length - 1)]);
    }

    /// <summary>Whether a computer keeper commits at all (three times in four).</summary>
    public bool decidedToJump() => World.Random.Range(0, 4) != 0;

    public override void DefendGoal(PenaltyShootEvent e)
    {
        if (isUnderPlayerControl || e.isGkHitting) return;
        StartRoutine(GuessDive());
    }

    IEnumerator GuessDive()
    {
        yield return Wait.Seconds(World.Random.Range(T.computerKeeperDelayMin, T.computerKeeperDelayMax));
        jump(World.Random.Range(0, DiveTriggers.Length));
    }
}
