using Strivo.Engine.Assets;

namespace Strivo.Engine.Audio;

/// <summary>
/// The sounds the game plays by name (audio/sounds.json): sets (match, interface, commentary, crowd, music,
/// practice, penalty, menu), each routed to one mixer group and holding named buckets of clips. Clip files are
/// relative to the manifest's folder.
/// </summary>
public sealed class SoundManifest
{
    public const string Path = "audio/sounds.json";
    public const string Folder = "audio";

    public Dictionary<string, SoundSet> sets = new(StringComparer.Ordinal);

    public static SoundManifest Load(AssetStore store) => store.LoadJson<SoundManifest>(Path);

    /// <summary>The bucket of a set, or null; names match exactly, letter case included.</summary>
    public SoundBucket? Find(string set, string bucket) =>
        sets.TryGetValue(set, out var s) && s.buckets.TryGetValue(bucket, out var b) ? b : null;

    /// <summary>Content path of a clip, as the clip loader takes it.</summary>
    public static string ClipPath(SoundClipRef clip) => Folder + "/" + clip.file;
}

public sealed class SoundSet
{
    /// <summary>Mixer group: "sfx", "commentary", "crowd" or "music".</summary>
    public string group = "sfx";
    public Dictionary<string, SoundBucket> buckets = new(StringComparer.Ordinal);
}

public sealed class SoundBucket
{
    public SoundClipRef[] clips = [];
    /// <summary>The bucket's volume factor.</summary>
    public float volume = 1;
    /// <summary>Shortest time in seconds between two plays of the bucket.</summary>
    public float playOffset = 0.2f;
    /// <summary>Whether its clip is made to loop without a seam.</summary>
    public bool loop;
}

public sealed class SoundClipRef
{
    public string file = "";
    /// <summary>Linear gain for this clip on top of the bucket's volume.</summary>
    public float gain = 1;
}
