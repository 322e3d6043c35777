namespace Strivo.Game.Foundation.Database;

/// <summary>
/// The player names shown in matches, which the user may edit: one list per team id, one name per squad slot.
/// Plugged into <see cref="DatabaseService.Names"/> by whoever loads them.
/// </summary>
public interface IPlayerNames
{
    /// <summary>The name for slot <paramref name="index"/> of team <paramref name="teamId"/>, or null when there is none.</summary>
    string? NameOf(int teamId, int index);
}
