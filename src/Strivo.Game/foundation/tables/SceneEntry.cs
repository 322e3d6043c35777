namespace Strivo.Game.Foundation.Tables;

/// <summary>One row of a <see cref="SerializableSceneCollection{Key}"/>: a key and a scene name.</summary>
public sealed class SceneEntry<Key>
{
    public Key Id = default!;
    public string Val = "";

    public SceneEntry() { }

    public SceneEntry(Key id, string val)
    {
        Id = id;
        Val = val;
    }
}
