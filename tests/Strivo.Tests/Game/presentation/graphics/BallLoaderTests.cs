/*
 * Checks how a ball is chosen, loaded and dressed, and how its look answers movement. The first
 * test goes through BallLoader and the stored preference; the other two build a model directly,
 * once on its own and once under a match ball that brings its own trail. Movement is made by
 * setting positions and stepping the world, since the visuals react per frame. The world is static
 * state, so each test gets a fresh PresentationWorld and the collection keeps them from running
 * side by side.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Presentation.Graphics;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Presentation.Graphics;

[Collection(WorldCollection.Name)]
public sealed class BallLoaderTests : IDisposable
{
    readonly PresentationWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The table's keys run from 0 to 6: a stored 40 ends at 6, -3 at 0, and 2 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(40, 6)]
    [InlineData(-3, 0)]
    public void TheStoredChoiceIsClampedIntoTheTableAndItsSkinIsWorn(int stored, int key)
    {
        World.Preferences.SetInt(BallLoader.SelectedBallPreference, stored);
        var holder = new SceneObject("BallModelPoint").Transform;
        var load = BallLoader.Current!.LoadRandomBall(holder);
        World.Step(3);
        Assert.True(load.IsCompletedSuccessfully);
        var ball = BallLoader.Current.activeBall!;
        Assert.Same(holder, ball.Transform.Parent);
        Assert.Equal(key, BallLoader.Current.activeBallType);
        var skin = ball.GetComponentInChildren<MeshRenderer>()!.SharedMaterials[0].MainTexture!;
        Assert.EndsWith($"ball{key}.png", skin.FilePath);

        BallLoader.Current.UnloadBall();
        World.Step();
        Assert.False(SceneObject.Exists(ball));
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void TheBallRollsTheWayItTravelsAndAHardShotLeavesATrail()
    {
        var ball = BallModels.Build(0, null, dressed: true);
        ball.Transform.Position = new Vector3(10, 0.11f, 10);
        World.Step();
        var topBefore = Vector3.Transform(Vector3.UnitY, ball.Transform.Rotation);
        // Rolling along +z at 6 m/s for a quarter turn's distance.
        float distance = MathF.PI / 2 * 0.11f;
        int frames = 10;
        for (int i = 0; i < frames; i++)
        {
            ball.Transform.Position += new Vector3(0, 0, distance / frames);
            World.Step();
        }
        var top = Vector3.Transform(Vector3.UnitY, ball.Transform.Rotation);
        // A quarter turn carries the top from +Y to +Z, so Z should be near 1; 0.95 allows about
        // 18 degrees of error.
        Assert.True(top.Z > 0.95f, $"the top rolled forward: {topBefore} -> {top}");

        var trail = ball.GetComponent<TrailRenderer>()!;
        Assert.False(trail.Emitting);
        for (int i = 0; i < 5; i++)
        {
            // Each step covers about 0.61 m, against 0.017 m while rolling above, which is what
            // switches the trail on; five frames at rest switch it off again.
            ball.Transform.Position += new Vector3(0.6f, 0.1f, 0);
            World.Step();
        }
        Assert.True(trail.Emitting);
        for (int i = 0; i < 5; i++) World.Step();
        Assert.False(trail.Emitting);
        Assert.True(ball.GetComponent<BlobShadow>()!.Always);
    }

    [Fact]
    public void TheMatchBallWearsOneTrailAndOneShadowThatTellsItsHeight()
    {
        var o = new SceneObject("Ball");
        var rb = o.AddComponent<Strivo.Engine.Physics.Rigidbody>();
        // Kinematic, so gravity cannot pull the ball down from the heights set below.
        rb.IsKinematic = true;
        var b = o.AddComponent<Strivo.Game.MatchEngine.Ball>();
        b.rigidbody = rb;
        b._trail = o.AddComponent<TrailRenderer>();
        b.ballAssetPoint = new SceneObject("BallModel", o.Transform).Transform;
        b.ballShadow = new SceneObject("BallShadow").Transform;
        // Built under a Ball, the model must add no second trail, and the shadow must not sit on
        // the model's root.
        var model = BallModels.Build(0, b.ballAssetPoint, dressed: true);
        o.Transform.Position = new Vector3(20, 0.11f, 30);
        World.Step();

        Assert.Single(o.GetComponentsInChildren<TrailRenderer>());
        Assert.Null(model.GetComponent<BlobShadow>());
        var shadow = Assert.Single(World.Graphics.BlobShadows);
        var low = shadow.Footprint;
        Assert.Equal(20, low.Centre.X, 3);
        o.Transform.Position = new Vector3(20, 3, 30);
        World.Step();
        Assert.True(shadow.Footprint.Opacity < low.Opacity && shadow.Footprint.Radius < low.Radius, "a high ball casts a fainter, smaller shadow");

        // Only the model goes, while the Ball object stays: the shadow has to leave with the
        // model.
        model.Destroy();
        World.Step();
        Assert.Empty(World.Graphics.BlobShadows);
        Assert.Empty(_world.Errors);
    }
}
