using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression.Challenges;

namespace Strivo.Game.Penalty;

/// <summary>How a shoot-out is judged as a challenge: its kind, and whether its objective has been met.</summary>
public static class PenaltyChallenge
{
    public static ChallengesData? Current => Zelt_GameManager.gameMode == 2 ? ChallengesUIManager.currentChallenge : null;

    public static bool IsKind(ChallengeType type) => Current is { } c && c._type == type;

    /// <summary>
    /// The objective line of a score or save challenge: goals (or the longest run of them), or saves (the
    /// computer's kicks that did not go in, or the longest run of them). Null for other shoot-outs.
    /// </summary>
    public static (ChallengeObjectiveType Type, int Value)? Objective(Zelt_PenaltyManager m)
    {
        var c = Current;
        if (c == null) return null;
        return c._type switch
        {
            ChallengeType._penaltyScore => c._consective ? (ChallengeObjectiveType.ConsecutiveGoals, Zelt_PenaltyManager.consectivescores) : (ChallengeObjectiveType.penaltygoals, m.team1Score),
            ChallengeType._penaltySave => c._consective ? (ChallengeObjectiveType.ConsectiveSaved, Zelt_PenaltyManager.consectivesaved) : (ChallengeObjectiveType.penaltysaved, m.team2Penalties.Count(g => !g)),
            _ => null,
        };
    }

    /// <summary>Whether the user has done what the shoot-out asked: met the objective, or won.</summary>
    public static bool Succeeded(Zelt_PenaltyManager m, int playerGoals, int opponentGoals) =>
        Objective(m) is { } o && Current is { } c ? o.Value >= c._target : playerGoals > opponentGoals;
}
