using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;

namespace Strivo.Tests.Engine.Physics;

[Collection(PhysicsFixture.Collection)]
public sealed class LockedBodyTests
{
    /// <summary>
    /// An upright footballer (height and rotation locked) stands still against a neighbour that cannot move
    /// vertically either, whose rotation placed by code is off upright by a rounding residue. Their contact's
    /// normal is then off level by as much, which left the solver a friction direction with an infinite
    /// effective mass and a NaN impulse that took the whole world down.
    /// </summary>
    [Theory]
    [InlineData(1e-19f, true)]
    [InlineData(1e-20f, true)]
    [InlineData(3e-21f, true)]
    [InlineData(1e-20f, false)]
    public void An_upright_body_against_a_neighbour_a_residue_off_upright_is_pushed_level(float tilt, bool kinematic)
    {
        using var f = new PhysicsFixture();
        // Created first, so the solver meets the tilted neighbour's shape first in their pair.
        var neighbour = PhysicsFixture.Footballer(new Vector3(0.65f, 0, 0));
        var standing = PhysicsFixture.Footballer(Vector3.Zero);
        neighbour.IsKinematic = kinematic;
        neighbour.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt);

        for (int i = 0; i < 30; i++)
        {
            World.Step(1);
            Assert.True(float.IsFinite(standing.Position.X) && float.IsFinite(standing.Velocity.X),
                $"frame {i}: position {standing.Position}, velocity {standing.Velocity}");
        }

        Assert.Equal(0, standing.Position.Y);
        Assert.True(neighbour.Position.X - standing.Position.X > 0.68f, $"pushed apart: {standing.Position} and {neighbour.Position}");
    }
}
