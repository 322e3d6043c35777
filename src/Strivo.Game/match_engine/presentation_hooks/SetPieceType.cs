namespace Strivo.Game.MatchEngine;

/// <summary>The kinds of set-piece banner.</summary>
public enum SetPieceType
{
    Foul = 0,
    FreeKick = 1,
    CornerKick = 2,
    GoalKick = 3,
    ThrowIn = 4,
    HalfTime = 5,
}
