namespace Strivo.Game.MatchEngine.Statistics;

/// <summary>Distance covered per side and footballer, keepers included, with or without the ball.</summary>
public sealed class RunningDistance : DistanceStatistics
{
    public readonly float[] TeamDistances = new float[2];
    public readonly Dictionary<int, float> PlayerDistances;

    public RunningDistance(int[] players) : base(players) => InitList(out PlayerDistances, players);

    public void Update()
    {
        for (int i = 0; i < length; i++)
        {
            if (Moved(i, out float d) is not { } p) continue;
            TeamDistances[SideOf(p)] += d;
            PlayerDistances[players[i]] += d;
        }
    }
}
