/*
 * Keeps a footballer's per-frame state and picks what he does next. Behave refreshes offside,
 * direction of play, field progress and head look; ProcessBehaviours runs the decision. The
 * decision methods share ActiveBehaviour, the one in charge, and NextBehaviour, its expiry time,
 * where -1 means no expiry. Taking the ball or a reset clears the forced flags and the active
 * behaviour, so the next decision starts from a fresh scan.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

public abstract partial class PlayerBase
{
    /// <summary>The per-frame state update. The roles and the keeper move the body first.</summary>
    public virtual void Behave(bool isInputControlled, float time, float deltaTime, int fieldEndX, int fieldEndY,
        MatchStatus matchStatus, TeamBehaviour tactics, float offsideLine, Ball ball, GoalNet goalNet,
        GoalNet targetGoalNet, PlayerBase[] teammates, PlayerBase[] opponents)
    {
        if (targetGoalNet != null) m_isInOffside = IsPositionOffside(Position, targetGoalNet, offsideLine).isOffside;
        if (!IsHoldingBall) RandomizePositioningMistake(time);
        TargetGoalNet = targetGoalNet?.Position ?? TargetGoalNet;
        toGoalXDirection = goalNet?.Direction.X ?? toGoalXDirection;
        // Runs from 0 at his own goal line to 1 at the far one, so the direction must be refreshed
        // first. With fieldEndX 100 and X 30 it is 0.3 when attacking toward higher X and 0.7 the
        // other way.
        PlayerFieldProgress = (toGoalXDirection > 0 ? Position.X : fieldEndX - Position.X) / fieldEndX;
        CurrentAct = Acts.Nothing;
        this.isInputControlled = isInputControlled;
        PlayerController.Up(deltaTime, matchStatus, ball);
        PlayerController.SetHeadLook(deltaTime, HeadLookTarget(tactics, ball), 1);
        // Cleared only after the head look has read it, so a chaser target has to be set again for
        // each frame.
        chaserTarget = null;
    }

    Vector3 HeadLookTarget(TeamBehaviour tactics, Ball ball)
    {
        var target = IsHoldingBall ? Position + PlayerController.Forward * 10 + new Vector3(0, 2, 0) : ball.Transform.Position;
        if (tactics == TeamBehaviour.Attacking)
        {
            if (chaserTarget != null) target = chaserTarget.Position;
        }
        else if (MarkingTarget != null) target = MarkingTarget.Position;
        return target;
    }

    /// <summary>The decision loop: skip chance, forced behaviours, the 0.2 s hold, then the priority scan.</summary>
    public void ProcessBehaviours(float time)
    {
        // A holder plays the ball only in open play or at a restart; in any other status he waits.
        if (IsHoldingBall && !CanKickInStatus(CurrentMatchStatus)) return;
        var hit = EngineOptions_BallHitAnimations.Current;
        if (hit != null && PlayerController.IsAnimationABlocker(hit.BlockBehavioursWhenThisClipsAreaPlaying)) return;
        if (SkipsThisFrame()) return;

        var behaviours = DecisionList;
        if (RunForcedBehaviours(behaviours)) return;

        // Once the hold has expired the scan below runs in this same frame. Before that the active
        // behaviour runs alone, and if it gives up, a new one is chosen no earlier than the next
        // call.
        if (NextBehaviour >= 0 && NextBehaviour < time) ActiveBehaviour = null;
        else if (ActiveBehaviour != null)
        {
            if (!ActiveBehaviour.Behave(true)) ActiveBehaviour = null;
            return;
        }
        ChooseBehaviour(behaviours, time);
    }

    bool SkipsThisFrame()
    {
        var level = GameTeam?.Team.AILevel ?? Foundation.Setup.AILevel.Legendary;
        float p = difficultySkipRate.TryGetValue(level, out var rate) ? rate : 0;
        // A keeper skips less often: 20 points come off the rate and the rest is held between 0
        // and 5, so 22 becomes 2 and 40 becomes 5.
        if (IsGK) p = p - 20 < 0 ? 0 : MathF.Min(p - 20, 5);
        return p > World.Random.Range(0, 100);
    }

    bool RunForcedBehaviours(BaseBehaviour[] behaviours)
    {
        bool any = false;
        for (int i = 0; i < behaviours.Length; i++)
        {
            if (!behaviours[i].ForceBehaviour) continue;
            any = true;
            // Each forced behaviour runs and its result is ignored; a single one is enough to keep
            // the normal scan from running.
            behaviours[i].Behave(behaviours[i] == ActiveBehaviour);
        }
        return any;
    }

    void ChooseBehaviour(BaseBehaviour[] behaviours, float time)
    {
        // Array order is the priority: the first behaviour whose Behave returns true takes charge,
        // and later ones are not asked.
        for (int i = 0; i < behaviours.Length; i++)
        {
            var b = behaviours[i];
            bool alreadyActive = b == ActiveBehaviour;
            if (b.Behave(alreadyActive))
            {
                ActiveBehaviour = b;
                NextBehaviour = time + BEHAVIOUR_CHANGE_OFFSET_AS_SECONDS;
                return;
            }
            if (alreadyActive) ActiveBehaviour = null;
        }
    }

    /// <summary>Puts the behaviour of that class name in charge, with no expiry, until it gives up.</summary>
    public void ActivateBehaviour(string behaviourName)
    {
        var behaviours = Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].GetType().Name != behaviourName) continue;
            ActiveBehaviour = behaviours[i];
            // A negative value fails the expiry test in ProcessBehaviours, so only the behaviour's
            // own refusal, a forced one or a reset interrupts it. An unknown name changes nothing.
            NextBehaviour = -1;
            return;
        }
    }

    public void ResetBehaviours()
    {
        var behaviours = Behaviours;
        for (int i = 0; i < behaviours.Count; i++) behaviours[i].ForceBehaviour = false;
        ActiveBehaviour = null;
        NextBehaviour = 0;
    }

    public virtual void OnBallHold()
    {
        IsHoldingBall = true;
        ballHoldTime = GameClock.Now;
        NextBehaviour = 0;
        var behaviours = Behaviours;
        for (int i = 0; i < behaviours.Count; i++) behaviours[i].ForceBehaviour = false;
        ActiveBehaviour = null;
    }

    public virtual void OnBallRelease() => IsHoldingBall = false;

    internal static MatchStatus CurrentMatchStatus => MatchManager.Current?.MatchFlags ?? MatchStatus.NotPlaying;

    /// <summary>Kicks happen only in open play or when a restart is being taken.</summary>
    internal static bool CanKickInStatus(MatchStatus status) => status is MatchStatus.Playing or MatchStatus.WaitingForKickOff;
}
