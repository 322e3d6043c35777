/*
 * Checks how the camera rig picks a live virtual camera and drives the main camera from it. Start
 * must come first, since it creates the world and the tagged main camera; Virtual then adds
 * competitors. The rig makes its choice and moves the main camera during World.Step, so each
 * change is followed by a step before anything is asserted.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Tests.Engine.Rendering;

public class VirtualCameraTests
{
    static Camera Start()
    {
        World.Start(new WorldOptions { Seed = 1 });
        return new SceneObject("main") { Tag = Camera.MainTag }.AddComponent<Camera>();
    }

    /// <summary>
    /// A null blend leaves the switch to this camera to the rig's DefaultBlend.
    /// </summary>
    static VirtualCamera Virtual(string name, int priority, Vector3 at, CameraBlend? blend = null)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        var v = o.AddComponent<VirtualCamera>();
        v.Priority = priority;
        v.BlendIn = blend;
        return v;
    }

    [Fact]
    public void Highest_priority_wins_then_the_latest_activated()
    {
        Start();
        var low = Virtual("low", 5, Vector3.Zero);
        var high = Virtual("high", 20, Vector3.Zero);
        var late = Virtual("late", 5, Vector3.Zero);
        World.Step();
        Assert.Same(high, World.Graphics.Rig.Live);

        // With high out, low and late tie at priority 5, and late wins because it was activated
        // after low.
        high.Enabled = false;
        World.Step();
        Assert.Same(late, World.Graphics.Rig.Live);

        // Re-enabling counts as the latest activation.
        low.Enabled = false;
        low.Enabled = true;
        World.Step();
        Assert.Same(low, World.Graphics.Rig.Live);

        low.Object.Destroy();
        late.Object.Destroy();
        World.Step();
        Assert.Null(World.Graphics.Rig.Live);
    }

    [Fact]
    public void The_live_camera_overrides_other_camera_logic_and_follows_with_offset()
    {
        var main = Start();
        var ball = new SceneObject("ball");
        ball.Transform.Position = new Vector3(10, 0, 5);
        var v = Virtual("follow", 10, Vector3.Zero, CameraBlend.Cut);
        v.Follow = ball.Transform;
        v.FollowOffset = new Vector3(0, 4, -10);
        v.LookAt = ball.Transform;
        v.FieldOfView = 27;

        // This stands in for other code moving the camera; the rig must overwrite it within the
        // same step.
        main.Transform.Position = new Vector3(99, 99, 99);
        World.Step();
        // Ball (10, 0, 5) plus offset (0, 4, -10).
        Assert.Equal(new Vector3(10, 4, -5), main.Transform.Position);
        Assert.Equal(27, main.FieldOfView);
        var toBall = Vector3.Normalize(ball.Transform.Position - main.Transform.Position);
        // The dot product of two unit vectors is the cosine of the angle between them, so this
        // allows under one degree of aiming error.
        Assert.True(Vector3.Dot(main.Transform.Forward, toBall) > 0.9999f);
    }

    [Theory]
    [InlineData(BlendStyle.Cut, 0f, 1f)]
    [InlineData(BlendStyle.EaseInOut, 2f, 0.5f)]
    [InlineData(BlendStyle.Linear, 4f, 0.25f)]
    public void Switching_cuts_or_eases_over_the_blend_time(BlendStyle style, float seconds, float weightAfterOneSecond)
    {
        var main = Start();
        Virtual("a", 10, new Vector3(0, 0, 0), CameraBlend.Cut);
        World.Step();
        // Same priority as a, but activated later, so b takes over and its own BlendIn sets the
        // transition.
        Virtual("b", 10, new Vector3(60, 0, 0), new CameraBlend(style, seconds));
        World.Step(60);
        // 60 frames are one real second, and the blend is not sped up by the game speed: a linear
        // blend of 4 s stands at 1/4, and a 2 s ease is at its midpoint.
        Assert.Equal(weightAfterOneSecond, World.Graphics.Rig.BlendWeight, 2);
        Assert.Equal(60 * weightAfterOneSecond, main.Transform.Position.X, 0);
        // Four more seconds make five in all, past the longest blend of 4 s.
        World.Step(60 * 4);
        Assert.Equal(60, main.Transform.Position.X, 3);
        Assert.False(World.Graphics.Rig.IsBlending);
    }

    [Fact]
    public void Default_blend_is_a_two_second_ease_and_can_be_changed()
    {
        var main = Start();
        Assert.Equal(CameraBlend.Ease(2), World.Graphics.Rig.DefaultBlend);
        Virtual("a", 10, Vector3.Zero);
        World.Step();
        // Changed before b exists, so b, which has no blend of its own, cuts to its place in one
        // step.
        World.Graphics.Rig.DefaultBlend = CameraBlend.Cut;
        Virtual("b", 10, new Vector3(0, 50, 0));
        World.Step();
        Assert.Equal(50, main.Transform.Position.Y, 3);
    }
}
