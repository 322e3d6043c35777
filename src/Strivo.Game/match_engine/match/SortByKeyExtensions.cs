using Strivo.Engine.Maths;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// Stable sorts by a computed key, each key computed once (distances, heights, placements). The keyed copy is a
/// buffer kept per item type, so the several sorts of every frame allocate nothing.
/// </summary>
public static class SortByKeyExtensions
{
    public static void SortByKey<T>(this List<T> list, Func<T, float> key, bool descending = false)
    {
        if (list.Count < 2) return;
        // A key that itself sorts the same type of item gets a buffer of its own.
        var keyed = Buffer<T>.Free ?? new List<(T item, float key)>(list.Count);
        Buffer<T>.Free = null;
        try
        {
            keyed.Clear();
            for (int i = 0; i < list.Count; i++) keyed.Add((list[i], key(list[i])));
            keyed.SortStable(descending ? Buffer<T>.Descending : Buffer<T>.Ascending);
            for (int i = 0; i < list.Count; i++) list[i] = keyed[i].item;
        }
        finally
        {
            keyed.Clear();
            Buffer<T>.Free = keyed;
        }
    }

    static class Buffer<T>
    {
        public static List<(T item, float key)>? Free = new();
        public static readonly Comparison<(T item, float key)> Ascending = static (a, b) => a.key.CompareTo(b.key);
        public static readonly Comparison<(T item, float key)> Descending = static (a, b) => b.key.CompareTo(a.key);
    }
}
