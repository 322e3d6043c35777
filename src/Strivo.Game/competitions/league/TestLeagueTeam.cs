using Strivo.Game.Competitions.Shared;

namespace Strivo.Game.Competitions.League;

/// <summary>One row of the league table (group 0; the league never writes the history).</summary>
public sealed class TestLeagueTeam : TableRow
{
    public TestLeagueTeam() { }

    public TestLeagueTeam(int teamId) => TeamId = teamId;
}
