namespace Strivo.Game.MatchEngine;

/// <summary>The restarts that go through the common restart procedure (corners have their own).</summary>
public enum FoulType
{
    Foul = 0,
    ThrowIn = 1,
    GoalKick = 2,
    FreeKick = 3,
}
