using System.Globalization;

namespace Strivo.Game.Foundation.Tables;

/// <summary>
/// Key equality shared by every keyed table: numbers and enumerations by value, text exactly (case-sensitive);
/// a missing key never equals anything.
/// </summary>
internal static class TableKeys
{
    public static bool Same<Key>(Key a, Key b) => a is not null && b is not null && EqualityComparer<Key>.Default.Equals(a, b);

    /// <summary>A key as log lines print it: an enumeration by its member name.</summary>
    public static string Text<Key>(Key key) => Convert.ToString(key, CultureInfo.InvariantCulture) ?? "null";
}
