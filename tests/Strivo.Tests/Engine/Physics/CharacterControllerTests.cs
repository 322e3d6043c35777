/*
 * Checks the walking capsule by calling its Move method directly and comparing where its transform
 * ends up. Move acts at once, so the floor and wall tests make many moves without stepping the
 * world between them. The trigger test does step after each move, and counts the enter and exit
 * calls that reach a watcher on the volume.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;

namespace Strivo.Tests.Engine.Physics;

/// <summary>The walking capsule: it strides at full length on the floor, slides along walls, and trigger volumes see it come and go.</summary>
[Collection(PhysicsFixture.Collection)]
public sealed class CharacterControllerTests
{
    sealed class Watcher : Component, ITriggerHandler
    {
        public int Enters, Exits;
        public void OnTriggerEnter(Collider other) => Enters++;
        public void OnTriggerExit(Collider other) => Exits++;
    }

    /// <summary>
    /// The position is at the capsule's feet, so a walker placed at zero stands on the ground.
    /// </summary>
    static CharacterController Walker(Vector3 at)
    {
        var o = new SceneObject("Walker");
        o.Transform.Position = at;
        return o.AddComponent<CharacterController>();
    }

    [Fact]
    public void A_downward_push_neither_sinks_it_nor_shortens_its_stride()
    {
        using var f = new PhysicsFixture();
        f.Ground();
        var w = Walker(Vector3.Zero);
        World.Step();
        // Each move asks for 0.1 forward and 0.05 down. After fifty, the full 5 metres forward
        // must remain, while the floor takes up the 2.5 metres down.
        for (int i = 0; i < 50; i++) w.Move(new Vector3(0, -0.5f, -1) * 0.1f);
        Assert.InRange(w.Transform.Position.Y, -0.001f, 0.001f);
        Assert.InRange(w.Transform.Position.Z, -5.001f, -4.999f);
        Assert.True(w.IsGrounded);
    }

    [Fact]
    public void It_slides_along_a_wall_instead_of_passing_through()
    {
        using var f = new PhysicsFixture();
        f.Ground();
        // The wall is 0.2 thick and centred at z = -2, so its near face is at -1.9. It spans 5
        // metres to each side, too wide to walk round.
        PhysicsFixture.Solid<BoxCollider>("Wall", new Vector3(0, 1, -2)).Size = new Vector3(10, 2, 0.2f);
        var w = Walker(Vector3.Zero);
        World.Step();
        for (int i = 0; i < 40; i++) w.Move(new Vector3(0.05f, 0, -0.1f));
        var p = w.Transform.Position;
        // The centre must stay one radius from the near face, with 5 centimetres allowed for
        // error.
        Assert.True(p.Z > -2 + 0.1f + w.Radius - 0.05f, $"it went into the wall: {p}");
        // The moves ask for 2 metres sideways in all, so passing 1.5 shows that the wall blocked
        // only the forward part.
        Assert.True(p.X > 1.5f, $"it did not slide: {p}");
    }

    [Fact]
    public void Trigger_volumes_see_it_enter_and_leave_and_a_disabled_controller_stays_put()
    {
        using var f = new PhysicsFixture();
        f.Ground();
        var volume = PhysicsFixture.Solid<BoxCollider>("Finish", new Vector3(0, 1, -3));
        volume.Size = new Vector3(4, 2, 1);
        volume.IsTrigger = true;
        var watcher = volume.Object.AddComponent<Watcher>();
        var w = Walker(Vector3.Zero);
        // Ninety moves of 0.1 make 9 metres, well past the volume, which lies between z = -2.5 and
        // -3.5.
        for (int i = 0; i < 90; i++)
        {
            w.Move(new Vector3(0, 0, -0.1f));
            World.Step();
        }
        // The walker spends several frames inside but is counted once each way, and it gets out
        // because a trigger does not block it.
        Assert.Equal((1, 1), (watcher.Enters, watcher.Exits));
        w.Enabled = false;
        var at = w.Transform.Position;
        // A disabled controller refuses the move and returns false, and its position stays exactly
        // equal.
        Assert.False(w.Move(new Vector3(0, 0, 5)));
        Assert.Equal(at, w.Transform.Position);
    }
}
