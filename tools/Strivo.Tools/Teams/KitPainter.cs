// The offline painters build paths step by step; the older mutable path calls stay clear for that.
#pragma warning disable CS0618
using SkiaSharp;

namespace Strivo.Tools.Teams;

/// <summary>
/// Paints a kit texture in the layout the footballer model samples: shirt body, sleeves, trim, shorts, socks,
/// gloves and three colour swatches, all 512 x 512.
/// </summary>
static class KitPainter
{
    public const int Size = 512;

    public static SKBitmap Paint(KitSpec kit, string gloves)
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Palette.Of(kit.Primary));
        PaintBody(canvas, kit);
        PaintSleeves(canvas, kit);
        Fill(canvas, new SKRect(256, 256, 512, 320), kit.Trim);
        PaintShorts(canvas, kit);
        PaintSocks(canvas, kit);
        Fill(canvas, new SKRect(0, 448, 128, 512), gloves);
        Fill(canvas, new SKRect(128, 448, 256, 512), kit.Primary);
        Fill(canvas, new SKRect(256, 448, 384, 512), kit.Secondary);
        Fill(canvas, new SKRect(384, 448, 512, 512), kit.Trim);
        return bitmap;
    }

    static void PaintBody(SKCanvas canvas, KitSpec kit)
    {
        var body = new SKRect(0, 0, 512, 256);
        Fill(canvas, body, kit.Primary);
        canvas.Save();
        canvas.ClipRect(body);
        switch (kit.Pattern)
        {
            case "stripes":
                // 16 bands round the torso, a primary band centred on the front (u = 0.25, x = 128).
                for (int k = -1; k < 16; k++)
                    if ((k & 1) == 1) Fill(canvas, new SKRect(112 + 32 * k, 0, 144 + 32 * k, 256), kit.Secondary);
                break;
            case "hoops":
                for (int k = 1; k < 8; k += 2) Fill(canvas, new SKRect(0, 32 * k, 512, 32 * k + 32), kit.Secondary);
                break;
            case "halves":
                // The player's left half: front centre, round the left seam, to the back centre.
                Fill(canvas, new SKRect(128, 0, 384, 256), kit.Secondary);
                break;
            case "sash":
                using (var sash = new SKPath())
                {
                    sash.MoveTo(14, 0);
                    sash.LineTo(84, 0);
                    sash.LineTo(244, 256);
                    sash.LineTo(174, 256);
                    sash.Close();
                    canvas.DrawPath(sash, PaintOf(kit.Secondary));
                }
                break;
            case "checks":
                for (int y = 0; y < 8; y++)
                    for (int x = 0; x < 16; x++)
                        if (((x + y) & 1) == 1) Fill(canvas, new SKRect(x * 32, y * 32, x * 32 + 32, y * 32 + 32), kit.Secondary);
                break;
            default:
                // A plain shirt keeps its secondary colour in panels down both sides.
                Fill(canvas, new SKRect(0, 40, 10, 256), kit.Secondary);
                Fill(canvas, new SKRect(246, 40, 266, 256), kit.Secondary);
                Fill(canvas, new SKRect(502, 40, 512, 256), kit.Secondary);
                break;
        }
        canvas.Restore();
        // The hem in trim colour.
        Fill(canvas, new SKRect(0, 250, 512, 256), kit.Trim);
    }

    static void PaintSleeves(SKCanvas canvas, KitSpec kit)
    {
        var sleeves = new SKRect(0, 256, 256, 320);
        string colour = kit.Pattern is "stripes" or "checks" ? kit.Secondary : kit.Primary;
        if (kit.Pattern == "halves") colour = kit.Primary;
        Fill(canvas, sleeves, colour);
        if (kit.Pattern == "hoops")
            for (int k = 1; k < 4; k += 2) Fill(canvas, new SKRect(0, 256 + 16 * k, 256, 272 + 16 * k), kit.Secondary);
        // Shoulder stripe on top of the arm (u = 0.5) and a cuff in trim colour.
        Fill(canvas, new SKRect(120, 256, 136, 306), colour == kit.Trim ? kit.Secondary : kit.Trim);
        Fill(canvas, new SKRect(0, 310, 256, 320), kit.Trim);
    }

    static void PaintShorts(SKCanvas canvas, KitSpec kit)
    {
        Fill(canvas, new SKRect(0, 320, 256, 448), kit.Shorts);
        string side = kit.Shorts == kit.Secondary ? kit.Primary : kit.Secondary;
        if (side == kit.Shorts) side = kit.Trim;
        Fill(canvas, new SKRect(120, 320, 136, 448), side);
        Fill(canvas, new SKRect(0, 440, 256, 448), kit.Trim == kit.Shorts ? side : kit.Trim);
    }

    static void PaintSocks(SKCanvas canvas, KitSpec kit)
    {
        Fill(canvas, new SKRect(256, 320, 512, 448), kit.Socks);
        string band = kit.Socks == kit.Trim ? kit.Secondary : kit.Trim;
        if (band == kit.Socks) band = kit.Primary == kit.Socks ? kit.Shorts : kit.Primary;
        Fill(canvas, new SKRect(256, 326, 512, 340), band);
        Fill(canvas, new SKRect(256, 346, 512, 352), band);
    }

    static void Fill(SKCanvas canvas, SKRect rect, string colour) => canvas.DrawRect(rect, PaintOf(colour));

    static SKPaint PaintOf(string colour) => new() { Color = Palette.Of(colour), IsAntialias = true };
}
