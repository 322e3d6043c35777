namespace Strivo.Game.MatchEngine;

/// <summary>A stronger side plays up: the difference of the team ratings over 100.</summary>
public sealed class OverallCheck(AIManagerHandler handler) : IManagerBehaviour
{
    public readonly AIManagerHandler handler = handler;

    public float GetOffensiveness() => (handler.gameTeam.Team.Team.Overall - handler.opponent.Team.Team.Overall) / 100f;
}
