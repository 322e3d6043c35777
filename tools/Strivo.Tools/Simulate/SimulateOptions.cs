using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Tools.Simulate;

/// <summary>Who plays the home side in a simulated match. `Idle` is a user who touches the controls only to take
/// his side's restarts: in open play the man he is given stands where he is.</summary>
enum UserKind { None, Bot, Monkey, Rush, Idle }

/// <summary>One run of the simulate tool: matches from seed S on, S + 1, ...</summary>
sealed record SimulateOptions(int Matches, int Seed, int Home, int Away, MatchLength Length, AILevel HomeLevel, AILevel AwayLevel, UserKind User,
    string? Pictures = null, string? Trace = null, float FixedStep = 0.02f, Formations? HomeFormation = null, Formations? AwayFormation = null, bool Mix = false)
{
    public PairingKind Pairing { get; init; } = PairingKind.Fixed;
    /// <summary>Rating points a drawn pair may differ by (like strength), or may miss the gap by.</summary>
    public int Band { get; init; } = 2;
    /// <summary>Rating points the stronger team of a `Gap` pair is ahead by.</summary>
    public int Gap { get; init; } = 12;
    /// <summary>Write a line to standard error for every goal, save and keeper touch, with where it came from.</summary>
    public bool Events { get; init; }

    public static int MinutesOf(MatchLength length) => length switch
    {
        MatchLength._3Min => 3,
        MatchLength._5Min => 5,
        MatchLength._8Min => 8,
        _ => 10,
    };
    public static readonly int[] Minutes = [3, 5, 8, 10];

    public static MatchLength LengthOf(int minutes) => minutes switch
    {
        3 => MatchLength._3Min,
        5 => MatchLength._5Min,
        8 => MatchLength._8Min,
        10 => MatchLength._10Min,
        _ => throw new ArgumentException($"--length must be 3, 5, 8 or 10 (got {minutes})."),
    };

    /// <summary>What one seed plays. With <see cref="Mix"/> the seed draws the length, both levels, both
    /// formations and the physics step, and the user kind goes round none, bot, monkey; otherwise the options hold.</summary>
    public MatchSetup SetupFor(int seed)
    {
        if (!Mix) return new MatchSetup(Length, HomeLevel, AwayLevel, User, FixedStep, HomeFormation, AwayFormation);
        var r = new GameRandom(seed * 7919 + 17);
        int levels = Enum.GetValues<AILevel>().Length;
        return new MatchSetup(
            LengthOf(Minutes[r.Range(0, Minutes.Length)]),
            (AILevel)r.Range(0, levels),
            (AILevel)r.Range(0, levels),
            (UserKind)(((seed % 3) + 3) % 3),
            r.Range(0, 2) == 0 ? 0.02f : 0.03f,
            (Formations)r.Range(0, (int)Formations.ParametersCount),
            (Formations)r.Range(0, (int)Formations.ParametersCount));
    }
}
