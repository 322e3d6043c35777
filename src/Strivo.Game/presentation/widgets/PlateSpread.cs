using System.Numerics;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>
/// Keeps name plates from covering one another: plates are placed in order of importance, each where it wants
/// to be if that is free, else lifted by whole plate heights (as a broadcast stacks names over a crowd); a plate
/// with no free place within <see cref="MaxLifts"/> is left out rather than drawn over another.
/// </summary>
public static class PlateSpread
{
    public const int MaxLifts = 2;
    public const float Gap = 4;

    /// <summary>
    /// Places plates of one size. <paramref name="wanted"/> are bottom-left corners in canvas pixels (y up), most
    /// important first; <paramref name="keepClear"/> are boxes no plate may cover (the controlled footballer's tag
    /// drawn over the plates, the scoreboard they would hide under). With <paramref name="canvas"/> every plate
    /// stays whole on a canvas of that size: a footballer by the edge of the picture keeps his whole name, slid in
    /// from the edge, and a lift that would leave the top is not taken. The result holds each plate's place, or
    /// null for a plate left out.
    /// </summary>
    public static Vector2?[] Place(IReadOnlyList<Vector2> wanted, Vector2 size, IReadOnlyList<(Vector2 At, Vector2 Size)>? keepClear = null, Vector2? canvas = null)
    {
        var placed = new Vector2?[wanted.Count];
        for (int i = 0; i < wanted.Count; i++)
        {
            var from = canvas is { } c ? Inside(wanted[i], size, c) : wanted[i];
            for (int lift = 0; lift <= MaxLifts && placed[i] == null; lift++)
            {
                var at = from + new Vector2(0, lift * (size.Y + Gap));
                if (canvas is { } top && at.Y + size.Y > top.Y - EdgeMargin) break;
                if (!Covers(at, size, keepClear) && !Overlaps(at, size, placed, i)) placed[i] = at;
            }
        }
        return placed;
    }

    /// <summary>How near the canvas edge a plate may come.</summary>
    public const float EdgeMargin = 4;

    static Vector2 Inside(Vector2 at, Vector2 size, Vector2 canvas) => new(
        Math.Clamp(at.X, EdgeMargin, MathF.Max(EdgeMargin, canvas.X - EdgeMargin - size.X)),
        Math.Clamp(at.Y, EdgeMargin, MathF.Max(EdgeMargin, canvas.Y - EdgeMargin - size.Y)));

    static bool Covers(Vector2 at, Vector2 size, IReadOnlyList<(Vector2 At, Vector2 Size)>? boxes)
    {
        if (boxes == null) return false;
        foreach (var box in boxes)
            if (Meet(at, size, box.At, box.Size)) return true;
        return false;
    }

    static bool Overlaps(Vector2 at, Vector2 size, Vector2?[] placed, int count)
    {
        for (int j = 0; j < count; j++)
            if (placed[j] is { } o && Meet(at, size, o, size)) return true;
        return false;
    }

    static bool Meet(Vector2 a, Vector2 aSize, Vector2 b, Vector2 bSize) =>
        a.X < b.X + bSize.X + Gap && b.X < a.X + aSize.X + Gap && a.Y < b.Y + bSize.Y + Gap && b.Y < a.Y + aSize.Y + Gap;
}
