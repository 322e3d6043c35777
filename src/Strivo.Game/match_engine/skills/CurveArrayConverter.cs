/*
 * Converts a JSON array to Curve[] and back, leaving each element to CurveConverter's static
 * methods. The list itself may be null, but a null entry is an error.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Strivo.Game.Foundation.Curves;

namespace Strivo.Game.MatchEngine;

/// <summary>Reads a list of tuning curves, each as <see cref="CurveConverter"/> writes one.</summary>
public sealed class CurveArrayConverter : JsonConverter<Curve[]>
{
    public override Curve[]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("A curve list is an array of curves.");
        var curves = new List<Curve>();
        // ReadCurve stops on its curve's last token, so an inner closing bracket never ends this
        // loop. [0.5, [[0, 1], [2, 3]]] gives two curves, and [] an empty array.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            curves.Add(CurveConverter.ReadCurve(ref reader) ?? throw new JsonException("A curve list has an empty entry."));
        return curves.ToArray();
    }

    public override void Write(Utf8JsonWriter writer, Curve[] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var c in value) CurveConverter.WriteCurve(writer, c);
        writer.WriteEndArray();
    }
}
