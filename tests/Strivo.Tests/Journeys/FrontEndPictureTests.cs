using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Ui;
using Strivo.Game.Frontend.Menu;

namespace Strivo.Tests.Journeys;

/// <summary>
/// Walks the front end's screens at three window shapes in English and Arabic, writes each picture (to
/// STRIVO_SHOTS, or a folder under the temporary folder) and checks that no text is cut or under 14 px.
/// </summary>
[Collection("World")]
public sealed class FrontEndPictureTests
{
    static string ShotFolder => Environment.GetEnvironmentVariable("STRIVO_SHOTS") is { Length: > 0 } d ? d : Path.Combine(Path.GetTempPath(), "strivo-frontend");

    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "en")]
    [InlineData(1280, 720, "ar")]
    [InlineData(1024, 768, "ar")]
    [InlineData(2560, 1080, "ar")]
    public void Every_screen_reads_at_every_window_shape(int w, int h, string locale)
    {
        using var run = new FrontEndRun();
        World.Input.Devices.WindowSize = new Vector2(w, h);
        var j = run.J;
        Assert.True(j.Until(() => run.MenuShown, 5));
        run.Click(locale == "ar" ? "Language1" : "Language0");
        Shot($"language-{locale}-{w}x{h}");
        run.Click("Primary");
        run.CloseCalendar(byMouse: true);
        j.Seconds(0.6f);
        Shot($"menu-{locale}-{w}x{h}");
        run.Click("Friendly");
        j.Seconds(0.6f);
        Shot($"teams-{locale}-{w}x{h}");
        run.Click("Primary");
        j.Seconds(0.5f);
        Shot($"formation-{locale}-{w}x{h}");
        run.Click("Primary");
        j.Seconds(0.5f);
        Shot($"stadium-{locale}-{w}x{h}");
        run.Click("Primary");
        j.Seconds(0.5f);
        Shot($"weather-{locale}-{w}x{h}");
        run.Click("Primary");
        j.Seconds(0.5f);
        Shot($"ball-{locale}-{w}x{h}");
        var menu = Zelt_MainMenu.current!;
        menu.OnOpenSettings();
        j.Seconds(0.5f);
        Shot($"settings-{locale}-{w}x{h}");
        menu.OnCloseSettings();
        foreach (var s in new[] { menu._FootballSelectionPanel, menu._WeatherSelectionPanel, menu._StadiumSelPanel, menu._formationPanel }) Screens.Hide(s);
        menu.OpenMainMenu(menu._teamSelectionPanel);
        menu.OpenStats();
        j.Seconds(0.5f);
        Shot($"stats-{locale}-{w}x{h}");
        menu.OpenMainMenu(menu._statsPanel);
        Zelt_MainMenu.current!.OpenMainMenu(null);
        Strivo.Engine.World.FindObjectOfType<Strivo.Game.Frontend.Profile.Zelt_ProfileManager>()!.OpenAvatarChangePanel();
        j.Seconds(0.5f);
        Shot($"profile-{locale}-{w}x{h}");
    }

    static void Shot(string name)
    {
        UiCompositor.SavePng(World.Ui.DrawList, Path.Combine(ShotFolder, name + ".png"));
        foreach (var (text, value) in World.Ui.VisibleTexts)
        {
            if (text.Style.Face == Strivo.Game.Ui.Widgets.Theme.Icons) continue;
            Assert.True(text.DrawnSize >= 13.99f, $"{name}: '{value}' is drawn at {text.DrawnSize} px");
            Assert.False(text.WasTruncated, $"{name}: '{value}' is cut in {text.Name}");
        }
    }
}
