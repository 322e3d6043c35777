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
    [InlineData(1280, 720, "en")]
    [InlineData(1920, 1200, "en")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "en")]
    [InlineData(1024, 768, "ar")]
    [InlineData(1024, 576, "ar")]
    public void Every_menu_screen_keeps_its_controls_in_the_middle_of_a_taller_window_and_its_texts_readable(int width, int height, string locale)
    {
        using var run = new FrontEndRun();
        World.Input.Devices.WindowSize = new Vector2(width, height);
        Assert.True(run.J.Until(() => run.MenuShown, 5));
        World.Localization.Select(locale);
        run.J.Frames(3);
        var menu = Zelt_MainMenu.current!;
        var screens = new (string Name, Action Open)[]
        {
            ("MainMenu", () => { }),
            ("BallSelection", menu.OnOpenFootballSelection),
            ("Statistics", menu.OpenStats),
            ("Settings", menu.OnOpenSettings),
            ("PracticeMenu", menu.OpenPracticeModedPanel),
            ("Language", menu.OpenLanguagePanel),
            ("Trophies", menu.OpenTrophiesPanel),   // a card at the top, the cabinet in 3D beside it
            ("Shop", menu.OpenShop),
            ("Achievements", menu.OnOpenAchievementPanel),
            ("Challenges", menu.OpenNewChallengesPanel),
            ("Entry", menu.OnLeagueBtn),
        };
        foreach (var (name, open) in screens)
        {
            open();
            run.J.Seconds(0.5f);
            var frame = World.FindObjectsOfType<ScreenFrame>().Last(f => f.IsActive && f.Object.Name == name);
            var content = frame.Content.Rect;
            // Everything drawn in the content (tiles, panels, texts, pictures), as far as a scrolling list shows it.
            var controls = World.FindObjectsOfType<UiGraphic>()
                .Select(g => g.Object.GetComponent<UiRect>())
                .Where(r => r is { IsLaidOut: true } && r.EffectiveAlpha > 0 && Inside(r.Transform, frame.Content.Transform) && r.DrawnRect.Width > 0)
                .Select(r => r!._clip is { } clip ? RectangleF.Intersect(r.Rect, clip) : r.Rect)
                .Where(r => r.Width > 0).ToList();
            Assert.True(controls.Count > 0, name + " shows nothing");
            var span = controls.Aggregate(RectangleF.Union);
            // y is up: the room left over above the controls and below them, on a 1280-wide reference canvas.
            float above = content.Bottom - span.Bottom, below = span.Top - content.Top;
            if (name != "Trophies") Assert.True(MathF.Abs(above - below) <= 100, $"{name} at {width}x{height}: {above:0} free above its controls, {below:0} below");
            // The focus ring (a 3 px gap and a 3 px ring) may reach into the side margin; nothing else.
            Assert.True(span.Left >= content.Left - 6.5f && span.Right <= content.Right + 6.5f, $"{name} at {width}x{height} runs out of its content: {span} in {content}");
            // Nothing under 14 px on the reference canvas, and nothing cut off.
            foreach (var (text, value) in World.Ui.VisibleTexts)
            {
                if (text.Style.Face == Theme.Icons) continue;
                Assert.True(text.Style.Size >= 14, $"{name}: '{value}' is set at {text.Style.Size} px");
                Assert.False(text.WasTruncated, $"{name} in {locale}: '{value}' is cut in {text.Name}");
            }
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
