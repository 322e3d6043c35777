namespace Strivo.Game.Frontend.Names;

/// <summary>The names file: entry t is team id t, its entry p the name of that team's player of index p.</summary>
public sealed class TeamsNamesData
{
    public List<TeamPlayersNames> teams = new();

    public string? At(int teamId, int index) =>
        teamId >= 0 && teamId < teams.Count && teams[teamId]?.teamplayers is { } names && index >= 0 && index < names.Count ? names[index] : null;
}
