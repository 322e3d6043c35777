/*
 * Plays one user kick with real key input until the ball reports an outcome, then checks that
 * control passes to the keeper and that the computer's kick is recorded.
 */
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Game.Penalty;

namespace Strivo.Tests.Game.Penalty;

[Collection(PenaltyCollection.Name)]
public sealed class PenaltySmokeTests
{
    [Fact]
    public void A_user_kick_reaches_an_outcome_and_the_next_kick_is_the_computers()
    {
        using var w = new PenaltyWorld();
        Assert.True(w.Shooter.underPlayerControl);
        w.KickWithKeys(1.5f);
        Assert.True(w.Journey.Until(() => w.Ball.triggered, 10));
        w.Journey.AssertNoErrors();
        Assert.Single(w.Manager.team1Penalties);
        Assert.True(w.NextKick());
        Assert.False(w.Shooter.underPlayerControl);
        Assert.True(w.Keeper.isUnderPlayerControl);
        // No key is pressed from here on, so the computer must shoot by itself.
        Assert.True(w.Journey.Until(() => w.Manager.team2Penalties.Count == 1, 15));
        w.Journey.AssertNoErrors();
    }
}
