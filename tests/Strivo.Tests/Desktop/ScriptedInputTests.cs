/*
 * Feeds small input scripts to a DeviceState and checks what the game would see in each picture. A
 * picture is one Feed followed by one BeginFrame: Feed applies the script lines that are due, and
 * BeginFrame makes the presses and releases readable. Waits depend on the clock and the marks of
 * BootTimeline, which is static, so tests that mark a stage add a Guid to its name to stay apart.
 * The last tests cover scripts that are refused, both by the loader and through the program's
 * options.
 */
using Strivo.Desktop;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;

namespace Strivo.Tests.Desktop;

/// <summary>The scripted feed that stands in for a pad under a virtual display: order, timing and refusals.</summary>
public sealed class ScriptedInputTests
{
    /// <summary>
    /// Writes the lines to a file in a fresh folder and loads it. Load reads the whole script at
    /// once, so a bad line throws here and not during Feed.
    /// </summary>
    static ScriptedInput Script(params string[] lines)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("strivo-script-").FullName, "input.txt");
        File.WriteAllLines(path, lines);
        return ScriptedInput.Load(path);
    }

    [Fact]
    public void Taps_come_one_a_picture_and_let_go_two_pictures_later_then_a_shot_and_quit()
    {
        // The comment and the blank line use up no picture. South goes down in the first, is still
        // down in the second when the pad's down button joins it, and is up in the third, where
        // the shot is taken.
        var script = Script("# a pad player", "pad South", "", "pad dpaddown", "shot out/a.png", "quit");
        var d = new DeviceState();
        // Feed returns null unless a shot is due; then it returns the path of the picture to save.
        Assert.Null(script.Feed(d));
        d.BeginFrame();
        Assert.True(d.PadConnected);
        Assert.True(d.WasPressed(PadButton.South));
        Assert.False(d.IsDown(PadButton.DPadDown));

        Assert.Null(script.Feed(d));
        d.BeginFrame();
        Assert.True(d.WasPressed(PadButton.DPadDown));
        Assert.True(d.IsDown(PadButton.South));

        Assert.EndsWith(Path.Combine("out", "a.png"), script.Feed(d));
        d.BeginFrame();
        Assert.False(d.IsDown(PadButton.South));
        Assert.False(script.QuitAsked);
        Assert.Null(script.Feed(d));
        Assert.True(script.QuitAsked);
    }

    [Fact]
    public void Waits_hold_the_lines_back_until_their_time_or_their_mark()
    {
        string stage = "scripted stage " + Guid.NewGuid();
        // The first wait ends with a mark and the second with time: 600000 ms is ten minutes, far
        // longer than the test runs, so Escape must stay unpressed.
        var script = Script($"until {stage}", "key Enter", "wait 600000", "key Escape");
        var d = new DeviceState();
        script.Feed(d);
        d.BeginFrame();
        Assert.False(d.WasPressed(Key.Enter));
        BootTimeline.Mark(stage);
        script.Feed(d);
        d.BeginFrame();
        Assert.True(d.WasPressed(Key.Enter));
        for (int i = 0; i < 5; i++)
        {
            script.Feed(d);
            d.BeginFrame();
            Assert.False(d.WasPressed(Key.Escape));
        }
        // Done stays false while a line is still held back.
        Assert.False(script.Done);
    }

    /// <summary>Lets a little real time go by, the script's clock.</summary>
    static void Past(double ms)
    {
        double until = BootTimeline.NowMs + ms;
        SpinWait.SpinUntil(() => BootTimeline.NowMs >= until);
    }

    [Fact]
    public void Every_taps_its_buttons_in_turn_while_a_mark_is_awaited_until_it_is_turned_off()
    {
        string stage = "scripted stage " + Guid.NewGuid();
        var script = Script("every 1 pad South East", $"until {stage}", "every off", "key Enter");
        var d = new DeviceState();
        var pressed = new List<PadButton>();
        // Past(2) lets more than the 1 ms interval go by, so a new tap can fall due in the next
        // picture. The limit of 40 pictures makes a feed that never taps fail the assertion below
        // instead of looping for ever.
        for (int i = 0; i < 40 && pressed.Count < 3; i++)
        {
            script.Feed(d);
            d.BeginFrame();
            pressed.AddRange(new[] { PadButton.South, PadButton.East }.Where(d.WasPressed));
            Past(2);
        }
        // The third tap shows that the list of buttons starts over after its last one.
        Assert.Equal([PadButton.South, PadButton.East, PadButton.South], pressed.Take(3));
        Assert.False(d.WasPressed(Key.Enter));
        BootTimeline.Mark(stage);
        // Gives the three remaining lines, the until, the every off and the Enter key, enough
        // pictures to run out.
        for (int i = 0; i < 6; i++)
        {
            script.Feed(d);
            d.BeginFrame();
            Past(2);
        }
        Assert.True(script.Done);
        for (int i = 0; i < 6; i++)
        {
            script.Feed(d);
            d.BeginFrame();
            Assert.False(d.WasPressed(PadButton.South) || d.WasPressed(PadButton.East), "a tap after every off");
            Past(2);
        }
    }

    [Fact]
    public void A_second_until_of_a_stage_waits_for_its_second_mark()
    {
        // A road that passes a screen twice must not run on at the second visit on the strength of the first.
        string stage = "screen Twice " + Guid.NewGuid();
        // Marked before the script is loaded: the first until accepts a mark that is already
        // there, while the second needs the count to reach two.
        BootTimeline.Mark(stage);
        var script = Script($"until {stage}", "key Enter", $"until {stage}", "key Escape");
        var d = new DeviceState();
        script.Feed(d);
        d.BeginFrame();
        Assert.True(d.WasPressed(Key.Enter));
        for (int i = 0; i < 3; i++)
        {
            script.Feed(d);
            d.BeginFrame();
            Assert.False(d.WasPressed(Key.Escape));
        }
        BootTimeline.Mark(stage);
        script.Feed(d);
        d.BeginFrame();
        Assert.True(d.WasPressed(Key.Escape));
    }

    [Fact]
    public void A_held_click_keeps_the_button_down_at_its_place_until_its_up_line()
    {
        var script = Script("click 100 200 down", "wait 0", "click 110 200 up");
        var d = new DeviceState();
        script.Feed(d);
        d.BeginFrame();
        Assert.True(d.WasPressed(MouseButton.Left));
        Assert.Equal(new System.Numerics.Vector2(100, 200), d.MousePosition);
        // The button is checked before each feed, so it must be down in each picture until the
        // script is done. Three rounds are the most the wait and the up line may take.
        for (int i = 0; i < 3 && !script.Done; i++)
        {
            Assert.True(d.IsDown(MouseButton.Left));
            script.Feed(d);
            d.BeginFrame();
        }
        Assert.True(script.Done);
        Assert.False(d.IsDown(MouseButton.Left));
        // The up line moves the pointer as well as letting go, from X 100 to 110.
        Assert.Equal(110, d.MousePosition.X);
    }

    /// <summary>
    /// The rows cover unknown buttons and commands, a stray last word, a time that is no number, a
    /// missing coordinate, and an every with a zero interval or without a pad.
    /// </summary>
    [Theory]
    [InlineData("pad Jump")]
    [InlineData("click 10 20 sideways")]
    [InlineData("key Enter sideways")]
    [InlineData("wait soon")]
    [InlineData("click 10")]
    [InlineData("dance")]
    [InlineData("every 500 pad Jump")]
    [InlineData("every 0 pad South")]
    [InlineData("every 500 key Enter")]
    public void A_line_it_cannot_read_is_refused_naming_the_line(string bad)
    {
        // A valid first line puts the bad one second, which shows that lines are counted from one.
        var e = Assert.Throws<FormatException>(() => Script("pad South", bad));
        Assert.Contains("line 2", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_bad_or_missing_script_is_a_usage_error_of_the_program()
    {
        var folder = Directory.CreateTempSubdirectory("strivo-script-").FullName;
        File.WriteAllLines(Path.Combine(folder, "bad.txt"), ["wait soon"]);
        File.WriteAllLines(Path.Combine(folder, "good.txt"), ["quit"]);
        // Parse loads the script itself and turns a failure into Error text instead of letting the
        // exception through.
        Assert.Contains("line 1", WindowOptions.Parse(["--input-script", Path.Combine(folder, "bad.txt")]).Error);
        Assert.NotNull(WindowOptions.Parse(["--input-script", Path.Combine(folder, "none.txt")]).Error);
        var good = WindowOptions.Parse(["--input-script", Path.Combine(folder, "good.txt"), "--seed", "3"]);
        Assert.Null(good.Error);
        Assert.NotNull(good.InputScript);
    }
}
