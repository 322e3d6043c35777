/*
 * Checks the wipe that covers a camera cut: starting it shows the image in full, the fade then
 * runs frame by frame, and the callback handed over, which restarts play, is called only once the
 * image is gone. Make builds the wipe with its loaded settings, so it must run inside a live
 * PresentationWorld.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Presentation.Cameras;
using Xunit;

namespace Strivo.Tests.Game.Presentation.Cameras;

public class CameraTransitionTests
{
    static CameraTransition Make()
    {
        var o = new SceneObject("Wipe");
        var cg = o.AddComponent<CanvasGroup>();
        var t = o.AddComponent<CameraTransition>();
        t.canvasGroup = cg;
        CameraTransitionSettings.Load().ApplyTo(t);
        return t;
    }

    [Fact]
    public void The_restart_waits_until_the_picture_is_clear_even_while_paused()
    {
        using var world = new PresentationWorld();
        var t = Make();
        // With game time stopped, the fade can only finish if it counts unscaled time.
        World.Time.Scale = 0;
        int restarts = 0;
        t.StartTransition(() => restarts++);
        Assert.Equal(1, t.GetFloat());
        float last = 1;
        int frames = 0;
        // The cap of 600 steps ends the loop if the callback never comes, and the count check
        // below then fails.
        while (restarts == 0 && frames++ < 600)
        {
            World.Step();
            Assert.True(t.GetFloat() <= last, "the image only ever clears");
            last = t.GetFloat();
        }
        Assert.Equal(1, restarts);
        Assert.Equal(0, t.GetFloat());
        // About 1 / speed seconds of real time at 60 frames a second.
        Assert.InRange(frames / 60f, 0.8f / t.fadeOutSpeed, 1.3f / t.fadeOutSpeed);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_second_start_during_the_fade_restarts_it_and_loses_no_restart()
    {
        using var world = new PresentationWorld();
        var t = Make();
        var order = new List<string>();
        t.StartTransition(() => order.Add("foul"));
        World.Step(20);
        Assert.True(t.GetFloat() < 0.9f);
        t.StartTransition(() => order.Add("corner"));
        Assert.True(t.GetFloat() > 0.95f, "the image cuts back in");
        World.Step(10);
        // Thirty frames in, neither callback has run: the second start keeps the first one
        // waiting.
        Assert.Empty(order);
        World.Step(300);
        Assert.Equal(["foul", "corner"], order);
    }

    [Fact]
    public void A_switched_off_wipe_lets_the_restart_go_on_at_once()
    {
        using var world = new PresentationWorld();
        var t = Make();
        // No frame is stepped here, so the callback must run inside StartTransition itself.
        t.Object.SetActive(false);
        bool done = false;
        t.StartTransition(() => done = true);
        Assert.True(done);
    }
}
