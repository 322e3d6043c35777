using Strivo.Engine.Maths;

namespace Strivo.Game.Competitions.Shared;

/// <summary>
/// The scores given to matches the user does not play. None is ever level: a table fixture favours its first
/// (home) side two times in three, and a knock-out tie is settled for one side by a coin.
/// </summary>
public static class SimulatedScore
{
    /// <summary>Most goals the first side of a simulated table fixture can score.</summary>
    public const int FixtureMaxGoals = 6;
    /// <summary>The same for the tournament's stages played out without the user.</summary>
    public const int RoundMaxGoals = 5;
    /// <summary>Most goals either side of a simulated play-off match scores in normal time.</summary>
    public const int PlayoffMaxGoals = 4;
    /// <summary>Most goals the winner of an auto-resolved match scores.</summary>
    public const int AutoMaxGoals = 4;

    /// <summary>First side 1 to <paramref name="maxGoals"/>; one chance in three the second side wins by 1 to 3, else it loses.</summary>
    public static (int first, int second) Fixture(GameRandom random, int maxGoals = FixtureMaxGoals)
    {
        int first = random.Range(1, maxGoals + 1);
        bool upset = random.Range(0, 3) == 1;
        int second = upset ? random.Range(first + 1, first + 4) : random.Range(0, first);
        return (first, second);
    }

    /// <summary>Both sides 0 to 4; a level score becomes a one-goal win for the side a coin picks.</summary>
    public static (int first, int second) Playoff(GameRandom random)
    {
        int first = random.Range(0, PlayoffMaxGoals + 1);
        int second = random.Range(0, PlayoffMaxGoals + 1);
        if (first != second) return (first, second);
        return random.Range(0, 2) == 0 ? (first + 1, first) : (first, first + 1);
    }

    /// <summary>An auto-resolved result: the winner 1 to 4 goals, the loser fewer.</summary>
    public static (int user, int opponent) Auto(GameRandom random, bool userWins)
    {
        int winner = random.Range(1, AutoMaxGoals + 1);
        int loser = random.Range(0, winner);
        return userWins ? (winner, loser) : (loser, winner);
    }
}
