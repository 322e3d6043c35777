using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Competitions.League;

/// <summary>
/// The saved league: the table in draw order (row 0 the user; the order fixes the schedule and never changes),
/// the next match day, the four-team play-off and the panels still owed to the user. The field order is the key
/// order of the file, and the odd spellings are the file's keys.
/// </summary>
public sealed class TestLeague
{
    public List<TestLeagueTeam> _Teams = new();
    public string LeagueName = "League";
    public int userTeam;
    public bool usersTeamkit;
    /// <summary>Every match day has been played.</summary>
    public bool isFinished;
    /// <summary>The team count, set at creation; nothing reads it.</summary>
    public int matachesPlayedforEachteam;
    public AILevel aiLevel = AILevel.Professional;
    public MatchLength matchLength = MatchLength._5Min;
    /// <summary>The match day to play next, from 1; equals the team count once the match days are over.</summary>
    public int _currentRoundNum = 1;
    public bool playoffsStarted;
    public bool playoffsFinished;
    public int playoffTeam1 = -1;
    public int playoffTeam2 = -1;
    public int playoffTeam3 = -1;
    public int playoffTeam4 = -1;
    /// <summary>First against second.</summary>
    public KnockoutMatch? qualifier1;
    /// <summary>Third against fourth.</summary>
    public KnockoutMatch? eliminator;
    /// <summary>Loser of qualifier 1 against the winner of the eliminator.</summary>
    public KnockoutMatch? qualifier2;
    /// <summary>Winner of qualifier 1 against the winner of qualifier 2.</summary>
    public KnockoutMatch? final;
    public int qualifier1Winner = -1;
    public int qualifier1Loser = -1;
    public int eliminatorWinner = -1;
    public int qualifier2Winner = -1;
    public int champion = -1;
    public int runnerUp = -1;
    public bool showEliminationPanel;
    public string eliminationReason = "";
    public int eliminatedTeam = -1;
    /// <summary>The champion panel is owed to the user (only ever set when he won).</summary>
    public bool championPanelPending;

    public int TeamCount => _Teams.Count;
    public int MatchDays => _Teams.Count - 1;
    public bool PlayoffRunning => playoffsStarted && !playoffsFinished;
    /// <summary>Still to be played: the play-off is not over, and match days remain or the play-off has begun.</summary>
    public bool InProgress => !playoffsFinished && (!isFinished || playoffsStarted);

    public IEnumerable<int> PlayoffTeams() => [playoffTeam1, playoffTeam2, playoffTeam3, playoffTeam4];

    /// <summary>
    /// The copy that is written: a play-off match not made yet is saved as a match of five zeros, as the file has
    /// always held, and <see cref="FromSaved"/> turns the later two back into none.
    /// </summary>
    public TestLeague ForSaving()
    {
        var copy = (TestLeague)MemberwiseClone();
        copy.qualifier1 ??= new KnockoutMatch();
        copy.eliminator ??= new KnockoutMatch();
        copy.qualifier2 ??= new KnockoutMatch();
        copy.final ??= new KnockoutMatch();
        return copy;
    }

    /// <summary>
    /// The repair after reading: a saved qualifier 2 or final of five zeros was none. Qualifier 1 and the
    /// eliminator stay as read; nothing looks at them before the play-off makes them anew.
    /// </summary>
    public void FromSaved()
    {
        if (qualifier2 is { IsAllZero: true }) qualifier2 = null;
        if (final is { IsAllZero: true }) final = null;
    }
}
