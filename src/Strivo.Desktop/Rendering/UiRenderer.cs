/*
 * Draws a list's quads in their given order as tinted textured rectangles, opening and closing the
 * scissor only where the clip differs from the previous quad's.
 */
using System.Drawing;
using System.Numerics;
using Raylib_cs;
using Strivo.Engine.Ui;
using Rectangle = Raylib_cs.Rectangle;

namespace Strivo.Desktop.Rendering;

/// <summary>Draws the interface's quads over the picture, in window pixels, scaled if the list was laid out
/// for another window size, with clipping by scissor.</summary>
internal sealed class UiRenderer
{
    readonly TextureCache _textures;

    public UiRenderer(TextureCache textures) => _textures = textures;

    public int Draw(UiDrawList list, int width, int height)
    {
        // Window size over layout size, per axis: a list laid out 1280 wide and drawn 1920 wide
        // scales by 1.5. An axis without a positive layout size keeps scale 1, which also avoids
        // dividing by zero.
        float sx = list.WindowSize.X > 0 ? width / list.WindowSize.X : 1, sy = list.WindowSize.Y > 0 ? height / list.WindowSize.Y : 1;
        RectangleF? clip = null;
        int calls = 0;
        foreach (var q in list.Quads)
        {
            if (q.Clip != clip)
            {
                if (clip != null) Raylib.EndScissorMode();
                clip = q.Clip;
                if (clip is { } c) Raylib.BeginScissorMode((int)(c.X * sx), (int)(c.Y * sy), (int)MathF.Ceiling(c.Width * sx), (int)MathF.Ceiling(c.Height * sy));
                calls++;
            }
            var tex = _textures.Get(q.Texture);
            // The clip has been switched by now, so skipping a quad leaves the scissor in step
            // with clip.
            if (tex.Id == 0) continue;
            var src = new Rectangle(q.Uv.X * tex.Width, q.Uv.Y * tex.Height, q.Uv.Width * tex.Width, q.Uv.Height * tex.Height);
            var dst = new Rectangle(q.Dest.X * sx, q.Dest.Y * sy, q.Dest.Width * sx, q.Dest.Height * sy);
            Raylib.DrawTexturePro(tex, src, dst, Vector2.Zero, 0, SceneRenderer.ToColor(q.Tint));
        }
        if (clip != null) Raylib.EndScissorMode();
        // Clip changes plus one; an empty list gives 1.
        return calls + 1;
    }
}
