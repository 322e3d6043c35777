/*
 * Gives the league and tournament entry panels their differing data as two static records, and the
 * shape of an authored button list. CompetitionEntryButton builds its unlock key from such a
 * prefix and its id: "league" and 3 give "league3". Each map turns upper-case names into entry
 * names, and the fallback is one of that map's own values.
 */
namespace Strivo.Game.Competitions.Entry;

/// <summary>What tells the league entry panel from the tournament one: its keys, table and name map.</summary>
public sealed record CompetitionEntryKind(
    string UnlockPrefix,
    string AdsPrefix,
    string NumberKey,
    string Table,
    IReadOnlyDictionary<string, string> KeyMap,
    string FallbackEntry,
    string ButtonsContentPath)
{
    /// <summary>
    /// Keys compare ordinally, so a name must match in case and spacing: "FRENCH LEAGUE" is found,
    /// "French League" is not.
    /// </summary>
    public static readonly CompetitionEntryKind League = new("league", "leagueAds", "ln", "LeaguesPanel",
        new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["ENGLISH LEAGUE"] = "EnglishLeague",
            ["FRENCH LEAGUE"] = "FrenchLeague",
            ["GERMAN LEAGUE"] = "GermanLeague",
            ["ITALIAN LEAGUE"] = "ItalianLeague",
            ["SPANISH LEAGUE"] = "SpanishLeague",
            ["SAUDI LEAGUE"] = "SaudiLeague",
        }, "EnglishLeague", "competitions/entry_leagues.json");

    public static readonly CompetitionEntryKind Tournament = new("tournament", "tournamentAds", "tn", "TournamentTable",
        new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["WORLD TOURNAMENT"] = "WorldTournament",
            ["CHAMPIONS CUP"] = "ChampionsCup",
            ["SUPER KNOCKOUT"] = "SuperKnockout",
            ["RAPID QUATERFINALS"] = "RapidQuaterfinals",
            ["EUROP LEAGUE"] = "EuropLeague",
        }, "WorldTournament", "competitions/entry_tournaments.json");
}

/// <summary>An entry panel's authored buttons, index = competition number.</summary>
public sealed class CompetitionEntryList
{
    public sealed class Button
    {
        public string name = "";
        public string picture = "";
        public int costinCOins = 500;
        public int costinAds = 1;
        public int unlocksAtLevel = 1;
    }

    /// <summary>
    /// Position gives the number, so inserting or moving a button renumbers others.
    /// </summary>
    public List<Button> buttons = new();
}
