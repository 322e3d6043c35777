namespace Strivo.Engine.Rendering;

/// <summary>The settings screen's picture quality.</summary>
public enum QualityLevel { Low, Medium, High }

/// <summary>
/// What a quality level turns on: a sun shadow map (its size and blur radius in texels) or painted blob shadows,
/// the cheap per-vertex lit shaders, edge smoothing, the share of particles kept, and the render scale (the 3D
/// picture is drawn at this fraction of the window's size and stretched onto it). The values are content
/// (<see cref="QualityProfiles.File"/>); a world without that file draws with <see cref="Plain"/>.
/// </summary>
public sealed record QualityProfile(QualityLevel Level, bool ShadowMap, int ShadowMapSize, int ShadowSoftness, bool CheapShaders, bool EdgeSmoothing, bool BlobShadows, float ParticleFraction, float RenderScale)
{
    /// <summary>Nothing extra: no shadows of either kind, full-price shaders, every particle, the window's size.</summary>
    public static QualityProfile Plain(QualityLevel level) => new(level, false, 0, 0, false, false, false, 1, 1);
}
