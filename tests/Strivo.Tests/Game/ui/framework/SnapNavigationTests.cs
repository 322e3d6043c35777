/*
 * Checks how a push in a direction chooses a target, and how the chosen control is then focused,
 * pressed or stepped. The scoring tests call SnapScoring.Pick directly with points around the
 * origin and need no world. The others start a UiWorld, build real controls, feed raw key, pad or
 * mouse input and step frames so that it is read. Two of them stop the game clock first, so
 * whatever still moves there runs on real time.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;
using Strivo.Game.Ui;
using Strivo.Game.Ui.GamepadInput;
using Strivo.Game.Ui.Utilities;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Tests.Game.Ui.Framework;

[Collection("World")]
public class SnapNavigationTests
{
    /// <summary>
    /// Turns an angle from the positive X axis and a distance into a point. As the tests push along
    /// UnitX from zero, the angle is also how far the target lies off the push, and its sign only
    /// chooses the side.
    /// </summary>
    static Vector2 At(float degrees, float distance) =>
        new(MathF.Cos(degrees * MathF.PI / 180) * distance, MathF.Sin(degrees * MathF.PI / 180) * distance);

    /// <summary>
    /// With the weight of 0.5, half the angle in degrees and half the distance add up to the score,
    /// and the lowest wins. In the third row 59 degrees at 100 scores 29.5 + 50 = 79.5 against 450
    /// for the straight target, so the near one wins from just inside the limit of 60.
    /// </summary>
    [Theory]
    [InlineData(30f, 100f, 300f, 0)] // 15 + 50 beats a straight target at 300 (150)
    [InlineData(30f, 100f, 100f, 1)] // both at 100: straight (50) beats 30 degrees (65)
    [InlineData(59f, 100f, 900f, 0)]
    public void A_push_picks_by_angle_and_distance(float offAngle, float offDistance, float straightDistance, int expected) =>
        Assert.Equal(expected, SnapScoring.Pick([At(offAngle, offDistance), At(0, straightDistance)], Vector2.Zero, Vector2.UnitX, 60, 0.5f));

    /// <summary>
    /// The target is only 10 away and has no rival, so nothing but its angle can rule it out. The
    /// answer -1 means no target, and the negative row shows that the limit holds on both sides of
    /// the push.
    /// </summary>
    [Theory]
    [InlineData(61f)]
    [InlineData(-61f)]
    [InlineData(120f)]
    public void A_target_more_than_60_degrees_off_the_stick_is_never_picked(float degrees) =>
        Assert.Equal(-1, SnapScoring.Pick([At(degrees, 10)], Vector2.Zero, Vector2.UnitX, 60, 0.5f));

    /// <summary>
    /// Both targets are 100 away and 20 degrees off, one on each side, so both score 10 + 50 = 60
    /// and only their order in the list can decide.
    /// </summary>
    [Fact]
    public void Equal_scores_go_to_the_first_registered() =>
        Assert.Equal(0, SnapScoring.Pick([At(20, 100), At(-20, 100)], Vector2.Zero, Vector2.UnitX, 60, 0.5f));

    /// <summary>Three buttons in a row on a layer, like a pause menu; returns them left to right.</summary>
    static UiButton[] Row(out Panel panel)
    {
        var root = Canvas.CreateRoot("Menu");
        panel = root.Object.AddComponent<Panel>();
        var group = UiRect.Create("Group", root).Stretch();
        panel.canvasGroup = group.Object.AddComponent<CanvasGroup>();
        var buttons = new UiButton[3];
        for (int i = 0; i < 3; i++)
        {
            buttons[i] = Buttons.Secondary(group, "B" + i, Caption.Literal("B" + i));
            // The centres land at x = -300, 0 and 300, so from the first button a push to the
            // right meets the second at 300 before the third at 600.
            buttons[i].Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(-300 + 300 * i, 0), new Vector2(160, 48));
            buttons[i].Object.AddComponent<InteractiveUIElement>();
        }
        var layer = panel.Object.AddComponent<SnapLayer>();
        layer.targetPanel = panel;
        layer.layer = 3;
        // Naming the first button as the snap target is what puts the cursor on it before any
        // push.
        layer.SetSnapTarget(buttons[0].Object);
        return buttons;
    }

    [Fact]
    public void The_cursor_moves_and_presses_while_the_game_is_paused()
    {
        using var w = new UiWorld();
        var buttons = Row(out var panel);
        int pressed = -1;
        for (int i = 0; i < 3; i++)
        {
            // Each handler needs its own copy of the index: a for loop has a single i, and
            // handlers that captured it would all report 3.
            int k = i;
            buttons[i].Clicked += () => pressed = k;
        }
        panel.Appear();
        World.Time.Scale = 0;
        // The first snap travelled from the corner: the next push may come after its wait of real time.
        UiWorld.Seconds(0.6f);
        var snap = SnapManager.Current!;
        Assert.Equal(buttons[0].Object, snap.CurrentPointed?.gObject);

        // Held for two frames, the key must count as one push: the cursor ends on the second
        // button, not the third.
        World.Input.Devices.FeedKey(Key.Right, true);
        World.Step(2);
        World.Input.Devices.FeedKey(Key.Right, false);
        World.Step(2);
        Assert.Equal(buttons[1].Object, snap.CurrentPointed?.gObject);
        // One focus mark: the pointed control is the interface's selected one.
        Assert.Equal(buttons[1].Object, World.Ui.Events.Selected);

        World.Input.Devices.FeedPadButton(PadButton.South, true);
        World.Step(2);
        World.Input.Devices.FeedPadButton(PadButton.South, false);
        World.Step(2);
        Assert.Equal(1, pressed);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void The_mouse_moves_the_cursor_to_what_it_points_at()
    {
        using var w = new UiWorld();
        var buttons = Row(out var panel);
        panel.Appear();
        World.Step(3);
        World.Input.Devices.FeedMouseMove(UiProbe.WindowCenter(buttons[2].Rect!));
        World.Step(2);
        Assert.Equal(buttons[2].Object, SnapManager.Current!.CurrentPointed?.gObject);
    }

    [Fact]
    public void A_slider_steps_by_the_stick_on_real_time_while_paused()
    {
        using var w = new UiWorld();
        var root = Canvas.CreateRoot("Settings");
        var slider = Sliders.Slider(root, "Volume", 0, 100, 50);
        var wrapper = slider.Object.AddComponent<InteractiveSlider>();
        World.Time.Scale = 0;
        // Called directly, as no layer or cursor is set up here that could arrive at the slider.
        wrapper.OnSnap();
        World.Input.Devices.FeedPadAxis(PadAxis.LeftX, 0.8f);
        // Half a second at 0.8 has to add between 3 and 8 to the starting 50. The range leaves
        // room for the repeat timing, while a slider that waited for the stopped game clock would
        // fall short of it.
        UiWorld.Seconds(0.5f);
        World.Input.Devices.FeedPadAxis(PadAxis.LeftX, 0);
        World.Step(2);
        Assert.InRange(slider.Value, 53, 58);
    }
}
