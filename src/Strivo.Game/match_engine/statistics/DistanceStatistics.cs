using System.Numerics;
using Strivo.Game.Footballers;

namespace Strivo.Game.MatchEngine.Statistics;

/// <summary>
/// Base of the counters fed by how far each footballer moved since the last step: it remembers a position per
/// id (in the order of <see cref="players"/>) and hands each step's distance to the counter that keeps it.
/// </summary>
public abstract class DistanceStatistics : AbstractPlayerStatistics
{
    public readonly int[] players;
    public readonly Vector3[] lastPositions;
    public readonly int length;

    protected DistanceStatistics(int[] players)
    {
        this.players = players;
        length = players.Length;
        lastPositions = new Vector3[length];
        ResetPositions();
    }

    /// <summary>Remembers where everybody stands now, so a placement for a restart is not counted as running.</summary>
    public void ResetPositions()
    {
        for (int i = 0; i < length; i++)
            if (GetPlayer(players[i]) is { } p) lastPositions[i] = p.Position;
    }

    /// <summary>
    /// The footballer at <paramref name="index"/> (null when he is not in the match) and the straight-line
    /// distance he moved since the last step; his position now becomes the remembered one.
    /// </summary>
    protected PlayerBase? Moved(int index, out float distance)
    {
        distance = 0;
        var p = GetPlayer(players[index]);
        if (p == null) return null;
        distance = Vector3.Distance(lastPositions[index], p.Position);
        lastPositions[index] = p.Position;
        return p;
    }
}
