using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Competitions.Tournament;

/// <summary>
/// The saved tournament: groups (the user in row 0 of group 0), the knock-out lists by stage, the final, the
/// stage in play and the panels owed to the user. The field order is the key order of the file, and the odd
/// spellings are the file's keys.
/// </summary>
public sealed class TestTournament
{
    /// <summary>Group match days played once the group stage is closed.</summary>
    public const int GroupStageClosed = 6;

    public List<Group> Groups = new();
    public List<KnockoutMatch> _top16KnockoutMatches = new();
    public List<KnockoutMatch> _top8QuaterFinalMatches = new();
    public List<KnockoutMatch> _semifinalMatches = new();
    public KnockoutMatch _finalMatch = new();
    public int userTeam;
    /// <summary>1 when the user is Team1 of his last-16 match, 2 when Team2; written when that match is looked up.</summary>
    public int QualifyAsTeam;
    public bool usersTeamkit;
    /// <summary>The tournament is over (or was reset).</summary>
    public bool isFinished;
    public bool eliminationPanelPending;
    public bool championPanelPending;
    /// <summary>Group match days played, 0 to 3; 6 once the group stage is closed.</summary>
    public int matachesPlayedforEachgroup;
    public bool hasGroups;
    public bool hasTop16;
    public AILevel aiLevel = AILevel.Professional;
    public MatchLength matchLength = MatchLength._5Min;
    public TournamentStage _currentStage = TournamentStage.Groups;

    /// <summary>The matches of a knock-out stage (the final alone for the final); the last 16 for any other stage.</summary>
    public List<KnockoutMatch> StageMatches(TournamentStage stage) => stage switch
    {
        TournamentStage.Quarterfinals => _top8QuaterFinalMatches,
        TournamentStage.Semifinals => _semifinalMatches,
        // The final is one match of its own field; a one-match list lets the stages be walked alike.
        TournamentStage.Finals => [_finalMatch],
        _ => _top16KnockoutMatches,
    };

    /// <summary>Every knock-out match saved, the final last.</summary>
    public IEnumerable<KnockoutMatch> AllKnockoutMatches() =>
        _top16KnockoutMatches.Concat(_top8QuaterFinalMatches).Concat(_semifinalMatches).Append(_finalMatch);
}
