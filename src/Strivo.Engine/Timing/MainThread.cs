using Strivo.Engine.Diagnostics;

namespace Strivo.Engine.Timing;

/// <summary>
/// The loop's synchronisation context: continuations of awaited work resume here, on the main thread,
/// in the routine phase of a frame. An exception that escapes one is logged and the frame goes on.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    readonly object _gate = new();
    readonly Queue<(SendOrPostCallback callback, object? state)> _queue = new();
    readonly int _threadId = Environment.CurrentManagedThreadId;

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (_gate) _queue.Enqueue((d, state));
    }

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Environment.CurrentManagedThreadId == _threadId) d(state);
        else throw new InvalidOperationException("Send from another thread is not supported; use Post.");
    }

    public override SynchronizationContext CreateCopy() => this;

    public int Pending
    {
        get { lock (_gate) return _queue.Count; }
    }

    /// <summary>Runs what is queued, including what those continuations queue, up to a bound.</summary>
    internal void Drain(int maxCallbacks = 10000)
    {
        for (int i = 0; i < maxCallbacks; i++)
        {
            (SendOrPostCallback callback, object? state) item;
            lock (_gate)
            {
                if (_queue.Count == 0) return;
                item = _queue.Dequeue();
            }
            try
            {
                item.callback(item.state);
            }
            catch (Exception e)
            {
                Log.Error(e, "[MainThread] Continuation failed");
            }
        }
    }

    internal void Clear()
    {
        lock (_gate) _queue.Clear();
    }
}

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

public static class TaskExtensions
{
    /// <summary>Runs a task without awaiting it; a failure is logged, a cancellation ends it quietly.</summary>
    public static void Forget(this Task task, string context = "task")
    {
        if (task.IsCompleted)
        {
            Report(task, context);
            return;
        }
        task.ContinueWith(t => Report(t, context), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    static void Report(Task t, string context)
    {
        if (t.IsFaulted && t.Exception != null)
        {
            var e = t.Exception.InnerExceptions.Count == 1 ? t.Exception.InnerException! : t.Exception;
            if (e is OperationCanceledException) return;
            Log.Error(e, $"[Task] Unawaited {context} failed");
        }
    }
}
