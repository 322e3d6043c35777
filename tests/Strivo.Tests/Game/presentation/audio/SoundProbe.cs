using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Tests.Content;

namespace Strivo.Tests.Game.Presentation.Audio;

/// <summary>
/// Listens to everything the world starts and names it by the manifest: which set and bucket a clip belongs to,
/// so a test reads "RefereeShortWhistle started" rather than file names. Also measures the mix.
/// </summary>
public sealed class SoundProbe : IDisposable
{
    static readonly Dictionary<string, AudioClipMeasure> Measured = new(StringComparer.Ordinal);
    readonly Dictionary<string, (string set, string bucket)> byFile = new(StringComparer.Ordinal);

    public SoundProbe()
    {
        var manifest = SoundManifest.Load(World.Assets);
        foreach (var (set, s) in manifest.sets)
            foreach (var (bucket, b) in s.buckets)
                foreach (var c in b.clips)
                    byFile.TryAdd(Path.GetFullPath(World.Assets.PathOf(SoundManifest.ClipPath(c))), (set, bucket));
        World.Audio.Started += OnStarted;
    }

    public List<(string set, string bucket, PlayingSound sound)> Started { get; } = new();
    /// <summary>Each started sound's gain as it began (a shared source's volume moves on with its next sound).</summary>
    public Dictionary<int, float> GainAtStart { get; } = new();

    void OnStarted(PlayingSound p)
    {
        Started.Add((SetOf(p), BucketOf(p), p));
        GainAtStart[p.Id] = p.Gain;
    }

    public string BucketOf(PlayingSound p) => p.Clip.FilePath != null && byFile.TryGetValue(Path.GetFullPath(p.Clip.FilePath), out var n) ? n.bucket : p.Clip.Name;

    public string SetOf(PlayingSound p) => p.Clip.FilePath != null && byFile.TryGetValue(Path.GetFullPath(p.Clip.FilePath), out var n) ? n.set : "";

    public int Count(string bucket) => Started.Count(s => s.bucket == bucket);

    /// <summary>A point in the list of started sounds, for counting what starts after it.</summary>
    public int Mark => Started.Count;

    public int CountSince(string bucket, int mark) => Started.Skip(mark).Count(s => s.bucket == bucket);

    /// <summary>The worst case of the mix now: every playing sound at its peak together, in full-scale units.</summary>
    public static double MixPeak() => World.Audio.Playing.Sum(p => p.Gain * Peak(p.Clip));

    public static double Peak(AudioClip clip) => clip.FilePath == null ? 1 : Measure(clip.FilePath).Peak;

    /// <summary>The clip's loudness as the root of its mean square, in full-scale units.</summary>
    public static double Rms(AudioClip clip) => clip.FilePath == null ? 1 : Measure(clip.FilePath).Rms();

    static AudioClipMeasure Measure(string path)
    {
        lock (Measured)
        {
            if (!Measured.TryGetValue(path, out var m)) Measured[path] = m = new AudioClipMeasure(path);
            return m;
        }
    }

    public void Dispose() => World.Audio.Started -= OnStarted;
}
