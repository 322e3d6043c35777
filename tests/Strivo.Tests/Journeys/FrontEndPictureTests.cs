/*
 * Walks the front end once per window shape and locale, photographing and checking each screen on
 * the way. The order is fixed because each screen is reached from the one before: language list,
 * calendar, menu, then the steps of a friendly by real clicks, and last settings, statistics and
 * profile by direct calls on the menu. Shot looks at the screen as it stands at that moment, so
 * the waits before it let a screen finish coming in.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Ui;
using Strivo.Game.Frontend.Menu;
using Strivo.Tests.Support;

namespace Strivo.Tests.Journeys;

/// <summary>
/// Walks the front end's screens at three window shapes in English and Arabic, writes each picture (to
/// STRIVO_SHOTS, or a folder under the temporary folder) and checks that no text is cut or under 14 px.
/// </summary>
[Collection("World")]
public sealed class FrontEndPictureTests
{
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void Every_screen_reads_at_every_window_shape(int w, int h, string locale)
    {
        using var run = new FrontEndRun();
        World.Input.Devices.WindowSize = new Vector2(w, h);
        var j = run.J;
        Assert.True(j.Until(() => run.MenuShown, 5));
        run.Click(locale == "ar" ? "Language1" : "Language0");
        Shot("language");
        run.Click("Primary");
        run.CloseCalendar(byMouse: true);
        j.Seconds(0.6f);
        Shot("menu");
        run.Click("Friendly");
        j.Seconds(0.6f);
        Shot("teams");
        run.Click("Primary");
        j.Seconds(0.5f);
        Shot("formation");
        run.Click("Primary");
        j.Seconds(0.5f);
        Shot("stadium");
        run.Click("Primary");
        j.Seconds(0.5f);
        Shot("weather");
        run.Click("Primary");
        j.Seconds(0.5f);
        Shot("ball");
        var menu = Zelt_MainMenu.current!;
        menu.OnOpenSettings();
        j.Seconds(0.5f);
        Shot("settings");
        menu.OnCloseSettings();
        // The friendly was never backed out of, so its later steps are hidden by hand and the team
        // step is handed to OpenMainMenu.
        foreach (var s in new[] { menu._FootballSelectionPanel, menu._WeatherSelectionPanel, menu._StadiumSelPanel, menu._formationPanel }) Screens.Hide(s);
        menu.OpenMainMenu(menu._teamSelectionPanel);
        menu.OpenStats();
        j.Seconds(0.5f);
        Shot("stats");
        menu.OpenMainMenu(menu._statsPanel);
        Zelt_MainMenu.current!.OpenMainMenu(null);
        Strivo.Engine.World.FindObjectOfType<Strivo.Game.Frontend.Profile.Zelt_ProfileManager>()!.OpenAvatarChangePanel();
        j.Seconds(0.5f);
        Shot("profile");
    }

    /// <summary>
    /// Saves before it checks, so a screen that fails still leaves its picture to look at.
    /// </summary>
    static void Shot(string name)
    {
        ScreenGallery.Save("strivo-frontend", name);
        ScreenGallery.AssertReadable(name);
    }
}
