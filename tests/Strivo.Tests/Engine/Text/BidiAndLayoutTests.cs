using Strivo.Engine;
using Strivo.Engine.Text;

namespace Strivo.Tests.Engine.Text;

[Collection("World")]
public class BidiAndLayoutTests
{
    const string Won = "\u0641\u0627\u0632";           // فاز
    const string Club = "\u0646\u0627\u062F\u064A";    // نادي

    static string Rev(string s) => new(s.Reverse().ToArray());

    [Theory]
    // Arabic sentence with a Latin club name and a score: words run right to left, the name and the score stay readable.
    [InlineData(Won + " Northgate United 3-1", "Northgate United 3-1 " + "\u0632\u0627\u0641")]
    [InlineData(Won + " 3-1 " + Club, "\u064A\u062F\u0627\u0646" + " 3-1 " + "\u0632\u0627\u0641")]
    [InlineData(Club + " (Port Selwyn) 16", "16 (Port Selwyn) " + "\u064A\u062F\u0627\u0646")]
    // In a Latin paragraph a number after an Arabic word belongs to the Arabic phrase.
    [InlineData("Team " + Club + " 9.84 KM", "Team 9.84 " + "\u064A\u062F\u0627\u0646" + " KM")]
    [InlineData("%56 " + Won, "\u0632\u0627\u0641" + " %56")]
    public void Mixed_text_is_put_in_visual_order(string logical, string visual)
    {
        Assert.Equal(visual, Bidi.VisualOrder(logical));
        Assert.Equal(Rev(Club), Bidi.VisualOrder(Club));
    }

    [Theory]
    // Names from the clubs' own languages in capitals, with the culture-free casing the game runs on.
    [InlineData("Kılıç", "KILIÇ")]
    [InlineData("Müller", "MÜLLER")]
    [InlineData("Çağrı Yıldız", "ÇAĞRI YILDIZ")]
    [InlineData("Ødegård", "ØDEGÅRD")]
    public void Capitals_cover_the_names_of_every_club(string name, string caps) => Assert.Equal(caps, TextCase.Upper(name));

    [Fact]
    public void Shaping_joins_arabic_letters_and_falls_back_to_the_arabic_font()
    {
        World.Start(new WorldOptions { Seed = 1 });
        var text = World.Ui.Text;
        var line = text.Shaper.Shape(Won + " Northgate 3", text.Fonts.Face("condensed-bold"), 20);
        Assert.True(line.RightToLeft);
        // Visual order: the number first (leftmost), then the Latin name, then the Arabic word in the Arabic font.
        Assert.StartsWith("BarlowCondensed", line.Runs[0].File.Name);
        Assert.StartsWith("NotoSansArabic", line.Runs[^1].File.Name);
        // Joined forms: three letters give three glyphs, none of them the isolated forms' ids twice over.
        var isolated = text.Shaper.Shape("\u0641", text.Fonts.Face("condensed-bold"), 20).Runs[0].Glyphs[0];
        Assert.DoesNotContain(isolated, line.Runs[^1].Glyphs);
    }

    [Theory]
    [InlineData("Your rank is slipping! \U0001F4C9 Fight back", "Your rank is slipping!  Fight back")]
    [InlineData("\u26BD Kick-off", " Kick-off")]
    [InlineData("Rewards \u23F1\uFE0F live", "Rewards \uFE0F live")]
    public void A_character_no_font_of_the_face_has_is_left_out_rather_than_drawn_as_a_box(string text, string without)
    {
        World.Start(new WorldOptions { Seed = 1 });
        var face = World.Ui.Text.Fonts.Face("body-medium");
        var line = World.Ui.Text.Shaper.Shape(text, face, 20);
        Assert.DoesNotContain(line.Runs, r => r.Glyphs.Contains((ushort)0));
        Assert.Equal(World.Ui.Text.Shaper.Shape(without, face, 20).Width, line.Width, 0.01f);
    }

    [Fact]
    public void Long_names_are_cut_with_an_ellipsis_or_shrunk_and_never_overflow()
    {
        World.Start(new WorldOptions { Seed = 1 });
        var text = World.Ui.Text;
        var style = new TextStyle("condensed-bold", 20);
        const string name = "Sporting Club Harrowfen-Westmarch Athletic Wanderers";

        var cut = text.Layout(name, style, 1.5f, 160, TextOverflow.Ellipsis);
        Assert.True(cut.Truncated);
        Assert.EndsWith(TextLayout.Ellipsis, cut.Lines[0].Text);
        Assert.StartsWith("Sporting Club", cut.Lines[0].Text);
        Assert.InRange(cut.Width, 120 * 1.5f, 160 * 1.5f + 0.5f);

        var shrunk = text.Layout("Northgate United", style, 1f, 120, TextOverflow.Shrink);
        Assert.False(shrunk.Truncated);
        Assert.InRange(shrunk.Size, 14, 19.99f);
        Assert.True(shrunk.Width <= 120.5f);

        var fits = text.Layout("Selwyn", style, 1f, 160, TextOverflow.Ellipsis);
        Assert.False(fits.Truncated);
        Assert.Equal("Selwyn", fits.Lines[0].Text);

        var wrapped = text.Layout(name, style, 1f, 150, TextOverflow.Wrap);
        Assert.True(wrapped.Lines.Count > 1);
        Assert.All(wrapped.Lines, l => Assert.True(l.Width <= 150.5f, $"{l.Text} is {l.Width} wide"));
    }
}
