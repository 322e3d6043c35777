namespace Strivo.Engine.Rendering;

/// <summary>What the picture needs beside the scene: quality level, global shader values, fog, light and cameras.</summary>
public sealed class Graphics
{
    internal void Step(float gameDelta, float realDelta) { }
}
