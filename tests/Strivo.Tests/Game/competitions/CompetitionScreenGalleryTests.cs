/*
 * Opens the league, tournament, entry and menu card screens in a chain of game states and passes
 * each one to ScreenGallery under its own name. The theories run once per row of WindowShapes.All,
 * which gives the width, height and locale. Within a test the order matters: the window is set
 * first, then the competition is created and played on, and a screen is opened just before Take.
 * Take lets frames run, has the gallery check the picture and then measures titles against their
 * kickers.
 */
using System.Drawing;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.Featured;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Screens;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression;
using Strivo.Game.Progression.Wallet;
using Strivo.Game.Ui.Widgets;
using Strivo.Tests.Game.Foundation;
using Strivo.Tests.Support;

namespace Strivo.Tests.Game.Competitions;

/// <summary>Every competition screen at three window shapes in English and Arabic, written out and checked.</summary>
[Collection(WorldCollection.Name)]
public sealed class CompetitionScreenGalleryTests : IDisposable
{
    /// <summary>
    /// A fixed starting clock keeps the pictures from changing with the day of the run.
    /// </summary>
    readonly CompetitionWorld _w = new(now: new DateTimeOffset(2027, 3, 9, 20, 0, 0, TimeSpan.Zero));

    public void Dispose() => _w.Dispose();

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void League_screens_read_at_every_window_shape(int w, int h, string locale)
    {
        // Shape and locale are set before the canvas and screens are built, so that they are built
        // for this window and language.
        ScreenGallery.Window(w, h, locale);
        LeagueSeasonTests.NewLeague(_w, 0, 36);
        // Day 2 gives a 0-1 defeat and days 0, 1 and 3 give 2-1 wins, so the table is pictured
        // with mixed results. Each day is awaited before the next is simulated.
        for (int day = 0; day < 4; day++) _w.Await(_w.League.SimulateNextMatches(day % 3 == 2 ? 0 : 2, 1).ContinueWith(_ => 0));
        var host = new SceneObject("Competition screens");
        var canvas = Canvas.CreateRoot("Menus");
        var ui = LeagueScreens.Build(canvas, host);

        ui.OnOpenLeagues();
        Take("league-table");
        ui.OnOpenRoundsPanel();
        Take("league-fixtures");

        // Five more wins bring the season to nine days, the length of the league stage for ten
        // teams, so the play-offs view has pairings to show.
        for (int day = 4; day < 9; day++) _w.Await(_w.League.SimulateNextMatches(3, 0).ContinueWith(_ => 0));
        ui.OnShowPlayOffsPanel();
        Take("league-playoffs");
        // Both result panels are asked for directly, whatever the season's outcome. The
        // elimination panel is hidden before the champion panel is shown, or the two would be up
        // together.
        ui.ShowEliminationPanel();
        Take("league-elimination");
        ui._eliminationPanel!.Hide();
        ui.ShowChampionPanel();
        Take("league-champion");
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void Tournament_screens_read_at_every_window_shape(int w, int h, string locale)
    {
        ScreenGallery.Window(w, h, locale);
        TournamentTests.NewTournament(_w, 0, 3);
        var t = _w.Tournament;
        // One played group match gives the group and table views a result to show. The two results
        // applied further down complete the three group matches and open the last 16.
        t.ApplyMatchResult(TournamentStage.Groups, 2, 1);
        var ui = TournamentScreens.Build(Canvas.CreateRoot("Menus"), new SceneObject("Competition screens"));

        ui.OnShowGroupsPanel();
        Take("tournament-groups");
        ui.OnShowStandingsPanel();
        Take("tournament-table");
        t.ApplyMatchResult(TournamentStage.Groups, 1, 1);
        t.ApplyMatchResult(TournamentStage.Groups, 3, 0);
        ui.OnOpenTournament();
        Take("tournament-last16");
        // From here on the same OnOpenTournament call leads to a different view because the stage
        // has moved: the win opens the bracket, and the quarter-final defeat after it brings up
        // the elimination panel.
        t.ApplyMatchResult(TournamentStage.Top16, 2, 0);
        ui.OnOpenTournament();
        Take("tournament-bracket");
        t.ApplyMatchResult(TournamentStage.Quarterfinals, 0, 1);
        ui.OnOpenTournament();
        Take("tournament-elimination");
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void Entry_screens_and_menu_cards_read_at_every_window_shape(int w, int h, string locale)
    {
        ScreenGallery.Window(w, h, locale);
        ProgressionServices.Ensure();
        var host = new SceneObject("Competition screens");
        var canvas = Canvas.CreateRoot("Menus");
        var leagues = CompetitionEntryScreen.Create<LeagueUiCreateNewLeaguePanel>(canvas, host);
        leagues.Object.SetActive(true);
        World.Step(2);
        leagues.Panel.OnSelectBtn(leagues.Panel._btns[2]);
        Take("entry-leagues-locked");
        // Emptying the wallet makes sure the unlock cannot be paid for, which is what brings up
        // the offer.
        CurrencyManager.instance!.SubtractCoins(CurrencyManager.instance.GetCoins());
        leagues.Panel.OnUnlockWithCoins();
        Take("entry-not-enough-coins");
        // The league entry screen shares the canvas with the tournament one, so it is switched off
        // before the next picture.
        leagues.Object.SetActive(false);
        var cups = CompetitionEntryScreen.Create<TournamentUICreateNewTournamentPanel>(canvas, host);
        cups.Object.SetActive(true);
        Take("entry-tournaments-unlocked");
        cups.Object.SetActive(false);

        // The menu's cards: featured match, and the next league and tournament matches.
        host.AddComponent<Zelt_LiveMatchFetcher>();
        // The next-match cards need a league and a tournament in progress, so both are created
        // before the cards are built.
        LeagueSeasonTests.NewLeague(_w, 0, 36);
        TournamentTests.NewTournament(_w, 0, 3);
        var menu = Canvas.CreateRoot("Menu", 10);
        FeaturedMatchCard.Build(menu).GetComponent<UiRect>()!.PlaceTopLeft(554, 104, FeaturedMatchCard.Width, FeaturedMatchCard.Height);
        LeagueScreens.Card(menu, LeagueScreens.Build(canvas, host)).GetComponent<UiRect>()!.PlaceTopLeft(832, 480, NextMatchCard.Width, NextMatchCard.Height);
        TournamentScreens.Card(menu, TournamentScreens.Build(canvas, host)).GetComponent<UiRect>()!.PlaceTopLeft(832, 568, NextMatchCard.Width, NextMatchCard.Height);
        Take("menu-cards");
        foreach (var card in World.FindObjectsOfType<NextMatchCard>())
        {
            // Compares the drawn boxes of neighbours: team A with VS, and VS with team B. It does
            // not assume which team is on the left, so it suits a mirrored layout too. Boxes that
            // merely touch do not count as intersecting.
            var words = new[] { "TeamA", "Versus", "TeamB" }.Select(n => card.Object.FindChild(n)!.GetComponent<UiRect>()!.DrawnRect).ToArray();
            Assert.False(words[0].IntersectsWith(words[1]) || words[1].IntersectsWith(words[2]), $"a team's name runs into VS on {card.Name}");
        }
    }

    static void Take(string name)
    {
        // Some screens fill up over several frames, such as the league table with its rows, so
        // twenty frames run before the picture is checked.
        World.Step(20);
        ScreenGallery.Check("strivo-competitions", name);
        AssertTitlesClearOfKickers(name);
    }

    /// <summary>A screen whose kicker is filled in later still keeps its title below the kicker.</summary>
    static void AssertTitlesClearOfKickers(string screen)
    {
        // Gathers the text objects that are visible and not empty. A frame whose kicker or title
        // is missing from this set is skipped, since there is nothing for the other to run into.
        var shown = World.Ui.VisibleTexts.Where(t => t.Value.Length > 0).Select(t => t.Text).ToHashSet();
        foreach (var frame in World.FindObjectsOfType<ScreenFrame>())
            if (shown.Contains(frame.Kicker) && shown.Contains(frame.Title))
            {
                // The title's box may tuck a little under the kicker's line; its letters may not reach into it.
                RectangleF title = frame.Title.Rect.DrawnRect, kicker = frame.Kicker.Rect.DrawnRect;
                // Drawn rectangles count up from the bottom of the window: a top edge is Y + Height.
                Assert.True(kicker.Bottom - title.Bottom >= 0.75f * kicker.Height, $"{screen}: the title of {frame.Root.Name} runs into its kicker ({title} under {kicker})");
            }
    }
}
