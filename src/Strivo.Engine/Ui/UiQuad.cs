using System.Drawing;
using System.Numerics;
using Strivo.Engine.Rendering;

namespace Strivo.Engine.Ui;

/// <summary>
/// One textured quad of the interface in window pixels (origin top left), tinted, optionally clipped.
/// Every interface picture is made of these: shapes and text are rasterised into textures at the real pixel
/// size and cached.
/// </summary>
public readonly record struct UiQuad(Texture Texture, RectangleF Dest, RectangleF Uv, Vector4 Tint, RectangleF? Clip);
