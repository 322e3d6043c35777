using Strivo.Engine;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Foundation.Tables;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// Each formation's tactics asset. Tactics files live under "match/tactics/" and name the preset table they share;
/// both are read once and kept.
/// </summary>
public sealed class PlayableFormations : SerializedSingletonScriptable<PlayableFormations>
{
    public const string TacticsFolder = "match/tactics/";

    public SerializableAssetCollection<Formations, TeamTactics> Formations = new();

    static readonly Dictionary<string, ManagerTactics> sharedPresets = new();

    static PlayableFormations() => World.RegisterReset(sharedPresets.Clear);

    protected override void OnLoaded() => InstallLoader();

    /// <summary>The tactics of a formation; null when the table has none.</summary>
    public Task<TeamTactics?> GetTactics(Formations formation) => Formations.FindAsync(formation);

    static void InstallLoader()
    {
        if (World.Assets.HasLoader<TeamTactics>()) return;
        World.Assets.RegisterLoader(key =>
        {
            var tactics = World.Assets.LoadJson<TeamTactics>(TacticsFolder + key + ".json");
            if (!sharedPresets.TryGetValue(tactics.managerTacticsAsset, out var presets))
                sharedPresets[tactics.managerTacticsAsset] = presets = World.Assets.LoadJson<ManagerTactics>(TacticsFolder + tactics.managerTacticsAsset + ".json");
            tactics.managerTactics = presets;
            return tactics;
        });
    }
}
