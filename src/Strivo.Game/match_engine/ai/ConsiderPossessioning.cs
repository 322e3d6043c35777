namespace Strivo.Game.MatchEngine;

/// <summary>More of the ball, more offence: the possession share, at least 0.2.</summary>
public sealed class ConsiderPossessioning(AIManagerHandler handler) : IManagerBehaviour
{
    public readonly AIManagerHandler handler = handler;

    public float GetOffensiveness()
    {
        var stats = MatchManager.Statistics;
        int p = stats == null ? 50 : stats.possesioning.TeamPositioning[handler.homeOrAway ? 1 : 0];
        return Math.Max(p, 20) / 100f;
    }
}
