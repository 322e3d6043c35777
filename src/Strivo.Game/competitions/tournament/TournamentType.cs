namespace Strivo.Game.Competitions.Tournament;

/// <summary>The kind of a tournament. Creation acts on the two generated brackets only; the rest describe.</summary>
public enum TournamentType
{
    _32TeamsGroupsAndKnockout = 0,
    _16TeamsGroupsAndKnockout = 1,
    _8TeamsGroupsAndKnockout = 2,
    _16TeamsKnockout = 3,
    _8TeamsKnockout = 4,
    _4TeamsKnockout = 5,
}
