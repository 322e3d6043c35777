using Strivo.Game.MatchEngine;

namespace Strivo.Game.Presentation.Panels;

/// <summary>
/// The score and the team counters of a match as the half-time and full-time panels show them, each array
/// indexed 0 home, 1 away. Read once when a panel opens; the panels never hold the live counters.
/// </summary>
public sealed record MatchFigures
{
    public int Home;
    public int Away;
    public int[] Possession = new int[2];
    public int[] Passes = new int[2];
    public int[] SuccessfulPasses = new int[2];
    public int[] PassAccuracy = new int[2];
    public int[] Attempts = new int[2];
    public int[] OnTarget = new int[2];
    /// <summary>The distance counters (one unit shows as ten metres, see <see cref="MatchStatistics.LocalizedDistance"/>).</summary>
    public float[] Distances = new float[2];
    public int[] Corners = new int[2];
    public int[] BallsWon = new int[2];

    /// <summary>The running match's figures; null without a match.</summary>
    public static MatchFigures? FromMatch()
    {
        var m = MatchManager.Current;
        if (m == null) return null;
        var f = new MatchFigures { Home = m.homeTeamScore, Away = m.awayTeamScore };
        if (MatchManager.Statistics is not { } s) return f;
        return f with
        {
            Possession = [.. s.possesioning.TeamPositioning],
            Passes = [.. s.passing.Passes],
            SuccessfulPasses = [.. s.passing.SuccesfulPasses],
            PassAccuracy = [.. s.passing.PassingPercentage],
            Attempts = [.. s.shooting.Attempts],
            OnTarget = [.. s.shooting.AttemptsOnTarget],
            Distances = [.. s.runningDistance.TeamDistances],
            Corners = [.. s.corners.CornerCount],
            BallsWon = [.. s.ballWinning.Winnings],
        };
    }

    /// <summary>A bar's home share: x / (x + y), or half when neither side has any.</summary>
    public static float Share(float home, float away) => home + away > 0 ? home / (home + away) : 0.5f;
}
