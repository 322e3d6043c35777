using Strivo.Engine;

namespace Strivo.Game.Frontend.TeamSelect;

/// <summary>
/// Team-id lists per category (international, six national leagues, Europe), read from
/// content/frontend/team-categories.json. Used by the team carousels and by league creation.
/// </summary>
public sealed class TeamCategoryTable
{
    public const string Path = "frontend/team-categories.json";
    static TeamCategoryTable? _current;

    static TeamCategoryTable() => World.RegisterReset(() => _current = null);

    public static TeamCategoryTable Current => _current ??= World.Assets.LoadJson<TeamCategoryTable>(Path);

    public List<int> internationalTeams = new();
    public List<int> englishLeagueTeams = new();
    public List<int> spanishLeagueTeams = new();
    public List<int> italianLeagueTeams = new();
    public List<int> frenchLeagueTeams = new();
    public List<int> germanLeagueTeams = new();
    public List<int> saudiLeagueTeams = new();
    public List<int> europeLeagueTeams = new();

    /// <summary>The list and label of a carousel category; anything unknown is the international list.</summary>
    public (List<int> Teams, string Table, string Entry) Category(int leaguenumber) => leaguenumber switch
    {
        1 => (englishLeagueTeams, "LeaguesPanel", "EnglishLeague"),
        2 => (frenchLeagueTeams, "LeaguesPanel", "FrenchLeague"),
        3 => (germanLeagueTeams, "LeaguesPanel", "GermanLeague"),
        4 => (italianLeagueTeams, "LeaguesPanel", "ItalianLeague"),
        5 => (spanishLeagueTeams, "LeaguesPanel", "SpanishLeague"),
        6 => (saudiLeagueTeams, "LeaguesPanel", "SaudiLeague"),
        7 => (europeLeagueTeams, "SelectTeamTable", "Europe League"),
        _ => (internationalTeams, "SelectTeamTable", "INTERNATIONAL"),
    };
}
