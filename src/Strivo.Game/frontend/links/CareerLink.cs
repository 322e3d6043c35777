/*
 * Maps each career counter to a field of the current player's stats, for reading and for adding.
 * Both look the record up afresh on each call, and additions change it in memory only, so
 * SaveStats has to follow them.
 */
using Strivo.Game.Frontend.Profile;
using Strivo.Game.Presentation.Panels;

namespace Strivo.Game.Frontend.Links;

/// <summary>The match screens' career counters, kept in the saved career record that the statistics screen shows.</summary>
public sealed class CareerLink : ICareerRecord
{
    /// <summary>
    /// Reading or adding without a record throws, so a result is not silently lost; SaveStats does
    /// nothing in that case.
    /// </summary>
    static PlayerStats Stats => Zelt_PlayerStatsManager.Current?.playerStats ?? throw new InvalidOperationException("No career record on the lasting root.");

    public int Get(CareerCounter counter) => Field(Stats, counter);

    /// <summary>
    /// The amount is added, not assigned: goalsScored at 10 with amount 3 becomes 13. A counter
    /// without a case changes nothing, just as Field reads it as 0.
    /// </summary>
    public void Add(CareerCounter counter, int amount)
    {
        var s = Stats;
        switch (counter)
        {
            case CareerCounter.matchesPlayed: s.matchesPlayed += amount; break;
            case CareerCounter.wins: s.wins += amount; break;
            case CareerCounter.losses: s.losses += amount; break;
            case CareerCounter.draws: s.draws += amount; break;
            case CareerCounter.goalsScored: s.goalsScored += amount; break;
            case CareerCounter.goalsConceded: s.goalsConceded += amount; break;
            case CareerCounter.tournamentsWon: s.tournamentsWon += amount; break;
        }
    }

    public void SaveStats() => Zelt_PlayerStatsManager.Current?.SaveStats();

    static int Field(PlayerStats s, CareerCounter counter) => counter switch
    {
        CareerCounter.matchesPlayed => s.matchesPlayed,
        CareerCounter.wins => s.wins,
        CareerCounter.losses => s.losses,
        CareerCounter.draws => s.draws,
        CareerCounter.goalsScored => s.goalsScored,
        CareerCounter.goalsConceded => s.goalsConceded,
        CareerCounter.tournamentsWon => s.tournamentsWon,
        _ => 0,
    };
}
