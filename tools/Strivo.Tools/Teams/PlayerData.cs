/*
 * Holds four mutable public fields, filled through the primary constructor or left at blank
 * defaults.
 */
namespace Strivo.Tools.Teams;

/// <summary>A small record for trying out saving and loading.</summary>
public sealed class PlayerData(string name, float health, float mana, int level)
{
    public string name = name;
    public float health = health;
    public float mana = mana;
    public int level = level;

    public PlayerData() : this("", 0, 0, 0)
    {
    }

    /// <summary>
    /// Invariant formatting keeps a decimal point whatever the machine's culture.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"{name} is at {health} HP with {mana} Mana. They have reached level {level}");
}
