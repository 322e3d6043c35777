using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Scenes;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Settings;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Game.Presentation.Audio;

[Collection(MatchCollection.Name)]
public sealed class VolumeSliderTests
{
    [Fact]
    public void Every_mixer_group_a_sound_plays_in_is_under_exactly_one_volume_slider()
    {
        using var s = new SoundWorld();
        var sliders = FrontendTuning.Current.mixerGroups;
        foreach (var (name, set) in SoundManifest.Load(Strivo.Engine.World.Assets).sets)
            Assert.True(sliders.Count(sl => sl.Value.Contains(set.group)) == 1, $"The {name} sounds' group {set.group} is under {sliders.Count(sl => sl.Value.Contains(set.group))} sliders.");
        Assert.Contains("music", sliders["musicVolume"]);
        Assert.Contains("commentary", sliders["sfxVolume"]);
    }

    [Fact]
    public void Each_settings_slider_scales_every_playing_sound_of_its_groups_and_no_other()
    {
        using var s = new SoundWorld();
        // One sound of every group at once: the stands, a line, an effect and the music (which never plays with
        // the stands in a match, so it gets what room they leave).
        var stands = new SceneObject("Stands").AddComponent<AudioSource>();
        stands.Group = s.Crowd._crowdSound!.Group;
        stands.Clip = s.Crowd._crowdSound.Clip;
        stands.Loop = true;
        stands.Volume = 0.1f;
        stands.Play();
        s.Commentator.OnHalfTime();
        Assert.True(s.Match.Play("PlayerPass", 0.2f) > 0);
        s.Crowd.PlayBgMusic();
        var settings = new SceneObject("Settings").AddComponent<Zelt_SettingsManager>();
        var groups = World.Audio.Playing.Select(p => p.Source.Group).Distinct().ToArray();
        Assert.Equal(["commentary", "crowd", "music", "sfx"], groups.Order(StringComparer.Ordinal));

        // Every group at 0 dB: each sound's full gain, and the factor each group has been set to since.
        var full = World.Audio.Playing.ToDictionary(p => p.Id, p => p.Gain);
        var factor = groups.ToDictionary(g => g, _ => 1f);
        foreach (var (slider, share) in new[] { ("sfxVolume", 50f), ("musicVolume", 25f), ("sfxVolume", 0f) })
        {
            if (slider == "sfxVolume")
            {
                settings.playerSettings.sfxVolume = share;
                settings.OnChangeSfxVolume();
            }
            else
            {
                settings.playerSettings.musicVolume = share;
                settings.OnChangeMusicVolume();
            }
            foreach (var g in FrontendTuning.Current.mixerGroups[slider]) factor[g] = MathF.Pow(10, Zelt_SettingsManager.VolumeToDb(share) / 20);
            foreach (var p in World.Audio.Playing)
            {
                float expected = full[p.Id] * factor[p.Source.Group];
                Assert.True(MathF.Abs(p.Gain - expected) <= 1e-4f, $"{slider} at {share}: {p.Clip.Name} in {p.Source.Group} plays at {p.Gain}, not {expected}");
            }
        }
        // At 0 a slider leaves its sounds a thousandth of their level; the music, under the other, plays on.
        Assert.All(World.Audio.Playing.Where(p => p.Source.Group != "music"), p => Assert.True(p.Gain <= full[p.Id] * 0.0011f));
        Assert.Contains(World.Audio.Playing, p => p.Source.Group == "music" && p.Gain > 0.05f);
    }
}
