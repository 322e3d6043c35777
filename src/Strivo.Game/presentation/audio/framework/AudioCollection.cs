using Strivo.Engine;
using Strivo.Engine.Audio;

namespace Strivo.Game.Presentation.Audio;

/// <summary>
/// The buckets of one set of the sound manifest, routed to one mixer group. One collection per set and world, so
/// every player of a set shares its clips and cooldowns, as they would share one asset.
/// </summary>
public sealed class AudioCollection
{
    static readonly Dictionary<string, AudioCollection> bySet = new(StringComparer.Ordinal);
    static SoundManifest? manifest;

    static AudioCollection() => World.RegisterReset(() =>
    {
        bySet.Clear();
        manifest = null;
    });

    AudioCollection(string name, SoundSet set)
    {
        Name = name;
        Group = set.group;
        // Manifest order is the load order.
        Buckets = set.buckets.Select(b => new AudioBucket(b.Key, b.Value)).ToArray();
    }

    public string Name { get; }
    /// <summary>The mixer group its sounds play in.</summary>
    public string Group { get; }
    public AudioBucket[] Buckets { get; }

    /// <summary>The sound manifest of the world's content.</summary>
    public static SoundManifest Manifest => manifest ??= SoundManifest.Load(World.Assets);

    /// <summary>The world's collection of a manifest set.</summary>
    public static AudioCollection Of(string set)
    {
        if (bySet.TryGetValue(set, out var c)) return c;
        if (!Manifest.sets.TryGetValue(set, out var data)) throw new InvalidOperationException($"[AudioCollection] The sound manifest has no set \"{set}\".");
        return bySet[set] = new AudioCollection(set, data);
    }

    /// <summary>The first bucket named exactly <paramref name="id"/>, else null.</summary>
    public AudioBucket? Find(string id)
    {
        foreach (var b in Buckets)
            if (string.Equals(b.Id, id, StringComparison.Ordinal)) return b;
        return null;
    }
}
