/*
 * Translates between tuning JSON and Curve; the overrides only forward to ReadCurve and
 * WriteCurve, which CurveArrayConverter shares. Reading rejects any other shape by throwing.
 * Writing uses the pair form throughout, so a bare 0.5 is written back as [[0, 0.5]], which reads
 * as the same flat curve.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Strivo.Game.Foundation.Curves;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// Reads a tuning curve from content as an array of [input, output] pairs, <c>[[0, 0.55], [1, 1]]</c>, or a bare
/// number for a flat curve. Tuning curves are piecewise linear with their end values held, like <see cref="Curve"/>.
/// </summary>
public sealed class CurveConverter : JsonConverter<Curve>
{
    public override Curve? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadCurve(ref reader);

    public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) => WriteCurve(writer, value);

    /// <summary>
    /// One key is enough: with the end values held, it answers the same for every input.
    /// </summary>
    public static Curve Flat(float value) => new(new Curve.Point(0, value));

    /// <summary>
    /// Expects the reader on the curve's first token and leaves it on the last, so that a caller's
    /// next Read reaches what follows.
    /// </summary>
    internal static Curve? ReadCurve(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType == JsonTokenType.Number) return Flat(reader.GetSingle());
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("A curve is an array of [input, output] pairs or a number.");
        var keys = new List<Curve.Point>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("A curve key is an [input, output] pair.");
            reader.Read();
            // GetSingle throws on anything but a number, so a short key such as [1] fails at the
            // second value.
            float t = reader.GetSingle();
            reader.Read();
            float v = reader.GetSingle();
            // A third value, as in [0, 1, 2], is caught here.
            if (!reader.Read() || reader.TokenType != JsonTokenType.EndArray) throw new JsonException("A curve key has exactly two numbers.");
            keys.Add(new Curve.Point(t, v));
        }
        // An empty array would leave no end value to hold.
        if (keys.Count == 0) throw new JsonException("A curve needs at least one key.");
        return new Curve(keys.ToArray());
    }

    internal static void WriteCurve(Utf8JsonWriter writer, Curve value)
    {
        writer.WriteStartArray();
        foreach (var p in value.Points)
        {
            writer.WriteStartArray();
            writer.WriteNumberValue(p.Time);
            writer.WriteNumberValue(p.Value);
            writer.WriteEndArray();
        }
        writer.WriteEndArray();
    }
}
