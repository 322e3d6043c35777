using System.Numerics;

namespace Strivo.Game.MatchEngine.Statistics;

/// <summary>Distance covered per side and footballer, keepers included, with or without the ball.</summary>
public sealed class RunningDistance : AbstractPlayerStatistics
{
    public readonly int[] players;
    public readonly Vector3[] lastPositions;
    public readonly int length;
    public readonly float[] TeamDistances = new float[2];
    public readonly Dictionary<int, float> PlayerDistances;

    public RunningDistance(int[] players)
    {
        this.players = players;
        length = players.Length;
        lastPositions = new Vector3[length];
        InitList(out PlayerDistances, players);
        ResetPositions();
    }

    public void Update()
    {
        for (int i = 0; i < length; i++)
        {
            var p = GetPlayer(players[i]);
            if (p == null) continue;
            float d = Vector3.Distance(lastPositions[i], p.Position);
            lastPositions[i] = p.Position;
            TeamDistances[SideOf(p)] += d;
            PlayerDistances[players[i]] += d;
        }
    }

    /// <summary>Remembers where everybody stands now, so a placement for a restart is not counted as running.</summary>
    public void ResetPositions()
    {
        for (int i = 0; i < length; i++)
            if (GetPlayer(players[i]) is { } p) lastPositions[i] = p.Position;
    }
}
