/*
 * Loads broken or absent JSON through World.Assets and checks that the ContentException names the
 * file and the field or kind of fault.
 */
using Strivo.Engine;
using Strivo.Engine.Assets;

namespace Strivo.Tests.Engine.Core;

public sealed class ContentErrorTests : WorldTest
{
    public sealed class Tuning
    {
        public float speed;
        public int[] steps = [];
    }

    [Theory]
    [InlineData("{\"speed\": \"fast\"}", "speed")]
    [InlineData("{\"speed\": 1, \"steps\": [1, \"two\"]}", "steps")]
    [InlineData("{\"speed\": 1,", "line")]
    [InlineData(null, "Missing")]
    public void A_bad_content_file_is_reported_by_file_and_field(string? text, string field)
    {
        Directory.CreateDirectory(Path.Combine(ContentRoot, "tuning"));
        // Null text writes no file, so that case meets a missing file in a folder that does exist.
        if (text != null) File.WriteAllText(Path.Combine(ContentRoot, "tuning", "ball.json"), text);
        var e = Assert.Throws<ContentException>(() => World.Assets.LoadJson<Tuning>("tuning/ball.json"));
        Assert.Contains("tuning/ball.json", e.Message, StringComparison.Ordinal);
        Assert.Contains(field, e.Message, StringComparison.Ordinal);
    }
}
