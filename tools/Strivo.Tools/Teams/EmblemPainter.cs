// The offline painters build paths step by step; the older mutable path calls stay clear for that.
#pragma warning disable CS0618
using SkiaSharp;

namespace Strivo.Tools.Teams;

/// <summary>Simple heraldic emblems drawn in one colour, centred on a point, about 2 r across.</summary>
static class EmblemPainter
{
    static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true };
    /// <summary>
    /// Round caps carry a stroke half its width past its end points, so lines reach a little
    /// further than their coordinates say.
    /// </summary>
    static SKPaint Line(SKColor c, float w) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// Sizes are multiples of r and offsets start from the given point, with y growing downwards,
    /// so an emblem scales as a whole. Parts meant to look cut out are painted in the ground
    /// colour, which therefore has to match what lies behind the emblem.
    /// </summary>
    public static void Draw(SKCanvas c, string emblem, SKPoint at, float r, SKColor ink, SKColor ground)
    {
        float x = at.X, y = at.Y;
        switch (emblem)
        {
            case "star": FlagPainter.Star(c, x, y, r, Fill(ink)); break;
            case "crown":
                FlagPainter.Crown(c, x, y + r * 0.45f, r * 1.7f, ink);
                c.DrawRect(new SKRect(x - r * 0.85f, y + r * 0.5f, x + r * 0.85f, y + r * 0.75f), Fill(ink));
                // The outer beads sit 0.2 + 0.35 = 0.55 r above the centre and the middle one 0.62
                // + 0.35 = 0.97 r.
                foreach (float dx in new[] { -0.9f, 0f, 0.9f }) c.DrawCircle(x + dx * r, y - r * (dx == 0 ? 0.62f : 0.2f) - r * 0.35f, r * 0.13f, Fill(ink));
                break;
            case "tower":
                c.DrawRect(new SKRect(x - r * 0.55f, y - r * 0.55f, x + r * 0.55f, y + r), Fill(ink));
                // Battlements 0.3 r wide, starting at -0.7, -0.15 and 0.4 r; the last ends at 0.7
                // r, flush with the ledge drawn next, which overlaps their feet.
                for (int k = 0; k < 3; k++) c.DrawRect(new SKRect(x - r * 0.7f + k * r * 0.55f, y - r * 0.9f, x - r * 0.4f + k * r * 0.55f, y - r * 0.5f), Fill(ink));
                c.DrawRect(new SKRect(x - r * 0.7f, y - r * 0.6f, x + r * 0.7f, y - r * 0.45f), Fill(ink));
                // Door and window go on last, in the ground colour, since they are holes in the
                // walls already painted.
                c.DrawRoundRect(new SKRect(x - r * 0.2f, y + r * 0.35f, x + r * 0.2f, y + r), r * 0.2f, r * 0.2f, Fill(ground));
                c.DrawRect(new SKRect(x - r * 0.1f, y - r * 0.25f, x + r * 0.1f, y + r * 0.05f), Fill(ground));
                break;
            case "wave":
                for (int k = -1; k <= 1; k++)
                {
                    using var wave = new SKPath();
                    float wy = y + k * r * 0.55f;
                    wave.MoveTo(x - r, wy);
                    wave.CubicTo(x - r * 0.5f, wy - r * 0.4f, x - r * 0.5f, wy + r * 0.4f, x, wy);
                    wave.CubicTo(x + r * 0.5f, wy - r * 0.4f, x + r * 0.5f, wy + r * 0.4f, x + r, wy);
                    c.DrawPath(wave, Line(ink, r * 0.2f));
                }
                break;
            case "bolt":
                using (var bolt = new SKPath())
                {
                    // The order of the points makes the zigzag: down the left edge to the tip,
                    // then back up the right. The two points 0.02 r either side of the centre form
                    // the notches.
                    bolt.MoveTo(x + r * 0.25f, y - r);
                    bolt.LineTo(x - r * 0.6f, y + r * 0.15f);
                    bolt.LineTo(x - r * 0.02f, y + r * 0.15f);
                    bolt.LineTo(x - r * 0.3f, y + r);
                    bolt.LineTo(x + r * 0.6f, y - r * 0.2f);
                    bolt.LineTo(x + r * 0.02f, y - r * 0.2f);
                    bolt.Close();
                    c.DrawPath(bolt, Fill(ink));
                }
                break;
            case "ball":
                // The ball keeps its own white and near-black and uses neither ink nor ground.
                c.DrawCircle(x, y, r * 0.9f, Fill(SKColors.White));
                c.DrawCircle(x, y, r * 0.9f, Line(SKColor.Parse("171717"), r * 0.08f));
                Polygon(c, x, y, r * 0.32f, 5, SKColor.Parse("171717"));
                // The seams start on the pentagon's corners because both use radius 0.32 r and
                // steps of 72 degrees from the top; change one and the other must follow. They
                // stop at 0.88 r, within the rim's stroke.
                for (int k = 0; k < 5; k++)
                {
                    float a = (k * 72 - 90) * MathF.PI / 180;
                    c.DrawLine(x + r * 0.32f * MathF.Cos(a), y + r * 0.32f * MathF.Sin(a), x + r * 0.88f * MathF.Cos(a), y + r * 0.88f * MathF.Sin(a), Line(SKColor.Parse("171717"), r * 0.08f));
                }
                break;
            case "bird":
                using (var bird = new SKPath())
                {
                    // Runs from the left wing tip across the back to the right one, down to the
                    // tail, and returns through the mirrored points, so a change on one side needs
                    // its twin on the other.
                    bird.MoveTo(x - r, y - r * 0.35f);
                    bird.QuadTo(x - r * 0.35f, y - r * 0.2f, x, y + r * 0.25f);
                    bird.QuadTo(x + r * 0.35f, y - r * 0.2f, x + r, y - r * 0.35f);
                    bird.QuadTo(x + r * 0.45f, y + r * 0.2f, x + r * 0.15f, y + r * 0.55f);
                    bird.LineTo(x + r * 0.3f, y + r * 0.95f);
                    bird.LineTo(x, y + r * 0.75f);
                    bird.LineTo(x - r * 0.3f, y + r * 0.95f);
                    bird.LineTo(x - r * 0.15f, y + r * 0.55f);
                    bird.QuadTo(x - r * 0.45f, y + r * 0.2f, x - r, y - r * 0.35f);
                    bird.Close();
                    c.DrawPath(bird, Fill(ink));
                    // The head: its top is 0.08 r above the centre, while the wings meet 0.25 r
                    // below it, so it stands out of the dip.
                    c.DrawCircle(x, y + r * 0.08f, r * 0.16f, Fill(ink));
                }
                break;
            case "oak":
                // A fir: three tiers over a trunk, which reads as a tree even at badge size.
                c.DrawRect(new SKRect(x - r * 0.13f, y + r * 0.55f, x + r * 0.13f, y + r), Fill(ink));
                // Tops at -1, -0.55 and -0.1 r, each tier 0.7 r high, so neighbours overlap by
                // 0.25 r. The lowest ends at 0.6 r and covers the trunk's top at 0.55 r.
                for (int tier = 0; tier < 3; tier++)
                {
                    using var fir = new SKPath();
                    float top = y - r + tier * r * 0.45f, width = r * (0.5f + tier * 0.22f);
                    fir.MoveTo(x, top);
                    fir.LineTo(x + width, top + r * 0.7f);
                    fir.LineTo(x - width, top + r * 0.7f);
                    fir.Close();
                    c.DrawPath(fir, Fill(ink));
                }
                break;
            case "key":
                c.DrawCircle(x, y - r * 0.55f, r * 0.35f, Line(ink, r * 0.16f));
                // The shaft starts where the ring's circle ends: -0.55 + 0.35 = -0.2 r.
                c.DrawLine(x, y - r * 0.2f, x, y + r, Line(ink, r * 0.18f));
                c.DrawLine(x, y + r * 0.6f, x + r * 0.4f, y + r * 0.6f, Line(ink, r * 0.16f));
                c.DrawLine(x, y + r * 0.9f, x + r * 0.3f, y + r * 0.9f, Line(ink, r * 0.16f));
                break;
            case "sun":
                // Twelve rays 30 degrees apart. Their round caps reach in to 0.55 - 0.07 = 0.48 r,
                // which leaves a thin gap around the disc of 0.45 r.
                for (int k = 0; k < 12; k++)
                {
                    float a = k * MathF.PI / 6;
                    c.DrawLine(x + r * 0.55f * MathF.Cos(a), y + r * 0.55f * MathF.Sin(a), x + r * MathF.Cos(a), y + r * MathF.Sin(a), Line(ink, r * 0.14f));
                }
                c.DrawCircle(x, y, r * 0.45f, Fill(ink));
                break;
            case "swords":
                // The sign s mirrors one sword into the other. The long stroke is the blade,
                // rising from the lower corner on one side to the upper corner on the other; the
                // short one crosses it near its lower end as the guard.
                foreach (float s in new[] { -1f, 1f })
                {
                    c.DrawLine(x - s * r * 0.8f, y + r * 0.8f, x + s * r * 0.75f, y - r * 0.85f, Line(ink, r * 0.14f));
                    c.DrawLine(x - s * r * 0.82f, y + r * 0.38f, x - s * r * 0.38f, y + r * 0.82f, Line(ink, r * 0.14f));
                }
                break;
            case "anchor":
                c.DrawCircle(x, y - r * 0.75f, r * 0.2f, Line(ink, r * 0.12f));
                c.DrawLine(x, y - r * 0.55f, x, y + r * 0.9f, Line(ink, r * 0.16f));
                c.DrawLine(x - r * 0.45f, y - r * 0.3f, x + r * 0.45f, y - r * 0.3f, Line(ink, r * 0.14f));
                // Skia measures angles clockwise from the right, so 20 to 160 degrees passes
                // through 90 at the bottom and gives the upturned arms. The arc's lowest point,
                // 0.95 r, meets the foot of the shaft.
                c.DrawArc(new SKRect(x - r * 0.85f, y - r * 0.2f, x + r * 0.85f, y + r * 0.95f), 20, 140, false, Line(ink, r * 0.16f));
                break;
            case "palm":
                using (var trunk = new SKPath())
                {
                    trunk.MoveTo(x - r * 0.1f, y + r);
                    trunk.QuadTo(x - r * 0.05f, y, x + r * 0.12f, y - r * 0.5f);
                    c.DrawPath(trunk, Line(ink, r * 0.18f));
                }
                for (int k = 0; k < 5; k++)
                {
                    // Angles 200, 235, 270, 305 and 340 fan the leaves over the upper half, evenly
                    // about straight up.
                    float a = (200 + k * 35) * MathF.PI / 180;
                    using var leaf = new SKPath();
                    // The tip is lowered by 0.25 r and the control point below raised by as much,
                    // so each leaf arches and droops. Leaves start at the trunk's upper end, 0.12
                    // r right and 0.5 r up, and must move with it.
                    var tip = new SKPoint(x + r * 0.12f + r * 0.95f * MathF.Cos(a), y - r * 0.5f + r * 0.75f * MathF.Sin(a) + r * 0.25f);
                    leaf.MoveTo(x + r * 0.12f, y - r * 0.5f);
                    leaf.QuadTo(x + r * 0.12f + r * 0.5f * MathF.Cos(a), y - r * 0.5f + r * 0.6f * MathF.Sin(a) - r * 0.25f, tip.X, tip.Y);
                    c.DrawPath(leaf, Line(ink, r * 0.16f));
                }
                break;
            case "crescent":
                c.DrawCircle(x - r * 0.1f, y, r * 0.8f, Fill(ink));
                // The ground-coloured disc, smaller and shifted right, bites into the first and
                // leaves the horns open to the right. The star has to come after it or it would be
                // painted over.
                c.DrawCircle(x + r * 0.15f, y - r * 0.05f, r * 0.66f, Fill(ground));
                FlagPainter.Star(c, x + r * 0.35f, y, r * 0.3f, Fill(ink));
                break;
            // An unknown name stops the painting instead of leaving a blank crest, so a new emblem
            // needs its own case here.
            default: throw new ArgumentException($"No emblem named \"{emblem}\".");
        }
    }

    static void Polygon(SKCanvas c, float x, float y, float r, int n, SKColor colour)
    {
        using var p = new SKPath();
        for (int k = 0; k < n; k++)
        {
            // The -90 puts the first corner straight up; for n = 5 the corners lie at -90, -18,
            // 54, 126 and 198 degrees.
            float a = (k * 360f / n - 90) * MathF.PI / 180;
            if (k == 0) p.MoveTo(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
            else p.LineTo(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
        }
        p.Close();
        c.DrawPath(p, Fill(colour));
    }
}
