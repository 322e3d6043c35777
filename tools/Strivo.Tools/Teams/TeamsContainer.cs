namespace Strivo.Tools.Teams;

/// <summary>The player-names data: one entry per team id.</summary>
public sealed class TeamsContainer
{
    public List<Team> teams = [];
}
