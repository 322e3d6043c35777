using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Foundation.Setup;

/// <summary>
/// A screen's request for one match: copies of the two teams (never the database entries), numbered for the
/// match, with the computer's difficulty, the user's side and the lighting. It starts at the hardest level, the
/// home side and night; the upcoming-match panel sets the final values before the match starts.
/// </summary>
public struct MatchCreateRequest
{
    public enum UserTeam
    {
        None = 0,
        Home = 1,
        Away = 2,
    }

    public TeamEntry homeTeam;
    public TeamEntry awayTeam;
    public AILevel aiLevel;
    public UserTeam userTeam;
    public DayTimes dayTime;

    public MatchCreateRequest(TeamEntry homeTeam, TeamEntry awayTeam)
    {
        this.homeTeam = homeTeam.Clone();
        this.awayTeam = awayTeam.Clone();
        // The user's side plays the formation chosen in the formation step; the computer keeps its own.
        this.homeTeam.Formation = Zelt_GameManager.homeTeamFormation;
        Number(this.homeTeam, 0);
        Number(this.awayTeam, TeamEntry.SquadSize);
        dayTime = DayTimes.Night;
        aiLevel = AILevel.Legendary;
        userTeam = UserTeam.Home;
    }

    /// <summary>Match ids key the statistics and the events: 0 to 10 home, 11 to 21 away, in squad order.</summary>
    static void Number(TeamEntry team, int first)
    {
        if (team.Players.Length < TeamEntry.SquadSize)
            throw new ArgumentException($"[MatchCreateRequest] {team.TeamName} has {team.Players.Length} players; a match needs {TeamEntry.SquadSize}.");
        for (int i = 0; i < TeamEntry.SquadSize; i++) team.Players[i].id = first + i;
    }
}
