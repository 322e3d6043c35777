/*
 * Checks the path from a device, or an on-screen control, through the active action map to the
 * reports that game code hears. Each test builds maps and bindings in the Journey's world,
 * switches to one map, feeds input and steps frames. The reports go into the shared list _heard as
 * short strings, whose order and number are then compared. On-screen buttons and sticks do not go
 * through bindings; the tests drive them directly.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Testing;

namespace Strivo.Tests.Engine.Input;

public sealed class ActionMapTests : IDisposable
{
    /// <summary>
    /// Creating the Journey sets up the world behind World.Input, so it must exist before a test
    /// adds maps.
    /// </summary>
    readonly Journey _j = new();
    readonly List<string> _heard = new();

    public void Dispose() => _j.Dispose();

    InputAction Listen(InputAction action)
    {
        // A button report also carries a vector: 1,0 when pressed and 0,0 when released, so one
        // text format serves both kinds.
        action.Reported += r => _heard.Add($"{r.Name}:{r.Vector.X:0.#},{r.Vector.Y:0.#}");
        return action;
    }

    [Fact]
    public void Only_the_active_map_reports_and_a_vector_reports_its_return_to_zero()
    {
        var ui = World.Input.AddMap(new ActionMap("UI"));
        var play = World.Input.AddMap(new ActionMap("MatchEngine"));
        Listen(ui.Add(new InputAction("Navigate", ActionKind.Vector)).Bind(new Binding.OfKeys(Key.Up, Key.Down, Key.Left, Key.Right)));
        // Both maps bind the right arrow key, so a report from the inactive map would show up in
        // the list.
        Listen(play.Add(new InputAction("Pass", ActionKind.Button, reportsRelease: true)).Bind(new Binding.OfKey(Key.Right)));
        World.Input.SwitchMap("UI");
        _j.Hold(Key.Right, true).Frames(2).Hold(Key.Right, false).Frames(2);
        // The key is held for two frames but gives one report: a vector reports when it changes,
        // not on each frame.
        Assert.Equal(["Navigate:1,0", "Navigate:0,0"], _heard);

        _heard.Clear();
        World.Input.SwitchMap("MatchEngine");
        _j.Tap(Key.Right);
        Assert.Equal(["Pass:1,0", "Pass:0,0"], _heard);
    }

    [Fact]
    public void A_stick_held_through_a_map_switch_reports_its_push_in_the_new_map_and_a_held_button_does_not()
    {
        var ui = World.Input.AddMap(new ActionMap("UI"));
        var play = World.Input.AddMap(new ActionMap("MatchEngine"));
        ui.Add(new InputAction("Submit", ActionKind.Button)).Bind(new Binding.OfPad(PadButton.South));
        Listen(play.Add(new InputAction("Move", ActionKind.Vector)).Bind(new Binding.OfStick()));
        Listen(play.Add(new InputAction("Pass", ActionKind.Button, reportsRelease: true)).Bind(new Binding.OfPad(PadButton.South)));
        World.Input.SwitchMap("UI");
        // The stick pushed and south pressed on a panel, which starts play: both still held as the map switches.
        _j.Stick(new Vector2(1, 0));
        _j.Devices.FeedPadButton(PadButton.South, true);
        _j.Frames(3);
        World.Input.SwitchMap("MatchEngine");
        _j.Frames(2);
        // The stick's push is reported again for the new map, since a player holding it expects to
        // move. South was pressed for the old map and must not become a pass.
        Assert.Equal(["Move:1,0"], _heard);
        _j.Devices.FeedPadButton(PadButton.South, false);
        // The old press has to be let go before a new one can count.
        _j.Frames(1).Tap(PadButton.South);
        // Only the fresh press passes.
        Assert.Equal(["Pass:1,0", "Pass:0,0"], _heard.TakeLast(2));
        // TakeLast looks only at the final pair, so this line adds that no earlier press slipped
        // through.
        Assert.Single(_heard, "Pass:1,0");
    }

    [Fact]
    public void A_handler_that_unsubscribes_another_mid_report_does_not_cut_that_report_short()
    {
        var map = World.Input.AddMap(new ActionMap("MatchEngine"));
        var shoot = map.Add(new InputAction("Shoot", ActionKind.Button)).Bind(new Binding.OfPad(PadButton.East));
        World.Input.SwitchMap("MatchEngine");
        // The delegate is kept in a variable because removing a handler needs the same delegate
        // that was added.
        Action<ActionReport> second = _ => _heard.Add("second");
        shoot.Reported += _ =>
        {
            _heard.Add("first");
            shoot.Reported -= second;
        };
        shoot.Reported += second;
        _j.Tap(PadButton.East).Tap(PadButton.East);
        // The first tap reaches both handlers although the second is removed while it runs. The
        // second tap finds only the first handler. No release appears, as the action does not ask
        // for it.
        Assert.Equal(["first", "second", "first"], _heard);
        Assert.Equal(DeviceKind.Gamepad, World.Input.LastDevice);
    }

    /// <summary>The interface presses buttons after a frame's updates: a click pressed and released within one
    /// picture must still be seen down by the next frame's updates and reach the action it presses.</summary>
    [Fact]
    public void A_click_within_one_frame_holds_its_button_down_for_a_whole_frame_and_reaches_its_action()
    {
        var play = World.Input.AddMap(new ActionMap("MatchEngine"));
        var pass = Listen(play.Add(new InputAction("Pass", ActionKind.Button, reportsRelease: true)));
        World.Input.SwitchMap("MatchEngine");
        var button = World.Input.Button("Pass");
        // The button does not know the action; these two handlers link them by injecting its
        // state.
        button.Pressed += () => pass.Inject(true);
        button.Released += () => pass.Inject(false);
        button.Press("pointer");
        button.Release("pointer");
        _j.Frames(1);
        // Release was called before the frame ran, yet the button must still read as down, or
        // updates that poll it would miss the click.
        Assert.True(button.IsPressed, "the next frame's updates never saw the click");
        _j.Frames(2);
        Assert.False(button.IsPressed);
        Assert.Equal(["Pass:1,0", "Pass:0,0"], _heard);

        // A hold longer than a frame lets go at once.
        button.Press("pointer");
        _j.Frames(3);
        button.Release("pointer");
        // The press has already been seen by several frames, so no further frame is needed before
        // it reads as up.
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_hidden_button_releases_and_a_disabled_stick_reads_zero()
    {
        var fire = World.Input.Button("Fire1");
        fire.Pressed += () => _heard.Add("pressed");
        fire.Released += () => _heard.Add("released");
        fire.Press("finger");
        // Hiding a held button releases it, so the action behind it cannot stay stuck down. The
        // press that follows while hidden is ignored, which leaves one pair in the list.
        fire.Visible = false;
        fire.Press("finger");
        Assert.Equal(["pressed", "released"], _heard);
        Assert.False(fire.IsPressed);

        var stick = World.Input.Joystick("Movement");
        stick.SetDrag(new Vector2(3, 4));
        // A drag of (3, 4) has length 5 and is cut back to length 1.
        Assert.Equal(1, stick.Value.Length(), 4);
        stick.Enabled = false;
        Assert.Equal(Vector2.Zero, stick.Value);
    }
}
