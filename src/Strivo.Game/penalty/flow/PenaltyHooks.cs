using System.Text.Json.Nodes;
using Strivo.Engine;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.Penalty;

/// <summary>
/// What the shoot-out asks of its neighbours: the career counters, the names shown for kickers, and the way
/// back to the menu. The front end wires its own at start-up; until then each does what a player would still
/// accept (the counters go straight to their stored record), so the shoot-out also runs alone and in tests.
/// </summary>
public static class PenaltyHooks
{
    /// <summary>The preference the career counters are stored under, as JSON.</summary>
    public const string CareerKey = "PlayerStats";
    public const int MenuSceneIndex = 3;

    /// <summary>Adds to a career counter by its name ("goalsOnPenalties", "wins"...), in memory until saved.</summary>
    public static Action<string, int> AddToCareer = null!;
    public static Action SaveCareer = null!;
    /// <summary>The name shown for a club's player by index (the player-names file).</summary>
    public static Func<TeamEntry, int, string> PlayerName = null!;
    /// <summary>The general interface is put away while the shoot-out runs, and brought back to leave it.</summary>
    public static Func<Task> UnloadGeneralUi = null!;
    public static Func<Task> ReloadGeneralUi = null!;
    /// <summary>Loads the menu's scene (through the loading screen when the front end has one).</summary>
    public static Func<Task> LoadMenuScene = null!;

    static JsonObject? _pending;

    static PenaltyHooks()
    {
        Reset();
        World.RegisterReset(Reset);
    }

    static void Reset()
    {
        _pending = null;
        AddToCareer = (name, amount) =>
        {
            _pending ??= ReadCareer();
            _pending[name] = (_pending[name]?.GetValue<int>() ?? 0) + amount;
        };
        SaveCareer = () =>
        {
            if (_pending == null) return;
            World.Preferences.SetString(CareerKey, _pending.ToJsonString());
            World.Preferences.Flush();
        };
        PlayerName = (team, index) => team.Players.Length == 0 ? team.shortName : team.Players[Math.Clamp(index, 0, team.Players.Length - 1)].Name;
        UnloadGeneralUi = () => Task.CompletedTask;
        ReloadGeneralUi = () => Task.CompletedTask;
        LoadMenuScene = async () =>
        {
            EventManager.Trigger(new MainMenuEvent());
            if (World.Scenes.Has(MenuSceneIndex)) await World.Scenes.LoadAsync(MenuSceneIndex);
        };
    }

    static JsonObject ReadCareer()
    {
        var text = World.Preferences.GetString(CareerKey);
        try
        {
            return string.IsNullOrEmpty(text) ? new JsonObject() : JsonNode.Parse(text) as JsonObject ?? new JsonObject();
        }
        catch (System.Text.Json.JsonException)
        {
            return new JsonObject();
        }
    }

    /// <summary>A career counter as stored (tests and the results).</summary>
    public static int StoredCareer(string name) => (JsonNode.Parse(World.Preferences.GetString(CareerKey) is { Length: > 0 } s ? s : "{}") as JsonObject)?[name]?.GetValue<int>() ?? 0;
}
