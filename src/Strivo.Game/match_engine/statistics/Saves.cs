/*
 * Adds one save to a side's total and to the keeper's own count for each of two keeper events, the
 * clean save and the touch without control, by sending both through AddPair.
 */
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.MatchEngine.Statistics;

/// <summary>Every keeper touch counts as a save, held or not, whatever kick came before.</summary>
public sealed class Saves : AbstractPlayerStatistics
{
    public readonly int[] BallSaves = new int[2];
    public readonly Dictionary<int, int> PlayerBallSave;

    public Saves(int[] players)
    {
        // The dictionary is filled before subscribing, so a handler finds it ready from the first
        // event on.
        InitList(out PlayerBallSave, players);
        EventManager.Subscribe<KeeperSavesTheBallEvent>(OnSave);
        EventManager.Subscribe<KeeperHitTheBallButCouldNotControlEvent>(OnTouch);
    }

    void OnSave(KeeperSavesTheBallEvent e) => AddPair(BallSaves, PlayerBallSave, e.Player);

    void OnTouch(KeeperHitTheBallButCouldNotControlEvent e) => AddPair(BallSaves, PlayerBallSave, e.Player);

    public override void Dispose()
    {
        EventManager.UnSubscribe<KeeperSavesTheBallEvent>(OnSave);
        EventManager.UnSubscribe<KeeperHitTheBallButCouldNotControlEvent>(OnTouch);
    }
}
