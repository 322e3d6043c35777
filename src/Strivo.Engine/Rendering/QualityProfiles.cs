using Strivo.Engine.Assets;

namespace Strivo.Engine.Rendering;

/// <summary>
/// Reads the three quality levels from content. Every field must be given (a level that silently took a
/// default would draw something nobody chose), and each is checked for a value the renderer can use; a fault
/// names the file, the level and the field.
/// </summary>
public static class QualityProfiles
{
    public const string File = "presentation/quality.json";

    /// <summary>One level as written in the file; null marks a missing field.</summary>
    public sealed class Entry
    {
        public bool? shadowMap;
        public int? shadowMapSize;
        public int? shadowSoftness;
        public bool? cheapShaders;
        public bool? edgeSmoothing;
        public bool? blobShadows;
        public float? particleFraction;
        public float? renderScale;
    }

    public sealed class Table
    {
        public Entry? Low, Medium, High;
    }

    public static Dictionary<QualityLevel, QualityProfile> Load(AssetStore assets) => Parse(assets.LoadJson<Table>(File));

    public static Dictionary<QualityLevel, QualityProfile> Parse(Table table) => new()
    {
        [QualityLevel.Low] = Profile(QualityLevel.Low, table.Low),
        [QualityLevel.Medium] = Profile(QualityLevel.Medium, table.Medium),
        [QualityLevel.High] = Profile(QualityLevel.High, table.High),
    };

    static QualityProfile Profile(QualityLevel level, Entry? e)
    {
        if (e == null) throw Fault(level, null, "is missing");
        bool shadowMap = Need(level, e.shadowMap, nameof(e.shadowMap));
        int size = Need(level, e.shadowMapSize, nameof(e.shadowMapSize));
        if (shadowMap && (size < 256 || size > 8192 || (size & (size - 1)) != 0)) throw Fault(level, nameof(e.shadowMapSize), $"must be a power of two from 256 to 8192 (is {size})");
        int softness = Need(level, e.shadowSoftness, nameof(e.shadowSoftness));
        if (softness is < 0 or > 4) throw Fault(level, nameof(e.shadowSoftness), $"must be 0 to 4 (is {softness})");
        float particles = Need(level, e.particleFraction, nameof(e.particleFraction));
        if (particles is < 0 or > 1) throw Fault(level, nameof(e.particleFraction), $"must be 0 to 1 (is {particles})");
        float scale = Need(level, e.renderScale, nameof(e.renderScale));
        if (scale is < 0.25f or > 1) throw Fault(level, nameof(e.renderScale), $"must be 0.25 to 1 (is {scale})");
        return new QualityProfile(level, shadowMap, size, softness, Need(level, e.cheapShaders, nameof(e.cheapShaders)),
            Need(level, e.edgeSmoothing, nameof(e.edgeSmoothing)), Need(level, e.blobShadows, nameof(e.blobShadows)), particles, scale);
    }

    static T Need<T>(QualityLevel level, T? value, string field) where T : struct =>
        value ?? throw Fault(level, field, "is missing");

    static ContentException Fault(QualityLevel level, string? field, string problem) =>
        new($"{File}: {level}{(field == null ? "" : "." + field)} {problem}.");
}
