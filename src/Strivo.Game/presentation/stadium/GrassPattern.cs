using System.Numerics;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>How the grass is mown.</summary>
public enum GrassPattern { Stripes, Checks, WideStripes, Bands, Diagonal, Diamonds }

/// <summary>
/// Cuts the grass area into the convex patches of one mowing pattern, each light or dark. Stripes across the
/// length are laid from the halfway line, so both halves mirror; patches are clipped to the grass rectangle.
/// </summary>
public static class GrassPatches
{
    /// <summary>Stripes a half of the pitch is mown in (across its length).</summary>
    public const int StripesPerHalf = 8;
    const int BandsAcross = 10;

    public readonly record struct Patch(Vector2[] Corners, bool Light);

    /// <summary>The patches covering x <paramref name="min"/>.X..<paramref name="max"/>.X, z min.Y..max.Y.</summary>
    public static List<Patch> Cut(GrassPattern pattern, PitchLayout pitch, Vector2 min, Vector2 max)
    {
        float stripe = pitch.Length / (2 * StripesPerHalf);
        float band = pitch.Width / BandsAcross;
        var centre = new Vector2(pitch.CentreX, pitch.CentreZ);
        var list = new List<Patch>();
        switch (pattern)
        {
            case GrassPattern.Checks:
                Grid(list, min, max, centre, stripe, band, (i, j) => ((i + j) & 1) == 0);
                break;
            case GrassPattern.WideStripes:
                // Pairs of a wide and a narrow stripe: the narrow one reads as a mown line.
                Grid(list, min, max, centre, stripe, max.Y - min.Y + 1, (i, _) => Mod(i, 3) != 2);
                break;
            case GrassPattern.Bands:
                Grid(list, min, max, centre, max.X - min.X + 1, band, (_, j) => (j & 1) == 0);
                break;
            case GrassPattern.Diagonal:
                Slanted(list, min, max, centre, stripe * 1.2f, null);
                break;
            case GrassPattern.Diamonds:
                Slanted(list, min, max, centre, stripe * 1.3f, stripe * 1.3f);
                break;
            default:
                Grid(list, min, max, centre, stripe, max.Y - min.Y + 1, (i, _) => (i & 1) == 0);
                break;
        }
        return list;
    }

    static int Mod(int a, int m) => ((a % m) + m) % m;

    /// <summary>Axis-aligned cells of size (sx, sz) with a cell edge on the centre lines.</summary>
    static void Grid(List<Patch> list, Vector2 min, Vector2 max, Vector2 centre, float sx, float sz, Func<int, int, bool> light)
    {
        int i0 = (int)MathF.Floor((min.X - centre.X) / sx), i1 = (int)MathF.Ceiling((max.X - centre.X) / sx);
        int j0 = (int)MathF.Floor((min.Y - centre.Y) / sz), j1 = (int)MathF.Ceiling((max.Y - centre.Y) / sz);
        for (int i = i0; i < i1; i++)
            for (int j = j0; j < j1; j++)
            {
                float x0 = MathF.Max(min.X, centre.X + i * sx), x1 = MathF.Min(max.X, centre.X + (i + 1) * sx);
                float z0 = MathF.Max(min.Y, centre.Y + j * sz), z1 = MathF.Min(max.Y, centre.Y + (j + 1) * sz);
                if (x1 - x0 < 1e-3f || z1 - z0 < 1e-3f) continue;
                list.Add(new Patch(new[] { new Vector2(x0, z0), new Vector2(x0, z1), new Vector2(x1, z1), new Vector2(x1, z0) }, light(i, j)));
            }
    }

    /// <summary>Stripes at 45 degrees (and, with a second width, crossed by stripes at -45: diamonds).</summary>
    static void Slanted(List<Patch> list, Vector2 min, Vector2 max, Vector2 centre, float width, float? crossWidth)
    {
        var u = Vector2.Normalize(new Vector2(1, 1));
        var v = Vector2.Normalize(new Vector2(1, -1));
        float reach = Vector2.Distance(min, max);
        int n = (int)MathF.Ceiling(reach / width) + 1;
        int m = crossWidth is { } cw ? (int)MathF.Ceiling(reach / cw) + 1 : 0;
        for (int i = -n; i < n; i++)
        {
            if (crossWidth == null)
            {
                var poly = Band(centre, u, v, i * width, (i + 1) * width, -reach, reach);
                Add(list, poly, min, max, (i & 1) == 0);
                continue;
            }
            for (int j = -m; j < m; j++)
            {
                var poly = Band(centre, u, v, i * width, (i + 1) * width, j * crossWidth.Value, (j + 1) * crossWidth.Value);
                Add(list, poly, min, max, ((i + j) & 1) == 0);
            }
        }
    }

    static Vector2[] Band(Vector2 c, Vector2 u, Vector2 v, float a0, float a1, float b0, float b1) => new[]
    {
        c + u * a0 + v * b0, c + u * a0 + v * b1, c + u * a1 + v * b1, c + u * a1 + v * b0,
    };

    static void Add(List<Patch> list, Vector2[] poly, Vector2 min, Vector2 max, bool light)
    {
        var clipped = ClipToRect(poly, min, max);
        if (clipped.Length >= 3) list.Add(new Patch(clipped, light));
    }

    /// <summary>Clips a convex polygon to a rectangle, one edge at a time.</summary>
    public static Vector2[] ClipToRect(Vector2[] poly, Vector2 min, Vector2 max)
    {
        var pts = new List<Vector2>(poly);
        pts = Clip(pts, p => p.X - min.X);
        pts = Clip(pts, p => max.X - p.X);
        pts = Clip(pts, p => p.Y - min.Y);
        pts = Clip(pts, p => max.Y - p.Y);
        return pts.ToArray();
    }

    static List<Vector2> Clip(List<Vector2> pts, Func<Vector2, float> inside)
    {
        var result = new List<Vector2>(pts.Count + 2);
        for (int k = 0; k < pts.Count; k++)
        {
            var a = pts[k];
            var b = pts[(k + 1) % pts.Count];
            float da = inside(a), db = inside(b);
            if (da >= 0) result.Add(a);
            if ((da >= 0) != (db >= 0)) result.Add(a + (b - a) * (da / (da - db)));
        }
        return result;
    }
}
