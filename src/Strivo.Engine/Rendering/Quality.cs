namespace Strivo.Engine.Rendering;

/// <summary>The settings screen's picture quality.</summary>
public enum QualityLevel { Low, Medium, High }

/// <summary>What a quality level turns on. Low paints blob shadows instead of a shadow map and uses the cheap
/// shaders; High adds a larger, softer shadow map and edge smoothing.</summary>
public sealed record QualityProfile(QualityLevel Level, bool ShadowMap, int ShadowMapSize, int ShadowSoftness, bool CheapShaders, bool EdgeSmoothing, bool BlobShadows, float ParticleFraction)
{
    public static QualityProfile For(QualityLevel level) => level switch
    {
        QualityLevel.Low => new(level, ShadowMap: false, ShadowMapSize: 0, ShadowSoftness: 0, CheapShaders: true, EdgeSmoothing: false, BlobShadows: true, ParticleFraction: 0.5f),
        QualityLevel.Medium => new(level, ShadowMap: true, ShadowMapSize: 1024, ShadowSoftness: 1, CheapShaders: false, EdgeSmoothing: false, BlobShadows: false, ParticleFraction: 1),
        _ => new(level, ShadowMap: true, ShadowMapSize: 2048, ShadowSoftness: 2, CheapShaders: false, EdgeSmoothing: true, BlobShadows: false, ParticleFraction: 1),
    };
}
