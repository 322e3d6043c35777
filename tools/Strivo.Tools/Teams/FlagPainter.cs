// The offline painters build paths step by step; the older mutable path calls stay clear for that.
#pragma warning disable CS0618
using SkiaSharp;

namespace Strivo.Tools.Teams;

/// <summary>
/// National flags as simple vector drawings at 3:2, true to their layout and colours; detailed coats of arms
/// are drawn as plain emblems.
/// </summary>
static class FlagPainter
{
    /// <summary>
    /// All drawings use this 300 x 200 space with y growing downward. Many coordinates below are
    /// written out for it, such as the centre (150, 100), so changing W or H alone would shift or
    /// crop the flags instead of scaling them.
    /// </summary>
    public const int W = 300, H = 200;

    /// <summary>
    /// Six hex digits give an opaque colour; text that is not a colour makes Parse throw.
    /// </summary>
    static SKColor C(string hex) => SKColor.Parse(hex);
    static SKPaint P(SKColor c) => new() { Color = c, IsAntialias = true };
    /// <summary>
    /// A stroke lies half on each side of its path: radius 36 with width 6 covers radii 33 to 39.
    /// </summary>
    static SKPaint Stroke(SKColor c, float width) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };

    static readonly SKColor White = C("FFFFFF"), Black = C("000000"), Gold = C("FFCE00");

    /// <summary>
    /// Returns a new bitmap that belongs to the caller. An unknown key ends in an ArgumentException
    /// from Draw, not in a blank flag.
    /// </summary>
    public static SKBitmap Paint(string key)
    {
        var bitmap = new SKBitmap(W, H, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var c = new SKCanvas(bitmap);
        // The white ground is part of several designs: "jp", "en", "pl", "us", "uy", "cl" and "cz"
        // paint only their coloured parts and leave the rest of it showing.
        c.Clear(White);
        Draw(c, key);
        return bitmap;
    }

    static void Draw(SKCanvas c, string key)
    {
        // Keys are matched exactly, in lower case. Within a case the calls run back to front, so a
        // later shape covers an earlier one.
        switch (key)
        {
            case "br": Brazil(c); break;
            case "ar": HBands(c, C("74ACDF"), White, C("74ACDF")); Sun(c, 150, 100, 17, C("F6B40E")); break;
            case "fr": VBands(c, C("002654"), White, C("ED2939")); break;
            case "en": Cross(c, C("CE1124"), 150, 34); break;
            case "es": Spain(c); break;
            case "de": HBands(c, Black, C("DD0000"), Gold); break;
            case "pt": Portugal(c); break;
            case "nl": HBands(c, C("AE1C28"), White, C("21468B")); break;
            case "it": VBands(c, C("009246"), White, C("CE2B37")); break;
            case "be": VBands(c, Black, C("FDDA24"), C("EF3340")); break;
            case "hr": Croatia(c); break;
            case "uy": Uruguay(c); break;
            // The bands are 100, 50 and 50 high, so HBands, which divides the height equally, does
            // not fit.
            case "co": Rect(c, 0, 0, W, 100, C("FCD116")); Rect(c, 0, 100, W, 50, C("003893")); Rect(c, 0, 150, W, 50, C("CE1126")); break;
            case "dk": c.Clear(C("C8102E")); Nordic(c, White, null); break;
            case "jp": c.DrawCircle(150, 100, 60, P(C("BC002D"))); break;
            case "ma": c.Clear(C("C1272D")); Star(c, 150, 100, 44, Stroke(C("006233"), 7), outlineOnly: true); break;
            // Two 30 x 90 bars share the centre (150, 100): one spans y 55 to 145, the other x 105
            // to 195.
            case "ch": c.Clear(C("DA291C")); Rect(c, 135, 55, 30, 90, White); Rect(c, 105, 85, 90, 30, White); break;
            case "us": UnitedStates(c); break;
            case "mx": Mexico(c); break;
            case "sn": VBands(c, C("00853F"), C("FDEF42"), C("E31B23")); Star(c, 150, 100, 26, P(C("00853F"))); break;
            case "kr": Korea(c); break;
            case "se": c.Clear(C("006AA7")); Nordic(c, C("FECC00"), null); break;
            case "pl": Rect(c, 0, 100, W, 100, C("DC143C")); break;
            case "rs": HBands(c, C("C6363C"), C("0C4076"), White); break;
            case "sco": Scotland(c); break;
            case "no": c.Clear(C("BA0C2F")); Nordic(c, White, C("00205B")); break;
            case "ng": VBands(c, C("008751"), White, C("008751")); break;
            case "tr": Turkey(c); break;
            case "at": HBands(c, C("C8102E"), White, C("C8102E")); break;
            case "cz": Czechia(c); break;
            case "gh": HBands(c, C("CE1126"), C("FCD116"), C("006B3F")); Star(c, 150, 100, 30, P(Black)); break;
            case "ua": Rect(c, 0, 0, W, 100, C("0057B7")); Rect(c, 0, 100, W, 100, C("FFD700")); break;
            case "cl": Rect(c, 0, 100, W, 100, C("D52B1E")); Rect(c, 0, 0, 100, 100, C("0039A6")); Star(c, 50, 50, 20, P(White)); break;
            default: throw new ArgumentException($"No flag drawing for \"{key}\".");
        }
    }

    /// <summary>
    /// Takes a width and height, unlike SKRect, whose last two values are the right and bottom
    /// edges.
    /// </summary>
    static void Rect(SKCanvas c, float x, float y, float w, float h, SKColor colour) => c.DrawRect(x, y, w, h, P(colour));

    static void HBands(SKCanvas c, params SKColor[] bands)
    {
        float h = (float)H / bands.Length;
        // Each band is one pixel too tall, so no ground shows through at the antialiased seams.
        // With three bands the first covers 0 to 67.7 and the second then paints over it from
        // 66.7; the last runs off the canvas. This needs the bands drawn from top to bottom.
        for (int i = 0; i < bands.Length; i++) Rect(c, 0, i * h, W, h + 1, bands[i]);
    }

    static void VBands(SKCanvas c, params SKColor[] bands)
    {
        float w = (float)W / bands.Length;
        // The same overlap as in HBands, here from left to right: three bands start at 0, 100 and
        // 200 and are 101 wide.
        for (int i = 0; i < bands.Length; i++) Rect(c, i * w, 0, w + 1, H, bands[i]);
    }

    /// <summary>
    /// The x given is the centre line of the upright, not its left edge; the crossbar is fixed on y
    /// = 100. For 150 and 34 the upright covers 133 to 167 and the bar 83 to 117.
    /// </summary>
    static void Cross(SKCanvas c, SKColor colour, float x, float width)
    {
        Rect(c, x - width / 2, 0, width, H, colour);
        Rect(c, 0, 100 - width / 2, W, width, colour);
    }

    /// <summary>The Nordic cross, its upright set toward the hoist; with a border when given an inner colour.</summary>
    static void Nordic(SKCanvas c, SKColor cross, SKColor? inner)
    {
        Cross(c, cross, 112, 32);
        // Drawn second on the same axes, the 16 wide inner cross leaves 8 pixels of the 32 wide
        // outer one on each side.
        if (inner is { } i) Cross(c, i, 112, 16);
    }

    /// <summary>
    /// The radius reaches to the tips, and rotation is the direction of the first tip in degrees:
    /// -90 points up because y grows downward, 180 points left. With outlineOnly the paint must be
    /// a stroke to show the crossing lines.
    /// </summary>
    public static void Star(SKCanvas c, float cx, float cy, float r, SKPaint paint, bool outlineOnly = false, float rotation = -90)
    {
        using var path = new SKPath();
        for (int k = 0; k < 5; k++)
        {
            // A pentagram outline joins every second point; a filled star alternates outer and inner radii.
            if (outlineOnly)
            {
                // Steps of 144 degrees visit the tips at 0, 144, 288, 72 and 216 degrees from the
                // first, so the lines cross inside the star.
                float a = (rotation + 144 * k) * MathF.PI / 180;
                var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
                if (k == 0) path.MoveTo(p);
                else path.LineTo(p);
            }
            else
            {
                for (int half = 0; half < 2; half++)
                {
                    // Tips lie 72 degrees apart with a notch 36 degrees after each. The factor
                    // 0.382 is the inner to outer ratio of a regular pentagram, which keeps
                    // opposite edges in one straight line; radius 25 puts the notches at 9.55.
                    float a = (rotation + 72 * k + 36 * half) * MathF.PI / 180, rr = half == 0 ? r : r * 0.382f;
                    var p = new SKPoint(cx + rr * MathF.Cos(a), cy + rr * MathF.Sin(a));
                    if (k == 0 && half == 0) path.MoveTo(p);
                    else path.LineTo(p);
                }
            }
        }
        // Closing adds the last edge back to the first tip, which the outline needs as its fifth
        // line.
        path.Close();
        c.DrawPath(path, paint);
    }

    static void Sun(SKCanvas c, float cx, float cy, float r, SKColor colour)
    {
        using var rays = Stroke(colour, 2.2f);
        for (int k = 0; k < 16; k++)
        {
            // Sixteen rays stand 22.5 degrees apart, long on even k and short on odd. For radius
            // 17 they end 32.3 and 27.2 from the centre.
            float a = k * MathF.PI / 8, len = (k & 1) == 0 ? r * 1.9f : r * 1.6f;
            c.DrawLine(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a), cx + len * MathF.Cos(a), cy + len * MathF.Sin(a), rays);
        }
        // The disc follows the rays so that it covers their inner ends, and the thin rim goes on
        // last.
        c.DrawCircle(cx, cy, r, P(colour));
        c.DrawCircle(cx, cy, r, Stroke(C("85340A"), 1));
    }

    static void Brazil(SKCanvas c)
    {
        c.Clear(C("009C3B"));
        using var rhombus = new SKPath();
        rhombus.MoveTo(25, 100);
        rhombus.LineTo(150, 17);
        rhombus.LineTo(275, 100);
        rhombus.LineTo(150, 183);
        rhombus.Close();
        c.DrawPath(rhombus, P(C("FFDF00")));
        c.DrawCircle(150, 100, 50, P(C("002776")));
        c.Save();
        using var disc = new SKPath();
        disc.AddCircle(150, 100, 50);
        // The white band is the stroke of an oval much larger than the disc. The clip keeps just
        // the upper arc that crosses the disc, and Restore lifts it again before the stars are
        // drawn.
        c.ClipPath(disc, antialias: true);
        c.DrawOval(new SKRect(60, 78, 250, 210), Stroke(White, 8));
        c.Restore();
        (float x, float y)[] stars = [(130, 118), (150, 128), (170, 122), (138, 138), (160, 142), (150, 108), (178, 136), (122, 130)];
        foreach (var (x, y) in stars) Star(c, x, y, 3.2f, P(White));
    }

    static void Spain(SKCanvas c)
    {
        Rect(c, 0, 0, W, 50, C("AA151B"));
        Rect(c, 0, 50, W, 100, C("F1BF00"));
        Rect(c, 0, 150, W, 50, C("AA151B"));
        // The arms, reduced to a quartered shield under a crown.
        var shield = ShieldPath(new SKRect(78, 70, 118, 122));
        c.DrawPath(shield, P(C("AA151B")));
        c.Save();
        c.ClipPath(shield, antialias: true);
        // The shield spans x 78 to 118 and y 70 to 122, so it quarters at (98, 96). White fills
        // the upper right and lower left, red stays in the other two, and the clip trims the lower
        // white quarter to the curved edge.
        Rect(c, 98, 70, 20, 26, White);
        Rect(c, 78, 96, 20, 26, White);
        c.Restore();
        // Stroked after Restore, since the clip would cut off the outer half of the line.
        c.DrawPath(shield, Stroke(C("8C6A00"), 2));
        Crown(c, 98, 64, 22, C("C8A200"));
        Rect(c, 68, 76, 6, 44, C("D8D8D8"));
        Rect(c, 122, 76, 6, 44, C("D8D8D8"));
    }

    static void Portugal(SKCanvas c)
    {
        Rect(c, 0, 0, 120, H, C("046A38"));
        Rect(c, 120, 0, 180, H, C("DA291C"));
        c.DrawCircle(120, 100, 36, Stroke(C("FFE900"), 6));
        c.DrawOval(new SKRect(84, 88, 156, 112), Stroke(C("FFE900"), 3));
        var shield = ShieldPath(new SKRect(104, 78, 136, 120));
        c.DrawPath(shield, P(White));
        c.DrawPath(shield, Stroke(C("DA291C"), 5));
        // Five squares form a cross: i = 0 is the top, 1 the left, 2 the centre, 3 the right and 4
        // the bottom. For i = 3 the corner is (123, 97).
        for (int i = 0; i < 5; i++) Rect(c, 116 + (i == 1 ? -7 : i == 3 ? 7 : 0), 88 + (i == 0 ? 0 : i == 4 ? 18 : 9), 8, 8, C("003399"));
    }

    static void Croatia(SKCanvas c)
    {
        HBands(c, C("FF0000"), White, C("171796"));
        var shield = ShieldPath(new SKRect(118, 58, 182, 142));
        c.Save();
        c.ClipPath(shield, antialias: true);
        for (int y = 0; y < 6; y++)
            for (int x = 0; x < 5; x++)
                Rect(c, 118 + x * 12.8f, 58 + y * 14.5f, 12.8f + 0.5f, 14.5f + 0.5f, ((x + y) & 1) == 0 ? C("FF0000") : White);
        c.Restore();
        c.DrawPath(shield, Stroke(C("FF0000"), 2));
        for (int i = 0; i < 5; i++) c.DrawRoundRect(new SKRect(118 + i * 12.8f + 1, 44, 118 + i * 12.8f + 12, 56), 3, 3, P(i % 2 == 0 ? C("0093DD") : C("171796")));
    }

    static void Uruguay(SKCanvas c)
    {
        float h = H / 9f;
        // Odd i gives four blue stripes among nine, the white ones being the ground. The canton
        // below must come afterwards, as it covers the left part of stripes 1 and 3 and ends where
        // stripe 5 begins.
        for (int i = 1; i < 9; i += 2) Rect(c, 0, i * h, W, h, C("0038A8"));
        Rect(c, 0, 0, 5 * h, 5 * h, White);
        Sun(c, 2.5f * h, 2.5f * h, 16, C("FCD116"));
    }

    static void UnitedStates(SKCanvas c)
    {
        float h = H / 13f;
        for (int i = 0; i < 13; i += 2) Rect(c, 0, i * h, W, h, C("B22234"));
        // Seven stripes high, about 107.7, so the canton ends at the lower edge of a red stripe.
        Rect(c, 0, 0, 120, 7 * h, C("3C3B6E"));
        for (int row = 0; row < 9; row++)
        {
            // Five rows of six and four rows of five make 50 stars; the short rows start 10
            // further right, between the stars of the long ones.
            int count = row % 2 == 0 ? 6 : 5;
            for (int i = 0; i < count; i++)
                Star(c, (row % 2 == 0 ? 10 : 20) + i * 20, 8 + row * 9.4f, 3.6f, P(White));
        }
    }

    static void Mexico(SKCanvas c)
    {
        VBands(c, C("006847"), White, C("CE1126"));
        // The emblem reduced to its shapes: a brown eagle on a cactus inside a green wreath.
        c.DrawArc(new SKRect(122, 70, 178, 130), 20, 140, false, Stroke(C("006847"), 4));
        using var eagle = new SKPath();
        eagle.MoveTo(136, 104);
        eagle.QuadTo(140, 74, 158, 80);
        eagle.QuadTo(168, 86, 162, 104);
        eagle.QuadTo(150, 112, 136, 104);
        eagle.Close();
        c.DrawPath(eagle, P(C("8C5A2B")));
        c.DrawCircle(158, 78, 6, P(C("8C5A2B")));
        Rect(c, 144, 104, 10, 14, C("4F8A3A"));
    }

    static void Korea(SKCanvas c)
    {
        var red = C("CD2E3A");
        var blue = C("0047A0");
        float cx = 150, cy = 100, r = 40;
        c.Save();
        // The angle is that of the flag's diagonal, atan(200 / 300). Save and Restore keep this
        // turn away from the trigrams.
        c.RotateDegrees(33.7f, cx, cy);
        c.DrawArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 180, 180, true, P(red));
        c.DrawArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 0, 180, true, P(blue));
        // The small discs must follow the half discs: each carries its colour across the straight
        // dividing line, which turns it into an S curve.
        c.DrawCircle(cx - r / 2, cy, r / 2, P(red));
        c.DrawCircle(cx + r / 2, cy, r / 2, P(blue));
        c.Restore();
        // The four trigrams, broken bars at the corners.
        (float x, float y, float angle, int[] pattern)[] trigrams =
        [
            (70, 47, 56.3f, [0, 0, 0]), (230, 153, 56.3f, [1, 1, 1]), (230, 47, -56.3f, [1, 0, 1]), (70, 153, -56.3f, [0, 1, 0]),
        ];
        foreach (var (x, y, angle, pattern) in trigrams)
        {
            c.Save();
            // Each trigram turns about its own centre. Its three bars, 6 high and 9 apart, span y
            // - 12 to y + 12; a 1 in the pattern splits a bar into two pieces of 14 with a gap of
            // 4.
            c.RotateDegrees(angle, x, y);
            for (int bar = 0; bar < 3; bar++)
            {
                float by = y - 12 + bar * 9;
                if (pattern[bar] == 0) Rect(c, x - 16, by, 32, 6, Black);
                else
                {
                    Rect(c, x - 16, by, 14, 6, Black);
                    Rect(c, x + 2, by, 14, 6, Black);
                }
            }
            c.Restore();
        }
    }

    static void Scotland(SKCanvas c)
    {
        c.Clear(C("005EB8"));
        using var saltire = Stroke(White, 30);
        saltire.StrokeCap = SKStrokeCap.Square;
        c.DrawLine(0, 0, W, H, saltire);
        c.DrawLine(0, H, W, 0, saltire);
    }

    static void Turkey(SKCanvas c)
    {
        c.Clear(C("E30A17"));
        c.DrawCircle(110, 100, 50, P(White));
        // The smaller red disc, set 12 to the right, leaves a white crescent that is 22 wide at
        // the left and open to the right. The star comes last because its tip at x = 147 lies
        // inside this disc.
        c.DrawCircle(122, 100, 40, P(C("E30A17")));
        Star(c, 172, 100, 25, P(White), rotation: 180);
    }

    static void Czechia(SKCanvas c)
    {
        Rect(c, 0, 100, W, 100, C("D7141A"));
        using var wedge = new SKPath();
        wedge.MoveTo(0, 0);
        wedge.LineTo(150, 100);
        wedge.LineTo(0, 200);
        wedge.Close();
        // Painted last, so the wedge covers the left of both halves, with its tip at the flag's
        // centre.
        c.DrawPath(wedge, P(C("11457E")));
    }

    /// <summary>
    /// The base stands on bottom and the crown rises from it. Its height is 0.6 of the width, the
    /// middle point a tenth higher and the outer points leaning out by a twentieth of the width.
    /// For width 22 and bottom 64 the top is at about y = 49.5.
    /// </summary>
    public static void Crown(SKCanvas c, float cx, float bottom, float width, SKColor colour)
    {
        using var crown = new SKPath();
        float l = cx - width / 2, r = cx + width / 2, h = width * 0.6f;
        crown.MoveTo(l, bottom);
        crown.LineTo(l - width * 0.05f, bottom - h);
        crown.LineTo(l + width * 0.25f, bottom - h * 0.55f);
        crown.LineTo(cx, bottom - h * 1.1f);
        crown.LineTo(r - width * 0.25f, bottom - h * 0.55f);
        crown.LineTo(r + width * 0.05f, bottom - h);
        crown.LineTo(r, bottom);
        crown.Close();
        c.DrawPath(crown, P(colour));
    }

    /// <summary>
    /// The sides run straight for 55 percent of the height, then curve to a point at the bottom
    /// centre. For a rectangle from y 70 to 122 the curve starts at 98.6. The closed path serves
    /// for filling, stroking and clipping alike.
    /// </summary>
    public static SKPath ShieldPath(SKRect r)
    {
        var path = new SKPath();
        path.MoveTo(r.Left, r.Top);
        path.LineTo(r.Right, r.Top);
        path.LineTo(r.Right, r.Top + r.Height * 0.55f);
        path.QuadTo(r.Right, r.Bottom - r.Height * 0.1f, r.MidX, r.Bottom);
        path.QuadTo(r.Left, r.Bottom - r.Height * 0.1f, r.Left, r.Top + r.Height * 0.55f);
        path.Close();
        return path;
    }
}
