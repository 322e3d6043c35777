/*
 * Runs a slide tackle in two stages: DoTackle starts the slide and switches the tackler's physics
 * off, then a delayed call to ResolveTackle decides the duel from the state at that later moment.
 * The outcome goes to TackleWon or TackleFailed, or to neither when there is no longer a valid
 * holder in range. Every outcome passes through RestoreTackler, which gives the tackler his
 * physics back. _earlySpinTriggered links the stages, so that a spin shown at the start is not
 * played again on failure.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

// The slide tackle on a holder, resolved 0.15 s after it starts, with the user's spin dodge.
public abstract partial class PlayerBase
{
    public void Tackle(Ball ball)
    {
        if (ball.HolderPlayer != null) DoTackle(ball);
    }

    void DoTackle(Ball ball)
    {
        if (IsHoldingBall) return;
        EventManager.Trigger(new PlayerSlideTackleEvent(this));
        CurrentAct = Acts.Tackling;
        PlayerController.IsPhysicsEnabled = false;
        _earlySpinTriggered = false;
        PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.Tackling);
        var holder = ball.HolderPlayer;
        if (holder != null && !holder.IsGKUntouchable && holder.GameTeam != GameTeam && holder.IsUserSteered)
        {
            var (dot, speed, dribble) = SpinGeometry(holder);
            // This early dodge is for show and does not settle the duel. Its chance runs from 0.2
            // to about 0.45 with dribbling.
            if (dot > 0.4f && speed > 2 && holder.CanSpin() && World.Random.Value < 0.2f + 0.24999999f * dribble)
            {
                holder.PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.Spin);
                _earlySpinTriggered = true;
            }
        }
        Body.AfterGameSeconds(TACKLING_RESPONSE_TIME, () => ResolveTackle(ball));
    }

    /// <summary>
    /// The delayed calls need the concrete controller; another IPlayerController would fail this
    /// cast.
    /// </summary>
    CodeBasedController Body => (CodeBasedController)PlayerController;

    bool IsUserSteered => GameTeam != null && GameTeam.IsPlayerInputControlled(this);

    bool CanSpin() => ballHitAnimationEvent == BallHitAnimationEvent.None && !PlayerController.IsAnimationABlocker(spinBlockers);

    (float dot, float speed, float dribble) SpinGeometry(PlayerBase holder)
    {
        var toTackler = (Position - holder.Position).Normalized();
        // A holder who is almost still counts as running away from the tackler, which makes the
        // dot -1 and rules out the frontal bonus and the spin. A dot above 0.4 means the tackler
        // is within about 66 degrees of the holder's run.
        var run = holder.MoveSpeed > 0.1f ? holder.Direction.Normalized() : (holder.Position - Position).Normalized();
        float dribble = Math.Clamp(holder.MatchPlayer.GetDribbleSpeed() / 100f, 0, 1);
        return (Vector3.Dot(toTackler, run), holder.MoveSpeed, dribble);
    }

    internal void ResolveTackle(Ball ball)
    {
        // Read again because the ball may have changed hands or been released during the slide.
        var holder = ball.HolderPlayer;
        if (holder == null || holder.IsGKUntouchable || holder.GameTeam == GameTeam || Vector3.Distance(holder.Position, Position) >= TACKLING_DISTANCE)
        {
            RestoreTackler();
            return;
        }
        float h = holder.MatchPlayer.ActualBallKeeping;
        bool user = holder.IsUserSteered;
        if (user)
        {
            var (dot, speed, dribble) = SpinGeometry(holder);
            if (speed > 2) h *= 1.1f;
            if (dot > 0.4f) h *= 1.2f;
            // The user's bonuses multiply: ball keeping 80 at speed, with the tackler in front and
            // full dribbling, becomes 80 * 1.1 * 1.2 * 1.15, about 121.
            h *= 1 + 0.14999998f * dribble;
            if (dot > 0.4f && speed > 2 && World.Random.Value < 0.1f + 0.20000002f * dribble)
            {
                TackleFailed(holder, user);
                return;
            }
        }
        float a = World.Random.Range(0.5f * h, h);
        float skill = MatchPlayer.ActualTackling;
        float b = World.Random.Range(skill / EngineSettings.Current!.Tackling_Difficulty, skill);
        // A tie goes to the holder.
        if (a < b) TackleWon(ball, holder);
        else TackleFailed(holder, user);
    }

    void TackleWon(Ball ball, PlayerBase holder)
    {
        RestoreTackler();
        EventManager.Trigger(new PlayerWinTheBallEvent(this));
        EventManager.Trigger(new PlayerLossTheBallEvent(holder));
        EventManager.Trigger(new PlayerTackledEvent(holder));
        holder.PlayerController.IsPhysicsEnabled = false;
        // Dropped so that a kick already winding up does not go off after the ball is lost.
        holder.ClearPendingKick();
        holder.PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.Tackled);
        holder.Body.AfterGameSeconds(TACKLING_RECOVERY_TIME_FOR_TACKLED, () =>
        {
            holder.CurrentAct = Acts.Stunned;
            holder.PlayerController.IsPhysicsEnabled = true;
        });
        ball.Release();
    }

    void TackleFailed(PlayerBase holder, bool user)
    {
        if (user && !_earlySpinTriggered && holder.MoveSpeed > 2 && holder.CanSpin())
            holder.PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.Spin);
        CurrentAct = Acts.TacklingFailed;
        RestoreTackler();
    }

    /// <summary>
    /// Must be reached from each end of a tackle, or the tackler would stay without physics.
    /// </summary>
    void RestoreTackler() => Body.AfterGameSeconds(TACKLING_RECOVERY_TIME_FOR_TACKLER, () => PlayerController.IsPhysicsEnabled = true);
}
