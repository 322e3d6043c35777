/*
 * Lists the statistics that a StatisticsOption pairs with its pick rate; each number is written
 * out, so reordering the members changes no value.
 */
namespace Strivo.Game.Ui.MatchThemes;

/// <summary>The statistics a live pop-up can compare.</summary>
public enum StatisticsType
{
    PlayerToWatch = 0,
    TeamPossession = 1,
    TeamAttempts = 2,
    TeamPassing = 3,
    TeamRunDistance = 4,
    PlayerBestRunDistance = 5,
    PlayerBestDribblingDistance = 6,
    PlayerAttemps = 7,
    PlayerPassing = 8,
    PlayerRating = 9,
    PlayerBallWinning = 10,
    TeamBallWinning = 11,
    TeamBallLosing = 12,
}
