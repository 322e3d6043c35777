/*
 * Turns drawing callbacks into engine textures, and supplies the colours and typeface those
 * callbacks draw with. Paint runs the callback at once on a cleared bitmap and hands the pixels to
 * a new Texture; Sk and Hex convert the game's colours to Skia's, and Display keeps one typeface
 * for all callers.
 */
using SkiaSharp;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Game.Presentation.Graphics;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>Paints a texture with SkiaSharp: a canvas of the given size, then its pixels as an engine texture.</summary>
public static class SkiaTexture
{
    public static Texture Paint(int width, int height, string name, Action<SKCanvas> paint, TextureWrap wrap = TextureWrap.Repeat)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        // The canvas is disposed before the pixels are read, so its drawing is finished by then;
        // the callback must not keep it.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        var pixels = bitmap.Bytes;
        return new Texture(width, height, pixels, name) { Wrap = wrap };
    }

    /// <summary>
    /// Channels are clamped, then truncated rather than rounded: 0.5 becomes 127.
    /// </summary>
    public static SKColor Sk(this System.Numerics.Vector4 c) =>
        new((byte)(Math.Clamp(c.X, 0, 1) * 255), (byte)(Math.Clamp(c.Y, 0, 1) * 255), (byte)(Math.Clamp(c.Z, 0, 1) * 255), (byte)(Math.Clamp(c.W, 0, 1) * 255));

    public static SKColor Hex(string hex) => ColorHex.Parse(hex, System.Numerics.Vector4.One).Sk();

    /// <summary>The game's condensed display face when content has it, else the system's default face.</summary>
    public static SKTypeface Display()
    {
        // The first face chosen, fallback included, is kept and shared, so callers must not
        // dispose it.
        if (_display != null) return _display;
        foreach (var file in new[] { "fonts/BarlowCondensed-ExtraBoldItalic-latin.ttf", "fonts/BarlowCondensed-ExtraBold-latin.ttf", "fonts/BarlowCondensed-Bold-latin.ttf" })
        {
            if (!World.IsStarted || !World.Assets.Exists(file)) continue;
            var face = SKTypeface.FromFile(World.Assets.PathOf(file));
            // A file Skia cannot load gives null, and the next one is tried.
            if (face != null) return _display = face;
        }
        return _display = SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyleWeight.Black, SKFontStyleWidth.Condensed, SKFontStyleSlant.Italic) ?? SKTypeface.Default;
    }

    static SKTypeface? _display;
}
