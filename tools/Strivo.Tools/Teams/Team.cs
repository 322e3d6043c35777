namespace Strivo.Tools.Teams;

/// <summary>One team's player names, in the shape of the player-names data.</summary>
public sealed class Team
{
    public List<string> teamplayers = [];
}
