using System.Drawing;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Tests.Support;

/// <summary>
/// Writes what a screen looks like (to STRIVO_SHOTS, or a folder of the area under the temporary folder) and
/// checks what a reviewer would: every text a player can see at least 14 px and not cut, no two controls
/// overlapping, all on screen. Controls in a scrolled list count only as far as its window shows them.
/// </summary>
public static class ScreenGallery
{
    const float SmallestText = 13.99f;

    public static string Folder(string area) => Environment.GetEnvironmentVariable("STRIVO_SHOTS") is { Length: > 0 } d ? d : Path.Combine(Path.GetTempPath(), area);

    public static void Window(int width, int height, string locale)
    {
        World.Input.Devices.WindowSize = new Vector2(width, height);
        World.Localization.Select(locale);
    }

    /// <summary>Writes the picture as name-locale-WxH.png in the area's folder.</summary>
    public static void Save(string area, string name)
    {
        var size = World.Input.Devices.WindowSize;
        UiCompositor.SavePng(World.Ui.DrawList, Path.Combine(Folder(area), $"{name}-{World.Localization.Selected.code}-{size.X}x{size.Y}.png"));
    }

    /// <summary>The picture and every check.</summary>
    public static void Check(string area, string name)
    {
        Save(area, name);
        AssertReadable(name);
        AssertApartAndOnScreen(name);
    }

    public static void AssertReadable(string screen)
    {
        foreach (var (text, value) in World.Ui.VisibleTexts)
        {
            if (text.Style.Face == Theme.Icons || value.Length == 0 || text.Color.W < 0.01f) continue;
            Assert.True(text.DrawnSize >= SmallestText, $"{screen}: '{value}' is drawn at {text.DrawnSize} px in {text.Name}");
            Assert.False(text.WasTruncated, $"{screen}: '{value}' is cut in {text.Name}");
        }
    }

    public static void AssertApartAndOnScreen(string screen)
    {
        var canvas = World.Ui.CanvasSize;
        var controls = World.FindObjectsOfType<UiSelectable>().Select(s => s.Rect!).Where(r => UiProbe.IsVisible(r) && Shown(r).Width > 1).ToList();
        foreach (var c in controls)
        {
            if (Viewport(c) != null) continue;
            var r = c.DrawnRect;
            Assert.True(r.Left >= -0.5f && r.Top >= -0.5f && r.Right <= canvas.X + 0.5f && r.Bottom <= canvas.Y + 0.5f, $"{screen}: {c.Name} leaves the screen: {r}");
        }
        for (int i = 0; i < controls.Count; i++)
            for (int j = i + 1; j < controls.Count; j++)
            {
                if (controls[i].Canvas != controls[j].Canvas || Nested(controls[i], controls[j])) continue;
                var a = Shown(controls[i]);
                a.Inflate(-1, -1);
                Assert.False(a.IntersectsWith(Shown(controls[j])), $"{screen}: {controls[i].Name} overlaps {controls[j].Name}");
            }
    }

    /// <summary>The window of the scrolled list a control lies in, if any (past it the list's clip hides it).</summary>
    static UiRect? Viewport(UiRect r)
    {
        for (var t = r.Transform.Parent; t != null; t = t.Parent)
            if (t.Object.GetComponent<UiScrollView>() is { } view) return view.Rect;
        return null;
    }

    /// <summary>The part of a control a player sees: inside its list's window, if it is in one.</summary>
    static RectangleF Shown(UiRect r)
    {
        var rect = r.DrawnRect;
        if (Viewport(r) is { } view) rect.Intersect(view.DrawnRect);
        return rect;
    }

    static bool Nested(UiRect a, UiRect b)
    {
        for (var t = a.Transform; t != null; t = t.Parent) if (t == b.Transform) return true;
        for (var t = b.Transform; t != null; t = t.Parent) if (t == a.Transform) return true;
        return false;
    }
}
