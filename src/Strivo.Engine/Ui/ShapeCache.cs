/*
 * Turns a shape style and a pixel size into a texture, and hands the same texture back while that
 * exact request keeps coming. Get looks the request up and calls Draw on a miss. Draw paints from
 * back to front: shadow, glow, ring, then the body and its outline, which alone are cut by a
 * partial fill. The caller must run EndFrame once a frame, because it moves the clock that ages
 * entries. The cache owns its textures and disposes them after disuse, so ask again each frame
 * instead of holding one.
 */
using SkiaSharp;
using Strivo.Engine.Rendering;
using Strivo.Engine.Text;

namespace Strivo.Engine.Ui;

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>
/// Rasterises interface shapes (rounded, slanted, outlined, ringed, shadowed, gradient, partly filled) with
/// SkiaSharp at their real pixel size, and keeps them while they are drawn.
/// </summary>
public sealed class ShapeCache
{
    /// <summary>
    /// Style is a record, so two separately built but equal styles give equal keys and share an
    /// entry. Scale is part of the key because radius, outline and margins grow with it even when
    /// width and height stay the same.
    /// </summary>
    readonly record struct Key(int Width, int Height, ShapeStyle Style, float Scale, FillMethod Fill, int FillSteps, bool FillFromEnd);

    /// <summary>
    /// A class, so Get can update LastUsed through the reference without writing the entry back to
    /// the dictionary.
    /// </summary>
    sealed class Entry
    {
        public required Texture Texture;
        public long LastUsed;
    }

    readonly Dictionary<Key, Entry> _cache = new();
    /// <summary>
    /// Counts EndFrame calls, not time; LastUsed holds values of this clock.
    /// </summary>
    long _tick;

    /// <summary>The texture of a shape of a pixel size; its margin in pixels lies around the rectangle.</summary>
    public Texture Get(int width, int height, ShapeStyle style, float scale, FillMethod fill, float amount, bool fromEnd)
    {
        // The amount is rounded to thousandths so a moving bar makes at most 1001 textures per
        // shape: 0.12345 becomes step 123 and is drawn as 0.123. Without a fill the amount is
        // ignored, so it can't split the cache.
        int steps = fill == FillMethod.None ? 1000 : (int)MathF.Round(Math.Clamp(amount, 0, 1) * 1000);
        var key = new Key(width, height, style, scale, fill, steps, fromEnd);
        if (!_cache.TryGetValue(key, out var e))
        {
            e = new Entry { Texture = Draw(width, height, style, scale, fill, steps / 1000f, fromEnd) };
            _cache[key] = e;
        }
        e.LastUsed = _tick;
        return e.Texture;
    }

    /// <summary>
    /// An entry goes once it has been unused for more than keepFrames ticks, but only at a sweep.
    /// With 300, one last used at tick 0 survives the sweep at 300 and is disposed at 360.
    /// </summary>
    public void EndFrame(int keepFrames = 300)
    {
        _tick++;
        if (_tick % 60 != 0) return;
        // Loops over a copy, since entries are removed on the way.
        foreach (var (k, e) in _cache.ToArray())
        {
            if (_tick - e.LastUsed <= keepFrames) continue;
            e.Texture.Dispose();
            _cache.Remove(k);
        }
    }

    static Texture Draw(int w, int h, ShapeStyle style, float scale, FillMethod fill, float amount, bool fromEnd)
    {
        // Rounded up so blur and ring aren't cut off, and added equally on both sides because
        // UiImage works the margin out as half the extra size. A margin of 5 at scale 1.5 gives 8
        // pixels, so a width of 100 makes a texture 116 wide.
        int m = (int)MathF.Ceiling(style.Margin * scale);
        int tw = w + 2 * m, th = h + 2 * m;
        using var bmp = new SKBitmap(new SKImageInfo(Math.Max(1, tw), Math.Max(1, th), SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(SKColors.Transparent);
            var rect = new SKRect(m, m, m + w, m + h);
            float radius = style.Radius * scale;
            if (style.Shadow is { } sh) DrawBlurred(canvas, rect, radius, style.Slant, sh, scale);
            if (style.Glow is { } gl) DrawBlurred(canvas, rect, radius, style.Slant, gl, scale);
            if (style.Ring is { } ring)
            {
                // The ring is two filled shapes: the ring colour out to the outer edge, then the
                // gap colour over its middle. Gap 2 and width 3 at scale 2 fill out to 10 pixels,
                // then to 4, leaving a band of 6. Swapping the order would hide the gap.
                float outer = (ring.Gap + ring.Width) * scale, gap = ring.Gap * scale;
                FillPath(canvas, Inflate(rect, outer), radius + outer, style.Slant, ring.Color);
                FillPath(canvas, Inflate(rect, gap), radius + gap, style.Slant, ring.GapColor);
            }
            canvas.Save();
            // Set only after shadow, glow and ring are down, so those stay whole around a partly
            // filled body.
            if (fill != FillMethod.None) ClipFill(canvas, rect, fill, amount, fromEnd);
            using (var path = ShapePath(rect, radius, style.Slant))
            using (var paint = new SKPaint { IsAntialias = true })
            {
                if (style.FillBottom is { } bottom)
                    paint.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), style.GradientAcross ? new SKPoint(rect.Right, rect.Top) : new SKPoint(rect.Left, rect.Bottom),
                        new[] { TextRenderer.ToSk(style.Fill), TextRenderer.ToSk(bottom) }, SKShaderTileMode.Clamp);
                else paint.Color = TextRenderer.ToSk(style.Fill);
                canvas.DrawPath(path, paint);
                paint.Shader?.Dispose();
                if (style.OutlineWidth > 0)
                {
                    float ow = style.OutlineWidth * scale;
                    // A stroke straddles its path, so the path moves in by half the width to keep
                    // the outline inside the rectangle. A width of 4 puts the path 2 pixels in and
                    // covers 0 to 4; the radius shrinks by the same 2 to keep the corners
                    // concentric.
                    var inner = Inflate(rect, -ow / 2);
                    using var stroke = ShapePath(inner, MathF.Max(0, radius - ow / 2), style.Slant);
                    using var sp = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = ow, Color = TextRenderer.ToSk(style.OutlineColor) };
                    canvas.DrawPath(stroke, sp);
                }
            }
            canvas.Restore();
        }
        // Skia paints with premultiplied alpha, while the texture takes straight alpha, the form
        // UiCompositor reads too.
        return new Texture(Math.Max(1, tw), Math.Max(1, th), TextRenderer.Unpremultiplied(bmp), "shape") { Mipmaps = false, Wrap = TextureWrap.Clamp };
    }

    static void DrawBlurred(SKCanvas canvas, SKRect rect, float radius, float slant, ShapeShadow s, float scale)
    {
        // Spread grows the shape and its radius together; a positive OffsetY then moves it down.
        var r = Inflate(rect, s.Spread * scale);
        r.Offset(0, s.OffsetY * scale);
        using var path = ShapePath(r, radius + s.Spread * scale, slant);
        // The blur's sigma is the softness over 2.5, so softness 10 at scale 1 gives sigma 4 and
        // the margin reserved by ShapeStyle reaches 2.5 sigma. The floor of 0.5 keeps a slight
        // blur at softness 0.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = TextRenderer.ToSk(s.Color),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(0.5f, s.Softness * scale / 2.5f)),
        };
        canvas.DrawPath(path, paint);
    }

    static void FillPath(SKCanvas canvas, SKRect rect, float radius, float slant, uint color)
    {
        using var path = ShapePath(rect, radius, slant);
        using var paint = new SKPaint { IsAntialias = true, Color = TextRenderer.ToSk(color) };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Only the cut edge is placed exactly; the other sides run far out so they don't trim the
    /// shape's antialiased rim. A 200 pixel wide bar at 0.25 keeps its left 50 pixels, or its right
    /// 50 with fromEnd.
    /// </summary>
    static void ClipFill(SKCanvas canvas, SKRect rect, FillMethod fill, float amount, bool fromEnd)
    {
        switch (fill)
        {
            case FillMethod.Horizontal:
                float fw = rect.Width * amount;
                canvas.ClipRect(fromEnd ? new SKRect(rect.Right - fw, -1e4f, rect.Right + 1e4f, 1e4f) : new SKRect(-1e4f, -1e4f, rect.Left + fw, 1e4f));
                break;
            case FillMethod.Vertical:
                float fh = rect.Height * amount;
                // From the bottom up unless told otherwise (bitmaps run top to bottom).
                canvas.ClipRect(fromEnd ? new SKRect(-1e4f, -1e4f, 1e4f, rect.Top + fh) : new SKRect(-1e4f, rect.Bottom - fh, 1e4f, 1e4f));
                break;
            case FillMethod.Radial:
                {
                    using var b = new SKPathBuilder();
                    // The wedge's radius is the longer side, more than the half diagonal, so it
                    // reaches past the corners.
                    float cx = rect.MidX, cy = rect.MidY, r = MathF.Max(rect.Width, rect.Height);
                    b.MoveTo(cx, cy);
                    // Minus 90 degrees is twelve o'clock and positive sweeps run clockwise, so
                    // 0.25 uncovers the top right quarter.
                    b.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), -90, (fromEnd ? -360 : 360) * amount, false);
                    b.Close();
                    using var wedge = b.Detach();
                    canvas.ClipPath(wedge, SKClipOperation.Intersect, true);
                }
                break;
        }
    }

    /// <summary>
    /// A negative distance shrinks the rectangle, as the outline needs.
    /// </summary>
    static SKRect Inflate(SKRect r, float d) => new(r.Left - d, r.Top - d, r.Right + d, r.Bottom + d);

    /// <summary>A rectangle, rounded and leant: with a slant the top edge sits to the right of the bottom one.</summary>
    internal static SKPath ShapePath(SKRect r, float radius, float slantDegrees)
    {
        using var b = new SKPathBuilder();
        // Caps the radius at half the shorter side, where the ends become full half circles.
        radius = MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2);
        if (slantDegrees == 0)
        {
            if (radius > 0) b.AddRoundRect(r, radius, radius, SKPathDirection.Clockwise);
            else b.AddRect(r, SKPathDirection.Clockwise);
            return b.Detach();
        }
        // The lean is taken out of the width, so the slanted shape stays inside its rectangle and
        // needs no extra margin. At height 100 and 12 degrees it is about 21 pixels: the top edge
        // starts 21 in from the left, and the bottom edge stops 21 short of the right.
        float lean = r.Height * MathF.Tan(slantDegrees * MathF.PI / 180);
        // A negative slant leans the top leftward (the mirror image, for right-to-left layouts).
        float l = MathF.Abs(lean);
        float topLeft = lean > 0 ? l : 0, bottomLeft = lean > 0 ? 0 : l;
        b.MoveTo(r.Left + topLeft, r.Top);
        b.LineTo(r.Right - bottomLeft, r.Top);
        b.LineTo(r.Right - topLeft, r.Bottom);
        b.LineTo(r.Left + bottomLeft, r.Bottom);
        b.Close();
        var poly = b.Detach();
        if (radius <= 0) return poly;
        // A slanted outline has no round-rectangle form, so a corner effect rounds the polygon and
        // the result is a new path, which the caller disposes.
        using var corner = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = corner, Style = SKPaintStyle.Fill };
        var rounded = paint.GetFillPath(poly);
        poly.Dispose();
        return rounded;
    }
}
