using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

// The user's slide tackle and its foul rule: ball first within the grace time is clean, else a free kick.
public sealed partial class CodeBasedController
{
    bool _isSliding;
    float _slideEndTime;
    float slideDuration = 0.8f;
    float slideSpeedMultiplier = 1.6f;
    bool _slideTouchedBall;
    float _slideTouchedBallTime;
    float ballFirstGraceTime = 0.25f;
    bool _slideHitOpponentOnce;
    float slideFallStunTime = 3;
    bool _isSlideStunned;
    float _slideStunEndTime;
    // Fixed, not tuned: a full tank (strength 100) is ten seconds of sprint and a five-second rest refills it.
    // The sprint is the user's edge over a side that never sprints; a lone run at goal is met by the defence's
    // shape and the slower carry of the ball, not by a shorter sprint.
    const float staminaDrain = 10;
    const float staminaRecovery = 20;

    /// <summary>A slide was given as a foul (the fouling footballer); statistics and tools count it.</summary>
    public static event Action<PlayerBase>? SlideFoulGiven;

    static CodeBasedController() => World.RegisterReset(() => SlideFoulGiven = null);

    public bool IsSlideStunned => _isSlideStunned && GameClock.Now < _slideStunEndTime;

    public void TrySlide()
    {
        var status = MatchManager.Current?.MatchFlags ?? MatchStatus.NotPlaying;
        if (_isSliding || BasePlayer.IsHoldingBall || (status & MatchStatus.Playing) == 0) return;
        _isSliding = true;
        _slideEndTime = GameClock.Now + slideDuration;
        _slideTouchedBall = false;
        _slideTouchedBallTime = -999;
        _slideHitOpponentOnce = false;
        playerAnimator.SetTrigger(PlayerAnimatorVariable.Tackling);
        EventManager.Trigger(new PlayerSlideTackleEvent(BasePlayer));
    }

    void OnSlideContact(in Contact contact)
    {
        if (!_isSliding) return;
        if (contact.OtherTag == "Ball")
        {
            if (!_slideTouchedBall)
            {
                _slideTouchedBall = true;
                _slideTouchedBallTime = GameClock.Now;
            }
            return;
        }
        if (_slideHitOpponentOnce) return;
        var victimBody = contact.OtherObject.GetComponentInParent<CodeBasedController>();
        if (victimBody != null && victimBody != this) SlideInto(victimBody);
    }

    /// <summary>The slide reaches another footballer: an opponent in open play is felled, and fouled unless the
    /// ball came first within the grace time.</summary>
    internal void SlideInto(CodeBasedController victimBody)
    {
        var victim = victimBody.BasePlayer;
        var me = BasePlayer;
        if (victim == null || me == null || victim.GameTeam == me.GameTeam || victim.IsGK || victim.IsGKUntouchable) return;
        // The rule counts only in open play: a slide still running at a whistle or after the ball went out must
        // not overwrite that sequence with a fall, a card and a free kick.
        var manager = MatchManager.Current;
        if (manager == null || (manager.MatchFlags & MatchStatus.Playing) == 0) return;
        _slideHitOpponentOnce = true;
        bool foul = !(_slideTouchedBall && GameClock.Now - _slideTouchedBallTime <= ballFirstGraceTime);
        if (victim.IsGoalKickHolder) return;
        Fell(victimBody);
        if (foul) HandleSlideFoul(victimBody, manager);
        else Commentary.CleanTackle();
    }

    /// <summary>Fells the victim: he falls, stays down, and any kick he was winding up is gone.</summary>
    static void Fell(CodeBasedController victim)
    {
        victim.playerAnimator.SetTrigger(PlayerAnimatorVariable.Tackled);
        victim.BasePlayer.ClearPendingKick();
        victim.ApplySlideFallStun(victim.slideFallStunTime);
    }

    void HandleSlideFoul(CodeBasedController victim, MatchManager manager)
    {
        var spot = new Vector3(victim.Position.X, 0, victim.Position.Z);
        manager.MatchFlags = MatchStatus.Freeze;
        SlideFoulGiven?.Invoke(BasePlayer);
        manager.StartRoutine(manager.FoulCinematicThenContinue(spot, this, victim, () =>
            manager.Foul(FoulType.FreeKick, spot, victim.BasePlayer.GameTeam!, Positions.GK, null, victim.BasePlayer)));
    }

    public void ApplySlideFallStun(float duration)
    {
        _isSlideStunned = true;
        _slideStunEndTime = GameClock.Now + MathF.Max(duration, 0);
        InstantStop();
    }
}
