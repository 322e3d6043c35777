/*
 * Counts lost balls per side and per footballer, listening to PlayerLossTheBallEvent from
 * construction until Dispose.
 */
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.MatchEngine.Statistics;

public sealed class BallLosing : AbstractPlayerStatistics
{
    public readonly int[] Losing = new int[2];
    public readonly Dictionary<int, int> PlayerBallLosing;

    public BallLosing(int[] players)
    {
        // Filled before subscribing, because the handler reads the table.
        InitList(out PlayerBallLosing, players);
        EventManager.Subscribe<PlayerLossTheBallEvent>(OnLoss);
    }

    void OnLoss(PlayerLossTheBallEvent e) => AddPair(Losing, PlayerBallLosing, e.Player);

    /// <summary>
    /// Ends the counting; the totals stay readable.
    /// </summary>
    public override void Dispose() => EventManager.UnSubscribe<PlayerLossTheBallEvent>(OnLoss);
}
