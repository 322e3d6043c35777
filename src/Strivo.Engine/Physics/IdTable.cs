using System.Diagnostics.CodeAnalysis;

namespace Strivo.Engine.Physics;

/// <summary>
/// Entries by the solver's ids: the collider behind each shape. Every pair the broad phase meets, every contact
/// and every narrow-phase result is looked up here, hundreds of times a step. The solver hands ids out in
/// sequence from 1, so an open table indexed by the id's low bits finds nearly every one at the first slot; the
/// general dictionary's lookups were about a sixth of the time the solver spent meeting its pairs.
/// </summary>
internal sealed class IdTable<T> where T : class
{
    const int FirstSize = 64;

    // An id of 0 marks a free slot: the solver never hands it out.
    ulong[] _ids = new ulong[FirstSize];
    T?[] _entries = new T?[FirstSize];

    public int Count { get; private set; }

    public bool TryGetValue(ulong id, [MaybeNullWhen(false)] out T entry)
    {
        entry = null;
        if (id == 0) return false;
        var ids = _ids;
        int mask = ids.Length - 1;
        for (int i = (int)id & mask; ; i = (i + 1) & mask)
        {
            ulong at = ids[i];
            if (at == id)
            {
                entry = _entries[i]!;
                return true;
            }
            if (at == 0) return false;
        }
    }

    /// <summary>Adds an id's entry, or replaces the one it had.</summary>
    public T this[ulong id]
    {
        set
        {
            ArgumentOutOfRangeException.ThrowIfZero(id);
            if (2 * (Count + 1) > _ids.Length) Grow();
            int i = SlotOf(id);
            if (_ids[i] == 0) Count++;
            _ids[i] = id;
            _entries[i] = value;
        }
    }

    public bool Remove(ulong id)
    {
        if (id == 0) return false;
        int i = SlotOf(id);
        if (_ids[i] == 0) return false;
        int mask = _ids.Length - 1;
        // Pulls back any later entry of the same run that would no longer be found past the emptied slot.
        for (int j = (i + 1) & mask; _ids[j] != 0; j = (j + 1) & mask)
        {
            int home = (int)_ids[j] & mask;
            bool between = i <= j ? i < home && home <= j : i < home || home <= j;
            if (between) continue;
            _ids[i] = _ids[j];
            _entries[i] = _entries[j];
            i = j;
        }
        _ids[i] = 0;
        _entries[i] = null;
        Count--;
        return true;
    }

    public void Clear()
    {
        Array.Clear(_ids);
        Array.Clear(_entries);
        Count = 0;
    }

    /// <summary>The slot that holds the id, or the free slot where it would go.</summary>
    int SlotOf(ulong id)
    {
        int mask = _ids.Length - 1;
        int i = (int)id & mask;
        while (_ids[i] != 0 && _ids[i] != id) i = (i + 1) & mask;
        return i;
    }

    void Grow()
    {
        var ids = _ids;
        var entries = _entries;
        _ids = new ulong[ids.Length * 2];
        _entries = new T?[ids.Length * 2];
        for (int i = 0; i < ids.Length; i++)
        {
            if (ids[i] == 0) continue;
            int slot = SlotOf(ids[i]);
            _ids[slot] = ids[i];
            _entries[slot] = entries[i];
        }
    }
}
