using NVorbis;

namespace Strivo.Engine.Audio;

/// <summary>What an Ogg Vorbis file holds, read from its pages without decoding any sound.</summary>
public readonly record struct OggInfo(int SampleRate, int Channels, long Frames)
{
    public float Length => SampleRate > 0 ? (float)((double)Frames / SampleRate) : 0;
}

/// <summary>
/// Ogg Vorbis files. The length comes from the page headers (the last page's granule position is the stream's
/// frame count), so a headless run knows every clip's length at the cost of two small reads; samples are
/// decoded only when asked for.
/// </summary>
public static class OggVorbis
{
    const int PageHeader = 27;
    static ReadOnlySpan<byte> Capture => "OggS"u8;

    public static OggInfo ReadInfo(string path)
    {
        using var file = File.OpenRead(path);
        return ReadInfo(file, path);
    }

    public static OggInfo ReadInfo(Stream stream, string name)
    {
        var head = new byte[Math.Min(stream.Length, 4096)];
        stream.Position = 0;
        stream.ReadExactly(head);
        var (rate, channels) = IdentificationHeader(head, name);
        return new OggInfo(rate, channels, LastGranule(stream, name));
    }

    /// <summary>The first page carries one packet: type 1, "vorbis", version, channels, sample rate.</summary>
    static (int rate, int channels) IdentificationHeader(byte[] head, string name)
    {
        if (head.Length < PageHeader || !head.AsSpan(0, 4).SequenceEqual(Capture))
            throw new InvalidDataException($"{name}: not an Ogg file.");
        int segments = head[26];
        int packet = PageHeader + segments;
        if (head.Length < packet + 16 || head[packet] != 1 || !head.AsSpan(packet + 1, 6).SequenceEqual("vorbis"u8))
            throw new InvalidDataException($"{name}: the Ogg stream is not Vorbis.");
        int channels = head[packet + 11];
        int rate = BitConverter.ToInt32(head, packet + 12);
        if (channels < 1 || rate <= 0) throw new InvalidDataException($"{name}: bad Vorbis header.");
        return (rate, channels);
    }

    /// <summary>Scans back from the end for the last page that ends a packet and reads its granule position.</summary>
    static long LastGranule(Stream stream, string name)
    {
        int tail = (int)Math.Min(stream.Length, 65536);
        var buf = new byte[tail];
        stream.Position = stream.Length - tail;
        stream.ReadExactly(buf);
        for (int i = tail - PageHeader; i >= 0; i--)
        {
            if (!buf.AsSpan(i, 4).SequenceEqual(Capture) || buf[i + 4] != 0) continue;
            long granule = BitConverter.ToInt64(buf, i + 6);
            if (granule >= 0) return granule;
        }
        throw new InvalidDataException($"{name}: no Ogg page with a position near the end.");
    }

    /// <summary>
    /// Decodes the whole stream to interleaved 16-bit samples. The last page's position is the true end: the
    /// decoder may hand out the padding of the final block after it, which would put a gap into every loop.
    /// </summary>
    public static short[] Decode(string path, out OggInfo info)
    {
        info = ReadInfo(path);
        using var reader = new VorbisReader(path);
        if (reader.Channels != info.Channels || reader.SampleRate != info.SampleRate)
            throw new InvalidDataException($"{path}: the decoder and the stream header disagree.");
        var samples = new short[info.Frames * info.Channels];
        var floats = new float[4096 * info.Channels];
        int filled = 0, read;
        while (filled < samples.Length && (read = reader.ReadSamples(floats, 0, floats.Length)) > 0)
            for (int i = 0; i < read && filled < samples.Length; i++)
                samples[filled++] = (short)Math.Clamp(MathF.Round(floats[i] * 32767f), -32768f, 32767f);
        if (filled < samples.Length) info = info with { Frames = filled / info.Channels };
        return filled < samples.Length ? samples[..filled] : samples;
    }
}
