/*
 * Plays real matches without a window and checks what a viewer would see at each stage. Each test
 * makes a MatchWorld, puts a loader, a final whistle panel and a main camera under a lasting root,
 * sets the static match length and mode, and only then starts the match, because the match is
 * built from those settings. Journey waits run the frames, while the tests shorten play by moving
 * the match clock close to the end of a half. PlayOne carries a match from intro to menu; the
 * other two tests stop at the champions' celebration and at a card's cut scene.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Panels;
using Strivo.Game.Presentation.Scenes;
using Strivo.Game.Presentation.Widgets;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Journeys;

/// <summary>Whole broadcast matches headless: intro, play, half time by its panel, full time, result page, home; twice.</summary>
[Collection(MatchCollection.Name)]
public sealed class MatchBroadcastJourneyTests
{
    /// <summary>
    /// Takes one match from its intro to the menu event, pressing the panels' own handlers in the
    /// order a viewer would meet them. It leaves no match behind, so it can be called again with
    /// the same loader.
    /// </summary>
    static void PlayOne(MatchWorld w, MatchEngineLoader loader, TeamEntry home, TeamEntry away)
    {
        var j = w.Journey;
        var request = new UpcomingMatchEvent(new MatchCreateRequest(home, away) { userTeam = MatchCreateRequest.UserTeam.None });
        // The task is kept and polled, not waited on, because the intro has to be looked at while
        // the start is still under way.
        var build = loader.StartMatchEngine(request, true, false);
        Assert.True(j.Until(() => MatchManager.Current != null && World.FindObjectOfType<Zelt_HalfPanel>() != null, 5));
        var m = MatchManager.Current!;
        j.Seconds(3);
        // The intro shows the walk-in: the match's footballers, standing by, carry no name plates yet.
        var plates = World.FindObjectOfType<NamePlates>()!;
        // The camera is turned to the pitch first, since a count of zero would prove nothing if no
        // footballer were in view.
        LookAtCentre(Camera.Main!.Object);
        j.Frames(1);
        Assert.Equal(0, plates.ShownCount);
        m.skipNow = true;
        Assert.True(j.Until(() => build.IsCompleted && m.MatchFlags == MatchStatus.WaitingForKickOff, 8), "No kick-off.");
        // The same view as in the intro, so the only thing that has changed for the plates is the
        // stage of the match.
        LookAtCentre(Camera.Main!.Object);
        Assert.True(j.Until(() => plates.ShownCount > 0, 2), "No name plates at the kick-off.");
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 10), "Nobody kicked off.");
        j.Seconds(10);
        // Jumps the clock to just before the break, so the half ends by the match's own rules
        // without being played through. The wait stays long because the match may still need play
        // to reach the whistle.
        m.minutes = 44.9f;
        var half = World.FindObjectOfType<Zelt_HalfPanel>()!;
        Assert.True(j.Until(() => half.IsShown, 120), "No half-time panel.");
        half.ContinueMatch();
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 15), "The second half did not start.");
        j.Seconds(5);
        // A one-goal home lead is set just before time, so the match reaches its result page with
        // a winner unless a late goal changes it.
        m.homeTeamScore = m.awayTeamScore + 1;
        m.minutes = 89.9f;
        var full = World.FindObjectOfType<MatchStatistics>()!;
        Assert.True(j.Until(() => full.IsActive, 150), "No full-time panel.");
        full.OnContinueBtn();
        var wheel = full.Rewards!.Wheel.Wheel;
        // The wheel offers its skip only after a moment, so the test waits for that before it
        // calls the handler. The rewards must then be settled before the way home is taken.
        Assert.True(j.Until(() => wheel.SkipShown, 5));
        wheel.Onskipped();
        j.Frames(2);
        Assert.True(full.RewardsSettled);
        int menus = 0;
        // Kept in a variable so that the very same delegate can be unsubscribed below. It is
        // subscribed before the home button is pressed, so the event cannot slip by unseen.
        Action<MainMenuEvent> count = _ => menus++;
        EventManager.Subscribe(count);
        full.OnHomeBtn();
        Assert.True(j.Until(() => menus == 1 && MatchManager.Current == null, 10), "No way home.");
        EventManager.UnSubscribe(count);
        // Time scale belongs to the world and not to the match, so a slowed or stopped clock left
        // here would carry over into the next match.
        Assert.Equal(Strivo.Engine.Timing.GameTime.NormalScale, World.Time.Scale);
    }

    /// <summary>A broadcast view of the centre spot (the intro's cameras leave the main camera where they were).</summary>
    static void LookAtCentre(SceneObject eye)
    {
        // From 18 up and 50 back, the eye looks down at about 20 degrees (18 / 50 is the tangent)
        // on the point 42.5, 0, 30.
        eye.Transform.Position = new Vector3(42.5f, 18, -20);
        eye.Transform.Rotation = MathX.LookRotation(new Vector3(42.5f, 0, 30) - eye.Transform.Position);
    }

    /// <summary>
    /// Both matches share one world, loader, camera and final whistle panel, so anything the first
    /// fails to clear away can trip the second.
    /// </summary>
    [Fact]
    public void Two_broadcast_matches_in_a_row_reach_the_result_page_and_the_menu()
    {
        using var w = new MatchWorld(seed: 7);
        MatchDressing.Install();
        var root = new SceneObject("Lasting", null, World.Scenes.Lasting);
        // The labels drawn over the footballers need a camera to place them.
        var eye = new SceneObject("Main Camera", root.Transform) { Tag = Camera.MainTag };
        eye.AddComponent<Camera>();
        LookAtCentre(eye);
        var loader = root.AddComponent<MatchEngineLoader>();
        root.AddComponent<FinalWhistlePanel>();
        Zelt_GameManager._matchLength = MatchLength._3Min;
        // Mode 0 is the one the menu's Friendly tile sets.
        Zelt_GameManager.gameMode = 0;
        var teams = DatabaseService.LoadTeams();
        PlayOne(w, loader, teams[0], teams[1]);
        PlayOne(w, loader, teams[4], teams[5]);
        // One for each match: a match that was not counted, or was counted twice, would miss the
        // 2.
        Assert.Equal(2, BroadcastServices.Career.Get(CareerCounter.matchesPlayed));
        w.Journey.AssertNoErrors();
    }

    /// <summary>A won final: the champions take the picture round the cup, and the full-time panel waits for the skip (a key, or the button for a mouse player).</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_won_final_the_champions_celebrate_until_skipped_and_then_the_full_time_panel_opens(bool byMouse)
    {
        using var w = new MatchWorld(seed: 9);
        MatchDressing.Install();
        var root = new SceneObject("Lasting", null, World.Scenes.Lasting);
        var loader = root.AddComponent<MatchEngineLoader>();
        Zelt_GameManager._matchLength = MatchLength._3Min;
        // Mode 1 is the tournament's. It is set together with the stage before the start, and the
        // match itself must then report that it is a final.
        Zelt_GameManager.gameMode = 1;
        Zelt_GameManager.currentTournamentgStage = TournamentStage.Finals;
        root.AddComponent<FinalWhistlePanel>();
        var eye = new SceneObject("Main Camera", root.Transform) { Tag = Camera.MainTag };
        eye.AddComponent<Camera>();
        var j = w.Journey;
        var teams = DatabaseService.LoadTeams();
        var build = loader.StartMatchEngine(new UpcomingMatchEvent(new MatchCreateRequest(teams[0], teams[1]) { userTeam = MatchCreateRequest.UserTeam.None }), true, false);
        Assert.True(j.Until(() => MatchManager.Current != null, 5));
        var m = MatchManager.Current!;
        m.skipNow = true;
        Assert.True(j.Until(() => build.IsCompleted && m.MatchFlags == MatchStatus.WaitingForKickOff, 8), "No kick-off.");
        // Checked early, so that a wrong set-up shows here and not much later as champions who
        // never appear.
        Assert.True(Zelt_GameManager.isFinalMatch);
        m.minutes = 44.9f;
        var half = World.FindObjectOfType<Zelt_HalfPanel>()!;
        Assert.True(j.Until(() => half.IsShown, 120), "No half-time panel.");
        half.ContinueMatch();
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 15), "The second half did not start.");
        // The celebration needs a winner, so home is put one goal ahead before the clock is moved
        // to the last moments.
        m.homeTeamScore = m.awayTeamScore + 1;
        m.minutes = 89.9f;
        var full = World.FindObjectOfType<MatchStatistics>()!;
        int whistles = 0;
        Action<FinalWhistleEvent> count = _ => whistles++;
        // Counting starts before the whistle can go, and the champions are looked for only after
        // it.
        EventManager.Subscribe(count);
        Assert.True(j.Until(() => whistles == 1, 200), "No final whistle.");
        EventManager.UnSubscribe(count);
        var champions = TournamentWinningCeleberationScene.current!;
        Assert.True(j.Until(() => champions.IsShowing, 10), "The champions never showed.");
        // The champions' own camera is on air, at the cup, with the winners round it in its picture.
        var cup = champions.celeberationsObj!.Transform.Position;
        j.Seconds(3);
        Assert.InRange(Vector3.Distance(Camera.Main!.Transform.Position, cup), 2, 14);
        foreach (var figure in champions._playerTeamm)
        {
            // One unit above the figure's feet stands for its body. Depth must be above zero too,
            // because a point behind the camera can still project to a place inside the 1280 by
            // 720 picture.
            var at = Camera.Main.WorldToScreen(figure.Transform.Position + new Vector3(0, 1, 0));
            Assert.True(at.Z > 0 && at.X > 0 && at.X < 1280 && at.Y > 0 && at.Y < 720, $"{figure.Name} is out of the picture at {at}.");
        }
        // The captain holds the cup up, in the middle of the picture.
        var cupAt = champions.celeberationsObj.FindChild("Trophy")!.Transform.Position;
        Assert.True(cupAt.Y > 1.9f, $"The cup is not held up: {cupAt}.");
        var cupOnScreen = Camera.Main.WorldToScreen(cupAt);
        // The middle 40 percent of the width, from 384 to 896 pixels.
        Assert.InRange(cupOnScreen.X, 1280 * 0.3f, 1280 * 0.7f);
        // With the 3 s above, the celebration has now run for at least 7 s untouched, and the
        // full-time panel must still be waiting.
        j.Seconds(4);
        Assert.False(full.IsActive, "The full-time panel did not wait for the skip.");
        if (byMouse) Strivo.Engine.Ui.UiProbe.Click("SkipCelebration");
        else j.Tap(Strivo.Engine.Input.Key.Enter, holdFrames: 3);
        Assert.True(j.Until(() => full.IsActive, 5), "No full-time panel after the skip.");
        // The button has to go with the celebration, or it would lie over the full-time panel.
        Assert.Null(Strivo.Engine.Ui.UiProbe.FindVisible("SkipCelebration"));
        j.AssertNoErrors();
    }

    /// <summary>A slide foul's card: the referee and the offender share the picture, and nothing marks the user's footballer or names anyone meanwhile.</summary>
    [Fact]
    public void The_card_cut_scene_frames_the_referee_and_the_offender_without_marks_or_labels()
    {
        using var w = new MatchWorld(seed: 12);
        MatchDressing.Install();
        var root = new SceneObject("Lasting", null, World.Scenes.Lasting);
        var loader = root.AddComponent<MatchEngineLoader>();
        root.AddComponent<FinalWhistlePanel>();
        var eye = new SceneObject("Main Camera", root.Transform) { Tag = Camera.MainTag };
        eye.AddComponent<Camera>();
        Zelt_GameManager._matchLength = MatchLength._3Min;
        Zelt_GameManager.gameMode = 0;
        var j = w.Journey;
        var teams = DatabaseService.LoadTeams();
        // A user on the home side is needed here: the offender is the footballer the user
        // controls, and the tag and ring that must vanish are the user's marks.
        var build = loader.StartMatchEngine(new UpcomingMatchEvent(new MatchCreateRequest(teams[2], teams[3]) { userTeam = MatchCreateRequest.UserTeam.Home }), true, false);
        Assert.True(j.Until(() => MatchManager.Current != null, 5));
        var m = MatchManager.Current!;
        m.skipNow = true;
        Assert.True(j.Until(() => build.IsCompleted && m.MatchFlags == MatchStatus.WaitingForKickOff, 8), "No kick-off.");
        Strivo.Game.Foundation.Startup.GameInput.SwitchToMatchEngine();
        // With a user in the match the kick-off is given by key, after the input has been switched
        // to the match. The matches without a user kick off by themselves.
        j.Tap(Strivo.Engine.Input.Key.J, holdFrames: 3);
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 10), "Nobody kicked off.");
        j.Seconds(2);
        var offender = m.GameTeam1.inputListeners[0]!.ActivePlayer!;
        // The nearest opponent keeps the move short. Goalkeepers are left out, so the foul is on
        // an outfield player.
        var victim = m.GameTeam2.GamePlayers.Where(p => !p.IsGK).MinBy(p => Vector3.Distance(p.Position, offender.Position))!;
        // He slides in from a metre away, as a real contact would have him.
        offender.PlayerController.SetInstantPosition(victim.Position + new Vector3(-1, 0, 0));
        // One frame lets the new position take effect before the slide starts from it.
        j.Frames(1);
        ((CodeBasedController)offender.PlayerController).SlideInto((CodeBasedController)victim.PlayerController);
        // Looked up with inactive objects included, and kept once found. The wait below then
        // follows only the card, which counts when its own object is switched on.
        FakeRefereeYellowCard? referee = null;
        Assert.True(j.Until(() => (referee ??= World.FindObjectOfType<FakeRefereeYellowCard>(true))?.YellowCard is { ActiveSelf: true }, 15), "No card.");
        // The card stays up 1.2 s and the shot 2 s more: by then the cut to the referee's camera has blended in.
        j.Seconds(1.5f);
        // At 1.5 s the shot, 3.2 s long in all, is still on, so the checks from here on see the
        // cut scene and not the play after it.
        Assert.Equal(0, World.FindObjectOfType<NamePlates>()!.ShownCount);
        Assert.False(World.FindObjectOfType<ControlledTag>()!.Root.Object.ActiveSelf, "The tag shows in the cut scene.");
        Assert.False(Zelt_PlayerMarker.instance!._PlayerMarker!.ActiveSelf, "The ring shows in the cut scene.");
        Assert.False(ControlsWhilePlaying.Live, "The radar and the match buttons stay over the cut scene.");
        var cam = Camera.Main!;
        foreach (var (who, at) in new[] { ("referee", referee!.Transform.Position), ("offender", offender.Position) })
        {
            var p = cam.WorldToScreen(at + new Vector3(0, 1, 0));
            // Nearer than the edge-to-edge check for the champions: each must be within 8 units of
            // depth and between 128 and 1152 pixels across, so neither is a far figure or cut by
            // the side of the picture.
            Assert.True(p.Z > 0 && p.Z < 8 && p.X > 1280 * 0.1f && p.X < 1280 * 0.9f && p.Y > 0 && p.Y < 720, $"The {who} is not in the picture: {p}.");
        }
        j.AssertNoErrors();
    }
}
