using Strivo.Engine.Assets;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Startup;

namespace Strivo.Game.Foundation.Tables;

/// <summary>
/// An authored key-to-scene table (the stadiums by type). A missing key falls back to the first entry's scene;
/// a table without entries has nothing to fall back to and is a content error.
/// </summary>
public sealed class SerializableSceneCollection<Key>
{
    public SceneEntry<Key>[] Entries = Array.Empty<SceneEntry<Key>>();

    public SerializableSceneCollection() { }

    public SerializableSceneCollection(params SceneEntry<Key>[] entries) => Entries = entries;

    public string? Find(Key key)
    {
        foreach (var e in Entries)
            if (TableKeys.Same(e.Id, key)) return e.Val;
        return null;
    }

    public async Task Load(Key key)
    {
        var scene = Find(key);
        if (scene == null)
        {
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[SerializableSceneCollection] Scene with {0} is not found.", TableKeys.Text(key)));
            if (Entries.Length == 0)
                throw new ContentException($"[SerializableSceneCollection] The scene table by {typeof(Key).Name} is empty: no scene for {TableKeys.Text(key)} and no first entry to fall back to.");
            scene = Entries[0].Val;
        }
        var loaded = await SceneLoader.LoadScene(scene);
        Log.Info("[AssetCollectionBase] Scene loaded " + loaded.Name);
    }

    /// <summary>Starts loading "DefaultScene", which replaces the table's scene; nobody waits for it.</summary>
    public void Unload() => SceneLoader.LoadDefaultScene().Forget("[SerializableSceneCollection] Unload");
}
