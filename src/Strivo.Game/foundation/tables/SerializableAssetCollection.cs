using Strivo.Engine.Scenes;

namespace Strivo.Game.Foundation.Tables;

/// <summary>
/// An authored key-to-asset table loaded on demand, so a component can name its assets (a formation's tactics,
/// a ball, a camera) without holding them all. A missing key is no error: the result is null. The table itself
/// holds nothing loaded; its references do, until released.
/// </summary>
public sealed class SerializableAssetCollection<Key, Value> where Value : class
{
    public AssetEntry<Key, Value>[] Entries = Array.Empty<AssetEntry<Key, Value>>();

    /// <summary>The key of the last find or instantiation, matched or not; <see cref="Release"/> uses it.</summary>
    public Key lastLoadedKey = default!;

    public SerializableAssetCollection() { }

    public SerializableAssetCollection(params AssetEntry<Key, Value>[] entries) => Entries = entries;

    public async Task<Value?> FindAsync(Key key)
    {
        lastLoadedKey = key;
        var entry = First(key);
        return entry == null ? null : await entry.Val.LoadAssetAsync();
    }

    /// <summary>Builds the key's object template under <paramref name="holder"/>, keeping the template's local placement.</summary>
    public async Task<SceneObject?> Instantiate(Key key, Transform? holder)
    {
        lastLoadedKey = key;
        var entry = First(key);
        return entry == null ? null : await entry.Val.InstantiateAsync(holder);
    }

    /// <summary>Releases what was loaded through every entry of the last key (only that key is remembered).</summary>
    public void Release()
    {
        foreach (var e in Entries)
            if (TableKeys.Same(e.Id, lastLoadedKey)) e.Val.ReleaseAsset();
    }

    public void ReleaseInstantiated(Key key, SceneObject? instance)
    {
        foreach (var e in Entries)
            if (TableKeys.Same(e.Id, key)) e.Val.ReleaseInstance(instance);
    }

    AssetEntry<Key, Value>? First(Key key)
    {
        foreach (var e in Entries)
            if (TableKeys.Same(e.Id, key)) return e;
        return null;
    }
}
