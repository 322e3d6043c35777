using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Scenes;
using Strivo.Engine.Testing;

namespace Strivo.Tests.Engine.Audio;

/// <summary>The offline mix is what the match's sound is judged by, so it must hear exactly what plays.</summary>
[Collection("World")]
public sealed class MixdownTests
{
    /// <summary>A clip of one constant value: its level in the mix is that value times its gain.</summary>
    static AudioClip Constant(float value, float seconds, int channels = 1) => new("constant", seconds)
    {
        Channels = channels,
        Samples = Enumerable.Repeat((short)(value * 32768), (int)(seconds * Mixdown.Rate) * channels).ToArray(),
    };

    [Fact]
    public void Sounds_add_at_their_gains_by_group_loops_go_on_one_shots_end_and_a_pause_is_silent()
    {
        using var j = new Journey();
        using var mix = new Mixdown();
        var effects = new SceneObject("Effects").AddComponent<AudioSource>();
        var stands = new SceneObject("Stands").AddComponent<AudioSource>();
        stands.Group = "crowd";
        stands.Clip = Constant(0.25f, 0.5f, channels: 2);
        stands.Loop = true;
        stands.Volume = 0.8f;
        stands.Play();
        effects.PlayOneShot(Constant(0.5f, 0.5f), 0.5f);
        j.Seconds(1);
        // Together for the first half second: 0.2 + 0.25; then the loop alone, round its end and on.
        Assert.Equal(0.45, mix.Peak, 2);
        Assert.Equal(20 * Math.Log10(0.45), mix.MixDb(0.1, 0.3), 1);
        Assert.Equal(20 * Math.Log10(0.2), mix.MixDb(0.6, 0.3), 1);
        Assert.Equal(20 * Math.Log10(0.25), mix.GroupDb("sfx", 0.1, 0.3), 1);
        Assert.Equal(-120, mix.GroupDb("sfx", 0.6, 0.3));
        World.Audio.Mixer.SetVolumeDb("crowd", -6.0206f);
        stands.Pause(true);
        j.Seconds(0.5f);
        Assert.Equal(-120, mix.MixDb(1.1, 0.3));
        stands.Pause(false);
        j.Seconds(0.5f);
        // The group's volume reaches the mix as it does the device.
        Assert.Equal(20 * Math.Log10(0.1), mix.MixDb(1.6, 0.3), 1);
        Assert.Equal(0, mix.Clipped);
        Assert.InRange(mix.Seconds, 1.95, 2.05);
    }
}
