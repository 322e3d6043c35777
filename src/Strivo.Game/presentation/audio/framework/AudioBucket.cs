using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Diagnostics;

namespace Strivo.Game.Presentation.Audio;

/// <summary>
/// One named sound with its variants (clips), a volume and a cooldown. A bucket belongs to a collection, and
/// players of the same collection share its clips and its cooldown.
/// </summary>
public sealed class AudioBucket
{
    readonly SoundClipRef[] clips;
    bool isLoading;

    public AudioBucket(string id, SoundBucket data)
    {
        Id = id;
        clips = data.clips;
        playOffset = data.playOffset;
        Volume = data.volume;
        Loop = data.loop;
    }

    /// <summary>The bucket's name, matched exactly (letter case included).</summary>
    public string Id { get; }
    /// <summary>The shortest time between two plays of this bucket, in seconds of the player's clock.</summary>
    public readonly float playOffset;
    /// <summary>The clock time before which the bucket stays silent.</summary>
    public double nextPlay;
    public float Volume { get; }
    public bool Loop { get; }
    public AudioClip[]? LoadedClips { get; set; }
    public bool IsLoaded { get; set; }

    /// <summary>Loads the clips one after another; a second call while loading, or once loaded, ends at once.</summary>
    public async Task Load()
    {
        if (IsLoaded) return;
        if (clips.Length == 0)
        {
            Log.Warning($"[AudioAsset] {Id} has no clips.");
            return;
        }
        if (isLoading) return;
        isLoading = true;
        try
        {
            var loaded = new AudioClip[clips.Length];
            LoadedClips = loaded;
            // Asked all at once, the clips decode side by side; they are still taken in order.
            var handles = clips.Select(c => World.Assets.LoadAsync<AudioClip>(SoundManifest.ClipPath(c))).ToArray();
            for (int i = 0; i < clips.Length; i++)
                loaded[i] = await handles[i] ?? throw new InvalidOperationException($"[AudioAsset] {Id}: clip {clips[i].file} did not load.");
            IsLoaded = true;
        }
        finally
        {
            isLoading = false;
        }
    }

    /// <summary>Releases every clip, so that a later <see cref="Load"/> fetches them again.</summary>
    public void Unload()
    {
        if (!IsLoaded) return;
        foreach (var c in clips) World.Assets.Release<AudioClip>(SoundManifest.ClipPath(c));
        LoadedClips = null;
        IsLoaded = false;
    }

    /// <summary>A uniformly random clip and its own gain; null without loaded clips.</summary>
    public (AudioClip clip, float gain)? RandomClip()
    {
        if (LoadedClips is not { Length: > 0 } loaded) return null;
        // The cosmetic source: which variant sounds must never change the match.
        int i = World.CosmeticRandom.Range(0, loaded.Length);
        return (loaded[i], clips[i].gain);
    }

    /// <summary>True once the clock has reached <see cref="nextPlay"/>, which then moves on by the cooldown.</summary>
    public bool GetPlayPermission(double now)
    {
        if (now < nextPlay) return false;
        nextPlay = now + playOffset;
        return true;
    }
}
