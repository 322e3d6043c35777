using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Audio;
using Strivo.Engine.Rendering;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Frontend;

namespace Strivo.Game;

/// <summary>
/// The game's boot, called once the world has started (by the window, or headless by tools and tests): it
/// registers the content loaders and the scenes, keeps preferences flushed on every scene change, and opens
/// the splash. Calling it again in the same world does nothing.
/// </summary>
public static class GameEntry
{
    static bool _booted;

    static GameEntry() => World.RegisterReset(() => _booted = false);

    public static void Boot()
    {
        if (_booted) return;
        _booted = true;
        RegisterLoaders(World.Assets);
        // The menu's footballers and the crowd's sound are the slowest reads of the start: they go on workers now,
        // while the splash shows, and the menu's build only picks them up.
        // In the order the menu's build wants them: the team files first (quick), then the models, then the sound.
        foreach (var (_, path) in World.Assets.ListFolder(Foundation.Database.DatabaseService.Folder, Foundation.Database.DatabaseService.Extension))
            World.Assets.PrefetchJson<Foundation.Database.TeamEntry>(path);
        World.Assets.PrefetchJson<Competitions.Featured.Zelt_LiveMatchFetcher.ListOfLiveMatches>(Competitions.Featured.Zelt_LiveMatchFetcher.ResourcePath);
        World.Assets.Prefetch<Strivo.Engine.Animation.Model>(Presentation.Players.FootballerModels.Detailed);
        World.Assets.Prefetch<Strivo.Engine.Animation.Model>(Presentation.Players.FootballerModels.Distant);
        Presentation.Audio.GameSound.Prefetch();
        World.Assets.RegisterTemplate(GeneralInterface.Template());
        FrontendScenes.Register();
        Presentation.Wiring.MatchPresentationInstaller.Install();
        Penalty.PenaltyScene.Install();
        Practice.PracticeEntry.Register();
        World.Scenes.SceneLoaded += _ => World.Preferences.Flush();
        GameInput.SwitchToUI();
        World.Scenes.LoadNow(FrontendScenes.Splash);
    }

    static void RegisterLoaders(AssetStore assets)
    {
        if (!assets.HasLoader<Texture>()) assets.RegisterLoader(key => Texture.FromFile(assets.PathOf(key), key));
        if (!assets.HasLoader<AudioClip>()) OggClipLoader.Register(assets, decodeSamples: !World.Options.Headless);
        Strivo.Engine.Animation.ModelLoader.Register();
    }
}
