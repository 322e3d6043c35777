/*
 * Checks the behaviour lists PlayerFactory gives to footballers of each role: their length, their
 * order, that they are not shared, and how a behaviour is activated by name. Order matters because
 * NextBehaviour refers to a behaviour by number, with -1 for none.
 */
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Footballers;

[Collection(WorldCollection.Name)]
public sealed class RoleListTests : IDisposable
{
    readonly FootballersWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The lengths are exact, so adding a behaviour to a role, or taking one away, means changing
    /// its rows here. The keeper's 9 shows that he does not carry the outfielders' common list,
    /// which reaches index 30.
    /// </summary>
    [Theory]
    [InlineData(Positions.RB, 49)]
    [InlineData(Positions.CB_L, 50)]
    [InlineData(Positions.DMF_R, 50)]
    [InlineData(Positions.CM, 48)]
    [InlineData(Positions.AMF, 51)]
    [InlineData(Positions.LMF, 52)]
    [InlineData(Positions.RW, 52)]
    [InlineData(Positions.ST_L, 50)]
    [InlineData(Positions.GK, 9)]
    public void Every_position_plays_its_roles_full_list(Positions position, int length)
    {
        var player = PlayerFactory.Create(null, FootballersWorld.Entry(position), null)!;
        Assert.Equal(length, player.Behaviours.Count);
        // The list is built once and kept; a new one on each read would lose whatever its
        // behaviours remember between frames.
        Assert.Same(player.Behaviours, player.Behaviours);
    }

    [Fact]
    public void Two_footballers_of_one_role_never_share_a_behaviour()
    {
        var a = PlayerFactory.Create(null, FootballersWorld.Entry(Positions.ST, 9), null)!;
        var b = PlayerFactory.Create(null, FootballersWorld.Entry(Positions.ST, 10), null)!;
        Assert.Empty(a.Behaviours.Intersect(b.Behaviours));
    }

    [Fact]
    public void The_common_list_starts_with_the_users_commands_and_ends_with_the_emergency_clearance()
    {
        var player = PlayerFactory.Create(null, FootballersWorld.Entry(Positions.CM), null)!;
        Assert.IsType<InputTackleBehaviour>(player.Behaviours[0]);
        Assert.IsType<InputBlockRestBehaviour>(player.Behaviours[5]);
        // The common part ends at index 30, and a CM has 48 behaviours, so those of his own role
        // come after it.
        Assert.IsType<CriticalSendBallToSafe>(player.Behaviours[30]);
    }

    [Fact]
    public void A_name_that_matches_no_behaviour_leaves_the_decision_untouched()
    {
        var player = PlayerFactory.Create(null, FootballersWorld.Entry(Positions.CM), null)!;
        // Any value other than -1 would do: it shows that the unknown name left the number alone,
        // while the valid name below resets it to -1.
        player.NextBehaviour = 3;
        player.ActivateBehaviour("NoSuchBehaviour");
        Assert.Null(player.ActiveBehaviour);
        Assert.Equal(3, player.NextBehaviour);
        player.ActivateBehaviour(nameof(BallChasingWithoutCondition));
        Assert.IsType<BallChasingWithoutCondition>(player.ActiveBehaviour);
        Assert.Equal(-1, player.NextBehaviour);
    }
}
