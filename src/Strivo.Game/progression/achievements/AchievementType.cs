namespace Strivo.Game.Progression.Achievements;

/// <summary>The kinds of progress an achievement counts.</summary>
public enum AchievementType
{
    MatchWin = 0,
    TournamentWin = 1,
    PenaltySave = 2,
    PenaltyScore = 3,
    MatchPlay = 4,
    ChallengeComplete = 5,
    GoalScoreInMatch = 6,
    TotalGoalScore = 7,
    NearMissAttempt = 8,
    LongDistanceGoal = 9,
    CleanSheetWin = 10,
    LevelReach = 11,
}

/// <summary>What a claimed achievement gives.</summary>
public enum AchievementRewardType
{
    XP = 0,
    Coins = 1,
    Energy = 2,
    AvatarUnlock = 3,
}
