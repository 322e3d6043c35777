/*
 * Runs a single step for each listed shot and compares the number of sub-steps the physics reports
 * with the fixed cut. Every case gets the same pitch and post; only the ball's start and velocity
 * decide whether something is in reach.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;

namespace Strivo.Tests.Engine.Physics;

/// <summary>A fast ball is swept finely only where it could meet something; rolling or flying clear costs the fixed cut.</summary>
[Collection(PhysicsFixture.Collection)]
public sealed class SubStepTests
{
    public static TheoryData<string, Vector3, Vector3, bool> Cases() => new()
    {
        // name, ball position, ball velocity, swept finer than the fixed cut
        { "flying clear of everything", new(0, 6, 0), new(30, 0, 0), false },
        { "rolling fast over open grass", new(0, PhysicsFixture.BallRadius, 0), new(25, 0, 0), false },
        { "rolling fast at a post", new(4.7f, PhysicsFixture.BallRadius, 0), new(25, 0, 0), true },
        { "flying at a post", new(4.7f, 1.2f, 0), new(30, 0, 0), true },
        { "dropping hard onto the grass", new(0, 0.3f, 0), new(0, -20, 0), true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Sub_steps_follow_what_the_ball_could_reach(string name, Vector3 at, Vector3 velocity, bool finer)
    {
        using var f = new PhysicsFixture();
        f.Ground();
        var post = PhysicsFixture.Solid<CylinderCollider>("Post", new Vector3(5.2f, 1.22f, 0), PhysicsFixture.Woodwork);
        post.Radius = 0.06f;
        post.Height = 2.44f;
        var ball = f.Ball(at, velocity);
        // Only the two balls that start high fall; the low ones keep exactly the velocity their
        // row gives.
        ball.UseGravity = at.Y > 1;

        // At 25 m/s one step covers 0.5 m, more than the 0.33 m between ball and post in the
        // rolling case, so the post is in reach.
        World.Step();

        // The small subtraction keeps float error from adding a cut: a ratio of 2.00001 should
        // count as 2, not 3.
        int fixedCut = (int)MathF.Ceiling(World.Time.FixedStep / PhysicsWorld.MaxSubStep - 1e-4f);
        if (finer) Assert.True(World.Physics.LastSubSteps > fixedCut, $"{name}: {World.Physics.LastSubSteps} sub-steps");
        else Assert.Equal(fixedCut, World.Physics.LastSubSteps);
    }
}
