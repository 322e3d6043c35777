using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Ui;
using Strivo.Game.Penalty;

namespace Strivo.Tests.Game.Penalty;

/// <summary>Aiming by mouse: a click on the goal face sends the kick there; a click elsewhere leaves the aim alone.</summary>
[Collection(PenaltyCollection.Name)]
public sealed class PenaltyPointerAimTests
{
    static Vector2 WindowPixelOf(Vector3 world)
    {
        var s = Camera.Main!.WorldToScreen(world);
        var window = World.Input.Devices.WindowSize;
        var screen = World.Graphics.ScreenSize;
        return new Vector2(s.X * window.X / screen.X, window.Y - s.Y * window.Y / screen.Y);
    }

    [Theory]
    [InlineData(-2.9f, 1.9f)]
    [InlineData(2.8f, 0.5f)]
    [InlineData(0.0f, 2.1f)]
    public void A_click_on_the_goal_face_sends_the_kick_about_there(float right, float height)
    {
        using var w = new PenaltyWorld();
        var t = PenaltyTuning.Current;
        // Let the set-up camera settle on its spot before clicking through it.
        w.Journey.Seconds(2);
        // Seen from the kicker, right is -z.
        var target = new Vector3(t.goalLineX, height, t.goalCentreZ - right);
        w.Journey.ClickAt(WindowPixelOf(target));
        Assert.NotNull(World.FindObjectOfType<PenaltyPointerAim>()!.LastTarget);
        // The charge whose kick flies at the speed the aim allows for.
        w.KickWithKeys((t.pointerAimSpeed * t.ballMass - t.shootForce) / t.powerIncreaseRate);
        Vector3? crossed = null;
        Assert.True(w.Journey.Until(() => (crossed ??= w.Ball.Transform.Position.X >= t.goalLineX ? w.Ball.Transform.Position : null) != null || w.Ball.triggered, 6));
        Assert.NotNull(crossed);
        Assert.InRange(crossed!.Value.Z, target.Z - 0.5f, target.Z + 0.5f);
        Assert.InRange(crossed.Value.Y, target.Y - 0.5f, target.Y + 0.5f);
    }

    [Fact]
    public void A_click_on_an_on_screen_control_or_the_sky_leaves_the_aim_alone()
    {
        using var w = new PenaltyWorld();
        w.Journey.Seconds(2);
        var joystick = World.Input.Joystick(PenaltyShooter.MovementJoystick);
        // The pause button, then the sky far above the bar.
        w.Journey.ClickAt(World.Ui.CanvasToWindow(UiProbe.FindVisible("Pause")!.Center));
        w.Screens.OnResumeBtn();
        var t = PenaltyTuning.Current;
        w.Journey.ClickAt(WindowPixelOf(new Vector3(t.goalLineX, t.goalHeight + 6, t.goalCentreZ)));
        Assert.Equal(Vector2.Zero, joystick.Value);
        Assert.Null(World.FindObjectOfType<PenaltyPointerAim>()!.LastTarget);
    }

    [Fact]
    public void The_stick_for_a_goal_point_brings_the_arrival_back_to_it()
    {
        var t = new PenaltyTuning();
        var origin = t.Spot;
        foreach (var target in new[] { new Vector3(85, 2.2f, 26.6f), new Vector3(85, 0.3f, 33.4f), new Vector3(85, 1.2f, 30) })
        {
            var stick = PenaltyAimMath.StickFor(origin, target, t);
            float yaw = stick.X * t.maxHorizontalArrowAngle, tilt = stick.Y * t.maxVerticalArrowAngle;
            var dir = Vector3.Transform(Vector3.UnitX, Strivo.Engine.Maths.MathX.Euler(0, yaw, tilt));
            var back = PenaltyAimMath.Arrival(origin, dir, t)!.Value;
            Assert.InRange(Vector3.Distance(back, target), 0, 0.08f);
        }
    }
}
