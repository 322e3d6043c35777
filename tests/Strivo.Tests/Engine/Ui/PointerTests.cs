/*
 * Checks how pointer and key input finds its control: hit order, press, click and drag events,
 * canvas groups, and the movement of the focus. Input is fed to World.Input.Devices, either
 * directly or through UiProbe, and World.Step then turns all that was fed since the last step into
 * events. How inputs are grouped between steps is therefore part of what is tested. Recorder notes
 * the events one object receives, in order, while the focus tests read World.Ui.Events.Selected.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Tests.Engine.Ui;

[Collection("World")]
public class PointerTests
{
    /// <summary>
    /// Logs each callback as a word, so a test can compare whole sequences. It receives only the
    /// events whose handler interfaces it implements.
    /// </summary>
    sealed class Recorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler, IScrollHandler
    {
        public readonly List<string> Events = new();
        public void OnPointerEnter(PointerEvent e) => Events.Add("enter");
        public void OnPointerExit(PointerEvent e) => Events.Add("exit");
        public void OnPointerDown(PointerEvent e) => Events.Add("down");
        public void OnPointerUp(PointerEvent e) => Events.Add("up");
        public void OnPointerClick(PointerEvent e) => Events.Add("click");
        public void OnBeginDrag(PointerEvent e) => Events.Add("begin-drag");
        public void OnDrag(PointerEvent e) => Events.Add("drag");
        public void OnEndDrag(PointerEvent e) => Events.Add("end-drag");
        public void OnScroll(PointerEvent e) => Events.Add("scroll " + e.Scroll);
    }

    [Fact]
    public void Hits_go_to_the_top_canvas_then_the_last_sibling_and_skip_what_does_not_take_the_pointer()
    {
        // In the 1280 by 720 window A covers x 440 to 840 and B, added later, covers 540 to 740,
        // both around the centre. The point 640 lies in both and 490 in A alone.
        var low = UiWorld.Start();
        var high = Canvas.CreateRoot("Dialog", sortOrder: 10);
        var a = UiWorld.Box(low, "A", new Vector2(0.5f), Vector2.Zero, new Vector2(400, 400));
        var b = UiWorld.Box(low, "B", new Vector2(0.5f), Vector2.Zero, new Vector2(200, 200));
        var label = UiWorld.Box(b, "Label", new Vector2(0.5f), Vector2.Zero, new Vector2(100, 100));
        label.GetComponent<UiImage>()!.RaycastTarget = false;
        // Canvas offsets have y up, so -50 from the top edge puts the box at 50 to 150 in window
        // pixels, under the point (60, 60).
        var top = UiWorld.Box(high, "Top", new Vector2(0, 1), new Vector2(50, -50), new Vector2(100, 100));
        World.Step();

        UiGraphic? Hit(float x, float y) => World.Ui.Events.Raycast(new Vector2(x, y));
        Assert.Equal("B", Hit(640, 360)!.Name);            // the label over B does not take the pointer
        Assert.Equal("A", Hit(640 - 150, 360)!.Name);
        Assert.Equal("Top", Hit(60, 60)!.Name);
        Assert.Null(Hit(1200, 700));

        high.Object.SetActive(false);
        // The group sits on the canvas root, so it takes A and B out of the hit test together, and
        // the point that found B now finds nothing.
        low.Object.AddComponent<CanvasGroup>().BlocksPointer = false;
        World.Step();
        Assert.Null(Hit(640, 360));
    }

    [Fact]
    public void A_press_and_release_on_a_control_gives_enter_down_up_click_and_a_drag_gives_no_click()
    {
        // This window scales the canvas by 1.5, so window and canvas positions differ and the hit
        // must convert between them.
        var canvas = UiWorld.Start(2560, 1080);
        var box = UiWorld.Box(canvas, "Box", new Vector2(0.5f), Vector2.Zero, new Vector2(300, 300));
        var rec = box.Object.AddComponent<Recorder>();
        World.Step();

        UiProbe.Click("Box");
        Assert.Equal(new[] { "enter", "down", "up", "click" }, rec.Events);

        rec.Events.Clear();
        var c = UiProbe.WindowCenter(box);
        // The box reaches 225 window pixels from its centre, so a drag of 90 ends inside it. The
        // click is missing because of the drag, not because the pointer left.
        UiProbe.Drag(c, c + new Vector2(0, 90));
        // No "enter" comes first, as the pointer is still over the box from the click.
        Assert.Equal("down", rec.Events[0]);
        Assert.Contains("begin-drag", rec.Events);
        Assert.Contains("drag", rec.Events);
        // The button's release is reported before the end of the drag, and handlers may rely on
        // that order.
        Assert.Equal(new[] { "up", "end-drag" }, rec.Events.TakeLast(2));
        Assert.DoesNotContain("click", rec.Events);

        rec.Events.Clear();
        World.Input.Devices.FeedWheel(1);
        World.Step();
        // The point lies outside the box, which gives the "exit" after the scroll.
        World.Input.Devices.FeedMouseMove(new Vector2(5, 5));
        World.Step();
        Assert.Equal(new[] { "scroll 1", "exit" }, rec.Events);
    }

    /// <summary>In a slow picture the pointer may be pressed and moved on, or clicked and moved on, before the frame
    /// reads it: the press and the click belong where the button went down and up, not where the pointer ended.</summary>
    [Fact]
    public void A_press_or_a_click_followed_by_a_move_within_one_frame_lands_where_the_button_went()
    {
        var canvas = UiWorld.Start();
        var left = UiWorld.Box(canvas, "Left", new Vector2(0.25f, 0.5f), Vector2.Zero, new Vector2(200, 200));
        var right = UiWorld.Box(canvas, "Right", new Vector2(0.75f, 0.5f), Vector2.Zero, new Vector2(200, 200));
        var l = left.Object.AddComponent<Recorder>();
        var r = right.Object.AddComponent<Recorder>();
        World.Step();
        var d = World.Input.Devices;

        // Press on Left and move to Right go into one step. Left must get the press, and the move
        // away from it already counts as the start of a drag.
        d.FeedMouseMove(UiProbe.WindowCenter(left));
        d.FeedMouseButton(MouseButton.Left, true);
        d.FeedMouseMove(UiProbe.WindowCenter(right));
        World.Step();
        // Hover events are filtered out, since only the order of button and drag events matters
        // here.
        Assert.Equal(["down", "begin-drag"], l.Events.Where(e => e is not ("enter" or "exit")));
        Assert.DoesNotContain("down", r.Events);
        // The pointer is over Right now, yet the release goes to Left, which took the press.
        d.FeedMouseButton(MouseButton.Left, false);
        World.Step();
        Assert.Equal(["up", "end-drag"], l.Events.Where(e => e is "up" or "end-drag"));

        l.Events.Clear();
        r.Events.Clear();
        // Down and up both happen over Left before the move, so a whole click fits into one step
        // and belongs to Left.
        d.FeedMouseMove(UiProbe.WindowCenter(left));
        d.FeedMouseButton(MouseButton.Left, true);
        d.FeedMouseButton(MouseButton.Left, false);
        d.FeedMouseMove(UiProbe.WindowCenter(right));
        World.Step();
        Assert.Equal(["down", "up", "click"], l.Events.Where(e => e is not ("enter" or "exit")));
        Assert.DoesNotContain("click", r.Events);

        // Let go of a drag and press elsewhere within one frame: the drag ends first, then the new press.
        l.Events.Clear();
        r.Events.Clear();
        d.FeedMouseMove(UiProbe.WindowCenter(left));
        World.Step();
        d.FeedMouseButton(MouseButton.Left, true);
        World.Step();
        // Far enough to start a drag, but still inside Left, which reaches 100 to each side of its
        // centre.
        d.FeedMouseMove(UiProbe.WindowCenter(left) + new Vector2(60, 0));
        World.Step();
        // Drops the press and the drag so far, so that the next check sees only the events of the
        // crowded step.
        l.Events.Clear();
        d.FeedMouseButton(MouseButton.Left, false);
        d.FeedMouseMove(UiProbe.WindowCenter(right));
        d.FeedMouseButton(MouseButton.Left, true);
        World.Step();
        Assert.Equal(["up", "end-drag"], l.Events.Where(e => e is not ("enter" or "exit")));
        Assert.Equal(["down"], r.Events.Where(e => e is not ("enter" or "exit")));
        d.FeedMouseButton(MouseButton.Left, false);
        World.Step();
        // The "down" is from the step before: the list was not cleared, so this shows one complete
        // click on Right.
        Assert.Equal(["down", "up", "click"], r.Events.Where(e => e is not ("enter" or "exit")));
    }

    /// <summary>
    /// Interactable and BlocksPointer differ in where they stop a click. Without the first the
    /// control is still hit but does not react; without the second the pointer does not find it at
    /// all.
    /// </summary>
    [Fact]
    public void Canvas_groups_multiply_alpha_and_switch_off_pointer_and_interaction_below_them()
    {
        var canvas = UiWorld.Start();
        var outer = UiRect.Create("Outer", canvas).Stretch();
        var og = outer.Object.AddComponent<CanvasGroup>();
        var inner = UiRect.Create("Inner", outer).Stretch();
        var ig = inner.Object.AddComponent<CanvasGroup>();
        var button = UiWorld.Box(inner, "Button", new Vector2(0.5f), Vector2.Zero, new Vector2(200, 48));
        var b = button.Object.AddComponent<UiButton>();
        int clicks = 0;
        b.Clicked += () => clicks++;
        og.Alpha = 0.5f;
        ig.Alpha = 0.5f;
        World.Step();
        // 0.5 * 0.5 = 0.25. The groups draw nothing themselves, so the single quad is the button's
        // image and carries the same alpha in its tint.
        Assert.Equal(0.25f, button.EffectiveAlpha, 4);
        Assert.Equal(0.25f, World.Ui.DrawList.Quads.Single().Tint.W, 4);

        // Set on the outer group, two levels above the button, to show that it reaches through the
        // inner one.
        og.Interactable = false;
        World.Step();
        Assert.False(b.IsInteractable);
        UiProbe.Click("Button");
        Assert.Equal(0, clicks);

        og.Interactable = true;
        ig.BlocksPointer = false;
        World.Step();
        // UiProbe.Click throws when the pointer cannot reach the named control, which here stands
        // for the blocked hit.
        Assert.Throws<InvalidOperationException>(() => UiProbe.Click("Button"));
        ig.BlocksPointer = true;
        World.Step();
        UiProbe.Click("Button");
        // Exactly one click in all, so neither earlier attempt was counted late.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Keys_move_the_single_focus_and_press_the_focused_button_and_hovering_moves_it()
    {
        var canvas = UiWorld.Start();
        var buttons = new List<UiButton>();
        var pressed = new List<string>();
        foreach (var (name, x) in new[] { ("Left", -200f), ("Middle", 0f), ("Right", 200f) })
        {
            var r = UiWorld.Box(canvas, name, new Vector2(0.5f), new Vector2(x, 0), new Vector2(150, 48));
            var b = r.Object.AddComponent<UiButton>();
            b.Clicked += () => pressed.Add(name);
            buttons.Add(b);
        }
        // Must come before the first key, as moving from Left to Right depends on Middle being
        // passed over.
        buttons[1].Interactable = false;
        World.Step();
        var d = World.Input.Devices;
        // A step with the key down and one with it up, so that the next tap is seen as a new
        // press.
        void Tap(Key k) { d.FeedKey(k, true); World.Step(); d.FeedKey(k, false); World.Step(); }

        Tap(Key.Right);                 // nothing focused: the first control takes it
        Assert.Equal("Left", World.Ui.Events.Selected?.Name);
        Tap(Key.Right);                 // the disabled one is skipped
        Assert.Equal("Right", World.Ui.Events.Selected?.Name);
        Tap(Key.Enter);
        Assert.Equal(new[] { "Right" }, pressed);
        // Counts over all three buttons: however the press shows on Right, no other button may
        // look focused.
        Assert.Equal(1, buttons.Count(b => b.State == SelectableState.Selected || b.State == SelectableState.Pressed));

        World.Step(10);
        d.FeedMouseMove(UiProbe.WindowCenter(buttons[0].Rect!));
        World.Step();
        // Hover and keys share one focus: pointing at Left takes it from Right, which falls back
        // to Normal.
        Assert.Equal("Left", World.Ui.Events.Selected?.Name);
        Assert.Equal(SelectableState.Normal, buttons[2].State);
    }

    [Theory]
    // A dialog above keeps the focus to itself; a corner card above joins the screen's controls.
    [InlineData(false, "Corner", "Corner")]
    [InlineData(true, "Left", "Right")]
    public void A_canvas_that_joins_the_one_below_leaves_the_screen_under_it_reachable(bool joins, string first, string afterRight)
    {
        var screen = UiWorld.Start();
        var over = Canvas.CreateRoot("Over", sortOrder: 10);
        over.Object.GetComponent<Canvas>()!.JoinsFocusBelow = joins;
        // All three stand at the same height, so Right can lead from one to the next across both
        // canvases.
        foreach (var (parent, name, x) in new[] { (screen, "Left", -200f), (screen, "Right", 200f), (over, "Corner", 500f) })
            UiWorld.Box(parent, name, new Vector2(0.5f), new Vector2(x, -250), new Vector2(150, 48)).Object.AddComponent<UiButton>();
        World.Step();
        var d = World.Input.Devices;
        void Tap(Key k) { d.FeedKey(k, true); World.Step(); d.FeedKey(k, false); World.Step(); }

        Tap(Key.Down);                  // nothing focused: the first control of the scope takes it
        Assert.Equal(first, World.Ui.Events.Selected?.Name);
        // With the dialog, Corner is the only control in scope, so the focus stays where it is.
        Tap(Key.Right);
        Assert.Equal(afterRight, World.Ui.Events.Selected?.Name);
        if (!joins) return;
        Tap(Key.Right);                 // and on to the card beside the screen's controls
        Assert.Equal("Corner", World.Ui.Events.Selected?.Name);
    }
    /// <summary>
    /// The main menu's tiles (window pixels, y down): one wide tile over two, a row of three, a row of two. An arrow
    /// goes to the tile in line with the focus, the nearest row first, then the one the focus covers most, then the
    /// one under its leading edge, though a centre half a column over is a pixel or two nearer.
    /// </summary>
    static readonly (string Name, float X, float Y, float W, float H)[] MenuTiles =
    [
        ("Friendly", 48, 104, 492, 200), ("Featured", 556, 104, 234, 200),
        ("League", 48, 320, 235, 143), ("Tournament", 303, 320, 234, 143), ("Challenges", 556, 320, 234, 143),
        ("Penalty", 48, 480, 363, 80), ("Practice", 428, 480, 362, 80),
        ("Trophies", 48, 576, 174, 48), ("Achievements", 238, 576, 174, 48), ("Statistics", 428, 576, 174, 48), ("Balls", 617, 576, 174, 48),
    ];

    /// <summary>
    /// Shared width decides between tiles of the nearest row. Penalty spans x 48 to 411 and shares
    /// 235 with League but 108 with Tournament, so Up goes to League. Friendly spans 48 to 540 and
    /// covers both fully; their centres are 128.5 and 126 from its own, yet League wins as it lies
    /// under the leading edge.
    /// </summary>
    [Theory]
    [InlineData(false, "Friendly", "Down", "League")]
    [InlineData(false, "Penalty", "Up", "League")]
    [InlineData(false, "Practice", "Up", "Challenges")]
    [InlineData(false, "Featured", "Down", "Challenges")]
    [InlineData(false, "Penalty", "Down", "Trophies")]
    [InlineData(false, "Practice", "Down", "Statistics")]
    [InlineData(false, "Achievements", "Up", "Penalty")]
    [InlineData(false, "League", "Right", "Tournament")]
    [InlineData(false, "Friendly", "Right", "Featured")]
    [InlineData(false, "Practice", "Left", "Penalty")]
    // Mirrored for a right-to-left reader the leading edge is the right one: the same tiles, reflected.
    [InlineData(true, "Friendly", "Down", "League")]
    [InlineData(true, "Practice", "Down", "Statistics")]
    [InlineData(true, "Practice", "Up", "Challenges")]
    [InlineData(true, "League", "Left", "Tournament")]
    public void Arrows_go_to_the_tile_in_line_with_the_focus_under_its_leading_edge(bool mirrored, string from, string key, string expected)
    {
        var canvas = UiWorld.Start();
        // Set in both cases, since it only allows mirroring: the canvas is reflected once a
        // right-to-left locale is selected.
        canvas.Object.GetComponent<Canvas>()!.MirrorsRightToLeft = true;
        // The table has y down from the top, while the box is placed from the bottom left with y
        // up. Friendly, at y 104 and 200 high, goes to 720 - 104 - 200 = 416.
        foreach (var (name, x, y, w, h) in MenuTiles)
            UiWorld.Box(canvas, name, Vector2.Zero, new Vector2(x, 720 - y - h), new Vector2(w, h)).Object.AddComponent<UiButton>();
        if (mirrored) Assert.True(World.Localization.Select("ar"));
        World.Step();
        var d = World.Input.Devices;
        World.Ui.Events.SetSelected(World.Ui.NodesOf(canvas.Object.GetComponent<Canvas>()!).First(n => n.Name == from).Object);
        var k = Enum.Parse<Key>(key);
        d.FeedKey(k, true);
        World.Step();
        d.FeedKey(k, false);
        World.Step();
        Assert.Equal(expected, World.Ui.Events.Selected?.Name);
    }
}
