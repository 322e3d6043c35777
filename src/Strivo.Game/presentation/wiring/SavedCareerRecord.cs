/*
 * Maps each career counter to a field of the profile's PlayerStats, for reading and for adding.
 * Add changes the record in memory only; the caller must follow it with SaveStats to have it
 * written.
 */
using Strivo.Game.Frontend.Profile;
using Strivo.Game.Presentation.Panels;

namespace Strivo.Game.Presentation.Wiring;

/// <summary>The match screens' career counters written into the profile's saved record.</summary>
public sealed class SavedCareerRecord : ICareerRecord
{
    /// <summary>
    /// Get and Add throw without a stats manager, whereas SaveStats then does nothing.
    /// </summary>
    static PlayerStats Stats => (Zelt_PlayerStatsManager.Current ?? throw new InvalidOperationException("No career record on the lasting root.")).playerStats;

    public int Get(CareerCounter counter) => Field(Stats, counter);

    public void Add(CareerCounter counter, int amount)
    {
        var s = Stats;
        // The ref local aliases the record's own field: with wins at 4, adding 1 leaves s.wins at
        // 5.
        ref int field = ref FieldRef(s, counter);
        field += amount;
    }

    public void SaveStats() => Zelt_PlayerStatsManager.Current?.SaveStats();

    static int Field(PlayerStats s, CareerCounter c) => FieldRef(s, c);

    static ref int FieldRef(PlayerStats s, CareerCounter c)
    {
        switch (c)
        {
            case CareerCounter.matchesPlayed: return ref s.matchesPlayed;
            case CareerCounter.wins: return ref s.wins;
            case CareerCounter.losses: return ref s.losses;
            case CareerCounter.draws: return ref s.draws;
            case CareerCounter.goalsScored: return ref s.goalsScored;
            case CareerCounter.goalsConceded: return ref s.goalsConceded;
            case CareerCounter.tournamentsWon: return ref s.tournamentsWon;
            default: throw new ArgumentOutOfRangeException(nameof(c), c, null);
        }
    }
}
