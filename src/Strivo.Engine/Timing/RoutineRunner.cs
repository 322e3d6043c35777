using System.Collections;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Timing;

/// <summary>Runs every routine of the world, in start order.</summary>
internal sealed class RoutineRunner
{
    readonly List<Routine> _routines = new();

    public int Count => _routines.Count;

    public Routine Start(IEnumerator body, Component? owner)
    {
        var r = new Routine(body, owner);
        _routines.Add(r);
        r.MoveNext();
        return r;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) r.Stop();
    }

    public void Step(RoutinePhase phase)
    {
        // Routines started during this pass wait for the next one (they already ran to their first wait).
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsRunning && (phase == RoutinePhase.Update || r.WaitingPhase == phase)) r.Step(phase);
        }
        _routines.RemoveAll(r => !r.IsRunning);
    }

    public void Clear()
    {
        foreach (var r in _routines) r.Stop();
        _routines.Clear();
    }
}
