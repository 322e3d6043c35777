using Strivo.Engine;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Foundation.Startup;

/// <summary>
/// Whole-scene loads. Each replaces every loaded scene but the lasting one, and loads finish in the order they
/// were asked for, so two callers never see their scenes swapped.
/// </summary>
public static class SceneLoader
{
    public const string DefaultScene = "DefaultScene";

    /// <summary>Loads a scene by name and completes once it is built and active.</summary>
    public static async Task<Scene> LoadScene(string sceneAsset) => await World.Scenes.LoadAsync(sceneAsset);

    /// <summary>Loads the menu's default scenery.</summary>
    public static async Task LoadDefaultScene() => await World.Scenes.LoadAsync(DefaultScene);
}
