using System.Text;
using Strivo.Engine.Diagnostics;

namespace Strivo.Engine.Storage;

/// <summary>
/// The one writer of every saved file: a temporary file, flushed, then one overwriting rename, the previous
/// copy kept as ".bak" (linked, so keeping it takes no room). Reading sets an unreadable file aside (never
/// deletes it), tries the previous copy, and otherwise reports nothing so the caller uses its defaults.
/// </summary>
public static class SafeFile
{
    public const string BackupSuffix = ".bak";

    // An unwritable folder is reported once; the game plays on without saving there.
    static readonly HashSet<string> ReportedFolders = new(StringComparer.Ordinal);

    /// <summary>Opens the temporary file; tests put a failing stream here to play a full disk.</summary>
    internal static Func<string, Stream> OpenTemp = DefaultOpenTemp;

    internal static Stream DefaultOpenTemp(string temp) => new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None);

    internal static void ResetReports()
    {
        lock (ReportedFolders) ReportedFolders.Clear();
    }

    /// <summary>Writes atomically. Returns false (and logs a warning) when the folder cannot be written; the old file stays whole.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var fs = OpenTemp(temp))
            {
                fs.Write(bytes);
                if (fs is FileStream file) file.Flush(true);
                else fs.Flush();
            }
            // The old file becomes the previous copy by a link, not a copy: a copy needs room that a nearly full
            // disk may refuse halfway, and would leave the previous copy cut short in place of a whole one.
            if (File.Exists(path)) File.Replace(temp, path, path + BackupSuffix, ignoreMetadataErrors: true);
            else File.Move(temp, path, true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            bool first;
            lock (ReportedFolders) first = ReportedFolders.Add(Path.GetDirectoryName(Path.GetFullPath(path)) ?? path);
            Log.Write(first ? LogLevel.Warning : LogLevel.Info, $"[SafeFile] Could not write {path}: {e.Message}");
            try
            {
                if (File.Exists(temp)) File.Delete(temp);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // The temporary file is left for the next write to replace.
            }
            return false;
        }
    }

    public static bool WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Reads a file through a parser that throws on bad content. An unreadable main file is set aside and the
    /// previous copy tried; null means neither held anything usable.
    /// </summary>
    public static T? Read<T>(string path, Func<string, T?> parse) where T : class
    {
        foreach (var candidate in new[] { path, path + BackupSuffix })
        {
            if (!File.Exists(candidate)) continue;
            try
            {
                var text = File.ReadAllText(candidate, Encoding.UTF8);
                var value = parse(text);
                if (value != null)
                {
                    if (candidate != path) Log.Warning($"[SafeFile] Using the previous copy of {path}");
                    return value;
                }
                throw new InvalidDataException("empty content");
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Warning($"[SafeFile] {candidate} is unreadable ({e.Message}); set aside.");
                SetAside(candidate);
            }
        }
        return null;
    }

    /// <summary>Copies a partly damaged file to "name.bad-N" before its readable part is written back.</summary>
    public static void KeepCopyAside(string path)
    {
        try
        {
            if (!File.Exists(path)) return;
            if (FreeBadName(path) is { } target) File.Copy(path, target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[SafeFile] Could not keep a copy of {path}: {e.Message}");
        }
    }

    static string? FreeBadName(string path)
    {
        for (int n = 1; n < 1000; n++)
        {
            var target = $"{path}.bad-{n}";
            if (!File.Exists(target)) return target;
        }
        return null;
    }

    /// <summary>Renames a damaged file to "name.bad-N" so nothing is lost.</summary>
    public static void SetAside(string path)
    {
        try
        {
            if (!File.Exists(path)) return;
            if (FreeBadName(path) is { } target) File.Move(path, target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[SafeFile] Could not set {path} aside: {e.Message}");
        }
    }
}
