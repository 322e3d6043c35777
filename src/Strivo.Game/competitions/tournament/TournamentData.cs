using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Competitions.Tournament;

/// <summary>
/// One kind of tournament, authored in content; its index is the tournament number ("tn"). Groups are of four
/// and lead to a last 16 (<see cref="hasTop16"/>) or to quarter-finals; a kind without groups is a generated
/// bracket of type <see cref="TournamentType._16TeamsKnockout"/> or <see cref="TournamentType._8TeamsKnockout"/>.
/// </summary>
public sealed class TournamentData
{
    public string tournamentName = "Tournament";
    public TournamentType tournamentType;
    /// <summary>Describes the kind; nothing reads it.</summary>
    public int numberOfTeams;
    public int numberOfGroups;
    public int teamsPerGroup;
    /// <summary>Describes the kind; nothing reads it.</summary>
    public int matchesPerTeamInGroups;
    /// <summary>Describes the kind; nothing reads it.</summary>
    public int knockoutStages;
    public bool hasGroups = true;
    /// <summary>The groups lead to a last 16; else to quarter-finals.</summary>
    public bool hasTop16 = true;
    /// <summary>Describes the kind; nothing reads it.</summary>
    public bool hasquaterfinals = true;
    /// <summary>The stage a new tournament of this kind starts in.</summary>
    public TournamentStage currentStage;
}

/// <summary>The authored tournaments, in tournament-number order.</summary>
public sealed class TournamentDataList
{
    public const string ContentPath = "competitions/tournaments.json";

    public List<TournamentData> tournaments = new();
}
