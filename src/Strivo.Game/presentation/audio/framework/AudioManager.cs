using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Audio;

/// <summary>
/// Plays short effects by bucket name from one loaded collection, each bucket at most once per its cooldown.
/// Every player sounds through the one shared non-positional source, so a new effect cuts off the one before.
/// </summary>
public sealed class AudioManager
{
    /// <summary>
    /// Effects are single voices; a bucket's volume times an event's power (a net's impulse can be ten or more)
    /// must not drive one past full scale.
    /// </summary>
    public const float MaxEffectVolume = 1;

    static AudioSource? m_source2D;

    static AudioManager() => World.RegisterReset(() =>
    {
        m_source2D = null;
        _mixerGroup = null;
        Volume = 1;
    });

    readonly bool countsRealTime;

    /// <param name="countsRealTime">
    /// Cooldowns on real time: interface sounds are heard during a pause and at half time, when game time stands.
    /// </param>
    public AudioManager(bool countsRealTime = false) => this.countsRealTime = countsRealTime;

    /// <summary>A master factor over every effect.</summary>
    public static float Volume { get; set; } = 1;
    /// <summary>The mixer group of the shared source; the settings route it to the effects group.</summary>
    public static string? _mixerGroup { get; set; }

    public AudioCollection? currentCollection { get; private set; }
    public bool isLoading { get; private set; }
    public bool isLoaded { get; private set; }

    /// <summary>The game's one shared effects source, made on first use; it outlives scene loads.</summary>
    public static AudioSource source2D
    {
        get
        {
            if (Component.Exists(m_source2D)) return m_source2D!;
            var o = new SceneObject("source2D");
            o.KeepAcrossScenes();
            m_source2D = o.AddComponent<AudioSource>();
            m_source2D.SpatialBlend = 0;
            if (_mixerGroup != null) m_source2D.Group = _mixerGroup;
            return m_source2D;
        }
    }

    double Now => countsRealTime ? World.Time.RealNow : World.Time.Now;

    /// <summary>Loads every bucket in order, one after another; ignored while loading or once loaded.</summary>
    public async Task LoadCollection(AudioCollection collection)
    {
        if (isLoading || isLoaded) return;
        isLoading = true;
        foreach (var b in collection.Buckets) await b.Load();
        currentCollection = collection;
        isLoading = false;
        isLoaded = true;
    }

    public void UnloadCollection()
    {
        if (!isLoaded || currentCollection == null) return;
        foreach (var b in currentCollection.Buckets) b.Unload();
        isLoaded = false;
    }

    public AudioBucket? FindInCollection(string id)
    {
        if (!isLoaded || currentCollection == null) return null;
        var b = currentCollection.Find(id);
        if (b == null) Log.Warning("bucket " + id + " is not found in collection.");
        return b;
    }

    /// <summary>Plays a random clip of the bucket; returns its length in seconds, or 0 when nothing sounds.</summary>
    public float Play(string id, float volume)
    {
        var bucket = FindInCollection(id);
        if (bucket == null)
        {
            Log.Warning("Bucket not found " + id);
            return 0;
        }
        // Dropped, not queued: a burst of touches is one sound.
        if (!bucket.GetPlayPermission(Now)) return 0;
        if (bucket.RandomClip() is not var (clip, gain)) return 0;
        var source = source2D;
        source.Stop();
        source.Group = _mixerGroup ?? currentCollection!.Group;
        source.Clip = clip;
        source.Loop = false;
        source.Volume = MixHeadroom.Fit(source, clip, Math.Clamp(Volume * bucket.Volume * volume * gain, 0, MaxEffectVolume), Replaces.Everything);
        source.Play();
        return clip.Length;
    }
}
