using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Screens;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Competitions;

/// <summary>Every competition screen at three window shapes in English and Arabic, written out and checked.</summary>
[Collection(WorldCollection.Name)]
public sealed class CompetitionScreenGalleryTests : IDisposable
{
    readonly CompetitionWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "en")]
    [InlineData(1280, 720, "ar")]
    [InlineData(1024, 768, "ar")]
    [InlineData(2560, 1080, "ar")]
    public void League_screens_read_at_every_window_shape(int w, int h, string locale)
    {
        ScreenShots.Window(w, h, locale);
        LeagueSeasonTests.NewLeague(_w, 0, 36);
        for (int day = 0; day < 4; day++) _w.Await(_w.League.SimulateNextMatches(day % 3 == 2 ? 0 : 2, 1).ContinueWith(_ => 0));
        var host = new SceneObject("Competition screens");
        var canvas = Canvas.CreateRoot("Menus");
        var ui = LeagueScreens.Build(canvas, host);

        ui.OnOpenLeagues();
        ScreenShots.Take("league-table");
        ui.OnOpenRoundsPanel();
        ScreenShots.Take("league-fixtures");
    }
}
