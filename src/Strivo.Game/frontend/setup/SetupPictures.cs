/*
 * Paints the pictures of the set-up steps with Skia and keeps the finished textures by name. Each
 * public method builds a name from its arguments and passes Cached a paint callback, which runs
 * only when no live texture has that name. The painters work from back to front, so the order of
 * their calls decides what covers what: the sky first, then stands or clouds, then the pitch, then
 * whatever is nearest the viewer. Random detail comes from a generator seeded per picture, so
 * adding or reordering its draws changes everything drawn from it afterwards.
 */
using SkiaSharp;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Game.Presentation.Stadium;

namespace Strivo.Game.Frontend.Setup;

/// <summary>
/// The pictures on the stadium and weather tiles, painted at first use: a stadium at night under its floodlights
/// in the stadium's own colour, and the sky of each weather over a pitch. Drawn from fixed seeds, so every run
/// paints the same pixels; kept for the run (the menu is built again after each match).
/// </summary>
public static class SetupPictures
{
    /// <summary>
    /// Sky, Clouds and Pitch use these constants directly, so a picture built from them must keep
    /// this size; only the formation pitch is painted to a size of the caller's choosing.
    /// </summary>
    public const int Width = 344, Height = 176;
    const float Radius = 10;

    /// <summary>
    /// The key has to carry everything that alters the pixels, such as index, colour or size;
    /// otherwise two different pictures would share one entry.
    /// </summary>
    static readonly Dictionary<string, Texture> Painted = new(StringComparer.Ordinal);

    /// <summary>
    /// Registered once, before the class is first used. A reset empties the dictionary and so
    /// forces a repaint; it does not dispose the textures here.
    /// </summary>
    static SetupPictures() => World.RegisterReset(Painted.Clear);

    /// <summary>The stadium of this tile: stands of its colour around a lit pitch, seen from the upper tier.</summary>
    public static Texture Stadium(int index, string colour) =>
        Cached($"setup-stadium-{index}-{colour}", c => PaintStadium(c, SkiaTexture.Hex(colour), index));

    /// <summary>The sky of a weather: 0 clear, 1 rain, 2 snow.</summary>
    public static Texture Weather(int weather) => Cached($"setup-weather-{weather}", c => PaintWeather(c, weather));

    /// <summary>The formation step's pitch from above, the user's goal at the bottom: mown stripes and every line.</summary>
    public static Texture FormationPitch(int width, int height) =>
        Cached($"setup-pitch-{width}x{height}", c => PaintPitchFromAbove(c, width, height), width, height);

    /// <summary>
    /// The name serves as cache key and as texture name. On a hit neither the paint callback nor
    /// the size is looked at.
    /// </summary>
    static Texture Cached(string name, Action<SKCanvas> paint, int width = Width, int height = Height)
    {
        // A texture disposed elsewhere counts as missing and is replaced under the same key.
        if (Painted.TryGetValue(name, out var t) && !t.IsDisposed) return t;
        return Painted[name] = SkiaTexture.Paint(width, height, name, c =>
        {
            using var clip = new SKRoundRect(new SKRect(0, 0, width, height), Radius);
            // The clip holds for the whole callback, so painters may draw past the edges and still
            // get rounded corners.
            c.ClipRoundRect(clip, antialias: true);
            paint(c);
        }, TextureWrap.Clamp);
    }

    /// <summary>
    /// Takes its measures from w and h, apart from the fixed margin, line widths and goal depth, so
    /// the markings scale with the picture.
    /// </summary>
    static void PaintPitchFromAbove(SKCanvas c, int w, int h)
    {
        using (var grass = new SKPaint())
        {
            const int stripes = 12;
            for (int i = 0; i < stripes; i++)
            {
                grass.Color = i % 2 == 0 ? new SKColor(0x12, 0x5A, 0x3E) : new SKColor(0x0F, 0x4E, 0x36);
                // Each stripe is one pixel too tall, so rounding leaves no gap; the next stripe
                // paints over the excess. At a height of 480 the stripes start 40 apart and are
                // drawn 41 high.
                c.DrawRect(0, h * i / (float)stripes, w, h / (float)stripes + 1, grass);
            }
        }
        using (var vignette = new SKPaint())
        {
            // The radius reaches past the corners, so they never get the full darkness: at 640 by
            // 480 it is 448, a corner lies 400 from the centre, and the alpha there is about 107
            // of 120.
            vignette.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), MathF.Max(w, h) * 0.7f,
                new[] { new SKColor(0, 0, 0, 0), new SKColor(0x05, 0x0A, 0x18, 120) }, SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, w, h, vignette);
        }
        using var line = new SKPaint { Color = new SKColor(0xF4, 0xF7, 0xFF, 110), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        using var spot = new SKPaint { Color = new SKColor(0xF4, 0xF7, 0xFF, 130), IsAntialias = true };
        float m = 10, cx = w / 2f, cy = h / 2f;
        c.DrawRoundRect(m, m, w - 2 * m, h - 2 * m, 4, 4, line);
        c.DrawLine(m, cy, w - m, cy, line);
        c.DrawCircle(cx, cy, h * 0.12f, line);
        c.DrawCircle(cx, cy, 3, spot);
        // Both ends: the penalty area, the goal area, the spot and the arc, and the goal itself beyond the line.
        foreach (int end in new[] { -1, 1 })
        {
            // Minus one is the top end, where inward points down the picture (+1); one is the
            // bottom end, where it points up (-1). The same formulas then serve both ends.
            float goalLine = end < 0 ? m : h - m, inward = -end;
            float boxW = w * 0.52f, boxD = h * 0.17f, smallW = w * 0.24f, smallD = h * 0.06f;
            // A rectangle is given by its top edge, which at the bottom end is the inner side of
            // the box. At a height of 480 the goal line is 470 and the depth 81.6, so the box
            // starts at 388.4.
            c.DrawRect(cx - boxW / 2, MathF.Min(goalLine, goalLine + inward * boxD), boxW, boxD, line);
            c.DrawRect(cx - smallW / 2, MathF.Min(goalLine, goalLine + inward * smallD), smallW, smallD, line);
            float spotY = goalLine + inward * h * 0.12f;
            c.DrawCircle(cx, spotY, 2.5f, spot);
            var arc = new SKRect(cx - h * 0.1f, spotY - h * 0.1f, cx + h * 0.1f, spotY + h * 0.1f);
            // Angles run clockwise from the right, so 90 points down. The sweep of 106 from 37 is
            // centred on 90 at the top end, and from 217 on 270 at the bottom. The spot lies 0.05
            // h inside the box edge and the arc's ends reach 0.06 h from the spot, so the arc
            // stays outside the box.
            c.DrawArc(arc, end < 0 ? 37 : 217, 106, false, line);
            // The goal is 6 deep and lies outside the goal line, which fits within the margin of
            // 10.
            c.DrawRect(cx - w * 0.07f, end < 0 ? goalLine - 6 : goalLine, w * 0.14f, 6, line);
        }
    }

    static void PaintStadium(SKCanvas c, SKColor accent, int seed)
    {
        Sky(c, new SKColor(0x0C, 0x18, 0x38), new SKColor(0x05, 0x0A, 0x18));
        float horizon = Height * 0.42f;
        // Far stand: a band of seats in the stadium's colour, darker towards the roof, with a crowd's speckle.
        using (var stand = new SKPaint { IsAntialias = true })
        {
            // Clamping extends the end colours above and below the band, so the whole stand is
            // covered.
            stand.Shader = SKShader.CreateLinearGradient(new SKPoint(0, horizon - 46), new SKPoint(0, horizon + 6),
                new[] { Shade(accent, 0.18f), Shade(accent, 0.55f) }, SKShaderTileMode.Clamp);
            using var b = new SKPathBuilder();
            // The sides lie 10 beyond the picture, so they never show, and the base runs 8 below
            // the horizon, where the pitch covers it later.
            b.MoveTo(-10, horizon + 8);
            b.LineTo(-10, horizon - 34);
            // A quadratic curve passes halfway towards its control point, so the middle of the
            // stand tops out at horizon - 46, exactly where the gradient begins.
            b.QuadTo(Width / 2f, horizon - 58, Width + 10, horizon - 34);
            b.LineTo(Width + 10, horizon + 8);
            b.Close();
            using var path = b.Detach();
            c.DrawPath(path, stand);
        }
        // Seeded by the tile's index, so each stadium has its own crowd and gets the same one at
        // every repaint.
        var rng = new Engine.Maths.GameRandom(1000 + seed);
        using (var dot = new SKPaint { IsAntialias = false })
            for (int i = 0; i < 900; i++)
            {
                float x = rng.Range(0f, Width), y = rng.Range(horizon - 44f, horizon + 4f);
                dot.Color = rng.Value < 0.5f ? Shade(accent, 0.9f).WithAlpha(120) : new SKColor(0xF4, 0xF7, 0xFF, 70);
                c.DrawRect(x, y, 1.2f, 1.2f, dot);
            }
        // The roof's edge and its floodlights, each with a soft glow.
        using (var roof = new SKPaint { Color = new SKColor(0x16, 0x27, 0x5A), IsAntialias = true, StrokeWidth = 3, Style = SKPaintStyle.Stroke })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(-10, horizon - 36);
            // The stand's own curve moved up by 2, so the roof line follows its top edge.
            b.QuadTo(Width / 2f, horizon - 60, Width + 10, horizon - 36);
            using var edge = b.Detach();
            c.DrawPath(edge, roof);
        }
        foreach (float fx in new[] { 0.12f, 0.38f, 0.62f, 0.88f })
        {
            // The lamps follow the bend of the roof: the outer pair hangs at horizon - 42.6, the
            // inner pair at horizon - 50.4.
            float x = Width * fx, y = horizon - 54 + MathF.Abs(fx - 0.5f) * 30;
            using var glow = new SKPaint { IsAntialias = true };
            // The glow fades to zero alpha at the radius of the circle it fills, so no rim shows.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 46, new[] { new SKColor(0xFF, 0xFF, 0xF0, 150), new SKColor(0x8C, 0xF3, 0xFF, 0) }, SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, 46, glow);
            using var lamp = new SKPaint { Color = new SKColor(0xFF, 0xFF, 0xF4), IsAntialias = true };
            c.DrawRoundRect(x - 9, y - 3, 18, 6, 2, 2, lamp);
        }
        Pitch(c, horizon, new SKColor(0x1E, 0x7A, 0x3C), new SKColor(0x17, 0x66, 0x31));
        // Near stand rail across the bottom, in the stadium's colour.
        using (var rail = new SKPaint { Color = Shade(accent, 0.7f), IsAntialias = true })
            c.DrawRect(0, Height - 10, Width, 10, rail);
    }

    static void PaintWeather(SKCanvas c, int weather)
    {
        float horizon = Height * 0.62f;
        // One generator serves the sky and then the rain or snow, so changing the number of clouds
        // also moves every drop or flake.
        var rng = new Engine.Maths.GameRandom(2000 + weather);
        switch (weather)
        {
            case 1:
                Sky(c, new SKColor(0x1C, 0x2A, 0x48), new SKColor(0x0A, 0x12, 0x26));
                Clouds(c, rng, new SKColor(0x30, 0x46, 0x7F, 200), 9);
                break;
            case 2:
                Sky(c, new SKColor(0x2A, 0x3C, 0x66), new SKColor(0x10, 0x1C, 0x3A));
                Clouds(c, rng, new SKColor(0x66, 0x75, 0x9E, 150), 7);
                break;
            // Clear sky also stands in for any value other than 1 and 2.
            default:
                Sky(c, new SKColor(0x0A, 0x1E, 0x52), new SKColor(0x05, 0x0A, 0x18));
                using (var star = new SKPaint { IsAntialias = true })
                    for (int i = 0; i < 70; i++)
                    {
                        // The range stays within a byte, so the cast loses no more than a
                        // fraction.
                        star.Color = new SKColor(0xF4, 0xF7, 0xFF, (byte)rng.Range(60, 220));
                        c.DrawCircle(rng.Range(0f, Width), rng.Range(0f, horizon - 10), rng.Range(0.5f, 1.4f), star);
                    }
                using (var halo = new SKPaint { IsAntialias = true })
                {
                    halo.Shader = SKShader.CreateRadialGradient(new SKPoint(Width * 0.76f, Height * 0.24f), 44, new[] { new SKColor(0x8C, 0xF3, 0xFF, 110), new SKColor(0x8C, 0xF3, 0xFF, 0) }, SKShaderTileMode.Clamp);
                    c.DrawCircle(Width * 0.76f, Height * 0.24f, 44, halo);
                }
                using (var moon = new SKPaint { Color = new SKColor(0xF4, 0xF7, 0xFF), IsAntialias = true })
                    c.DrawCircle(Width * 0.76f, Height * 0.24f, 15, moon);
                break;
        }
        // Drawn after the sky and before the rain or snow, which must fall in front of the grass.
        // Only snow changes the grass colours.
        Pitch(c, horizon, weather == 2 ? new SKColor(0xB8, 0xC8, 0xE0) : new SKColor(0x1E, 0x7A, 0x3C), weather == 2 ? new SKColor(0xA6, 0xB5, 0xDA) : new SKColor(0x17, 0x66, 0x31));
        if (weather == 1)
        {
            using var drop = new SKPaint { Color = new SKColor(0x8C, 0xF3, 0xFF, 120), IsAntialias = true, StrokeWidth = 1.3f, StrokeCap = SKStrokeCap.Round };
            for (int i = 0; i < 140; i++)
            {
                // Starting above the top edge lets streaks enter the picture already falling: one
                // from y = -10 ends at y = 6.
                float x = rng.Range(-20f, Width), y = rng.Range(-10f, Height);
                c.DrawLine(x, y, x + 5, y + 16, drop);
            }
        }
        else if (weather == 2)
        {
            using var flake = new SKPaint { Color = new SKColor(0xFF, 0xFF, 0xFF, 210), IsAntialias = true };
            for (int i = 0; i < 120; i++) c.DrawCircle(rng.Range(0f, Width), rng.Range(0f, Height), rng.Range(1f, 2.6f), flake);
        }
    }

    /// <summary>
    /// Opaque colours over the full picture, so this has to be the first thing painted.
    /// </summary>
    static void Sky(SKCanvas c, SKColor top, SKColor bottom)
    {
        using var sky = new SKPaint();
        sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), new[] { top, bottom }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, Width, Height, sky);
    }

    /// <summary>
    /// Draws three values per cloud from the caller's generator: x, y and size, in that order.
    /// </summary>
    static void Clouds(SKCanvas c, Engine.Maths.GameRandom rng, SKColor colour, int count)
    {
        using var cloud = new SKPaint { Color = colour, IsAntialias = true };
        for (int i = 0; i < count; i++)
        {
            // Centres may lie up to 20 outside either side, so that some clouds are cut by the
            // edge.
            float x = rng.Range(-20f, Width + 20), y = rng.Range(8f, Height * 0.38f), r = rng.Range(22f, 44f);
            c.DrawOval(x, y, r * 1.7f, r * 0.6f, cloud);
        }
    }

    /// <summary>The pitch in perspective from the horizon down, mown in stripes, with its halfway line and circle.</summary>
    static void Pitch(SKCanvas c, float horizon, SKColor light, SKColor dark)
    {
        using var grass = new SKPaint { IsAntialias = true };
        const int stripes = 8;
        for (int i = 0; i < stripes; i++)
        {
            // Stripes grow towards the viewer.
            float t0 = i / (float)stripes, t1 = (i + 1) / (float)stripes;
            // Squaring the fraction gives the perspective: of eight stripes the first takes 1/64
            // of the depth and the last 15/64. With the stadium's horizon of 73.92 that is about
            // 1.6 and 23.9 pixels.
            float y0 = horizon + (Height - horizon) * t0 * t0, y1 = horizon + (Height - horizon) * t1 * t1;
            grass.Color = i % 2 == 0 ? light : dark;
            // The extra half pixel overlaps the next stripe and hides the seam between them.
            c.DrawRect(0, y0, Width, y1 - y0 + 0.5f, grass);
        }
        using var line = new SKPaint { Color = new SKColor(0xF4, 0xF7, 0xFF, 200), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f };
        float mid = horizon + (Height - horizon) * 0.36f;
        c.DrawLine(Width * 0.5f, horizon + 2, Width * 0.5f, Height, line);
        // The centre circle is flattened to 46 by 12, as it would look from a low seat.
        c.DrawOval(Width * 0.5f, mid, 46, 12, line);
        // A wash of floodlight over the grass, brightest at the middle.
        using var wash = new SKPaint();
        wash.Shader = SKShader.CreateRadialGradient(new SKPoint(Width * 0.5f, mid), Width * 0.55f, new[] { new SKColor(0xFF, 0xFF, 0xF0, 60), new SKColor(0xFF, 0xFF, 0xF0, 0) }, SKShaderTileMode.Clamp);
        // Painted last, so the light falls on the lines as well as the grass, and only from the
        // horizon down.
        c.DrawRect(0, horizon, Width, Height - horizon, wash);
    }

    /// <summary>
    /// Darkens by scaling the channels and keeps the alpha. The casts truncate, so 255 at 0.18
    /// gives 45; k must stay between 0 and 1 for the results to fit a byte.
    /// </summary>
    static SKColor Shade(SKColor c, float k) => new((byte)(c.Red * k), (byte)(c.Green * k), (byte)(c.Blue * k), c.Alpha);
}
