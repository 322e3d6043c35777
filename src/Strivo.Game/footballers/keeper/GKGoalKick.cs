using Strivo.Engine.Maths;

namespace Strivo.Game.Footballers;

/// <summary>The goal kick: a long ball landing 15 m beyond one of the three most advanced team-mates.</summary>
public class GKGoalKick : GKPassBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsGoalKickHolder) return false;
        var receiver = FindAOpponentToPass();
        if (receiver == null) return true;
        Player.Cross(receiver.Position + 15 * (receiver.Position - Player.Position).Normalized());
        return true;
    }
}
