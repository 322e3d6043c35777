// The offline painters build paths step by step; the older mutable path calls stay clear for that.
#pragma warning disable CS0618
using SkiaSharp;
using Strivo.Game.Foundation.Database;

namespace Strivo.Tools.Teams;

/// <summary>
/// One picture of every team: crest, name, rating and formation, and the three kits as the footballer wears them
/// seen from the front (shirt front from the body region, sleeves, shorts and socks).
/// </summary>
static class ContactSheet
{
    const int CellW = 470, CellH = 150, Columns = 4;

    public static void Write(string path, IReadOnlyList<(TeamPlan Plan, SKBitmap Crest, SKBitmap[] Kits, int Rating, Formations Formation)> teams)
    {
        int rows = (teams.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(CellW * Columns, CellH * rows);
        using var c = new SKCanvas(sheet);
        c.Clear(SKColor.Parse("2E4F2E"));
        using var small = new SKFont(CrestPainter.Typeface, 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < teams.Count; i++)
        {
            var (plan, crest, kits, rating, formation) = teams[i];
            float x = i % Columns * CellW, y = i / Columns * CellH;
            c.DrawRect(new SKRect(x + 2, y + 2, x + CellW - 2, y + CellH - 2), new SKPaint { Color = SKColor.Parse("244024") });
            c.DrawBitmap(crest, new SKRect(x + 6, y + 22, x + 106, y + 122), new SKPaint { IsAntialias = true });
            string title = $"{plan.Id} {plan.Name}";
            using var titleFont = new SKFont(CrestPainter.FaceFor(title), 15);
            c.DrawText(title, x + 8, y + 17, SKTextAlign.Left, titleFont, ink);
            c.DrawText($"{rating}  {formation.ToString().TrimStart('_').Replace('_', '-')}", x + 8, y + 140, SKTextAlign.Left, small, ink);
            for (int k = 0; k < 3; k++) DrawKit(c, kits[k], x + 116 + k * 118, y + 22);
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    static void DrawKit(SKCanvas c, SKBitmap kit, float x, float y)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        using var image = SKImage.FromBitmap(kit);
        // Shirt: the front half of the body (u 0 to 0.5, the player's right side seam on the viewer's left).
        using var shirt = new SKPath();
        shirt.MoveTo(x + 24, y);
        shirt.LineTo(x + 84, y);
        shirt.LineTo(x + 108, y + 14);
        shirt.LineTo(x + 100, y + 32);
        shirt.LineTo(x + 86, y + 26);
        shirt.LineTo(x + 86, y + 70);
        shirt.LineTo(x + 22, y + 70);
        shirt.LineTo(x + 22, y + 26);
        shirt.LineTo(x + 8, y + 32);
        shirt.LineTo(x, y + 14);
        shirt.Close();
        // Sleeves first, then the body over them.
        c.Save();
        c.ClipPath(shirt, antialias: true);
        c.DrawImage(image, new SKRect(0, 256, 256, 320), new SKRect(x, y, x + 108, y + 34), sampling, paint);
        c.DrawImage(image, new SKRect(0, 0, 256, 256), new SKRect(x + 22, y, x + 86, y + 70), sampling, paint);
        c.Restore();
        c.DrawImage(image, new SKRect(256, 256, 512, 320), new SKRect(x + 44, y, x + 64, y + 5), sampling, paint);
        // Shorts, both legs from the shared region, and socks.
        c.DrawImage(image, new SKRect(0, 320, 256, 448), new SKRect(x + 22, y + 70, x + 54, y + 92), sampling, paint);
        c.DrawImage(image, new SKRect(0, 320, 256, 448), new SKRect(x + 54, y + 70, x + 86, y + 92), sampling, paint);
        c.DrawImage(image, new SKRect(256, 320, 512, 448), new SKRect(x + 28, y + 96, x + 46, y + 118), sampling, paint);
        c.DrawImage(image, new SKRect(256, 320, 512, 448), new SKRect(x + 62, y + 96, x + 80, y + 118), sampling, paint);
        c.DrawImage(image, new SKRect(0, 448, 128, 512), new SKRect(x + 92, y + 96, x + 106, y + 110), sampling, paint);
    }
}
