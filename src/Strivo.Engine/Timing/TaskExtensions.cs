/*
 * Lets a caller leave a task running while its failure still gets observed: Forget reports a
 * finished task at once and otherwise attaches a continuation, both ending in Report.
 */
using Strivo.Engine.Diagnostics;

namespace Strivo.Engine.Timing;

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
            // A lone inner exception is unwrapped so the cancellation test below can see its real
            // type.
            var e = t.Exception.InnerExceptions.Count == 1 ? t.Exception.InnerException! : t.Exception;
            if (e is OperationCanceledException) return;
            Log.Error(e, $"[Task] Unawaited {context} failed");
        }
    }
}
