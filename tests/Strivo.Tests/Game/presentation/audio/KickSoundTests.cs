using Strivo.Engine;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Audio;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Game.Presentation.Audio;

[Collection(MatchCollection.Name)]
public sealed class KickSoundTests
{
    /// <summary>A kick sounds by the body part that met the ball, whatever the kick was meant to be.</summary>
    [Fact]
    public void Headers_and_volleys_sound_as_such_and_kicks_off_the_foot_keep_their_own_sound()
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        GameSound.Build(null);
        using var probe = new SoundProbe();
        Assert.True(w.Journey.Until(() => MatchAudio.Current!.isInitialized, 3), "The match sound did not load.");
        var player = MatchManager.AllPlayers.First();
        var cases = new (PlayerAnimatorVariable hit, Func<IBaseEvent> kick, string bucket)[]
        {
            (PlayerAnimatorVariable.Pass_R, () => new PlayerPassEvent(player, 10), "PlayerPass"),
            (PlayerAnimatorVariable.Header_L, () => new PlayerPassEvent(player, 10), MatchAudio.Header),
            (PlayerAnimatorVariable.GroundHeader_R, () => new PlayerShootEvent(player, 20), MatchAudio.Header),
            (PlayerAnimatorVariable.Volley_R, () => new PlayerShootEvent(player, 20), MatchAudio.Volley),
            (PlayerAnimatorVariable.Volley_L, () => new PlayerCrossEvent(player, 15), MatchAudio.Volley),
            (PlayerAnimatorVariable.LongBall_R, () => new PlayerCrossEvent(player, 15), "PlayerCross"),
            (PlayerAnimatorVariable.Shoot_L, () => new PlayerShootEvent(player, 20), "PlayerShoot"),
        };
        foreach (var (hit, kick, bucket) in cases)
        {
            player.latestHitAnim = hit;
            int mark = probe.Mark;
            // Past every bucket's cooldown, so each case is heard on its own (the referee's countdown may whistle meanwhile).
            w.Journey.Seconds(0.3f);
            Trigger(kick());
            var heard = probe.Started.Skip(mark).Where(s => s.set == MatchAudio.Collection && !s.bucket.StartsWith("Referee", StringComparison.Ordinal)).Select(s => s.bucket).ToArray();
            Assert.True(heard.SequenceEqual([bucket]), $"{hit}: heard {string.Join(", ", heard)}, not {bucket}");
        }
        // A kick with no kicker known (a rebound credited to nobody) keeps the sound of its kind.
        Assert.Equal("PlayerPass", MatchAudio.Kick(null, "PlayerPass"));
        w.Journey.AssertNoErrors();
    }

    static void Trigger(IBaseEvent e)
    {
        switch (e)
        {
            case PlayerPassEvent p: EventManager.Trigger(p); break;
            case PlayerShootEvent s: EventManager.Trigger(s); break;
            case PlayerCrossEvent c: EventManager.Trigger(c); break;
        }
    }
}
