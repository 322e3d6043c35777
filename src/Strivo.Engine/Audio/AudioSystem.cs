namespace Strivo.Engine.Audio;

/// <summary>One sound being heard: its source, clip, volume and position.</summary>
public sealed class PlayingSound
{
    internal PlayingSound(AudioSource source, AudioClip clip, float volume, bool loop, bool oneShot)
    {
        Source = source;
        Clip = clip;
        Volume = volume;
        Loop = loop;
        IsOneShot = oneShot;
    }

    public AudioSource Source { get; }
    public AudioClip Clip { get; }
    /// <summary>Source volume (or one-shot scale) before the mixer.</summary>
    public float Volume { get; internal set; }
    public bool Loop { get; }
    public bool IsOneShot { get; }
    public float Time { get; internal set; }
    public bool Paused { get; internal set; }
    /// <summary>Unique per start, so the window knows a restarted sound from a running one.</summary>
    public int Id { get; } = System.Threading.Interlocked.Increment(ref _next);
    static int _next;

    /// <summary>Linear gain after the group and master volumes.</summary>
    public float Gain => (IsOneShot ? Volume : 1) * Source.Volume * World.Audio.Mixer.GainOf(Source.Group);

    /// <summary>
    /// The most a device lifts one sound. A one-shot may be scaled past 1 (the voice over the crowd is), and the
    /// game keeps the sum under full scale; this bound only stops a wild scale from blowing a speaker.
    /// </summary>
    public const float MaxGain = 4;

    /// <summary>The gain the device plays it at.</summary>
    public float DeviceGain => Math.Clamp(Gain, 0, MaxGain);
}

/// <summary>Volume groups in decibels, as the settings screen sets them.</summary>
public sealed class Mixer
{
    readonly Dictionary<string, float> _db = new(StringComparer.Ordinal);

    /// <summary>Sets a group's (or "master") volume in dB; -80 is silence.</summary>
    public void SetVolumeDb(string group, float db) => _db[group] = Math.Clamp(db, -80f, 20f);

    public float GetVolumeDb(string group) => _db.TryGetValue(group, out var v) ? v : 0;

    public float GainOf(string group)
    {
        float db = GetVolumeDb(group) + GetVolumeDb("master");
        return db <= -79.9f ? 0 : MathF.Pow(10, db / 20f);
    }

    /// <summary>Converts a 0..1 slider to dB the usual way: 20·log10, 0 giving silence.</summary>
    public static float LinearToDb(float linear) => linear <= 0.0001f ? -80f : 20f * MathF.Log10(linear);
}

/// <summary>Playing sounds and the mixer; they advance on real time so sound goes on while paused.</summary>
public sealed class AudioSystem
{
    readonly List<PlayingSound> _playing = new();

    public Mixer Mixer { get; } = new();
    public IReadOnlyList<PlayingSound> Playing => _playing;
    /// <summary>Whether a device makes them heard; false plays on in silence.</summary>
    public bool DeviceReady { get; set; }
    /// <summary>Every sound started, for journeys that check what a match played.</summary>
    public event Action<PlayingSound>? Started;
    /// <summary>After each frame's advance, with its real seconds: what a device would play next is settled.</summary>
    public event Action<float>? Stepped;

    internal int Subscribers => Started?.GetInvocationList().Length ?? 0;

    public void Play(AudioSource s)
    {
        Stop(s, oneShotsToo: false);
        if (s.Clip == null) return;
        Start(new PlayingSound(s, s.Clip, s.Volume, s.Loop, false));
    }

    public void PlayOneShot(AudioSource s, AudioClip clip, float scale) => Start(new PlayingSound(s, clip, scale, false, true));

    void Start(PlayingSound p)
    {
        _playing.Add(p);
        Started?.Invoke(p);
    }

    public void Stop(AudioSource s) => Stop(s, oneShotsToo: true);

    void Stop(AudioSource s, bool oneShotsToo) => _playing.RemoveAll(p => p.Source == s && (oneShotsToo || !p.IsOneShot));

    public void SetPaused(AudioSource s, bool paused)
    {
        foreach (var p in _playing)
            if (p.Source == s) p.Paused = paused;
    }

    public bool IsPlaying(AudioSource s) => _playing.Exists(p => p.Source == s && !p.IsOneShot && !p.Paused);

    /// <summary>Whether anything of the source is heard, one-shots included.</summary>
    public bool IsSounding(AudioSource s)
    {
        foreach (var p in _playing)
            if (p.Source == s && !p.Paused) return true;
        return false;
    }

    public float TimeOf(AudioSource s) => _playing.Find(p => p.Source == s && !p.IsOneShot)?.Time ?? 0;

    internal void Step(float realDelta)
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var p = _playing[i];
            if (p.Paused) continue;
            p.Time += realDelta * p.Source.Pitch;
            if (p.Time < p.Clip.Length) continue;
            if (p.Loop && p.Clip.Length > 0) p.Time %= p.Clip.Length;
            else _playing.RemoveAt(i);
        }
        Stepped?.Invoke(realDelta);
    }

    internal void Clear() => _playing.Clear();
}
