using System.Numerics;

namespace Strivo.Game.MatchEngine.Statistics;

/// <summary>Distance covered with the ball at the feet (not in a keeper's hands), per footballer.</summary>
public sealed class Dribbling : AbstractPlayerStatistics
{
    public readonly int[] players;
    public readonly Vector3[] lastPositions;
    public readonly int length;
    public readonly Dictionary<int, float> PlayerDribbling;

    public Dribbling(int[] players)
    {
        this.players = players;
        length = players.Length;
        lastPositions = new Vector3[length];
        InitList(out PlayerDribbling, players);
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
            if (p.IsHoldingBall && !(p.IsGK && p.IsGKUntouchable)) PlayerDribbling[players[i]] += d;
        }
    }

    public void ResetPositions()
    {
        for (int i = 0; i < length; i++)
            if (GetPlayer(players[i]) is { } p) lastPositions[i] = p.Position;
    }
}
