/*
 * Shoots a ball at each kind of target with several steps and angles, and checks that it stays on
 * its own side or, for a trigger, is noticed. Shots lists the cases, Build makes the target
 * together with a log when it is a trigger, and the test fires along x and looks at the end state.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;

namespace Strivo.Tests.Engine.Physics;

/// <summary>A ball at 40 m/s must stop at, or be seen by, everything it is shot at, whatever the step and angle.</summary>
[Collection(PhysicsFixture.Collection)]
public sealed class TunnellingTests
{
    /// <summary>
    /// Five targets, two steps and three angles make 30 cases.
    /// </summary>
    public static TheoryData<string, float, float> Shots()
    {
        var data = new TheoryData<string, float, float>();
        foreach (var target in new[] { "post", "net", "thin body", "wide body", "trigger" })
            foreach (var step in new[] { 0.02f, 0.03f })
                foreach (var angle in new[] { 0f, 25f, -50f })
                    data.Add(target, step, angle);
        return data;
    }

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_fast_ball_never_passes_through(string target, float step, float angle)
    {
        using var f = new PhysicsFixture(step);
        var (collider, log) = Build(target, angle);
        // The start is off the grid of whole steps so the ball meets the target part-way through a step.
        var start = new Vector3(-3.037f, 1.0f, 0.013f);
        // At 40 m/s the ball moves 0.8 m in a 0.02 s step and 1.2 m in a 0.03 s one, far more than
        // the 2 cm thickness of the net, so checking end positions alone would miss it.
        var ball = f.Ball(start, new Vector3(40, 0, 0));
        ball.UseGravity = false;
        ball.Drag = 0;

        // In 0.3 s a free ball would fly 12 m, and the targets are about 3 m away, so a miss
        // leaves it clearly beyond.
        World.Step(PhysicsFixture.Frames(0.3f));

        // Which side of the target the ball is on, along the target's own x axis (the net's face).
        var across = collider is BoxCollider ? collider.Transform.Right : Vector3.UnitX;
        // Negative is the side the ball was shot from. It is taken from the target's present
        // position, because a footballer may have been pushed back by the hit.
        float side = Vector3.Dot(ball.Position - collider.Transform.Position, across);
        if (target == "trigger")
        {
            // The log is null for every target but the trigger, so it is read only in this branch.
            Assert.Equal(1, log!.Count("enter"));
            Assert.True(log.Count("inside") >= 1, "the volume reported the ball inside on some step");
        }
        else
        {
            Assert.True(side < 0, $"the ball went through the {target}: at {ball.Position}");
            // The small tolerance accepts a ball that has come to rest against the target.
            Assert.True(Vector3.Dot(ball.Velocity, across) <= 0.01f, $"the ball still heads through the {target}: v = {ball.Velocity}");
        }
    }

    /// <summary>
    /// The angle turns only the flat targets, the net and the trigger. Post and bodies are round
    /// about the vertical axis and ignore it.
    /// </summary>
    static (Collider, PhysicsLog?) Build(string target, float angle)
    {
        var turn = MathX.Euler(0, angle, 0);
        switch (target)
        {
            case "post":
                {
                    var post = PhysicsFixture.Solid<CylinderCollider>("Post", new Vector3(0, 1.2f, 0), PhysicsFixture.Woodwork);
                    post.Radius = 0.06f;
                    post.Height = 2.44f;
                    return (post, null);
                }
            case "net":
                {
                    var net = PhysicsFixture.Solid<BoxCollider>("Net", new Vector3(0, 1.2f, 0), PhysicsFixture.Netting, turn);
                    net.Size = new Vector3(0.02f, 2.44f, 7.32f);
                    return (net, null);
                }
            case "thin body":
            case "wide body":
                {
                    // At a height of 1 m the ball meets the side of his 1.8 m cylinder, not an
                    // edge.
                    var body = PhysicsFixture.Footballer(Vector3.Zero, target == "thin body" ? 0.3f : 0.6f);
                    return (body.GetComponent<Collider>()!, null);
                }
            // Takes "trigger" and any name not listed above. The volume has the net's size, so it
            // is just as easy to skip over in one step.
            default:
                {
                    var volume = PhysicsFixture.Solid<BoxCollider>("Goal volume", new Vector3(0, 1.2f, 0), rotation: turn);
                    volume.Size = new Vector3(0.02f, 2.44f, 7.32f);
                    volume.IsTrigger = true;
                    return (volume, volume.Object.AddComponent<PhysicsLog>());
                }
        }
    }
}
