namespace Strivo.Engine.Audio;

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
