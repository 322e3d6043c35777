/*
 * Follows a kick from its request to the moment the foot meets the ball, on a footballer who
 * belongs to no team or match. OnBallHold makes him the holder, a kick call sets
 * ballHitAnimationEvent, and stepping the world brings the contact, which CountingPlayer counts.
 * The event must return to None after a contact or a stop.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Footballers;

[Collection(WorldCollection.Name)]
public sealed class KickContactTests : IDisposable
{
    readonly FootballersWorld _world = new();
    /// <summary>
    /// Field initialisers run in textual order, so the world has started before this footballer is
    /// built.
    /// </summary>
    readonly CountingPlayer _player = new(FootballersWorld.Entry(Positions.CM));

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("pass", 0.15f)]
    [InlineData("cross", 0.25f)]
    [InlineData("shot", 0.25f)]
    public void Without_a_clip_the_contact_fires_once_at_the_clips_contact_time(string kick, float contact)
    {
        _player.OnBallHold();
        var target = _player.Position + new Vector3(0, 0, 10);
        if (kick == "pass") _player.Pass(target, 1);
        else if (kick == "cross") _player.Cross(target);
        else _player.Shoot(new Vector3(0, 2, 20));
        Assert.NotEqual(BallHitAnimationEvent.None, _player.ballHitAnimationEvent);
        double start = World.Time.Now;
        FoundationWorld.StepUntil(() => _player.Contacts > 0, 120);
        Assert.InRange(World.Time.Now - start, contact - 0.001, contact + 0.05);
        // Steps on well past the contact, so that a second firing would show in the count.
        World.Step(60);
        Assert.Equal(1, _player.Contacts);
    }

    [Fact]
    public void A_contact_with_no_match_in_play_drops_the_kick_so_he_decides_again()
    {
        _player.OnBallHold();
        _player.Pass(_player.Position + new Vector3(0, 0, 10), 1);
        FoundationWorld.StepUntil(() => _player.Contacts > 0, 120);
        // The counter rises just before the base handler runs in the same call, so that handler
        // has finished by the time the count is seen.
        Assert.Equal(BallHitAnimationEvent.None, _player.ballHitAnimationEvent);
    }

    [Fact]
    public void Placing_him_for_a_restart_drops_a_kick_that_was_winding_up()
    {
        _player.OnBallHold();
        _player.Pass(_player.Position + new Vector3(0, 0, 10), 1);
        _player.InstantStop();
        Assert.Equal(BallHitAnimationEvent.None, _player.ballHitAnimationEvent);
        // Runs past the 0.15 s at which the pass would have made contact; clearing the event alone
        // would not prove the contact was cancelled.
        World.Step(60);
        Assert.Equal(0, _player.Contacts);
    }

    [Fact]
    public void A_kick_is_requested_only_by_the_holder()
    {
        _player.Pass(_player.Position + new Vector3(0, 0, 10), 1);
        Assert.Equal(BallHitAnimationEvent.None, _player.ballHitAnimationEvent);
    }
}
