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
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Presentation.Panels;
using Strivo.Game.Presentation.Players;
using Strivo.Game.Presentation.Wiring;
using Strivo.Game.Ui;
using Strivo.Game.Ui.GamepadInput;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Journeys;

/// <summary>
/// Whole friendlies of the booted game, headless, by keys alone and by the mouse alone: from the menu's tile
/// through the set-up, the line-ups, the intro (skipped, or once left to run its length), kick-off, half time,
/// full time, the result page and back to the menu, twice in a row, with every footballer dressed in his kit.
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

    /// <summary>The shown control of that name that the pointer reaches (a screen under another may share its name).</summary>
    static UiRect? Clickable(string name)
    {
        foreach (var c in World.Ui.Canvases)
            foreach (var n in World.Ui.NodesOf(c))
                if (n.Name == name && UiProbe.IsVisible(n) && World.Ui.Events.Raycast(UiProbe.WindowCenter(n)) is { } hit && Under(hit.Object, n.Object)) return n;
        return null;
    }

    static bool Under(Strivo.Engine.Scenes.SceneObject o, Strivo.Engine.Scenes.SceneObject ancestor)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.Object == ancestor) return true;
        return false;
    }

    /// <summary>A player's hand on the game: the keys alone, or the mouse alone (the control itself clicked).</summary>
    sealed class Hand(FrontEndRun run, bool byMouse)
    {
        public bool ByMouse => byMouse;

        /// <summary>Presses the control as this hand does: by clicking it, or by the keys that reach it.</summary>
        public void Use(string control, params Key[] keys)
        {
            var j = run.J;
            if (!byMouse)
            {
                foreach (var k in keys) Press(j, k);
                return;
            }
            Assert.True(j.Until(() => Clickable(control) != null, 10), $"{control} never showed where the pointer reaches it.");
            j.Seconds(0.3f);
            UiProbe.ClickAt(UiProbe.WindowCenter(Clickable(control)!));
            j.Frames(4);
        }

        /// <summary>A set-up step's or the line-ups' primary button: found by the arrows, or clicked.</summary>
        public void Primary()
        {
            if (byMouse) run.Click("Primary");
            else run.PressByKeys("Primary");
        }

        /// <summary>The pass: the key, or the match's on-screen button while it shows.</summary>
        public void Pass()
        {
            if (!byMouse) run.J.Tap(Key.J, holdFrames: 3);
            else if (Clickable("PassButton") is { } button) UiProbe.ClickAt(UiProbe.WindowCenter(button));
        }

        /// <summary>Steps the formation step's match length down to three minutes: its left arrow, or its chevron.</summary>
        public void ShortestLength()
        {
            var j = run.J;
            if (!byMouse) run.FocusByKeys("Length", Key.Up);
            for (int i = 0; i < 4 && Zelt_GameManager._matchLength != MatchLength._3Min; i++)
            {
                if (!byMouse) Press(j, Key.Left);
                else
                {
                    UiProbe.ClickAt(UiProbe.WindowCenter(UiProbe.FindVisible("Length")!.Object.FindChild("Previous")!.GetComponent<UiRect>()!));
                    j.Frames(4);
                }
            }
        }
    }

    /// <summary>
    /// One friendly from the menu's Friendly tile to the menu again: the set-up steps (the three-minute length
    /// chosen on the formation step), the line-ups, the intro (skipped, or left to run its length), both halves,
    /// full time, the reward wheel, the result page and its way home.
    /// </summary>
    static void PlayFriendly(FrontEndRun run, Hand hand, bool skipIntro)
    {
        var j = run.J;
        j.Seconds(0.4f);
        if (!hand.ByMouse) Assert.Equal("Friendly", World.Ui.Events.Selected?.Name);
        hand.Use("Friendly", Key.Enter);
        hand.Primary();                                      // team selection's Play
        Assert.True(j.Until(() => Screens.IsShown(Zelt_MainMenu.current!._formationPanel), 2), "No formation step.");
        hand.ShortestLength();
        Assert.Equal(MatchLength._3Min, Zelt_GameManager._matchLength);
        foreach (var step in new[] { "formation", "stadium", "weather", "ball" })
            hand.Primary();
        Assert.True(j.Until(() => World.FindObjectOfType<UpcomingMatchPanel>() is { IsActive: true, canvasGroup.Alpha: > 0.99f }, 10), "No line-ups.");
        var request = run.Requests[^1];
        hand.Primary();                                      // the line-ups' Start
        Assert.True(j.Until(() => MatchManager.Current != null && World.FindObjectOfType<Zelt_StartAnimation>() != null, 10), "The match was not built.");
        double introFrom = World.Time.RealNow;
        if (skipIntro)
        {
            j.Seconds(3);
            // The intro names the key that skips it.
            Assert.NotNull(UiProbe.FindVisible("SkipIntroKeys"));
            Assert.Contains("Enter", UiProbe.VisibleTexts());
            hand.Use("SkipIntro", Key.Enter);
            introFrom = World.Time.RealNow;
        }
        Assert.True(j.Until(() => World.FindObjectOfType<Zelt_StartAnimation>() == null, 30), "The intro did not end.");
        // By itself the intro stands its whole length; skipped, it goes at the match's next check.
        Assert.InRange(World.Time.RealNow - introFrom, skipIntro ? 0 : 24, skipIntro ? 0.2 : 27.5);
        Assert.True(j.Until(() => MatchManager.Current is { MatchFlags: MatchStatus.WaitingForKickOff }, 60), "No kick-off after the intro.");
        var m = MatchManager.Current!;
        Assert.Equal(request.homeTeam.TeamName, m.GameTeam1.Team.Team.TeamName);
        AssertDressed();
        var half = World.FindObjectOfType<Zelt_HalfPanel>()!;
        Assert.True(Play(j, m, hand, () => half.IsShown, 300), "No half-time panel.");
        j.Seconds(1);
        hand.Use("Continue", Key.Enter);
        var full = World.FindObjectOfType<MatchStatistics>()!;
        Assert.True(Play(j, m, hand, () => full.IsActive, 300), "No full-time panel.");
        j.Seconds(1.5f);
        // The big board the whistle opened with the panel is gone from under it: no ghost behind the pages.
        Assert.False(World.FindObjectOfType<BigScorePanel>()!.IsActive, "The big board stays under the full-time panel.");
        hand.Use("Continue", Key.Enter);
        var box = full.Rewards!;
        Assert.True(j.Until(() => box.Wheel.Wheel.SkipShown, 10), "No reward wheel.");
        j.Seconds(0.5f);
        // The wheel's plain take is left of the multiply offer; then the reward box's Continue opens the way out.
        hand.Use("Skip", Key.Left, Key.Enter);
        Assert.True(j.Until(() => full.RewardsSettled, 5), "The result page's coins were not settled.");
        j.Seconds(0.5f);
        hand.Use("Continue", Key.Enter);
        var gate = full.rewardsPanel!.GetComponent<RewardGate>()!;
        Assert.True(j.Until(() => gate.WayOutShown, 5), "No way out after the reward box.");
        j.Seconds(0.5f);
        // The footer names what Enter does here (the statistics page's Continue is gone), with the focus on Play again.
        var texts = UiProbe.VisibleTexts();
        Assert.Contains(texts, t => t.Equals("Select", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(texts, t => t.Equals("Continue", StringComparison.OrdinalIgnoreCase));
        Assert.Equal("PlayAgain", World.Ui.Events.Selected?.Name);
        hand.Use(skipIntro ? "PlayAgain" : "Home", Key.Enter);
        Assert.True(j.Until(() => MatchManager.Current == null && MenuShown, 20), "No way back to the menu.");
        Assert.Equal(Strivo.Engine.Timing.GameTime.NormalScale, World.Time.Scale);
    }

    /// <summary>
    /// Plays on until the condition holds: the user's side kicks off by a pass whenever the match waits for it, and
    /// his man passes the ball on when it comes to him. A half ends only with the ball in the middle of the pitch,
    /// so a man left standing on it by his own corner at the ninetieth minute would hold the final whistle off.
    /// </summary>
    static bool Play(Journey j, MatchManager m, Hand hand, Func<bool> done, float maxSeconds)
    {
        for (int frames = 0; frames < maxSeconds * 60; frames += 30)
        {
            if (done()) return true;
            bool userHolds = m.ball.HolderPlayer is { } holder && m.GameTeam1.IsPlayerInputControlled(holder);
            if (m.MatchFlags == MatchStatus.WaitingForKickOff || (m.MatchFlags == MatchStatus.Playing && userHolds)) hand.Pass();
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_friendlies_in_a_row_from_the_menu_to_the_result_page_and_back_by_keys_alone_or_the_mouse_alone(bool byMouse)
    {
        using var run = new FrontEndRun();
        var j = run.J;
        Assert.True(j.Until(() => LastingRoot.Current != null && MenuShown, 30), "The menu never came.");
        // A first run: the language list (its Continue) and the daily calendar (Escape, or Close) come over the menu.
        j.Seconds(0.4f);
        if (byMouse) run.Click("Primary");
        else
        {
            run.FocusByKeys("Primary", Key.Down, Key.Right);
            Press(j, Key.Enter);
        }
        run.CloseCalendar(byMouse);
        EnsureMatchFront();
        Assert.IsType<MatchStatisticsReader>(LiveStatistics.Source);
        int before = BroadcastServices.Career.Get(CareerCounter.matchesPlayed);
        var hand = new Hand(run, byMouse);
        PlayFriendly(run, hand, skipIntro: true);
        // By the mouse the second intro is left to run: it ends by itself.
        PlayFriendly(run, hand, skipIntro: !byMouse);
        Assert.Equal(before + 2, BroadcastServices.Career.Get(CareerCounter.matchesPlayed));
        Assert.Equal(2, run.Requests.Count);
        j.AssertNoErrors();
    }
}
