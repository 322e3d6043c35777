using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Foundation.Tables;
using Strivo.Game.Frontend.Names;
using Strivo.Game.Frontend.Profile;
using Strivo.Game.Frontend.Settings;

namespace Strivo.Game.Frontend;

/// <summary>
/// The one root that survives scene loads: the settings, career counters and player names, the sound, and the loader of
/// the general interface (which holds the menu and its stage). Made once per run and ready before the menu;
/// loading the boot scene again finds it and adds nothing.
/// </summary>
public sealed class LastingRoot : Component
{
    public SingleAddressableLoader GeneralUILoader = null!;

    public static LastingRoot? Current { get; private set; }

    static LastingRoot() => World.RegisterReset(() => Current = null);

    public static LastingRoot Ensure()
    {
        if (Exists(Current)) return Current!;
        var o = new SceneObject("LastingRoot");
        o.KeepAcrossScenes();
        o.AddComponent<Zelt_SettingsManager>();
        o.AddComponent<Zelt_PlayerStatsManager>();
        o.AddComponent<Zelt_TeamNamesLoader>();
        // Interface and match effects, commentator, crowd and music live for the whole run.
        Presentation.Audio.GameSound.Build(o.Transform);
        var root = o.AddComponent<LastingRoot>();
        root.GeneralUILoader = new SingleAddressableLoader(new AssetReference<ObjectTemplate>(GeneralInterface.TemplateName), o.Transform);
        Current = root;
        return root;
    }

    /// <summary>Takes the menu down for a match (the match brings its own interface).</summary>
    public void UnloadGeneralInterface() => GeneralUILoader.Unload();

    /// <summary>Builds the menu again after a match; its enable step opens the main menu.</summary>
    public Task LoadGeneralInterface() => GeneralUILoader.Load();
}
