using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>The fallback of most roles: go to the place the shape gives, keeping clear of team-mates.</summary>
public class TacticalPositioningBehaviour : AbstractTacticalPositioning
{
    public override bool Behave(bool isAlreadyActive)
    {
        Player.CurrentAct = Acts.TacticalPositioning;
        targetPosition = FieldPosition(teamBehaviour, Player.MarkingTarget);
        var speed = teamBehaviour == TeamBehaviour.WaitingForOpponentGK ? MovementType.BestHeCanDo : RequiredMovementType(Player.Position, targetPosition);
        var target = targetPosition;
        Player.AvoidMarkers(teammates, ref target, 3);
        Player.MoveTo(deltaTime, target, false, Player.CaughtInOffside ? MovementType.Relax : speed);
        Player.FocusToBall(deltaTime, ball);
        return true;
    }
}
