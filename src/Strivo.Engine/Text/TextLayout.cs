/*
 * Lays text out by measuring shaped candidates: every width comes from TextShaper.Shape, whose
 * cache answers repeated strings. Build settles capitals, base direction and pixel limit first,
 * then either hands each newline-separated paragraph to Wrap, which appends to one shared list, or
 * shapes a single line that may be shrunk and then passed to Truncate. The private constructor
 * derives the total size from the finished lines.
 */
using System.Globalization;

namespace Strivo.Engine.Text;

/// <summary>
/// Text broken into lines for a box, in pixels: wrapped at spaces, or kept to one line and cut with an ellipsis
/// or shrunk to fit.
/// </summary>
public sealed class TextLayout
{
    public const string Ellipsis = "\u2026";

    TextLayout(List<ShapedLine> lines, float size, float lineAdvance, bool truncated, bool rtl)
    {
        Lines = lines;
        Size = size;
        LineAdvance = lineAdvance;
        Truncated = truncated;
        RightToLeft = rtl;
        Width = lines.Count == 0 ? 0 : lines.Max(l => l.Width);
        // Baselines are one advance apart, so only the first ascent and last descent add to the
        // gaps: three lines with advance 24, ascent 18 and descent 5 give 2 * 24 + 18 + 5 = 71.
        Height = lines.Count == 0 ? 0 : (lines.Count - 1) * lineAdvance + lines[0].Ascent + lines[^1].Descent;
    }

    public IReadOnlyList<ShapedLine> Lines { get; }
    /// <summary>The pixel size used (smaller than asked after shrinking).</summary>
    public float Size { get; }
    public float LineAdvance { get; }
    public float Width { get; }
    public float Height { get; }
    public bool Truncated { get; }
    public bool RightToLeft { get; }

    /// <summary>Lays out text at <paramref name="scale"/> pixels per reference pixel within a width (reference pixels).</summary>
    public static TextLayout Build(TextShaper shaper, FontFace face, string text, TextStyle style, float scale,
        float maxWidth, TextOverflow overflow, TextDirection direction = TextDirection.Auto)
    {
        if (style.Caps) text = TextCase.Upper(text);
        // Decided once on the whole text, so wrapped paragraphs share one base direction.
        bool rtl = Bidi.IsRightToLeft(text, direction);
        float size = style.Size * scale;
        // A zero, negative or non-finite width means no limit. The half pixel absorbs rounding, so
        // text measured at its own width still fits: 100 at scale 1.5 allows 150.5.
        float max = float.IsFinite(maxWidth) && maxWidth > 0 ? maxWidth * scale + 0.5f : float.PositiveInfinity;

        if (overflow == TextOverflow.Wrap)
        {
            var lines = new List<ShapedLine>();
            foreach (var paragraph in text.Split('\n'))
                Wrap(shaper, face, paragraph, size, style.Tracking, rtl, max, lines);
            return new TextLayout(lines, size, size * style.LineHeight, false, rtl);
        }

        string single = text.Replace('\n', ' ');
        var line = shaper.Shape(single, face, size, style.Tracking, rtl);
        if (overflow == TextOverflow.Shrink)
        {
            // Taking the smaller of the two keeps a style already below MinSize at its own size
            // instead of enlarging it.
            float min = MathF.Min(style.MinSize, style.Size) * scale;
            while (line.Width > max && size > min)
            {
                // Steps down by one reference pixel, but at least one real pixel, and stops
                // exactly at the minimum: size 20, minimum 14 and scale 2 try 40, 38 and so on to
                // 28.
                size = MathF.Max(min, size - MathF.Max(1f, scale));
                line = shaper.Shape(single, face, size, style.Tracking, rtl);
            }
        }
        bool truncated = false;
        // Text still too wide at the minimum size is cut here as well; None keeps its full width.
        if (overflow != TextOverflow.None && line.Width > max)
        {
            line = Truncate(shaper, face, single, size, style.Tracking, rtl, max);
            truncated = true;
        }
        return new TextLayout(new List<ShapedLine> { line }, size, size * style.LineHeight, truncated, rtl);
    }

    /// <summary>The longest start of the text (whole characters) that fits with an ellipsis after it.</summary>
    static ShapedLine Truncate(TextShaper shaper, FontFace face, string text, float size, float tracking, bool rtl, float max)
    {
        // Cutting only at these indices keeps surrogate pairs and combining marks with their base
        // character.
        var starts = StringInfo.ParseCombiningCharacters(text);
        int lo = 0, hi = starts.Length;
        // The result when not even one character fits beside the ellipsis, whatever its own width.
        ShapedLine best = shaper.Shape(Ellipsis, face, size, tracking, rtl);
        while (lo < hi)
        {
            // Binary search on the number of characters kept, where lo is known to fit. Rounding
            // up is needed for it to end: with lo 0 and hi 1 it tries 1, while rounding down would
            // retry 0 forever.
            int mid = (lo + hi + 1) / 2;
            int cut = mid < starts.Length ? starts[mid] : text.Length;
            string candidate = text[..cut].TrimEnd() + Ellipsis;
            var shaped = shaper.Shape(candidate, face, size, tracking, rtl);
            if (shaped.Width <= max)
            {
                best = shaped;
                lo = mid;
            }
            else hi = mid - 1;
        }
        return best;
    }

    static void Wrap(TextShaper shaper, FontFace face, string paragraph, float size, float tracking, bool rtl, float max, List<ShapedLine> into)
    {
        var words = paragraph.Split(' ');
        string current = "";
        foreach (var word in words)
        {
            string candidate = current.Length == 0 ? word : current + " " + word;
            if (shaper.Shape(candidate, face, size, tracking, rtl).Width <= max || current.Length == 0 && !TooLong(word))
            {
                current = candidate;
                continue;
            }
            // The word did not fit, so the line so far is finished and the word starts the next
            // one.
            if (current.Length > 0) into.Add(shaper.Shape(current, face, size, tracking, rtl));
            current = word;
            // A word wider than the box is broken between characters.
            while (TooLong(current))
            {
                var starts = StringInfo.ParseCombiningCharacters(current);
                int fit = 1;
                while (fit < starts.Length && shaper.Shape(current[..starts[fit]], face, size, tracking, rtl).Width <= max) fit++;
                // The longest start that fits, at least one character.
                int keep = Math.Max(1, fit - 1);
                // The loop above stops at the first count that is too wide, so one less fits: if
                // four characters fit and five do not, fit is 5, keep is 4 and the cut falls
                // before the fifth.
                int cut = fit >= starts.Length && shaper.Shape(current, face, size, tracking, rtl).Width <= max ? current.Length
                    : keep < starts.Length ? starts[keep] : current.Length;
                // A single character wider than the box cannot be split; leaving here avoids an
                // endless loop and lets it overflow.
                if (cut >= current.Length) break;
                into.Add(shaper.Shape(current[..cut], face, size, tracking, rtl));
                current = current[cut..];
            }
        }
        // Runs even when nothing is left over, so an empty paragraph still yields a line and blank
        // lines keep their height.
        into.Add(shaper.Shape(current, face, size, tracking, rtl));

        bool TooLong(string w) => shaper.Shape(w, face, size, tracking, rtl).Width > max;
    }
}
