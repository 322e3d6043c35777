using Strivo.Engine.Rendering;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>
/// An outfield role: its own priority list behind the common one. The body moves on last frame's decision
/// before he decides again, so a new decision steers from where he stands now.
/// </summary>
public abstract class FieldPlayer(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : PlayerBase(gameTeam, matchPlayer, kitMaterial)
{
    public sealed override void Behave(bool isInputControlled, float time, float deltaTime, int fieldEndX, int fieldEndY, MatchStatus matchStatus,
        TeamBehaviour tactics, float offsideLine, Ball ball, GoalNet goalNet, GoalNet targetGoalNet, PlayerBase[] teammates, PlayerBase[] opponents)
    {
        ProcessMovement(time, deltaTime);
        base.Behave(isInputControlled, time, deltaTime, fieldEndX, fieldEndY, matchStatus, tactics, offsideLine, ball, goalNet, targetGoalNet, teammates, opponents);
    }
}
