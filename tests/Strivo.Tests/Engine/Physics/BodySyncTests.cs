/*
 * Checks that scene transforms and the physics solver agree in both directions: code that moves a
 * transform moves the collider, and a simulated body writes its pose back. Tests change a
 * transform or a component, sometimes step the world, then ask the solver through raycasts and
 * sphere overlaps. Those queries show what the solver holds, which reading the transform would
 * not. One test also runs a whole crowded scene twice to show that the simulation is repeatable.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;

namespace Strivo.Tests.Engine.Physics;

[Collection(PhysicsFixture.Collection)]
public sealed class BodySyncTests
{
    [Fact]
    public void Placing_by_code_is_instant_and_bodies_hand_their_pose_back()
    {
        using var f = new PhysicsFixture();
        f.Ground();
        var ball = f.Ball(new Vector3(0, 3, 0));
        World.Step();
        Assert.True(ball.Transform.Position.Y < 3, "gravity moved the transform");

        ball.Transform.Position = new Vector3(10, 0.5f, 0);
        // No step lies between the move and the ray, so the query itself must already see the new
        // position.
        Assert.True(PhysicsFixture.Physics.Raycast(new Vector3(10, 5, 0), -Vector3.UnitY, out var hit));
        Assert.Equal(ball.GetComponent<Collider>(), hit.Collider);

        ball.IsKinematic = true;
        World.Step(10);
        // Ten steps leave a kinematic body exactly where code put it, with no pull from gravity.
        Assert.Equal(new Vector3(10, 0.5f, 0), ball.Position);
        ball.IsKinematic = false;
        World.Step(10);
        Assert.True(ball.Position.Y < 0.5f, "dynamic again, it falls");
    }

    [Fact]
    public void Colliders_come_and_go_with_their_object_and_component()
    {
        using var f = new PhysicsFixture();
        var wall = PhysicsFixture.Solid<BoxCollider>("Wall", new Vector3(3, 0, 0));
        // The ray runs from the origin along +X, so it meets the wall only while the wall is
        // active and crosses z = 0.
        bool Sees() => PhysicsFixture.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _);

        Assert.True(Sees());
        wall.Enabled = false;
        Assert.False(Sees());
        wall.Enabled = true;
        wall.Object.SetActive(false);
        Assert.False(Sees());
        wall.Object.SetActive(true);
        Assert.True(Sees());
        wall.Size = new Vector3(1, 1, 0.1f);
        // At z = 1 and 0.1 thick, the wall spans 0.95 to 1.05 and leaves the ray clear. A stale
        // size or position would still be hit.
        wall.Transform.Position = new Vector3(3, 0, 1);
        Assert.False(Sees());
    }

    [Fact]
    public void The_same_inputs_give_the_same_match_bit_for_bit()
    {
        // Each call builds and disposes its own world, so state carried over from the first would
        // show as a difference.
        Assert.Equal(Run(), Run());
    }

    static string Run()
    {
        using var f = new PhysicsFixture();
        f.Ground();
        var post = PhysicsFixture.Solid<CylinderCollider>("Post", new Vector3(6, 1.22f, 0), PhysicsFixture.Woodwork);
        post.Radius = 0.06f;
        post.Height = 2.44f;
        var bodies = new List<Rigidbody>();
        for (int i = 0; i < 6; i++) bodies.Add(PhysicsFixture.Footballer(new Vector3(2 + i * 0.5f, 0, (i % 3 - 1) * 0.6f)));
        var balls = new List<Rigidbody>();
        // Four fast balls start close together and fly at the post and the moving players, so the
        // result depends on many contacts being solved in the same order.
        for (int i = 0; i < 4; i++) balls.Add(f.Ball(new Vector3(0, 0.5f + i * 0.3f, i * 0.2f - 0.3f), new Vector3(25 + i, 3, i - 1.5f)));
        for (int frame = 0; frame < 200; frame++)
        {
            // Players are moved through their transforms before each step, 4 metres in total,
            // which brings the syncing into the repeatability check.
            foreach (var b in bodies) b.Transform.Position += new Vector3(0.02f, 0, 0);
            World.Step();
        }
        // The R format keeps enough digits to restore the exact float, so a difference in the last
        // bit changes the text.
        return string.Join(";", bodies.Concat(balls).Select(b => $"{b.Position.X:R},{b.Position.Y:R},{b.Position.Z:R}"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Placing_only_the_position_or_only_the_turn_moves_the_collider_with_it(bool move, bool turn)
    {
        // A long bar along x; queries read the solver's copy of the collider, not the transform.
        using var f = new PhysicsFixture();
        var bar = PhysicsFixture.Solid<BoxCollider>("Bar", Vector3.Zero);
        bar.Size = new Vector3(4, 0.2f, 0.2f);
        var rb = bar.Object.AddComponent<Rigidbody>();
        rb.UseGravity = false;
        // This step gives the solver the bar's first pose, so the later change has to reach a body
        // that already exists.
        World.Step();
        var at = move ? new Vector3(0, 0, 10) : Vector3.Zero;
        if (move) bar.Transform.Position = at;
        // A yaw of 90 degrees lays the bar along z instead of x.
        if (turn) bar.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0);
        World.Step();
        // The bar reaches 2 metres from its centre, so a point at 1.8 is inside one end. Moved but
        // not turned, that is (1.8, 0, 10).
        var end = at + (turn ? new Vector3(0, 0, 1.8f) : new Vector3(1.8f, 0, 0));
        var hits = new Collider[4];
        Assert.Equal(1, PhysicsFixture.Physics.OverlapSphere(end, 0.05f, hits));
        // The same distance along the other axis must be empty, which catches a collider that
        // moved but kept its old turn.
        Assert.Equal(0, PhysicsFixture.Physics.OverlapSphere(at + (turn ? new Vector3(1.8f, 0, 0) : new Vector3(0, 0, 1.8f)), 0.05f, hits));
    }
}
