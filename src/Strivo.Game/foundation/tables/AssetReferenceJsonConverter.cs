/*
 * Lets JSON hold an asset reference as a bare string: the factory accepts closed forms of the
 * generic reference type and builds a nested converter for the asset type, which does the reading
 * and writing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Strivo.Game.Foundation.Tables;

/// <summary>Reads and writes every <see cref="AssetReference{T}"/> as its key string.</summary>
public sealed class AssetReferenceJsonConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(AssetReference<>);

    /// <summary>
    /// The asset type is known only at run time, so reflection closes the nested converter over it:
    /// a reference to Foo gets a Converter of Foo.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert.GetGenericArguments()[0]))!;

    sealed class Converter<T> : JsonConverter<AssetReference<T>> where T : class
    {
        public override AssetReference<T>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null) return null;
            if (reader.TokenType != JsonTokenType.String) throw new JsonException("An asset reference is written as its key string.");
            var key = reader.GetString();
            // An empty string reads as no reference, since the constructor refuses only null and
            // would accept an empty key.
            return string.IsNullOrEmpty(key) ? null : new AssetReference<T>(key);
        }

        public override void Write(Utf8JsonWriter writer, AssetReference<T> value, JsonSerializerOptions options) => writer.WriteStringValue(value.Key);
    }
}
