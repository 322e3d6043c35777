namespace Strivo.Game.MatchEngine.Statistics;

/// <summary>Distance covered with the ball at the feet (not in a keeper's hands), per footballer.</summary>
public sealed class Dribbling : DistanceStatistics
{
    public readonly Dictionary<int, float> PlayerDribbling;

    public Dribbling(int[] players) : base(players) => InitList(out PlayerDribbling, players);

    public void Update()
    {
        for (int i = 0; i < length; i++)
            if (Moved(i, out float d) is { } p && p.IsHoldingBall && !(p.IsGK && p.IsGKUntouchable)) PlayerDribbling[players[i]] += d;
    }
}
