/*
 * Holds a key and a value in writable fields; reference types stay null until set.
 */
namespace Strivo.Game.Foundation.Tables;

/// <summary>One row of a <see cref="SerializableCollection{Key,Value}"/>.</summary>
public sealed class Entry<Key, Value>
{
    public Key Id = default!;
    public Value Val = default!;

    public Entry() { }

    public Entry(Key id, Value val)
    {
        Id = id;
        Val = val;
    }
}
