namespace Strivo.Game.Competitions.Tournament;

/// <summary>A group of four; row order is the draw order and fixes the group's schedule.</summary>
public sealed class Group
{
    public List<TestTournammentTeam> Teams = new();

    public Group Clone() => new() { Teams = Teams.Select(t => t.Clone()).ToList() };
}
