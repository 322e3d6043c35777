namespace Strivo.Engine.Timing;

/// <summary>Delays on the loop's clocks. Cancelled delays end their awaiters with a cancellation.</summary>
internal sealed class DelayQueue
{
    readonly List<(double due, bool real, TaskCompletionSource tcs, CancellationTokenRegistration reg)> _items = new();

    public Task Add(double due, bool real, CancellationToken token)
    {
        if (token.IsCancellationRequested) return Task.FromCanceled(token);
        var tcs = new TaskCompletionSource();
        var reg = token.CanBeCanceled ? token.Register(() => tcs.TrySetCanceled(token)) : default;
        _items.Add((due, real, tcs, reg));
        return tcs.Task;
    }

    public void Step(GameTime time)
    {
        // Only the delays present when the pass starts: a continuation run inline may queue a new one,
        // which waits for the next frame (else a zero-length wait queued from a completion spins forever).
        int count = _items.Count;
        for (int i = 0; i < count && i < _items.Count; i++)
        {
            var item = _items[i];
            bool done = item.tcs.Task.IsCompleted || (item.real ? time.RealNow : time.Now) >= item.due - 1e-9;
            if (!done) continue;
            _items.RemoveAt(i--);
            count--;
            item.reg.Dispose();
            item.tcs.TrySetResult();
        }
    }

    public void Clear()
    {
        foreach (var item in _items)
        {
            item.reg.Dispose();
            item.tcs.TrySetCanceled();
        }
        _items.Clear();
    }

    public int Count => _items.Count;
}
