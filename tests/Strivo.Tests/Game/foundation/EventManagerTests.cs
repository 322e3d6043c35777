/*
 * Pins down the delivery rules of the static event bus: order, duplicates, changes during a
 * delivery, null records and exceptions. Handlers write to a list that the test then compares with
 * the expected calls. The bus is shared by the whole process, so each test starts a fresh world,
 * which empties it, and the collection keeps these tests from running side by side.
 */
using Strivo.Game.Foundation.Events;

namespace Strivo.Tests.Game.Foundation;

[Collection(WorldCollection.Name)]
public sealed class EventManagerTests : IDisposable
{
    readonly FoundationWorld _world = new();
    readonly List<string> _calls = new();

    public void Dispose() => _world.Dispose();

    // Handlers are methods of small objects so that unsubscribing with a fresh delegate must match by target and method.
    sealed class Listener(string name, List<string> calls)
    {
        public void OnKickOff(KickOffEvent e) => calls.Add(name);
        /// <summary>
        /// Records whether the record was null, so a test can tell a null delivery from a handler
        /// that was not called.
        /// </summary>
        public void OnPause(MatchPauseEvent? e) => calls.Add(name + (e == null ? ":null" : ":record"));
    }

    [Fact]
    public void Handlers_run_in_subscription_order_and_resubscribing_moves_to_the_end()
    {
        var a = new Listener("A", _calls);
        var b = new Listener("B", _calls);
        EventManager.Subscribe<KickOffEvent>(a.OnKickOff);
        EventManager.Subscribe<KickOffEvent>(b.OnKickOff);
        EventManager.Trigger(new KickOffEvent());
        // The method group makes a new delegate here, yet it removes the earlier one. Subscribing
        // again then puts A behind B, so the second trigger adds B, A.
        EventManager.UnSubscribe<KickOffEvent>(a.OnKickOff);
        EventManager.Subscribe<KickOffEvent>(a.OnKickOff);
        EventManager.Trigger(new KickOffEvent());
        Assert.Equal(["A", "B", "B", "A"], _calls);
    }

    [Fact]
    public void A_handler_subscribed_twice_runs_twice_and_one_unsubscribe_leaves_one()
    {
        var a = new Listener("A", _calls);
        var other = new Listener("A", _calls);
        EventManager.Subscribe<KickOffEvent>(a.OnKickOff);
        EventManager.Subscribe<KickOffEvent>(a.OnKickOff);
        EventManager.UnSubscribe<KickOffEvent>(other.OnKickOff); // same method, other target: no match
        EventManager.Trigger(new KickOffEvent());
        // Two calls show that the attempt with the other target removed neither subscription.
        Assert.Equal(2, _calls.Count);
        EventManager.UnSubscribe<KickOffEvent>(a.OnKickOff);
        _calls.Clear();
        EventManager.Trigger(new KickOffEvent());
        Assert.Single(_calls);
    }

    [Fact]
    public void Changes_made_during_a_delivery_count_from_the_next_trigger()
    {
        var later = new Listener("later", _calls);
        var added = new Listener("added", _calls);
        // Changes the subscriber list from inside a delivery: the running trigger must still reach
        // "later" and must not reach "added".
        Action<KickOffEvent> first = _ =>
        {
            _calls.Add("first");
            EventManager.UnSubscribe<KickOffEvent>(later.OnKickOff);
            EventManager.Subscribe<KickOffEvent>(added.OnKickOff);
        };
        EventManager.Subscribe(first);
        EventManager.Subscribe<KickOffEvent>(later.OnKickOff);
        EventManager.Trigger(new KickOffEvent());
        Assert.Equal(["first", "later"], _calls);
        _calls.Clear();
        // Removed so that the second trigger does not repeat the changes; only "added" is then
        // left to answer.
        EventManager.UnSubscribe(first);
        EventManager.Trigger(new KickOffEvent());
        Assert.Equal(["added"], _calls);
    }

    [Fact]
    public void Each_handler_of_a_value_record_gets_its_own_copy()
    {
        var seen = new List<float>();
        EventManager.Subscribe<GameTimeEvent>(e =>
        {
            seen.Add(e.GameTime);
            // Writes to this handler's copy only; were the record shared, the second handler would
            // see 99 instead of 12.5.
            e.GameTime = 99;
        });
        EventManager.Subscribe<GameTimeEvent>(e => seen.Add(e.GameTime));
        EventManager.Trigger(new GameTimeEvent(12.5f));
        Assert.Equal([12.5f, 12.5f], seen);
    }

    [Fact]
    public void A_null_record_reaches_every_handler()
    {
        EventManager.Subscribe<MatchPauseEvent?>(new Listener("A", _calls).OnPause);
        EventManager.Subscribe<MatchPauseEvent?>(new Listener("B", _calls).OnPause);
        // The type argument must be written out, as a bare null gives the compiler nothing to
        // infer the event type from.
        EventManager.Trigger<MatchPauseEvent?>(null);
        Assert.Equal(["A:null", "B:null"], _calls);
    }

    [Fact]
    public void Only_a_type_nobody_ever_subscribed_to_logs_the_missing_callbacks_line()
    {
        var a = new Listener("A", _calls);
        EventManager.Subscribe<KickOffEvent>(a.OnKickOff);
        // Leaves the type known to the bus with no handlers, which must stay silent, unlike the
        // camera event that had no subscriber in this world.
        EventManager.UnSubscribe<KickOffEvent>(a.OnKickOff);
        EventManager.Trigger(new KickOffEvent());
        EventManager.Trigger(new MatchCameraActiveEvent());
        Assert.Equal(0, _world.Count("No callbacks found for typeof " + typeof(KickOffEvent).FullName));
        Assert.Equal(1, _world.Count("No callbacks found for typeof " + typeof(MatchCameraActiveEvent).FullName));
    }

    [Fact]
    public void A_throwing_handler_stops_the_delivery_and_reaches_the_publisher()
    {
        // Subscribed first so that its exception cuts off the handler behind it.
        EventManager.Subscribe<KickOffEvent>(_ => throw new InvalidOperationException("boom"));
        EventManager.Subscribe<KickOffEvent>(new Listener("after", _calls).OnKickOff);
        Assert.Throws<InvalidOperationException>(() => EventManager.Trigger(new KickOffEvent()));
        Assert.Empty(_calls);
        // The exception cancels only that delivery; both handlers stay subscribed for the next
        // trigger.
        Assert.Equal(2, EventManager.CountOf<KickOffEvent>());
    }

    [Fact]
    public void A_new_world_starts_with_an_empty_bus()
    {
        EventManager.Subscribe<KickOffEvent>(new Listener("A", _calls).OnKickOff);
        // Starting a second world while the first is still open is what clears the subscription
        // made above.
        using var next = new FoundationWorld();
        EventManager.Trigger(new KickOffEvent());
        Assert.Empty(_calls);
    }
}
