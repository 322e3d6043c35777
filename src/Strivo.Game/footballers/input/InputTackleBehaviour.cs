/*
 * Runs the user's tackle each frame until a check refuses it. Behave drops the command when the
 * player loses user control, has the ball or his side attacks. Otherwise it heads for the
 * predicted meeting point with an opposing holder, or for the loose ball, and calls Tackle once
 * the holder is near and facing him.
 */
using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>The user's tackle: chase the holder's meeting point (or the loose ball) and slide in when he comes at you.</summary>
public class InputTackleBehaviour : BaseBehaviour, IInputBehaviour
{
    public bool IsTriggered { get; set; }
    public Vector3 InputDirection { private get; set; }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!isInputControlled)
        {
            IsTriggered = false;
            return false;
        }
        if (!IsTriggered && !isAlreadyActive) return false;
        if (Player.IsThrowHolder || Player.IsCornerHolder || Player.IsHoldingBall || teamBehaviour == TeamBehaviour.Attacking)
        {
            IsTriggered = false;
            return false;
        }
        var holder = ball.HolderPlayer;
        if (holder != null && holder.GameTeam == Player.GameTeam) return false;
        Vector3 target;
        if (holder != null)
        {
            var h = holder.PlayerController.Forward.Normalized();
            var e = (holder.Position - Player.Position).Normalized();
            target = PlayerBase.Predicter(Player, holder);
            // Both vectors are normalized, so the dot product is -1 when the holder faces the
            // player head-on; below -0.25 means more than about 104 degrees between his facing and
            // the line from player to holder.
            if (Vector3.Dot(h, e) < -0.25f && Vector3.Distance(target, Player.Position) < 1.3333334f)
            {
                Player.Tackle(ball);
                return true;
            }
        }
        else target = ball.Predicter(Player, 0);
        Player.CurrentAct = Acts.GoingToTackle;
        Player.AvoidMarkers(teammates, ref target, 3);
        Player.MoveTo(deltaTime, target, true, MovementType.BestHeCanDo);
        return true;
    }
}
