namespace Strivo.Tools.Bake;

/// <summary>One thing `bake` can regenerate: a name for the command line and the work that writes its files.</summary>
public sealed record BakeTarget(string Name, string Description, Func<BakeContext, int> Run);
