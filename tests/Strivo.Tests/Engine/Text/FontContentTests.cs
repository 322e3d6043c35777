/*
 * Checks that the text faces can draw sample Latin, accented and Arabic characters, and that the
 * listed icon names lead to glyphs in the icon font.
 */
using Strivo.Engine;
using Strivo.Engine.Text;

namespace Strivo.Tests.Engine.Text;

[Collection("World")]
public class FontContentTests
{
    [Fact]
    public void Every_face_draws_latin_accents_arabic_and_every_named_icon()
    {
        World.Start(new WorldOptions { Seed = 1 });
        var fonts = World.Ui.Fonts;
        foreach (var name in fonts.FaceNames.Where(n => n != "icons"))
        {
            var face = fonts.Face(name);
            foreach (var c in "AZaz09\u00E9\u00F8\u0141\u015E\u0107\u0642\u0644")
                Assert.True(face.Chain.Any(f => f.Covers(c)), $"{name} cannot draw {c}");
            // Some font in the chain covering this letter is not enough; the one chosen for it
            // must be a Barlow file.
            Assert.StartsWith("Barlow", face.Chain[face.FileFor('\u0141', -1)].Name);
        }
        var missing = new List<string>();
        foreach (var icon in new[] { "lock", "chevron_left", "chevron_right", "play_arrow", "emoji_events", "monetization_on", "bolt", "check_circle", "error", "shield", "arrow_back", "arrow_forward", "arrow_upward", "arrow_downward", "settings", "person", "star", "flag", "sports_soccer", "close", "edit", "pause" })
        {
            var s = fonts.Icon(icon);
            // The length test comes first because ConvertToUtf32 throws on an empty string. Names
            // are collected so that one failure lists them all.
            if (s.Length == 0 || !fonts.Face("icons").Primary.Covers(char.ConvertToUtf32(s, 0))) missing.Add(icon);
        }
        Assert.Empty(missing);
    }
}
