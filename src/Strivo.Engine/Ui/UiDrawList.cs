using System.Numerics;

namespace Strivo.Engine.Ui;

/// <summary>What the interface wants drawn this frame, back to front, over the 3D picture.</summary>
public sealed class UiDrawList
{
    public List<UiQuad> Quads { get; } = new();
    /// <summary>Window size in pixels the list was laid out for.</summary>
    public Vector2 WindowSize { get; set; } = new(1280, 720);

    public void Clear() => Quads.Clear();
}
