using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;

namespace Strivo.Tests.Engine.Physics;

/// <summary>The broad phase's pair table starts small, so each step's walk of it is cheap, and grows when a crowd needs it.</summary>
[Collection(PhysicsFixture.Collection)]
public sealed class PairTableTests
{
    [Fact]
    public void Two_sides_and_a_ball_keep_the_small_table()
    {
        using var f = new PhysicsFixture();
        f.Ground();
        for (int i = 0; i < 22; i++) PhysicsFixture.Footballer(new Vector3(i % 11 * 4, 0, i / 11 * 4));
        f.Ball(new Vector3(1, PhysicsFixture.BallRadius, 1), new Vector3(8, 0, 3));

        World.Step(30);

        var (slots, pairs) = PhysicsFixture.Physics.PairTable;
        Assert.True(pairs > 0, "the bodies over the pitch make pairs");
        Assert.Equal(PairTableSize.Slots, slots);
    }

    [Fact]
    public void A_crowd_with_more_pairs_than_the_small_table_holds_still_meets_everything()
    {
        using var f = new PhysicsFixture();
        f.Ground();
        var balls = new List<Rigidbody>();
        // A tight heap: every ball's bounds overlap dozens of others'.
        for (int i = 0; i < 120; i++)
            balls.Add(f.Ball(new Vector3(i % 5 * 0.21f, 0.12f + i / 25 * 0.21f, i / 5 % 5 * 0.21f)));

        World.Step(PhysicsFixture.Frames(1));

        var (slots, pairs) = PhysicsFixture.Physics.PairTable;
        Assert.True(pairs > PairTableSize.Slots / 2, $"{pairs} pairs");
        Assert.True(slots > PairTableSize.Slots, "the table grew");
        Assert.All(balls, b => Assert.True(b.Position.Y > PhysicsFixture.BallRadius * 0.5f, $"a ball sank to {b.Position.Y}"));
    }
}
