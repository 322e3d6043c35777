using Strivo.Engine;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Audio;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Game.Presentation.Audio;

[Collection(MatchCollection.Name)]
public sealed class AudioManagerTests
{
    [Theory]
    // The interface counts real time: paused or not, a sound 0.3 s after the last one plays.
    [InlineData(true, false, 0.3f, true)]
    [InlineData(true, true, 0.3f, true)]
    [InlineData(true, true, 0.02f, false)]
    // The match counts game time: inside the cooldown it is dropped, and while paused game time stands still.
    [InlineData(false, false, 0.1f, false)]
    [InlineData(false, false, 0.3f, true)]
    [InlineData(false, true, 0.3f, false)]
    public void A_bucket_plays_again_only_after_its_cooldown_on_its_players_clock(bool ui, bool paused, float apart, bool secondPlays)
    {
        using var s = new SoundWorld();
        string id = ui ? UINavigationAudio.PointerEnter : "PlayerPass";
        Func<float> play = ui ? () => s.Ui.Play(id, 1) : () => s.Match.Play(id, 1);
        Assert.True(play() > 0);
        if (paused) MatchPause.Pause(false);
        s.Journey.Seconds(apart);
        Assert.Equal(secondPlays, play() > 0);
        Assert.Equal(secondPlays ? 2 : 1, s.Probe.Count(id));
    }

    [Fact]
    public void Effects_share_one_source_names_match_exactly_and_volumes_follow_the_power()
    {
        using var s = new SoundWorld();
        // Without a voice to make room for, effects play at the volumes asked.
        s.Commentator.Enabled = false;
        EventManager.Trigger(new RefereeShortWhistleEvent());
        var whistle = World.Audio.Playing.Single(p => s.Probe.BucketOf(p) == "RefereeShortWhistle");
        Assert.Equal(MatchAudio.WHISTLE_MOD, whistle.Source.Volume, 3);
        EventManager.Trigger(new PlayerPassEvent(null!, 10));
        // The pass cut the whistle off.
        Assert.DoesNotContain(whistle, World.Audio.Playing);
        Assert.Equal(10 * MatchAudio.VELOCITY_TO_SOUND_VOLUME, World.Audio.Playing.Single(p => p.Source == AudioManager.source2D).Source.Volume, 3);
        s.Journey.Seconds(0.3f);
        EventManager.Trigger(new KeeperSavesTheBallEvent(null!, 1));
        Assert.Equal(MatchAudio.BALL_CONTROL_SOUND_MOD, AudioManager.source2D.Volume, 3);
        s.Journey.Seconds(0.3f);
        // A hard net hit is one voice at most at full level, and takes at least the effects' promised room.
        EventManager.Trigger(new BallHitNetEvent(30));
        var net = World.Audio.Playing.Single(p => p.Source == AudioManager.source2D);
        Assert.InRange(net.Gain * MixHeadroom.PeakOf(net.Clip), MixShares.Current.pools["sfx"] - 1e-3, MixHeadroom.Ceiling);
        Assert.InRange(AudioManager.source2D.Volume, 0, AudioManager.MaxEffectVolume);
        Assert.Equal(0, s.Match.Play("playerpass", 1));
    }

    [Fact]
    public void Disabling_the_match_player_unloads_its_clips_and_enabling_it_loads_them_again()
    {
        using var s = new SoundWorld();
        var pass = AudioCollection.Of(MatchAudio.Collection).Find("PlayerPass")!;
        Assert.True(pass.IsLoaded);
        s.Match.Enabled = false;
        Assert.False(pass.IsLoaded);
        Assert.Equal(0, s.Match.Play("PlayerPass", 1));
        s.Match.Enabled = true;
        Assert.True(s.Journey.Until(() => s.Match.isInitialized, 3), "The match player did not load again.");
        Assert.True(pass.IsLoaded);
        Assert.True(s.Match.Play("PlayerPass", 1) > 0);
    }
}
