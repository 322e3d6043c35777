using System.Globalization;
using System.Numerics;
using Strivo.Engine.Assets;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>Colours as content writes them: "#RRGGBB" or "#RRGGBBAA", read into 0..1 RGBA. An empty value takes
/// the fallback; anything else that is not a colour is a content error naming the text.</summary>
public static class ColorHex
{
    public static Vector4 Parse(string? hex, Vector4 fallback = default)
    {
        if (string.IsNullOrWhiteSpace(hex)) return fallback;
        var s = hex.Trim().TrimStart('#');
        if ((s.Length != 6 && s.Length != 8) || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v))
            throw new ContentException($"Not a colour: \"{hex}\" (use #RRGGBB or #RRGGBBAA).");
        if (s.Length == 6) v = (v << 8) | 0xFF;
        return new Vector4((v >> 24) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
    }

    /// <summary>The colour without its alpha; white when empty.</summary>
    public static Vector3 Rgb(string? hex)
    {
        var c = Parse(hex, Vector4.One);
        return new Vector3(c.X, c.Y, c.Z);
    }
}
