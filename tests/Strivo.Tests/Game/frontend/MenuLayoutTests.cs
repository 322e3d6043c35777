using System.Drawing;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Ui;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Scenery;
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

    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "en")]
    [InlineData(1280, 720, "ar")]
    [InlineData(2560, 1080, "ar")]
    public void The_menu_footballer_stands_in_his_column_under_the_header_and_clear_of_the_cards_at_its_foot(int width, int height, string locale)
    {
        using var run = new FrontEndRun();
        World.Input.Devices.WindowSize = World.Graphics.ScreenSize = new Vector2(width, height);
        Assert.True(run.J.Until(() => run.MenuShown, 5));
        World.Localization.Select(locale);
        run.J.Seconds(1.5f);
        var aim = World.FindObjectOfType<MenuFootballerFraming>()!;
        var column = World.FindObjectOfType<FootballerStand>()!;
        var camera = Strivo.Engine.Rendering.Camera.Main!;
        Vector2 OnCanvas(Vector3 p) => new Vector2(camera.WorldToScreen(p).X, camera.WorldToScreen(p).Y) / World.Ui.Scale;
        var spot = aim.Footballer!.Position;
        var feet = OnCanvas(spot);
        var head = OnCanvas(spot + new Vector3(0, MenuFootballerFraming.FigureHeight, 0));
        var canvas = World.Ui.CanvasSize;
        var r = column.Rect.DrawnRect;
        string where = $"{width}x{height} {locale}: head {head}, feet {feet}, column {r}";
        // y is up. The header's controls end 72 px under the top; the look keeps the head a little lower.
        Assert.True(head.Y <= canvas.Y - 90, "the head meets the header, " + where);
        Assert.True(head.Y - feet.Y >= 300, "the footballer is too small to read, " + where);
        Assert.InRange(feet.X, r.Left, r.Right);
        var cards = column.Cards.Append(World.FindObjectOfType<Strivo.Game.Progression.Screens.PromoCard>()?.GetComponent<UiRect>())
            .Where(c => c != null && c.Object.ActiveInHierarchy && c.DrawnRect.Right > r.Left && c.DrawnRect.Left < r.Right);
        foreach (var card in cards) Assert.True(feet.Y >= card!.DrawnRect.Bottom + 16, $"the feet stand on {card.Name}, " + where);
        run.J.AssertNoErrors();
    }

    static bool Inside(Strivo.Engine.Scenes.Transform? t, Strivo.Engine.Scenes.Transform ancestor)
    {
        for (; t != null; t = t.Parent)
            if (t == ancestor) return true;
        return false;
    }
}
