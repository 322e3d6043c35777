namespace Strivo.Game.Foundation.Tables;

/// <summary>One row of a <see cref="SerializableAssetCollection{Key,Value}"/>: a key and the asset it names.</summary>
public sealed class AssetEntry<Key, Value> where Value : class
{
    public Key Id = default!;
    public AssetReference<Value> Val = null!;

    public AssetEntry() { }

    public AssetEntry(Key id, AssetReference<Value> val)
    {
        Id = id;
        Val = val;
    }
}
