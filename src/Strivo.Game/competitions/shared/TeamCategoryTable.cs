using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Competitions.Shared;

/// <summary>
/// The team lists by category (team ids): the team step's carousels and the competitions' draws read the same
/// lists, so a league only ever holds teams the user could have picked for it.
/// </summary>
public sealed class TeamCategoryTable : SerializedSingletonScriptable<TeamCategoryTable>
{
    public List<int> internationalTeams = new();
    public List<int> englishLeagueTeams = new();
    public List<int> spanishLeagueTeams = new();
    public List<int> italianLeagueTeams = new();
    public List<int> frenchLeagueTeams = new();
    public List<int> germanLeagueTeams = new();
    public List<int> saudiLeagueTeams = new();
    public List<int> europeLeagueTeams = new();

    /// <summary>The list of a league number ("ln"): 0 English to 5 Saudi; any other number the English list.</summary>
    public List<int> LeagueTeams(int leagueNumber) => leagueNumber switch
    {
        1 => frenchLeagueTeams,
        2 => germanLeagueTeams,
        3 => italianLeagueTeams,
        4 => spanishLeagueTeams,
        5 => saudiLeagueTeams,
        _ => englishLeagueTeams,
    };
}
