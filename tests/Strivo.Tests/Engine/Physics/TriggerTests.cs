/*
 * Checks the order and number of enter, stay and exit events for a box volume, as written down by
 * a PhysicsLog on the volume or on the ball. At the default step each frame runs one physics step,
 * so event counts can be compared with the number of frames stepped.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;

namespace Strivo.Tests.Engine.Physics;

[Collection(PhysicsFixture.Collection)]
public sealed class TriggerTests
{
    /// <summary>
    /// Needs an open fixture. The box spans x 4 to 6 and y 0 to 2, so a ball at (5, 1, 0) is in its
    /// middle and one at x = 0 is well outside.
    /// </summary>
    static (BoxCollider Volume, PhysicsLog Log) Volume()
    {
        var volume = PhysicsFixture.Solid<BoxCollider>("Out volume", new Vector3(5, 1, 0));
        volume.Size = new Vector3(2, 2, 2);
        volume.IsTrigger = true;
        return (volume, volume.Object.AddComponent<PhysicsLog>());
    }

    [Fact]
    public void A_volume_reports_enter_then_stay_on_every_step_then_exit()
    {
        using var f = new PhysicsFixture();
        var (_, log) = Volume();
        var ball = f.Ball(new Vector3(5, 1, 0));
        ball.UseGravity = false;

        World.Step(10);
        ball.Teleport(new Vector3(0, 1, 0));
        World.Step(3);

        Assert.Equal(1, log.Count("enter"));
        // Ten, not nine: the step that reports the enter reports a stay as well.
        Assert.Equal(10, log.Count("inside"));
        Assert.Equal(1, log.Count("exit"));
        // Added only now, so it holds nothing from the first visit. It shows that the ball's side
        // is told too, not just the volume's.
        var ballLog = ball.Object.AddComponent<PhysicsLog>();
        ball.Teleport(new Vector3(5, 1, 0));
        World.Step();
        Assert.Equal(new[] { "enter", "inside" }, ballLog.Lines.Select(l => l.Split(' ')[1]));
    }

    [Fact]
    public void A_switched_off_collider_raises_nothing_and_a_hidden_volume_no_exit()
    {
        using var f = new PhysicsFixture();
        var (volume, log) = Volume();
        var held = f.Ball(new Vector3(0, 1, 0), new Vector3(20, 0, 0));
        held.UseGravity = false;
        // At 20 m/s the ball crosses the whole volume within the 0.5 s, so only the disabled
        // collider explains an empty log.
        held.GetComponent<Collider>()!.Enabled = false;
        World.Step(PhysicsFixture.Frames(0.5f));
        Assert.Empty(log.Lines);

        var loose = f.Ball(new Vector3(5, 1, 0));
        loose.UseGravity = false;
        World.Step(2);
        volume.Object.SetActive(false);
        World.Step(2);
        volume.Object.SetActive(true);
        World.Step();

        // Two steps inside give the first three events, the two hidden steps give none, not even
        // an exit, and showing the volume again counts as a new enter.
        Assert.Equal(new[] { "enter", "inside", "inside", "enter", "inside" }, log.Lines.Select(l => l.Split(' ')[1]));
    }
}
