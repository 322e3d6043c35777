/*
 * Checks that a clip's length and channel count can be had without decoding, that they agree with
 * a full decode, and that bad or missing files end in a ContentException. Each test builds an
 * AssetStore over its own temp folder and registers the loader before the first load. Fixture
 * copies real clips from the content tree into that folder.
 */
using Strivo.Engine.Assets;
using Strivo.Engine.Audio;

namespace Strivo.Tests.Engine.Audio;

public sealed class OggClipLoaderTests : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("ogg-loader-").FullName;
    static readonly string Content = AssetStore.FindContentRoot();

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// Drops the middle folders, so audio/ui/click_01.ogg is copied to audio/click_01.ogg, and
    /// returns that shorter key, relative to _dir.
    /// </summary>
    string Fixture(string contentPath)
    {
        var target = Path.Combine(_dir, "audio", Path.GetFileName(contentPath));
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(Path.Combine(Content, contentPath), target, overwrite: true);
        return "audio/" + Path.GetFileName(contentPath);
    }

    [Theory]
    [InlineData("audio/ui/click_01.ogg", 1)]
    [InlineData("audio/crowd/crowd_miss.ogg", 2)]
    public void Length_comes_from_the_pages_and_matches_the_decoded_samples(string contentPath, int channels)
    {
        var key = Fixture(contentPath);
        var store = new AssetStore(_dir);
        OggClipLoader.Register(store, decodeSamples: false);
        var header = store.Load<AudioClip>(key);
        Assert.Null(header.Samples);
        Assert.Equal(channels, header.Channels);

        // Goes past the store, whose loader was registered without decoding.
        var decoded = OggClipLoader.Load(store.PathOf(key), decodeSamples: true);
        Assert.NotNull(decoded.Samples);
        Assert.Equal(channels, decoded.Channels);
        Assert.Equal(header.Length, decoded.Length, 4);
        // Samples of all channels lie in one array, so one second of stereo at 44100 Hz would hold
        // 88200. Rounding takes out the float error in Length.
        Assert.Equal(decoded.Samples!.Length, (int)Math.Round(decoded.Length * decoded.SampleRate) * channels);
        // A buffer of the right size filled with silence would pass the checks above.
        Assert.Contains(decoded.Samples, s => s != 0);
        Assert.Equal(Path.GetFileNameWithoutExtension(contentPath), header.Name);
    }

    /// <summary>
    /// "OggS" is the mark that opens an Ogg page, so the second case starts like a real file and
    /// then ends.
    /// </summary>
    [Theory]
    [InlineData("not ogg at all, just text")]
    [InlineData("OggS")]
    public void A_file_that_is_not_vorbis_fails_naming_the_file(string text)
    {
        File.WriteAllText(Path.Combine(_dir, "bad.ogg"), text);
        var store = new AssetStore(_dir);
        OggClipLoader.Register(store, decodeSamples: false);
        var e = Assert.Throws<ContentException>(() => store.Load<AudioClip>("bad.ogg"));
        Assert.Contains("bad.ogg", e.Message);
    }

    [Fact]
    public void A_missing_clip_fails_with_a_content_error()
    {
        var store = new AssetStore(_dir);
        OggClipLoader.Register(store, decodeSamples: true);
        Assert.Throws<ContentException>(() => store.Load<AudioClip>("audio/none.ogg"));
    }
}
