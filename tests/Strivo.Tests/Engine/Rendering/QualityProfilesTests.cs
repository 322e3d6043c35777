/*
 * Checks that quality level tables are validated on parsing, with messages that point to the
 * faulty entry, and that the shipped table is ordered sensibly. The failing cases build a table
 * from JSON text and hand it to QualityProfiles.Parse, while the last test loads the real content
 * through an AssetStore.
 */
using Strivo.Engine.Assets;
using Strivo.Engine.Rendering;
using Strivo.Engine.Storage;
using Xunit;

namespace Strivo.Tests.Engine.Rendering;

public class QualityProfilesTests
{
    /// <summary>
    /// A level that passes validation, used for the levels not under test so that the expected
    /// error can only come from the one that is.
    /// </summary>
    const string Good = """{ "shadowMap": true, "shadowMapSize": 1024, "shadowSoftness": 1, "cheapShaders": false, "edgeSmoothing": false, "blobShadows": false, "particleFraction": 1, "renderScale": 1 }""";

    /// <summary>
    /// With two dollar signs, single braces are literal JSON and only double braces insert a value.
    /// </summary>
    static QualityProfiles.Table Table(string low) =>
        Json.Deserialize<QualityProfiles.Table>($$"""{ "Low": {{low}}, "Medium": {{Good}}, "High": {{Good}} }""")!;

    /// <summary>
    /// Each row spoils one field of Low: renderScale left out, 1000 lying between the powers 512
    /// and 1024, 0.1 under the minimum of 0.25, and 9 over the maximum of 4.
    /// </summary>
    [Theory]
    [InlineData("""{ "shadowMap": false, "shadowMapSize": 0, "shadowSoftness": 0, "cheapShaders": true, "edgeSmoothing": false, "blobShadows": true, "particleFraction": 0.5 }""", "Low.renderScale is missing")]
    [InlineData("""{ "shadowMap": true, "shadowMapSize": 1000, "shadowSoftness": 0, "cheapShaders": true, "edgeSmoothing": false, "blobShadows": true, "particleFraction": 0.5, "renderScale": 1 }""", "Low.shadowMapSize must be a power of two")]
    [InlineData("""{ "shadowMap": false, "shadowMapSize": 0, "shadowSoftness": 0, "cheapShaders": true, "edgeSmoothing": false, "blobShadows": true, "particleFraction": 0.5, "renderScale": 0.1 }""", "Low.renderScale must be 0.25 to 1")]
    [InlineData("""{ "shadowMap": false, "shadowMapSize": 0, "shadowSoftness": 9, "cheapShaders": true, "edgeSmoothing": false, "blobShadows": true, "particleFraction": 0.5, "renderScale": 1 }""", "Low.shadowSoftness must be 0 to 4")]
    public void A_bad_level_names_the_file_level_and_field(string low, string expected)
    {
        var e = Assert.Throws<ContentException>(() => QualityProfiles.Parse(Table(low)));
        Assert.Contains(QualityProfiles.File, e.Message);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void A_missing_level_is_named()
    {
        // Deserializing accepts the absent level; it is Parse that rejects it.
        var table = Json.Deserialize<QualityProfiles.Table>($$"""{ "Low": {{Good}}, "High": {{Good}} }""")!;
        Assert.Contains("Medium is missing", Assert.Throws<ContentException>(() => QualityProfiles.Parse(table)).Message);
    }

    [Fact]
    public void The_shipped_levels_trade_picture_for_speed_in_order()
    {
        var levels = QualityProfiles.Load(new AssetStore(AssetStore.FindContentRoot()));
        var (low, medium, high) = (levels[QualityLevel.Low], levels[QualityLevel.Medium], levels[QualityLevel.High]);
        Assert.True(low is { ShadowMap: false, BlobShadows: true, CheapShaders: true, RenderScale: < 1 });
        Assert.True(medium.ShadowMap && !medium.CheapShaders && medium.RenderScale == 1);
        Assert.True(high.ShadowMap && high.EdgeSmoothing && high.ShadowMapSize > medium.ShadowMapSize);
    }
}
