using Strivo.Engine.Assets;

namespace Strivo.Engine.Audio;

/// <summary>
/// Loads sound clips for the asset store by content path ("audio/match/pass_01.ogg"). Headless runs register
/// it without decoding: a clip then knows its file, rate, channels and length, which is all the game's timing
/// needs. The program that plays sound registers it with decoding, and each clip also carries its samples.
/// </summary>
public static class OggClipLoader
{
    public static void Register(AssetStore store, bool decodeSamples) =>
        store.RegisterLoader(key => Load(store.PathOf(key), decodeSamples), threadSafe: true);

    public static AudioClip Load(string path, bool decodeSamples)
    {
        if (!File.Exists(path)) throw new ContentException($"Missing sound file {path}.");
        string name = Path.GetFileNameWithoutExtension(path);
        try
        {
            if (!decodeSamples)
            {
                var info = OggVorbis.ReadInfo(path);
                return new AudioClip(name, info.Length, path) { SampleRate = info.SampleRate, Channels = info.Channels };
            }
            var samples = OggVorbis.Decode(path, out var decoded);
            return new AudioClip(name, decoded.Length, path)
            {
                SampleRate = decoded.SampleRate,
                Channels = decoded.Channels,
                Samples = samples,
            };
        }
        catch (InvalidDataException e)
        {
            throw new ContentException(e.Message, e);
        }
    }
}
