using Strivo.Engine;
using Strivo.Engine.Audio;

namespace Strivo.Game.Presentation.Audio;

/// <summary>
/// Keeps the mix under full scale: a sound about to start is given at most the room left under the ceiling,
/// counting every sound at its peak (the worst case of them meeting) and every other pool of
/// <see cref="MixShares"/> at least at its reserved share. A sound may so borrow the unreserved room, but never
/// what another kind of sound is promised: at a goal the net keeps the effects' share however loud the cheer and
/// the line began.
/// </summary>
public static class MixHeadroom
{
    /// <summary>The ceiling of the summed peaks, a little under full scale.</summary>
    public static double Ceiling => MixShares.Current.ceiling;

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

    /// <summary>
    /// The volume (before the mixer) a clip may start at on <paramref name="source"/>: the wanted one, or less
    /// when the room is smaller. A one-shot plays over the source at the source's volume. Sounds of
    /// <paramref name="yielding"/> are not counted: their owner turns them down after. A sound with
    /// <paramref name="priority"/> counts the <paramref name="yielding"/> pool at its promised share only: what
    /// that pool borrowed beyond it, it gives back (its owner turns it down to fit).
    /// </summary>
    public static float Fit(AudioSource source, AudioClip clip, float wanted, Replaces replaces, bool oneShot = false, AudioSource? yielding = null, string? priority = null)
    {
        double gainPerVolume = World.Audio.Mixer.GainOf(source.Group) * PeakOf(clip) * (oneShot ? source.Volume : 1);
        if (gainPerVolume <= 0) return wanted;
        double room = Room(source, replaces, yielding, priority);
        return (float)Math.Clamp(room / gainPerVolume, 0, wanted);
    }

    static readonly Dictionary<string, double> usedByPool = new(StringComparer.Ordinal);

    static double Room(AudioSource source, Replaces replaces, AudioSource? yielding, string? yieldingPool)
    {
        var shares = MixShares.Current;
        string own = shares.PoolOf(source.Group);
        usedByPool.Clear();
        foreach (var (pool, _) in shares.pools) usedByPool[pool] = 0;
        double unpooled = 0;
        foreach (var p in World.Audio.Playing)
        {
            if (p.Source == yielding) continue;
            bool replaced = p.Source == source && (replaces == Replaces.Everything || (replaces == Replaces.MainClip && !p.IsOneShot));
            if (replaced) continue;
            string pool = shares.PoolOf(p.Source.Group);
            double used = p.Gain * PeakOf(p.Clip);
            if (usedByPool.ContainsKey(pool)) usedByPool[pool] += used;
            else unpooled += used;
        }
        double room = Ceiling - unpooled;
        foreach (var (pool, used) in usedByPool)
            room -= pool == own ? used : pool == yieldingPool ? shares.pools[pool] : Math.Max(used, shares.pools[pool]);
        return room;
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
