using System.Globalization;
using System.Text;

namespace Strivo.Engine.Diagnostics;

public enum LogLevel { Debug = 0, Info = 1, Warning = 2, Error = 3 }

/// <summary>One log line as it was written.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, double RealTime);

/// <summary>
/// The game's log. Lines at or above <see cref="FileLevel"/> go to a rolling file in the data folder;
/// every line reaches the listeners, which is how journeys fail on any logged error.
/// Per-call information lines cost a level test and nothing else when they are off.
/// </summary>
public static class Log
{
    const long MaxFileBytes = 2 * 1024 * 1024;
    const int KeptFiles = 3;
    static readonly object Gate = new();
    static StreamWriter? _file;
    static string? _filePath;
    static bool _fileFailed;

    public static LogLevel FileLevel { get; set; } = LogLevel.Warning;
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Error;
    public static int ErrorCount { get; private set; }
    public static int WarningCount { get; private set; }

    /// <summary>Every line, whatever the file level; listeners must not log.</summary>
    public static event Action<LogEntry>? Written;

    internal static int Subscribers => Written?.GetInvocationList().Length ?? 0;

    public static bool IsEnabled(LogLevel level) => level >= FileLevel || level >= ConsoleLevel || Written != null;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Error(Exception e, string context) => Write(LogLevel.Error, $"{context}: {e}");

    public static void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error) ErrorCount++;
        else if (level == LogLevel.Warning) WarningCount++;
        // Once the file cannot be written (a full disk), standard error is the only place left for its lines.
        if (level >= ConsoleLevel || (_fileFailed && level >= FileLevel)) Console.Error.WriteLine($"[{level}] {message}");
        if (level >= FileLevel) WriteFile(level, message);
        Written?.Invoke(new LogEntry(level, message, 0));
    }

    /// <summary>Points the rolling file at a folder (normally the data folder). Null stops file logging.</summary>
    public static void OpenFile(string? folder)
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
            _fileFailed = false;
            _filePath = folder == null ? null : Path.Combine(folder, "logs", "strivo.log");
        }
    }

    public static string? FilePath => _filePath;

    /// <summary>Writes out what the file holds back; a disk that refuses it stops the file, never the caller.</summary>
    public static void Flush()
    {
        lock (Gate)
        {
            try
            {
                _file?.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                FileFailed(e);
            }
        }
    }

    static void WriteFile(LogLevel level, string message)
    {
        lock (Gate)
        {
            if (_filePath == null || _fileFailed) return;
            try
            {
                if (_file == null)
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(_filePath)!);
                    Roll();
                    _file = new StreamWriter(new FileStream(_filePath, FileMode.Append, FileAccess.Write, FileShare.Read), new UTF8Encoding(false)) { AutoFlush = true };
                }
                else if (_file.BaseStream.Length > MaxFileBytes)
                {
                    _file.Dispose();
                    _file = null;
                    Roll();
                    _file = new StreamWriter(new FileStream(_filePath, FileMode.Append, FileAccess.Write, FileShare.Read), new UTF8Encoding(false)) { AutoFlush = true };
                }
                var stamp = TimeProvider.System.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
                _file.WriteLine($"{stamp} {level,-7} {message}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                FileFailed(e);
            }
        }
    }

    /// <summary>An unwritable data folder or a full disk: the game plays on without the file; say so once. The
    /// writer still holds the refused line, and would throw it again at every flush, so it is let go.</summary>
    static void FileFailed(Exception e)
    {
        _fileFailed = true;
        Console.Error.WriteLine($"[Log] Cannot write the log file {_filePath}: {e.Message}");
        try
        {
            _file?.Dispose();
        }
        catch (Exception again) when (again is IOException or UnauthorizedAccessException)
        {
            // The same refusal; the handle is closed all the same.
        }
        _file = null;
    }

    static void Roll()
    {
        if (_filePath == null || !File.Exists(_filePath)) return;
        if (new FileInfo(_filePath).Length <= MaxFileBytes) return;
        for (int i = KeptFiles - 1; i >= 1; i--)
        {
            var from = $"{_filePath}.{i}";
            if (File.Exists(from)) File.Move(from, $"{_filePath}.{i + 1}", true);
        }
        File.Move(_filePath, $"{_filePath}.1", true);
    }
}
