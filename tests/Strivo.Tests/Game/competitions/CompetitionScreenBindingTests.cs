/*
 * Plays the built league, tournament, entry and featured match screens through clicks, key presses
 * and stepped frames, then compares what they show with the managers' records. A test first puts
 * the competition into a known state through CompetitionWorld, then builds the screens on a fresh
 * canvas and steps frames before it reads them. xUnit makes a new instance of the class per test,
 * so tests share no world, and the collection attribute keeps them from running beside other tests
 * that use the same static World.
 */
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.Featured;
using Strivo.Game.Competitions.Screens;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Progression.Wallet;
using Strivo.Game.Ui.Widgets;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Competitions;

/// <summary>The built screens show the records' data and drive the competitions as a player would.</summary>
[Collection(WorldCollection.Name)]
public sealed class CompetitionScreenBindingTests : IDisposable
{
    /// <summary>
    /// The clock starts at a fixed moment, so the outcome does not hang on the day the tests are
    /// run.
    /// </summary>
    readonly CompetitionWorld _w = new(now: new DateTimeOffset(2027, 3, 9, 20, 0, 0, TimeSpan.Zero));

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Reads the text as shown from a named child of the row. A missing child or text component
    /// throws here, so a renamed part fails the test instead of comparing as empty.
    /// </summary>
    static string TextOf(UiButton row, string part) => row.Object.FindChild(part)!.GetComponent<UiText>()!.Resolved;

    [Fact]
    public void The_league_table_has_a_row_per_team_with_its_points_filled_one_a_frame_and_marks_only_the_user()
    {
        LeagueSeasonTests.NewLeague(_w, 2, 60);
        // Await takes a Task<T>, so the continuation turns the simulation into a Task<int>. The
        // 2-0 win is awaited before the 0-1 defeat below, which leaves the user on 3 + 0 = 3
        // points.
        _w.Await(_w.League.SimulateNextMatches(2, 0).ContinueWith(_ => 0));
        _w.Await(_w.League.SimulateNextMatches(0, 1).ContinueWith(_ => 0));
        var ui = LeagueScreens.Build(Canvas.CreateRoot("Menus"), new SceneObject("Screens"));
        ui.OnOpenLeagues();
        var table = ui._standingPanel!.GetComponent<LeagueUiStandingsPanel>()!;
        // After a single frame between one and three of the ten rows may show, which proves the
        // table is filled over several frames; the twelve further frames below let it finish.
        World.Step();
        Assert.InRange(table._standingTeamsUI.Count(r => r.Object.ActiveSelf), 1, 3);
        World.Step(12);

        var sorted = _w.League.GetSortedLeagueTeams();
        Assert.Equal(10, table._standingTeamsUI.Count);
        Assert.All(table._standingTeamsUI, r => Assert.True(r.Object.ActiveSelf));
        // Row i has to hold the team at place i of the sorted list, so this loop checks the order
        // of the table as well as its texts. The OwnMark child must exist for team 60 and be
        // absent for the others.
        for (int i = 0; i < sorted.Count; i++)
        {
            var row = table._standingTeamsUI[i];
            Assert.Equal(_w.League.allteams[sorted[i].TeamId].TeamName, TextOf(row, "Team"));
            Assert.Equal(sorted[i].Points.ToString(System.Globalization.CultureInfo.InvariantCulture), TextOf(row, "Points"));
            Assert.Equal(sorted[i].TeamId == 60, row.Object.FindChild("OwnMark") != null);
        }
        Assert.Equal(3, sorted.Single(r => r.TeamId == 60).Points);

        // Next opens the fixtures; Escape goes back to the table.
        UiProbe.Click("Primary");
        World.Step(2);
        Assert.True(ui._roundsPanel!.ActiveSelf);
        Assert.Contains(_w.League.allteams[60].TeamName, World.Ui.VisibleTexts.Select(t => t.Value));
        // A frame runs between key down and key up, so the screen gets to see the key held; the
        // release is fed afterwards so it does not stay down for later steps.
        World.Input.Devices.FeedKey(Key.Escape, true);
        World.Step();
        World.Input.Devices.FeedKey(Key.Escape, false);
        World.Step(2);
        Assert.True(ui._standingPanel.ActiveSelf);
        Assert.False(ui._roundsPanel.ActiveSelf);
    }

    [Fact]
    public void The_bracket_marks_the_user_on_his_own_side_of_the_one_box_that_holds_him()
    {
        TournamentTests.NewTournament(_w, 1, 3);
        var t = _w.Tournament.tournament!;
        // Group A: a rival takes first place, the user second, so he is team B of quarter-final 2.
        t.Groups[0].Teams[1].Wins = 3;
        t.Groups[0].Teams[0].Wins = 2;
        // Two group days count as played, so the defeat simulated next is the user's last group
        // match. He stays on 2 wins behind a rival with at least 3, and a team that started the
        // day without a win can reach 1 at most.
        t.matachesPlayedforEachgroup = 2;
        _w.Tournament.SimulateNextMatches(0, 1);
        var ui = TournamentScreens.Build(Canvas.CreateRoot("Menus"), new SceneObject("Screens"));
        ui.OnOpenTournament();
        World.Step(2);

        var bracket = ui._playoffsPanel!.GetComponent<TournamentUIPlayOffsPanel>()!;
        Assert.True(ui._playoffsPanel.ActiveSelf);
        // Quarter-finals, semi-finals and the final go into one list, so a mark in a later round
        // would also be counted and break the check for a single marked box.
        var boxes = bracket._QuaterFinalMatchesInfo.Concat(bracket._SemiFinalMatchesInfo).Append(bracket._GrandFinalMatchesInfo!).ToList();
        var marked = boxes.Where(b => b.Highlighter != null || b.Highlighter2 != null).ToList();
        Assert.Single(marked);
        Assert.Same(bracket._QuaterFinalMatchesInfo[1], marked[0]);
        // Highlighter belongs to side A of a box and Highlighter2 to side B. The user came second
        // in his group and stands as team B, so the first must be null and the second set.
        Assert.Null(marked[0].Highlighter);
        Assert.NotNull(marked[0].Highlighter2);
        Assert.Equal(_w.Tournament.allteams[3].TeamName, TextOf(marked[0].TeamB, "Team"));
        Assert.True(bracket.Frame.PrimaryButton!.Object.ActiveSelf);
    }

    [Fact]
    public void Unlocking_on_the_entry_screen_spends_the_wallets_coins_or_counts_watched_ads()
    {
        // Ensure has to run first, because the services' Instance and the CurrencyManager instance
        // are read below without a null check.
        ProgressionServices.Ensure();
        AdsManager.Provider = new InstantAds();
        ProgressionServices.Instance!.RewardedAd.LoadAd();
        var wallet = CurrencyManager.instance!;
        // Takes away all but 499 coins whatever the wallet began with: from 2000 it would subtract
        // 1501. That is one coin short of the price of 500.
        wallet.SubtractCoins(wallet.GetCoins() - 499);
        var screen = CompetitionEntryScreen.Create<LeagueUiCreateNewLeaguePanel>(Canvas.CreateRoot("Menus"), new SceneObject("Screens"));
        // The price in ads is set to three before the screen is switched on, to match the three
        // rounds of the loop further down. Index 4 is the tile clicked as Competition4.
        screen.Panel._btns[4].costinAds = 3;
        screen.Object.SetActive(true);
        World.Step(15);

        UiProbe.Click("Competition3");
        UiProbe.Click("UnlockWithCoins");
        World.Step(15);
        // The shop's own not-enough-coins offer shows over the entry screen.
        Assert.NotNull(UiProbe.FindVisible("NoCashPanel"));
        Assert.Contains("Not enough coins", World.Ui.VisibleTexts.Select(t => t.Value));
        // The offer names the coins it really pays.
        Assert.Contains($"Watch an ad for {ShopCatalog.Current!.notEnoughCoinsReward} coins", World.Ui.VisibleTexts.Select(t => t.Value));
        Assert.Equal(499, wallet.GetCoins());
        UiProbe.Click("Close");
        World.Step(15);
        Assert.Null(UiProbe.FindVisible("NoCashPanel"));
        // 499 + 1 meets the price exactly, so the same button now succeeds and leaves 0 coins.
        wallet.AddCoins(1);
        UiProbe.Click("UnlockWithCoins");
        Assert.Equal(0, wallet.GetCoins());
        Assert.False(screen.Tiles[3].Locked);
        Assert.NotNull(UiProbe.FindVisible("Primary"));
        // The reward pop-up shows what was unlocked, over the screen.
        World.Step(15);
        UiProbe.Click("Continue");
        World.Step(15);

        UiProbe.Click("Competition4");
        var offers = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // The label is read before the click, so the list holds 0/3, 1/3 and 2/3; the third
            // click completes the count and unlocks the tile.
            offers.Add(TextOfLabel("WatchAds"));
            UiProbe.Click("WatchAds");
        }
        Assert.Equal(["Watch ad 0/3", "Watch ad 1/3", "Watch ad 2/3"], offers);
        Assert.False(screen.Tiles[4].Locked);
        World.Step(15);
        UiProbe.Click("Continue");
        World.Step(15);

        UiProbe.Click("Primary");
        // Starting stores the index of the chosen tile, here 4, and then asks the menu for its
        // team step.
        Assert.Equal(4, World.Preferences.GetInt("ln"));
        Assert.Contains("league team step", _w.Menu.Calls);
    }

    /// <summary>
    /// On these buttons the text sits two levels down, in Label under Content, so TextOf with its
    /// one step does not fit.
    /// </summary>
    static string TextOfLabel(string button) => UiProbe.FindVisible(button)!.Object.FindChild("Content")!.FindChild("Label")!.GetComponent<UiText>()!.Resolved;

    [Fact]
    public void The_featured_card_shows_todays_two_teams_and_goes_dark_once_the_match_is_rewarded()
    {
        var host = new SceneObject("Menu");
        var fetcher = host.AddComponent<Zelt_LiveMatchFetcher>();
        var canvas = Canvas.CreateRoot("Menus");
        var card = FeaturedMatchCard.Build(canvas);
        FeaturedMatchCard.InfoBlock(canvas, card).Place(new System.Numerics.Vector2(0.5f, 0), new(0, 40), new(420, 96));
        World.Step(2);

        var today = fetcher.todaysMatch!;
        // Children without an image or a texture give null and are dropped, which leaves the crest
        // names in the order they are laid out: t1, then t2.
        var crests = card.Object.FindChild("Teams")!.Transform.Children.Select(c => c.Object.GetComponent<UiImage>()?.Texture?.Name).Where(n => n != null).ToList();
        Assert.Equal([_w.League.allteams[today.t1].TeamLogo!.TeamLogoMaterial, _w.League.allteams[today.t2].TeamLogo!.TeamLogoMaterial], crests);
        Assert.Contains("FEATURED MATCH", World.Ui.VisibleTexts.Select(t => t.Value.ToUpperInvariant()));

        UiProbe.Click("FeaturedMatch");
        World.Step(2);
        Assert.Equal((Zelt_LiveMatchUI.Title, true), (Zelt_GameManager.matchTitle, card.matchdetailsTS!.ActiveSelf));
        Assert.Contains(_w.League.allteams[today.t2].TeamName, World.Ui.VisibleTexts.Select(t => t.Value));
        Assert.Contains("featured team step", _w.Menu.Calls);

        fetcher.MarkMatchAsPlayed();
        // The card is switched off and on after the match is marked, so the test asks for the dark
        // state when the card is shown again, not at the moment of marking.
        card.Object.SetActive(false);
        card.Object.SetActive(true);
        World.Step(2);
        Assert.False(card.GetComponent<UiButton>()!.Interactable);
        // On failure the message lists the texts that were visible.
        Assert.True(World.Ui.VisibleTexts.Any(t => t.Value == "A new featured match every day"), string.Join(" | ", World.Ui.VisibleTexts.Select(t => t.Value)));
    }
}
