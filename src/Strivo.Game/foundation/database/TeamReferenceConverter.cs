using System.Text.Json;
using System.Text.Json.Serialization;

namespace Strivo.Game.Foundation.Database;

/// <summary>
/// Writes a player's team as the asset name of its file and reads it back as a stand-in that names the file;
/// <see cref="DatabaseService"/> checks the name and swaps in the real team.
/// </summary>
public sealed class TeamReferenceConverter : JsonConverter<TeamEntry>
{
    public override TeamEntry? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.String) throw new JsonException("team must be the asset name of the player's team file.");
        return new TeamEntry { AssetName = reader.GetString() ?? "" };
    }

    public override void Write(Utf8JsonWriter writer, TeamEntry value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.AssetName);
}
