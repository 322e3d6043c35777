/*
 * Checks the competitions' JSON content against what the game code expects and returns what is
 * wrong as a list of problems. Check goes file by file through Read, which reports a missing file
 * or unknown fields and hands back the typed data. A missing file gives null, which is then
 * treated as an empty list, so one gap does not stop the checks after it. MissingTexts compares
 * entry names with the tables of both languages through Entries, and CheckFeatured tests the
 * featured pairings against the number of teams in the database.
 */
using System.Globalization;
using System.Text.Json;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.Featured;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Database;
using Strivo.Tests.Content;

namespace Strivo.Tests.Game.Competitions;

/// <summary>
/// The competitions' content: the six leagues and five tournaments in their order and shapes, the entry buttons
/// with pictures that exist and names the panels know, the featured list (one valid pairing a day, unique ids,
/// zero-padded dates), and every competition text in every language.
/// </summary>
sealed class CompetitionContentChecker : IContentChecker
{
    static readonly string[] Leagues = ["ENGLISH LEAGUE", "FRENCH LEAGUE", "GERMAN LEAGUE", "ITALIAN LEAGUE", "SPANISH LEAGUE", "SAUDI LEAGUE"];

    public string Name => "competitions";

    public IEnumerable<ContentProblem> Check(ContentContext content)
    {
        var problems = new List<ContentProblem>();
        var leagues = Read<LeagueDataList>(content, LeagueDataList.ContentPath, problems)?.leagues;
        if (leagues != null && !leagues.Select(l => l.LeagueName).SequenceEqual(Leagues))
            problems.Add(new(LeagueDataList.ContentPath, "leagues", "not the six leagues in their order"));
        // totalRounds is read as the number of teams. Ten passes; nine fails as odd and two as too
        // few, since the play-off takes the top four.
        foreach (var l in leagues ?? [])
            if (l.totalRounds < 4 || l.totalRounds % 2 != 0) problems.Add(new(LeagueDataList.ContentPath, l.LeagueName, $"{l.totalRounds} teams: needs an even count of at least 4"));

        var cups = Read<TournamentDataList>(content, TournamentDataList.ContentPath, problems)?.tournaments;
        // The pattern does not match null, so a missing file is reported once by Read and not
        // again as a wrong count.
        if (cups is { Count: not 5 }) problems.Add(new(TournamentDataList.ContentPath, "tournaments", $"{cups.Count} tournaments, not 5"));
        // Only cups with groups are tested: 8 groups of 4 must come to exactly 32 teams.
        foreach (var t in cups ?? [])
            if (t.hasGroups && t.numberOfGroups * t.teamsPerGroup != t.numberOfTeams)
                problems.Add(new(TournamentDataList.ContentPath, t.tournamentName, "groups do not hold every team"));

        foreach (var (kind, count) in new[] { (CompetitionEntryKind.League, 6), (CompetitionEntryKind.Tournament, 5) })
        {
            var buttons = Read<CompetitionEntryList>(content, kind.ButtonsContentPath, problems)?.buttons ?? [];
            // Here a missing file does count as zero buttons, so it brings a second problem, such
            // as "0, not 6".
            if (buttons.Count != count) problems.Add(new(kind.ButtonsContentPath, "buttons", $"{buttons.Count}, not {count}"));
            for (int i = 0; i < buttons.Count; i++)
            {
                var b = buttons[i];
                // KeyMap leads from a button's name to its text entry: the keys are checked here,
                // the values against the text tables after the loop.
                if (!kind.KeyMap.ContainsKey(b.name)) problems.Add(new(kind.ButtonsContentPath, $"buttons[{i}].name", $"\"{b.name}\" is not in the panel's name map"));
                if (!content.FileExists(b.picture)) problems.Add(new(kind.ButtonsContentPath, $"buttons[{i}].picture", $"\"{b.picture}\" does not exist"));
                if (b.costinCOins <= 0 || b.costinAds <= 0) problems.Add(new(kind.ButtonsContentPath, $"buttons[{i}]", "a price of nothing"));
            }
            problems.AddRange(MissingTexts(content, kind.Table, kind.KeyMap.Values));
        }
        // The English table serves as the list of required entries, so what this call can find is
        // an entry the Arabic table lacks.
        problems.AddRange(MissingTexts(content, CompetitionTexts.Table, Entries(content, "en", CompetitionTexts.Table)));
        foreach (var picture in new[] { CompetitionPictures.TbdFlag, CompetitionPictures.LeagueTrophy, CompetitionPictures.TournamentTrophy })
            if (!content.FileExists(picture)) problems.Add(new(picture, "file", "missing"));

        // One database file counts as one team, and team ids must lie below the count: with 100
        // files, 99 passes and 100 fails.
        int teams = content.Assets.ListFolder(DatabaseService.Folder, DatabaseService.Extension).Count;
        problems.AddRange(CheckFeatured(Read<Zelt_LiveMatchFetcher.ListOfLiveMatches>(content, Zelt_LiveMatchFetcher.ResourcePath, problems)?._liveMatches ?? [], teams));
        return problems;
    }

    static IEnumerable<ContentProblem> CheckFeatured(List<LiveMatchData> list, int teams)
    {
        const string file = Zelt_LiveMatchFetcher.ResourcePath;
        var ids = new HashSet<int>();
        for (int i = 0; i < list.Count; i++)
        {
            var m = list[i];
            // Add returns false from the second sighting on, so the first holder of an id is not
            // reported.
            if (!ids.Add(m.mID)) yield return new(file, $"_liveMatches[{i}].mID", $"{m.mID} appears twice");
            if (!DateOnly.TryParseExact(m.dt, Zelt_LiveMatchFetcher.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
                yield return new(file, $"_liveMatches[{i}].dt", $"\"{m.dt}\" is not a zero-padded date: the day would never match");
            if (m.t1 == m.t2 || m.t1 < 0 || m.t2 < 0 || m.t1 >= teams || m.t2 >= teams)
                yield return new(file, $"_liveMatches[{i}]", $"teams {m.t1} and {m.t2} are not two teams of the database");
        }
    }

    /// <summary>
    /// The raw text is parsed as well because field names unknown to T can only be seen there, not
    /// in the typed object. Malformed JSON throws from Parse and ends the check instead of becoming
    /// a problem.
    /// </summary>
    static T? Read<T>(ContentContext content, string file, List<ContentProblem> problems) where T : class
    {
        if (!content.FileExists(file))
        {
            problems.Add(new(file, "file", "missing"));
            return null;
        }
        string text = content.Assets.ReadText(file);
        problems.AddRange(ContentContext.UnknownFields(file, JsonDocument.Parse(text).RootElement, typeof(T)));
        return content.Assets.LoadJson<T>(file);
    }

    /// <summary>
    /// A missing table gives no names, so MissingTexts then reports each entry it was asked for.
    /// </summary>
    static IEnumerable<string> Entries(ContentContext content, string locale, string table)
    {
        string file = $"texts/{locale}/{table}.json";
        return content.FileExists(file) ? JsonDocument.Parse(content.Assets.ReadText(file)).RootElement.EnumerateObject().Select(p => p.Name).ToList() : [];
    }

    static IEnumerable<ContentProblem> MissingTexts(ContentContext content, string table, IEnumerable<string> entries)
    {
        foreach (var locale in new[] { "en", "ar" })
        {
            var known = Entries(content, locale, table).ToHashSet(StringComparer.Ordinal);
            // Distinct keeps a text shared by several buttons from being reported twice for one
            // language.
            foreach (var entry in entries.Distinct())
                if (!known.Contains(entry)) yield return new($"texts/{locale}/{table}.json", entry, "missing translation");
        }
    }
}
