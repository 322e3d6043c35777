using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;

namespace Strivo.Tools.Simulate;

/// <summary>What the match's own events say, per side (0 home, 1 away), beyond the statistics object.</summary>
sealed class MatchCounters : IDisposable
{
    public readonly int[] Crosses = new int[2], Tackles = new int[2], ThrowIns = new int[2], Fouls = new int[2];
    readonly Action<PlayerCrossEvent> onCross;
    readonly Action<PlayerTackledEvent> onTackled;
    readonly Action<ThrowInEvent> onThrowIn;
    readonly Action<PlayerBase> onFoul;

    public MatchCounters()
    {
        onCross = e => { if (e.Player.GameTeam is { } t) Crosses[t.TeamId]++; };
        // A won tackle fells the holder: it counts for the other side.
        onTackled = e => { if (e.Player.GameTeam is { } t) Tackles[1 - t.TeamId]++; };
        onThrowIn = _ =>
        {
            var last = MatchManager.Current?.ball.LastTouchedPlayer?.GameTeam;
            if (last != null) ThrowIns[1 - last.TeamId]++;
        };
        onFoul = p => { if (p.GameTeam is { } t) Fouls[t.TeamId]++; };
        EventManager.Subscribe(onCross);
        EventManager.Subscribe(onTackled);
        EventManager.Subscribe(onThrowIn);
        CodeBasedController.SlideFoulGiven += onFoul;
    }

    public void Dispose()
    {
        EventManager.UnSubscribe(onCross);
        EventManager.UnSubscribe(onTackled);
        EventManager.UnSubscribe(onThrowIn);
        CodeBasedController.SlideFoulGiven -= onFoul;
    }
}
