/*
 * Paints a draw list into a bitmap without a window or GPU. Render fills the background, lays an
 * optional picture under the interface, then draws the quads in list order, so later ones cover
 * earlier ones. ToImage turns each texture into a Skia image, kept for the length of one Render
 * call. SavePng joins Render and Save for a picture on disk.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Strivo.Engine.Rendering;

namespace Strivo.Engine.Ui;

/// <summary>
/// Draws a <see cref="UiDrawList"/> on the CPU with SkiaSharp, so screens can be looked at (and compared) with no
/// window. Tints multiply, clips clip, textures are sampled smoothly as the window would.
/// </summary>
public static class UiCompositor
{
    /// <summary>
    /// The caller owns the returned bitmap and must dispose it. A given under picture is stretched
    /// to the window size and stays the caller's.
    /// </summary>
    public static SKBitmap Render(UiDrawList list, uint background = 0x050A18FF, SKBitmap? under = null)
    {
        int w = (int)list.WindowSize.X, h = (int)list.WindowSize.Y;
        var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(Text.TextRenderer.ToSk(background));
        if (under != null)
        {
            using var underImage = SKImage.FromBitmap(under);
            canvas.DrawImage(underImage, new SKRect(0, 0, w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        }
        var images = new Dictionary<Texture, SKImage?>();
        using var paint = new SKPaint { IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        foreach (var q in list.Quads)
        {
            // A texture without usable pixels is stored as null, so its quads are skipped without
            // another attempt.
            if (!images.TryGetValue(q.Texture, out var img)) images[q.Texture] = img = ToImage(q.Texture);
            if (img == null) continue;
            // Save and Restore keep one quad's clip from narrowing the next.
            canvas.Save();
            if (q.Clip is { } c) canvas.ClipRect(new SKRect(c.Left, c.Top, c.Right, c.Bottom));
            // Uv is a fraction of the image: 0 to 0.5 on a 256 pixel image samples 0 to 128. The
            // decoded image's size is used because a texture known only by its file can have width
            // 0.
            var src = new SKRect(q.Uv.Left * img.Width, q.Uv.Top * img.Height, q.Uv.Right * img.Width, q.Uv.Bottom * img.Height);
            var dst = new SKRect(q.Dest.Left, q.Dest.Top, q.Dest.Right, q.Dest.Bottom);
            var t = q.Tint;
            // Each row scales one channel, so a tint of 0.5 in W halves the opacity and leaves the
            // colour alone.
            using var filter = SKColorFilter.CreateColorMatrix(new float[]
            {
                t.X, 0, 0, 0, 0,
                0, t.Y, 0, 0, 0,
                0, 0, t.Z, 0, 0,
                0, 0, 0, t.W, 0,
            });
            paint.ColorFilter = filter;
            canvas.DrawImage(img, src, dst, sampling, paint);
            // Detached before the filter is disposed at the end of the pass, as the paint is
            // shared by the quads.
            paint.ColorFilter = null;
            canvas.Restore();
        }
        foreach (var i in images.Values) i?.Dispose();
        return bmp;
    }

    public static void SavePng(UiDrawList list, string path, uint background = 0x050A18FF)
    {
        using var bmp = Render(list, background);
        Save(bmp, path);
    }

    public static void Save(SKBitmap bmp, string path)
    {
        // The full path gives even a bare file name a folder; an existing file is overwritten.
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir != null) Directory.CreateDirectory(dir);
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 90);
        using var f = File.Create(path);
        data.SaveTo(f);
    }

    static SKImage? ToImage(Texture t)
    {
        // Not loaded yet, so it is decoded from disk; a failed decode gives null.
        if (t.FilePath != null && t.Width == 0)
        {
            using var decoded = SKBitmap.Decode(t.FilePath);
            return decoded == null ? null : SKImage.FromBitmap(decoded);
        }
        // Needs four bytes a pixel, so 2 by 2 takes at least 16; a shorter array would be read
        // past its end.
        if (t.Width <= 0 || t.Height <= 0 || t.Pixels.Length < t.Width * t.Height * 4) return null;
        var info = new SKImageInfo(t.Width, t.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Pinned so the collector can't move the array while Skia reads it. FromPixelCopy takes
        // its own copy, so the pin can go before the image is used.
        var handle = GCHandle.Alloc(t.Pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject(), info.RowBytes);
            return SKImage.FromPixelCopy(pixmap);
        }
        finally
        {
            handle.Free();
        }
    }
}
