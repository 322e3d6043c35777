namespace Strivo.Engine.Audio;

/// <summary>
/// Hears a run offline: every frame it mixes what <see cref="AudioSystem"/> lists as playing, each sound from
/// where it has got to, at its device gain, into 44.1 kHz stereo, as the window's device would. It measures the
/// result as it goes (the mix's peak, clipped samples, loudness per tenth of a second, overall and by mixer
/// group) and can write it to a WAV file, so a build machine can look at what a match sounds like.
/// </summary>
public sealed class Mixdown : IDisposable
{
    public const int Rate = 44100;
    /// <summary>Seconds of one loudness window.</summary>
    public const double Window = 0.1;

    readonly Dictionary<int, double> cursors = new();
    readonly HashSet<int> seen = new();
    // By file, so every clip of one file decodes once; a clip made in memory by itself (names may repeat).
    readonly Dictionary<object, float[]> decoded = new();
    readonly Dictionary<string, double> groupSum = new(StringComparer.Ordinal);
    readonly WavWriter? wav;
    readonly int windowFrames = (int)(Rate * Window);
    float[] mix = [], stem = [];
    double carry, windowSum;
    int windowFilled;

    public Mixdown(string? wavPath = null)
    {
        if (wavPath != null) wav = new WavWriter(wavPath, Rate, 2);
        World.Audio.Stepped += OnStepped;
    }

    /// <summary>The largest sample magnitude of the mix so far (1 is full scale).</summary>
    public float Peak { get; private set; }
    /// <summary>Samples whose magnitude reached full scale.</summary>
    public long Clipped { get; private set; }
    public long Frames { get; private set; }
    public double Seconds => (double)Frames / Rate;
    /// <summary>Loudness (root mean square, both channels) of each window of the mix, in full-scale units.</summary>
    public List<float> Loudness { get; } = new();
    /// <summary>The same, by mixer group; a group that was silent in a window has 0 there.</summary>
    public Dictionary<string, List<float>> GroupLoudness { get; } = new(StringComparer.Ordinal);

    /// <summary>The window index of a moment, in seconds from the start of the mixdown.</summary>
    public static int WindowAt(double seconds) => (int)(seconds / Window);

    void OnStepped(float realDelta)
    {
        carry += realDelta * Rate;
        int frames = (int)carry;
        carry -= frames;
        if (frames <= 0) return;
        if (mix.Length < frames * 2) (mix, stem) = (new float[frames * 2], new float[frames * 2]);
        Array.Clear(mix, 0, frames * 2);
        seen.Clear();
        var groups = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (var p in World.Audio.Playing)
        {
            seen.Add(p.Id);
            if (p.Paused) continue;
            Array.Clear(stem, 0, frames * 2);
            if (!Render(p, frames)) continue;
            double energy = 0;
            for (int i = 0; i < frames * 2; i++)
            {
                mix[i] += stem[i];
                energy += stem[i] * stem[i];
            }
            groups[p.Source.Group] = groups.GetValueOrDefault(p.Source.Group) + energy;
        }
        foreach (var id in cursors.Keys.Where(id => !seen.Contains(id)).ToArray()) cursors.Remove(id);
        Measure(frames, groups);
        wav?.Write(mix.AsSpan(0, frames * 2));
    }

    /// <summary>Adds a sound's next frames into <see cref="stem"/>; false when it has nothing left to play.</summary>
    bool Render(PlayingSound p, int frames)
    {
        var samples = SamplesOf(p.Clip);
        int ch = Math.Max(1, p.Clip.Channels);
        long length = samples.Length / ch;
        if (length == 0) return false;
        double step = p.Source.Pitch * p.Clip.SampleRate / Rate;
        double at = cursors.GetValueOrDefault(p.Id);
        float gain = p.DeviceGain;
        for (int f = 0; f < frames; f++, at += step)
        {
            long i = (long)at;
            if (i >= length)
            {
                if (!p.Loop) break;
                at -= length;
                i = (long)at;
            }
            float l = samples[i * ch], r = samples[i * ch + (ch > 1 ? 1 : 0)];
            stem[2 * f] = l * gain;
            stem[2 * f + 1] = r * gain;
        }
        cursors[p.Id] = at;
        return true;
    }

    float[] SamplesOf(AudioClip clip)
    {
        object key = clip.FilePath ?? (object)clip;
        if (decoded.TryGetValue(key, out var f)) return f;
        var shorts = clip.Samples ?? (clip.FilePath != null && File.Exists(clip.FilePath) ? OggVorbis.Decode(clip.FilePath, out _) : []);
        f = new float[shorts.Length];
        for (int i = 0; i < shorts.Length; i++) f[i] = shorts[i] / 32768f;
        return decoded[key] = f;
    }

    void Measure(int frames, Dictionary<string, double> groups)
    {
        for (int f = 0; f < frames; f++)
        {
            for (int c = 0; c < 2; c++)
            {
                float v = Math.Abs(mix[2 * f + c]);
                if (v > Peak) Peak = v;
                if (v >= 1) Clipped++;
                windowSum += v * v;
            }
            if (++windowFilled == windowFrames) CloseWindow();
        }
        // Group energy is spread evenly over the frame's part of its window; a frame is far shorter than one.
        foreach (var (g, e) in groups) groupSum[g] = groupSum.GetValueOrDefault(g) + e;
        Frames += frames;
    }

    void CloseWindow()
    {
        int index = Loudness.Count;
        Loudness.Add((float)Math.Sqrt(windowSum / (2.0 * windowFrames)));
        foreach (var (g, e) in groupSum)
        {
            if (!GroupLoudness.TryGetValue(g, out var list)) GroupLoudness[g] = list = new();
            while (list.Count < index) list.Add(0);
            list.Add((float)Math.Sqrt(e / (2.0 * windowFrames)));
        }
        foreach (var list in GroupLoudness.Values)
            while (list.Count <= index) list.Add(0);
        groupSum.Clear();
        windowSum = 0;
        windowFilled = 0;
    }

    /// <summary>Loudness of a mixer group over a span, in dB of full scale (-120 for silence).</summary>
    public double GroupDb(string group, double fromSeconds, double seconds) =>
        Db(GroupLoudness.TryGetValue(group, out var list) ? list : [], fromSeconds, seconds);

    /// <summary>Loudness of the whole mix over a span, in dB of full scale.</summary>
    public double MixDb(double fromSeconds, double seconds) => Db(Loudness, fromSeconds, seconds);

    static double Db(List<float> windows, double fromSeconds, double seconds)
    {
        int from = Math.Max(0, WindowAt(fromSeconds)), to = Math.Min(windows.Count, WindowAt(fromSeconds + seconds));
        if (to <= from) return -120;
        double sum = 0;
        for (int i = from; i < to; i++) sum += windows[i] * (double)windows[i];
        double rms = Math.Sqrt(sum / (to - from));
        return rms <= 1e-6 ? -120 : 20 * Math.Log10(rms);
    }

    public void Dispose()
    {
        World.Audio.Stepped -= OnStepped;
        wav?.Dispose();
    }
}
