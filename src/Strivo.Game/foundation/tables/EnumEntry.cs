/*
 * Pairs an enum key with a struct value, so an unfilled row holds zeroed defaults, never null.
 */
namespace Strivo.Game.Foundation.Tables;

/// <summary>One row of a <see cref="SerializableEnumDictionary{Key,Value}"/>.</summary>
public sealed class EnumEntry<Key, Value> where Key : struct, Enum where Value : struct
{
    public Key Id;
    public Value Val;

    public EnumEntry() { }

    public EnumEntry(Key id, Value val)
    {
        Id = id;
        Val = val;
    }
}
