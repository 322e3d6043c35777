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
        World.Frame(0f);
        int completed = 0;
        new TimerAction(0).GetQuery().Start(_holder, () => completed++);
        Assert.Equal(1, completed);
        World.EndFrame();
        World.Step(3);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_one_second_timer_runs_on_real_time_while_the_game_is_paused()
    {
        World.Step();
        World.Time.Scale = 0;
        bool completed = false;
        new TimerAction(1).GetQuery().Start(_holder, () => completed = true);
        int frames = FoundationWorld.StepUntil(() => completed);
        // The first step ran inside Start, so it ends about one frame short of a second's 60 (float sums may
        // leave progress a hair under 1 for one more frame).
        Assert.InRange(frames, 58, 60);
        Assert.Equal(0, World.Time.Now - 1 / 60.0 * 1.2, 6);
    }

    [Fact]
    public void A_queue_completes_once_after_its_longest_action_and_a_stopped_one_never()
    {
        int completed = 0;
        var query = new AnimationQuery();
        query.AddToQuery(new TimerAction(0.5f));
        query.AddToQuery(new TimerAction(1f));
        query.Start(_holder, () => completed++);
        World.Step(40);
        Assert.Equal(0, completed);
        World.Step(40);
        Assert.Equal(1, completed);

        var stopped = new TimerAction(0.2f).GetQuery();
        stopped.Start(_holder, () => completed++);
        stopped.Stop();
        World.Step(30);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Empty_queues_complete_at_once_and_inactive_holders_run_nothing()
    {
        _holder.Object.SetActive(false);
        int completed = 0;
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
        new DynamicFloatAction(receiver, 1, 0, 2, p => p * 1.5f).GetQuery().Start(_holder, () => done = true);
        FoundationWorld.StepUntil(() => done);
        Assert.Contains(0f, receiver.Values);
        Assert.All(receiver.Values, v => Assert.InRange(v, 0f, 1f));
        Assert.Equal(0f, receiver.Values[^1]);
    }
}
