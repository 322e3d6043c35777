using System.Numerics;
using SkiaSharp;
using Strivo.Engine;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>
/// Whether two kits would be hard to tell apart on the pitch: the average colour of each kit texture's shirt
/// (its top half, the body panels) compared in RGB. Many clubs share red and white home kits, and a match of
/// twenty-two red shirts cannot be followed.
/// </summary>
public static class KitClash
{
    static readonly Dictionary<string, Vector3?> Shirts = new(StringComparer.Ordinal);

    static KitClash() => World.RegisterReset(Shirts.Clear);

    /// <summary>True when both kits have a picture and their shirts lie closer than <paramref name="distance"/> (0..1 a channel).</summary>
    public static bool Clashes(string? kitA, string? kitB, float distance) =>
        ShirtColour(kitA) is { } a && ShirtColour(kitB) is { } b && Vector3.Distance(a, b) < distance;

    /// <summary>The mean colour of the kit texture's top half, or null when the kit has no picture.</summary>
    public static Vector3? ShirtColour(string? kit)
    {
        if (string.IsNullOrEmpty(kit)) return null;
        if (Shirts.TryGetValue(kit, out var known)) return known;
        Vector3? colour = null;
        if (World.Assets.Exists(kit))
        {
            using var decoded = SKBitmap.Decode(World.Assets.PathOf(kit));
            if (decoded != null) colour = MeanOfTopHalf(decoded);
        }
        return Shirts[kit] = colour;
    }

    static Vector3 MeanOfTopHalf(SKBitmap image)
    {
        // A coarse grid is plenty for a mean and keeps the first look at a large texture quick.
        const int Grid = 32;
        var sum = Vector3.Zero;
        for (int y = 0; y < Grid; y++)
            for (int x = 0; x < Grid; x++)
            {
                var c = image.GetPixel(x * image.Width / Grid, y * image.Height / (2 * Grid));
                sum += new Vector3(c.Red, c.Green, c.Blue) / 255f;
            }
        return sum / (Grid * Grid);
    }
}
