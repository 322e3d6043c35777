using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;

namespace Strivo.Game.Foundation.Startup;

/// <summary>Loads one scene when it starts; nobody waits for it, so a failure only reaches the log.</summary>
public sealed class DefaultSceneLoader : Component
{
    public string defaultSceneAsset = SceneLoader.DefaultScene;

    protected override void OnStart() => SceneLoader.LoadScene(defaultSceneAsset).Forget("[DefaultSceneLoader] Load " + defaultSceneAsset);
}
