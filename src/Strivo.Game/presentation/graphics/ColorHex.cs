using System.Globalization;
using System.Numerics;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>Colours as content writes them: "#RRGGBB" or "#RRGGBBAA", read into linear-free 0..1 RGBA.</summary>
public static class ColorHex
{
    public static Vector4 Parse(string? hex, Vector4 fallback = default)
    {
        if (string.IsNullOrEmpty(hex)) return fallback;
        var s = hex.TrimStart('#');
        if ((s.Length != 6 && s.Length != 8) || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v)) return fallback;
        if (s.Length == 6) v = (v << 8) | 0xFF;
        return new Vector4((v >> 24) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
    }
}
