using Strivo.Engine;
using Strivo.Engine.Audio;

namespace Strivo.Game.Presentation.Audio;

/// <summary>
/// Keeps the mix under full scale: a sound about to start is given at most the room left by what already plays,
/// counting every sound at its peak (the worst case of them meeting). Sounds that start later give way, so at a
/// goal the cheer and the line fit first and an effect takes what remains.
/// </summary>
public static class MixHeadroom
{
    /// <summary>The ceiling of the summed peaks, a little under full scale.</summary>
    public const double Ceiling = 0.98;

    // Peaks are facts of the files, so they outlive worlds.
    static readonly Dictionary<string, float> peaks = new(StringComparer.Ordinal);

    /// <summary>The largest sample of a clip in full-scale units (1 when it cannot be read).</summary>
    public static float PeakOf(AudioClip clip)
    {
        string key = clip.FilePath ?? clip.Name;
        lock (peaks)
        {
            if (peaks.TryGetValue(key, out var p)) return p;
            var samples = clip.Samples;
            if (samples == null && clip.FilePath != null && File.Exists(clip.FilePath)) samples = OggVorbis.Decode(clip.FilePath, out _);
            p = samples is { Length: > 0 } ? samples.Max(s => Math.Abs((int)s)) / 32768f : 1;
            return peaks[key] = p;
        }
    }

    /// <summary>The summed peaks of what plays now, leaving out what a start on <paramref name="source"/> replaces.</summary>
    public static double Used(AudioSource? source = null, Replaces replaces = Replaces.Nothing)
    {
        double used = 0;
        foreach (var p in World.Audio.Playing)
        {
            bool replaced = p.Source == source && (replaces == Replaces.Everything || (replaces == Replaces.MainClip && !p.IsOneShot));
            if (!replaced) used += p.Gain * PeakOf(p.Clip);
        }
        return used;
    }

    /// <summary>
    /// The volume (before the mixer) a clip may start at on <paramref name="source"/>: the wanted one, or less
    /// when the room under the ceiling is smaller. A one-shot plays over the source at the source's volume.
    /// </summary>
    public static float Fit(AudioSource source, AudioClip clip, float wanted, Replaces replaces, bool oneShot = false)
    {
        double gainPerVolume = World.Audio.Mixer.GainOf(source.Group) * PeakOf(clip) * (oneShot ? source.Volume : 1);
        if (gainPerVolume <= 0) return wanted;
        double room = Ceiling - Used(source, replaces);
        return (float)Math.Clamp(room / gainPerVolume, 0, wanted);
    }
}

/// <summary>What of a source's sounds a new start ends.</summary>
public enum Replaces
{
    Nothing,
    /// <summary>A new main clip: one-shots over it play on.</summary>
    MainClip,
    /// <summary>A stop first.</summary>
    Everything,
}
