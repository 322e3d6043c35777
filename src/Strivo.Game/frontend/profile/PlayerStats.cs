namespace Strivo.Game.Frontend.Profile;

/// <summary>The career counters, stored as JSON under "PlayerStats"; keys are the field names.</summary>
public sealed class PlayerStats
{
    public int goalsScored;
    public int matchesPlayed;
    public int wins;
    public int losses;
    public int draws;
    public int goalsConceded;
    public int goalsOnPenalties;
    public int goalsSavedOnPenalties;
    public int tournamentsWon;
    public int challengesCompleted;
    public int consecutiveRewardDays;
}
