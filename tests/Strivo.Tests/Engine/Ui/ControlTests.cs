/*
 * Drives single controls through World's input devices or their own properties, then reads back
 * their state. Each test builds a canvas with UiWorld, adds a control, and calls World.Step so
 * that layout, input and drawing catch up before it asserts. Fed input has no effect on a control
 * until the next step, so keys are pressed and released around steps. Positions given to the mouse
 * are window pixels with y down.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;

namespace Strivo.Tests.Engine.Ui;

[Collection("World")]
public class ControlTests
{
    [Theory]
    [InlineData(1.01f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.51f, 0.51f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_clamped_and_a_horizontal_fill_draws_that_share(float set, float expected)
    {
        var canvas = UiWorld.Start();
        var bar = UiWorld.Box(canvas, "Bar", new Vector2(0.5f), Vector2.Zero, new Vector2(400, 8));
        var image = bar.GetComponent<UiImage>()!;
        image.Fill = FillMethod.Horizontal;
        image.FillAmount = set;
        // The draw list is filled by the step. The bar is the canvas's only image, so Single finds
        // its quad: a share of 0.51 draws 400 * 0.51 = 204 wide, and a share of 0 draws no quad.
        World.Step();
        Assert.Equal(expected, image.FillAmount, 5);
        var quads = World.Ui.DrawList.Quads;
        if (expected == 0) Assert.Empty(quads);
        else Assert.Equal(400 * expected, quads.Single().Dest.Width, 3);
    }

    [Fact]
    public void Whole_number_slider_rounds_steps_by_one_and_raises_its_event_when_set_from_code()
    {
        var canvas = UiWorld.Start();
        var r = UiWorld.Box(canvas, "Slider", new Vector2(0.5f), Vector2.Zero, new Vector2(200, 40));
        var s = r.Object.AddComponent<UiSlider>();
        s.Min = 0;
        s.Max = 100;
        s.WholeNumbers = true;
        var heard = new List<float>();
        s.Changed += heard.Add;

        s.Value = 70.4f;
        s.Value = 70.2f;               // rounds to the same value: no event
        // Clamped to Max, so listeners hear 100 and not 130.
        s.Value = 130;
        // Rounds to 13 like the setter but raises no event, which is why only 70 and 100 were
        // heard.
        s.SetWithoutNotify(12.6f);
        Assert.Equal(new[] { 70f, 100f }, heard);
        Assert.Equal(13, s.Value);

        World.Step();
        World.Ui.Events.SetSelected(r.Object);
        World.Input.Devices.FeedKey(Key.Right, true);
        World.Step();
        Assert.Equal(14, s.Value);
        Assert.Equal("Slider", World.Ui.Events.Selected?.Name);  // the slider kept the key

        // Dragging to three quarters of the track sets 75.
        World.Input.Devices.FeedKey(Key.Right, false);
        var rect = UiWorld.WindowRect(r);
        UiProbe.Drag(new Vector2(rect.X + 2, rect.Y + 20), new Vector2(rect.X + rect.Width * 0.75f, rect.Y + 20));
        Assert.Equal(75, s.Value);
    }

    [Fact]
    public void Input_field_types_deletes_keeps_its_limit_and_restores_on_escape()
    {
        var canvas = UiWorld.Start();
        var r = UiWorld.Box(canvas, "Name", new Vector2(0.5f), Vector2.Zero, new Vector2(300, 40));
        var f = r.Object.AddComponent<UiInputField>();
        f.MaxLength = 6;
        f.Text = "Ana";
        // Sits in the top left corner, 100 by 100, so the mouse position (5, 5) below falls on it.
        // As a button it could take the focus on hover.
        UiWorld.Box(canvas, "Other", new Vector2(0, 1), Vector2.Zero, new Vector2(100, 100)).Pivot = new Vector2(0, 1);
        canvas.Object.FindChild("Other")!.AddComponent<UiButton>();
        World.Step();
        var d = World.Input.Devices;

        UiProbe.Click("Name");
        Assert.True(f.IsEditing);
        // "Ana" has three letters and the limit is six, so only "bel" fits and the rest is
        // dropped.
        d.FeedText("bel Müller\u0007");
        d.FeedMouseMove(new Vector2(5, 5));     // pointing at another control does not end the typing
        World.Step();
        Assert.True(f.IsEditing);
        Assert.Equal("Anabel", f.Text);
        d.FeedKey(Key.Backspace, true);
        World.Step();
        d.FeedKey(Key.Backspace, false);
        World.Step();
        Assert.Equal("Anabe", f.Text);
        // Escape ends the editing and brings back "Ana", the text from before the click, not the
        // last typed state.
        d.FeedKey(Key.Escape, true);
        World.Step();
        d.FeedKey(Key.Escape, false);
        World.Step();
        Assert.False(f.IsEditing);
        Assert.Equal("Ana", f.Text);
    }

    [Fact]
    public void Scroll_view_reports_bar_size_and_value_and_glides_after_a_drag()
    {
        var canvas = UiWorld.Start();
        var view = UiWorld.Box(canvas, "View", new Vector2(0.5f), Vector2.Zero, new Vector2(400, 200));
        view.ClipChildren = true;
        var scroll = view.Object.AddComponent<UiScrollView>();
        var content = UiRect.Create("Content", view);
        // Hung from the view's top left corner, the content overflows downwards, so a value of 0
        // shows its top.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0, 1);
        content.Size = new Vector2(400, 800);
        scroll.Content = content;
        World.Step();
        // The view shows 200 of 800, a quarter. The other 600 is the distance that VerticalValue
        // covers from 0 to 1.
        Assert.Equal(0.25f, scroll.BarSize.Y, 4);
        Assert.Equal(0, scroll.VerticalValue);

        World.Input.Devices.FeedMouseMove(new Vector2(640, 360));
        World.Input.Devices.FeedWheel(-1);
        World.Step();
        // One wheel notch moves the content by 60 of those 600, which gives 0.1.
        Assert.Equal(60f / 600, scroll.VerticalValue, 3);

        var c = new Vector2(640, 400);
        // The pointer goes up from y 400 to 280, inside the view's 260 to 460, and so pulls the
        // content further along.
        UiProbe.Drag(c, c - new Vector2(0, 120), frames: 4);
        float released = scroll.VerticalValue;
        World.Step(10);
        Assert.True(scroll.VerticalValue > released, "keeps moving after release");
        // Ten seconds at 60 steps a second: the glide has run to the end of the content and must
        // have come to rest there.
        World.Step(600);
        Assert.Equal(1, scroll.VerticalValue, 3);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }
}
