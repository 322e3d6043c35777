/*
 * Checks the dirt marks that a dedicated camera draws into a render target which is not cleared
 * between draws. SetPosition places a mark from a fixed pool and asks for one picture from that
 * camera. The request waits in World.Graphics.PendingDraws until CamerasInDrawOrder takes it, or
 * until the stadium is destroyed. The tests play the part of the window by calling
 * CamerasInDrawOrder themselves, so stepping the world alone leaves a request pending.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Presentation.Stadium;
using Strivo.Tests.Game.Foundation;
using Xunit;

namespace Strivo.Tests.Game.Presentation.Stadium;

[Collection(WorldCollection.Name)]
public sealed class DirtRendererTests : IDisposable
{
    readonly PresentationWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Each_mark_is_drawn_once_by_the_dirt_camera_only_and_the_pool_reuses_the_oldest()
    {
        var main = new SceneObject("Main Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        // A pool of three is smaller than the five marks laid below, which forces reuse.
        var layout = new PitchLayout { DirtPoolSize = 3 };
        var dirt = DirtRenderer.Build(layout, new SceneObject("Stadium"));
        World.Step();
        Assert.False(dirt.camera.Enabled);
        // The sheet stays hidden until there is a mark to show; it is checked again as active
        // after the loop.
        Assert.False(dirt.sheet!.ActiveSelf);

        for (int i = 0; i < 5; i++)
        {
            dirt.SetPosition(0, new Vector3(10 + i, 0.1f, 20), Quaternion.Identity);
            World.Step(3);
            // However many logic frames run before the next picture, it draws in that picture and then no more.
            Assert.Equal([dirt.camera], World.Graphics.PendingDraws);
            // The order of these two calls matters: the first takes the pending request and lists
            // the camera, so the second, standing for the next picture, must no longer list it.
            Assert.Contains(dirt.camera, World.Graphics.CamerasInDrawOrder());
            Assert.DoesNotContain(dirt.camera, World.Graphics.CamerasInDrawOrder());
            Assert.False(dirt.camera.Enabled, "the picture is never cleared, so one draw per mark is enough");
        }
        var marks = dirt.holder.Children.Select(c => c.Object).ToList();
        Assert.Equal(3, marks.Count);
        Assert.All(marks, m => Assert.Equal(DirtRenderer.Layer, m.Layer));
        // The dirt layer is kept out of the main camera, so the marks reach the screen only by way
        // of the dirt camera's picture.
        Assert.False(main.Draws(DirtRenderer.Layer));
        Assert.True(dirt.camera.Draws(DirtRenderer.Layer));
        // Marks 4 and 5 took the places of marks 1 and 2.
        Assert.Equal([13f, 14f, 12f], marks.Select(m => m.Transform.Position.X));
        Assert.True(dirt.sheet.ActiveSelf);
        Assert.True(dirt.camera.Target is { IsRenderTarget: true, ClearEveryDraw: false });
        // A first argument of 7 must neither add a child to the holder nor log an error.
        dirt.SetPosition(7, Vector3.Zero, Quaternion.Identity);
        Assert.Equal(3, dirt.holder.Children.Count);
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void A_stadium_that_goes_before_the_next_picture_is_not_held_by_its_last_mark()
    {
        // Without a window no picture is drawn, so only the camera's going can take back its request.
        var stadium = new SceneObject("Stadium");
        var dirt = DirtRenderer.Build(new PitchLayout(), stadium);
        World.Step();
        dirt.SetPosition(0, new Vector3(10, 0, 20), Quaternion.Identity);
        // Shows that the request really is pending, without which the empty list after the
        // destruction would prove nothing.
        Assert.Equal([dirt.camera], World.Graphics.PendingDraws);
        stadium.Destroy();
        World.Step();
        Assert.Empty(World.Graphics.PendingDraws);
        Assert.Empty(_world.Errors);
    }
}
