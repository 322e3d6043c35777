/*
 * Pairs a typeface with its shaper and remembers for each codepoint whether the typeface has a
 * glyph, so fallback chains can ask again cheaply. It owns the typeface passed in: disposing this
 * object disposes that too.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Strivo.Engine.Text;

/// <summary>One font file: its typeface for drawing and its shaper for glyph placement.</summary>
public sealed class FontFile : IDisposable
{
    public FontFile(string name, SKTypeface typeface)
    {
        Name = name;
        Typeface = typeface;
        Shaper = new SKShaper(typeface);
        _probe = new SKFont(typeface, 12);
    }

    readonly SKFont _probe;
    readonly Dictionary<int, bool> _covers = new();

    public string Name { get; }
    public SKTypeface Typeface { get; }
    public SKShaper Shaper { get; }

    public bool Covers(int codepoint)
    {
        lock (_covers)
        {
            // Negative answers are stored as well; the lock covers probe and cache together.
            if (!_covers.TryGetValue(codepoint, out bool has)) _covers[codepoint] = has = _probe.ContainsGlyph(codepoint);
            return has;
        }
    }

    public void Dispose()
    {
        _probe.Dispose();
        Shaper.Dispose();
        Typeface.Dispose();
    }

    public override string ToString() => Name;
}
