/*
 * Streams float audio to disk without knowing its length up front. The constructor creates the
 * file, replacing an existing one, and writes the header; each Write appends samples and adds to a
 * running byte count; Dispose seeks back to store the sizes from that count, then closes the file,
 * so it must come last.
 */
using System.Buffers.Binary;

namespace Strivo.Engine.Audio;

/// <summary>A 16-bit PCM WAV file written as samples arrive; the sizes in its header are set when it is closed.</summary>
public sealed class WavWriter : IDisposable
{
    const int HeaderBytes = 44;
    readonly FileStream file;
    long dataBytes;

    public WavWriter(string path, int rate, int channels)
    {
        file = File.Create(path);
        Span<byte> h = stackalloc byte[HeaderBytes];
        "RIFF"u8.CopyTo(h);
        "WAVEfmt "u8.CopyTo(h[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], rate);
        // Bytes per second at two bytes a sample: 44100 Hz stereo gives 44100 * 2 * 2 = 176400.
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], rate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);
        "data"u8.CopyTo(h[36..]);
        file.Write(h);
    }

    /// <summary>Interleaved samples in full-scale units; what passes full scale is clipped, as a device would.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * 2];
        // The clamp precedes the cast, so 1.5 becomes 32767 instead of wrapping to a negative
        // sample.
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(2 * i), (short)Math.Clamp(MathF.Round(samples[i] * 32767f), -32768f, 32767f));
        file.Write(bytes);
        dataBytes += bytes.Length;
    }

    public void Dispose()
    {
        Span<byte> size = stackalloc byte[4];
        file.Position = 4;
        // The RIFF size leaves out the file's first 8 bytes: 1000 data bytes give 1036. Both sizes
        // stop at int.MaxValue rather than overflow.
        BinaryPrimitives.WriteInt32LittleEndian(size, (int)Math.Min(int.MaxValue, dataBytes + HeaderBytes - 8));
        file.Write(size);
        file.Position = 40;
        BinaryPrimitives.WriteInt32LittleEndian(size, (int)Math.Min(int.MaxValue, dataBytes));
        file.Write(size);
        file.Dispose();
    }
}
