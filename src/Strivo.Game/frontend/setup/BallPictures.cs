using System.Numerics;
using SkiaSharp;
using Strivo.Engine;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Frontend.Setup;

/// <summary>
/// A picture of each ball skin as the match shows it: the skin's own image wrapped round a lit sphere, turned a
/// little towards the viewer, over a soft shadow. Painted from the same image the 3D ball wears, so the tile
/// the player picks is the ball he will see; kept for the run.
/// </summary>
public static class BallPictures
{
    public const int Size = 160;
    const int Supersample = 3;

    static readonly Dictionary<int, Texture> Painted = new();
    // Picture space: x right, y down, z towards the viewer; the light comes from the upper left.
    static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.55f, -0.65f, 0.75f));
    static readonly Vector3 Half = Vector3.Normalize(ToLight + Vector3.UnitZ);

    static BallPictures() => World.RegisterReset(Painted.Clear);

    /// <summary>The picture of a skin, or null when the skin has no image in content.</summary>
    public static Texture? Of(int skin)
    {
        if (Painted.TryGetValue(skin, out var t) && !t.IsDisposed) return t;
        var rel = "textures/balls/ball" + skin.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".png";
        if (!World.Assets.Exists(rel)) return null;
        using var image = SKBitmap.Decode(World.Assets.PathOf(rel));
        if (image == null) return null;
        return Painted[skin] = new Texture(Size, Size, Paint(image), "ball-picture-" + skin) { Wrap = TextureWrap.Clamp };
    }

    /// <summary>RGBA pixels, not premultiplied: the sphere at twice the size, then averaged down for a clean edge.</summary>
    static byte[] Paint(SKBitmap skin)
    {
        int big = Size * Supersample;
        var acc = new Vector4[Size * Size];
        float radius = big * 0.40f, cx = big * 0.5f, cy = big * 0.46f;
        // A quarter turn and a tilt, so the picture shows the pattern's face rather than its seam.
        var turn = Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateRotationY(0.6f);
        for (int y = 0; y < big; y++)
            for (int x = 0; x < big; x++)
            {
                var colour = Shadow(x, y, big, cx, radius);
                float nx = (x + 0.5f - cx) / radius, ny = (y + 0.5f - cy) / radius, d2 = nx * nx + ny * ny;
                if (d2 <= 1)
                {
                    var n = new Vector3(nx, ny, MathF.Sqrt(1 - d2));
                    var p = Vector3.TransformNormal(n, turn);
                    var texel = Sample(skin, 0.5f + MathF.Atan2(p.X, p.Z) / (2 * MathF.PI), 0.5f + MathF.Asin(Math.Clamp(p.Y, -1, 1)) / MathF.PI);
                    colour = Over(Lit(texel, n), colour);
                }
                acc[(y / Supersample) * Size + x / Supersample] += colour;
            }
        var pixels = new byte[Size * Size * 4];
        for (int i = 0; i < acc.Length; i++)
        {
            var c = acc[i] / (Supersample * Supersample);
            // Averaged as premultiplied colour; written back unpremultiplied.
            float a = c.W;
            var rgb = a > 0.0001f ? new Vector3(c.X, c.Y, c.Z) / a : Vector3.Zero;
            pixels[i * 4] = Byte(rgb.X);
            pixels[i * 4 + 1] = Byte(rgb.Y);
            pixels[i * 4 + 2] = Byte(rgb.Z);
            pixels[i * 4 + 3] = Byte(a);
        }
        return pixels;
    }

    /// <summary>Diffuse from the upper left, a little fill from below, a highlight and a darker rim; premultiplied.</summary>
    static Vector4 Lit(Vector3 albedo, Vector3 n)
    {
        float diffuse = MathF.Max(0, Vector3.Dot(n, ToLight));
        float fill = 0.28f + 0.12f * MathF.Max(0, n.Y);
        float rim = 1 - 0.35f * (1 - n.Z) * (1 - n.Z);
        float spec = MathF.Pow(MathF.Max(0, Vector3.Dot(n, Half)), 40) * 0.45f;
        var c = albedo * (fill + 0.78f * diffuse) * rim + new Vector3(spec);
        return new Vector4(Vector3.Min(c, Vector3.One), 1);
    }

    /// <summary>A soft oval shadow on the ground under the ball; premultiplied night.</summary>
    static Vector4 Shadow(int x, int y, int big, float cx, float radius)
    {
        float sx = (x + 0.5f - cx) / (radius * 0.95f), sy = (y + 0.5f - big * 0.89f) / (radius * 0.20f);
        float a = 0.55f * Smooth01(1 - (sx * sx + sy * sy));
        return new Vector4(0.02f * a, 0.04f * a, 0.09f * a, a);
    }

    static float Smooth01(float v) => v <= 0 ? 0 : v >= 1 ? 1 : v * v * (3 - 2 * v);

    static Vector4 Over(Vector4 top, Vector4 under) => top + under * (1 - top.W);

    static Vector3 Sample(SKBitmap skin, float u, float v)
    {
        int px = Math.Clamp((int)(u * skin.Width), 0, skin.Width - 1), py = Math.Clamp((int)(v * skin.Height), 0, skin.Height - 1);
        var c = skin.GetPixel(px, py);
        return new Vector3(c.Red, c.Green, c.Blue) / 255f;
    }

    static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);
}
