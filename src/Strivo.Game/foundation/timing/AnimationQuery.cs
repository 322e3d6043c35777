using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;

namespace Strivo.Game.Foundation.Timing;

/// <summary>
/// Timed actions run side by side on real time, so they go on while the game is paused and do not speed up
/// with the game's 1.2: restart waits, fades, the tactic slide. The first step runs inside <see cref="Start"/>,
/// the next ones at the end of each frame; when every action has finished the handler is called once.
/// An action that throws ends the run silently, without the handler.
/// </summary>
public sealed class AnimationQuery
{
    readonly List<BaseAction> queryList = new();
    Routine? running;
    Component? holder;
    Action? onCompleted;

    public IReadOnlyList<BaseAction> Actions => queryList;
    public bool IsRunning => running is { IsRunning: true };

    public void AddToQuery(BaseAction action) => queryList.Add(action);

    /// <summary>
    /// Runs the queue on <paramref name="holder"/>'s routines. An empty queue completes at once; an inactive
    /// holder runs nothing and never completes. A second start runs beside the first: stop first to restart.
    /// </summary>
    public void Start(Component holder, Action? onCompleted = null)
    {
        this.onCompleted = onCompleted;
        if (queryList.Count == 0)
        {
            onCompleted?.Invoke();
            return;
        }
        this.holder = holder;
        if (!Component.Exists(holder) || !holder.IsActiveAndEnabled) return;
        running = holder.StartRoutine(Run());
    }

    /// <summary>Stops the run without calling the handler; actions keep their progress.</summary>
    public void Stop()
    {
        if (running == null) return;
        if (Component.Exists(holder)) holder!.StopRoutine(running);
        else running.Stop();
        running = null;
    }

    IEnumerator Run()
    {
        int count = queryList.Count;
        var done = new bool[count];
        while (true)
        {
            if (!StepAll(count, done)) yield break;
            if (Array.TrueForAll(done, d => d)) break;
            yield return Wait.EndOfFrame;
        }
        // The handler of the latest start, as a restarted queue reports to its new owner.
        onCompleted?.Invoke();
    }

    /// <summary>One step of every action, finished ones included; false when an action threw.</summary>
    bool StepAll(int count, bool[] done)
    {
        float dt = World.Time.UnscaledDelta;
        try
        {
            for (int i = 0; i < count; i++) done[i] = queryList[i].Update(dt);
            return true;
        }
        catch (Exception)
        {
            // Ending silently is the queue's contract: callers that need to know use the handler.
            return false;
        }
    }
}
