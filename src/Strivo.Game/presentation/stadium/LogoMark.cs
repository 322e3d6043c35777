/*
 * Draws one of eight marks, chosen by name, sized from the width of the given rectangle and
 * centred in it. Chevron, Star, Bolt, Diamond and Leaf only fill the shared path and break, to be
 * drawn together at the end. Ring, Wave and Sun need strokes or several draws, so they paint
 * straight onto the canvas and return.
 */
using SkiaSharp;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>The simple marks of the invented sponsors, drawn into a square.</summary>
public static class LogoMark
{
    public static void Draw(SKCanvas c, string kind, SKRect r, SKPaint ink, SKColor background)
    {
        // Offsets below are multiples of h, half the width, with y growing downward; a rectangle
        // 100 wide gives h = 50. Height only affects the centre, so a rectangle lower than it is
        // wide would be overdrawn.
        float cx = r.MidX, cy = r.MidY, h = r.Width / 2;
        using var path = new SKPathBuilder();
        switch (kind)
        {
            case "Ring":
                // The stroke straddles its radius, so the ring covers 0.56h to 0.88h.
                using (var stroke = new SKPaint { Color = ink.Color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.32f })
                    c.DrawCircle(cx, cy, h * 0.72f, stroke);
                c.DrawCircle(cx + h * 0.45f, cy - h * 0.45f, h * 0.2f, ink);
                return;
            case "Chevron":
                for (int k = 0; k < 2; k++)
                {
                    // Shifts are -0.45h and 0.17h, so the pair spans -0.8h to 0.72h and stays
                    // nearly centred.
                    float o = k * h * 0.62f - h * 0.45f;
                    path.MoveTo(cx + o - h * 0.35f, cy - h * 0.8f);
                    path.LineTo(cx + o + h * 0.25f, cy);
                    path.LineTo(cx + o - h * 0.35f, cy + h * 0.8f);
                    path.LineTo(cx + o - h * 0.05f, cy + h * 0.8f);
                    path.LineTo(cx + o + h * 0.55f, cy);
                    path.LineTo(cx + o - h * 0.05f, cy - h * 0.8f);
                    path.Close();
                }
                break;
            case "Star":
                for (int k = 0; k < 10; k++)
                {
                    // Starts at the top and steps 36 degrees, with even points on the outer radius
                    // and odd ones on the inner, which makes five tips.
                    float a = -MathF.PI / 2 + k * MathF.PI / 5, rr = k % 2 == 0 ? h * 0.95f : h * 0.4f;
                    var p = new SKPoint(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
                    if (k == 0) path.MoveTo(p); else path.LineTo(p);
                }
                path.Close();
                break;
            case "Wave":
                c.DrawCircle(cx, cy, h * 0.95f, ink);
                // The wave looks cut out of the disc only if background matches what lies behind
                // the mark.
                using (var wave = new SKPaint { Color = background, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.22f, StrokeCap = SKStrokeCap.Round })
                using (var w = new SKPathBuilder())
                {
                    w.MoveTo(cx - h * 0.7f, cy + h * 0.1f);
                    w.CubicTo(cx - h * 0.3f, cy - h * 0.5f, cx + h * 0.1f, cy + h * 0.6f, cx + h * 0.7f, cy - h * 0.1f);
                    using (var wp = w.Detach()) c.DrawPath(wp, wave);
                }
                return;
            case "Bolt":
                path.MoveTo(cx + h * 0.15f, cy - h);
                path.LineTo(cx - h * 0.6f, cy + h * 0.15f);
                path.LineTo(cx - h * 0.05f, cy + h * 0.15f);
                path.LineTo(cx - h * 0.25f, cy + h);
                path.LineTo(cx + h * 0.6f, cy - h * 0.2f);
                path.LineTo(cx + h * 0.05f, cy - h * 0.2f);
                path.Close();
                break;
            case "Diamond":
                path.MoveTo(cx, cy - h);
                path.LineTo(cx + h * 0.8f, cy);
                path.LineTo(cx, cy + h);
                path.LineTo(cx - h * 0.8f, cy);
                path.Close();
                break;
            case "Leaf":
                path.MoveTo(cx - h * 0.8f, cy + h * 0.8f);
                path.CubicTo(cx - h * 0.9f, cy - h * 0.6f, cx + h * 0.2f, cy - h, cx + h * 0.85f, cy - h * 0.85f);
                // Ends on the starting point, so the two curves already enclose the leaf between
                // its lower left and upper right tips.
                path.CubicTo(cx + h, cy + h * 0.1f, cx + h * 0.2f, cy + h * 0.9f, cx - h * 0.8f, cy + h * 0.8f);
                path.Close();
                break;
            case "Sun":
                c.DrawCircle(cx, cy, h * 0.45f, ink);
                // No stroke style is set because DrawLine strokes regardless of it. Round caps add
                // 0.07h at each end, so the rays cover 0.55h to 0.99h, clear of the disc and
                // within the square.
                using (var ray = new SKPaint { Color = ink.Color, IsAntialias = true, StrokeWidth = h * 0.14f, StrokeCap = SKStrokeCap.Round })
                    for (int k = 0; k < 8; k++)
                    {
                        float a = k * MathF.PI / 4;
                        c.DrawLine(cx + MathF.Cos(a) * h * 0.62f, cy + MathF.Sin(a) * h * 0.62f, cx + MathF.Cos(a) * h * 0.92f, cy + MathF.Sin(a) * h * 0.92f, ray);
                    }
                return;
            // An unknown name, including one in different letter case, draws nothing and raises no
            // error.
            default:
                return;
        }
        // Reached only by the cases that break; ink is used as passed, so its style decides
        // between filled and outlined.
        using var shape = path.Detach();
        c.DrawPath(shape, ink);
    }
}
