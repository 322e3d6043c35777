/*
 * Checks how game time, fixed steps, routines and awaited delays advance as frames are run.
 * WorldTest supplies a fresh world and the Run object, and nothing moves until a test calls
 * Run.Frames or Run.Seconds. A frame is a sixtieth of a real second, and normal speed is 1.2, so
 * one frame carries 0.02 seconds of game time. Small components count their callbacks and record
 * the delta they saw, and the tests compare those counts before and after a run of frames.
 */
using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;

namespace Strivo.Tests.Engine.Core;

public sealed class TimingTests : WorldTest
{
    sealed class Counter : Component
    {
        public int Fixed, Updates;
        /// <summary>
        /// Starting at -1 lets a recorded delta of zero be told apart from a callback that did not
        /// run.
        /// </summary>
        public float LastDelta = -1, FixedDelta = -1;
        protected internal override void OnFixedStep()
        {
            Fixed++;
            FixedDelta = World.Time.Delta;
        }
        protected internal override void OnUpdate()
        {
            Updates++;
            LastDelta = World.Time.Delta;
        }
    }

    [Theory]
    [InlineData(0.02f, 60, 60)]
    [InlineData(0.03f, 60, 40)]
    public void Fixed_steps_follow_game_time_at_normal_speed(float step, int frames, int expectedSteps)
    {
        World.Time.FixedStep = step;
        var c = new SceneObject("c").AddComponent<Counter>();
        // One frame runs before counting, so the component's start-up does not disturb the totals.
        Run.Frames(1);
        int before = c.Fixed;
        Run.Frames(frames);
        // Sixty frames carry 1.2 seconds of game time: 60 steps of 0.02, or 40 steps of 0.03.
        Assert.Equal(expectedSteps, c.Fixed - before);
        Assert.Equal(step, c.FixedDelta);
    }

    [Fact]
    public void Paused_updates_run_with_zero_time_and_no_fixed_steps()
    {
        var c = new SceneObject("c").AddComponent<Counter>();
        Run.Frames(2);
        World.Time.Scale = 0;
        int fixedBefore = c.Fixed, updatesBefore = c.Updates;
        Run.Frames(10);
        Assert.Equal(fixedBefore, c.Fixed);
        // Updates still run once per frame while paused; only the time they are given drops to
        // zero.
        Assert.Equal(updatesBefore + 10, c.Updates);
        Assert.Equal(0f, c.LastDelta);
    }

    [Fact]
    public void Game_waits_stand_still_while_paused_but_real_waits_and_delays_run()
    {
        var owner = new SceneObject("o").AddComponent<Counter>();
        bool gameDone = false, realDone = false, delayDone = false;
        owner.StartRoutine(After(Wait.Seconds(0.5f), () => gameDone = true));
        owner.StartRoutine(After(Wait.RealSeconds(0.5f), () => realDone = true));
        // The continuation is sent to the current synchronization context, so the flag is set by
        // the loop being stepped and not by a pool thread.
        World.Delay(500).ContinueWith(_ => delayDone = true, TaskScheduler.FromCurrentSynchronizationContext());
        World.Time.Scale = 0;
        // One real second is twice the 0.5 the waits ask for, but adds no game time at scale 0.
        Run.Seconds(1);
        Assert.False(gameDone);
        Assert.True(realDone);
        Assert.True(delayDone);
        World.Time.Scale = GameTime.NormalScale;
        // 0.5 game seconds at 1.2 take 25 frames.
        Run.Frames(25);
        Assert.True(gameDone);
    }

    static IEnumerator After(Wait wait, Action then)
    {
        yield return wait;
        then();
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_inside_the_starting_call_and_stops_when_disabled()
    {
        var c = new SceneObject("c").AddComponent<Counter>();
        var steps = new List<int>();
        c.StartRoutine(Body());
        IEnumerator Body()
        {
            steps.Add(1);
            yield return Nested();
            steps.Add(3);
            yield return null;
            steps.Add(4);
        }
        IEnumerator Nested()
        {
            steps.Add(2);
            yield return null;
        }
        // StartRoutine has already run Body into Nested, up to the first yielded null, before any
        // frame passes.
        Assert.Equal(new[] { 1, 2 }, steps);
        Run.Frames(1);
        // One frame finishes Nested and carries straight on into Body, so returning from a nested
        // routine costs no extra frame.
        Assert.Equal(new[] { 1, 2, 3 }, steps);
        c.Object.SetActive(false);
        // Turning the object off drops the routine and turning it on again does not revive it, so
        // step 4 is not reached.
        c.Object.SetActive(true);
        Run.Frames(3);
        Assert.Equal(new[] { 1, 2, 3 }, steps);
    }

    [Fact]
    public void Continuations_resume_on_the_main_thread_and_cancelled_delays_end_quietly()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        int resumedOn = -1;
        var cts = new CancellationTokenSource();
        async Task Flow()
        {
            // Task.Run moves the work to the pool; the await should bring the flow back through
            // the main-thread context.
            await Task.Run(() => { });
            await World.Delay(100);
            resumedOn = Environment.CurrentManagedThreadId;
        }
        var flow = Flow();
        var cancelled = World.Delay(10_000, cts.Token);
        cancelled.Forget("test");
        // The loop runs on the test's thread, which owns the main-thread context: step it and let the pool finish.
        // The pool's turn is bounded by the wall clock, not by frames, which a busy machine runs through quickly.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!flow.IsCompleted && watch.Elapsed.TotalSeconds < 30) Run.Frames(1);
        // The long delay is still pending here, so the token is what ends it. The empty error list
        // below shows that cancelling is not reported as a failure.
        cts.Cancel();
        Run.Frames(1);
        Assert.True(flow.IsCompleted);
        Assert.Equal(mainThread, resumedOn);
        Assert.True(cancelled.IsCanceled);
        Assert.Empty(Run.Errors);
    }

    sealed class FrameWaiter : Component
    {
        public Task? Waiting;
        /// <summary>
        /// OnStart runs inside the first frame, and that frame is not one of the three. The wait is
        /// still open after three frames and completes in the fourth.
        /// </summary>
        protected internal override void OnStart() => Waiting = World.NextFrames(3);
    }

    [Fact]
    public void Waiting_frames_from_inside_a_frame_takes_exactly_those_frames()
    {
        var w = new SceneObject("w").AddComponent<FrameWaiter>();
        Run.Frames(3);
        Assert.False(w.Waiting!.IsCompleted);
        Run.Frames(1);
        Assert.True(w.Waiting.IsCompleted);
    }
}
