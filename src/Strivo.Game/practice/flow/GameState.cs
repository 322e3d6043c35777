namespace Strivo.Game.Practice;

/// <summary>The practice flow's states; the levels use only the introduction and play.</summary>
public enum GameState
{
    intro = 0,
    prepareKickOff = 1,
    inPlay = 2,
    goalCeleberation = 3,
    prepareCorner = 4,
    prepareSideThrow = 5,
    prepareGoalKick = 6,
    preparePenalty = 7,
    gameEnding = 8,
}
