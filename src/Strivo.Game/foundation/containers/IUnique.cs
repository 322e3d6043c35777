namespace Strivo.Game.Foundation.Containers;

/// <summary>Whether two values denote the same thing (for a player record: the very same record).</summary>
public interface IUnique<in T>
{
    bool IsSame(T other);
}
