using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Game.Presentation.Weather;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// The stadiums content: the variants in choice order (what the stadium step of the front end lists), the pitch,
/// the sponsors and the weather looks. Read once a run.
/// </summary>
public sealed class StadiumCatalogue
{
    public const string Folder = "stadiums";
    static StadiumCatalogue? _loaded;

    static StadiumCatalogue() => World.RegisterReset(() => _loaded = null);

    public required IReadOnlyList<StadiumVariant> Variants { get; init; }
    public required PitchLayout Pitch { get; init; }
    public required IReadOnlyList<Sponsor> Sponsors { get; init; }
    public required WeatherLooks Weather { get; init; }

    /// <summary>The catalogue of the world's content, read on first use.</summary>
    public static StadiumCatalogue Current => _loaded ??= Load(World.Assets);

    /// <summary>Names in choice order, for the stadium step of the front end.</summary>
    public IEnumerable<string> Names => Variants.Select(v => v.Name);

    /// <summary>The variant of a choice number; a number outside the list falls back to the first.</summary>
    public StadiumVariant Variant(int index) => index >= 0 && index < Variants.Count ? Variants[index] : Variants[0];

    public static StadiumCatalogue Load(AssetStore assets)
    {
        var variants = assets.ListFolder(Folder + "/variants", ".json").Select(f => assets.LoadJson<StadiumVariant>(f.RelativePath)).ToList();
        if (variants.Count == 0) throw new ContentException($"{Folder}/variants: no stadium variants.");
        Strivo.Engine.Maths.StableSort.SortStable(variants, static (a, b) => a.Order.CompareTo(b.Order));
        var sponsors = assets.LoadJson<SponsorList>(Folder + "/sponsors.json").Sponsors;
        foreach (var v in variants)
        {
            foreach (var name in v.Sponsors)
                if (!sponsors.Any(s => s.Name == name)) throw new ContentException($"{Folder}/variants ({v.Name}): unknown sponsor \"{name}\".");
            foreach (var pattern in v.GrassPatterns)
                if (!Enum.TryParse<GrassPattern>(pattern, out _)) throw new ContentException($"{Folder}/variants ({v.Name}): unknown grass pattern \"{pattern}\".");
        }
        return new StadiumCatalogue
        {
            Variants = variants,
            Pitch = assets.LoadJson<PitchLayout>(Folder + "/pitch.json"),
            Sponsors = sponsors,
            Weather = assets.LoadJson<WeatherLooks>(Folder + "/weather.json"),
        };
    }

    /// <summary>The sponsors a variant's boards show, in board order.</summary>
    public List<Sponsor> SponsorsOf(StadiumVariant v) => v.Sponsors.Select(n => Sponsors.First(s => s.Name == n)).ToList();
}
