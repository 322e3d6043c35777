using Strivo.Engine;
using Strivo.Engine.Ui;
using Strivo.Game.Progression;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Progression.Screens;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Progression.Screens;

/// <summary>
/// Every economy screen at three window shapes in both languages, written as pictures, with what a reviewer
/// checks: no text under 14 px or cut, no two controls overlapping, nothing off screen.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class EconomyGalleryTests
{
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "en")]
    [InlineData(1280, 720, "ar")]
    [InlineData(1024, 768, "ar")]
    [InlineData(2560, 1080, "ar")]
    public void Every_screen_reads_at_every_window_shape(int w, int h, string locale)
    {
        using var run = new ScreenRun(w, h, locale);
        var j = run.Run.Journey;
        var s = run.Screens;
        void Look(string name)
        {
            j.Frames(40);
            run.Shot(name);
            AssertReadable();
            AssertApartAndOnScreen();
        }
        Look("calendar");
        s.DailyRewards.Modal.Close();

        AchievementsManager.Current!.AddProgressToAchievementsOfType(AchievementType.MatchPlay, 1, false);
        s.Achievements.Open();
        Look("achievements");
        s.Achievements.Close();
        s.Challenges.Open();
        Look("challenges");
        s.Challenges.Close();
        s.Shop.Open(0);
        Look("shop");
        ProgressionServices.Instance!.Energy.ShowNoEnergyPanel();
        Look("no-energy");
        ProgressionServices.Instance.Energy.CloseNoEnergyPanel();
        s.Shop.Close();
        s.RateUs.Open();
        Look("rate-us");
        s.RateUs.Modal.Close();
        ProgressionServices.Instance.Overlay.Connectivity.ShowNoInternetUI();
        Look("offline");
        ProgressionServices.Instance.Overlay.Connectivity.Retry();
        j.AssertNoErrors();
    }

    static void AssertReadable()
    {
        foreach (var (text, value) in World.Ui.VisibleTexts)
        {
            if (text.Style.Face == Strivo.Game.Ui.Widgets.Theme.Icons || text.Color.W < 0.01f) continue;
            Assert.True(text.DrawnSize >= 13.99f, $"'{value}' is drawn at {text.DrawnSize} px in {text.Name}");
            Assert.False(text.WasTruncated, $"'{value}' is cut in {text.Name}");
        }
    }

    static void AssertApartAndOnScreen()
    {
        var controls = World.FindObjectsOfType<UiSelectable>().Where(c => c.CanFocus).Select(c => c.Rect!).Where(r => UiProbe.IsVisible(r) && Shown(r).Width > 1).ToList();
        var canvas = World.Ui.CanvasSize;
        foreach (var c in controls)
        {
            if (IsScrolled(c)) continue;
            var r = c.DrawnRect;
            Assert.True(r.Left >= -0.5f && r.Top >= -0.5f && r.Right <= canvas.X + 0.5f && r.Bottom <= canvas.Y + 0.5f, $"{c.Name} leaves the screen: {r}");
        }
        for (int i = 0; i < controls.Count; i++)
            for (int k = i + 1; k < controls.Count; k++)
            {
                var a = Shown(controls[i]);
                var b = Shown(controls[k]);
                if (controls[i].Canvas != controls[k].Canvas) continue;
                a.Inflate(-1, -1);
                Assert.False(a.IntersectsWith(b), $"{controls[i].Name} overlaps {controls[k].Name}");
            }
    }

    // Controls inside a scrolled list may lie past its window; the list's clip hides them.
    static bool IsScrolled(UiRect r) => Viewport(r) != null;

    static UiRect? Viewport(UiRect r)
    {
        for (var t = r.Transform.Parent; t != null; t = t.Parent)
            if (t.Object.GetComponent<UiScrollView>() is { } view) return view.Rect;
        return null;
    }

    /// <summary>The part of a control a player sees: inside its list's window, if it is in one.</summary>
    static System.Drawing.RectangleF Shown(UiRect r)
    {
        var rect = r.DrawnRect;
        if (Viewport(r) is { } view) rect.Intersect(view.DrawnRect);
        return rect;
    }
}
