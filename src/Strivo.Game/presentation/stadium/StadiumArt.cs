using SkiaSharp;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// The small textures of a stadium, painted once a run: the grass blades that the mowing colours multiply, the
/// net's mesh, the lamps' glow and a plain flag for the stands before the match gives the teams' own. Drawn
/// from fixed seeds, so every run paints the same pixels.
/// </summary>
public static class StadiumArt
{
    static Texture? _grass, _net, _glow;

    /// <summary>A seamless tile of grass blades, near white so the patch colours show through; one tile is
    /// <see cref="GrassTileMetres"/> across.</summary>
    public static Texture GrassDetail => _grass ??= PaintGrass();
    public const float GrassTileMetres = 3;

    public static Texture NetTile => _net ??= SkiaTexture.Paint(64, 64, "net-tile", c =>
    {
        using var p = new SKPaint { Color = new SKColor(255, 255, 255, 235), StrokeWidth = 5, IsAntialias = true, Style = SKPaintStyle.Stroke };
        // A square mesh with knots: lines along both edges so the tile repeats without a seam.
        c.DrawLine(0, 2, 64, 2, p);
        c.DrawLine(2, 0, 2, 64, p);
        using var knot = new SKPaint { Color = SKColors.White, IsAntialias = true };
        c.DrawCircle(2, 2, 4, knot);
    });

    public static Texture Glow => _glow ??= SkiaTexture.Paint(128, 128, "lamp-glow", c =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 64,
            new[] { new SKColor(255, 255, 255, 255), new SKColor(255, 255, 255, 150), new SKColor(255, 255, 255, 40), new SKColor(255, 255, 255, 0) },
            new[] { 0f, 0.12f, 0.4f, 1f }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader };
        c.DrawRect(0, 0, 128, 128, p);
    }, TextureWrap.Clamp);

    /// <summary>A scuff of turned earth: a solid middle that frays out, for the dirt marks of low kicks.</summary>
    public static Texture Scuff => _scuff ??= SkiaTexture.Paint(64, 64, "dirt-scuff", c =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 32,
            new[] { new SKColor(255, 255, 255, 235), new SKColor(255, 255, 255, 200), new SKColor(255, 255, 255, 90), new SKColor(255, 255, 255, 0) },
            new[] { 0f, 0.35f, 0.7f, 1f }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader };
        c.DrawRect(0, 0, 64, 64, p);
    }, TextureWrap.Clamp);

    static Texture? _scuff;

    static Texture PaintGrass()
    {
        const int size = 512;
        var rnd = new GameRandom(7411);
        return SkiaTexture.Paint(size, size, "grass-detail", c =>
        {
            c.Clear(new SKColor(214, 226, 208));
            using var p = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
            // Soft blotches first (uneven growth), then thousands of short blades; each drawn nine times over
            // the tile's edges so it repeats without a seam.
            for (int i = 0; i < 220; i++)
            {
                float x = rnd.Range(0f, size), y = rnd.Range(0f, size), r = rnd.Range(10f, 40f);
                byte v = (byte)rnd.Range(196, 236);
                p.Color = new SKColor(v, (byte)Math.Min(255, v + 10), (byte)(v - 8), 60);
                Wrap(size, x, y, (dx, dy) => c.DrawCircle(dx, dy, r, p));
            }
            for (int i = 0; i < 9000; i++)
            {
                float x = rnd.Range(0f, size), y = rnd.Range(0f, size);
                float len = rnd.Range(3f, 9f), ang = rnd.Range(-0.5f, 0.5f) + (i % 2 == 0 ? 0 : MathF.PI / 2);
                byte v = (byte)rnd.Range(170, 255);
                p.Color = new SKColor((byte)(v * 0.92f), v, (byte)(v * 0.86f), (byte)rnd.Range(90, 200));
                p.StrokeWidth = rnd.Range(0.8f, 1.8f);
                float ex = MathF.Cos(ang) * len, ey = MathF.Sin(ang) * len;
                Wrap(size, x, y, (dx, dy) => c.DrawLine(dx, dy, dx + ex, dy + ey, p));
            }
        });
    }

    static void Wrap(int size, float x, float y, Action<float, float> draw)
    {
        for (int i = -1; i <= 1; i++)
            for (int j = -1; j <= 1; j++)
            {
                float dx = x + i * size, dy = y + j * size;
                if (dx < -48 || dx > size + 48 || dy < -48 || dy > size + 48) continue;
                draw(dx, dy);
            }
    }

    /// <summary>A flag in two colours with a chevron, waved until the match sets the team's crest or flag.</summary>
    static readonly Dictionary<string, FlagSprite> TeamFlags = new(StringComparer.Ordinal);

    static StadiumArt() => Strivo.Engine.World.RegisterReset(TeamFlags.Clear);

    /// <summary>The flag a team's fans wave: its two colours, a band of the second across the first, and the
    /// club's logo in the middle (the logo alone would leave holes where it is transparent).</summary>
    public static FlagSprite TeamFlag(TeamEntry team)
    {
        var logo = team.TeamLogo;
        string key = logo?.TeamLogoMaterial ?? team.TeamName;
        if (TeamFlags.TryGetValue(key, out var made)) return made;
        using var crest = logo?.TeamLogoMaterial is { } file && Strivo.Engine.World.Assets.Exists(file)
            ? SKBitmap.Decode(Strivo.Engine.World.Assets.PathOf(file)) : null;
        var texture = SkiaTexture.Paint(160, 104, "flag-" + key, c =>
        {
            c.Clear(SkiaTexture.Hex(logo?.TeamLogoColor1 ?? "#FFFFFF"));
            using var band = new SKPaint { Color = SkiaTexture.Hex(logo?.TeamLogoColor2 ?? "#000000"), IsAntialias = true };
            c.DrawRect(0, 0, 160, 14, band);
            c.DrawRect(0, 90, 160, 14, band);
            if (crest == null) return;
            using var image = SKImage.FromBitmap(crest);
            c.DrawImage(image, new SKRect(48, 20, 112, 84), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }, TextureWrap.Clamp);
        return TeamFlags[key] = FlagSprite.Whole(texture);
    }

    public static Texture PlainFlag(string name, string first, string second) => SkiaTexture.Paint(128, 96, name, c =>
    {
        c.Clear(SkiaTexture.Hex(first));
        using var p = new SKPaint { Color = SkiaTexture.Hex(second), IsAntialias = true };
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        path.LineTo(56, 48);
        path.LineTo(0, 96);
        path.Close();
        c.DrawRect(0, 36, 128, 24, p);
        using var shape = path.Detach();
        c.DrawPath(shape, p);
    }, TextureWrap.Clamp);
}
