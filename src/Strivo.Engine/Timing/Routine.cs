using System.Collections;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Timing;

/// <summary>
/// A resumable flow: an iterator that yields waits. It runs to its first wait inside the call that starts it,
/// and stops for good when its holder is disabled or destroyed. An exception ends it and is logged.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> _stack = new();
    object? _waiting;

    internal Routine(IEnumerator body, Component? owner)
    {
        _stack.Push(body);
        Owner = owner;
    }

    public Component? Owner { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal RoutinePhase WaitingPhase => _waiting is PhaseWait p ? p.Phase : RoutinePhase.Update;

    /// <summary>Resumes the routine if its wait is over in this phase.</summary>
    internal void Step(RoutinePhase phase)
    {
        if (!IsRunning) return;
        if (_waiting is PhaseWait pw)
        {
            if (pw.Phase != phase) return;
        }
        else if (phase != RoutinePhase.Update || (_waiting != null && !IsDone(_waiting)))
        {
            return;
        }
        _waiting = null;
        MoveNext();
    }

    static bool IsDone(object wait) => wait switch
    {
        Wait w => w.IsDone(),
        Routine r => !r.IsRunning,
        Task t => t.IsCompleted,
        _ => true,
    };

    internal bool MoveNext()
    {
        try
        {
            while (_stack.Count > 0)
            {
                if (!IsRunning) return false;
                var top = _stack.Peek();
                if (!top.MoveNext())
                {
                    _stack.Pop();
                    continue;
                }
                switch (top.Current)
                {
                    case IEnumerator nested:
                        _stack.Push(nested);
                        continue;
                    case null:
                        _waiting = Wait.Frames(1);
                        return true;
                    case Wait w when w.IsDone() && w is not PhaseWait:
                        continue;
                    default:
                        _waiting = top.Current;
                        return true;
                }
            }
        }
        catch (Exception e)
        {
            Log.Error(e, $"[Routine] {Owner?.GetType().Name ?? "routine"} failed");
        }
        IsRunning = false;
        return false;
    }
}
