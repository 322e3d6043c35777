namespace Strivo.Engine.Rendering;

/// <summary>Counts from the last picture.</summary>
public readonly record struct RenderStats(int DrawCalls, int Triangles, float FrameMs);
