/*
 * Keeps finished text pictures so that unchanged text is not laid out and drawn again each frame.
 * Render looks up a key made of its inputs; on a miss it runs Layout, then Draw, which paints the
 * lines into a bitmap and copies it into a texture. Each Render call stamps the entry with the
 * current tick, and EndFrame advances that tick and disposes of entries whose stamp is too old.
 * Measure uses the same layout without drawing.
 */
using SkiaSharp;
using Strivo.Engine.Rendering;

namespace Strivo.Engine.Text;

/// <summary>
/// Shapes, lays out and rasterises interface text into textures at the real pixel size, cached by text, face,
/// size, colour, wrap width, overflow and scale. Entries not drawn for a while are let go.
/// </summary>
public sealed class TextRenderer
{
    /// <summary>
    /// Compared by value, so an input that changes the picture must be part of it, or Render would
    /// return a stale one.
    /// </summary>
    readonly record struct Key(string Text, string Face, TextStyle Style, uint Color, float Width, TextOverflow Overflow, TextAlign Align, TextDirection Direction, float Scale);

    sealed class Entry
    {
        public required TextImage Image;
        public long LastUsed;
    }

    readonly Dictionary<Key, Entry> _cache = new();
    readonly FontLibrary _fonts;
    long _tick;

    public TextRenderer(FontLibrary fonts) => _fonts = fonts;

    public TextShaper Shaper { get; } = new();
    public FontLibrary Fonts => _fonts;

    readonly Dictionary<(string, float), float> _capHeights = new();

    /// <summary>Height of the capitals of a face at a pixel size.</summary>
    public float CapHeight(string face, float size)
    {
        if (_capHeights.TryGetValue((face, size), out var h)) return h;
        using var font = TextShaper.MakeFont(_fonts.Face(face).Primary, size);
        // A font that reports no capital height is taken as 0.7 of its size, so 20 gives 14.
        h = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight : size * 0.7f;
        _capHeights[(face, size)] = h;
        return h;
    }

    /// <summary>Size in reference pixels of the laid-out text.</summary>
    public (float Width, float Height) Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity,
        TextOverflow overflow = TextOverflow.None, TextDirection direction = TextDirection.Auto)
    {
        // At scale 1 pixels and reference pixels are the same, so no conversion back is needed.
        var layout = Layout(text, style, 1f, maxWidth, overflow, direction);
        return (layout.Width, layout.Height);
    }

    public TextLayout Layout(string text, TextStyle style, float scale, float maxWidth, TextOverflow overflow, TextDirection direction = TextDirection.Auto) =>
        TextLayout.Build(Shaper, _fonts.Face(style.Face), text, style, scale, maxWidth, overflow, direction);

    /// <summary>The cached picture of a text, drawing it when new.</summary>
    public TextImage Render(string text, TextStyle style, uint rgba, float scale, float maxWidth, TextOverflow overflow,
        TextAlign align = TextAlign.Start, TextDirection direction = TextDirection.Auto)
    {
        // Rounding the width to quarters lets tiny changes share a picture: 100.1 becomes 100.
        var key = new Key(text, style.Face, style, rgba, MathF.Round(maxWidth * 4) / 4, overflow, align, direction, scale);
        if (!_cache.TryGetValue(key, out var entry))
        {
            var layout = Layout(text, style, scale, maxWidth, overflow, direction);
            entry = new Entry { Image = Draw(layout, rgba, align) };
            _cache[key] = entry;
        }
        // Stamped on hits too; otherwise text drawn continuously would expire.
        entry.LastUsed = _tick;
        return entry.Image;
    }

    /// <summary>Called once a frame: forgets pictures not drawn in the last few seconds.</summary>
    public void EndFrame(int keepFrames = 300)
    {
        _tick++;
        // Sweeps every 60th call only. With 300 frames kept, a picture last used at tick 10
        // survives the sweep at 300 and goes at 360.
        if (_tick % 60 != 0) return;
        foreach (var (k, e) in _cache.ToArray())
        {
            if (_tick - e.LastUsed <= keepFrames) continue;
            // The cache owns the texture, so callers must ask Render again rather than hold an
            // image across frames.
            e.Image.Texture.Dispose();
            _cache.Remove(k);
        }
    }

    static TextImage Draw(TextLayout layout, uint rgba, TextAlign align)
    {
        const int pad = 2;
        // Padding on both sides leaves room for antialiased edges: a width of 100.3 gives 101 + 4
        // = 105.
        int w = Math.Max(1, (int)MathF.Ceiling(layout.Width) + pad * 2);
        int h = Math.Max(1, (int)MathF.Ceiling(layout.Height) + pad * 2);
        using var surface = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(surface))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Color = ToSk(rgba), IsAntialias = true };
            float y = pad;
            foreach (var line in layout.Lines)
            {
                // Each line is aligned within the widest one, not within the box.
                float x = pad + Offset(layout.Width - line.Width, align, layout.RightToLeft);
                using var blob = line.ToBlob();
                if (blob != null) canvas.DrawText(blob, x, y + line.Ascent, paint);
                // Advances even when there was no blob to draw, so later lines keep their place.
                y += layout.LineAdvance;
            }
        }
        var pixels = Unpremultiplied(surface);
        return new TextImage(new Texture(w, h, pixels, "text") { Mipmaps = false, Wrap = TextureWrap.Clamp }, layout, pad);
    }

    /// <summary>
    /// Start and End follow the reading direction: with 40 pixels spare, Start shifts right-to-left
    /// text by 40 and left-to-right text by 0.
    /// </summary>
    static float Offset(float slack, TextAlign align, bool rtl) => align switch
    {
        TextAlign.Center => slack / 2,
        TextAlign.End => rtl ? 0 : slack,
        _ => rtl ? slack : 0,
    };

    /// <summary>
    /// Red is the highest byte and alpha the lowest: 0xFF8000FF is opaque orange.
    /// </summary>
    public static SKColor ToSk(uint rgba) => new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    /// <summary>Straight-alpha RGBA bytes of a premultiplied bitmap, as textures hold them.</summary>
    public static byte[] Unpremultiplied(SKBitmap bitmap)
    {
        // Asking for Unpremul makes ReadPixels divide colour by alpha: half-transparent white
        // stored as 128, 128, 128, 128 comes out as 255, 255, 255, 128.
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = new byte[info.BytesSize];
        unsafe
        {
            // Pinned because Skia writes through the raw pointer, and the array must not move
            // meanwhile.
            fixed (byte* p = bytes)
            {
                using var pixmap = bitmap.PeekPixels();
                pixmap.ReadPixels(info, (IntPtr)p, info.RowBytes, 0, 0);
            }
        }
        return bytes;
    }
}
