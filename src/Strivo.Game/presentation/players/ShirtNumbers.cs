using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Text;
using Strivo.Game.Presentation.Graphics;

namespace Strivo.Game.Presentation.Players;

/// <summary>
/// Back numbers: a picture per number (condensed bold figures, filled and outlined so they read on any shirt)
/// and one material per number, made once a world and shared by every figure wearing it. The picture is drawn
/// as the reader sees it from behind; the patch's uvs run left to right across the back as seen from behind.
/// </summary>
public static class ShirtNumbers
{
    const int Width = 128, Height = 112;
    const string Face = "condensed-extrabold";

    static readonly Dictionary<int, Material> Materials = new();

    static ShirtNumbers() => World.RegisterReset(Materials.Clear);

    public static Material For(int number)
    {
        number = Math.Clamp(number, 0, 99);
        if (Materials.TryGetValue(number, out var m)) return m;
        var look = FigureLook.Current ?? new FigureLook();
        m = new Material("number" + number.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            MainTexture = Picture(number, ColorHex.Parse(look.numberFill, Vector4.One), ColorHex.Parse(look.numberOutline, new Vector4(0, 0, 0, 1))),
            Smoothness = 0.15f,
        };
        Materials[number] = m;
        return m;
    }

    /// <summary>The number filled and outlined, centred, alpha outside (the lit shader cuts it out).</summary>
    static Texture Picture(int number, Vector4 fill, Vector4 outline)
    {
        var text = World.Ui.Text.Render(number.ToString(System.Globalization.CultureInfo.InvariantCulture), new TextStyle(Face, 96), 0xFFFFFFFF, 1, float.PositiveInfinity, TextOverflow.None);
        var src = text.Texture;
        var coverage = new float[Width * Height];
        // Squeeze wide two-figure numbers into the patch; centre what fits.
        float scale = MathF.Min(1, MathF.Min((Width - 12f) / src.Width, (Height - 8f) / src.Height));
        float ox = (Width - src.Width * scale) / 2, oy = (Height - src.Height * scale) / 2;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                int sx = (int)((x - ox) / scale), sy = (int)((y - oy) / scale);
                if (sx < 0 || sy < 0 || sx >= src.Width || sy >= src.Height) continue;
                coverage[y * Width + x] = src.Pixels[(sy * src.Width + sx) * 4 + 3] / 255f;
            }
        const int Stroke = 5;
        var px = new byte[Width * Height * 4];
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                float c = coverage[y * Width + x];
                float ring = 0;
                for (int dy = -Stroke; dy <= Stroke && ring < 1; dy++)
                    for (int dx = -Stroke; dx <= Stroke; dx++)
                    {
                        if (dx * dx + dy * dy > Stroke * Stroke) continue;
                        int nx = x + dx, ny = y + dy;
                        if (nx < 0 || ny < 0 || nx >= Width || ny >= Height) continue;
                        ring = MathF.Max(ring, coverage[ny * Width + nx]);
                    }
                var colour = Vector4.Lerp(outline, fill, c);
                float alpha = MathF.Max(c, ring);
                int i = (y * Width + x) * 4;
                px[i] = (byte)(colour.X * 255);
                px[i + 1] = (byte)(colour.Y * 255);
                px[i + 2] = (byte)(colour.Z * 255);
                px[i + 3] = (byte)(alpha > 0.5f ? 255 : 0);
            }
        return new Texture(Width, Height, px, "shirt number") { Wrap = TextureWrap.Clamp };
    }
}
