namespace Strivo.Game.Foundation.Tables;

/// <summary>An authored table from an enumeration to a plain value; a missing key reads as the value's default.</summary>
public sealed class SerializableEnumDictionary<Key, Value> where Key : struct, Enum where Value : struct
{
    public EnumEntry<Key, Value>[] Entries = Array.Empty<EnumEntry<Key, Value>>();

    public SerializableEnumDictionary() { }

    public SerializableEnumDictionary(params EnumEntry<Key, Value>[] entries) => Entries = entries;

    public Value Find(Key key)
    {
        foreach (var e in Entries)
            if (TableKeys.Same(e.Id, key)) return e.Val;
        return default;
    }
}
