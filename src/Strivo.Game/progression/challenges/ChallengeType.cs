namespace Strivo.Game.Progression.Challenges;

/// <summary>Kinds 0 to 2 are played as a penalty shoot-out, 3 to 5 as a match.</summary>
public enum ChallengeType
{
    _penaltyMatch = 0,
    _penaltyScore = 1,
    _penaltySave = 2,
    _matchWin = 3,
    _matchWinPro = 4,
    _matchWinWithGoals = 5,
}

/// <summary>The objective lines of a challenge result.</summary>
public enum ChallengeObjectiveType
{
    winmatch = 0,
    penaltygoals = 1,
    penaltysaved = 2,
    goalsScored = 3,
    opponentScored = 4,
    ConsecutiveGoals = 5,
    ConsectiveSaved = 6,
}
