using System.Text.Json;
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
        await World.NextFrames(1);
        return World.Assets.Template(Key).Instantiate(parent);
    }

    /// <summary>Destroys an instance built through this reference; a missing one is left alone.</summary>
    public void ReleaseInstance(SceneObject? instance)
    {
        if (SceneObject.Exists(instance)) instance!.Destroy();
    }

    public override string ToString() => Key;
}

/// <summary>Reads and writes every <see cref="AssetReference{T}"/> as its key string.</summary>
public sealed class AssetReferenceJsonConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(AssetReference<>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert.GetGenericArguments()[0]))!;

    sealed class Converter<T> : JsonConverter<AssetReference<T>> where T : class
    {
        public override AssetReference<T>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null) return null;
            if (reader.TokenType != JsonTokenType.String) throw new JsonException("An asset reference is written as its key string.");
            var key = reader.GetString();
            return string.IsNullOrEmpty(key) ? null : new AssetReference<T>(key);
        }

        public override void Write(Utf8JsonWriter writer, AssetReference<T> value, JsonSerializerOptions options) => writer.WriteStringValue(value.Key);
    }
}
