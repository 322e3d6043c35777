/*
 * Checks the physics queries and the two ways of letting colliders pass through each other. The
 * query tests place shapes and ask at once, without stepping the world, so the expected distances
 * follow directly from the positions and sizes. The last test steps the world, since filtering
 * shows only in how balls move past a wall.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;

namespace Strivo.Tests.Engine.Physics;

[Collection(PhysicsFixture.Collection)]
public sealed class QueryTests
{
    /// <summary>
    /// Layer numbers, not masks: a query takes 1 &lt;&lt; 8, while SetLayerCollision takes the
    /// plain 8.
    /// </summary>
    const int PlayerLayer = 8, WallLayer = 9;

    [Fact]
    public void Rays_take_the_closest_hit_in_their_mask_and_see_triggers_only_when_asked()
    {
        using var f = new PhysicsFixture();
        // Boxes keep their default size of 1, so the near faces lie half a metre before the
        // centres: 2.5 here, 5.5 for the far box and 1 for the volume.
        var near = PhysicsFixture.Solid<BoxCollider>("Near", new Vector3(3, 0, 0));
        near.Object.Layer = WallLayer;
        var far = PhysicsFixture.Solid<BoxCollider>("Far", new Vector3(6, 0, 0));
        var volume = PhysicsFixture.Solid<BoxCollider>("Volume", new Vector3(1.5f, 0, 0));
        volume.IsTrigger = true;
        // In order: the trigger is skipped, the trigger is nearest once asked for, masking out the
        // wall layer uncovers the far box, and a mask that matches no object finds nothing even
        // with triggers on.
        var cases = new (int Mask, bool Triggers, string? Hit, float Distance)[]
        {
            (Layers.All, false, "Near", 2.5f),
            (Layers.All, true, "Volume", 1f),
            (~(1 << WallLayer), false, "Far", 5.5f),
            (1 << PlayerLayer, true, null, 0),
        };
        foreach (var (mask, triggers, name, distance) in cases)
        {
            // The direction has length 2 on purpose: the expected distances are in metres, so a
            // query that measured in multiples of the direction would fail.
            bool found = PhysicsFixture.Physics.Raycast(Vector3.Zero, new Vector3(2, 0, 0), out var hit, 100, mask, triggers);
            Assert.Equal(name != null, found);
            if (name == null) continue;
            Assert.Equal(name, hit.Object.Name);
            Assert.Equal(distance, hit.Distance, 3);
            Assert.Equal(-Vector3.UnitX, hit.Normal);
        }
        // A reach of 2 m ends before the near face at 2.5. The volume at 1 m is in reach, so this
        // also shows that triggers are left out by default.
        Assert.False(PhysicsFixture.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _, 2f));
    }

    [Fact]
    public void Sphere_casts_overlaps_and_single_collider_queries()
    {
        using var f = new PhysicsFixture();
        var wall = PhysicsFixture.Solid<BoxCollider>("Wall", new Vector3(5, 0, 0));
        var man = PhysicsFixture.Footballer(new Vector3(0, 0, 4));
        var off = PhysicsFixture.Footballer(new Vector3(0.5f, 0, 4.5f));
        // He stands inside the box queried below, so only the disabled collider keeps him out of
        // the result.
        off.GetComponent<Collider>()!.Enabled = false;

        Assert.True(PhysicsFixture.Physics.SphereCast(new Vector3(0, 0.2f, 0), 0.5f, Vector3.UnitX, out var hit, 10));
        Assert.Equal(wall, hit.Collider);
        // The distance is how far the sphere's centre travels: face at 4.5 less the radius 0.5.
        Assert.Equal(4f, hit.Distance, 2);

        var buffer = new Collider[10];
        int n = PhysicsFixture.Physics.OverlapBox(new Vector3(0, 1, 4), new Vector3(1, 1, 1), Quaternion.Identity, buffer, 1 << PlayerLayer);
        // The return value says how many slots were filled; only those first n are meaningful.
        Assert.Equal(new Collider[] { man.GetComponent<Collider>()! }, buffer.Take(n));
        Assert.Equal(0, PhysicsFixture.Physics.OverlapSphere(new Vector3(0, 1, 4), 1, buffer, 1 << WallLayer));
        // The sphere reaches x = 4.6, just 0.1 past the wall's face.
        Assert.Equal(1, PhysicsFixture.Physics.OverlapSphere(new Vector3(4.4f, 0, 0), 0.2f, buffer));

        Assert.True(wall.Raycast(new Vector3(0, 0, 0), Vector3.UnitX, 10, out var one));
        Assert.Equal(4.5f, one.Distance, 3);
        Assert.False(wall.Raycast(new Vector3(0, 3, 0), Vector3.UnitX, 10, out _));
        var p = wall.ClosestPoint(new Vector3(0, 0.2f, 0.1f));
        Assert.Equal(4.5f, p.X, 3);
        // A point already inside the box comes back unchanged instead of being moved to the
        // surface.
        Assert.Equal(new Vector3(5.2f, 0.1f, 0), wall.ClosestPoint(new Vector3(5.2f, 0.1f, 0)));
        var (min, max) = wall.Bounds;
        Assert.Equal(4.5f, min.X, 3);
        Assert.Equal(0.5f, max.Y, 3);
    }

    [Fact]
    public void Ignored_pairs_and_layers_that_do_not_collide_pass_through()
    {
        using var f = new PhysicsFixture();
        var wall = PhysicsFixture.Solid<BoxCollider>("Wall", new Vector3(2, 1, 0));
        wall.Size = new Vector3(0.2f, 2, 4);
        wall.Object.Layer = WallLayer;
        // The balls fly in lanes 1 m apart, all within the wall's 4 m width, so they cannot touch
        // each other and each would hit the wall if nothing let it through.
        var ignored = f.Ball(new Vector3(0, 1, 1), new Vector3(10, 0, 0));
        var crossing = f.Ball(new Vector3(0, 1, -1), new Vector3(10, 0, 0));
        crossing.Object.Layer = PlayerLayer;
        var blocked = f.Ball(new Vector3(0, 1, 0), new Vector3(10, 0, 0));
        foreach (var b in new[] { ignored, crossing, blocked }) b.UseGravity = false;
        // This exempts one pair of colliders, while the next call exempts whole layers. The third
        // ball has neither and proves that the wall still stops things.
        PhysicsFixture.Physics.IgnoreCollision(ignored.GetComponent<Collider>()!, wall);
        PhysicsFixture.Physics.SetLayerCollision(PlayerLayer, WallLayer, false);

        World.Step(PhysicsFixture.Frames(0.5f));

        // Free flight covers nearly 5 m in the 0.5 s, so 3 is well beyond the wall at 2.
        Assert.True(ignored.Position.X > 3);
        Assert.True(crossing.Position.X > 3);
        Assert.True(blocked.Position.X < 2);
    }
}
