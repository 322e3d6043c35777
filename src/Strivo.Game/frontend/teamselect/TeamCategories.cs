using Strivo.Game.Competitions.Featured;
using Strivo.Game.Competitions.Shared;

namespace Strivo.Game.Frontend.TeamSelect;

/// <summary>
/// A carousel's team categories over the shared team lists: 0 international, 1 to 6 the national leagues,
/// 7 Europe, and 8 today's featured pair (never reached by the arrows). Anything else is the international list.
/// </summary>
public static class TeamCategories
{
    /// <summary>The last category the arrows reach; they wrap from it to 0.</summary>
    public const int LastBrowsable = 7, Featured = 8;

    public static (List<int> Teams, string Table, string Entry) Of(int leaguenumber)
    {
        var t = TeamCategoryTable.Current ?? new TeamCategoryTable();
        return leaguenumber switch
        {
            1 => (t.englishLeagueTeams, "LeaguesPanel", "EnglishLeague"),
            2 => (t.frenchLeagueTeams, "LeaguesPanel", "FrenchLeague"),
            3 => (t.germanLeagueTeams, "LeaguesPanel", "GermanLeague"),
            4 => (t.italianLeagueTeams, "LeaguesPanel", "ItalianLeague"),
            5 => (t.spanishLeagueTeams, "LeaguesPanel", "SpanishLeague"),
            6 => (t.saudiLeagueTeams, "LeaguesPanel", "SaudiLeague"),
            7 => (t.europeLeagueTeams, "SelectTeamTable", "Europe League"),
            Featured => (FeaturedPair(), "SelectTeamTable", "Featured Match"),
            _ => (t.internationalTeams, "SelectTeamTable", "INTERNATIONAL"),
        };
    }

    /// <summary>A new two-entry list: the featured match's first team, then its second.</summary>
    static List<int> FeaturedPair() => Zelt_LiveMatchFetcher.Current?.todaysMatch is { } m ? [m.t1, m.t2] : [];

    /// <summary>The label of a browsable category, for the category field's options.</summary>
    public static Strivo.Game.Ui.Widgets.Caption Label(int leaguenumber)
    {
        var (_, table, entry) = Of(leaguenumber);
        return Strivo.Game.Ui.Widgets.Caption.Key(table, entry);
    }
}
