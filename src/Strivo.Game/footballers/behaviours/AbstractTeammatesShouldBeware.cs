using Strivo.Engine.Maths;

namespace Strivo.Game.Footballers;

/// <summary>Pairs the side's deepest defenders with the opponents' most advanced attackers, deepest with most advanced.</summary>
public abstract class AbstractTeammatesShouldBeware : BallChasingBehaviour
{
    public (bool, PlayerBase?) ShouldIBeware(bool ignoreOffside)
    {
        var ours = new List<PlayerBase>();
        foreach (var m in teammates) if (m != null && !m.IsGK) ours.Add(m);
        var theirs = new List<PlayerBase>();
        foreach (var o in opponents) if (o != null && !o.IsGK && (ignoreOffside || !o.IsInOffside)) theirs.Add(o);
        var deepest = ours.ToArray();
        deepest.SortStable((a, b) => a.PlayerFieldProgress.CompareTo(b.PlayerFieldProgress));
        var advanced = theirs.ToArray();
        advanced.SortStable((a, b) => b.PlayerFieldProgress.CompareTo(a.PlayerFieldProgress));
        int count = Math.Min(advanced.Length, 3);
        for (int i = 0; i < count && i < deepest.Length; i++)
            if (deepest[i] == Player) return (true, advanced[i]);
        return (false, null);
    }
}
