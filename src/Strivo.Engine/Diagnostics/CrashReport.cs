using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Strivo.Engine.Diagnostics;

/// <summary>
/// The report of a crash: a file of its own beside the logs ("logs/crash-YYYYMMDD-HHMMSS.log") with the game's
/// version, the system, the time and the whole stack, so a player can send it and a developer can read it
/// without the rolling log. When the data folder cannot be written the report goes to the temporary folder.
/// </summary>
public static class CrashReport
{
    /// <summary>Writes the report and returns its path (null only if no folder at all could be written).</summary>
    public static string? Write(Exception e, string version, string? dataFolder, TimeProvider? clock = null)
    {
        var now = (clock ?? TimeProvider.System).GetUtcNow();
        var text = Describe(e, version, now);
        Log.Error(e, "[CrashReport] The game stopped");
        Log.Flush();
        foreach (var folder in Folders(dataFolder))
        {
            try
            {
                Directory.CreateDirectory(folder);
                var path = Path.Combine(folder, $"crash-{now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}.log");
                File.WriteAllText(path, text, new UTF8Encoding(false));
                return path;
            }
            catch (Exception io) when (io is IOException or UnauthorizedAccessException)
            {
                // The next folder, or none.
            }
        }
        return null;
    }

    public static string Describe(Exception e, string version, DateTimeOffset at) =>
        string.Create(CultureInfo.InvariantCulture,
            $"Strivo {version} stopped on an unexpected error\n" +
            $"time: {at:yyyy-MM-dd HH:mm:ss} UTC\n" +
            $"system: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), .NET {Environment.Version}\n" +
            $"frame: {(World.IsStarted ? World.Time.Frame : -1)}\n\n{e}\n");

    /// <summary>The one-line message a player reads on standard error and in the window.</summary>
    public static string Message(string? path) => path != null
        ? $"Strivo stopped on an unexpected error. A report was written to {path}"
        : "Strivo stopped on an unexpected error, and no report could be written.";

    static IEnumerable<string> Folders(string? dataFolder)
    {
        if (!string.IsNullOrEmpty(dataFolder)) yield return Path.Combine(dataFolder, "logs");
        yield return Path.Combine(Path.GetTempPath(), "Strivo");
    }
}
