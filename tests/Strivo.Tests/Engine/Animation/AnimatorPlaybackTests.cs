/*
 * Drives the animator's state machine through whole world frames and checks clip events, triggers,
 * exit times, early leaves and the cost of stepping. Each test spawns figures from a ChainFixture,
 * which is disposed after the test. The Run helpers take game seconds, so the expected times hold
 * whatever the time scale is. The last test calls the animation step directly to count
 * allocations, then reads bones to show that poses are computed on demand.
 */
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Rendering;

namespace Strivo.Tests.Engine.Animation;

public sealed class AnimatorPlaybackTests : IDisposable
{
    readonly ChainFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>Runs one frame of the given game seconds.</summary>
    static void Run(float gameSeconds)
    {
        // World.Frame takes real seconds and scales them, so the division cancels the scale: at a
        // scale of 2, a step of 0.02 game seconds needs a frame of 0.01. The scale must not be
        // zero.
        World.Frame(gameSeconds / World.Time.Scale);
        World.EndFrame();
    }

    static void Run(int frames, float gameSeconds = 0.02f)
    {
        for (int i = 0; i < frames; i++) Run(gameSeconds);
    }

    [Fact]
    public void EventsOfAClipFireOnceEachInOrderEvenInOneLongFrame()
    {
        var (figure, a) = _fx.Spawn();
        var log = figure.AddComponent<EventLog>();
        a.Play("Kick");
        // One frame of 2 s runs past the end of the clip, so both events fall due together and
        // must still come in clip order.
        Run(2.0f);
        Assert.Equal(new[] { "Hit", "End" }, log.Names);
        // The clip has ended and is fading out: nothing of it fires again.
        Run(30);
        Assert.Equal(1, log.Count("Hit"));
        Assert.Equal(1, log.Count("End"));
    }

    /// <summary>
    /// The starting clip loops every 0.5 s with its event at 0.1 s. Four frames of 0.37 s make 1.48
    /// s and pass 0.1, 0.6 and 1.1, which gives three ticks; 0.09 + 0.02 + 0.5 makes 0.61 s and
    /// gives two.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.2f }, 3)]            // one frame across two loop wraps: ticks at 0.1, 0.6 and 1.1 s
    [InlineData(new[] { 0.37f, 0.37f, 0.37f, 0.37f }, 3)]
    [InlineData(new[] { 0.05f, 0.499f, 0.002f, 0.5f }, 2)]  // 1.051 s: ticks at 0.1 and 0.6 s
    [InlineData(new[] { 0.09f, 0.02f, 0.5f }, 2)]
    public void ALoopingClipFiresItsEventOncePerPassAcrossWraps(float[] frames, int ticks)
    {
        var (figure, _) = _fx.Spawn();
        var log = figure.AddComponent<EventLog>();
        foreach (var f in frames) Run(f);
        Assert.Equal(ticks, log.Count("Tick"));
    }

    [Fact]
    public void SmallFramesOverALoopFireTheSameAsOneLongFrame()
    {
        var (figure, _) = _fx.Spawn();
        var log = figure.AddComponent<EventLog>();
        // 60 frames of 0.02 s make 1.2 s, the same time as the single long frame in the first row
        // above.
        Run(60);
        Assert.Equal(3, log.Count("Tick"));
    }

    [Fact]
    public void ATriggerStaysSetUntilATransitionConsumesIt()
    {
        var (_, a) = _fx.Spawn();
        // Ready is a second condition on the way to Kick, so the trigger alone starts nothing and
        // stays set for all 20 frames.
        a.SetBool("Ready", false);
        a.SetTrigger("Kick");
        Run(20);
        Assert.True(a.IsTriggerSet("Kick"));
        Assert.Equal("Idle", a.GetCurrentState().Name);

        a.SetBool("Ready", true);
        Run(1);
        Assert.True(a.IsInTransition());
        Assert.Equal("Kick", a.GetNextState()?.Name);
        Assert.False(a.IsTriggerSet("Kick"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResetTriggerStartsNothing(bool all)
    {
        var (_, a) = _fx.Spawn();
        // Ready is off while the trigger is set and reset, so nothing can consume it in between.
        // Once Ready is on, a trigger that survived the reset would start Kick.
        a.SetBool("Ready", false);
        a.SetTrigger("Kick");
        if (all) a.ResetAllTriggers();
        else a.ResetTrigger("Kick");
        a.SetBool("Ready", true);
        Run(10);
        Assert.False(a.IsInTransition());
        Assert.Equal("Idle", a.GetCurrentState().Name);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void AnExitTimeTransitionStartsAtItsTimeAndCrossFadesForItsDuration(float rate)
    {
        var (_, a) = _fx.Spawn();
        var early = new List<AnimatorStateExit>();
        a.StateLeftEarly += early.Add;
        // Rate sets how fast the Kick clip plays: its exit time of 0.9 comes after 0.9 s at rate 1
        // and after 0.45 s at rate 2.
        a.SetFloat("Rate", rate);
        a.Play("Kick");
        float before = 0;
        int frames = 0;
        while (!a.IsInTransition() && frames < 500)
        {
            before = a.GetCurrentState().NormalizedTime;
            Run(1);
            frames++;
        }
        Assert.True(before < 0.9f, "the transition waited for the exit time");
        Assert.True(a.GetCurrentState().NormalizedTime >= 0.9f);
        // The transition can only start on a whole frame, so one frame of 0.02 s is allowed on
        // top: at rate 2 that means 23 frames, or 0.46 s.
        Assert.InRange(frames * 0.02f, 0.9f / rate - 0.001f, 0.9f / rate + 0.021f);
        Assert.Equal("Idle", a.GetNextState()?.Name);

        int fading = 0;
        float progress = 0;
        while (a.IsInTransition() && fading < 500)
        {
            Assert.True(a.TransitionProgress() >= progress);
            progress = a.TransitionProgress();
            Run(1);
            fading++;
        }
        // The fade lasts 0.25 s at both rates, so Rate speeds up the clip but not the cross-fade.
        Assert.InRange(fading * 0.02f, 0.25f - 0.001f, 0.25f + 0.021f);
        Assert.Equal("Idle", a.GetCurrentState().Name);
        // Leaving through the exit time does not count as leaving early.
        Assert.Empty(early);
    }

    [Fact]
    public void LeavingAStateBeforeItsClipEndsIsReported()
    {
        var (figure, a) = _fx.Spawn();
        var log = figure.AddComponent<EventLog>();
        var early = new List<AnimatorStateExit>();
        a.StateLeftEarly += early.Add;
        a.Play("Kick");
        // Five frames of 0.02 s reach 0.1 of the one second clip, which is before its Hit event.
        Run(5);
        a.Play("Idle");
        var exit = Assert.Single(early);
        Assert.Equal("Kick", exit.State);
        Assert.InRange(exit.NormalizedTime, 0.09f, 0.11f);
        Assert.Equal(exit, a.LastLeftEarly());
        Assert.Equal(0, log.Count("Hit"));
    }

    [Fact]
    public void SteppingComputesNoPoseAndAllocatesNothing()
    {
        var figures = Enumerable.Range(0, 23).Select(i => _fx.Spawn(new(i, 0, 0))).ToList();
        foreach (var (figure, a) in figures)
        {
            // The logs get their room beforehand, since a growing list would show up as an
            // allocation in the count below.
            figure.AddComponent<EventLog>().Names.Capacity = 4096;
            a.SetIk(IkGoal.RightHand, new(0, 1, 1), 1);
            a.SetLookAt(new(0, 2, 5), 1);
        }
        // The IK and look targets are set, yet 200 frames compute no pose because nothing reads a
        // bone.
        Run(200);
        Assert.Equal(0, World.Animation.PosesComputed);

        // One kick and one step run before the count starts, so that first-use allocations stay
        // out of it.
        foreach (var (_, a) in figures) a.SetTrigger("Kick");
        World.Animation.Step(0.02f, 1 / 60f);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            // A new kick every 100 steps, or 2 s, brings transitions and events into the measured
            // run as well as plain looping.
            if (i % 100 == 0) foreach (var (_, a) in figures) a.SetTrigger("Kick");
            World.Animation.Step(0.02f, 1 / 60f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        Assert.Equal(0, World.Animation.PosesComputed);

        // Reading computes one pose, and reads in the same frame share it.
        var first = figures[0].Animator;
        first.BoneWorldMatrix("Tip");
        first.BoneWorldMatrix("Lower");
        first.SkinMatrices(figures[0].Figure.FindChild("Body")!.GetComponent<SkinnedMeshRenderer>()!);
        Assert.Equal(1, World.Animation.PosesComputed);
        // A new frame makes the shared pose stale, so the next read computes one more; the other
        // 22 figures still add none.
        Run(1);
        first.BoneWorldMatrix("Tip");
        Assert.Equal(2, World.Animation.PosesComputed);
    }
}
