using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Tests.Game.Presentation.Audio;

namespace Strivo.Tests.Game.Penalty;

/// <summary>The shoot-out is heard through the lasting crowd and commentator, and its own strike and groan.</summary>
[Collection(PenaltyCollection.Name)]
public sealed class PenaltySoundTests
{
    [Fact]
    public void The_crowd_wakes_at_the_start_and_each_kick_is_struck_roared_and_spoken_of()
    {
        SoundProbe? listening = null;
        using var w = new PenaltyWorld(setUp: () => listening = new SoundProbe());
        using var probe = listening!;
        Assert.True(w.Journey.Until(() => probe.Count("_crowdSound") == 1, 2), "No crowd bed at the start.");
        Assert.Equal(0, probe.Count("_matchStartingClips"));

        // Full power with the arrow lifted all the way: over the bar.
        w.KickWithKeys(4.2f, Key.Up);
        Assert.True(w.Journey.Until(() => w.Ball.triggered, 15));
        w.Journey.Seconds(0.5f);
        // The strike shares its clips with the match's shot, which names them.
        Assert.Equal(1, probe.Count("PlayerShoot"));
        Assert.Equal(1, probe.Count("_goalcrowd"));
        Assert.Equal(1, probe.Count("_crowdMiss"));
        Assert.Equal(1, probe.Count("_onGoalMissedClips"));
        w.Journey.AssertNoErrors();
    }
}
