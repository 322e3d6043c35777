/*
 * Holds one team's names, looked up by player index.
 */
namespace Strivo.Game.Frontend.Names;

public sealed class TeamPlayersNames
{
    public List<string> teamplayers = new();
}
