namespace Strivo.Game.Foundation.Containers;

/// <summary>
/// The last few entries, newest first, in a fixed number of slots. For a value element type (an enumeration)
/// no slot counts as empty, so unfilled slots list as the zero value; the live statistics rely on that.
/// </summary>
public sealed class LimitedCollection<T>
{
    readonly int limit;
    readonly T?[] array;

    public LimitedCollection(int limit)
    {
        if (limit < 1) throw new ArgumentOutOfRangeException(nameof(limit), "A limited collection needs at least one slot.");
        this.limit = limit;
        array = new T?[limit];
    }

    public int Limit => limit;

    public void Add(T member)
    {
        for (int i = limit - 1; i >= 1; i--) array[i] = array[i - 1];
        array[0] = member;
    }

    public void Clear() => Array.Clear(array);

    public IEnumerable<T> Members
    {
        get
        {
            foreach (var slot in array)
                if (slot is not null) yield return slot;
        }
    }

    public bool Contains(T member) => Members.Contains(member);
}
