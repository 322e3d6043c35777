/*
 * Checks the small geometric decisions of the footballers with plain numbers: which foot and kick
 * to use, how far a throw-in goes, how long a receiver is locked, and where the referee and the
 * off-screen arrow belong. The helpers are mostly called statically with hand-worked inputs, so no
 * frame is stepped. Only the throw-in needs a footballer built in the headless world, since its
 * limit is measured from his position.
 */
using System.Numerics;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.MatchEngine;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Footballers;

/// <summary>
/// The world is static, and xUnit runs the classes of one collection one after another, so no other
/// class here restarts it in mid-test.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class GeometryTests : IDisposable
{
    readonly FootballersWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(-1f, 1f, PlayerAnimatorVariable.Pass_R)] // aimed to the left of the facing: right foot
    [InlineData(1f, 1f, PlayerAnimatorVariable.Pass_L)]
    [InlineData(0f, 1f, PlayerAnimatorVariable.Pass_L)] // straight ahead: left foot
    public void The_foot_follows_the_side_of_the_kick(float x, float z, PlayerAnimatorVariable expected) =>
        Assert.Equal(expected, PlayerAnimator.Footed(PlayerAnimatorVariable.Pass_R, new Vector3(x, 0, z), Vector3.UnitZ));

    /// <summary>
    /// With the ball just taken, 1.3 gives a ground header, 1.6 a volley and 2.0 a header. When
    /// justTaken is false the height is ignored and the requested Shoot_R comes back.
    /// </summary>
    [Theory]
    [InlineData(1.6f, true, false, PlayerAnimatorVariable.Volley_R)]
    [InlineData(1.3f, true, false, PlayerAnimatorVariable.GroundHeader_R)]
    [InlineData(2.0f, true, false, PlayerAnimatorVariable.Header_R)]
    [InlineData(1.6f, true, true, PlayerAnimatorVariable.Header_R)] // a pass cannot be volleyed: headed instead
    [InlineData(1.6f, false, false, PlayerAnimatorVariable.Shoot_R)] // taken too long ago: the requested kick
    public void The_ball_height_just_after_taking_it_picks_the_kick(float height, bool justTaken, bool disableVolley, PlayerAnimatorVariable expected)
    {
        var hit = EngineOptions_BallHitAnimations.Current!;
        Assert.Equal(expected, PlayerAnimator.ChooseHit(hit, PlayerAnimatorVariable.Shoot_R, height, justTaken, disableVolley));
    }

    [Theory]
    [InlineData(20f, 15f)]
    [InlineData(10f, 10f)]
    public void A_throw_in_goes_at_most_15_m_in_the_same_direction(float aimed, float expected)
    {
        var thrower = new CountingPlayer(FootballersWorld.Entry(Positions.LB));
        // (0.6, 0, 0.8) has length 1, so aimed is the distance in metres: 20 is cut to 15 and 10
        // stays. The slope check below proves the cut kept the direction.
        var target = thrower.ClampThrowIn(thrower.Position + new Vector3(0.6f, 0, 0.8f) * aimed);
        Assert.Equal(expected, Vector3.Distance(target, thrower.Position), 0.001f);
        Assert.Equal(0.8f / 0.6f, (target.Z - thrower.Position.Z) / (target.X - thrower.Position.X), 0.001f);
    }

    /// <summary>
    /// From 40 m to 50 m the lock grows by 0.3 s. At that rate 90 m would give 3.5 s, so the
    /// expected 3 shows the cap.
    /// </summary>
    [Theory]
    [InlineData(10f, 2f)]
    [InlineData(40f, 2f)]
    [InlineData(50f, 2.3f)]
    [InlineData(90f, 3f)]
    public void The_receive_lock_grows_past_40_m_and_is_capped(float distance, float seconds) =>
        Assert.Equal(seconds, PlayerBase.ReceiveLockSeconds(distance), 0.001f);

    /// <summary>
    /// The count rests on the distances alone, so the players may be null. Up to three may be kept,
    /// but 21 and 22 are both beyond 20 m, which leaves the one at 12.
    /// </summary>
    [Fact]
    public void A_second_chaser_more_than_20_m_off_is_not_kept() =>
        Assert.Equal(1, BallChasingBehaviour.KeptCount([(null!, 12), (null!, 21), (null!, 22)], 3));

    [Fact]
    public void The_referee_keeps_off_the_ball_toward_the_centre_and_a_touchline()
    {
        Assert.Equal(new Vector3(42, 0, 40), MiddleReferee.Target(new Vector3(42, 0, 30), 85, 60));
        var t = MiddleReferee.Target(new Vector3(10, 0, 10), 85, 60);
        // Taking off the 10 m sideways shift leaves only the offset toward the centre, which must
        // be 20 m long: the target lies 20 m from (10, 0, 0).
        Assert.Equal(20, Vector3.Distance(t - new Vector3(0, 0, -10), new Vector3(10, 0, 10)), 0.01f);
    }

    /// <summary>
    /// The screen is 1280 by 720 with its centre at (640, 360). A player on screen keeps his own
    /// point with the arrow at -90 degrees; one at x = 1300 is past the right edge, so the arrow is
    /// held at about 1231 and turned to 0.
    /// </summary>
    [Theory]
    [InlineData(640f, 360f, 640f, 360f, -90f)]
    [InlineData(1300f, 360f, 1231f, 360f, 0f)]
    public void The_arrow_points_down_at_the_player_or_sits_on_the_inset_edge(float sx, float sy, float px, float py, float angle)
    {
        var (p, a) = TeamInputListener.GetArrowIndicatorPositionAndAngle(new Vector3(sx, sy, 0), new Vector3(640, 360, 0), new Vector2(1280, 720));
        Assert.Equal(px, p.X, 1f);
        Assert.Equal(py, p.Y, 1f);
        Assert.Equal(angle, a, 0.01f);
    }
}
