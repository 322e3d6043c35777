/*
 * Puts the widgets through simulated use: each test starts its own world with a fixed seed, builds
 * controls on a new canvas, then feeds input or calls a control directly and reads its state after
 * some frames. Tap and TapPad send one complete press. UiProbe clicks a control by its name, so
 * names given at creation matter here. Steps within a test build on each other, because focus and
 * values carry over from one to the next.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Tests.Game.Ui.Widgets;

[Collection("World")]
public class WidgetBehaviourTests
{
    /// <summary>
    /// One full press: the key is down for a frame and up for the next. Without the step in
    /// between, press and release would fall into the same frame, and without the release a second
    /// Tap of the same key would not be a new press.
    /// </summary>
    static void Tap(Key k)
    {
        World.Input.Devices.FeedKey(k, true);
        World.Step();
        World.Input.Devices.FeedKey(k, false);
        World.Step();
    }

    /// <summary>
    /// The pad's counterpart to Tap. Ending with the button released is what lets two calls in a
    /// row for the same shoulder count as two steps.
    /// </summary>
    static void TapPad(PadButton b)
    {
        World.Input.Devices.FeedPadButton(b, true);
        World.Step();
        World.Input.Devices.FeedPadButton(b, false);
        World.Step();
    }

    [Fact]
    public void Each_control_works_by_keys_pad_and_pointer()
    {
        World.Start(new WorldOptions { Seed = 1 });
        var canvas = Canvas.CreateRoot("Menus");
        var column = UiRect.Create("Column", canvas).PlaceTopLeft(100, 100, 400, 500);
        var layout = column.Object.AddComponent<LinearLayout>();
        layout.Vertical = true;
        layout.Spacing = 16;
        layout.StretchCross = false;
        var kit = Selectors.Selector(column, "Kit", new[] { Caption.Literal("HOME KIT"), Caption.Literal("AWAY KIT"), Caption.Literal("THIRD KIT") });
        var assist = Toggles.Toggle(column, "Assist", false);
        var volume = Sliders.Slider(column, "Volume", 0, 100, 50);
        int unlockAsked = 0, played = 0;
        var locked = Buttons.Secondary(column, "Ball", Caption.Literal("GOLD BALL"));
        locked.Locked = true;
        locked.LockedClicked += () => unlockAsked++;
        var play = Buttons.Primary(column, "Play", Caption.Common("PLAY"), () => played++);
        World.Step(2);

        Tap(Key.Down);                                  // nothing focused: the first control
        Assert.Equal("Kit", World.Ui.Events.Selected?.Name);
        // Three choices have the indexes 0 to 2, so one step left from 0 gives 2, and the pad's
        // step right then wraps back to 0.
        Tap(Key.Left);                                  // wraps to the last choice
        Assert.Equal(2, kit.Index);
        Assert.Equal("THIRD KIT", kit.Label.Resolved);
        TapPad(PadButton.DPadRight);
        Assert.Equal(0, kit.Index);
        UiProbe.Click("Next");                          // the chevron steps it too
        Assert.Equal(1, kit.Index);

        Tap(Key.Down);
        Assert.Equal("Assist", World.Ui.Events.Selected?.Name);
        TapPad(PadButton.South);
        Assert.True(assist.IsOn);
        // The value flips at once, but the word beside it is given a quarter of a second before it
        // is read.
        World.Step(15);
        Assert.Equal("On", assist.Object.FindChild("Word")!.GetComponent<UiText>()!.Resolved);

        Tap(Key.Down);
        // On a focused slider Right changes the value by one step, 50 to 51, and leaves the focus
        // where it is; Down is what moves on to the next control.
        Tap(Key.Right);
        Assert.Equal(51, volume.Value);

        Tap(Key.Down);                                  // locked controls take the focus and explain themselves
        Assert.Equal("Ball", World.Ui.Events.Selected?.Name);
        // A locked button answers with LockedClicked, which is why the unlock counter goes up.
        Tap(Key.Enter);
        Assert.Equal(1, unlockAsked);

        UiProbe.Click("Play");
        Assert.Equal(1, played);
        Assert.Equal("Play", World.Ui.Events.Selected?.Name);
        // The keys had left the focus on Ball, and the click moved it to Play. Just one skin may
        // look selected or pressed now, so the mark must have left Ball.
        Assert.Single(World.FindObjectsOfType<WidgetSkin>(), s => s.GetComponent<UiSelectable>()!.State is SelectableState.Selected or SelectableState.Pressed);
    }

    [Fact]
    public void Tabs_switch_by_click_and_toasts_leave_on_real_time()
    {
        World.Start(new WorldOptions { Seed = 1 });
        var canvas = Canvas.CreateRoot("Menus");
        var strip = Tabs.Strip(canvas, "Tabs", new[] { Caption.Literal("A"), Caption.Literal("B"), Caption.Literal("C") });
        var heard = new List<int>();
        strip.OnNavigationUpdate += heard.Add;
        var toasts = Toasts.Create(canvas);
        toasts.Show(ToastKind.Coins, Caption.Common("COINS_GAINED", Strivo.Engine.Text.TextArg.Named("count", 250)));
        // The game clock stops before the first frame, so the toast can only come and go on real
        // time.
        World.Time.Scale = 0;
        World.Step(2);
        UiProbe.Click("Tab2");
        // Tab 2 is the last of three, so one step forward wraps to 0 and makes Tab0 current before
        // it is clicked.
        strip.Step(1);
        // A click on the tab that is current already changes nothing.
        UiProbe.Click("Tab0");
        Assert.Equal(new[] { 2, 0 }, heard);
        Assert.Equal([true, false, false], strip.Members.Select(m => m.Object.FindChild("Underline")!.ActiveSelf));
        Assert.Contains("+250 coins", UiProbe.VisibleTexts());
        // The toast's whole life in frames at 60 a second. The cast cuts off a fraction of a
        // frame, and the four extra frames more than make up for it.
        World.Step((int)((Theme.ToastIn + Theme.ToastHold + Theme.ToastOut) * 60) + 4);
        Assert.DoesNotContain("+250 coins", UiProbe.VisibleTexts());
    }

    [Fact]
    public void Every_tab_strip_steps_by_q_e_and_the_shoulders_over_its_shown_tabs_only_while_it_shows()
    {
        World.Start(new WorldOptions { Seed = 1 });
        Strivo.Game.Foundation.Input.GameInputMaps.EnsureInstalled();
        // Q, E and the shoulders are read through the interface's input map, so it has to be
        // installed and switched on before they are pressed.
        World.Input.SwitchMap(Strivo.Game.Foundation.Input.GameInputMaps.UI);
        var canvas = Canvas.CreateRoot("Menus");
        var strip = Tabs.Strip(canvas, "Groups", new[] { "A", "B", "C", "D" }.Select(Caption.Literal).ToList());
        var stepped = new List<int>();
        // Stepped is assigned and not added to, so the list takes the place of any handler set
        // there before.
        strip.GetComponent<Strivo.Game.Ui.Navigation.NavigationGamepadInput>()!.Stepped = stepped.Add;
        World.Step(2);
        // Group C has no teams this time: its tab hides and the steps go round it.
        strip.Members[2].Object.SetActive(false);
        // From tab 0, E leads to 1, the shoulder passes over the hidden 2 to 3, the next one wraps
        // to 0, and Q wraps back to 3.
        Tap(Key.E);
        TapPad(PadButton.RightShoulder);
        TapPad(PadButton.RightShoulder);
        Tap(Key.Q);
        Assert.Equal([1, 3, 0, 3], stepped);
        strip.Object.SetActive(false);
        // The hidden strip must ignore the key: the index stays at 3, where a strip still
        // listening would have wrapped to 0.
        Tap(Key.E);
        Assert.Equal(3, strip.CurrentIndex);
    }

    [Fact]
    public void Dropdown_opens_its_list_on_top_and_a_pick_closes_it()
    {
        World.Start(new WorldOptions { Seed = 1 });
        var canvas = Canvas.CreateRoot("Menus");
        var r = UiRect.Create("Language", canvas).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 40));
        r.Object.AddComponent<UiImage>();
        var dd = r.Object.AddComponent<UiDropdown>();
        dd.Options.AddRange(new[] { "English", "Arabic" });
        // No option has the index -1, so a changed value proves that the event was raised.
        int picked = -1;
        dd.Changed += i => picked = i;
        World.Step();
        UiProbe.Click("Language");
        Assert.True(dd.IsOpen);
        // The entries are named from zero, so Option1 is the second one, Arabic, and is reported
        // as 1.
        UiProbe.Click("Option1");
        Assert.False(dd.IsOpen);
        Assert.Equal(1, picked);
        Assert.Equal("Arabic", dd.Current);
    }

    /// <summary>A screen that opens itself by its own Show (the challenges list does) while its fade-out runs,
    /// as when Back is pressed on the step it led to: the fade's end must not switch it off.</summary>
    [Fact]
    public void A_screen_shown_again_while_it_fades_out_stays_shown()
    {
        World.Start(new WorldOptions { Seed = 1 });
        var canvas = Canvas.CreateRoot("Menus");
        var frame = ScreenFrame.Create(canvas, "Challenges", Caption.Literal("CHALLENGES"));
        // Shown without animation, so Hide starts from a screen that is fully there.
        frame.Show(animate: false);
        World.Step(2);
        frame.Hide();
        World.Step(2);
        frame.Show();
        // One second gives the interrupted fade-out time to reach its end; a leftover completion
        // would switch the screen off within it.
        World.Step(60);
        Assert.True(frame.Object.ActiveInHierarchy);
        Assert.True(frame.Group.BlocksPointer);
        Assert.Equal(1f, frame.Group.Alpha, 3);
    }

    [Fact]
    public void A_priced_tile_shows_its_price_in_gold_at_rest_and_in_night_on_its_focused_accent()
    {
        World.Start(new WorldOptions { Seed = 1 });
        var canvas = Canvas.CreateRoot("Shop");
        var tile = Tiles.Tile(canvas, "Energy", Caption.Literal("ENERGY X10"), "bolt", price: 100);
        World.Step();
        // The texts are fetched once and read in all three states, so the colour has to change on
        // these same objects.
        var price = tile.Object.FindChild("Price")!.GetComponentsInChildren<UiText>();
        // Assert.All passes on an empty list, so without this line a price with no text at all
        // would go unnoticed.
        Assert.NotEmpty(price);
        Assert.All(price, t => Assert.Equal(UiImage.Unpack(Theme.Gold), t.Color));

        World.Ui.Events.SetSelected(tile.Object);
        World.Step(2);
        Assert.All(price, t => Assert.Equal(UiImage.Unpack(Theme.Night), t.Color));
        World.Ui.Events.SetSelected(null);
        World.Step(2);
        Assert.All(price, t => Assert.Equal(UiImage.Unpack(Theme.Gold), t.Color));
    }

    [Fact]
    public void A_caption_longer_than_its_control_shrinks_inside_it_with_its_icons()
    {
        World.Start(new WorldOptions { Seed = 1 });
        var canvas = Canvas.CreateRoot("Full time");
        var go = Buttons.Primary(canvas, "Go", Caption.Literal("CONTINUE TO PENALTIES"), width: 280, height: 56);
        go.Rect!.PlaceTopLeft(100, 100, 280, 56);
        var club = Selectors.Selector(canvas, "Club", new[] { Caption.Literal("BRACKWATER WANDERERS") }, 240, leadingIcon: "checkroom");
        club.Rect!.PlaceTopLeft(100, 300, 240, Theme.SelectorHeight);
        // Has the same width as Go but a short caption, which shows that the shrinking comes from
        // the caption and not from the width.
        var roomy = Buttons.Primary(canvas, "Roomy", Caption.Literal("PLAY"), width: 280);
        roomy.Rect!.PlaceTopLeft(100, 400, 280, Theme.ButtonHeight);
        World.Step(2);

        foreach (var control in new UiRect[] { go.Rect!, club.Rect! })
        {
            // A button keeps its caption and icons under Content, a selector under Choice.
            var row = control.Object.FindChild(control == go.Rect ? "Content" : "Choice")!;
            // The row itself is left out, as are parts that are switched off: only what can be
            // seen has to stay within the control's left and right edges.
            foreach (var part in row.GetComponentsInChildren<UiRect>().Where(r => r.Object != row && r.Object.ActiveInHierarchy))
            {
                Assert.True(part.Rect.Left >= control.Rect.Left && part.Rect.Right <= control.Rect.Right, $"{part.Name} runs out of {control.Name}");
            }
            // A drawn size below the style's size proves that the caption shrank, and the missing
            // truncation that shrinking was enough. Either check alone would let a caption pass
            // that was cut or ran at full size.
            var label = row.FindChild("Label")!.GetComponent<UiText>()!;
            Assert.True(label.DrawnSize < label.Style.Size, $"{control.Name}: the caption kept its full size");
            Assert.False(label.WasTruncated, $"{control.Name}: the caption was cut");
        }
        // A caption that fits keeps its size.
        var play = roomy.Object.FindChild("Content")!.FindChild("Label")!.GetComponent<UiText>()!;
        Assert.Equal(play.Style.Size, play.DrawnSize, 2);
    }
}
