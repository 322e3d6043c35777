using System.Buffers;

namespace Strivo.Engine.Maths;

/// <summary>
/// Stable sorting: equal keys keep their order, so the first of a tie wins everywhere. Allocates nothing: the
/// match sorts footballers by distance many times a frame. Short runs (the usual handful of footballers) are
/// sorted by insertion; longer ones by merging through a pooled buffer.
/// </summary>
public static class StableSort
{
    /// <summary>Up to this many items insertion is the quicker of the two.</summary>
    const int InsertionLimit = 24;

    public static void SortStable<T>(this List<T> list, Comparison<T> comparison)
    {
        if (list.Count < 2) return;
        SortStable(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list), comparison);
    }

    public static void SortStable<T>(this T[] array, Comparison<T> comparison) => SortStable(array.AsSpan(), comparison);

    public static void SortStable<T>(Span<T> items, Comparison<T> comparison)
    {
        if (items.Length < 2) return;
        if (items.Length <= InsertionLimit)
        {
            Insertion(items, comparison);
            return;
        }
        var buffer = ArrayPool<T>.Shared.Rent(items.Length);
        try
        {
            Merge(items, buffer.AsSpan(0, items.Length), comparison);
        }
        finally
        {
            ArrayPool<T>.Shared.Return(buffer, System.Runtime.CompilerServices.RuntimeHelpers.IsReferenceOrContainsReferences<T>());
        }
    }

    /// <summary>Each item moves left only past items strictly greater, so ties keep their order.</summary>
    static void Insertion<T>(Span<T> items, Comparison<T> comparison)
    {
        for (int i = 1; i < items.Length; i++)
        {
            var item = items[i];
            int j = i;
            while (j > 0 && comparison(items[j - 1], item) > 0)
            {
                items[j] = items[j - 1];
                j--;
            }
            items[j] = item;
        }
    }

    /// <summary>Top-down merge sort; on a tie the left run's item goes first.</summary>
    static void Merge<T>(Span<T> items, Span<T> scratch, Comparison<T> comparison)
    {
        if (items.Length <= InsertionLimit)
        {
            Insertion(items, comparison);
            return;
        }
        int half = items.Length / 2;
        Merge(items[..half], scratch[..half], comparison);
        Merge(items[half..], scratch[half..], comparison);
        if (comparison(items[half - 1], items[half]) <= 0) return;
        items.CopyTo(scratch);
        int l = 0, r = half, w = 0;
        while (l < half && r < items.Length) items[w++] = comparison(scratch[r], scratch[l]) < 0 ? scratch[r++] : scratch[l++];
        while (l < half) items[w++] = scratch[l++];
        while (r < items.Length) items[w++] = scratch[r++];
    }
}
