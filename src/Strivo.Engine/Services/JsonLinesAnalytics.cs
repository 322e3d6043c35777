using System.Globalization;
using System.Text;
using System.Text.Json;
using Strivo.Engine.Diagnostics;

namespace Strivo.Engine.Services;

/// <summary>
/// Analytics kept on this machine: each event is one JSON line (time, name, typed parameters) appended to a file
/// in the data folder. When the file passes its size cap it is rolled over once, so the two files never hold more
/// than twice the cap. Nothing is sent anywhere. A failed write is a warning and the game goes on.
/// </summary>
public sealed class JsonLinesAnalytics : IAnalyticsSink
{
    public const string FileName = "analytics.jsonl";
    public const long DefaultMaxBytes = 256 * 1024;

    // No byte-order mark: a new file would start with one, and a reader of JSON lines would choke on its first line.
    static readonly UTF8Encoding NoMark = new(false);

    readonly TimeProvider _clock;
    readonly long _maxBytes;

    /// <summary>A folder of null keeps nothing (a world without a data folder).</summary>
    public JsonLinesAnalytics(string? folder, TimeProvider clock, long maxBytes = DefaultMaxBytes)
    {
        Path = folder == null ? null : System.IO.Path.Combine(folder, FileName);
        _clock = clock;
        _maxBytes = Math.Max(1024, maxBytes);
    }

    public string? Path { get; }
    public int Written { get; private set; }

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (Path == null) return;
        var line = Line(name, parameters);
        try
        {
            if (File.Exists(Path) && new FileInfo(Path).Length + line.Length > _maxBytes)
                File.Move(Path, Path + ".1", true);
            File.AppendAllText(Path, line, NoMark);
            Written++;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Analytics] Could not record \"{name}\": {e.Message}");
        }
    }

    string Line(string name, AnalyticsParameter[] parameters)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            w.WriteString("time", _clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture));
            w.WriteString("name", name);
            w.WriteStartObject("parameters");
            foreach (var p in parameters)
            {
                if (p.IsNumber) w.WriteNumber(p.Name, p.Number);
                else w.WriteString(p.Name, p.Text);
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }
}
