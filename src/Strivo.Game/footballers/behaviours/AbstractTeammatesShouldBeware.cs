/*
 * Tells a footballer whether he has an opponent to watch, by ranking both sides afresh on each
 * call and matching equal ranks. The two lists are scratch space, valid only within one
 * ShouldIBeware call.
 */
using Strivo.Engine.Maths;

namespace Strivo.Game.Footballers;

/// <summary>Pairs the side's deepest defenders with the opponents' most advanced attackers, deepest with most advanced.</summary>
public abstract class AbstractTeammatesShouldBeware : BallChasingBehaviour
{
    static readonly Comparison<PlayerBase> DeepestFirst = static (a, b) => a.PlayerFieldProgress.CompareTo(b.PlayerFieldProgress);
    static readonly Comparison<PlayerBase> MostAdvancedFirst = static (a, b) => b.PlayerFieldProgress.CompareTo(a.PlayerFieldProgress);

    // Kept between calls: several footballers ask every frame.
    readonly List<PlayerBase> deepest = new(11);
    readonly List<PlayerBase> advanced = new(11);

    public (bool, PlayerBase?) ShouldIBeware(bool ignoreOffside)
    {
        deepest.Clear();
        foreach (var m in teammates) if (m != null && !m.IsGK) deepest.Add(m);
        advanced.Clear();
        // Leaving out an offside opponent moves the next one up a rank, which changes who is
        // paired with whom.
        foreach (var o in opponents) if (o != null && !o.IsGK && (ignoreOffside || !o.IsInOffside)) advanced.Add(o);
        deepest.SortStable(DeepestFirst);
        advanced.SortStable(MostAdvancedFirst);
        // At most three pairs are made: the second deepest outfielder gets the second most
        // advanced opponent, while the fourth deepest gets (false, null).
        int count = Math.Min(advanced.Count, 3);
        for (int i = 0; i < count && i < deepest.Count; i++)
            if (deepest[i] == Player) return (true, advanced[i]);
        return (false, null);
    }
}
