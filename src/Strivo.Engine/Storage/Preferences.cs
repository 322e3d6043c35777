using System.Globalization;
using System.Text.Json;
using Strivo.Engine.Diagnostics;

namespace Strivo.Engine.Storage;

/// <summary>
/// The key-value preference store: integers, floats and strings by key, kept in memory and written as one JSON
/// file by <see cref="Flush"/> (atomically, through <see cref="SafeFile"/>). A damaged file is set aside.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    readonly Dictionary<string, Entry> _values = new(StringComparer.Ordinal);
    readonly string? _path;

    enum Kind { Int, Float, String }

    readonly record struct Entry(Kind Kind, long Int, float Float, string? Text);

    /// <summary>Opens the store in a folder, or in memory only when the folder is null.</summary>
    public Preferences(string? folder)
    {
        _path = folder == null ? null : Path.Combine(folder, FileName);
        if (_path != null) Load();
    }

    public bool IsDirty { get; private set; }
    public int Count => _values.Count;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var e) ? e.Kind switch
        {
            Kind.Int => (int)e.Int,
            Kind.Float => (int)e.Float,
            _ => defaultValue,
        } : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        _values.TryGetValue(key, out var e) ? e.Kind switch
        {
            Kind.Float => e.Float,
            Kind.Int => e.Int,
            _ => defaultValue,
        } : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var e) && e.Kind == Kind.String ? e.Text ?? defaultValue : defaultValue;

    public void SetInt(string key, int value) => Set(key, new Entry(Kind.Int, value, 0, null));
    public void SetFloat(string key, float value) => Set(key, new Entry(Kind.Float, 0, value, null));
    public void SetString(string key, string value) => Set(key, new Entry(Kind.String, 0, 0, value ?? ""));

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) IsDirty = true;
    }

    void Set(string key, Entry e)
    {
        if (_values.TryGetValue(key, out var old) && old == e) return;
        _values[key] = e;
        IsDirty = true;
    }

    /// <summary>Writes the store if it changed. Returns false when it could not be written (logged).</summary>
    public bool Flush()
    {
        if (!IsDirty || _path == null) return true;
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            foreach (var (key, e) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                w.WritePropertyName(key);
                w.WriteStartObject();
                switch (e.Kind)
                {
                    case Kind.Int: w.WriteNumber("i", e.Int); break;
                    case Kind.Float: w.WriteString("f", e.Float.ToString("R", CultureInfo.InvariantCulture)); break;
                    default: w.WriteString("s", e.Text); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        if (!SafeFile.Write(_path, stream.ToArray())) return false;
        IsDirty = false;
        return true;
    }

    void Load()
    {
        var doc = SafeFile.Read(_path!, text => JsonDocument.Parse(text));
        if (doc == null) return;
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Warning($"[Preferences] {_path} is not an object; starting empty.");
                SafeFile.SetAside(_path!);
                return;
            }
            int dropped = 0;
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.Object)
                {
                    dropped++;
                    continue;
                }
                // A value of the wrong type is dropped alone; the other keys keep theirs.
                if (p.Value.TryGetProperty("i", out var i) && i.ValueKind == JsonValueKind.Number && i.TryGetInt64(out long iv)) _values[p.Name] = new Entry(Kind.Int, iv, 0, null);
                else if (p.Value.TryGetProperty("f", out var f) && f.ValueKind == JsonValueKind.String && float.TryParse(f.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float fv))
                    _values[p.Name] = new Entry(Kind.Float, 0, fv, null);
                else if (p.Value.TryGetProperty("s", out var s) && s.ValueKind == JsonValueKind.String) _values[p.Name] = new Entry(Kind.String, 0, 0, s.GetString());
                else dropped++;
            }
            if (dropped > 0)
            {
                // The readable keys are kept; the file as it was is kept aside, so nothing is lost.
                Log.Warning($"[Preferences] {dropped} unreadable value(s) in {_path} dropped; the file is kept aside.");
                SafeFile.KeepCopyAside(_path!);
            }
        }
    }
}
