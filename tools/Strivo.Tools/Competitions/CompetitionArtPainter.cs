// The painter builds paths step by step; the older mutable path calls stay clear for that.
#pragma warning disable CS0618
using SkiaSharp;

namespace Strivo.Tools.Competitions;

/// <summary>
/// Draws the competition pictures: a shield emblem for each league and a cup emblem for each tournament in
/// its own colours, the two trophies and the flag of a team not yet known. 256 px, transparent.
/// </summary>
static class CompetitionArtPainter
{
    /// <summary>
    /// Width and height in pixels. The drawing code uses fixed coordinates around the centre (128,
    /// 128), so a larger value alone would leave the art in the upper left corner instead of
    /// scaling it.
    /// </summary>
    const int Size = 256;

    /// <summary>File name, ground colour, trim colour and the mark drawn on it.</summary>
    public static readonly (string File, string Ground, string Trim, string Mark)[] Emblems =
    [
        ("league-0.png", "3D1A78", "F2F5FC", "lion"), ("league-1.png", "1B3FA0", "E8434A", "star"),
        ("league-2.png", "161616", "E8434A", "eagle"), ("league-3.png", "0D7A4E", "F2F5FC", "star"),
        ("league-4.png", "C8102E", "FFC53D", "ball"), ("league-5.png", "0B6B3A", "F2F5FC", "palm"),
        ("tournament-0.png", "0E1A3E", "FFC53D", "globe"), ("tournament-1.png", "0A2A6B", "F2F5FC", "stars"),
        ("tournament-2.png", "5B0F1F", "FFC53D", "bolt"), ("tournament-3.png", "0F4C5C", "1FE5FF", "eight"),
        ("tournament-4.png", "1F2F8A", "FFC53D", "stars"),
    ];

    /// <summary>
    /// Writes one PNG for each entry of Emblems, then the two trophies and the unknown team's flag.
    /// The folder is made if missing, and files of the same name are overwritten.
    /// </summary>
    public static void PaintAll(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (file, ground, trim, mark) in Emblems)
        {
            // The file name decides the shape: a name starting with "league" gets a shield, the
            // others a round badge.
            bool league = file.StartsWith("league", StringComparison.Ordinal);
            Save(Path.Combine(folder, file), c => Emblem(c, league, SKColor.Parse(ground), SKColor.Parse(trim), mark));
        }
        Save(Path.Combine(folder, "trophy-league.png"), c => Trophy(c, SKColor.Parse("FFC53D"), SKColor.Parse("B8860B"), shield: true));
        Save(Path.Combine(folder, "trophy-tournament.png"), c => Trophy(c, SKColor.Parse("FFD45E"), SKColor.Parse("B8860B"), shield: false));
        Save(Path.Combine(folder, "tbd.png"), Unknown);
    }

    /// <summary>
    /// Runs the given paint action on a blank bitmap and writes the result as PNG; what the action
    /// leaves unpainted stays transparent.
    /// </summary>
    static void Save(string path, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The canvas is closed before encoding, so the drawing is finished when the pixels are
        // read.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>
    /// A new paint fills by default, so no style is set.
    /// </summary>
    static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true };
    /// <summary>
    /// Round caps carry a line half its width past each end: at width 16, 8 px more. Allow for that
    /// when moving end points.
    /// </summary>
    static SKPaint Stroke(SKColor c, float w) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    /// <summary>
    /// Paints from back to front: ground, trim, a faint inner line, then the mark. The trim is
    /// centred on the outline, so half of its 12 px lies outside the shape; the roundel reaches 112
    /// + 6 = 118 px from the centre and still fits the picture.
    /// </summary>
    static void Emblem(SKCanvas c, bool league, SKColor ground, SKColor trim, string mark)
    {
        using var outline = league ? Shield(20, 14, 216, 228) : Roundel();
        c.DrawPath(outline, Fill(ground));
        c.DrawPath(outline, Stroke(trim, 12));
        // Null for a round badge, which gets a plain circle as its inner line instead.
        using var inner = league ? Shield(44, 40, 168, 176) : null;
        if (inner != null) c.DrawPath(inner, Stroke(trim.WithAlpha(110), 4));
        else c.DrawCircle(128, 128, 88, Stroke(trim.WithAlpha(110), 4));
        Mark(c, mark, trim, ground);
    }

    /// <summary>
    /// Builds the outline inside the box x, y, w, h, for the caller to dispose. The top corners sit
    /// 8% of the height down and the top edge bows up between them to about 2%. The sides run
    /// straight to half height, then curve in to a point at the bottom centre.
    /// </summary>
    static SKPath Shield(float x, float y, float w, float h)
    {
        var p = new SKPath();
        p.MoveTo(x, y + h * 0.08f);
        p.QuadTo(x + w / 2, y - h * 0.04f, x + w, y + h * 0.08f);
        p.LineTo(x + w, y + h * 0.5f);
        p.CubicTo(x + w, y + h * 0.78f, x + w * 0.62f, y + h * 0.92f, x + w / 2, y + h);
        // Mirrors the curve before it (0.38 = 1 - 0.62), which keeps the two sides symmetrical;
        // change both together.
        p.CubicTo(x + w * 0.38f, y + h * 0.92f, x, y + h * 0.78f, x, y + h * 0.5f);
        p.Close();
        return p;
    }

    static SKPath Roundel()
    {
        var p = new SKPath();
        p.AddCircle(128, 128, 112);
        return p;
    }

    /// <summary>
    /// Draws the named mark in ink, using the ground colour where a shape should look cut out. A
    /// name without a case of its own, such as "lion", gets the crowned ring of the default branch.
    /// </summary>
    static void Mark(SKCanvas c, string mark, SKColor ink, SKColor ground)
    {
        switch (mark)
        {
            case "star": Star(c, 128, 124, 56, ink); break;
            case "stars":
                // Eight small stars, 45 degrees apart on a circle of radius 62, starting on the
                // right at (190, 128). Their tips reach 76 px from the centre, inside the inner
                // circle at 88.
                for (int k = 0; k < 8; k++)
                {
                    double a = k * Math.PI / 4;
                    Star(c, 128 + 62 * (float)Math.Cos(a), 128 + 62 * (float)Math.Sin(a), 14, ink);
                }
                Cup(c, 128, 132, 0.55f, ink);
                break;
            case "ball":
                c.DrawCircle(128, 122, 50, Fill(ink));
                Star(c, 128, 122, 24, ground);
                break;
            case "globe":
                c.DrawCircle(128, 128, 58, Stroke(ink, 8));
                // A narrow upright oval and a level line across the circle give the look of a
                // meridian and the equator.
                c.DrawOval(128, 128, 24, 58, Stroke(ink, 6));
                c.DrawLine(70, 128, 186, 128, Stroke(ink, 6));
                break;
            case "bolt":
                using (var bolt = new SKPath())
                {
                    bolt.MoveTo(142, 54); bolt.LineTo(92, 138); bolt.LineTo(124, 138); bolt.LineTo(110, 202);
                    bolt.LineTo(166, 112); bolt.LineTo(132, 112); bolt.Close();
                    c.DrawPath(bolt, Fill(ink));
                }
                break;
            case "eight":
                c.DrawCircle(128, 98, 30, Stroke(ink, 14));
                // The lower ring's top, at y = 124, overlaps the upper ring's bottom, at y = 128,
                // so the strokes join into one figure.
                c.DrawCircle(128, 160, 36, Stroke(ink, 14));
                break;
            case "palm":
                c.DrawLine(128, 190, 128, 108, Stroke(ink, 12));
                // Five fronds fan out from the top of the trunk and droop towards the sides: the
                // middle one ends at (128, 80), the outermost at (68, 108) and (188, 108).
                for (int k = -2; k <= 2; k++) c.DrawLine(128, 104, 128 + k * 30, 80 + Math.Abs(k) * 14, Stroke(ink, 10));
                break;
            case "eagle":
                using (var wing = new SKPath())
                {
                    // The points mirror each other about x = 128; the head and tail are laid over
                    // the same ink to finish one silhouette.
                    wing.MoveTo(128, 90); wing.LineTo(62, 76); wing.LineTo(84, 130); wing.LineTo(128, 150);
                    wing.LineTo(172, 130); wing.LineTo(194, 76); wing.Close();
                    c.DrawPath(wing, Fill(ink));
                    c.DrawCircle(128, 84, 16, Fill(ink));
                    c.DrawRect(118, 146, 20, 46, Fill(ink));
                }
                break;
            default:
                // A crowned ring, kept to simple shapes.
                c.DrawCircle(128, 130, 46, Fill(ink));
                // The hole sits 4 px lower than the disc, so the ring is 22 px thick at the top
                // and 14 px at the bottom.
                c.DrawCircle(128, 134, 28, Fill(ground));
                using (var crown = new SKPath())
                {
                    // The crown's base at y = 92 lies below the ring's top at y = 84, so the two
                    // merge without a gap.
                    crown.MoveTo(92, 92); crown.LineTo(104, 60); crown.LineTo(116, 82); crown.LineTo(128, 52);
                    crown.LineTo(140, 82); crown.LineTo(152, 60); crown.LineTo(164, 92); crown.Close();
                    c.DrawPath(crown, Fill(ink));
                }
                break;
        }
    }

    /// <summary>
    /// Joins ten points, 36 degrees apart, that alternate between the radius r and 0.42 r. The
    /// first is at -90 degrees, which is straight up because y grows downwards.
    /// </summary>
    static void Star(SKCanvas c, float x, float y, float r, SKColor ink)
    {
        using var p = new SKPath();
        for (int k = 0; k < 10; k++)
        {
            double a = -Math.PI / 2 + k * Math.PI / 5;
            float rr = k % 2 == 0 ? r : r * 0.42f;
            var pt = new SKPoint(x + rr * (float)Math.Cos(a), y + rr * (float)Math.Sin(a));
            if (k == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        c.DrawPath(p, Fill(ink));
    }

    /// <summary>A cup: bowl, two handles, stem and base, centred on x, its bowl's middle at y.</summary>
    static void Cup(SKCanvas c, float x, float y, float s, SKColor ink)
    {
        using var bowl = new SKPath();
        // All offsets scale with s. The bowl spans y - 80s to y + 30s and the base ends at y +
        // 88s, so at s = 0.55 and y = 132 the cup runs from 88 to about 180.
        bowl.MoveTo(x - 70 * s, y - 80 * s);
        bowl.LineTo(x + 70 * s, y - 80 * s);
        bowl.CubicTo(x + 70 * s, y + 10 * s, x + 30 * s, y + 30 * s, x, y + 30 * s);
        bowl.CubicTo(x - 30 * s, y + 30 * s, x - 70 * s, y + 10 * s, x - 70 * s, y - 80 * s);
        bowl.Close();
        c.DrawPath(bowl, Fill(ink));
        // The handles are centred just outside the rim, so their inner part melts into the bowl,
        // which has the same ink.
        c.DrawOval(x - 76 * s, y - 44 * s, 22 * s, 30 * s, Stroke(ink, 12 * s));
        c.DrawOval(x + 76 * s, y - 44 * s, 22 * s, 30 * s, Stroke(ink, 12 * s));
        // The stem starts 2s above the bowl's bottom and the base 4s above the stem's end; these
        // overlaps avoid seams between the parts.
        c.DrawRect(x - 10 * s, y + 28 * s, 20 * s, 40 * s, Fill(ink));
        c.DrawRoundRect(x - 50 * s, y + 64 * s, 100 * s, 24 * s, 6 * s, 6 * s, Fill(ink));
    }

    static void Trophy(SKCanvas c, SKColor gold, SKColor shade, bool shield)
    {
        // The glow fades to nothing at radius 120, the same radius as the circle that carries it,
        // so it shows no hard edge.
        using var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(128, 120), 120, [gold.WithAlpha(90), gold.WithAlpha(0)], SKShaderTileMode.Clamp) };
        c.DrawCircle(128, 120, 120, glow);
        Cup(c, 128, 118, 1.05f, gold);
        using var light = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(90) };
        // A half-clear white strip over the left of the bowl serves as a highlight, so it has to
        // be drawn after the cup.
        c.DrawRect(92, 40, 12, 80, light);
        if (shield)
        {
            using var badge = Shield(106, 62, 44, 50);
            c.DrawPath(badge, Fill(shade));
        }
        else Star(c, 128, 84, 22, shade);
        // The plinth starts at y = 208, while the cup's base ends near 210, so they touch.
        c.DrawRoundRect(70, 208, 116, 30, 6, 6, Fill(shade));
    }

    static void Unknown(SKCanvas c)
    {
        using var shield = Shield(40, 30, 176, 196);
        c.DrawPath(shield, Fill(SKColor.Parse("1C2F63")));
        c.DrawPath(shield, Stroke(SKColor.Parse("A6B5DA"), 10));
        // A question mark: an open hook, its stem and the dot.
        var ink = SKColor.Parse("A6B5DA");
        // Starts at the left and sweeps 250 degrees clockwise over the top to the lower right,
        // near (139, 128). The round caps there and on the stem at (128, 130) overlap, which
        // closes the join.
        c.DrawArc(new SKRect(96, 66, 160, 130), 180, 250, false, Stroke(ink, 16));
        c.DrawLine(128, 130, 128, 154, Stroke(ink, 16));
        // The stem's cap ends at y = 162 and the dot begins at 174, which leaves a clear gap of 12
        // px.
        c.DrawCircle(128, 184, 10, Fill(ink));
    }
}
