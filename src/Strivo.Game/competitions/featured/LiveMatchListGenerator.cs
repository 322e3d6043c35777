using System.Globalization;
using System.Text;
using Strivo.Engine.Maths;
using Strivo.Game.Competitions.Shared;

namespace Strivo.Game.Competitions.Featured;

/// <summary>
/// Makes the packaged featured-match list: one match a day, a derby of one category at a time (nations, then each
/// league, then the Europe clubs), never the same pairing on consecutive days of a category. Its output is the
/// committed "liveMatches" content; a test checks the two agree, so the list can be regenerated at will.
/// </summary>
public static class LiveMatchListGenerator
{
    public static readonly DateOnly FirstDay = new(2026, 1, 1);
    public const int Years = 11;
    const int Seed = 20260101;

    public static List<LiveMatchData> Generate(TeamCategoryTable table)
    {
        List<int>[] categories =
        [
            table.internationalTeams, table.englishLeagueTeams, table.frenchLeagueTeams, table.germanLeagueTeams,
            table.italianLeagueTeams, table.spanishLeagueTeams, table.saudiLeagueTeams, table.europeLeagueTeams,
        ];
        var random = new GameRandom(Seed);
        var last = new (int, int)[categories.Length];
        var list = new List<LiveMatchData>();
        var end = FirstDay.AddYears(Years);
        int id = 1;
        for (var day = FirstDay; day < end; day = day.AddDays(1), id++)
        {
            int c = (id - 1) % categories.Length;
            var teams = categories[c];
            int a, b;
            do
            {
                a = teams[random.Range(0, teams.Count)];
                b = teams[random.Range(0, teams.Count)];
            }
            while (a == b || last[c] == (a, b) || last[c] == (b, a));
            last[c] = (a, b);
            list.Add(new LiveMatchData { mID = id, t1 = a, t2 = b, dt = day.ToString(Zelt_LiveMatchFetcher.DateFormat, CultureInfo.InvariantCulture) });
        }
        return list;
    }

    /// <summary>The list as the content file holds it: one match to a line.</summary>
    public static string ToContent(List<LiveMatchData> list)
    {
        var text = new StringBuilder("{\n  \"_liveMatches\": [\n");
        for (int i = 0; i < list.Count; i++)
        {
            var m = list[i];
            text.Append(CultureInfo.InvariantCulture, $"    {{\"mID\": {m.mID}, \"t1\": {m.t1}, \"t2\": {m.t2}, \"dt\": \"{m.dt}\"}}");
            text.Append(i + 1 < list.Count ? ",\n" : "\n");
        }
        return text.Append("  ]\n}\n").ToString();
    }
}
