using Strivo.Engine;

namespace Strivo.Game.Presentation.Audio;

/// <summary>
/// What of the room under full scale each kind of sound that meets in a match is promised: the voice, the
/// effects and the stands (crowd and music, which share a source). The shares add up to less than the ceiling;
/// the rest goes to whoever starts first, but no kind can take another's share, so none is ever starved.
/// </summary>
public sealed class MixShares
{
    public const string Path = "audio/mix.json";

    /// <summary>The ceiling of all summed peaks, in full-scale units.</summary>
    public double ceiling = 0.98;
    /// <summary>Share of the ceiling promised to each pool; together at most the ceiling.</summary>
    public Dictionary<string, double> pools = new(StringComparer.Ordinal);
    /// <summary>Mixer groups that fill another pool than their own name.</summary>
    public Dictionary<string, string> groups = new(StringComparer.Ordinal);

    static MixShares? _current;

    static MixShares() => World.RegisterReset(() => _current = null);

    public static MixShares Current => _current ??= World.Assets.Exists(Path) ? World.Assets.LoadJson<MixShares>(Path) : new MixShares();

    public string PoolOf(string group) => groups.TryGetValue(group, out var p) ? p : group;

}
