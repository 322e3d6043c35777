/*
 * Draws the pictures in list order into a grid of equal cells, each a file name above a thumbnail,
 * and saves the grid as one PNG. The first picture sets the cell height for all.
 */
using SkiaSharp;

namespace Strivo.Tools.Tour;

/// <summary>All pictures of a tour on one sheet, four across, each with its name.</summary>
static class ContactSheet
{
    public static void Write(IReadOnlyList<string> pictures, string path)
    {
        // An empty list writes no file, and the first picture is needed below for the cell height.
        if (pictures.Count == 0) return;
        const int across = 4, thumbW = 480, pad = 12, label = 24;
        using var first = SKBitmap.Decode(pictures[0]);
        // A 1280x720 picture gives 480 * 720 / 1280 = 270; pictures of another shape are stretched
        // to fit.
        int thumbH = thumbW * first.Height / Math.Max(1, first.Width);
        // Rounds up, so 9 pictures take (9 + 3) / 4 = 3 rows.
        int rows = (pictures.Count + across - 1) / across;
        using var sheet = new SKBitmap(across * (thumbW + pad) + pad, rows * (thumbH + label + pad) + pad);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(5, 10, 24));
        using var font = new SKFont(SKTypeface.Default, 16);
        using var paint = new SKPaint { Color = new SKColor(244, 247, 255), IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        for (int i = 0; i < pictures.Count; i++)
        {
            int x = pad + i % across * (thumbW + pad), y = pad + i / across * (thumbH + label + pad);
            using var bmp = SKBitmap.Decode(pictures[i]);
            using var img = SKImage.FromBitmap(bmp);
            canvas.DrawImage(img, new SKRect(x, y + label, x + thumbW, y + label + thumbH), sampling);
            canvas.DrawText(Path.GetFileNameWithoutExtension(pictures[i]), x, y + 17, SKTextAlign.Left, font, paint);
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 90);
        using var f = File.Create(path);
        data.SaveTo(f);
    }
}
