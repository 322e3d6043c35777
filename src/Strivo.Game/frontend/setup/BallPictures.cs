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
    const int Supersample = 4;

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
        using var decoded = SKBitmap.Decode(World.Assets.PathOf(rel));
        if (decoded == null) return null;
        using var image = decoded.Copy(SKColorType.Rgba8888);
        return Painted[skin] = new Texture(Size, Size, Paint(new Skin(image.Bytes, image.Width, image.Height)), "ball-picture-" + skin) { Wrap = TextureWrap.Clamp };
    }

    /// <summary>The skin's pixels read once (a native call per sample would cost most of the painting).</summary>
    readonly record struct Skin(byte[] Rgba, int Width, int Height);

    /// <summary>
    /// RGBA pixels, not premultiplied. Pixels on the ball's outline and the shadow's are averaged from a grid of
    /// samples for a clean edge; the rest take one sample each.
    /// </summary>
    static byte[] Paint(Skin skin)
    {
        var acc = new Vector4[Size * Size];
        float radius = Size * 0.40f, cx = Size * 0.5f, cy = Size * 0.46f;
        // A quarter turn and a tilt, so the picture shows the pattern's face rather than its seam.
        var turn = Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateRotationY(0.6f);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(cx, cy));
                int grid = MathF.Abs(d - radius) < 1.5f ? Supersample : 1;
                var sum = Vector4.Zero;
                for (int sy = 0; sy < grid; sy++)
                    for (int sx = 0; sx < grid; sx++)
                        sum += At(skin, x + (sx + 0.5f) / grid, y + (sy + 0.5f) / grid, cx, cy, radius, turn);
                acc[y * Size + x] = sum / (grid * grid);
            }
        var pixels = new byte[Size * Size * 4];
        for (int i = 0; i < acc.Length; i++)
        {
            var c = acc[i];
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

    /// <summary>The ball, or the shadow under it, at one point of the picture; premultiplied.</summary>
    static Vector4 At(Skin skin, float x, float y, float cx, float cy, float radius, Matrix4x4 turn)
    {
        var colour = Shadow(x, y, cx, radius);
        float nx = (x - cx) / radius, ny = (y - cy) / radius, d2 = nx * nx + ny * ny;
        if (d2 > 1) return colour;
        var n = new Vector3(nx, ny, MathF.Sqrt(1 - d2));
        var p = Vector3.TransformNormal(n, turn);
        var texel = Sample(skin, 0.5f + MathF.Atan2(p.X, p.Z) / (2 * MathF.PI), 0.5f + MathF.Asin(Math.Clamp(p.Y, -1, 1)) / MathF.PI);
        return Over(Lit(texel, n), colour);
    }

    /// <summary>Diffuse from the upper left, a little fill from below, a highlight and a darker rim; premultiplied.</summary>
    static Vector4 Lit(Vector3 albedo, Vector3 n)
    {
        float diffuse = MathF.Max(0, Vector3.Dot(n, ToLight));
        float fill = 0.28f + 0.12f * MathF.Max(0, n.Y);
        float rim = 1 - 0.35f * (1 - n.Z) * (1 - n.Z);
        float specular = MathF.Pow(MathF.Max(0, Vector3.Dot(n, Half)), 40) * 0.45f;
        var c = albedo * (fill + 0.78f * diffuse) * rim + new Vector3(specular);
        return new Vector4(Vector3.Min(c, Vector3.One), 1);
    }

    /// <summary>A soft oval shadow on the ground under the ball; premultiplied night.</summary>
    static Vector4 Shadow(float x, float y, float cx, float radius)
    {
        float sx = (x - cx) / (radius * 0.95f), sy = (y - Size * 0.89f) / (radius * 0.20f);
        float a = 0.55f * Smooth01(1 - (sx * sx + sy * sy));
        return new Vector4(0.02f * a, 0.04f * a, 0.09f * a, a);
    }

    static float Smooth01(float v) => v <= 0 ? 0 : v >= 1 ? 1 : v * v * (3 - 2 * v);

    static Vector4 Over(Vector4 top, Vector4 under) => top + under * (1 - top.W);

    static Vector3 Sample(Skin skin, float u, float v)
    {
        int px = Math.Clamp((int)(u * skin.Width), 0, skin.Width - 1), py = Math.Clamp((int)(v * skin.Height), 0, skin.Height - 1);
        int i = (py * skin.Width + px) * 4;
        return new Vector3(skin.Rgba[i], skin.Rgba[i + 1], skin.Rgba[i + 2]) / 255f;
    }

    static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);
}
