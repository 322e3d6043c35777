/*
 * Feeds raw key and pad states into a headless world and checks what reaches the game's input
 * listeners, action maps and stick. A fed state is reported when the world steps, so each test
 * feeds, steps and then reads its results. Each test starts with the match map active, because
 * only the active map reports. Registered handlers return true to consume a report and false to
 * pass it on to older listeners.
 */
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Game.Foundation.Input;
using Strivo.Game.Foundation.Startup;

namespace Strivo.Tests.Game.Foundation;

[Collection(WorldCollection.Name)]
public sealed class InputTests : IDisposable
{
    readonly FoundationWorld _world = new();

    /// <summary>
    /// Runs after the field initialiser has started the world, whose input the switch works on.
    /// </summary>
    public InputTests() => GameInput.SwitchToMatchEngine();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Steps once after each change so that press and release fall in separate frames and both get
    /// reported.
    /// </summary>
    static void Tap(Key key)
    {
        World.Input.Devices.FeedKey(key, true);
        World.Step();
        World.Input.Devices.FeedKey(key, false);
        World.Step();
    }

    [Theory]
    [InlineData(true, "newer")]
    [InlineData(false, "newer,older")]
    public void The_newest_listener_hears_an_action_first_and_can_consume_it(bool newerConsumes, string expected)
    {
        var calls = new List<string>();
        var older = new InputListener(GameInputMaps.MatchEngine, 0);
        // The handler also hears the release, so only presses are counted; otherwise one tap would
        // add two entries.
        older.RegisterAction("Pass", r => { if (r.IsPressed) calls.Add("older"); return true; });
        var newer = new InputListener(GameInputMaps.MatchEngine, 0);
        newer.RegisterAction("Pass", r => { if (r.IsPressed) calls.Add("newer"); return newerConsumes; });
        Tap(Key.J);
        Assert.Equal(expected, string.Join(",", calls));

        calls.Clear();
        // Once cleared, the newer listener no longer stands in the way, even in the case where it
        // consumed. The pad's South button drives Pass as J does.
        newer.Clear();
        World.Input.Devices.FeedPadButton(PadButton.South, true);
        World.Step();
        Assert.Equal(["older"], calls);
    }

    [Fact]
    public void A_handler_may_clear_its_listener_while_the_report_goes_round()
    {
        var calls = new List<string>();
        var older = new InputListener(GameInputMaps.MatchEngine, 0);
        older.RegisterAction("Shoot", _ => { calls.Add("older"); return false; });
        // Declared before it is assigned because the handler below captures the variable to clear
        // its own listener.
        InputListener? newer = null;
        newer = new InputListener(GameInputMaps.MatchEngine, 0);
        newer.RegisterAction("Shoot", _ => { calls.Add("newer"); newer!.Clear(); return false; });
        World.Input.Devices.FeedKey(Key.K, true);
        World.Step();
        // The older listener still hears the report, so clearing midway must not cut the round
        // short.
        Assert.Equal(["newer", "older"], calls);
    }

    [Fact]
    public void Pass_reports_press_and_release_while_ChangePlayer_reports_the_press_only()
    {
        // J drives both Pass and ChangePlayer. Its release adds only "Pass=0", while Sprint, like
        // Pass, reports both edges.
        var reports = new List<string>();
        foreach (var name in new[] { "Pass", "ChangePlayer", "Sprint" })
            World.Input.Map(GameInputMaps.MatchEngine)![name].Reported += r => reports.Add($"{r.Name}={r.Value}");
        Tap(Key.J);
        Tap(Key.LeftShift);
        Assert.Equal(["ChangePlayer=1", "Pass=1", "Pass=0", "Sprint=1", "Sprint=0"], reports);
    }

    [Fact]
    public void Releasing_sprint_tells_the_stamina_display_and_missing_actions_only_warn()
    {
        int stopped = 0;
        InputListener.SprintStopped += () => stopped++;
        var listener = new InputListener(GameInputMaps.MatchEngine, 0);
        listener.RegisterAction("Sprint", _ => true);
        // The map has no such action: registering it must log a single warning and leave the
        // Sprint handler working.
        listener.RegisterAction("Dribble", _ => true);
        Tap(Key.RightShift);
        // The tap holds one press and one release, so a count of 1 shows the press does not raise
        // the event.
        Assert.Equal(1, stopped);
        Assert.Equal(1, _world.Count("[InputListener] Action Id is not found Dribble"));
    }

    [Fact]
    public void Switching_maps_shows_the_stick_only_for_play_and_only_the_active_map_reports()
    {
        var stick = World.Input.Joystick(GameInputMaps.MovementJoystick);
        Assert.Equal("MatchEngine", GameInput.ActiveMap);
        World.Input.Devices.FeedKey(Key.D, true);
        World.Step();
        Assert.Equal(1f, stick.Value.X);

        int submits = 0, passes = 0;
        World.Input.Map(GameInputMaps.UI)!["Submit"].Reported += _ => submits++;
        World.Input.Map(GameInputMaps.MatchEngine)!["Pass"].Reported += _ => passes++;
        GameInput.SwitchToUI();
        Assert.Equal("UI", GameInput.ActiveMap);
        Assert.False(stick.Enabled);
        // D is still held down, so the zero comes from disabling the stick and not from a release.
        Assert.Equal(0f, stick.Value.X);
        // South is bound to Submit in one map and to Pass in the other, so one press shows which
        // map reports.
        World.Input.Devices.FeedPadButton(PadButton.South, true);
        World.Step();
        Assert.Equal((1, 0), (submits, passes));
        Assert.Equal("Gamepad", GameInput.ActiveSchema);

        GameInput.SwitchToMatchEngine();
        Assert.True(stick.Enabled);
    }
}
