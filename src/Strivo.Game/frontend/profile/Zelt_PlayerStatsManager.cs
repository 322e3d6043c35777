using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Storage;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Frontend.Profile;

/// <summary>
/// Owns the career counters for the run. Writers change <see cref="playerStats"/> and call
/// <see cref="SaveStats"/>. A damaged stored text is logged and replaced by a fresh record.
/// </summary>
public sealed class Zelt_PlayerStatsManager : SceneObjectSingleton<Zelt_PlayerStatsManager>
{
    public const string Key = "PlayerStats";

    public PlayerStats playerStats = new();

    protected override void OnCreated() => ReloadStats();

    public void ReloadStats() => playerStats = LoadStats();

    public static PlayerStats LoadStats()
    {
        var prefs = World.Preferences;
        if (!prefs.HasKey(Key)) return new PlayerStats();
        if (Json.TryDeserialize<PlayerStats>(prefs.GetString(Key), out var stats) && stats != null) return stats;
        Log.Warning("[Zelt_PlayerStatsManager] Stored career counters could not be read; starting from zero.");
        return new PlayerStats();
    }

    public void SaveStats()
    {
        World.Preferences.SetString(Key, Json.Serialize(playerStats, false));
        World.Preferences.Flush();
    }
}
