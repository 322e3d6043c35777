using Strivo.Engine.Assets;
using Strivo.Engine.Audio;

namespace Strivo.Tests.Content;

/// <summary>
/// Nobody listens to a build, so the committed sounds are measured: every clip the game names is there and
/// decodes, none is silent or clipped, loops join without a click, and the commentary stays clearly above the
/// crowd at the volumes the game plays them.
/// </summary>
public sealed class AudioContentTests
{
    // The volumes at which the game plays these layers: the crowd bed 0.55, the tension layer up to 1, the goal
    // cheer 0.75, and the voice at a scale of 2 on its own source.
    const double CrowdVolume = 0.55, TensionVolume = 1, CheerVolume = 0.75, VoiceScale = 2;
    static readonly string Root = AssetStore.FindContentRoot();
    static readonly SoundManifest Manifest = SoundManifest.Load(new AssetStore(Root));
    static readonly Dictionary<string, AudioClipMeasure> Decoded = new(StringComparer.Ordinal);

    static AudioClipMeasure Clip(SoundClipRef clip)
    {
        lock (Decoded)
        {
            if (!Decoded.TryGetValue(clip.file, out var m))
                Decoded[clip.file] = m = new AudioClipMeasure(Path.Combine(Root, SoundManifest.ClipPath(clip)));
            return m;
        }
    }

    static AudioClipMeasure Only(string set, string bucket) => Clip(Manifest.Find(set, bucket)!.clips.Single());

    static IEnumerable<AudioClipMeasure> All(string set) =>
        Manifest.sets[set].buckets.Values.SelectMany(b => b.clips).Select(Clip);

    [Theory]
    [InlineData("match", 3, "BallHitNetEvent BallHitTheGoalNet BallHitTheWoodWork BallOutByTheNet GoalKeeperHoldTheBall PlayerChipShoot PlayerControlBall PlayerCross PlayerDisbalanced PlayerPass PlayerShoot PlayerSlideTackle PlayerTackled PlayerThrowIn RefereeLastWhistle RefereeLongWhistle RefereeShortWhistle")]
    [InlineData("interface", 1, "POINTER_ENTER Click Back Confirm Error Coin Reward")]
    [InlineData("commentary", 4, "_matchStartingClips _onGoalClips _onGoalMissedClips _onGoalSavedClips _matchEndingClips _onballPassClips _onCornerClips _onSideThrowClips _onpossesionChangedClips _onThrowIn _onFreeKick _onFoul _onCleanTackle _onHalfTime")]
    [InlineData("crowd", 1, "_crowdSound _goalcrowd _crowdMiss _tensionClip")]
    [InlineData("music", 1, "_bgMusic")]
    [InlineData("practice", 1, "StartWhistle FinalWhistle LossWhistle Objective Slide Buzzer Kick ButtonClick Cheer Miss")]
    public void Every_named_sound_has_its_clips(string set, int atLeast, string names)
    {
        // The match events' own names stand in the list only where they are also bucket names.
        var missing = names.Split(' ').Where(n => !n.EndsWith("Event", StringComparison.Ordinal))
            .Where(n => (Manifest.Find(set, n)?.clips.Length ?? 0) < atLeast).ToArray();
        Assert.True(missing.Length == 0, $"{set}: fewer than {atLeast} clips for {string.Join(", ", missing)}");
        foreach (var clip in Manifest.sets[set].buckets.Values.SelectMany(b => b.clips))
            Assert.True(File.Exists(Path.Combine(Root, SoundManifest.ClipPath(clip))), $"{clip.file} is missing");
    }

    [Theory]
    [InlineData("match", -40)]
    [InlineData("interface", -48)]
    [InlineData("commentary", -40)]
    [InlineData("crowd", -40)]
    [InlineData("music", -30)]
    public void Clips_decode_are_heard_and_do_not_clip(string set, double rmsFloorDb)
    {
        foreach (var m in All(set).Distinct())
        {
            Assert.Equal(44100, m.Info.SampleRate);
            Assert.InRange(m.Info.Frames, 1000, long.MaxValue);
            // The page scan and the decoder agree on the length: clip timings use the former.
            Assert.Equal(m.Info.Frames, OggVorbis.ReadInfo(m.Path).Frames);
            Assert.True(AudioClipMeasure.Db(m.Rms()) > rmsFloorDb, $"{m.Path}: RMS {AudioClipMeasure.Db(m.Rms()):0.0} dBFS is too quiet");
            Assert.True(AudioClipMeasure.Db(m.Peak) < -0.3, $"{m.Path}: peak {AudioClipMeasure.Db(m.Peak):0.00} dBFS clips");
        }
    }

    [Theory]
    [InlineData("crowd", "_crowdSound", 20)]
    [InlineData("crowd", "_tensionClip", 10)]
    [InlineData("music", "_bgMusic", 45)]
    public void Loops_join_without_a_seam(string set, string bucket, double atLeastSeconds)
    {
        Assert.True(Manifest.Find(set, bucket)!.loop);
        var m = Only(set, bucket);
        Assert.InRange(m.Seconds, atLeastSeconds, 120);
        int ch = m.Info.Channels;
        int last = m.Samples.Length - ch;
        for (int c = 0; c < ch; c++)
        {
            // The step from the last sample back to the first is no bigger than the clip's own large steps.
            double jump = Math.Abs(m.Sample(c) - m.Sample(last + c));
            Assert.True(jump <= m.TypicalLargestStep(c), $"{bucket}: a step of {jump:0.000} at the loop point");
        }
        double head = AudioClipMeasure.Db(m.Rms(0, 1)), tail = AudioClipMeasure.Db(m.Rms(m.Seconds - 1, 1));
        Assert.True(Math.Abs(head - tail) < 2, $"{bucket}: {head:0.0} dB at the start, {tail:0.0} dB at the end");
    }

    [Fact]
    public void One_shot_crowd_reactions_are_short()
    {
        // The cheer's end brings the bed back; a cheer longer than the music's wait could cut in over the menu.
        Assert.InRange(Only("crowd", "_goalcrowd").Seconds, 4, 9);
        Assert.InRange(Only("crowd", "_crowdMiss").Seconds, 1.5, 4);
    }

    [Fact]
    public void Commentary_sits_above_the_crowd_and_the_mix_stays_under_full_scale()
    {
        var bed = Only("crowd", "_crowdSound");
        var tension = Only("crowd", "_tensionClip");
        var cheer = Only("crowd", "_goalcrowd");
        double crowd = Math.Sqrt(Math.Pow(bed.Rms() * CrowdVolume, 2) + Math.Pow(tension.Rms() * TensionVolume, 2));
        // Under a full swell the bed keeps only the stands' room that the tension leaves it, as the game plays them.
        var shares = new AssetStore(Root).LoadJson<Strivo.Game.Presentation.Audio.MixShares>(Strivo.Game.Presentation.Audio.MixShares.Path);
        double stands = shares.ceiling - shares.pools.Where(p => p.Key != "stands").Sum(p => p.Value);
        double bedUnderTension = Math.Clamp((stands - tension.Peak * TensionVolume) / bed.Peak, 0, CrowdVolume);
        foreach (var list in Manifest.sets["commentary"].buckets)
            foreach (var line in list.Value.clips.Select(Clip))
            {
                double above = AudioClipMeasure.Db(line.Rms() * VoiceScale) - AudioClipMeasure.Db(crowd);
                Assert.True(above >= 6, $"{line.Path} is only {above:0.0} dB above the crowd and tension");
                double peak = Math.Max(MixPeak(line, VoiceScale, (bed, CrowdVolume)), MixPeak(line, VoiceScale, (bed, bedUnderTension), (tension, TensionVolume)));
                Assert.True(peak < 1, $"{line.Path} over the crowd peaks at {peak:0.00}");
            }
        foreach (var goal in Manifest.sets["commentary"].buckets["_onGoalClips"].clips.Select(Clip))
            Assert.True(MixPeak(goal, VoiceScale, (cheer, CheerVolume)) < 1, $"{goal.Path} over the cheer clips");
    }

    [Fact]
    public void All_sound_fits_the_budget()
    {
        long bytes = Directory.EnumerateFiles(Path.Combine(Root, SoundManifest.Folder), "*", SearchOption.AllDirectories)
            .Sum(f => new FileInfo(f).Length);
        Assert.InRange(bytes, 1, 25L * 1024 * 1024);
    }

    /// <summary>Peak of a mono line mixed at the start of stereo or mono layers, at the given volumes.</summary>
    static double MixPeak(AudioClipMeasure line, double lineGain, params (AudioClipMeasure clip, double gain)[] layers)
    {
        double peak = 0;
        int frames = (int)line.Info.Frames;
        for (int f = 0; f < frames; f++)
        {
            double v = line.Sample(f * line.Info.Channels) * lineGain;
            for (int c = 0; c < 2; c++)
            {
                double sum = v;
                foreach (var (clip, gain) in layers)
                {
                    int ch = clip.Info.Channels;
                    int at = (int)(f % clip.Info.Frames) * ch + Math.Min(c, ch - 1);
                    sum += clip.Sample(at) * gain;
                }
                peak = Math.Max(peak, Math.Abs(sum));
            }
        }
        return peak;
    }
}
