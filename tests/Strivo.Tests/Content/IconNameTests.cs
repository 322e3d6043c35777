using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using HarfBuzzSharp;

namespace Strivo.Tests.Content;

/// <summary>
/// Every icon the interface names resolves in the font table. The icon font carries its names as ligatures, so
/// shaping a word with it tells whether the word is an icon: every such word in the game's code and content must
/// be listed, and every listed code must be the glyph of its name.
/// </summary>
public sealed partial class IconNameTests
{
    sealed class FontsFile
    {
        public Dictionary<string, string> icons { get; set; } = new();
    }

    [GeneratedRegex("\"([a-z][a-z0-9_]{2,})\"")]
    private static partial Regex Literal();

    static string Repo => Path.GetDirectoryName(ContentTests.SourceContent())!;

    static Dictionary<string, string> Table() =>
        JsonSerializer.Deserialize<FontsFile>(File.ReadAllText(Path.Combine(ContentTests.SourceContent(), "fonts/fonts.json")))!.icons;

    /// <summary>The glyph the icon font draws for a word by ligature, or 0 when the word is no icon.</summary>
    static uint LigatureGlyph(Font font, string word)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf8(word);
        buffer.GuessSegmentProperties();
        font.Shape(buffer);
        var glyphs = buffer.GlyphInfos;
        return glyphs.Length == 1 ? glyphs[0].Codepoint : 0;
    }

    static Font IconFont(out Face face, out Blob blob)
    {
        blob = Blob.FromFile(Path.Combine(ContentTests.SourceContent(), "fonts/MaterialIcons-Regular.ttf"));
        face = new Face(blob, 0);
        return new Font(face);
    }

    /// <summary>Lines that hand a name to an icon: the widgets that take one, and icon tables.</summary>
    [GeneratedRegex(@"Icon|icon|Buttons\.|Tiles\.|SetPrimary|sprites")]
    private static partial Regex IconContext();

    /// <summary>Captions and log lines on such a line name texts, not icons.</summary>
    [GeneratedRegex(@"Caption\.\w+\([^()]*\)|Log\.\w+\(.*")]
    private static partial Regex NotIcons();

    [GeneratedRegex("\"icon\"\\s*:\\s*\"([^\"]*)\"")]
    private static partial Regex JsonIcon();

    /// <summary>Names on icon lines that are no font icon: the icon face's own name and the system's notification icons.</summary>
    static readonly HashSet<string> NoGlyphs = ["icons", "icon_0", "icon_1"];

    static IEnumerable<string> SourceFiles(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                && !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal));

    /// <summary>Every name the game hands to the icon font: literals on icon lines of the code, "icon" fields of content.</summary>
    static IEnumerable<(string Word, string Where)> IconNamesInGame()
    {
        foreach (var f in SourceFiles(Path.Combine(Repo, "src", "Strivo.Game"), "*.cs"))
        {
            var lines = File.ReadAllLines(f);
            for (int i = 0; i < lines.Length; i++)
            {
                if (lines[i].TrimStart().StartsWith("//", StringComparison.Ordinal) || !IconContext().IsMatch(lines[i])) continue;
                foreach (Match m in Literal().Matches(NotIcons().Replace(lines[i], "")))
                    if (!NoGlyphs.Contains(m.Groups[1].Value)) yield return (m.Groups[1].Value, $"{Path.GetRelativePath(Repo, f)}:{i + 1}");
            }
        }
        foreach (var f in SourceFiles(ContentTests.SourceContent(), "*.json"))
            foreach (Match m in JsonIcon().Matches(File.ReadAllText(f)))
                yield return (m.Groups[1].Value, Path.GetRelativePath(Repo, f));
    }

    /// <summary>Icon-like words anywhere in the code that the font draws by ligature: a name passed through a variable still shows here.</summary>
    static IEnumerable<(string Word, string Where)> FontWordsInCode(Font font)
    {
        foreach (var f in SourceFiles(Path.Combine(Repo, "src", "Strivo.Game"), "*.cs"))
            foreach (Match m in Literal().Matches(File.ReadAllText(f)))
                if (m.Groups[1].Value.Contains('_') && LigatureGlyph(font, m.Groups[1].Value) != 0)
                    yield return (m.Groups[1].Value, Path.GetRelativePath(Repo, f));
    }

    [Fact]
    public void Every_icon_named_in_code_or_content_is_in_the_font_table()
    {
        var table = Table();
        using var font = IconFont(out var face, out var blob);
        var missing = IconNamesInGame().Concat(FontWordsInCode(font))
            .Where(w => !table.ContainsKey(w.Word))
            .GroupBy(w => w.Word)
            .Select(g => $"{g.Key} (in {g.First().Where})")
            .Order(StringComparer.Ordinal)
            .ToList();
        face.Dispose();
        blob.Dispose();
        Assert.True(missing.Count == 0, "Icons named but not in fonts.json: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_listed_code_draws_the_icon_of_its_name()
    {
        using var font = IconFont(out var face, out var blob);
        var wrong = new List<string>();
        foreach (var (name, hex) in Table())
        {
            uint expected = LigatureGlyph(font, name);
            bool found = font.TryGetGlyph(uint.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture), out uint glyph);
            if (expected == 0 || !found || glyph != expected) wrong.Add($"{name} = {hex}");
        }
        face.Dispose();
        blob.Dispose();
        Assert.True(wrong.Count == 0, "Icon codes that are not the named icon: " + string.Join(", ", wrong));
    }
}
