/*
 * Runs a corner in two steps. Corner announces it and freezes play at once; SetUpCorner follows 1
 * s later, places the ball, chooses the taker and lines up both sides. The freeze ends 1 s after
 * the transition's callback, together with the return to the earlier camera.
 */
using System.Numerics;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Engine.Timing;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.MatchEngine;

// The corner kick: its own restart, with the taker behind the spot and both sides in their corner tables.
public partial class MatchManager
{
    public const string CornerCameraName = "Corner";

    public void Corner(int cornerIndex)
    {
        EventManager.Trigger(new CornerEvent(cornerIndex));
        Log.Info("[Corner] " + cornerIndex);
        MatchFlags = MatchStatus.Freeze;
        ClearCaughtOffside();
        // Up only between the award and the set-up, which takes them down before it places the
        // ball.
        SetOutColliders(true);
        WaitForMoment(1, () => SetUpCorner(cornerIndex).Forget("[MatchManager] Corner"));
    }

    async Task SetUpCorner(int cornerIndex)
    {
        var presentation = MatchPresentationHooks.Presentation;
        EventManager.Trigger(new RefereeShortWhistleEvent());
        // Read before the switch to the corner camera below; read later, it would name the corner
        // camera itself.
        string previousCamera = presentation.CurrentCameraType;
        presentation.StartTransition(() => WaitForMoment(1, () =>
        {
            MatchFlags = MatchStatus.WaitingForKickOff;
            presentation.SwitchCamera(previousCamera).Forget("[MatchManager] Camera back from the corner");
        }));
        var p = cornerSpots[cornerIndex].Position;
        SetOutColliders(false);
        ball.ResetBall(p);
        var defending = DefendingSideOf(cornerIndex);
        var attacking = defending == GameTeam1 ? GameTeam2 : GameTeam1;
        // The best long-ball outfield player. With none, the ball stays unheld and both sides
        // still line up.
        var taker = attacking.GamePlayers.Where(x => !x.IsGK).OrderByDescending(x => x.MatchPlayer.GetLongBall()).FirstOrDefault();
        if (taker != null)
        {
            // Odd corner indexes put the taker 1 unit up in z from the spot, even ones 1 unit
            // down.
            float s = cornerIndex % 2 == 1 ? 1 : -1;
            taker.ballHitAnimationEvent = BallHitAnimationEvent.None;
            taker.InstantStop();
            taker.PlayerController.SetInstantPosition(p + s * Vector3.UnitZ);
            var look = p - taker.Position;
            look.Y = 0;
            if (look != Vector3.Zero) taker.PlayerController.SetInstantRotation(MathX.LookRotation(look.Normalized()));
            taker.IsCornerHolder = true;
            ball.Hold(taker);
        }
        attacking.CornerPrePosition(taker, AttackerCornerPositioning.Current!, fieldEndX, fieldEndY, OurGoal(attacking), ball);
        defending.CornerPrePosition(null, DefenderCornerPositioning.Current!, fieldEndX, fieldEndY, OurGoal(defending), ball);
        // The line-up is a placement, not a run.
        Statistics?.ResetPositions();
        await presentation.SwitchCamera(CornerCameraName);
        SetPieceUIEvent.Raise(SetPieceType.CornerKick);
    }
}
