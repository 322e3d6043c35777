using Strivo.Engine.Rendering;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>A figure on the footballer's body with no behaviours and no side; the match steps him itself.</summary>
public abstract class AbstractReferee : PlayerBase
{
    protected AbstractReferee(MatchPlayer matchPlayer, GameTeam? gameTeam, Material? kitMaterial) : base(gameTeam, matchPlayer, kitMaterial)
    {
        PlayerController.IsPhysicsEnabled = false;
        // He never touches the ball, not even as an obstacle.
        PlayerController.BodyCollider.Enabled = false;
    }

    public override IReadOnlyList<BaseBehaviour> Behaviours => throw new InvalidOperationException("A referee never enters the footballers' decision loop.");

    public override void Behave(bool isInputControlled, float time, float deltaTime, int fieldEndX, int fieldEndY, MatchStatus matchStatus,
        TeamBehaviour tactics, float offsideLine, Ball ball, GoalNet goalNet, GoalNet targetGoalNet, PlayerBase[] teammates, PlayerBase[] opponents)
    {
    }

    public abstract void RefereeBehave(int fieldEndX, int fieldEndY, MatchStatus matchStatus, float deltaTime, float homeTeamOffSideLine, float awayTeamOffSideLine, Ball ball);
}
