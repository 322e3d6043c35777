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
