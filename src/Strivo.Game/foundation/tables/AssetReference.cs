using System.Text.Json.Serialization;
using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Foundation.Tables;

/// <summary>
/// The key of an asset in content, written in data as a plain string. It loads the asset on demand through the
/// world's asset store, or builds the object template of the same name, and releases what it loaded.
/// </summary>
[JsonConverter(typeof(AssetReferenceJsonConverter))]
public sealed class AssetReference<T> where T : class
{
    readonly List<AssetHandle<T>> _handles = new();

    public AssetReference(string key) => Key = key ?? throw new ArgumentNullException(nameof(key));

    public string Key { get; }

    /// <summary>Loads the asset; completes on the main thread with it, or fails naming the key.</summary>
    public async Task<T> LoadAssetAsync()
    {
        var handle = World.Assets.LoadAsync<T>(Key);
        _handles.Add(handle);
        var asset = await handle;
        return asset ?? throw new ContentException($"Asset {typeof(T).Name} \"{Key}\" could not be loaded.");
    }

    /// <summary>Lets go of every load made through this reference.</summary>
    public void ReleaseAsset()
    {
        foreach (var h in _handles) World.Assets.Release(h);
        _handles.Clear();
    }

    /// <summary>
    /// Builds the object template named by the key under <paramref name="parent"/>, keeping the template's local
    /// placement. Like a load it completes a frame later, so callers can see it in progress.
    /// </summary>
    public async Task<SceneObject> InstantiateAsync(Transform? parent = null)
    {
        // A millisecond of real time always ends in the next frame, wherever in a frame this is called.
        await World.Delay(1);
        return World.Assets.Template(Key).Instantiate(parent);
    }

    /// <summary>Destroys an instance built through this reference; a missing one is left alone.</summary>
    public void ReleaseInstance(SceneObject? instance)
    {
        if (SceneObject.Exists(instance)) instance!.Destroy();
    }

    public override string ToString() => Key;
}
