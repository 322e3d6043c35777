using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Profile;
using Strivo.Game.Frontend.Scenery;

namespace Strivo.Game.Penalty;

/// <summary>
/// What the shoot-out asks of the lasting root's services: the career record, the names the user gave the
/// players, putting the menu away and bringing it back, and the way home to the menu's scene. The penalty scene
/// makes sure the lasting root exists, so these are the same services the menu and the match use.
/// </summary>
public static class PenaltyHooks
{
    /// <summary>The scene the menu shows over (the menu itself is the general interface).</summary>
    public const int MenuSceneIndex = FrontendScenes.DefaultIndex;

    static PlayerStats Career => Zelt_PlayerStatsManager.Current?.playerStats
        ?? throw new InvalidOperationException("[PenaltyHooks] No career record: the lasting root was not made.");

    /// <summary>Adds to a career counter by its stored name, in memory until <see cref="SaveCareer"/>.</summary>
    public static void AddToCareer(string counter, int amount)
    {
        var s = Career;
        switch (counter)
        {
            case nameof(PlayerStats.goalsOnPenalties): s.goalsOnPenalties += amount; break;
            case nameof(PlayerStats.goalsSavedOnPenalties): s.goalsSavedOnPenalties += amount; break;
            case nameof(PlayerStats.wins): s.wins += amount; break;
            case nameof(PlayerStats.losses): s.losses += amount; break;
            case nameof(PlayerStats.tournamentsWon): s.tournamentsWon += amount; break;
            default: throw new ArgumentException("[PenaltyHooks] The shoot-out keeps no career counter " + counter, nameof(counter));
        }
    }

    public static void SaveCareer() => Zelt_PlayerStatsManager.Current?.SaveStats();

    /// <summary>A career counter as the record holds it now (tests and the results read it).</summary>
    public static int CareerCounter(string counter) => counter switch
    {
        nameof(PlayerStats.goalsOnPenalties) => Career.goalsOnPenalties,
        nameof(PlayerStats.goalsSavedOnPenalties) => Career.goalsSavedOnPenalties,
        nameof(PlayerStats.wins) => Career.wins,
        nameof(PlayerStats.losses) => Career.losses,
        nameof(PlayerStats.tournamentsWon) => Career.tournamentsWon,
        _ => throw new ArgumentException("[PenaltyHooks] The shoot-out keeps no career counter " + counter, nameof(counter)),
    };

    /// <summary>The name shown for a club's player by his place in the list: the user's edit, else the packaged name.</summary>
    public static string PlayerName(TeamEntry team, int index)
    {
        if (team.Players.Length == 0) return team.shortName;
        var player = team.Players[Math.Clamp(index, 0, team.Players.Length - 1)];
        return DatabaseService.Names?.NameOf(team.id, player.index) ?? player.Name;
    }

    /// <summary>Puts the menu and its 3D team display away while the shoot-out runs (a menu still loading goes once it has).</summary>
    public static async Task UnloadGeneralUi()
    {
        if (Zelt_TeamPlayerLoader.Current is { } stage) stage.Object.Destroy();
        if (LastingRoot.Current is not { } root) return;
        if (root.GeneralUILoader.isLoading) await root.GeneralUILoader.Load();
        root.UnloadGeneralInterface();
    }

    public static Task ReloadGeneralUi() => LastingRoot.Current?.LoadGeneralInterface() ?? Task.CompletedTask;

    /// <summary>Opens the main menu and loads the scene it shows over.</summary>
    public static async Task LoadMenuScene()
    {
        EventManager.Trigger(new MainMenuEvent());
        if (World.Scenes.Has(MenuSceneIndex)) await World.Scenes.LoadAsync(MenuSceneIndex);
    }
}
