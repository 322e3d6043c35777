/*
 * Decodes an Ogg Vorbis clip once, in the constructor, and works out its level figures from the
 * kept samples at each call. Samples are interleaved by channel, so following one channel means
 * stepping by Info.Channels.
 */
using Strivo.Engine.Audio;

namespace Strivo.Tests.Content;

/// <summary>Level measurements of decoded clips, in linear full-scale units.</summary>
sealed class AudioClipMeasure
{
    public AudioClipMeasure(string path)
    {
        Path = path;
        Samples = OggVorbis.Decode(path, out var info);
        Info = info;
    }

    public string Path { get; }
    public short[] Samples { get; }
    public OggInfo Info { get; }
    public float Seconds => Info.Length;

    public float Sample(int i) => Samples[i] / 32768f;

    /// <summary>
    /// Widening to int comes first because Math.Abs throws on the short -32768; here that sample
    /// gives a peak of 1.0.
    /// </summary>
    public double Peak => Samples.Length == 0 ? 0 : Samples.Max(s => Math.Abs((int)s)) / 32768.0;

    public double Rms(double fromSeconds = 0, double seconds = double.MaxValue)
    {
        int ch = Info.Channels;
        long from = (long)(fromSeconds * Info.SampleRate) * ch;
        // Capping before the cast keeps the default double.MaxValue from overflowing long, and the
        // window stops at the last sample.
        long to = Math.Min(Samples.Length, from + (long)Math.Min(seconds * Info.SampleRate * ch, Samples.Length));
        double sum = 0;
        for (long i = from; i < to; i++) sum += (double)Samples[i] * Samples[i];
        return to > from ? Math.Sqrt(sum / (to - from)) / 32768.0 : 0;
    }

    /// <summary>Largest sample-to-sample step inside the clip, ignoring the loudest thousandth.</summary>
    public double TypicalLargestStep(int channel)
    {
        int ch = Info.Channels;
        var steps = new List<int>();
        for (int i = channel + ch; i < Samples.Length; i += ch) steps.Add(Math.Abs(Samples[i] - Samples[i - ch]));
        var sorted = steps.ToArray();
        Strivo.Engine.Maths.StableSort.SortStable(sorted, (a, b) => a.CompareTo(b));
        // With 2000 steps this picks index 1998, so one step that is at least as large is passed
        // over.
        return sorted[(int)(sorted.Length * 0.999)] / 32768.0;
    }

    public static double Db(double linear) => 20 * Math.Log10(Math.Max(linear, 1e-9));
}
