using Strivo.Engine.Audio;
using Strivo.Game.Frontend;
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
}
