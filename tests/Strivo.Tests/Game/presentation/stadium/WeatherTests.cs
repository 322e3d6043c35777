/*
 * Checks the weather of a built stadium in a headless run: which effect objects are active,
 * whether their particles land in the camera's picture, and how the sky and fog follow the weather
 * and the quality level. Each test places the camera first, builds the stadium, then steps the run
 * or changes a setting and reads the result from the view or from World.Graphics.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Game.Presentation.Stadium;
using Strivo.Game.Presentation.Weather;

namespace Strivo.Tests.Game.Presentation.Stadium;

public class WeatherTests : StadiumWorld
{
    [Theory]
    // Weather number, rain on, snow on: 5 and -1 are clear matches.
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    [InlineData(5, false, false)]
    [InlineData(-1, false, false)]
    public void The_weather_number_turns_on_only_its_own_effects(int weather, bool rain, bool snow)
    {
        BroadcastCamera();
        var view = StadiumBuilder.Build(new StadiumBuildOptions(Weather: weather));
        Run.Frames(3);
        Assert.Equal(rain, view.Weather.rainEffects[0]!.ActiveSelf);
        Assert.Equal(snow, view.Weather.snowEffects[0]!.ActiveSelf);
        Run.AssertNoErrors();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Rain_and_snow_fall_inside_the_broadcast_view_and_change_the_sky(int weather)
    {
        var cam = BroadcastCamera();
        var clear = StadiumBuilder.Build(new StadiumBuildOptions(Weather: 0));
        // Read before the weather changes, so it serves both checks below: the zenith must differ
        // under rain or snow and return to exactly this value with weather 0.
        var clearZenith = World.Graphics.Sky.Zenith;
        clear.SetWeather(weather);
        Run.Seconds(4);
        var ps = (weather == 1 ? clear.Weather.rainEffects[0] : clear.Weather.snowEffects[0])!.GetComponent<ParticleSystem>()!;
        int seen = 0;
        foreach (var p in ps.Particles)
        {
            var s = cam.WorldToScreen(ps.WorldPosition(p));
            // Counts a particle only with a depth above 1 and a point strictly inside the 1280 x
            // 720 picture.
            if (s.Z > 1 && s.X is > 0 and < 1280 && s.Y is > 0 and < 720) seen++;
        }
        Assert.True(seen > 150, $"{seen} of {ps.Count} particles in view");
        Assert.NotEqual(clearZenith, World.Graphics.Sky.Zenith);
        clear.SetWeather(0);
        Assert.Equal(clearZenith, World.Graphics.Sky.Zenith);
        Run.AssertNoErrors();
    }

    [Fact]
    public void A_template_applies_the_entry_of_the_current_quality_level()
    {
        var t = new TimeOfDayTemplate();
        // Gives each entry its own fog start, 100 plus its index, so the value read back tells
        // which entry was applied: 102 is index 2, 100 is index 0.
        for (int i = 0; i < t.entries.Length; i++) t.entries[i].FogStart = 100 + i;
        BroadcastCamera();
        var view = StadiumBuilder.Build(new StadiumBuildOptions());
        World.Graphics.Quality = QualityLevel.High;
        view.TimeOfDay.ApplyTemplate(t);
        Assert.Equal(102, World.Graphics.Fog.Start);
        // A change of quality takes the new level's entry at once.
        World.Graphics.Quality = QualityLevel.Low;
        Assert.Equal(100, World.Graphics.Fog.Start);
    }
}
