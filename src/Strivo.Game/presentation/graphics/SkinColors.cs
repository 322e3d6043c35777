using System.Numerics;
using System.Text.Json.Serialization;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>Skin tones as a gradient from the brightest to the darkest; a <see cref="SkinColor"/> reads it at value / 6.</summary>
public sealed class SkinColors : SerializedSingletonScriptable<SkinColors>
{
    /// <summary>Colour stops spread evenly from 0 to 1.</summary>
    public string[] skinColorsGradient = [];

    Vector4[]? _stops;

    [JsonIgnore] Vector4[] Stops => _stops ??= skinColorsGradient.Select(c => ColorHex.Parse(c, Vector4.One)).ToArray();

    public Vector4 GetColor(SkinColor value) => Evaluate((int)value / 6f);

    public Vector4 Evaluate(float t)
    {
        var s = Stops;
        if (s.Length == 0) return Vector4.One;
        if (s.Length == 1) return s[0];
        float x = Math.Clamp(t, 0, 1) * (s.Length - 1);
        int i = Math.Min((int)x, s.Length - 2);
        return Vector4.Lerp(s[i], s[i + 1], x - i);
    }
}
