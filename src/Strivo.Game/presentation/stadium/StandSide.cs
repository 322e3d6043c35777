using System.Numerics;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// Where one stand stands: its front foot runs from <see cref="Origin"/> along <see cref="Along"/> for
/// <see cref="Length"/> metres, and it rises away from the pitch along <see cref="Out"/>.
/// </summary>
public sealed record StandSide(string Name, Vector3 Origin, Vector3 Along, Vector3 Out, float Length, StandTier[] Tiers, bool Roof)
{
    /// <summary>A point of the stand: <paramref name="s"/> along its front, <paramref name="d"/> back from it, at height <paramref name="y"/>.</summary>
    public Vector3 At(float s, float d, float y) => Origin + Along * s + Out * d + new Vector3(0, y, 0);
}

/// <summary>What a built stand tells the rest of the stadium: where its tiers' fronts and its roof edge are.</summary>
public sealed class StandShape
{
    /// <summary>Per tier: the top of its front wall at the stand's middle, and the wall's height.</summary>
    public List<(Vector3 Centre, float Height)> TierFronts { get; } = new();
    /// <summary>Points along the roof's front edge, where lamp banks hang.</summary>
    public List<Vector3> RoofEdge { get; } = new();
    /// <summary>Corners of the stand's outline (profile at both ends, roof corners): its shadow is their hull.</summary>
    public List<Vector3> Silhouette { get; } = new();
    public float TopHeight { get; set; }
    public float RoofHeight { get; set; }
    /// <summary>Distance from the front to the back of the stand.</summary>
    public float TotalDepth { get; set; }
}
