using System.Numerics;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>A picture for a flag: a texture and the rectangle of it that is the picture, in pixels (x, y, width,
/// height). A logo fills its own texture; a national flag may sit inside an atlas of flags.</summary>
public sealed record FlagSprite(Texture Texture, Vector4 Rect)
{
    /// <summary>A picture that fills its whole texture.</summary>
    public static FlagSprite Whole(Texture texture) => new(texture, new Vector4(0, 0, texture.Width, texture.Height));

    /// <summary>Whether the rectangle is narrower or lower than its texture (it sits inside an atlas).</summary>
    public bool InsideAtlas => Rect.Z < Texture.Width - 0.01f || Rect.W < Texture.Height - 0.01f;
}
