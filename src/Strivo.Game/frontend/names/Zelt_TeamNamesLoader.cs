using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Storage;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Frontend.Names;

/// <summary>
/// The user-editable player names ("teamsTestData.json" in the data folder), seeded from the packaged
/// "DefaultTeamsData". Names are keyed by team id and by each player's own index, which the database gives once
/// per run, so a swapped squad order never moves a name to another player. Whatever the file lacks (a damaged
/// file, a shorter list) reads from the packaged names, so a match can always be created.
/// </summary>
public sealed class Zelt_TeamNamesLoader : SceneObjectSingleton<Zelt_TeamNamesLoader>, IPlayerNames
{
    public const string VersionKey = "v2";
    public const string DefaultResource = "DefaultTeamsData.json";

    public string dataFileName = "teamsTestData.json";
    public TeamsNamesData teamNamesData = new();
    public TeamEntry[] allTeams = [];
    TeamsNamesData? _packaged;

    /// <summary>The running load, for whoever must wait for the names.</summary>
    public Task? Loading { get; private set; }

    public string FilePath => Path.Combine(World.DataFolder ?? Path.GetTempPath(), dataFileName);

    protected override void OnCreated()
    {
        allTeams = DatabaseService.LoadTeams();
        DatabaseService.Names = this;
        Loading = LoadTeamsDataAsync();
        Loading.Forget("[Zelt_TeamNamesLoader] Load");
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(DatabaseService.Names, this)) DatabaseService.Names = null;
    }

    public string? NameOf(int teamId, int index) => teamNamesData.At(teamId, index) ?? Packaged.At(teamId, index);

    TeamsNamesData Packaged => _packaged ??= ReadPackaged() ?? new TeamsNamesData();

    static TeamsNamesData? ReadPackaged()
    {
        if (!World.Assets.Exists(DefaultResource)) return null;
        return Json.TryDeserialize<TeamsNamesData>(World.Assets.ReadText(DefaultResource), out var d) ? d : null;
    }

    public async Task LoadTeamsDataAsync()
    {
        var path = FilePath;
        Log.Info("[Zelt_TeamNamesLoader] loading players from " + path);
        if (World.Preferences.GetInt(VersionKey) != 0 && File.Exists(path))
        {
            Log.Info("[Zelt_TeamNamesLoader] loading playernames from: " + path);
            string? failure = null;
            var read = SafeFile.Read(path, text =>
            {
                try
                {
                    return Json.Deserialize<TeamsNamesData>(text);
                }
                catch (Exception e) when (e is System.Text.Json.JsonException or NotSupportedException)
                {
                    failure = e.Message;
                    throw;
                }
            });
            if (read != null)
            {
                teamNamesData = read;
                Log.Info("[Zelt_TeamNamesLoader] Done Loading Names");
                return;
            }
            Log.Warning("[Zelt_TeamNamesLoader] Failed to load team names: " + (failure ?? "the file is empty") + "; using the packaged names.");
            teamNamesData = Copy(Packaged);
            return;
        }
        // A names file without the version comes from an older install, whose running tournament was drawn
        // with the old names: that one is ended a moment later. A first run has nothing to end, so its version
        // is recorded as soon as the names are written; a run quit within that moment would otherwise leave the
        // version unset and end the next run's tournament in the middle of a match.
        bool olderInstall = File.Exists(path);
        if (olderInstall) SetVersionLater().Forget("[Zelt_TeamNamesLoader] Version");
        Log.Info("[Zelt_TeamNamesLoader] loading playernames from default");
        var packaged = ReadPackaged();
        if (packaged == null)
        {
            Log.Error("[Zelt_TeamNamesLoader] No default team data found in Resources.");
            return;
        }
        teamNamesData = packaged;
        Log.Info("[Zelt_TeamNamesLoader] Team names loaded from default data.");
        await SavePlayerNamesAsync();
        if (!olderInstall) RecordVersion();
    }

    static TeamsNamesData Copy(TeamsNamesData d) => new() { teams = d.teams.Select(t => new TeamPlayersNames { teamplayers = new List<string>(t.teamplayers) }).ToList() };

    /// <summary>Sets a name, creating the team's list up to that index from the packaged names.</summary>
    public void SetName(int teamId, int index, string name)
    {
        while (teamNamesData.teams.Count <= teamId) teamNamesData.teams.Add(new TeamPlayersNames());
        var list = teamNamesData.teams[teamId].teamplayers;
        while (list.Count <= index) list.Add(Packaged.At(teamId, list.Count) ?? "");
        list[index] = name ?? "";
    }

    /// <summary>
    /// Writes the names through the safe writer (temporary file, then one rename; the previous copy kept).
    /// The write runs on the main thread in one go, so a second save always follows the first. A data folder
    /// that cannot be written is a condition of the machine, not a fault of the game: it is reported once as a
    /// warning and the names in memory (packaged, plus any edit) serve the run.
    /// </summary>
    public Task SavePlayerNamesAsync()
    {
        string? failure;
        try
        {
            failure = SafeFile.WriteText(FilePath, Json.Serialize(teamNamesData, false)) ? null : "the data folder cannot be written";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e.Message;
        }
        if (failure == null)
        {
            Log.Info("[Zelt_TeamNamesLoader] Player names saved.");
            _saveWarned = false;
        }
        else if (!_saveWarned)
        {
            _saveWarned = true;
            Log.Warning("[Zelt_TeamNamesLoader] Failed to save player names: " + failure + "; the names in memory serve this run.");
        }
        return Task.CompletedTask;
    }

    bool _saveWarned;

    /// <summary>One second of game time after a packaged load, the names version is recorded.</summary>
    async Task SetVersionLater()
    {
        await World.DelayGame(1);
        SetVersion();
    }

    public void SetVersion()
    {
        if (World.Preferences.GetInt(VersionKey) != 0) return;
        // A tournament held in memory was drawn with the old names; it ends (in memory; the next save keeps it).
        if (Strivo.Game.Competitions.Tournament.TournamentManager.Current?.tournament is { } held) held.isFinished = true;
        RecordVersion();
    }

    static void RecordVersion()
    {
        World.Preferences.SetInt(VersionKey, 1);
        World.Preferences.Flush();
    }
}
