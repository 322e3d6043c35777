using Strivo.Engine.Maths;

namespace Strivo.Game.MatchEngine;

/// <summary>Stable sorts by a computed key, each key computed once (distances, heights, placements).</summary>
public static class SortByKeyExtensions
{
    public static void SortByKey<T>(this List<T> list, Func<T, float> key, bool descending = false)
    {
        var keyed = list.Select((item, i) => (item, key: key(item))).ToList();
        keyed.SortStable((a, b) => descending ? b.key.CompareTo(a.key) : a.key.CompareTo(b.key));
        for (int i = 0; i < list.Count; i++) list[i] = keyed[i].item;
    }
}
