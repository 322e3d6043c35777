namespace Strivo.Engine.Ui;

/// <summary>A blurred copy of the shape behind it: a drop shadow, or with no offset a glow.</summary>
public readonly record struct ShapeShadow(uint Color, float OffsetY, float Softness, float Spread = 0);

/// <summary>A ring outside the shape, after a gap of another colour (the focus mark).</summary>
public readonly record struct ShapeRing(uint Color, float Width, uint GapColor, float Gap);

/// <summary>
/// How an interface shape looks, in reference pixels and RGBA colours (0xRRGGBBAA). Shapes are rasterised at the
/// real pixel size and cached, so equal styles share one texture.
/// </summary>
public sealed record ShapeStyle
{
    /// <summary>Fill colour at the top; with <see cref="FillBottom"/> set, a vertical gradient to it.</summary>
    public uint Fill { get; init; } = 0xFFFFFFFF;
    public uint? FillBottom { get; init; }
    /// <summary>Runs the gradient from left (<see cref="Fill"/>) to right instead of top to bottom.</summary>
    public bool GradientAcross { get; init; }
    public float Radius { get; init; }
    /// <summary>Lean of the sides in degrees, top to the right (the look's 12 degree buttons).</summary>
    public float Slant { get; init; }
    public float OutlineWidth { get; init; }
    public uint OutlineColor { get; init; }
    public ShapeRing? Ring { get; init; }
    public ShapeShadow? Shadow { get; init; }
    public ShapeShadow? Glow { get; init; }

    public static ShapeStyle Solid(uint rgba) => new() { Fill = rgba };

    /// <summary>True when a plain tinted quad draws it (no raster needed).</summary>
    public bool IsPlainRectangle => FillBottom == null && IsSquareAndBare;

    /// <summary>A plain rectangle but for its gradient: a thin strip of the gradient, stretched, draws it the same.</summary>
    public bool IsPlainGradient => FillBottom != null && IsSquareAndBare;

    bool IsSquareAndBare => Radius <= 0 && Slant == 0 && OutlineWidth <= 0 && Ring == null && Shadow == null && Glow == null;

    /// <summary>How far the shape's ring, shadow and glow reach outside its rectangle.</summary>
    public float Margin
    {
        get
        {
            float m = 0;
            if (Ring is { } r) m = MathF.Max(m, r.Gap + r.Width + 1);
            if (Shadow is { } s) m = MathF.Max(m, s.Softness + s.Spread + MathF.Abs(s.OffsetY) + 1);
            if (Glow is { } g) m = MathF.Max(m, g.Softness + g.Spread + 1);
            return MathF.Ceiling(m);
        }
    }
}
