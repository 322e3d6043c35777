using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Testing;
using Strivo.Engine.Timing;
using Strivo.Game;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Panels;
using Strivo.Game.Presentation.Widgets;
using Strivo.Game.Ui;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Game.Ui.Screens;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Journeys;

/// <summary>The match display of the booted game in play: statistics pop-ups, the controlled footballer's marks, the pause button.</summary>
[Collection(MatchCollection.Name)]
public sealed class MatchHudJourneyTests
{
    /// <summary>Boots the game and plays a short friendly from its line-ups to the kick-off.</summary>
    static MatchManager KickOff(Journey j)
    {
        GameEntry.Boot();
        Assert.True(j.Until(() => LastingRoot.Current != null && Zelt_MainMenu.current != null && Screens.IsShown(Zelt_MainMenu.current._menuPanel), 30));
        j.Seconds(3);
        var teams = DatabaseService.LoadTeams();
        Zelt_GameManager.gameMode = 0;
        Zelt_GameManager._matchLength = MatchLength._3Min;
        MatchEngineLoader.CreateMatch(new MatchCreateRequest(teams[3], teams[7])).Forget("[Journey] Line-ups");
        Assert.True(j.Until(() => World.FindObjectOfType<UpcomingMatchPanel>() is { IsActive: true, canvasGroup.Alpha: > 0.99f }, 10));
        j.Seconds(4);
        j.Tap(Key.Enter, holdFrames: 3).Frames(4);
        Assert.True(j.Until(() => MatchManager.Current is { MatchFlags: MatchStatus.WaitingForKickOff }, 60), "No kick-off.");
        return MatchManager.Current!;
    }

    [Fact]
    public void Every_pop_up_of_a_match_stays_its_five_and_a_half_seconds_and_the_next_waits_ten()
    {
        using var j = new Journey(seed: 11, contentRoot: MatchWorld.ContentRoot);
        var m = KickOff(j);
        var popup = World.FindObjectOfType<LiveStatistics>(true)!;
        var full = World.FindObjectOfType<MatchStatistics>()!;
        var shows = new List<(string Title, double From, double To)>();
        // The final whistle takes down a pop-up that is up: that one may end early.
        double whistle = double.PositiveInfinity;
        Strivo.Game.Foundation.Events.EventManager.Subscribe<Strivo.Game.Foundation.Events.FinalWhistleEvent>(_ => whistle = World.Time.RealNow);
        double since = -1;
        string title = "";
        for (int f = 0; f < 60 * 400 && !full.IsActive; f++)
        {
            if (m.MatchFlags == MatchStatus.WaitingForKickOff && f % 30 == 0) j.Tap(Key.J, holdFrames: 3);
            if (World.FindObjectOfType<Zelt_HalfPanel>() is { IsShown: true } && f % 60 == 0) j.Tap(Key.Enter, holdFrames: 3);
            j.Frames(1);
            bool shown = popup.canvasGroup!.Object.ActiveInHierarchy && popup.canvasGroup.Alpha > 0.01f;
            if (shown && since < 0)
            {
                (since, title) = (World.Time.RealNow, popup.infoText!.Resolved);
                // Every other pop-up is paused over for a moment: the pause must not keep it up.
                if (shows.Count % 2 == 1) j.Frames(10).Tap(Key.Escape, holdFrames: 3).Seconds(2).Tap(Key.Escape, holdFrames: 3);
            }
            else if (!shown && since >= 0)
            {
                shows.Add((title, since, World.Time.RealNow));
                since = -1;
            }
        }
        Assert.True(full.IsActive, "The match never ended.");
        Assert.True(shows.Count >= 6, $"Only {shows.Count} pop-ups in a whole match.");
        foreach (var (t, from, to) in shows) Assert.InRange(to - from, to >= whistle ? 0 : 5.5, 6.3);
        for (int i = 1; i < shows.Count; i++) Assert.True(shows[i].From - shows[i - 1].To >= 9.9, $"{shows[i].Title} came {shows[i].From - shows[i - 1].To:0.0} s after the last.");
        j.AssertNoErrors();
    }

    [Theory]
    [InlineData(0f, "arrow_right")]
    [InlineData(30f, "arrow_right")]
    [InlineData(90f, "arrow_drop_up")]
    [InlineData(180f, "arrow_left")]
    [InlineData(-170f, "arrow_left")]
    [InlineData(-90f, "arrow_drop_down")]
    [InlineData(400f, "arrow_right")]
    public void The_edge_pointer_points_the_nearest_way_toward_the_footballer(float angle, string glyph) =>
        Assert.Equal(glyph, ControlledTag.EdgeGlyph(angle));

    [Fact]
    public void The_users_arrow_is_placed_over_him_in_the_main_cameras_picture()
    {
        using var j = new Journey(seed: 5, contentRoot: MatchWorld.ContentRoot);
        var m = KickOff(j);
        var tag = World.FindObjectOfType<ControlledTag>()!;
        j.Tap(Key.J, holdFrames: 3);
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 10), "Nobody kicked off.");
        j.Frames(3);
        var listener = m.GameTeam1.inputListeners[0]!;
        var pointer = listener.Pointer;
        var anchor = Strivo.Engine.Rendering.Camera.Main!.WorldToScreen(listener.ActivePlayer!.Position + new Vector3(0, 2, 0));
        Assert.Equal(-90, pointer.Angle);
        Assert.InRange(Vector2.Distance(pointer.ScreenPosition, new Vector2(anchor.X, anchor.Y)), 0, 40);
        Assert.True(tag.Root.Object.ActiveInHierarchy && !tag.Edge.Object.ActiveInHierarchy);
    }

    [Fact]
    public void The_controlled_footballer_wears_the_ring_and_the_tag_in_play_and_a_click_on_the_pause_button_pauses()
    {
        using var j = new Journey(seed: 5, contentRoot: MatchWorld.ContentRoot);
        var m = KickOff(j);
        var marker = Zelt_PlayerMarker.instance!;
        var tag = World.FindObjectOfType<ControlledTag>()!;
        j.Tap(Key.J, holdFrames: 3);
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 10), "Nobody kicked off.");
        for (int i = 0; i < 5; i++)
        {
            j.Hold(Key.Right, true).Seconds(0.5f).Hold(Key.Right, false).Frames(2);
            if (m.MatchFlags != MatchStatus.Playing) continue;
            var controlled = m.GameTeam1.inputListeners[0]!.ActivePlayer!;
            var ring = marker._PlayerMarker!.Transform.Position;
            Assert.True(marker._PlayerMarker.ActiveInHierarchy && tag.Root.Object.ActiveInHierarchy);
            Assert.InRange(Vector2.Distance(new Vector2(ring.X, ring.Z), new Vector2(controlled.Position.X, controlled.Position.Z)), 0, 0.6f);
            // His own name and his neighbours' stand clear of the tag, which is drawn over them.
            MatchPresentationHooks.Presentation.ShowName(controlled, true);
            j.Frames(2);
            var plates = World.FindObjectOfType<NamePlates>()!.Layer.Transform.Children
                .Select(c => c.Object.GetComponent<Strivo.Engine.Ui.UiRect>()!).Where(r => r.Object.Name == "Plate" && r.Object.ActiveInHierarchy).ToList();
            Assert.NotEmpty(plates);
            var board = World.FindObjectOfType<LiveScoreboardPanel>()!.boardRect!;
            foreach (var plate in plates)
            {
                Assert.False(plate.Rect.IntersectsWith(tag.Root.Rect), $"A name plate at {plate.Rect} covers the tag at {tag.Root.Rect}.");
                Assert.False(plate.Rect.IntersectsWith(board.DrawnRect), $"A name plate at {plate.Rect} hides under the scoreboard.");
            }
            MatchPresentationHooks.Presentation.ShowName(controlled, false);
        }
        j.Click("PauseButton").Frames(5);
        Assert.True(MatchPause.IsPaused, "The pause button did not pause.");
        // Behind the pause menu the match has no controlled footballer to point at.
        Assert.False(tag.Root.Object.ActiveInHierarchy && marker._PlayerMarker!.ActiveInHierarchy && ControlsWhilePlaying.Live);
        j.Tap(Key.Escape, holdFrames: 3).Seconds(1);
        Assert.False(MatchPause.IsPaused);
        j.AssertNoErrors();
    }
    /// <summary>On the pad each match button's cap names the control that presses it: the sprint's is the right
    /// trigger, which holds the sprint while the shoulder above it does nothing.</summary>
    [Fact]
    public void On_the_pad_the_sprint_cap_names_the_trigger_that_sprints()
    {
        using var j = new Journey(seed: 5, contentRoot: MatchWorld.ContentRoot);
        var m = KickOff(j);
        j.Tap(PadButton.South, holdFrames: 3);
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 10), "Nobody kicked off.");
        j.Frames(2);
        string Cap(string name) => World.FindObjectsOfType<MatchButton>().Single(b => b.ButtonName == name).KeycapHolder!.Object.GetComponentInChildren<Strivo.Engine.Ui.UiText>()!.Resolved;
        Assert.Equal(["A", "Y", "X", "B", "RT"], MatchHudScreen.Buttons.Select(b => Cap(b.Name)));
        var sprint = World.Input.Button(Strivo.Game.Footballers.InputMobile.SprintButton);
        j.Devices.FeedPadButton(PadButton.RightShoulder, true);
        j.Frames(3);
        Assert.False(sprint.IsPressed);
        j.Devices.FeedPadButton(PadButton.RightShoulder, false);
        j.Devices.FeedPadAxis(PadAxis.RightTrigger, 1);
        j.Frames(3);
        Assert.True(sprint.IsPressed, "the right trigger did not hold the sprint");
        j.Devices.FeedPadAxis(PadAxis.RightTrigger, 0);
        j.Frames(3);
        Assert.False(sprint.IsPressed);
        j.AssertNoErrors();
    }

    /// <summary>A restart of the user's side waits for his pass: a prompt says so, with the cap of the device used
    /// last, it goes behind the pause menu, and a click on it takes the restart as the key does.</summary>
    [Fact]
    public void A_restart_the_user_takes_is_prompted_with_the_device_s_key_and_a_click_on_the_prompt_takes_it()
    {
        using var j = new Journey(seed: 5, contentRoot: MatchWorld.ContentRoot);
        var m = KickOff(j);
        var prompt = World.FindObjectOfType<RestartPrompt>()!;
        Assert.True(j.Until(() => prompt.Shown, 5), "The kick-off waits with no prompt.");
        j.Frames(2);
        Assert.Equal("Kick-off", prompt.Title.Resolved);
        // What shows with it keeps off the ball and off the prompt: the big board lifted above the centre
        // circle, the pop-up where neither is.
        var popup = World.FindObjectOfType<LiveStatistics>(true)!.canvasGroup!.Object.FindChild("Plate")!.GetComponent<Strivo.Engine.Ui.UiRect>()!;
        var big = World.FindObjectOfType<BigScorePanel>()!;
        Assert.True(j.Until(() => popup.Object.ActiveInHierarchy, 3), "No player to watch at the kick-off.");
        j.Frames(2);
        float scale = Strivo.Engine.Ui.Canvas.ScaleFor(World.Input.Devices.WindowSize);
        var onScreen = Strivo.Engine.Rendering.Camera.Main!.WorldToScreen(m.ball.Position);
        var ball = new System.Drawing.RectangleF(onScreen.X / scale - 12, onScreen.Y / scale - 12, 24, 24);
        var (promptAt, promptSize) = RestartPrompt.Box!.Value;
        var promptRect = new System.Drawing.RectangleF(promptAt.X, promptAt.Y, promptSize.X, promptSize.Y);
        Assert.True(big.Lifted && big.canvasGroup!.Object.ActiveInHierarchy);
        foreach (var (name, rect) in new[] { ("big board", big.Card!.DrawnRect), ("pop-up", popup.DrawnRect) })
            Assert.False(rect.IntersectsWith(ball) || rect.IntersectsWith(promptRect), $"The {name} {rect} covers the ball {ball} or the prompt {promptRect}.");
        Assert.False(big.Card!.DrawnRect.IntersectsWith(popup.DrawnRect), "The pop-up hides under the big board.");
        // Clear of the taker too: the board's lower edge over his head, not across him.
        float head = Strivo.Engine.Rendering.Camera.Main!.WorldToScreen(m.ball.Position + new Vector3(0, ControlledTag.HeadHeight, 0)).Y / scale;
        Assert.True(big.Card.DrawnRect.Y > head, $"The big board reaches down to {big.Card.DrawnRect.Y}, across the taker's head at {head}.");
        // The name plates, drawn under both, give way to them rather than hide behind them.
        var plates = World.FindObjectOfType<NamePlates>()!.Layer.Transform.Children.Select(c => c.Object.GetComponent<Strivo.Engine.Ui.UiRect>()!)
            .Where(r => r.Object.Name == "Plate" && r.Object.ActiveInHierarchy).ToList();
        Assert.NotEmpty(plates);
        foreach (var plate in plates)
            Assert.False(plate.DrawnRect.IntersectsWith(popup.DrawnRect) || plate.DrawnRect.IntersectsWith(promptRect), $"A name plate at {plate.DrawnRect} hides under the pop-up or the prompt.");
        string Cap() => prompt.Root.Object.GetComponentInChildren<MatchButton>()!.KeycapHolder!.Object.GetComponentInChildren<Strivo.Engine.Ui.UiText>()!.Resolved;
        Assert.Equal("J", Cap());
        j.Tap(PadButton.DPadUp).Frames(2);
        Assert.Equal("A", Cap());
        World.Input.Devices.FeedMouseMove(new Vector2(5, 5));
        j.Frames(2);
        Assert.Equal(World.Ui.Fonts.Icon("mouse"), Cap());
        j.Tap(Key.Escape, holdFrames: 3).Frames(5);
        Assert.True(MatchPause.IsPaused);
        Assert.False(prompt.Shown, "The prompt shows over the pause menu.");
        j.Tap(Key.Escape, holdFrames: 3).Seconds(1.5f);
        Assert.True(prompt.Shown);
        j.Click("RestartPrompt");
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 5), "A click on the prompt did not kick off.");
        Assert.False(prompt.Shown);

        // A throw-in to the user's side, halfway along the near touchline.
        m.Foul(FoulType.ThrowIn, new Vector3(m.fieldEndX / 2f, 0, 0), m.UserTeam!, Strivo.Game.Foundation.Database.Positions.GK, null, null);
        Assert.True(j.Until(() => prompt.Shown, 8), "The throw-in waits with no prompt.");
        Assert.Equal("Throw-in", prompt.Title.Resolved);
        var box = RestartPrompt.Box!.Value;
        var canvas = World.Input.Devices.WindowSize / Strivo.Engine.Ui.Canvas.ScaleFor(World.Input.Devices.WindowSize);
        Assert.True(box.At.X >= 0 && box.At.Y >= 0 && box.At.X + box.Size.X <= canvas.X && box.At.Y + box.Size.Y <= canvas.Y, $"The prompt at {box.At} leaves the screen.");
        j.Tap(Key.J, holdFrames: 3);
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 5), "J did not take the throw-in.");
        Assert.False(prompt.Shown);

        // The mouse's stick: hidden for the keys, shown once the mouse moves, and a drag to its right runs the
        // controlled footballer to the right of the picture.
        var stick = World.FindObjectsOfType<Strivo.Engine.Ui.UiRect>().First(r => r.Object.Name == "MatchStick");
        var group = stick.Object.GetComponent<Strivo.Engine.Ui.CanvasGroup>()!;
        Assert.Equal(0, group.Alpha);
        var centre = stick.Center;
        Vector2 Window(Vector2 reference) => new(reference.X * scale, (canvas.Y - reference.Y) * scale);
        var devices = World.Input.Devices;
        devices.FeedMouseMove(Window(centre));
        j.Frames(2);
        Assert.Equal(1, group.Alpha);
        // Sprint is latched by a click, as the one pointer is needed on the stick; a second click lets go.
        j.Click("SprintButton").Frames(2);
        Assert.True(Strivo.Game.Footballers.SprintButtonUi.isSprinting, "A click on Sprint did not switch it on.");
        devices.FeedMouseMove(Window(centre));
        j.Frames(1);
        var runner = m.UserTeam!.inputListeners[0]!.ActivePlayer!;
        float ScreenX(Strivo.Game.Footballers.PlayerBase p) => Strivo.Engine.Rendering.Camera.Main!.WorldToScreen(p.Position).X;
        float before = ScreenX(runner);
        devices.FeedMouseButton(MouseButton.Left, true);
        j.Frames(2);
        devices.FeedMouseMove(Window(centre + new Vector2(stick.DrawnRect.Width, 0)));
        j.Frames(3);
        Assert.InRange(World.Input.Joystick(Strivo.Game.Foundation.Input.GameInputMaps.MovementJoystick).Value.X, 0.9f, 1f);
        var held = m.UserTeam!.inputListeners[0]!.ActivePlayer!;
        before = held == runner ? before : ScreenX(held);
        j.Seconds(1);
        Assert.True(ScreenX(held) - before > 20 * scale, $"A drag to the right moved the footballer from {before} to {ScreenX(held)} across the screen.");
        devices.FeedMouseButton(MouseButton.Left, false);
        j.Frames(2);
        Assert.Equal(Vector2.Zero, World.Input.Joystick(Strivo.Game.Foundation.Input.GameInputMaps.MovementJoystick).Value);
        Assert.True(Strivo.Game.Footballers.SprintButtonUi.isSprinting, "Sprint let go while the pointer dragged the stick.");
        j.Click("SprintButton").Frames(2);
        Assert.False(Strivo.Game.Footballers.SprintButtonUi.isSprinting, "A second click on Sprint did not let go.");

        // A free kick after the throw-in (no banner is raised for it) is named for what it is, not for the throw-in.
        m.Foul(FoulType.Foul, new Vector3(m.fieldEndX * 0.3f, 0, m.fieldEndY * 0.4f), m.UserTeam!, Strivo.Game.Foundation.Database.Positions.GK, null, null);
        Assert.True(j.Until(() => prompt.Shown, 8), "The free kick waits with no prompt.");
        Assert.Equal("Free kick", prompt.Title.Resolved);
        j.Tap(Key.J, holdFrames: 3);
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 5), "J did not take the free kick.");

        // An offside flag with no name shows the flag alone, on no empty plate.
        var flagged = m.UserTeam!.GamePlayers.First(p => !p.IsGK).PlayerController.UI;
        flagged.SetBool(nameof(flagged.ShowName), false);
        flagged.SetBool(nameof(flagged.ShowOffside), true);
        j.Frames(2);
        var flags = World.FindObjectOfType<NamePlates>()!.Layer.Transform.Children.Select(c => c.Object)
            .Where(o => o.ActiveInHierarchy && o.FindChild("Offside") is { ActiveSelf: true }).ToList();
        Assert.NotEmpty(flags);
        Assert.All(flags, o => Assert.False(o.FindChild("Back")!.ActiveSelf, "An offside flag stands on an empty plate."));
        // It stands just over his head, where the plate would (the canvas counts up: Y is the lower side), not a plate's height above it.
        Assert.All(flags, o => Assert.InRange(o.FindChild("Offside")!.GetComponent<Strivo.Engine.Ui.UiRect>()!.DrawnRect.Y - o.GetComponent<Strivo.Engine.Ui.UiRect>()!.DrawnRect.Y, -1f, 1f));
        j.AssertNoErrors();
    }
}
