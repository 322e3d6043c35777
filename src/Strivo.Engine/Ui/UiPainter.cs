/*
 * Collects the quads that graphics emit while UiSystem draws. Layout sets Scale and Window, and
 * Draw sets List, Current and Clip before each object's graphics run, so those must be in place
 * before Quad is called.
 */
using System.Drawing;
using System.Numerics;
using Strivo.Engine.Rendering;

namespace Strivo.Engine.Ui;

/// <summary>Turns reference-canvas rectangles (y up) into window-pixel quads (y down) on the draw list.</summary>
public sealed class UiPainter
{
    static Texture? _white;

    internal UiPainter(UiSystem system) => System = system;

    public UiSystem System { get; }
    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale { get; internal set; } = 1;
    public Vector2 Window { get; internal set; }
    internal UiDrawList List = null!;
    internal RectangleF? Clip;
    internal UiRect Current = null!;

    /// <summary>A 1 x 1 white texture that solid quads tint.</summary>
    public static Texture White => _white ??= new Texture(1, 1, new byte[] { 255, 255, 255, 255 }, "white") { Mipmaps = false, Wrap = TextureWrap.Clamp };

    public RectangleF ToWindow(RectangleF r)
    {
        // For a window 1440 high at scale 2, the canvas is 720 high, and a rectangle at Y 10 with
        // height 20 lands at (720 - 10 - 20) * 2 = 1380.
        float canvasHeight = Window.Y / Scale;
        return new RectangleF(r.X * Scale, (canvasHeight - r.Y - r.Height) * Scale, r.Width * Scale, r.Height * Scale);
    }

    public void Quad(Texture texture, RectangleF dest, RectangleF uv, Vector4 tint)
    {
        if (tint.W <= 0.001f || dest.Width <= 0 || dest.Height <= 0) return;
        // Clip is in window pixels, so dest must be too; a partly covered quad is kept whole and
        // carries the clip along.
        if (Clip is { } c)
        {
            if (!c.IntersectsWith(dest)) return;
        }
        List.Quads.Add(new UiQuad(texture, dest, uv, tint, Clip));
    }

    public static readonly RectangleF FullUv = new(0, 0, 1, 1);
}
