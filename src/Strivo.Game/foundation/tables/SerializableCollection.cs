using Strivo.Engine.Assets;

namespace Strivo.Game.Foundation.Tables;

/// <summary>
/// An authored key-to-value table whose first entry is the fallback for a missing key, whatever its own key.
/// An empty table has no fallback and is a content error.
/// </summary>
public sealed class SerializableCollection<Key, Value>
{
    public Entry<Key, Value>[] Entries = Array.Empty<Entry<Key, Value>>();

    public SerializableCollection() { }

    public SerializableCollection(params Entry<Key, Value>[] entries) => Entries = entries;

    public Value Find(Key key)
    {
        foreach (var e in Entries)
            if (TableKeys.Same(e.Id, key)) return e.Val;
        if (Entries.Length == 0)
            throw new ContentException($"[SerializableCollection] The table of {typeof(Value).Name} by {typeof(Key).Name} is empty: no entry for {TableKeys.Text(key)} and no first entry to fall back to.");
        return Entries[0].Val;
    }
}
