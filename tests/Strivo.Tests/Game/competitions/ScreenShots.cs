/*
 * Captures a competition screen as a picture and checks its layout. A test sets the size and
 * language with Window, opens its screen and calls Take, which steps the world, saves the image
 * and then runs both checks on what was drawn.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Tests.Game.Competitions;

/// <summary>
/// Writes what a competition screen looks like (to STRIVO_SHOTS, or a folder under the temporary folder) and
/// checks what a reviewer would: every text at least 14 px and not cut, no two controls overlapping, all on screen.
/// </summary>
static class ScreenShots
{
    /// <summary>
    /// An empty variable counts as unset, so the temporary folder is used then too.
    /// </summary>
    public static string Folder => Environment.GetEnvironmentVariable("STRIVO_SHOTS") is { Length: > 0 } d ? d : Path.Combine(Path.GetTempPath(), "strivo-competitions");

    public static void Window(int w, int h, string locale)
    {
        World.Input.Devices.WindowSize = new Vector2(w, h);
        World.Localization.Select(locale);
    }

    public static void Take(string name)
    {
        World.Step(20);
        var size = World.Input.Devices.WindowSize;
        // Saved before the checks, so a failing screen still leaves its picture behind. Language
        // and size in the name keep variants apart.
        UiCompositor.SavePng(World.Ui.DrawList, Path.Combine(Folder, $"{name}-{World.Localization.Selected.code}-{size.X}x{size.Y}.png"));
        AssertReadable(name);
        AssertApartAndOnScreen(name);
    }

    static void AssertReadable(string screen)
    {
        foreach (var (text, value) in World.Ui.VisibleTexts)
        {
            // Icon glyphs and empty texts have no words to read, so the size and cut rules skip
            // them.
            if (text.Style.Face == Theme.Icons || value.Length == 0) continue;
            Assert.True(text.DrawnSize >= 13.99f, $"{screen}: '{value}' is drawn at {text.DrawnSize} px");
            Assert.False(text.WasTruncated, $"{screen}: '{value}' is cut in {text.Name}");
        }
    }

    static void AssertApartAndOnScreen(string screen)
    {
        var canvas = World.Ui.CanvasSize;
        var controls = World.FindObjectsOfType<UiSelectable>().Select(s => s.Rect!).Where(UiProbe.IsVisible).ToList();
        foreach (var c in controls)
        {
            var r = c.DrawnRect;
            Assert.True(r.Left >= -0.5f && r.Top >= -0.5f && r.Right <= canvas.X + 0.5f && r.Bottom <= canvas.Y + 0.5f, $"{screen}: {c.Name} leaves the screen: {r}");
        }
        for (int i = 0; i < controls.Count; i++)
            for (int j = i + 1; j < controls.Count; j++)
            {
                var ra = controls[i].DrawnRect;
                // Shrinking one rectangle by a pixel on each side lets neighbours touch: a right
                // edge at 100 becomes 99 and no longer meets a control starting at 99.
                ra.Inflate(-1, -1);
                // Overlap is allowed between different canvases, and between a control and one
                // that contains it.
                if (controls[i].Canvas == controls[j].Canvas && !Nested(controls[i], controls[j]))
                    Assert.False(ra.IntersectsWith(controls[j].DrawnRect), $"{screen}: {controls[i].Name} overlaps {controls[j].Name}");
            }
    }

    static bool Nested(UiRect a, UiRect b)
    {
        for (var t = a.Transform; t != null; t = t.Parent) if (t == b.Transform) return true;
        for (var t = b.Transform; t != null; t = t.Parent) if (t == a.Transform) return true;
        return false;
    }
}
