using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Tests.Engine.Rendering;

public class CameraTests
{
    static Camera MakeCamera(Vector3 position, Quaternion rotation, float fov = 40)
    {
        World.Start(new WorldOptions { Seed = 3 });
        var o = new SceneObject("cam") { Tag = Camera.MainTag };
        o.Transform.SetPositionAndRotation(position, rotation);
        var cam = o.AddComponent<Camera>();
        cam.FieldOfView = fov;
        return cam;
    }

    [Fact]
    public void A_point_ahead_lands_on_the_centre_and_up_and_right_keep_their_sides()
    {
        var cam = MakeCamera(Vector3.Zero, Quaternion.Identity);
        var centre = cam.WorldToScreen(new Vector3(0, 0, 10));
        Assert.Equal(640, centre.X, 3);
        Assert.Equal(360, centre.Y, 3);
        Assert.Equal(10, centre.Z, 4);

        // Origin bottom left: a point above the view axis has a larger y, one to the right a larger x.
        var upRight = cam.WorldToScreen(new Vector3(1, 1, 10));
        Assert.True(upRight.X > 640 && upRight.Y > 360);
        // The top edge of the picture is exactly half the vertical field of view up.
        var top = cam.WorldToScreen(new Vector3(0, 10 * MathF.Tan(20 * MathF.PI / 180), 10));
        Assert.Equal(720, top.Y, 2);
        Assert.True(cam.WorldToScreen(new Vector3(0, 0, -5)).Z < 0);
    }

    [Fact]
    public void A_render_target_stores_the_top_of_the_view_in_its_first_rows()
    {
        var cam = MakeCamera(Vector3.Zero, Quaternion.Identity);
        var above = new Vector4(0, 3, 10, 1);
        // On the window clip space is bottom-up: above the axis is positive y.
        var window = Vector4.Transform(above, cam.DrawViewProjection);
        Assert.True(window.Y / window.W > 0 && !cam.DrawsFlipped);
        // In a target the framebuffer's first row (clip y -1) is read as texture row 0, the top of a loaded
        // image: the view's top must land there, or a mesh showing the target shows it upside down.
        cam.Target = Texture.CreateRenderTarget(256, 256, "target");
        var target = Vector4.Transform(above, cam.DrawViewProjection);
        Assert.True(target.Y / target.W < 0 && cam.DrawsFlipped);
        Assert.Equal(window.X / window.W, target.X / target.W, 5);
        Assert.Equal(window.Z / window.W, target.Z / target.W, 5);
    }

    [Theory]
    [InlineData(10, 14, -22, 20, 35)]
    [InlineData(-40, 3, 5, -70, 5)]
    [InlineData(0, 30, 0, 180, 80)]
    public void Screen_rays_pass_back_through_the_world_point(float x, float y, float z, float yaw, float pitch)
    {
        var cam = MakeCamera(new Vector3(x, y, z), MathX.Euler(pitch, yaw, 0), fov: 33);
        var rnd = new GameRandom(7);
        for (int i = 0; i < 20; i++)
        {
            var pixel = new Vector2(rnd.Range(0f, 1280f), rnd.Range(0f, 720f));
            var ray = cam.ScreenPointToRay(pixel);
            var point = ray.GetPoint(rnd.Range(1f, 200f));
            var back = cam.WorldToScreen(point);
            Assert.Equal(pixel.X, back.X, 1);
            Assert.Equal(pixel.Y, back.Y, 1);
        }
    }

    [Fact]
    public void Projection_matrix_agrees_with_world_to_screen()
    {
        var cam = MakeCamera(new Vector3(3, 8, -20), MathX.Euler(15, 25, 0));
        var p = new Vector3(5, 1, 12);
        var clip = Vector4.Transform(new Vector4(p, 1), cam.ViewProjection);
        var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        var s = cam.WorldToScreen(p);
        Assert.Equal((ndc.X + 1) * 640, s.X, 1);
        Assert.Equal((ndc.Y + 1) * 360, s.Y, 1);
        Assert.InRange(ndc.Z, -1, 1);
    }

    [Fact]
    public void Main_camera_is_the_enabled_one_tagged_main()
    {
        var cam = MakeCamera(Vector3.Zero, Quaternion.Identity);
        var other = new SceneObject("ui").AddComponent<Camera>();
        Assert.Same(cam, Camera.Main);
        cam.Enabled = false;
        Assert.Null(Camera.Main);
        Assert.Single(World.Graphics.Cameras, other);
    }
}
