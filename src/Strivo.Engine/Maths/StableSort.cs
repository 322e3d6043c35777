namespace Strivo.Engine.Maths;

/// <summary>Stable sorting: equal keys keep their order, so the first of a tie wins everywhere.</summary>
public static class StableSort
{
    public static void SortStable<T>(this List<T> list, Comparison<T> comparison)
    {
        if (list.Count < 2) return;
        var sorted = list.Select((item, index) => (item, index))
            .OrderBy(p => p, Comparer<(T item, int index)>.Create((a, b) =>
            {
                int c = comparison(a.item, b.item);
                return c != 0 ? c : a.index.CompareTo(b.index);
            }))
            .Select(p => p.item)
            .ToArray();
        for (int i = 0; i < sorted.Length; i++) list[i] = sorted[i];
    }

    public static void SortStable<T>(this T[] array, Comparison<T> comparison)
    {
        var list = new List<T>(array);
        list.SortStable(comparison);
        list.CopyTo(array);
    }
}
