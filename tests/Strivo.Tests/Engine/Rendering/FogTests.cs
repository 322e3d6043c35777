/*
 * Checks that FogSettings.Through blends a normal colour towards the fog colour but fades an
 * additive one to black, and leaves alpha alone.
 */
using System.Numerics;
using Strivo.Engine.Rendering;

namespace Strivo.Tests.Engine.Rendering;

public sealed class FogTests
{
    static readonly Vector4 Spark = new(1, 0.8f, 0.2f, 0.5f);

    [Theory]
    // distance, additive, expected colour (the fog colour is 0.7, 0.78, 0.86; linear from 60 to 400 m)
    [InlineData(30, false, 1, 0.8f, 0.2f)]
    [InlineData(500, false, 0.7f, 0.78f, 0.86f)]
    [InlineData(230, false, 0.85f, 0.79f, 0.53f)]
    [InlineData(500, true, 0, 0, 0)]
    [InlineData(230, true, 0.5f, 0.4f, 0.1f)]
    public void Particles_and_trails_fade_into_the_fog_like_the_lit_scene(float distance, bool additive, float r, float g, float b)
    {
        // At 230 m the fog is half way, (230 - 60) / 340 = 0.5, so red 1 becomes 0.85, or 0.5 when
        // additive.
        var fog = new FogSettings { Mode = FogMode.Linear, Start = 60, End = 400 };
        var seen = fog.Through(Spark, distance, additive);
        Assert.Equal(r, seen.X, 3);
        Assert.Equal(g, seen.Y, 3);
        Assert.Equal(b, seen.Z, 3);
        Assert.Equal(Spark.W, seen.W);
        // Settings left at their defaults must return the colour unchanged.
        Assert.Equal(Spark, new FogSettings().Through(Spark, distance, additive));
    }
}
