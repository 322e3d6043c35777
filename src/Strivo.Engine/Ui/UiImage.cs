using System.Drawing;
using System.Numerics;
using Strivo.Engine.Rendering;

namespace Strivo.Engine.Ui;

/// <summary>
/// A picture or a shape in its rectangle: a texture, or a solid, rounded, slanted, outlined, gradient or shadowed
/// shape (see <see cref="ShapeStyle"/>), optionally filled only in part (bars, radial timers).
/// </summary>
public sealed class UiImage : UiGraphic
{
    float _fill = 1;

    public Texture? Texture;
    /// <summary>The shape; null draws the texture, or a plain rectangle of <see cref="UiGraphic.Color"/>.</summary>
    public ShapeStyle? Style;
    public FillMethod Fill = FillMethod.None;
    /// <summary>Fill from the right (horizontal), top (vertical) or anticlockwise (radial).</summary>
    public bool FillFromEnd;
    /// <summary>The part of the texture drawn (0..1, top left origin); null draws all of it (kit pictures show one region of a kit).</summary>
    public RectangleF? Uv;

    /// <summary>How much is filled, clamped to 0..1 (callers pass 1.01 and the like).</summary>
    public float FillAmount
    {
        get => _fill;
        set => _fill = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0;
    }

    const int GradientSteps = 256;

    internal override void Emit(UiPainter p)
    {
        var r = Rect;
        float alpha = r._alpha * Color.W;
        if (alpha <= 0.001f) return;
        var dest = p.ToWindow(r.DrawnRect);
        // A mirrored bar fills from the right, as the rest of its row reads.
        bool fromEnd = Fill == FillMethod.Horizontal ? FillFromEnd != r._mirrored : FillFromEnd;
        var tint = new Vector4(Color.X, Color.Y, Color.Z, alpha);
        if (Texture != null && Style == null)
        {
            var (d, uv) = Crop(dest, Uv ?? UiPainter.FullUv, fromEnd);
            p.Quad(Texture, d, uv, tint);
            return;
        }
        var style = Style ?? ShapeStyle.Solid(0xFFFFFFFF);
        if (style.IsPlainRectangle && Fill is FillMethod.None or FillMethod.Horizontal or FillMethod.Vertical)
        {
            var c = Unpack(style.Fill);
            var (d, uv) = Crop(dest, UiPainter.FullUv, fromEnd);
            p.Quad(UiPainter.White, d, uv, tint * new Vector4(c.X, c.Y, c.Z, c.W));
            return;
        }
        if (style.IsPlainGradient && Fill == FillMethod.None)
        {
            // Full-screen backdrops are gradients thousands of pixels wide: rasterising them whole took a large
            // part of the first picture. A strip along the gradient, stretched by the sampler, looks the same.
            bool across = style.GradientAcross;
            var strip = p.System.Shapes.Get(across ? GradientSteps : 2, across ? 2 : GradientSteps, style, 1, FillMethod.None, 1, false);
            p.Quad(strip, dest, UiPainter.FullUv, tint);
            return;
        }
        int w = Math.Max(1, (int)MathF.Round(r.Rect.Width * p.Scale));
        int h = Math.Max(1, (int)MathF.Round(r.Rect.Height * p.Scale));
        if (r._mirrored && style.Slant != 0) style = MirroredStyle(style);
        var tex = p.System.Shapes.Get(w, h, style, p.Scale, Fill, FillAmount, fromEnd);
        float mx = (tex.Width - w) / 2f * r._scale, my = (tex.Height - h) / 2f * r._scale;
        p.Quad(tex, new RectangleF(dest.X - mx, dest.Y - my, dest.Width + 2 * mx, dest.Height + 2 * my), UiPainter.FullUv, tint);
    }

    (ShapeStyle Source, ShapeStyle Mirrored)? _mirroredStyle;

    /// <summary>The slant leans the other way in a mirrored layout; kept so a steady style makes no garbage.</summary>
    ShapeStyle MirroredStyle(ShapeStyle style)
    {
        if (_mirroredStyle is { } m && ReferenceEquals(m.Source, style)) return m.Mirrored;
        var mirrored = style with { Slant = -style.Slant };
        _mirroredStyle = (style, mirrored);
        return mirrored;
    }

    (RectangleF, RectangleF) Crop(RectangleF dest, RectangleF uv, bool fromEnd)
    {
        float a = FillAmount;
        switch (Fill)
        {
            case FillMethod.Horizontal when !fromEnd:
                return (new RectangleF(dest.X, dest.Y, dest.Width * a, dest.Height), new RectangleF(uv.X, uv.Y, uv.Width * a, uv.Height));
            case FillMethod.Horizontal:
                return (new RectangleF(dest.Right - dest.Width * a, dest.Y, dest.Width * a, dest.Height), new RectangleF(uv.Right - uv.Width * a, uv.Y, uv.Width * a, uv.Height));
            case FillMethod.Vertical when !fromEnd:
                return (new RectangleF(dest.X, dest.Bottom - dest.Height * a, dest.Width, dest.Height * a), new RectangleF(uv.X, uv.Bottom - uv.Height * a, uv.Width, uv.Height * a));
            case FillMethod.Vertical:
                return (new RectangleF(dest.X, dest.Y, dest.Width, dest.Height * a), new RectangleF(uv.X, uv.Y, uv.Width, uv.Height * a));
            default:
                return (dest, uv);
        }
    }

    public static Vector4 Unpack(uint rgba) => new((rgba >> 24 & 255) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba & 255) / 255f);

    public static uint Pack(Vector4 c)
    {
        static uint B(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
        return B(c.X) << 24 | B(c.Y) << 16 | B(c.Z) << 8 | B(c.W);
    }
}
