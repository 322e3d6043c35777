using Strivo.Engine;
using Strivo.Engine.Maths;

namespace Strivo.Game.Foundation.Containers;

/// <summary>
/// A weighted random pick. The walk stops at the first item whose running sum of rates is greater than or
/// equal to the draw, not strictly greater: the first item wins one draw more than its rate and the last one
/// draw fewer, so give the last option a rate of 2 or more.
/// </summary>
public sealed class Dropper<T> where T : IDroppable
{
    readonly T[] randomizables;
    readonly int total;
    readonly int count;

    public Dropper(IEnumerable<T> items)
    {
        randomizables = items.ToArray();
        count = randomizables.Length;
        total = randomizables.Sum(r => r.Rate);
    }

    public int Total => total;
    public int Count => count;

    /// <summary>A pick drawn from the cosmetic source (what it picks is for show only) unless told otherwise.</summary>
    public T? Select(GameRandom? random = null)
    {
        var source = random ?? World.CosmeticRandom;
        return ItemAt(total > 0 ? source.Range(0, total) : 0);
    }

    /// <summary>The item a draw of <paramref name="r"/> selects; default when there are no items.</summary>
    public T? ItemAt(int r)
    {
        int sum = 0;
        foreach (var item in randomizables)
        {
            sum += item.Rate;
            if (sum >= r) return item;
        }
        return default;
    }
}
