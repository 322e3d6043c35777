namespace Strivo.Game.Competitions.Shared;

/// <summary>
/// One single match of a knock-out stage or play-off, as saved. A new one holds 0 against 0; the competitions
/// make theirs with <see cref="Between"/> or <see cref="Placeholder"/>.
/// </summary>
public sealed class KnockoutMatch
{
    public int Team1;
    public int Team2;
    public int GoalsForTeam1;
    public int GoalsForTeam2;
    public MatchStatus Status;

    /// <summary>-1 while not played or level; else the side with more goals.</summary>
    public int Winner => Status == MatchStatus.NotPlayed || GoalsForTeam1 == GoalsForTeam2 ? -1
        : GoalsForTeam1 > GoalsForTeam2 ? Team1 : Team2;

    /// <summary>The side that is not the winner; -1 while there is no winner.</summary>
    public int Loser => Winner < 0 ? -1 : Winner == Team1 ? Team2 : Team1;

    public bool Has(int team) => Team1 == team || Team2 == team;

    public bool IsDecided => Status == MatchStatus.Decided;

    /// <summary>The match as a saved record without a match writes it: five zeros.</summary>
    public bool IsAllZero => Team1 == 0 && Team2 == 0 && GoalsForTeam1 == 0 && GoalsForTeam2 == 0 && Status == MatchStatus.NotPlayed;

    public void UpdateStatus() => Status = GoalsForTeam1 == GoalsForTeam2 ? MatchStatus.Draw : MatchStatus.Decided;

    /// <summary>A match to be played, goals 0.</summary>
    public static KnockoutMatch Between(int team1, int team2) => new() { Team1 = team1, Team2 = team2, Status = MatchStatus.NotPlayed };

    /// <summary>A match whose teams come from a stage not yet played.</summary>
    public static KnockoutMatch Placeholder() => new() { Team1 = -1, Team2 = -1, Status = MatchStatus.NotDecided };

    /// <summary>Records a score from the user's side: his goals go to whichever side he plays.</summary>
    public void SetFromSide(int team, int ownGoals, int otherGoals)
    {
        (GoalsForTeam1, GoalsForTeam2) = Team2 == team && Team1 != team ? (otherGoals, ownGoals) : (ownGoals, otherGoals);
    }

    public KnockoutMatch Clone() => (KnockoutMatch)MemberwiseClone();

    public override string ToString() => $"{Team1} {GoalsForTeam1}-{GoalsForTeam2} {Team2} ({Status})";
}
