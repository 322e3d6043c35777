namespace Strivo.Game.Ui.MatchThemes;

/// <summary>
/// What the live statistics read of the running match: whether the ball is in play, the two sides in squad
/// order and the counters of the match statistics (team arrays indexed 0 home, 1 away; player maps by player id).
/// The match plugs its statistics in through <see cref="LiveStatistics.Source"/>.
/// </summary>
public interface IMatchStatisticsReader
{
    bool IsPlaying { get; }
    IReadOnlyList<LivePlayer> Side(int team);
    int[] TeamPositioning { get; }
    int[] Attempts { get; }
    int[] AttemptsOnTarget { get; }
    int[] Passes { get; }
    int[] SuccesfulPasses { get; }
    int[] Winnings { get; }
    int[] Losing { get; }
    float[] TeamDistances { get; }
    IReadOnlyDictionary<int, float> PlayerDistances { get; }
    IReadOnlyDictionary<int, float> PlayerDribbling { get; }
    IReadOnlyDictionary<int, int> PlayerAttempt { get; }
    IReadOnlyDictionary<int, int> PlayerAttemptOnTarget { get; }
    IReadOnlyDictionary<int, int> PlayerPassing { get; }
    IReadOnlyDictionary<int, int> PlayerSuccesfulPasses { get; }
    IReadOnlyDictionary<int, int> PlayerBallWinning { get; }
    float PlayerRating(int playerId);
}
