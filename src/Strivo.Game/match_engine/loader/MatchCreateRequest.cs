using Strivo.Game.Foundation.Database;
using DayTimes = Strivo.Game.Foundation.Setup.DayTimes;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// A screen's request for one match: copies of the two teams, the computer's strength, the user's side and the
/// time of day. The copies number their first eleven players 0..10 (home) and 11..21 (away): the keys of the
/// match statistics and events.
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

    /// <param name="homeFormation">The formation the user chose for the home side; null keeps the team's own.</param>
    public MatchCreateRequest(TeamEntry homeTeam, TeamEntry awayTeam, Formations? homeFormation = null)
    {
        this.homeTeam = homeTeam.Clone();
        this.awayTeam = awayTeam.Clone();
        if (homeFormation is { } f) this.homeTeam.Formation = f;
        Number(this.homeTeam, 0);
        Number(this.awayTeam, TeamEntry.SquadSize);
        dayTime = DayTimes.Night;
        aiLevel = AILevel.Legendary;
        userTeam = UserTeam.Home;
    }

    static void Number(TeamEntry team, int first)
    {
        for (int i = 0; i < team.Players.Length && i < TeamEntry.SquadSize; i++) team.Players[i].id = first + i;
    }
}
