using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Database;

namespace Strivo.Tools.Simulate;

/// <summary>How a run chooses its two teams: the ones named, or a fresh pair of the database for every seed.</summary>
enum PairingKind { Fixed, Like, Gap }

/// <summary>
/// Picks each seed's teams. `Like` draws two different teams whose ratings differ by at most the band; `Gap`
/// draws a stronger and a weaker team about the gap apart (within the band) and puts the stronger one at home on
/// odd seeds and away on even ones, so the home side's edge does not pass for strength.
/// </summary>
static class TeamPairing
{
    public static (int Home, int Away) Pick(TeamEntry[] teams, SimulateOptions o, int seed)
    {
        if (o.Pairing == PairingKind.Fixed) return (o.Home, o.Away);
        var random = new GameRandom(seed * 7919 + 13);
        var ratings = teams.Select(t => t.Overall).ToArray();
        for (int attempt = 0; attempt < 1000; attempt++)
        {
            int a = random.Range(0, teams.Length), b = random.Range(0, teams.Length);
            if (a == b) continue;
            int gap = ratings[a] - ratings[b];
            if (o.Pairing == PairingKind.Like && Math.Abs(gap) <= o.Band) return (a, b);
            if (o.Pairing == PairingKind.Gap && Math.Abs(gap - o.Gap) <= o.Band) return seed % 2 != 0 ? (a, b) : (b, a);
        }
        throw new ArgumentException($"No two teams fit the pairing {o.Pairing} (gap {o.Gap}, band {o.Band}).");
    }
}
