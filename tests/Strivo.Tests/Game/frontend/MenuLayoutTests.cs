using System.Drawing;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Ui;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Ui.Widgets;
using Strivo.Tests.Journeys;

namespace Strivo.Tests.Game.Frontend;

/// <summary>
/// The menu screens at the window shapes a player has: what a screen holds sits between its header and its
/// action row as on the 16:9 board, not pinned under the header with the lower part of a taller window empty.
/// </summary>
[Collection("World")]
public sealed class MenuLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1200)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Every_menu_screen_keeps_its_controls_in_the_middle_of_a_taller_window(int width, int height)
    {
        using var run = new FrontEndRun();
        World.Input.Devices.WindowSize = new Vector2(width, height);
        Assert.True(run.J.Until(() => run.MenuShown, 5));
        var menu = Zelt_MainMenu.current!;
        var screens = new (string Name, Action Open)[]
        {
            ("MainMenu", () => { }),
            ("BallSelection", menu.OnOpenFootballSelection),
            ("Statistics", menu.OpenStats),
            ("Settings", menu.OnOpenSettings),
            ("PracticeMenu", menu.OpenPracticeModedPanel),
        };
        foreach (var (name, open) in screens)
        {
            open();
            run.J.Seconds(0.5f);
            var frame = World.FindObjectsOfType<ScreenFrame>().Single(f => f.IsActive && f.Object.Name == name);
            var content = frame.Content.Rect;
            // Everything drawn in the content: tiles, panels, texts, pictures.
            var controls = World.FindObjectsOfType<UiGraphic>()
                .Select(g => g.Object.GetComponent<UiRect>())
                .Where(r => r is { IsLaidOut: true } && r.EffectiveAlpha > 0 && Inside(r.Transform, frame.Content.Transform) && r.DrawnRect.Width > 0)
                .Select(r => r!.Rect).ToList();
            Assert.True(controls.Count > 0, name + " shows nothing");
            var span = controls.Aggregate(RectangleF.Union);
            // y is up: the room left over above the controls and below them, on a 1280-wide reference canvas.
            float above = content.Bottom - span.Bottom, below = span.Top - content.Top;
            Assert.True(MathF.Abs(above - below) <= 100, $"{name} at {width}x{height}: {above:0} free above its controls, {below:0} below");
            Assert.True(span.Left >= content.Left - 1 && span.Right <= content.Right + 1, $"{name} at {width}x{height} runs out of its content");
            Screens.Hide(frame.Object);
            run.J.Seconds(0.3f);
        }
        run.J.AssertNoErrors();
    }

    static bool Inside(Strivo.Engine.Scenes.Transform? t, Strivo.Engine.Scenes.Transform ancestor)
    {
        for (; t != null; t = t.Parent)
            if (t == ancestor) return true;
        return false;
    }
}
