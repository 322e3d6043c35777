/*
 * Checks the widgets by building real screens in a World without a window, stepping it, saving the
 * picture and then asserting on what was drawn. Each test calls Start first, since World is static
 * state that the tests share. AssertReadable goes through the visible texts and
 * AssertApartAndOnScreen through the controls' drawn rects, so both need at least one World.Step
 * after building. The sample screen test also feeds key and pad events and follows the focus
 * through a dialog and back.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Tests.Game.Ui.Widgets;

/// <summary>
/// Lays out the widget sheet and a sample screen at several window shapes, writes the pictures (to
/// STRIVO_SHOTS, or a folder under the temporary folder) and checks what a reviewer would: every text at least
/// 14 px and not cut, no two controls overlapping, everything on screen.
/// </summary>
[Collection("World")]
public class WidgetGalleryTests
{
    /// <summary>
    /// An unset or empty variable fails the length pattern and falls back to the temporary folder.
    /// </summary>
    static string ShotFolder => Environment.GetEnvironmentVariable("STRIVO_SHOTS") is { Length: > 0 } d ? d : Path.Combine(Path.GetTempPath(), "strivo-widgets");

    /// <summary>
    /// The window size is set after World.Start, on the devices of the new world, and before the
    /// caller builds anything, so the first layout already uses it. The fixed seed keeps runs
    /// repeatable.
    /// </summary>
    static void Start(float w, float h)
    {
        World.Start(new WorldOptions { Seed = 1 });
        World.Input.Devices.WindowSize = new Vector2(w, h);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Widget_sheet_reads_at_every_window_shape(int w, int h)
    {
        Start(w, h);
        WidgetGallery.Build();
        World.Step(3);
        // Saved before the checks, so a failing layout still leaves its picture to look at.
        UiCompositor.SavePng(World.Ui.DrawList, Path.Combine(ShotFolder, $"widgets-{w}x{h}.png"));

        AssertReadable(allowShrink: true);
        var controls = World.FindObjectsOfType<UiSelectable>().Select(s => s.Rect!).ToList();
        // Keeps the layout check below from passing on an empty or half-built list.
        Assert.True(controls.Count > 40);
        AssertApartAndOnScreen(controls);
    }

    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "en")]
    [InlineData(1280, 720, "ar")]
    public void Sample_screen_has_one_focus_mark_and_works_by_keys_and_pointer(int w, int h, string locale)
    {
        Start(w, h);
        // The locale is chosen before the screen is built, so its texts are laid out in that
        // language from the first step.
        World.Localization.Select(locale);
        var (frame, rows) = SampleScreen.Build();
        World.Step(30);
        UiCompositor.SavePng(World.Ui.DrawList, Path.Combine(ShotFolder, $"screen-{locale}-{w}x{h}.png"));
        AssertReadable(allowShrink: true);
        AssertApartAndOnScreen(World.FindObjectsOfType<UiSelectable>().Select(s => s.Rect!).ToList());

        Assert.Equal("Primary", World.Ui.Events.Selected?.Name);
        // Exactly one control may look focused; a second one left in Selected or Pressed fails
        // here.
        Assert.Single(World.FindObjectsOfType<UiSelectable>(), s => s.State is SelectableState.Selected or SelectableState.Pressed);

        // Up from the primary action reaches the table; Escape presses Back.
        var d = World.Input.Devices;
        int backs = 0;
        frame.BackPressed += () => backs++;
        // Press and release are fed apart with a step after each, so the world sees both edges in
        // separate frames.
        d.FeedKey(Key.Up, true);
        World.Step();
        d.FeedKey(Key.Up, false);
        World.Step();
        Assert.NotEqual("Primary", World.Ui.Events.Selected?.Name);
        // Back is pressed with the pad's East button here; the Escape key comes into play with the
        // dialog further down.
        d.FeedPadButton(PadButton.East, true);
        World.Step();
        d.FeedPadButton(PadButton.East, false);
        World.Step(20);
        Assert.Equal(1, backs);
        UiCompositor.SavePng(World.Ui.DrawList, Path.Combine(ShotFolder, $"screen-{locale}-{w}x{h}-pad.png"));

        // A dialog takes the focus and Escape; the screen gets both back when it closes.
        var dialog = Dialog.Ask(frame.Root, Caption.Literal("QUIT MATCH?"), Caption.Literal("Your progress in this match will be lost."), Caption.Common("QUIT"), Caption.Common("CANCEL"));
        // Starts as null so that no answer can be told from a refusal: Assert.False on a nullable
        // bool fails for null as well as for true.
        bool? answer = null;
        dialog.Answered += ok => answer = ok;
        World.Step(20);
        UiCompositor.SavePng(World.Ui.DrawList, Path.Combine(ShotFolder, $"dialog-{locale}-{w}x{h}.png"));
        Assert.Equal("Cancel", World.Ui.Events.Selected?.Name);
        Assert.Throws<InvalidOperationException>(() => UiProbe.Click("Primary"));   // under the dim
        d.FeedKey(Key.Escape, true);
        World.Step();
        d.FeedKey(Key.Escape, false);
        World.Step();
        Assert.False(answer);
        // Still 1 from the East press: the Escape that closed the dialog must not also reach the
        // screen's Back.
        Assert.Equal(1, backs);
        // The same click that had to throw under the dialog must now go through and take the
        // focus.
        UiProbe.Click("Primary");
        Assert.Equal("Primary", World.Ui.Events.Selected?.Name);
    }

    [Fact]
    public void Arabic_line_mixing_a_latin_club_name_and_digits_reads_right_to_left()
    {
        Start(1280, 720);
        World.Localization.Select("ar");
        var canvas = Canvas.CreateRoot("Arabic");
        string line = "\u0641\u0627\u0632 \u0646\u0627\u062F\u064A Northgate United \u0639\u0644\u0649 Real Costamar \u0628\u0646\u062A\u064A\u062C\u0629 3-1 \u0641\u064A \u0627\u0644\u062F\u0642\u064A\u0642\u0629 90";
        var panel = Panels.Panel(canvas, "Panel", new Vector2(1000, 200));
        panel.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 200));
        var text = Parts.Text(panel.Rect, "Line", Caption.Literal(line), Theme.Control with { Size = 28 }, Theme.Text, TextAlign.Start);
        text.Direction = TextDirection.RightToLeft;
        text.Rect.PlaceTopLeft(24, 24, 952, 48);
        var coins = Parts.Text(panel.Rect, "Coins", Caption.Common("COINS_GAINED", TextArg.Named("count", 250)), Theme.BodyText with { Face = Theme.BodySemiBold, Size = 20 }, Theme.Gold);
        coins.Rect.PlaceTopLeft(24, 90, 952, 32);
        var name = Parts.Text(panel.Rect, "Typed", Caption.Literal("Jos\u00E9 \u0141ukasz \u00D8deg\u00E5rd \u2066\u202E evil"), Theme.BodyText, Theme.Muted);
        name.Rect.PlaceTopLeft(24, 140, 952, 32);
        World.Step(2);
        UiCompositor.SavePng(World.Ui.DrawList, Path.Combine(ShotFolder, "arabic-line.png"));

        var shaped = World.Ui.Text.Shaper.Shape(line, World.Ui.Fonts.Face(Theme.CondensedBold), 28, 0, true);
        // Left to right on screen: 90, the Arabic words, "3-1", ..., "Real Costamar", ..., "Northgate United", the first words.
        var latin = shaped.Runs.Where(r => r.File.Name.StartsWith("BarlowCondensed", StringComparison.Ordinal)).ToList();
        // Runs are in screen order from left to right, so the last one is the rightmost, where a
        // right-to-left line begins. It must be the opening Arabic words.
        Assert.StartsWith("NotoSansArabic", shaped.Runs[^1].File.Name);
        // A floor and not an exact count, because the club names and the digit groups may be split
        // into more runs.
        Assert.True(latin.Count >= 3);
        Assert.Equal("+250 \u0639\u0645\u0644\u0629", World.Localization.Get("Common", "COINS_GAINED", TextArg.Named("count", 250)));
        // U+202E is Unicode's right-to-left override, which would turn round the text after it. It
        // must be gone from the typed name, while the next check sees that a letter such as U+0141
        // survives.
        Assert.DoesNotContain('\u202E', name.Resolved);
        Assert.Contains("\u0141ukasz", UiProbe.VisibleTexts().Single(t => t.StartsWith("Jos", StringComparison.Ordinal)));
    }

    static void AssertReadable(bool allowShrink)
    {
        foreach (var (text, value) in World.Ui.VisibleTexts)
        {
            // Icons are texts in the icon face, so the size and cutting rules for reading do not
            // apply to them.
            if (text.Style.Face == Theme.Icons) continue;
            Assert.True(text.Style.Size >= 14, $"'{value}' is set at {text.Style.Size} px");
            // Style.Size is the size asked for, DrawnSize the one after any shrinking, with 0.01
            // px left for rounding. With allowShrink a 16 px text drawn at 14.2 passes and one
            // drawn at 13.5 fails.
            Assert.True(text.DrawnSize >= 13.99f, $"'{value}' is drawn at {text.DrawnSize} px");
            Assert.False(text.WasTruncated, $"'{value}' is cut in {text.Name}");
            if (!allowShrink) Assert.False(text.WasFitted, $"'{value}' was shrunk");
        }
    }

    /// <summary>
    /// Hidden controls are skipped in both passes. Each remaining pair is compared once, unless one
    /// holds the other or they sit on different canvases. The screen edge has half a pixel of
    /// tolerance.
    /// </summary>
    static void AssertApartAndOnScreen(List<UiRect> controls)
    {
        var canvas = World.Ui.CanvasSize;
        foreach (var c in controls)
        {
            if (!UiProbe.IsVisible(c)) continue;
            var r = c.DrawnRect;
            Assert.True(r.Left >= -0.5f && r.Top >= -0.5f && r.Right <= canvas.X + 0.5f && r.Bottom <= canvas.Y + 0.5f, $"{c.Name} leaves the screen: {r}");
        }
        for (int i = 0; i < controls.Count; i++)
            for (int j = i + 1; j < controls.Count; j++)
            {
                var a = controls[i];
                var b = controls[j];
                if (!UiProbe.IsVisible(a) || !UiProbe.IsVisible(b) || Nested(a, b) || a.Canvas != b.Canvas) continue;
                var ra = a.DrawnRect;
                var rb = b.DrawnRect;
                // Drawing one rect in by 1 px per side lets neighbours touch or overlap by a
                // rounding error: a control from 0 to 100 counts as 1 to 99, so one starting at
                // 99.5 passes and one starting at 98 fails.
                ra.Inflate(-1, -1);
                Assert.False(ra.IntersectsWith(rb), $"{a.Name} overlaps {b.Name}");
            }
    }

    /// <summary>
    /// Walks up from each rect in turn, because the order of the list does not tell which one is
    /// the parent. Each walk starts at the rect itself, so a rect counts as nested in itself.
    /// </summary>
    static bool Nested(UiRect a, UiRect b)
    {
        for (var t = a.Transform; t != null; t = t.Parent) if (t == b.Transform) return true;
        for (var t = b.Transform; t != null; t = t.Parent) if (t == a.Transform) return true;
        return false;
    }
}
