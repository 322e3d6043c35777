namespace Strivo.Engine.Audio;

/// <summary>A sound: decoded samples (interleaved 16-bit) or a file to stream; its length is known headless.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float length, string? filePath = null)
    {
        Name = name;
        Length = length;
        FilePath = filePath;
    }

    public string Name { get; }
    /// <summary>Seconds.</summary>
    public float Length { get; }
    public string? FilePath { get; }
    public int SampleRate { get; init; } = 44100;
    public int Channels { get; init; } = 1;
    /// <summary>Decoded samples, when loaded; the window may stream from the file instead.</summary>
    public short[]? Samples { get; init; }

    public override string ToString() => $"{Name} ({Length:0.00} s)";
}
