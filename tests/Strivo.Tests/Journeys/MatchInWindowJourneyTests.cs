using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Testing;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Panels;
using Strivo.Game.Presentation.Players;
using Strivo.Game.Presentation.Wiring;
using Strivo.Game.Ui;
using Strivo.Game.Ui.GamepadInput;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Journeys;

/// <summary>
/// Whole friendlies of the booted game, headless and by keys only: from the menu's tile through the set-up, the
/// line-ups, the intro, kick-off, half time, full time, the result page and back to the menu, twice in a row,
/// with every footballer dressed in his kit.
/// </summary>
[Collection(MatchCollection.Name)]
public sealed class MatchInWindowJourneyTests
{
    /// <summary>The menu's way into a match where the front end has not put the loader on the lasting root yet.</summary>
    sealed class MenuWay : IMatchNeighbours
    {
        public Task LoadMatchScreens() => UILoader.Current!.MatchUILoader.Load();
        public void UnloadMatchScreens() => UILoader.Current!.MatchUILoader.Unload();
        public Task LoadMenuScreens() => LastingRoot.Current!.LoadGeneralInterface();
        public void UnloadMenuScreens() => LastingRoot.Current!.UnloadGeneralInterface();
        public void ClearSnapping() => SnapManager.Clear();
    }

    static void EnsureMatchFront()
    {
        var root = LastingRoot.Current!.Object;
        if (UILoader.Current == null) InterfaceRoot.Install(root);
        if (MatchEngineLoader.Current == null) root.AddComponent<MatchEngineLoader>();
        if (MatchPresentationHooks.Neighbours.GetType().Name == "Nothing") MatchPresentationHooks.Neighbours = new MenuWay();
    }

    static bool MenuShown => Zelt_MainMenu.current != null && Screens.IsShown(Zelt_MainMenu.current._menuPanel);

    static void Press(Journey j, Key key) => j.Tap(key, holdFrames: 3).Frames(4);

    /// <summary>
    /// One friendly by keys from the menu's Friendly tile to the menu again: the set-up steps (the three-minute
    /// length chosen on the formation step), the line-ups, the intro skipped, both halves, full time, the reward
    /// wheel, the result page and its way home.
    /// </summary>
    static void PlayFriendly(FrontEndRun run)
    {
        var j = run.J;
        j.Seconds(0.4f);
        Assert.Equal("Friendly", World.Ui.Events.Selected?.Name);
        Press(j, Key.Enter);
        run.PressByKeys("Primary");                          // team selection's Play
        Assert.True(j.Until(() => Screens.IsShown(Zelt_MainMenu.current!._formationPanel), 2), "No formation step.");
        run.FocusByKeys("Length", Key.Up);
        for (int i = 0; i < 4 && Zelt_GameManager._matchLength != MatchLength._3Min; i++) Press(j, Key.Left);
        Assert.Equal(MatchLength._3Min, Zelt_GameManager._matchLength);
        foreach (var step in new[] { "formation", "stadium", "weather", "ball" })
            run.PressByKeys("Primary");
        Assert.True(j.Until(() => World.FindObjectOfType<UpcomingMatchPanel>() is { IsActive: true, canvasGroup.Alpha: > 0.99f }, 10), "No line-ups.");
        var request = run.Requests[^1];
        run.PressByKeys("Primary");                          // the line-ups' Start
        Assert.True(j.Until(() => MatchManager.Current != null, 10), "The match was not built.");
        j.Seconds(3);
        // The intro names the key that skips it.
        Assert.NotNull(UiProbe.FindVisible("SkipIntroKeys"));
        Assert.Contains("Enter", UiProbe.VisibleTexts());
        Press(j, Key.Enter);                                 // skips the intro
        Assert.True(j.Until(() => MatchManager.Current is { MatchFlags: MatchStatus.WaitingForKickOff }, 60), "No kick-off after the intro.");
        var m = MatchManager.Current!;
        Assert.Equal(request.homeTeam.TeamName, m.GameTeam1.Team.Team.TeamName);
        AssertDressed();
        var half = World.FindObjectOfType<Zelt_HalfPanel>()!;
        Assert.True(Play(j, m, () => half.IsShown, 300), "No half-time panel.");
        j.Seconds(1);
        Press(j, Key.Enter);
        var full = World.FindObjectOfType<MatchStatistics>()!;
        Assert.True(Play(j, m, () => full.IsActive, 300), "No full-time panel.");
        j.Seconds(1.5f);
        Press(j, Key.Enter);
        var box = full.Rewards!;
        Assert.True(j.Until(() => box.Wheel.Wheel.SkipShown, 10), "No reward wheel.");
        j.Seconds(0.5f);
        // The wheel's plain take is left of the multiply offer; then the reward box's Continue opens the way out.
        Press(j, Key.Left);
        Press(j, Key.Enter);
        Assert.True(j.Until(() => full.RewardsSettled, 5), "The result page's coins were not settled.");
        j.Seconds(0.5f);
        Press(j, Key.Enter);
        var gate = full.rewardsPanel!.GetComponent<RewardGate>()!;
        Assert.True(j.Until(() => gate.WayOutShown, 5), "No way out after the reward box.");
        j.Seconds(0.5f);
        // The footer names what Enter does here (the statistics page's Continue is gone), with the focus on Play again.
        var texts = UiProbe.VisibleTexts();
        Assert.Contains(texts, t => t.Equals("Select", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(texts, t => t.Equals("Continue", StringComparison.OrdinalIgnoreCase));
        Assert.Equal("PlayAgain", World.Ui.Events.Selected?.Name);
        Press(j, Key.Enter);
        Assert.True(j.Until(() => MatchManager.Current == null && MenuShown, 20), "No way back to the menu.");
        Assert.Equal(Strivo.Engine.Timing.GameTime.NormalScale, World.Time.Scale);
    }

    /// <summary>
    /// Plays on until the condition holds: the user's side kicks off by a pass whenever the match waits for it, and
    /// his man passes the ball on when it comes to him. A half ends only with the ball in the middle of the pitch,
    /// so a man left standing on it by his own corner at the ninetieth minute would hold the final whistle off.
    /// </summary>
    static bool Play(Journey j, MatchManager m, Func<bool> done, float maxSeconds)
    {
        for (int frames = 0; frames < maxSeconds * 60; frames += 30)
        {
            if (done()) return true;
            bool userHolds = m.ball.HolderPlayer is { } holder && m.GameTeam1.IsPlayerInputControlled(holder);
            if (m.MatchFlags == MatchStatus.WaitingForKickOff || (m.MatchFlags == MatchStatus.Playing && userHolds)) j.Tap(Key.J, holdFrames: 3);
            j.Frames(30);
        }
        return done();
    }

    /// <summary>Every footballer and the referee wear a figure whose body has the skin and a textured kit.</summary>
    static void AssertDressed()
    {
        var bodies = MatchManager.AllPlayers.Select(p => p.PlayerController).OfType<CodeBasedController>().ToList();
        Assert.Equal(22, bodies.Count);
        foreach (var b in bodies)
        {
            var figure = b.Object.GetComponentInChildren<FootballerFigure>(true);
            Assert.NotNull(figure);
            Assert.NotNull(figure!.Dressed);
            Assert.Same(figure.MainRenderer, b.playerGraphic.mainRenderer);
            Assert.Equal(2, figure.MainRenderer.SharedMaterials.Count);
            Assert.NotNull(figure.MainRenderer.SharedMaterials[1].MainTexture);
        }
        Assert.Contains(bodies, b => b.BasePlayer.IsGK && b.Object.GetComponentInChildren<FootballerFigure>(true)!.Dressed!.Keeper);
    }

    [Fact]
    public void Two_friendlies_in_a_row_by_keys_from_the_menu_to_the_result_page_and_back()
    {
        using var run = new FrontEndRun();
        var j = run.J;
        Assert.True(j.Until(() => LastingRoot.Current != null && MenuShown, 30), "The menu never came.");
        // A first run: the language list (its Continue) and the daily calendar (Escape) come over the menu.
        j.Seconds(0.4f);
        run.FocusByKeys("Primary", Key.Down, Key.Right);
        Press(j, Key.Enter);
        run.CloseCalendar();
        EnsureMatchFront();
        Assert.IsType<MatchStatisticsReader>(LiveStatistics.Source);
        int before = BroadcastServices.Career.Get(CareerCounter.matchesPlayed);
        PlayFriendly(run);
        PlayFriendly(run);
        Assert.Equal(before + 2, BroadcastServices.Career.Get(CareerCounter.matchesPlayed));
        Assert.Equal(2, run.Requests.Count);
        j.AssertNoErrors();
    }
}
