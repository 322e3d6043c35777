/*
 * Measures the mean cost of one physics step in a match-like scene: 22 moving footballers, a
 * referee, posts, nets, goal-line triggers and a ball. The scene is built once and run for ten
 * world frames. Then 3000 rounds move the players by hand and step the physics directly, with only
 * the physics step inside the stopwatch.
 */
using System.Diagnostics;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;
using Xunit.Abstractions;

namespace Strivo.Tests.Engine.Physics;

[Collection(PhysicsFixture.Collection)]
public sealed class ZzProfileTests(ITestOutputHelper output)
{
    [Fact]
    public void Profile()
    {
        using var f = new PhysicsFixture();
        f.Ground();
        var players = new List<Rigidbody>();
        for (int i = 0; i < 22; i++) players.Add(PhysicsFixture.Footballer(new Vector3(-30 + i * 3, 0, (i % 5) * 4)));
        var referee = PhysicsFixture.Footballer(new Vector3(0, 0, -10), mass: 0);
        foreach (var x in new[] { -42.5f, 42.5f })
        {
            PhysicsFixture.Solid<CylinderCollider>("Post", new Vector3(x, 1.22f, 3.66f), PhysicsFixture.Woodwork);
            PhysicsFixture.Solid<CylinderCollider>("Post", new Vector3(x, 1.22f, -3.66f), PhysicsFixture.Woodwork);
            // The sign pushes the box outward on both sides: for x = -42.5 the net sits at -44 and
            // the goal-line trigger at -43.1.
            var net = PhysicsFixture.Solid<BoxCollider>("Net", new Vector3(x + MathF.Sign(x) * 1.5f, 1.2f, 0), PhysicsFixture.Netting);
            net.Size = new Vector3(0.1f, 2.4f, 7.3f);
            var trig = PhysicsFixture.Solid<BoxCollider>("GoalLine", new Vector3(x + MathF.Sign(x) * 0.6f, 1.2f, 0));
            trig.IsTrigger = true; trig.Size = new Vector3(1, 2.4f, 7.3f);
        }
        var ball = f.Ball(new Vector3(0, 0.11f, 0));
        // These frames run before timing begins, so first-use costs paid here stay out of the
        // mean.
        World.Step(10);
        var sw = new Stopwatch();
        int steps = 0;
        float t = 0;
        for (int frame = 0; frame < 3000; frame++)
        {
            t += 1 / 60f;
            for (int i = 0; i < players.Count; i++)
            {
                var p = players[i];
                p.Transform.Position = new Vector3(-30 + i * 3 + MathF.Sin(t + i) * 2, 0, (i % 5) * 4 + MathF.Cos(t * 0.7f + i));
            }
            // Sine and cosine of one angle keep the horizontal speed at 20 while the direction
            // changes with each kick.
            if (frame % 120 == 0) ball.Velocity = new Vector3(MathF.Sin(frame) * 20, 3, MathF.Cos(frame) * 20);
            // Start resumes without resetting, so Elapsed adds up all the steps.
            sw.Start();
            World.Physics.Step(0.02f);
            sw.Stop();
            steps++;
        }
        output.WriteLine($"µs per step: {sw.Elapsed.TotalMicroseconds / steps:0.0}, substeps last {World.Physics.LastSubSteps}");
        Assert.True(false, $"µs per step: {sw.Elapsed.TotalMicroseconds / steps:0.0}");
    }
}
