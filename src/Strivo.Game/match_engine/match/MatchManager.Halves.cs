/*
 * Carries the match from the half-time event to the second-half line-up. OnHalfTime freezes the
 * match and starts a routine that stops the footballers, frees the ball and walks everyone off;
 * OnHalfCont swaps ends and lines the teams up again. The two meet in the Special flag: the
 * routine walks while it is set, and OnHalfCont clears it.
 */
using System.Collections;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Timing;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.MatchEngine;

// Half time: the whistle, the walk toward the dressing room, and the second half with ends changed.
public partial class MatchManager
{
    const float DressingRoomWalkSeconds = 10;
    const float DressingRoomZ = -50;
    const int InfoboardShowMs = 1000;

    void OnHalfTime(HalfTimeEvent e)
    {
        MatchFlags = MatchStatus.Freeze | MatchStatus.Special;
        DeActivateActionCam();
        Log.Info("Half TIme");
        EventManager.Trigger(new RefereeShortWhistleEvent());
        StartRoutine(HalfTimeSequence());
    }

    IEnumerator HalfTimeSequence()
    {
        GameInput.SwitchToUI();
        StopAllPlayers();
        SetPieceUIEvent.Raise(SetPieceType.HalfTime);
        Invoke(HalfTimeCom, 2);
        yield return Wait.Seconds(0.5f);
        if (ball.HolderPlayer != null) ball.Release();
        float timer = 0;
        // Ends when OnHalfCont clears Special, so the walk does not pull footballers out of the
        // new line-up, or after 10 seconds of summed frame deltas.
        while ((MatchFlags & MatchStatus.Special) != 0 && timer < DressingRoomWalkSeconds)
        {
            MovePlayersToDressingRoom();
            timer += World.Time.Delta;
            yield return null;
        }
    }

    public void StopAllPlayers()
    {
        foreach (var p in AllPlayers)
        {
            p.InstantStop();
            SetMoveFloats(p, 0);
        }
    }

    static void SetMoveFloats(PlayerBase p, float value)
    {
        var a = p.PlayerController.Animator;
        if (a == null) return;
        a.SetFloat(nameof(PlayerAnimatorVariable.Horizontal), value);
        a.SetFloat(nameof(PlayerAnimatorVariable.Vertical), value);
    }

    public void MovePlayersToDressingRoom()
    {
        // With the default 85 by 60 field this is (42.5, 0, -50), level with the halfway line and
        // 50 beyond the Z = 0 edge.
        var target = new Vector3(fieldEndX * 0.5f, 0, DressingRoomZ);
        float dt = World.Time.Delta;
        foreach (var p in AllPlayers)
        {
            p.PlayerController.IsPhysicsEnabled = true;
            if (!p.MoveTo(dt * 1.5f, target, true, MovementType.Relax)) p.ProcessMovement((float)World.Time.Now, dt);
        }
    }

    public void ResetBallOnHalf() => ball.ResetBall(fieldEndX * 0.5f, 0, fieldEndY * 0.5f);

    /// <summary>The second half: ends changed, the other side kicks off.</summary>
    public void OnHalfCont()
    {
        var presentation = MatchPresentationHooks.Presentation;
        presentation.FocusToBall();
        presentation.ZoomMultiplier = 0.5f;
        // With the default delays the board opens about 1.1 seconds from here, after the kick-off
        // whistle at 1.0.
        WaitForMoment(0.1f, () => WaitForMoment(1, () => ShowInfoboard().Forget("[MatchManager] Score board")));
        SetGoalColliders(false);
        // Must come before the line-up, which places each side by OurGoal, and OurGoal reads this
        // flag.
        sidesSwapped = !sidesSwapped;
        PrePositionTeamsForKickOff(true);
        Statistics?.ResetPositions();
        // Takes 24 (Freeze and Special) down to 8, so Freeze holds until KickOff overwrites the
        // flags.
        MatchFlags &= ~MatchStatus.Special;
    }

    async Task ShowInfoboard()
    {
        var token = matchLife.Token;
        EventManager.Trigger(new InfoboardEvent());
        await World.Delay(InfoboardShowMs, token);
        EventManager.Trigger<InfoboardEvent>(null!);
    }
}
