/*
 * Sends a supporting player to a point between his shape position and the offside line.
 * ChooseTarget computes that point at the start and stores it in tacticalPosition; later calls
 * reuse it, shifted only by AvoidMarkers, while Behave rechecks that he is still free to go.
 */
using System.Numerics;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>A defender or midfielder pushes up toward the attack while his side has the ball in the opponents' half.</summary>
public class JoinTheAttackBehaviour : AbstractTeammatesShouldBeware
{
    public enum ForwardCurve
    {
        GoalFocused = 0,
        KeepX = 1,
    }

    Vector3 tacticalPosition;
    readonly float joinPower;
    readonly float ballToOffsideLinePercentage;
    readonly ForwardCurve curve;

    public JoinTheAttackBehaviour(ForwardCurve curve, float ballToOffsideLinePercentage, float joinPower)
    {
        this.curve = curve;
        this.ballToOffsideLinePercentage = ballToOffsideLinePercentage;
        this.joinPower = joinPower;
    }

    /// <summary>
    /// He must not be the one chasing the ball. Up to progress 0.35 that is enough; beyond it he
    /// must also have no opponent to beware of.
    /// </summary>
    public bool CanIJoinAttack() =>
        AmITheChaser().Item1 == BallChasingResult.None && (Player.PlayerFieldProgress <= 0.35f || !ShouldIBeware(false).Item1);

    public override bool Behave(bool isAlreadyActive)
    {
        float bp = BallProgress;
        if (!ShouldIAttackWhenNotHoldingTheBall() || Player.CaughtInOffside || bp < 0.5f) return false;
        if (!isAlreadyActive && !ChooseTarget(bp)) return false;
        if (!CanIJoinAttack() || IsTheBallGoingOutside()) return false;
        if (Player.Position.X < 1 || Player.Position.X > fieldEndX - 1) return false;
        var speed = bp < 0.35f ? MovementType.Relax : bp < 0.55f ? MovementType.Normal : MovementType.BestHeCanDo;
        Player.AvoidMarkers(teammates, ref tacticalPosition, 5);
        Player.CurrentAct = Acts.JoinTheAttack;
        // Ends the behaviour once MoveTo returns true, so a new target can be chosen.
        return !Player.MoveTo(deltaTime, tacticalPosition, true, speed);
    }

    bool ChooseTarget(float bp)
    {
        // Tests a point one step ahead of him, so a player about to cross the line does not start.
        if (PlayerBase.IsPositionOffside(Player.Position + Player.GoalDirection, targetGoalNet, offsideLine).isOffside) return false;
        var p = Player.GetFieldPosition(TeammateHasTheBall, teamBehaviour, fieldEndX, fieldEndY, BallPosition, null, offsideLine, goalNet, targetGoalNet);
        float dx = goalNet.Direction.X;
        float bx = BallPosition.X;
        // Both ends are pulled back by dx. Attacking toward higher X with dx 1, ball at 60,
        // offside line at 80, progress 0.6 and percentage 1, the line is 59 + 20 * 0.6 = 71.
        float line = (bx - dx) + ((offsideLine - dx) - (bx - dx)) * Math.Clamp(bp * ballToOffsideLinePercentage, 0, 1);
        var tactics = Player.GameTeam!.Team.TeamTactics;
        // Moves the shape's x part of the way to that line: from 50 toward 71 with weight 0.5
        // gives 60.5.
        float x = p.X + (line - p.X) * Math.Clamp(joinPower * tactics.JoinAttackPowerByFieldProgressCurve.Evaluate(bp), 0, 1);
        var curves = EngineSettings.Current!.JoinTheAttackCurves;
        // The enum's number is the index into the settings' curves; with no such curve, f is 0 and
        // the point is not drawn toward the goal.
        float f = (int)curve < curves.Length ? Math.Clamp(curves[(int)curve].Evaluate(bp), 0, 1) : 0;
        var pos = new Vector3(x, p.Y, p.Z);
        tacticalPosition = pos + (targetGoalNet.Position - pos) * f;
        return true;
    }
}
