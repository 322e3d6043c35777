/*
 * Looks up kit and crest colours by name and measures how well two of them stand apart. Names are
 * resolved through one fixed table, and the comparisons combine a weighted RGB distance with a
 * difference in brightness, so a pair can pass on hue or on lightness.
 */
using SkiaSharp;

namespace Strivo.Tools.Teams;

/// <summary>The named colours that kits and crests are designed in, tuned to read well on a pitch.</summary>
static class Palette
{
    static readonly Dictionary<string, SKColor> Colours = new()
    {
        ["red"] = SKColor.Parse("C8102E"),
        ["white"] = SKColor.Parse("F4F4F1"),
        ["navy"] = SKColor.Parse("14213D"),
        ["royal"] = SKColor.Parse("1F4FB5"),
        ["sky"] = SKColor.Parse("74B3E0"),
        ["black"] = SKColor.Parse("171717"),
        ["yellow"] = SKColor.Parse("FFD21F"),
        ["gold"] = SKColor.Parse("D3A32B"),
        ["green"] = SKColor.Parse("00843D"),
        ["teal"] = SKColor.Parse("00857C"),
        ["claret"] = SKColor.Parse("7A263A"),
        ["maroon"] = SKColor.Parse("8A1C2B"),
        ["orange"] = SKColor.Parse("F26B1D"),
        ["purple"] = SKColor.Parse("5B2A86"),
        ["pink"] = SKColor.Parse("F29BC1"),
        ["grey"] = SKColor.Parse("8C9091"),
        ["lime"] = SKColor.Parse("B5E61D"),
        ["cyan"] = SKColor.Parse("22C3E6"),
        ["charcoal"] = SKColor.Parse("3A3D42"),
        ["coral"] = SKColor.Parse("FF6F61"),
    };

    /// <summary>
    /// The match is exact and case-sensitive; an unknown name throws here, so a misspelt colour
    /// stops the run.
    /// </summary>
    public static SKColor Of(string name) =>
        Colours.TryGetValue(name, out var c) ? c : throw new ArgumentException($"No palette colour named \"{name}\".");

    /// <summary>
    /// Alpha is dropped.
    /// </summary>
    public static string Hex(SKColor c) => $"#{c.Red:X2}{c.Green:X2}{c.Blue:X2}";

    /// <summary>
    /// The weights sum to 1, so the result runs from 0 to 1.
    /// </summary>
    public static float Luma(SKColor c) => (0.299f * c.Red + 0.587f * c.Green + 0.114f * c.Blue) / 255f;

    /// <summary>A rough perceptual distance (weighted RGB), 0 to about 765.</summary>
    public static float Distance(SKColor a, SKColor b)
    {
        float r = (a.Red + b.Red) / 2f, dr = a.Red - b.Red, dg = a.Green - b.Green, db = a.Blue - b.Blue;
        // Red's weight grows with the pair's mean red while blue's shrinks.
        return MathF.Sqrt((2 + r / 256) * dr * dr + 4 * dg * dg + (2 + (255 - r) / 256) * db * db);
    }

    /// <summary>
    /// Either test is enough: red and maroon, about 104 apart and 0.05 in luma, fail both.
    /// </summary>
    public static bool Contrasts(string a, string b) => Distance(Of(a), Of(b)) > 260 || MathF.Abs(Luma(Of(a)) - Luma(Of(b))) > 0.35f;

    /// <summary>The name of the colour among the candidates that stands out most on <paramref name="ground"/>.</summary>
    public static string MostVisibleOn(string ground, params string[] candidates) =>
        candidates.OrderByDescending(c => Distance(Of(c), Of(ground)) + 300 * MathF.Abs(Luma(Of(c)) - Luma(Of(ground)))).First();
}
