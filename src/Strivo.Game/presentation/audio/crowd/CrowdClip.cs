using Strivo.Engine;
using Strivo.Engine.Audio;

namespace Strivo.Game.Presentation.Audio;

/// <summary>A crowd or music clip with what its manifest bucket says of it: its mixer group and whether it loops.</summary>
public sealed class CrowdClip(AudioClip clip, string group, bool loop)
{
    public AudioClip Clip { get; } = clip;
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
        var clip = World.Assets.Load<AudioClip>(SoundManifest.ClipPath(b.clips[0]));
        return new CrowdClip(clip, manifest.sets[set].group, b.loop);
    }
}
