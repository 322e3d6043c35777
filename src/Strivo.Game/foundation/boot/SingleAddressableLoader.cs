using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Tables;

namespace Strivo.Game.Foundation.Startup;

/// <summary>
/// Keeps at most one instance of one object template (a screen set, the match objects). Loading while an
/// instance lives does nothing; loading while a load runs waits for that load, so two callers in one frame
/// get one instance.
/// </summary>
public sealed class SingleAddressableLoader
{
    public AssetReference<Strivo.Engine.Scenes.ObjectTemplate> prefab;
    /// <summary>Where the instance goes; null puts it at the top of the active scene.</summary>
    public Transform? holder;
    public SceneObject? currentInstantiatedTheme;
    Task? operation;

    public SingleAddressableLoader(AssetReference<Strivo.Engine.Scenes.ObjectTemplate> prefab, Transform? holder = null)
    {
        this.prefab = prefab;
        this.holder = holder;
    }

    public bool isLoading => operation is { IsCompleted: false };

    /// <summary>The live instance, or null.</summary>
    public SceneObject? Instance => SceneObject.Exists(currentInstantiatedTheme) ? currentInstantiatedTheme : null;

    public Task Load()
    {
        if (SceneObject.Exists(currentInstantiatedTheme)) return Task.CompletedTask;
        if (isLoading) return operation!;
        operation = Instantiate();
        return operation;
    }

    async Task Instantiate() => currentInstantiatedTheme = await prefab.InstantiateAsync(holder);

    /// <summary>Destroys the live instance; an instance already destroyed elsewhere is left as it was.</summary>
    public void Unload()
    {
        if (!SceneObject.Exists(currentInstantiatedTheme)) return;
        prefab.ReleaseInstance(currentInstantiatedTheme);
        currentInstantiatedTheme = null;
    }
}
