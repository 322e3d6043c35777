namespace Strivo.Game.Presentation.Panels;

/// <summary>The career counters the full-time panel moves, named as the career record stores them.</summary>
public enum CareerCounter
{
    matchesPlayed,
    wins,
    losses,
    draws,
    goalsScored,
    goalsConceded,
    tournamentsWon,
}

/// <summary>The career record as the match screens write it: raise a counter, then save once.</summary>
public interface ICareerRecord
{
    int Get(CareerCounter counter);
    void Add(CareerCounter counter, int amount);
    void SaveStats();
}
