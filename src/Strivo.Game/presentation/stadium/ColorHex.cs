/*
 * Turns a hex colour string into channels from 0 to 1, answering blank text with the caller's
 * fallback and malformed text with a ContentException.
 */
using System.Globalization;
using System.Numerics;
using Strivo.Engine.Assets;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>Colours as designers write them in content: "#RRGGBB" or "#RRGGBBAA".</summary>
public static class ColorHex
{
    public static Vector4 Parse(string? hex, Vector4 fallback = default)
    {
        if (string.IsNullOrWhiteSpace(hex)) return fallback;
        var s = hex.TrimStart('#');
        if ((s.Length != 6 && s.Length != 8) || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v))
            throw new ContentException($"Not a colour: \"{hex}\" (use #RRGGBB).");
        // Six digits gain an opaque alpha byte, so both lengths unpack alike: 80FF00 becomes
        // 80FF00FF, about (0.5, 1, 0, 1).
        if (s.Length == 6) v = (v << 8) | 0xFF;
        return new Vector4((v >> 24 & 0xFF) / 255f, (v >> 16 & 0xFF) / 255f, (v >> 8 & 0xFF) / 255f, (v & 0xFF) / 255f);
    }

    public static Vector3 Rgb(string? hex) => Parse(hex, Vector4.One).AsVector3();

    static Vector3 AsVector3(this Vector4 v) => new(v.X, v.Y, v.Z);
}
