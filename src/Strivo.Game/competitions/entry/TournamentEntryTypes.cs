using Strivo.Engine;
using Strivo.Game.Competitions.Tournament;

namespace Strivo.Game.Competitions.Entry;

/// <summary>The tournament type that starting a tournament records; the shape itself comes from its description.</summary>
public static class TournamentEntryTypes
{
    /// <summary>The type recorded by the last tournament started; nothing decides on it.</summary>
    public static TournamentType tournammentType;

    static TournamentEntryTypes() => World.RegisterReset(() => tournammentType = TournamentType._32TeamsGroupsAndKnockout);

    public static TournamentType? Of(int tournamentNumber) => tournamentNumber switch
    {
        0 or 4 => TournamentType._32TeamsGroupsAndKnockout,
        1 => TournamentType._16TeamsGroupsAndKnockout,
        2 => TournamentType._16TeamsKnockout,
        3 => TournamentType._8TeamsKnockout,
        _ => null,
    };
}
