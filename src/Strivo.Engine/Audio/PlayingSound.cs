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
