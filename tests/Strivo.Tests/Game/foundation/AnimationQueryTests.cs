/*
 * Checks when timer and float animations complete, when they never do and which values they write,
 * by starting queries on a holder component and stepping the world frame by frame. xUnit builds a
 * new instance of the class for each test, so each one gets its own world and holder. The world
 * field is initialised before the constructor body runs, which lets the holder's scene object be
 * created in a started world. Steps run at sixty to the second, so frame counts stand for real
 * time.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Timing;

namespace Strivo.Tests.Game.Foundation;

[Collection(WorldCollection.Name)]
public sealed class AnimationQueryTests : IDisposable
{
    readonly FoundationWorld _world = new();
    readonly Holder _holder;

    public AnimationQueryTests() => _holder = new SceneObject("holder").AddComponent<Holder>();

    public void Dispose() => _world.Dispose();

    sealed class Holder : Component;

    sealed class Receiver : IDynamicFloat
    {
        public readonly List<float> Values = new();
        public void SetFloat(float value) => Values.Add(value);
    }

    [Fact]
    public void A_zero_timer_finishes_inside_Start_even_when_the_frame_took_no_time()
    {
        // Opens a frame of zero length by hand, so the completion below can only come from Start
        // itself; EndFrame must close it before whole steps follow.
        World.Frame(0f);
        int completed = 0;
        new TimerAction(0).GetQuery().Start(_holder, () => completed++);
        Assert.Equal(1, completed);
        World.EndFrame();
        World.Step(3);
        Assert.Equal(1, completed);
    }

    sealed class StartsInUpdate : Component
    {
        public float Seconds;
        /// <summary>
        /// Stays at -1 until the callback runs, which is what the wait for a value of at least 0
        /// relies on.
        /// </summary>
        public long CompletedFrame = -1;

        protected internal override void OnUpdate()
        {
            // Starting on frame 1 only keeps later updates from launching more timers and
            // overwriting the recorded frame.
            if (World.Time.Frame != 1) return;
            new TimerAction(Seconds).GetQuery().Start(this, () => CompletedFrame = World.Time.Frame);
        }
    }

    [Theory]
    // Started during an update, the first two steps fall into that frame: a run ends one frame short of its
    // length, at the end of frame 59 for a second, whatever the game's speed, paused included.
    [InlineData(1f, 0f, 59)]
    [InlineData(1f, 1.2f, 59)]
    [InlineData(0.5f, 0f, 29)]
    [InlineData(2f, 1.2f, 119)]
    [InlineData(0.2f, 1.2f, 11)]
    public void A_timer_ends_one_frame_short_of_its_length_on_real_time(float seconds, float scale, int frame)
    {
        World.Time.Scale = scale;
        var starter = new SceneObject("starter").AddComponent<StartsInUpdate>();
        // Set before the first step, because the component reads it in its first update.
        starter.Seconds = seconds;
        FoundationWorld.StepUntil(() => starter.CompletedFrame >= 0, 200);
        Assert.Equal(frame, starter.CompletedFrame);
    }

    [Fact]
    public void A_queue_completes_once_after_its_longest_action_and_a_stopped_one_never()
    {
        int completed = 0;
        var query = new AnimationQuery();
        query.AddToQuery(new TimerAction(0.5f));
        query.AddToQuery(new TimerAction(1f));
        query.Start(_holder, () => completed++);
        // Forty steps are about 0.67 s, past the 0.5 s action but short of the 1 s one; forty more
        // pass both.
        World.Step(40);
        Assert.Equal(0, completed);
        World.Step(40);
        Assert.Equal(1, completed);

        var stopped = new TimerAction(0.2f).GetQuery();
        stopped.Start(_holder, () => completed++);
        stopped.Stop();
        // Thirty steps outlast the twelve of a 0.2 s timer, so a count still at 1 shows Stop
        // dropped the callback.
        World.Step(30);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Empty_queues_complete_at_once_and_inactive_holders_run_nothing()
    {
        _holder.Object.SetActive(false);
        int completed = 0;
        // With no action to run, even an inactive holder gets its callback at once; the zero timer
        // below never completes on it.
        new AnimationQuery().Start(_holder, () => completed++);
        Assert.Equal(1, completed);
        new TimerAction(0).GetQuery().Start(_holder, () => completed++);
        World.Step(10);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void An_overshooting_curve_is_clamped_to_the_end_value()
    {
        var receiver = new Receiver();
        bool done = false;
        // At full progress the curve gives 1.5, which unclamped would carry a run from 1 to 0 down
        // to -0.5.
        new DynamicFloatAction(receiver, 1, 0, 2, p => p * 1.5f).GetQuery().Start(_holder, () => done = true);
        FoundationWorld.StepUntil(() => done);
        Assert.Contains(0f, receiver.Values);
        Assert.All(receiver.Values, v => Assert.InRange(v, 0f, 1f));
        Assert.Equal(0f, receiver.Values[^1]);
    }
}
