/*
 * Checks small scene helpers that do not depend on one another: a component that follows a target,
 * two kinds of singleton, and the crossing of line segments. The follower is read after frames
 * have been stepped, while the singletons are looked up through Current, one from live scene
 * components and the other from a JSON file in the content folder. Each test gets its own
 * FoundationWorld, which also counts log lines and takes the content files.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Tests.Game.Foundation;

[Collection(WorldCollection.Name)]
public sealed class SceneUtilityTests : IDisposable
{
    readonly FoundationWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(true, 3f)]   // height stays put, whatever the offset's y
    [InlineData(false, 6f)]  // target height 5 + offset 1
    public void FollowTarget_keeps_its_offset_and_with_ignoreY_its_own_height(bool ignoreY, float expectedY)
    {
        var target = new SceneObject("ball");
        // Target (1, 5, 2) plus offset (1, 1, 1) gives (2, 6, 3). With ignoreY the marker keeps
        // its own height of 3, so it ends at (2, 3, 3).
        target.Transform.Position = new Vector3(1, 5, 2);
        var marker = new SceneObject("marker");
        marker.Transform.Position = new Vector3(0, 3, 0);
        var follow = marker.AddComponent<FollowTarget>();
        follow.offset = new Vector3(1, 1, 1);
        follow.ignoreY = ignoreY;
        follow.SetTarget(target.Transform);
        World.Step(30);
        Assert.Equal(new Vector3(2, expectedY, 3), marker.Transform.Position);
    }

    /// <summary>
    /// Needs no body: closing the generic base over Referee gives the type its own Current.
    /// </summary>
    sealed class Referee : SceneObjectSingleton<Referee>;

    sealed class Tuning : SerializedSingletonScriptable<Tuning>
    {
        /// <summary>
        /// These initialisers are the defaults that must survive when the file does not mention a
        /// field.
        /// </summary>
        public float kickPower = 12.5f;
        public int retries = 3;
    }

    [Fact]
    public void Scene_singleton_treats_a_destroyed_instance_as_missing_and_warns_of_a_second()
    {
        var first = new SceneObject("first").AddComponent<Referee>();
        Assert.Same(first, Referee.Current);
        // The second component logs one warning and does not take over; it becomes Current only
        // once the first has been destroyed.
        var second = new SceneObject("second").AddComponent<Referee>();
        Assert.Equal(1, _world.Count(typeof(Referee).FullName + " has multiple instances. It won't break things, but it doesnt sound good tho."));
        first.Object.Destroy();
        Assert.Same(second, Referee.Current);
        second.Object.Destroy();
        Assert.Null(Referee.Current);
    }

    [Fact]
    public void Configuration_asset_keeps_code_defaults_for_fields_its_file_leaves_out()
    {
        Assert.Null(Tuning.Current); // no file yet: empty, and the next access tries again
        // The file name follows the class name, and it gives only retries, so kickPower has to
        // keep its 12.5 from code.
        _world.WriteContent("Singletons/Tuning.json", """{ "retries": 5 }""");
        Assert.Equal(5, Tuning.Current!.retries);
        Assert.Equal(12.5f, Tuning.Current.kickPower);
    }

    [Fact]
    public void Segments_meet_at_shared_ends_and_parallel_ones_never()
    {
        var a = new LineSegment2f(Vector3.Zero, new Vector3(2, 0, 0));
        // The end of the first segment is the start of the other, so ends count as part of a
        // segment.
        Assert.True(a.TryIntersect(new LineSegment2f(new Vector3(2, 0, 0), new Vector3(2, 0, 3)), out var p, out _, out _));
        Assert.Equal(new Vector3(2, 0, 0), p);
        // Parallel segments have no crossing point to measure along either one, so both out
        // parameters are NaN.
        Assert.False(a.TryIntersect(new LineSegment2f(new Vector3(0, 0, 1), new Vector3(2, 0, 1)), out _, out var t, out var u));
        Assert.True(float.IsNaN(t) && float.IsNaN(u));
        // The two lines would cross at x = 5, but the first segment stops at x = 2. The point
        // comes back as zero, replacing the (2, 0, 0) left in p by the first check.
        Assert.False(a.TryIntersect(new LineSegment2f(new Vector3(5, 0, -1), new Vector3(5, 0, 1)), out p, out _, out _));
        Assert.Equal(Vector3.Zero, p);
    }
}
