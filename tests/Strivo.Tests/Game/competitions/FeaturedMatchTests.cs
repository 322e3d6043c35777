/*
 * Checks the featured daily match from the packaged list to the menu card. One test compares the
 * list in the content folder with what the generator produces now. The others put a fetcher in a
 * fresh scene and see which match it picks for the world's clock, which starts on 9 March 2027 at
 * 22:30 UTC. The played mark has to outlive a restart, so the card test rebuilds its objects after
 * one.
 */
using System.Text.RegularExpressions;
using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Scenes;
using Strivo.Engine.Storage;
using Strivo.Game.Competitions.Featured;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Setup;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Competitions;

[Collection(WorldCollection.Name)]
public sealed partial class FeaturedMatchTests : IDisposable
{
    readonly CompetitionWorld _w = new(now: new DateTimeOffset(2027, 3, 9, 22, 30, 0, TimeSpan.Zero));

    public void Dispose() => _w.Dispose();

    static string SourceContent()
    {
        // Climbs from the test binaries to the folder holding the solution, so the list compared
        // or rewritten is the one in the source tree. The asset store's own search is used if no
        // parent has it.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Strivo.sln"))) return Path.Combine(dir.FullName, "content");
        return AssetStore.FindContentRoot();
    }

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2}$")]
    private static partial Regex PaddedDate();

    [Fact]
    public void The_packaged_list_is_the_generators_output_one_valid_match_a_day_for_ten_years()
    {
        var generated = LiveMatchListGenerator.Generate(TeamCategoryTable.Current!);
        string path = Path.Combine(SourceContent(), Zelt_LiveMatchFetcher.ResourcePath);
        // Setting STRIVO_REGENERATE to 1 rewrites the list before the comparison, which is how to
        // update it after changing the generator or the team table.
        if (Environment.GetEnvironmentVariable("STRIVO_REGENERATE") == "1") File.WriteAllText(path, LiveMatchListGenerator.ToContent(generated));
        Assert.Equal(LiveMatchListGenerator.ToContent(generated), File.ReadAllText(path));

        var list = Json.Deserialize<Zelt_LiveMatchFetcher.ListOfLiveMatches>(File.ReadAllText(path))!._liveMatches;
        // Ten years from 2026-01-01 run to 2035-12-31 and hold the leap days of 2028 and 2032:
        // 3650 + 2 = 3652.
        Assert.True(list.Count >= 3652);
        Assert.Equal(list.Count, list.Select(m => m.mID).Distinct().Count());
        Assert.Equal("2026-01-01", list[0].dt);
        Assert.All(list, m => Assert.Matches(PaddedDate(), m.dt));
        Assert.Equal(list.Count, list.Select(m => m.dt).Distinct().Count());
        int teams = _w.League.allteams.Length;
        Assert.All(list, m => Assert.True(m.t1 != m.t2 && m.t1 >= 0 && m.t1 < teams && m.t2 >= 0 && m.t2 < teams));
        var first = DateOnly.Parse(list[0].dt, System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(DateOnly.Parse(list[^1].dt, System.Globalization.CultureInfo.InvariantCulture) >= first.AddYears(10).AddDays(-1));
    }

    [Fact]
    public void The_card_shows_todays_two_teams_until_its_rewards_then_the_next_day_brings_another()
    {
        var root = new SceneObject("Menu card");
        var fetcher = root.AddComponent<Zelt_LiveMatchFetcher>();
        var button = new SceneObject("Play", root.Transform);
        var alternative = new SceneObject("Shop", root.Transform);
        var info = new SceneObject("Team selection info", root.Transform);
        // The root stays inactive while the card is added, so its three references are set before
        // it is activated.
        root.SetActive(false);
        var card = root.AddComponent<Zelt_LiveMatchUI>();
        (card.matchButton, card._shopDesc, card.matchdetailsTS) = (button, alternative, info);
        root.SetActive(true);

        var today = fetcher.todaysMatch!;
        Assert.Equal("2027-03-09", today.dt);
        Assert.True(button.ActiveSelf);
        Assert.False(alternative.ActiveSelf);
        Assert.Equal((_w.League.allteams[today.t1], _w.League.allteams[today.t2]), (card.Team1, card.Team2));
        Assert.Equal(today.t2, today.OpponentOf(today.t1));

        card.OnPlayLiveMatchBtn();
        Assert.Equal(Zelt_LiveMatchUI.Title, Zelt_GameManager.matchTitle);
        Assert.True(info.ActiveSelf);
        Assert.Contains("featured team step", _w.Menu.Calls);

        fetcher.MarkMatchAsPlayed();
        _w.Restart();
        root = new SceneObject("Menu card");
        fetcher = root.AddComponent<Zelt_LiveMatchFetcher>();
        fetcher.LoadMatchData();
        Assert.Null(fetcher.todaysMatch);

        // 22:30 plus two hours is 00:30 on 10 March, so the date changes and the next entry, one
        // id higher, is due.
        _w.Journey.Clock.Advance(TimeSpan.FromHours(2));
        fetcher.LoadMatchData();
        Assert.Equal(("2027-03-10", today.mID + 1), (fetcher.todaysMatch!.dt, fetcher.todaysMatch.mID));
    }

    [Fact]
    public void A_day_without_an_entry_has_no_featured_match()
    {
        var fetcher = new SceneObject("Fetcher").AddComponent<Zelt_LiveMatchFetcher>();
        // The first entry means today but lacks the zero padding, and the second is tomorrow's, so
        // neither matches "2027-03-09".
        fetcher.FindTodaysMatch(new Zelt_LiveMatchFetcher.ListOfLiveMatches
        {
            _liveMatches = [new() { mID = 1, t1 = 0, t2 = 1, dt = "2027-3-9" }, new() { mID = 2, t1 = 2, t2 = 3, dt = "2027-03-10" }],
        });
        Assert.Null(fetcher.todaysMatch);
    }
}
