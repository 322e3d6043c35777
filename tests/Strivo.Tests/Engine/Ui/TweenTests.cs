/*
 * Checks tweens by stepping World a known number of frames and reading the value they drive. A
 * step is 1/60 s, so 15 steps are 0.25 s. The tweens belong to World.Ui.Tweens, can be found again
 * by id, and move only when World steps.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Ui;

namespace Strivo.Tests.Engine.Ui;

[Collection("World")]
public class TweenTests
{
    [Theory]
    [InlineData(Ease.Linear, 15, 0.5f)]
    [InlineData(Ease.QuadOut, 15, 0.75f)]
    [InlineData(Ease.CubicOut, 15, 0.875f)]
    [InlineData(Ease.SineInOut, 15, 0.5f)]
    [InlineData(Ease.SineInOut, 6, 0.0954915f)]   // t = 0.2
    [InlineData(Ease.BackOut, 15, 1.0876975f)]    // overshoots past the end
    [InlineData(Ease.BackOut, 30, 1f)]
    public void Eased_values_at_given_real_times(Ease ease, int frames, float expected)
    {
        UiWorld.Start();
        float v = -1;
        // Fifteen steps are half of the 0.5 s. QuadOut then gives 1 - 0.5 * 0.5 = 0.75 and
        // CubicOut 1 - 0.125 = 0.875.
        World.Ui.Tweens.Value(0, 1, 0.5f, x => v = x).SetEase(ease);
        World.Time.Scale = 0;          // real time: a paused game does not stop the interface
        World.Step(frames);
        Assert.Equal(expected, v, 3);
    }

    [Fact]
    public void Delay_loops_ping_pong_kill_and_restart_by_id()
    {
        UiWorld.Start();
        var canvas = Canvas.CreateRoot("C");
        var rect = UiRect.Create("Button", canvas);
        var group = rect.Object.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        bool done = false;
        // The delay takes 15 steps and the fade 30. The last wait is 16 steps, one more than
        // needed, so rounding cannot leave it unfinished.
        World.Ui.Tweens.Fade(group, 1, 0.5f).Delay(0.25f).OnComplete(() => done = true);
        World.Step(15);
        Assert.Equal(0, group.Alpha, 3);
        World.Step(15);
        Assert.Equal(0.5f, group.Alpha, 2);
        World.Step(16);
        Assert.Equal(1, group.Alpha, 3);
        Assert.True(done);

        World.Ui.Tweens.Scale(rect.Transform, 1.04f, 1f).Loop(-1, LoopType.PingPong).SetId("idle");
        World.Step(90);                // 1.5 s: half-way back down
        Assert.Equal(1.02f, rect.Transform.LocalScale.X, 3);
        // Kill returns how many tweens it stopped and leaves the scale where it was.
        Assert.Equal(1, World.Ui.Tweens.Kill("idle"));
        World.Step(30);
        Assert.Equal(1.02f, rect.Transform.LocalScale.X, 3);
        Assert.False(World.Ui.Tweens.IsPlaying("idle"));

        var move = World.Ui.Tweens.Move(rect, new Vector2(0, 24), 1f).SetId("slide");
        World.Step(30);
        // After 30 steps y is 12. The restart takes that as its start, with a full second to reach
        // 24, so 30 more steps give 18.
        World.Ui.Tweens.Restart("slide");
        World.Step(30);
        Assert.Equal(12 + (24 - 12) * 0.5f, rect.AnchoredPosition.Y, 2);   // restarted from where it was
        rect.Object.Destroy();
        World.Step();
        // Destroying the target also removes its running tween.
        Assert.Equal(0, World.Ui.Tweens.Count);
    }
}
