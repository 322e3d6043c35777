/*
 * Handles a footballer's contact with the ball and with rivals. Pass, Cross and Shoot only start a
 * clip and store the target and the kind of kick; BallHitEvent, raised at the clip's contact
 * moment, checks match and holder again, plays the ball and sends the receiver after it. The field
 * ballHitAnimationEvent links the two steps, and None means no kick waits. Body contacts go first
 * to the offside check and then to the shoulder duel, whose loser drops his pending kick and the
 * ball.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

// Ball contact and the two-step kick: a behaviour requests a kick, the kick clip's contact event performs it.
public abstract partial class PlayerBase
{
    /// <summary>The control roll of a touch; true when he takes the ball.</summary>
    public virtual bool OnBallTouch(float touchHeight, float impulse, Ball ball)
    {
        if (ball.HolderPlayer != this)
        {
            var settings = EngineSettings.Current!;
            float d = settings.BallControlHeightMultiplierCurve.Evaluate(touchHeight)
                      * settings.BallControlDifficultyCurveByImpactPulseCurve.Evaluate(MathF.Min(impulse, settings.BallControlMaxBallImpulse));
            // The roll falls between half the difficulty and all of it. With d at 80 it lies
            // between 40 and 80, so a control of 90 takes the ball every time, 60 about half the
            // time and 40 never.
            float r = World.Random.Range(0.5f * d, d);
            if (r < MatchPlayer.ActualBallControl) return true;
        }
        DisablePlayerForAWhile(BALL_CONTROL_FAIL_DISABLING_TIME);
        return false;
    }

    /// <summary>Switches the body's physics off for a while (game time, so a pause holds it and never stalls).</summary>
    public void DisablePlayerForAWhile(float seconds)
    {
        PlayerController.IsPhysicsEnabled = false;
        if (PlayerController is CodeBasedController body) body.AfterGameSeconds(seconds, () => PlayerController.IsPhysicsEnabled = true);
    }

    public void BeginReceiveLock(float duration) => _receiveLockUntil = GameClock.Now + duration;
    public void EndReceiveLock() => _receiveLockUntil = 0;
    public bool CanPlayStruggle() => GameClock.Now >= _nextStruggleTime;

    /// <summary>Drops a kick that waits for its contact; he decides again from the next frame.</summary>
    public void ClearPendingKick() => ballHitAnimationEvent = BallHitAnimationEvent.None;

    /// <summary>
    /// Starts the clip and keeps the one the body chose in latestHitAnim, which BallHitEvent reads
    /// later. On false the callers return before storing a kick, so nothing is left pending.
    /// </summary>
    bool PlayBallHitAnimation(Vector3 velocity, PlayerAnimatorVariable request, bool disableVolley)
    {
        if (!PlayerController.HitBall(velocity, request, out latestHitAnim, ballHoldTime, disableVolley)) return false;
        var hit = EngineOptions_BallHitAnimations.Current!;
        // Agility as a fraction of 100 divides the block time: 100 leaves it as set, 50 doubles
        // it. The floor of 1 prevents a division by zero.
        float agility = MathF.Max(MatchPlayer.ActualAgility, 1) / 100f;
        switch (latestHitAnim)
        {
            case PlayerAnimatorVariable.Header_R: DisablePlayerForAWhile(hit.BlockForHeader / agility); break;
            case PlayerAnimatorVariable.Volley_R: DisablePlayerForAWhile(hit.BlockForVolley / agility); break;
            case PlayerAnimatorVariable.GroundHeader_R: DisablePlayerForAWhile(hit.BlockForGroundHeader / agility); break;
        }
        return true;
    }

    public void Pass(Vector3 targetPoint, float speedMod)
    {
        if (!IsHoldingBall) return;
        if (!PlayBallHitAnimation(targetPoint - Position, PlayerAnimatorVariable.Pass_R, true)) return;
        targetBallHitVector = targetPoint;
        targetBallHitSpeed = speedMod;
        // Set last, once the clip has started and the target and speed are stored, because this
        // value is what makes BallHitEvent kick.
        ballHitAnimationEvent = BallHitAnimationEvent.Pass;
    }

    public void Cross(Vector3 targetPoint)
    {
        if (!IsHoldingBall) return;
        var anim = IsGK && IsGKUntouchable ? PlayerAnimatorVariable.GKDegage_R : PlayerAnimatorVariable.LongBall_R;
        if (!PlayBallHitAnimation(targetPoint - Position, anim, true)) return;
        targetBallHitVector = targetPoint;
        ballHitAnimationEvent = BallHitAnimationEvent.LongBall;
    }

    public void Shoot(Vector3 targetVelocity)
    {
        if (!IsHoldingBall) return;
        if (!PlayBallHitAnimation(targetVelocity, PlayerAnimatorVariable.Shoot_R, false)) return;
        // Here the vector is the ball's velocity, while Pass and Cross store a point on the field
        // in the same field.
        targetBallHitVector = targetVelocity;
        ballHitAnimationEvent = BallHitAnimationEvent.Shoot;
        Log.Info("[PlayerBase] Shoot! : " + targetBallHitVector);
    }

    /// <summary>Turns toward the target and, once facing it, requests a pass at normal speed.</summary>
    public bool PassToTarget(float deltaTime, Vector3 targetPosition)
    {
        bool facing = LookTo(deltaTime, targetPosition - Position);
        if (facing) Pass(targetPosition, 1);
        return facing;
    }

    /// <summary>The kick, at the kick clip's contact moment.</summary>
    public virtual void BallHitEvent()
    {
        var manager = MatchManager.Current;
        var ball = manager?.ball;
        // Checked again because the ball or the match status may have changed between the request
        // and the contact; the stale kick is then dropped.
        if (ball == null || !CanKickInStatus(manager!.MatchFlags) || ball.HolderPlayer != this)
        {
            ClearPendingKick();
            return;
        }
        if (ballHitAnimationEvent == BallHitAnimationEvent.None) return;
        var target = targetBallHitVector;
        if (ballHitAnimationEvent == BallHitAnimationEvent.Pass && IsThrowHolder) target = ClampThrowIn(target);
        // Only a shot that became a standing or ground header is scaled, which works because its
        // target is a velocity.
        if (ballHitAnimationEvent == BallHitAnimationEvent.Shoot && latestHitAnim is PlayerAnimatorVariable.Header_R or PlayerAnimatorVariable.GroundHeader_R)
            target *= EngineOptions_BallHitAnimations.Current!.Header_VelMulti;
        var receiver = PassingTarget;
        PerformKick(ball, target);
        if (receiver != null) SendReceiver(receiver);
        PassingTarget = null;
        // The restart flags are cleared after PerformKick, which still reads IsThrowHolder to tell
        // a throw from a kick.
        IsThrowHolder = IsGoalKickHolder = IsCornerHolder = IsGKUntouchable = false;
        ClearPendingKick();
    }

    void PerformKick(Ball ball, Vector3 target)
    {
        switch (ballHitAnimationEvent)
        {
            case BallHitAnimationEvent.Pass:
                // A throw-in never rolls for a run. The roll uses the ball progress from before
                // the pass, and the run itself starts only after the ball has been played.
                bool run = !IsThrowHolder && GameTeam != null && GameTeam.Team.TeamTactics.RollPassAndRunChance(GameTeam.BallProgress);
                ball.Pass(target, this, targetBallHitSpeed, IsThrowHolder);
                if (run) ActivateBehaviour(nameof(PassAndRunBehaviour));
                break;
            case BallHitAnimationEvent.LongBall:
                ball.Cross(target, this, IsThrowHolder);
                break;
            case BallHitAnimationEvent.Shoot:
                ball.Shoot(target, this);
                break;
        }
    }

    /// <summary>A throw-in goes at most 15 m: a farther target moves onto that circle, same direction.</summary>
    internal Vector3 ClampThrowIn(Vector3 target)
    {
        var offset = target - Position;
        float distance = offset.Length();
        // A target 20 m away, with the 15 m limit, moves to three quarters of the way. A zero
        // distance does not reach the division.
        return distance > MAX_THROWIN_DISTANCE ? Position + offset / distance * MAX_THROWIN_DISTANCE : target;
    }

    /// <summary>Receive lock: 0.8 s + 0.03 s per metre, between 2 and 3 s.</summary>
    internal static float ReceiveLockSeconds(float distance) => Math.Clamp(0.8f + 0.03f * distance, 2, 3);

    void SendReceiver(PlayerBase receiver)
    {
        // Measured between the two players, not to the pass point: 20 m gives 1.4 s, raised to 2,
        // and 60 m gives 2.6 s.
        receiver._receiveLockUntil = GameClock.Now + ReceiveLockSeconds(Vector3.Distance(Position, receiver.Position));
        receiver.GameTeam?.KeepPlayerBehavioursForAShortTime();
        receiver.ActivateBehaviour(nameof(BallChasingWithoutCondition));
    }

    /// <summary>The shoulder duel: only the holder's body reacts to a challenger running into it.</summary>
    void OnBodyContact(Engine.Physics.Contact contact)
    {
        // Comes first because the offside offence concerns a loose ball, when the holder test
        // below would already have returned.
        if (CallOffsideOnContact(contact)) return;
        if (!PlayerController.IsPhysicsEnabled || !IsHoldingBall) return;
        if (contact.OtherLayer != Engine.Physics.Layers.NameToLayer("Player")) return;
        if ((CurrentMatchStatus & MatchStatus.Playing) == 0) return;
        var challenger = contact.OtherObject.GetComponentInParent<CodeBasedController>()?.BasePlayer;
        if (challenger == null || challenger.IsGK || IsGK || challenger.GameTeam == GameTeam) return;
        ResolveDuel(challenger);
    }

    internal void ResolveDuel(PlayerBase challenger)
    {
        // The challenger's edge in strength, after the holder adds a tenth of his ball keeping,
        // raises the floor of the roll; above 30 the holder loses. With no edge the roll spans 0
        // to 50 and he loses about 40 percent of duels, with an edge of 20 about two thirds, and
        // with more than 30 all of them.
        float x = challenger.MatchPlayer.ActualStrength - (MatchPlayer.ActualBallKeeping * 0.1f + MatchPlayer.ActualStrength);
        float r = World.Random.Range(Math.Clamp(x, 0, 50), 50);
        if (r > 30)
        {
            EventManager.Trigger(new PlayerWinTheBallEvent(challenger));
            EventManager.Trigger(new PlayerLossTheBallEvent(this));
            Struggle();
        }
        else challenger.Struggle();
    }

    public void Struggle()
    {
        // Repeated contacts inside the retry delay do nothing, so a body that stays in touch does
        // not trigger a new stumble on each contact.
        if (GameClock.Now < _nextStruggleTime) return;
        _nextStruggleTime = GameClock.Now + STRUGGLE_RETRY_DELAY;
        // Without this the interrupted clip's kick would stay stored after he has lost his
        // balance.
        ClearPendingKick();
        if (IsHoldingBall) MatchManager.Current?.ball.Release();
        PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.Struggle);
        DisablePlayerForAWhile(STRUGGLE_TIME);
        EventManager.Trigger(new PlayerDisbalancedEvent(this));
    }
}
