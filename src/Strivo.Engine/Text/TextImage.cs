using Strivo.Engine.Rendering;

namespace Strivo.Engine.Text;

/// <summary>A text rasterised at its real pixel size, with where its first baseline sits.</summary>
public sealed record TextImage(Texture Texture, TextLayout Layout, float Padding);
