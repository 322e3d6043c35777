using Strivo.Game.Foundation.Setup;

namespace Strivo.Tools.Simulate;

/// <summary>Who plays the home side in a simulated match.</summary>
enum UserKind { None, Bot, Monkey }

/// <summary>One run of the simulate tool: matches from seed S on, S + 1, ...</summary>
sealed record SimulateOptions(int Matches, int Seed, int Home, int Away, MatchLength Length, AILevel HomeLevel, AILevel AwayLevel, UserKind User, string? Pictures = null, string? Trace = null)
{
    public static MatchLength LengthOf(int minutes) => minutes switch
    {
        3 => MatchLength._3Min,
        5 => MatchLength._5Min,
        8 => MatchLength._8Min,
        10 => MatchLength._10Min,
        _ => throw new ArgumentException($"--length must be 3, 5, 8 or 10 (got {minutes})."),
    };
}
