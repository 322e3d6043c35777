namespace Strivo.Tools.Bake;

/// <summary>What every bake target needs: the repository it writes into and where to find Blender.</summary>
public sealed record BakeContext(string RepoRoot, string BlenderPath, string? PreviewFolder);
