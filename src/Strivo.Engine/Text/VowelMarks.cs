namespace Strivo.Engine.Text;

/// <summary>
/// The Arabic vowel marks (short vowels, doubled endings, the doubling and no-vowel signs, the small alef):
/// some readers and some small sizes read better without them. Letters and their hamza forms are kept.
/// </summary>
public static class VowelMarks
{
    public static bool IsVowelMark(char c) => c is >= '\u064B' and <= '\u0652' or '\u0670';

    /// <summary>The text without its vowel marks; the same string when it has none.</summary>
    public static string Strip(string text)
    {
        if (!text.Any(IsVowelMark)) return text;
        return string.Concat(text.Where(c => !IsVowelMark(c)));
    }
}
