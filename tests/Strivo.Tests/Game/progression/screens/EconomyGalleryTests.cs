/*
 * Walks one ScreenRun through the economy's screens, and repeats that for each window shape and
 * language WindowShapes supplies. Each screen is opened, given time to settle, checked as a
 * picture and closed before the next, so that one does not cover another. The closing check on
 * logged errors covers the whole walk.
 */
using Strivo.Engine;
using Strivo.Engine.Ui;
using Strivo.Game.Progression;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Progression.Screens;
using Strivo.Tests.Game.Foundation;
using Strivo.Tests.Support;

namespace Strivo.Tests.Game.Progression.Screens;

/// <summary>
/// Every economy screen at three window shapes in both languages, written as pictures, with what a reviewer
/// checks: no text under 14 px or cut, no two controls overlapping, nothing off screen.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class EconomyGalleryTests
{
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void Every_screen_reads_at_every_window_shape(int w, int h, string locale)
    {
        using var run = new ScreenRun(w, h, locale);
        var j = run.Run.Journey;
        var s = run.Screens;
        // Steps 40 frames first, so that opening animations do not end up in the picture.
        void Look(string name)
        {
            j.Frames(40);
            ScreenGallery.Check(ScreenRun.Area, name);
        }
        Look("calendar");
        // The calendar opens by itself on a first run, so it is closed here without having been
        // opened.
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
        // Opened over the shop, which stays open beneath it, so it has to be closed before the
        // shop is.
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
}
