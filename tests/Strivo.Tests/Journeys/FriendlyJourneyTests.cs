using System.Text.RegularExpressions;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Scenery;
using Strivo.Game.MatchEngine;
using Strivo.Game.Progression.Wallet;

namespace Strivo.Tests.Journeys;

/// <summary>
/// A new user from the splash to a real friendly match and back, once by keys alone and once by mouse alone.
/// The match is the real one: the loader swaps the menu for the match screens, the pre-match panel starts it,
/// and leaving it brings the menu back.
/// </summary>
[Collection("World")]
public sealed class FriendlyJourneyTests
{
    [Fact]
    public void By_keys_alone_a_new_user_plays_a_friendly_and_comes_back_to_the_menu()
    {
        using var run = new FrontEndRun();
        var j = run.J;
        FirstRunToMenu(run);
        // First run: the language list, once, with the focus on it.
        Assert.True(Screens.IsShown(Zelt_MainMenu.current!.LanguagePanel));
        j.Seconds(0.4f);
        Assert.Equal("Language0", World.Ui.Events.Selected?.Name);
        j.Tap(Key.Enter);
        run.FocusByKeys("Primary", Key.Down, Key.Right);
        j.Tap(Key.Enter);
        Assert.True(j.Until(() => !Screens.IsShown(Zelt_MainMenu.current!.LanguagePanel), 2));
        run.CloseCalendar();
        Assert.Contains(UiProbe.VisibleTexts(), t => t.Equals("Guest", StringComparison.OrdinalIgnoreCase));
        j.Seconds(0.3f);
        Assert.Equal("Friendly", World.Ui.Events.Selected?.Name);
        j.Tap(Key.Enter);
        Assert.Equal("FRIENDLY MATCH", Zelt_GameManager.matchTitle);
        Assert.Equal(1, Zelt_TeamPlayerLoader.Current!.Framing);

        run.PressByKeys("Primary");                          // team selection's Play
        Assert.True(j.Until(() => Screens.IsShown(Zelt_MainMenu.current!._formationPanel), 2));
        Assert.Equal(30, Wallet.GetEnergy());
        run.PressByKeys("Primary");                          // formation Next spends 5 from the wallet
        Assert.Equal(25, Wallet.GetEnergy());
        j.Seconds(0.4f).Tap(Key.Escape);                     // the stadium step closed: back on the formation step
        Assert.True(j.Until(() => !Screens.IsShown(Zelt_MainMenu.current!._StadiumSelPanel), 2));
        run.PressByKeys("Primary");
        Assert.Equal(25, Wallet.GetEnergy());                // the same opening of the step is not charged twice
        // The stadium step: down from the cards lands on Back, and right from Back goes to Next (not up to a card).
        j.Seconds(0.4f).Tap(Key.Down);
        Assert.Equal("Back", World.Ui.Events.Selected?.Name);
        j.Tap(Key.Right);
        Assert.Equal("Primary", World.Ui.Events.Selected?.Name);
        j.Tap(Key.Enter);
        run.PressByKeys("Primary");                          // weather
        Assert.True(j.Until(() => Screens.IsShown(Zelt_MainMenu.current!._FootballSelectionPanel), 2));
        run.PressByKeys("Primary");                          // the ball step launches
        var request = PreMatchWithinThreeSeconds(run);
        Assert.Equal(Enumerable.Range(0, 11), request.homeTeam.Players.Select(p => p.id));
        Assert.Equal(Zelt_GameManager.homeTeamFormation, request.homeTeam.Formation);

        run.PressByKeys("Primary");                          // the pre-match panel's start
        PlayAndLeave(run);
    }

    [Fact]
    public void By_mouse_alone_a_new_user_plays_a_friendly_and_comes_back_to_the_menu()
    {
        using var run = new FrontEndRun();
        FirstRunToMenu(run);
        run.Click("Language1");
        Assert.True(run.J.Until(() => World.Localization.SelectedIndex == 1, 2));
        run.Click("Language0");
        run.Click("Primary");                                // continue
        Assert.True(run.J.Until(() => !Screens.IsShown(Zelt_MainMenu.current!.LanguagePanel), 2));
        run.CloseCalendar(byMouse: true);
        run.Click("Friendly");
        foreach (var step in new[] { "team selection", "formation", "stadium", "weather", "ball" })
            run.Click("Primary");
        Assert.Equal(25, Wallet.GetEnergy());
        PreMatchWithinThreeSeconds(run);
        run.Click("Primary");                                // start
        PlayAndLeave(run);
    }

    static CurrencyManager Wallet => CurrencyManager.instance!;

    static void FirstRunToMenu(FrontEndRun run)
    {
        var j = run.J;
        string? loadingLine = null;
        Assert.True(j.Until(() => (loadingLine = UiProbe.VisibleTexts().FirstOrDefault(t => t.StartsWith("Loading: ", StringComparison.Ordinal))) != null, 3));
        Assert.Matches(new Regex(@"^Loading: \d{1,3}\.\d%$"), loadingLine!);
        double start = World.Time.RealNow;
        Assert.True(j.Until(() => run.MenuShown, 4), "the menu did not show within 4 s");
        Assert.True(World.Time.RealNow - start < 4);
    }

    static MatchCreateRequest PreMatchWithinThreeSeconds(FrontEndRun run)
    {
        double launch = World.Time.RealNow;
        Assert.True(run.J.Until(() => run.PreMatchShown, 3), "the pre-match panel did not show within 3 s");
        Assert.True(World.Time.RealNow - launch < 3);
        Assert.Null(Zelt_MainMenu.current);                  // the menu made way for the match screens
        Assert.Null(World.FindObjectOfType<Zelt_TeamPlayerLoader>(includeInactive: true));
        return Assert.Single(run.Requests);
    }

    /// <summary>The match is built and kicks off; leaving it (as its full-time panel will) brings the menu back.</summary>
    static void PlayAndLeave(FrontEndRun run)
    {
        var j = run.J;
        var loader = MatchEngineLoader.Current!;
        Assert.True(j.Until(() => MatchManager.Current != null, 10), "the match was not built");
        MatchManager.Current!.skipNow = true;
        Assert.True(j.Until(() => loader.isLoaded, 10), "the match did not start");
        Assert.Null(World.FindObjectOfType<Zelt_TeamPlayerLoader>(includeInactive: true));
        Assert.Equal(22, MatchManager.AllPlayers.Length);
        Assert.NotNull(Strivo.Engine.Rendering.Camera.Main);
        j.Seconds(2);
        var leave = loader.UnloadMatch(false);
        Assert.True(j.Until(() => leave.IsCompleted && run.MenuShown, 5), "the menu did not come back");
        Assert.Equal(0, Zelt_TeamPlayerLoader.Current!.Framing);
        Assert.True(Zelt_TeamPlayerLoader.Current._playerHomeTeamm.Object.ActiveSelf);
        Assert.Single(World.FindObjectsOfType<LastingRoot>());
        Assert.Single(World.FindObjectsOfType<Zelt_MainMenu>());
        j.AssertNoErrors();
    }
}
