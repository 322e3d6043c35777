using Strivo.Engine;
using Strivo.Engine.Diagnostics;

namespace Strivo.Game.MatchEngine.Statistics;

/// <summary>
/// The statistics of one match: possession, passes, shots, saves, corners, ball winnings and losses, running and
/// dribbling distance, and a rating per footballer. Made at match creation, disposed with the match.
/// </summary>
public sealed class StatisticsManager : IDisposable
{
    public static bool HasInstance { get; private set; }

    static StatisticsManager() => World.RegisterReset(() => HasInstance = false);

    public readonly Dribbling dribbling;
    public readonly RunningDistance runningDistance;
    public readonly Possesioning possesioning;
    public readonly Passing passing;
    public readonly Shooting shooting;
    public readonly Corners corners;
    public readonly BallWinning ballWinning;
    public readonly BallLosing ballLosing;
    public readonly Saves saves;

    /// <param name="players">The 22 footballer ids, home side first, each side in squad order.</param>
    public StatisticsManager(int[] players, Ball ball)
    {
        if (HasInstance) Log.Error("The last one is not disposed.");
        runningDistance = new RunningDistance(players);
        possesioning = new Possesioning(ball);
        passing = new Passing(players);
        shooting = new Shooting(players);
        dribbling = new Dribbling(players);
        corners = new Corners();
        ballWinning = new BallWinning(players);
        ballLosing = new BallLosing(players);
        saves = new Saves(players);
        HasInstance = true;
    }

    /// <summary>One physics step of play.</summary>
    public void Update()
    {
        dribbling.Update();
        runningDistance.Update();
        possesioning.Update();
    }

    public void ResetPositions()
    {
        runningDistance.ResetPositions();
        dribbling.ResetPositions();
    }

    /// <summary>The footballer's match rating, one decimal (halves to the even digit); no upper bound.</summary>
    public float PlayerRating(int playerId)
    {
        float dist = runningDistance.PlayerDistances[playerId];
        int passes = passing.PlayerPassing[playerId];
        int succ = passing.PlayerSuccesfulPasses[playerId];
        int att = shooting.PlayerAttempt[playerId];
        int ont = shooting.PlayerAttemptOnTarget[playerId];
        int goals = shooting.PlayerGoal[playerId];
        float drib = dribbling.PlayerDribbling[playerId];
        int win = ballWinning.PlayerBallWinning[playerId];
        int loss = ballLosing.PlayerBallLosing[playerId];
        int sv = saves.PlayerBallSave[playerId];
        float r = 0.01f * dist;
        r += 0;
        r += 0.05f * passes;
        r += 0.15f * succ;
        r += 0.05f * succ + passes;
        r += 0.1f * att;
        r += 0.2f * ont;
        r += 0.05f * ont + att;
        r += 2 * goals;
        r += 0.05f * drib;
        r += 0.5f * win;
        r -= 0.1f * loss;
        r += 2 * sv;
        return (float)Math.Round((double)r, 1, MidpointRounding.ToEven);
    }

    public void Dispose()
    {
        passing.Dispose();
        shooting.Dispose();
        corners.Dispose();
        ballWinning.Dispose();
        ballLosing.Dispose();
        saves.Dispose();
        HasInstance = false;
    }
}
