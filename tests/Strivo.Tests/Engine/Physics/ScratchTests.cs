/*
 * Drops a ball with sideways speed onto the pitch and prints its motion for reading; it asserts
 * nothing, so it fails only on an exception.
 */
using System.Numerics;
using Strivo.Engine;
using Xunit.Abstractions;

namespace Strivo.Tests.Engine.Physics;

public sealed class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void Drop()
    {
        using var f = new PhysicsFixture();
        f.Ground();
        var ball = f.Ball(new Vector3(0, 2, 0), new Vector3(8, 0, 0));
        float lastVy = 0;

        for (int i = 0; i < 400; i++)
        {
            World.Step();
            var v = ball.Velocity;
            // Prints at each bounce and peak, where the vertical speed changes sign, and every
            // 25th frame between.
            if (MathF.Sign(v.Y) != MathF.Sign(lastVy) || i % 25 == 0)
                output.WriteLine($"{i} p={ball.Position} v={v} w={ball.AngularVelocity} n={PhysicsFixture.Physics.LastSubSteps}");
            lastVy = v.Y;
        }
    }
}
