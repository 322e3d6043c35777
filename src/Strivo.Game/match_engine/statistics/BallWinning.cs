/*
 * Counts won balls per side and per footballer, listening to PlayerWinTheBallEvent from
 * construction until Dispose.
 */
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.MatchEngine.Statistics;

public sealed class BallWinning : AbstractPlayerStatistics
{
    public readonly int[] Winnings = new int[2];
    public readonly Dictionary<int, int> PlayerBallWinning;

    public BallWinning(int[] players)
    {
        // Filled before subscribing, because the handler reads the table.
        InitList(out PlayerBallWinning, players);
        EventManager.Subscribe<PlayerWinTheBallEvent>(OnWin);
    }

    void OnWin(PlayerWinTheBallEvent e) => AddPair(Winnings, PlayerBallWinning, e.Player);

    /// <summary>
    /// Ends the counting; the totals stay readable.
    /// </summary>
    public override void Dispose() => EventManager.UnSubscribe<PlayerWinTheBallEvent>(OnWin);
}
