using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Presentation.Cameras;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Presentation.Cameras;

/// <summary>
/// Every match camera kind keeps a moving ball in the picture, without jumps, as it sweeps the whole pitch
/// (85 x 60 m, corners and touchlines included), and the kinds and the focus behave as the match expects.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class CameraSystemTests : IDisposable
{
    readonly PresentationWorld _world = new();

    public void Dispose() => _world.Dispose();

    static (CameraSystem System, Camera Camera, SceneObject Ball) Rig(Vector3 ballAt)
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = ballAt;
        CameraSystem.CurrentBall = () => ball.Transform;
        CameraSystem.CurrentFieldWidth = () => 60;
        var o = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var camera = o.AddComponent<Camera>();
        var system = o.AddComponent<CameraSystem>();
        World.Step(2);
        system.FocusToBall();
        World.Step();
        return (system, camera, ball);
    }

    /// <summary>A lawn-mower sweep at running pace over the whole pitch, out to each line.</summary>
    static IEnumerable<Vector3> Sweep()
    {
        const float step = 8f / 60;
        for (float z = 0; z <= 60; z += 12)
        {
            for (float x = 0; x <= 85; x += step) yield return new Vector3(x, 0.11f, z);
            for (float up = 0; up < 6; up += step) yield return new Vector3(85, 0.11f, MathF.Min(60, z + up));
            for (float x = 85; x >= 0; x -= step) yield return new Vector3(x, 0.11f, MathF.Min(60, z + 6));
            for (float up = 0; up < 6; up += step) yield return new Vector3(0, 0.11f, MathF.Min(60, z + 6 + up));
        }
    }

    [Theory]
    [InlineData("Stadium")]
    [InlineData("StadiumHigh")]
    [InlineData("Corner")]
    [InlineData("Broadcast")]
    [InlineData("Tele")]
    public void EachKindKeepsTheMovingBallInFrameAndSteadyOverTheWholePitch(string kind)
    {
        var (system, camera, ball) = Rig(new Vector3(0, 0.11f, 0));
        system.SwitchCamera(kind);
        World.Step(2);
        system.FocusToBall();
        World.Step();
        Vector2? last = null;
        float worstEdge = 1, worstJump = 0;
        foreach (var p in Sweep())
        {
            ball.Transform.Position = p;
            World.Step();
            var s = camera.WorldToScreen(p);
            Assert.True(s.Z > 1, $"{kind}: ball behind the camera at {p}");
            var v = camera.ScreenToViewport(new Vector2(s.X, s.Y));
            worstEdge = MathF.Min(worstEdge, MathF.Min(MathF.Min(v.X, 1 - v.X), MathF.Min(v.Y, 1 - v.Y)));
            if (last is { } l) worstJump = MathF.Max(worstJump, Vector2.Distance(l, v));
            last = v;
        }
        Assert.True(worstEdge > 0.08f, $"{kind}: the ball came within {worstEdge:0.000} of the picture's edge");
        // At 8 m/s the ball crosses a wide shot in seconds: a frame's move on screen stays a small fraction of it.
        Assert.True(worstJump < 0.02f, $"{kind}: the ball jumped {worstJump:0.000} of the picture in one frame");
        Assert.Equal(14, camera.Transform.Position.Y, 2);
    }

    /// <summary>
    /// At each of the four corners the "Corner" kind shows the taker and the whole penalty area he aims at, the
    /// area filling much of the picture rather than a strip at its bottom under the stands.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 60)]
    [InlineData(85, 0)]
    [InlineData(85, 60)]
    public void TheCornerKindFramesTheTakerAndThePenaltyArea(float x, float z)
    {
        var spot = new Vector3(x == 0 ? 0.4f : x - 0.4f, 0.11f, z == 0 ? 0.4f : z - 0.4f);
        var (system, camera, _) = Rig(spot);
        system.SwitchCamera("Corner");
        World.Step(2);
        World.Step(90);
        Vector2 View(Vector3 p)
        {
            var s = camera.WorldToScreen(p);
            Assert.True(s.Z > 1, $"{p} behind the camera");
            return camera.ScreenToViewport(new Vector2(s.X, s.Y));
        }
        float goalLine = x == 0 ? 0 : 85, edge = x == 0 ? 16.5f : 85 - 16.5f;
        var area = new[] { new Vector3(goalLine, 0, 9.84f), new Vector3(goalLine, 0, 50.16f), new Vector3(edge, 0, 9.84f), new Vector3(edge, 0, 50.16f) }.Select(View).ToArray();
        var taker = View(spot + new Vector3(0, 1.8f, 0));
        var ball = View(spot);
        foreach (var v in area.Append(taker).Append(ball))
            Assert.True(v.X is > 0.02f and < 0.98f && v.Y is > 0.02f and < 0.98f, $"({x}, {z}): {v} out of the picture; all {string.Join(" ", area)} taker {taker} fov {camera.FieldOfView} at {camera.Transform.Position} rot {camera.Transform.Rotation.EulerAngles()}");
        float wide = area.Max(v => v.X) - area.Min(v => v.X), high = area.Max(v => v.Y) - area.Min(v => v.Y);
        Assert.True(wide > 0.45f && high > 0.35f, $"({x}, {z}): the area fills only {wide:0.00} x {high:0.00} of the picture");
    }

    /// <summary>A cut scene's camera (the referee's, low beside him) handing back: the broadcast stands at its
    /// own pose at once, not gliding up from the grass for a second or more.</summary>
    [Fact]
    public void ACutScenesCameraHandsBackWithACut()
    {
        var (system, camera, ball) = Rig(new Vector3(42.5f, 0.11f, 30));
        World.Step(120);
        var broadcast = camera.Transform.Position;
        var shot = new SceneObject("RefereeCamera");
        shot.Transform.Position = new Vector3(40, 1.7f, 28);
        var v = shot.AddComponent<VirtualCamera>();
        v.BlendIn = CameraBlend.Cut;
        World.Step(30);
        Assert.Equal(1.7f, camera.Transform.Position.Y, 2);
        shot.SetActive(false);
        World.Step(2);
        Assert.True(Vector3.Distance(broadcast, camera.Transform.Position) < 0.3f, $"back at {camera.Transform.Position}, the broadcast stood at {broadcast}");
        _ = (system, ball);
    }

    [Fact]
    public void TheZoomFollowsTheFocusAcrossTheMatchsPitchAndHoldsWithoutAMatch()
    {
        var (system, camera, ball) = Rig(new Vector3(42.5f, 0.11f, 0));
        system.SwitchCamera("Broadcast");
        World.Step(2);
        var broadcast = (TeleCamera)system.CurrentCamera!;
        float Settled(float z, float width)
        {
            CameraSystem.CurrentFieldWidth = () => width;
            ball.Transform.Position = new Vector3(42.5f, 0.11f, z);
            system.FocusToBall();
            World.Step(240);
            return camera.FieldOfView;
        }
        // In a match: the near touchline takes zoomNear, the far one zoomFar.
        Assert.Equal(broadcast.Zoom / (system.zoomNear + 1), Settled(0, 60), 2);
        Assert.Equal(broadcast.Zoom / (system.zoomFar + 1), Settled(60, 60), 2);
        // No match (or a pitch without width): the fixed multiplier, wherever the focus is.
        Assert.Equal(broadcast.Zoom / (system.ZoomMultiplier + 1), Settled(0, 0), 2);
        Assert.Equal(broadcast.Zoom / (system.ZoomMultiplier + 1), Settled(60, 0), 2);
        Assert.Equal(system.desiredViewportYFar, system._desiredViewportYCurrent, 3);
    }

    [Fact]
    public void FocusCutsAtOnceWhileASwitchGlidesAndAnUnknownKindFreezes()
    {
        var (system, camera, ball) = Rig(new Vector3(42.5f, 0.11f, 30));
        var settled = camera.Transform.Position;

        // A new focus far away: the next step stands at the new pose.
        ball.Transform.Position = new Vector3(80, 0.11f, 5);
        system.FocusToBall();
        World.Step();
        var cut = camera.Transform.Position;
        World.Step(120);
        Assert.True(Vector3.Distance(cut, camera.Transform.Position) < 0.3f, $"cut to {cut}, settled at {camera.Transform.Position}");

        // Another kind is eased into over many frames.
        system.SwitchCamera("Broadcast");
        World.Step(2);
        var before = camera.Transform.Position;
        World.Step();
        var first = camera.Transform.Position;
        World.Step(240);
        var after = camera.Transform.Position;
        Assert.True(Vector3.Distance(before, first) < Vector3.Distance(before, after) * 0.5f, "the switch glides");

        // A missing kind stands still; no target at all freezes too.
        system.SwitchCamera("Nowhere");
        World.Step(2);
        ball.Transform.Position = new Vector3(10, 0.11f, 50);
        World.Step(60);
        Assert.Equal(after, camera.Transform.Position);
        system.SwitchCamera("Stadium");
        World.Step(30);
        Assert.NotEqual(after, camera.Transform.Position);
        system.target = null;
        var frozen = camera.Transform.Position;
        ball.Transform.Position = new Vector3(70, 0.11f, 10);
        World.Step(60);
        Assert.Equal(frozen, camera.Transform.Position);
        Assert.NotEqual(settled, after);
        Assert.Empty(_world.Errors);
    }
}
