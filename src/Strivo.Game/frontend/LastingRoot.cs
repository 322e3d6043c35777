using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Competitions.Featured;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Frontend.Links;
using Strivo.Game.Frontend.Names;
using Strivo.Game.Frontend.Profile;
using Strivo.Game.Frontend.Settings;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Panels;
using Strivo.Game.Presentation.Scenes;
using Strivo.Game.Progression;
using Strivo.Game.Ui;
using Strivo.Game.Ui.MatchThemes;

namespace Strivo.Game.Frontend;

/// <summary>
/// The one root that survives scene loads: the settings, career counters and player names, the league and
/// tournament managers and the featured-match fetcher, the interface root with both screen sets (the menu is
/// the general set), the match loader, the sound, and the economy's services. Made once per run and ready before the
/// menu; loading the boot scene again finds it and adds nothing.
/// </summary>
public sealed class LastingRoot : Component
{
    public SingleAddressableLoader GeneralUILoader = null!;

    public static LastingRoot? Current { get; private set; }

    static LastingRoot() => World.RegisterReset(() => Current = null);

    public static LastingRoot Ensure()
    {
        if (Exists(Current)) return Current!;
        ProgressionServices.Ensure();
        var o = new SceneObject("LastingRoot");
        o.KeepAcrossScenes();
        o.AddComponent<Zelt_SettingsManager>();
        o.AddComponent<Zelt_PlayerStatsManager>();
        o.AddComponent<Zelt_TeamNamesLoader>();
        o.AddComponent<LeagueManager>();
        o.AddComponent<TournamentManager>();
        o.AddComponent<Zelt_LiveMatchFetcher>();
        var screens = InterfaceRoot.Install(o);
        o.AddComponent<MatchEngineLoader>();
        MatchPresentationHooks.Neighbours = new MenuNeighbours();
        ProgressionLink.Install();
        Menu.ActionRowReach.Install();
        // Interface and match effects, commentator, crowd and music live for the whole run.
        Presentation.Audio.GameSound.Build(o.Transform);
        var root = o.AddComponent<LastingRoot>();
        root.GeneralUILoader = screens.GeneralUILoader;
        Current = root;
        return root;
    }

    /// <summary>
    /// The one main camera of the run. The menu's framings steer it while the menu shows; the match's camera
    /// takes it over afterwards, so it must not go with the menu's stage.
    /// </summary>
    /// <summary>Takes the menu down for a match (the match brings its own interface).</summary>
    public void UnloadGeneralInterface() => GeneralUILoader.Unload();

    /// <summary>Builds the menu again after a match; its enable step opens the main menu.</summary>
    public Task LoadGeneralInterface() => GeneralUILoader.Load();
}
