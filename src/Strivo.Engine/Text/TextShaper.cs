using System.Globalization;
using HarfBuzzSharp;
using SkiaSharp;

namespace Strivo.Engine.Text;

/// <summary>
/// Turns a line of text into placed glyphs: splits it into bidirectional runs, splits those by the font file that
/// covers each character (the face's fallback chain), shapes each piece with HarfBuzz (Arabic joins, marks,
/// ligatures) and orders the pieces visually. Results are cached by text, face, size and tracking.
/// </summary>
public sealed class TextShaper
{
    readonly Dictionary<(string, string, float, float, bool?), ShapedLine> _cache = new();
    const int CacheLimit = 4096;

    public static SKFont MakeFont(FontFile file, float size) => new(file.Typeface, size)
    {
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };

    /// <summary>Shapes one line (no line breaks) at a pixel size.</summary>
    public ShapedLine Shape(string text, FontFace face, float size, float tracking = 0, bool? rightToLeft = null)
    {
        var key = (text, face.Name, size, tracking, rightToLeft);
        if (_cache.TryGetValue(key, out var hit)) return hit;
        if (_cache.Count >= CacheLimit) _cache.Clear();
        var line = ShapeUncached(text, face, size, tracking, rightToLeft ?? Bidi.IsRightToLeft(text, TextDirection.Auto));
        _cache[key] = line;
        return line;
    }

    static ShapedLine ShapeUncached(string text, FontFace face, float size, float tracking, bool rtl)
    {
        using var primary = MakeFont(face.Primary, size);
        var metrics = primary.Metrics;
        float ascent = -metrics.Ascent, descent = metrics.Descent;
        var runs = new List<ShapedRun>();
        foreach (var bidi in Bidi.VisualRuns(Bidi.Runs(text, rtl)))
        {
            var pieces = SplitByFile(text, bidi, face);
            if (bidi.RightToLeft) pieces.Reverse();
            foreach (var (start, length, file) in pieces)
            {
                var run = ShapePiece(text, start, length, face.Chain[file], size, bidi.RightToLeft ? 0 : tracking * size, bidi.RightToLeft);
                runs.Add(run);
                if (file > 0)
                {
                    // A fallback font (Arabic, icons) may stand taller than the Latin face.
                    using var f = MakeFont(face.Chain[file], size);
                    ascent = MathF.Max(ascent, -f.Metrics.Ascent * 0.92f);
                    descent = MathF.Max(descent, f.Metrics.Descent * 0.8f);
                }
            }
        }
        return new ShapedLine(text, runs, rtl, ascent, descent);
    }

    static List<(int Start, int Length, int File)> SplitByFile(string text, BidiRun run, FontFace face)
    {
        var pieces = new List<(int, int, int)>();
        int current = -1, start = run.Start;
        for (int i = run.Start; i < run.End; i++)
        {
            int cp = char.IsHighSurrogate(text[i]) && i + 1 < run.End ? char.ConvertToUtf32(text[i], text[i + 1]) : text[i];
            bool neutral = char.IsWhiteSpace(text[i]) || CharUnicodeInfo.GetUnicodeCategory(text[i]) is UnicodeCategory.NonSpacingMark;
            if (!neutral && !face.Covers(cp))
            {
                // A character no file of the face has (an emoji in a reminder) is left out, not drawn as an empty box.
                if (i > start) pieces.Add((start, i - start, Math.Max(current, 0)));
                if (cp > 0xFFFF) i++;
                start = i + 1;
                continue;
            }
            int file = neutral && current >= 0 ? current : face.FileFor(cp, current);
            if (current >= 0 && file != current)
            {
                pieces.Add((start, i - start, current));
                start = i;
            }
            current = file;
            if (cp > 0xFFFF) i++;
        }
        if (run.End > start) pieces.Add((start, run.End - start, Math.Max(current, 0)));
        return pieces;
    }

    static ShapedRun ShapePiece(string text, int start, int length, FontFile file, float size, float trackingPx, bool rtl)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rtl ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        using var font = MakeFont(file, size);
        var result = file.Shaper.Shape(buffer, 0, 0, font);
        int n = result.Codepoints.Length;
        var glyphs = new ushort[n];
        var xs = new float[n];
        var ys = new float[n];
        float extra = 0;
        for (int i = 0; i < n; i++)
        {
            glyphs[i] = (ushort)result.Codepoints[i];
            xs[i] = result.Points[i].X + extra;
            ys[i] = result.Points[i].Y;
            if (trackingPx != 0 && (i + 1 == n || result.Clusters[i + 1] != result.Clusters[i])) extra += trackingPx;
        }
        float width = result.Width + extra;
        if (trackingPx != 0 && n > 0) width -= trackingPx;
        return new ShapedRun(file, size, glyphs, xs, ys, width, rtl);
    }
}
