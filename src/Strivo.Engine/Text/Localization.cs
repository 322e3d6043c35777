/*
 * Turns a table and entry name into display text for the selected locale. Get asks TableOf for the
 * table, which reads its JSON on first use and keeps the outcome, then falls back to the first
 * locale, fills placeholders through Format, and finally applies the locale's vowel mark and digit
 * settings. Select only moves an index and raises LocaleChanged, so texts already handed out stay
 * as they were until listeners call Get again. Lookups also write to the table cache and the set
 * of reported entries.
 */
using System.Globalization;
using System.Text;
using Strivo.Engine.Assets;
using Strivo.Engine.Diagnostics;

namespace Strivo.Engine.Text;

/// <summary>
/// String tables by locale, read from content/texts/&lt;locale&gt;/&lt;Table&gt;.json (an object of entry names to
/// texts). English is the first and default locale. Texts take positional ({0}) and named ({name}) arguments,
/// formatted in the invariant culture. A missing entry logs once and shows its name.
/// </summary>
public sealed class Localization
{
    sealed class LocalesFile
    {
        public List<LocaleInfo> locales = new();
    }

    /// <summary>
    /// A null value means the table was looked for and could not be had, which keeps later lookups
    /// off the disk.
    /// </summary>
    readonly Dictionary<(string Locale, string Table), Dictionary<string, string>?> _tables = new();
    readonly HashSet<string> _reportedMissing = new();
    readonly AssetStore? _assets;
    /// <summary>
    /// Must hold at least one locale, since Selected indexes it unchecked; the constructor
    /// therefore ignores an empty list. Index 0 is also the fallback language in Get.
    /// </summary>
    List<LocaleInfo> _locales = new() { new LocaleInfo() };
    int _selected;

    /// <summary>Locales from content/texts/locales.json; English alone when it is absent.</summary>
    public Localization(AssetStore? assets = null)
    {
        _assets = assets;
        if (assets != null && File.Exists(assets.PathOf("texts/locales.json")))
        {
            var file = assets.LoadJson<LocalesFile>("texts/locales.json");
            if (file.locales.Count > 0) _locales = file.locales;
        }
    }

    public IReadOnlyList<LocaleInfo> Locales => _locales;
    public LocaleInfo Selected => _locales[_selected];
    public int SelectedIndex => _selected;
    public bool RightToLeft => Selected.rightToLeft;

    /// <summary>Raised after the selected locale changed; every visible text reads itself again.</summary>
    public event Action<LocaleInfo>? LocaleChanged;

    internal int Subscribers => LocaleChanged?.GetInvocationList().Length ?? 0;

    /// <summary>Selects a locale by code ("ar") ; an unknown code logs and keeps the current one.</summary>
    public bool Select(string code)
    {
        int i = _locales.FindIndex(l => l.code == code);
        if (i < 0)
        {
            Log.Warning($"[Localization] Unknown locale {code}.");
            return false;
        }
        return Select(i);
    }

    public bool Select(int index)
    {
        if (index < 0 || index >= _locales.Count) return false;
        // Reselecting the current locale succeeds without raising the event.
        if (index == _selected) return true;
        // Set before the event, so handlers that call Get already read the new language.
        _selected = index;
        LocaleChanged?.Invoke(Selected);
        return true;
    }

    /// <summary>Adds or replaces entries of a table in memory (tests, tools and generated texts).</summary>
    public void AddEntries(string locale, string table, IReadOnlyDictionary<string, string> entries)
    {
        // Going through TableOf loads the file first, so new entries overlay its texts instead of
        // hiding them. LocaleChanged is not raised.
        var t = TableOf(locale, table) ?? new Dictionary<string, string>();
        foreach (var (k, v) in entries) t[k] = v;
        _tables[(locale, table)] = t;
    }

    /// <summary>
    /// Looks in the selected locale alone, so it can be false for an entry that Get still finds in
    /// the first locale.
    /// </summary>
    public bool Has(string table, string entry) => TableOf(Selected.code, table)?.ContainsKey(entry) == true;

    /// <summary>The text of an entry in the selected locale, with its arguments filled in.</summary>
    public string Get(string table, string entry, params object?[] args)
    {
        var pattern = TableOf(Selected.code, table) is { } t && t.TryGetValue(entry, out var s) ? s : null;
        if (pattern == null && _selected != 0 && TableOf(_locales[0].code, table) is { } fallback && fallback.TryGetValue(entry, out var en))
        {
            ReportMissing(Selected.code, table, entry);
            pattern = en;
        }
        if (pattern == null)
        {
            ReportMissing(Selected.code, table, entry);
            // The bare name skips formatting, mark stripping and digit conversion.
            return entry;
        }
        var text = Format(pattern, args);
        // Both conversions follow Format so that they reach argument values too. Converting digits
        // earlier would also break placeholders, as the index in {0} would no longer parse.
        if (!Selected.vowelMarks) text = VowelMarks.Strip(text);
        return Selected.easternDigits ? Digits.ToEasternArabic(text) : text;
    }

    void ReportMissing(string locale, string table, string entry)
    {
        if (_reportedMissing.Add($"{locale}/{table}/{entry}"))
            Log.Warning($"[Localization] Missing text {table}/{entry} in {locale}.");
    }

    /// <summary>Fills {0}-style and {name}-style placeholders; {{ and }} stand for braces.</summary>
    public static string Format(string pattern, IReadOnlyList<object?> args)
    {
        if (pattern.IndexOf('{') < 0 && pattern.IndexOf('}') < 0) return pattern;
        var sb = new StringBuilder(pattern.Length + 16);
        for (int i = 0; i < pattern.Length; i++)
        {
            char c = pattern[i];
            // Doubled braces are tested before placeholders, and the extra i++ skips the second
            // brace: {{0}} comes out as {0}.
            if (c == '{' && i + 1 < pattern.Length && pattern[i + 1] == '{') { sb.Append('{'); i++; continue; }
            if (c == '}' && i + 1 < pattern.Length && pattern[i + 1] == '}') { sb.Append('}'); i++; continue; }
            if (c != '{') { sb.Append(c); continue; }
            int close = pattern.IndexOf('}', i + 1);
            // An unclosed brace ends the scan, with the rest copied as written.
            if (close < 0) { sb.Append(pattern, i, pattern.Length - i); break; }
            var inner = pattern.AsSpan(i + 1, close - i - 1);
            int colon = inner.IndexOf(':');
            var name = colon >= 0 ? inner[..colon] : inner;
            string? format = colon >= 0 ? inner[(colon + 1)..].ToString() : null;
            // For {0:0.0} the name is 0 and the format 0.0, so 9.84 gives 9.8. A placeholder
            // without an argument stays visible in the text.
            if (TryArgument(name, args, out var value)) sb.Append(FormatValue(value, format));
            else sb.Append(pattern, i, close - i + 1);
            i = close;
        }
        return sb.ToString();
    }

    static bool TryArgument(ReadOnlySpan<char> name, IReadOnlyList<object?> args, out object? value)
    {
        // NumberStyles.None admits digits only, so the index is never negative and anything else
        // is matched as a name. A TextArg also counts by position, so {0} can reach a named first
        // argument.
        if (int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int index))
        {
            value = index < args.Count ? args[index] is TextArg named ? named.Value : args[index] : null;
            return index < args.Count;
        }
        foreach (var a in args)
        {
            if (a is TextArg t && name.SequenceEqual(t.Name))
            {
                value = t.Value;
                return true;
            }
        }
        value = null;
        return false;
    }

    static string FormatValue(object? value, string? format) => value switch
    {
        null => "",
        IFormattable f => f.ToString(format, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    Dictionary<string, string>? TableOf(string locale, string table)
    {
        if (_tables.TryGetValue((locale, table), out var t)) return t;
        t = null;
        if (_assets != null)
        {
            string rel = $"texts/{locale}/{table}.json";
            if (File.Exists(_assets.PathOf(rel)))
            {
                try
                {
                    t = _assets.LoadJson<Dictionary<string, string>>(rel);
                }
                catch (ContentException e)
                {
                    // A table that fails to load is treated like an absent one, letting Get fall
                    // back.
                    Log.Error($"[Localization] {e.Message}");
                }
            }
        }
        _tables[(locale, table)] = t;
        return t;
    }
}
