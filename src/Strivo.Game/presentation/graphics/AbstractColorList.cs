using System.Numerics;
using System.Text.Json.Serialization;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>A look table: one colour per value of an enumeration, written as "#RRGGBB" in content.</summary>
public abstract class AbstractColorList<TEnum, TSelf> : SerializedSingletonScriptable<TSelf>
    where TEnum : struct, Enum
    where TSelf : AbstractColorList<TEnum, TSelf>, new()
{
    public string[] colors = [];

    Vector4[]? _parsed;

    [JsonIgnore] public IReadOnlyList<Vector4> Colors => _parsed ??= colors.Select(c => ColorHex.Parse(c, Vector4.One)).ToArray();

    /// <summary>The colour of a value; white beyond the table.</summary>
    public Vector4 GetColor(TEnum value)
    {
        int i = Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture);
        return i >= 0 && i < Colors.Count ? Colors[i] : Vector4.One;
    }
}
