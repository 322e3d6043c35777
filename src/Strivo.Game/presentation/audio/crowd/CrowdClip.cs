using Strivo.Engine;
using Strivo.Engine.Audio;

namespace Strivo.Game.Presentation.Audio;

/// <summary>A crowd or music clip with what its manifest bucket says of it: its mixer group and whether it loops.
/// The clip itself is read when first wanted: the crowd is heard only in a match, and reading its long loops
/// while the menu is built would hold the menu back.</summary>
public sealed class CrowdClip(Func<AudioClip> clip, string group, bool loop)
{
    AudioClip? _clip;

    public CrowdClip(AudioClip clip, string group, bool loop) : this(() => clip, group, loop) { }

    public AudioClip Clip => _clip ??= clip();
    public string Group { get; } = group;
    public bool Loop { get; } = loop;
    public float Length => Clip.Length;

    /// <summary>Starts reading the clip <see cref="Load"/> would take, on a worker.</summary>
    public static void Prefetch(string set, string bucket)
    {
        if (AudioCollection.Manifest.Find(set, bucket) is { clips.Length: > 0 } b) World.Assets.Prefetch<AudioClip>(SoundManifest.ClipPath(b.clips[0]));
    }

    /// <summary>The first clip of a manifest bucket, loaded now; null when the bucket is missing or empty.</summary>
    public static CrowdClip? Load(string set, string bucket)
    {
        var manifest = AudioCollection.Manifest;
        if (manifest.Find(set, bucket) is not { clips.Length: > 0 } b) return null;
        string key = SoundManifest.ClipPath(b.clips[0]);
        World.Assets.Prefetch<AudioClip>(key);
        return new CrowdClip(() => World.Assets.Load<AudioClip>(key), manifest.sets[set].group, b.loop);
    }
}
