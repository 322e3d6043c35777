using Strivo.Engine.Diagnostics;
using Strivo.Engine.Storage;

namespace Strivo.Game.Competitions.Shared;

/// <summary>
/// The save file of one competition record. Every save is written whole, at once, through <see cref="SafeFile"/>
/// (temporary file, then one replacing rename): the record is a few kilobytes, so the write costs far less than a
/// frame, and with nothing left in flight saves cannot overtake, overlap or drop one another, and a load always
/// sees the last save asked for. A save that cannot reach the disk is kept in memory and served to loads until a
/// later one succeeds; without a data folder the record lives in memory only.
/// </summary>
public sealed class CompetitionSaveFile
{
    public enum LoadOutcome { Missing, Unusable, Loaded }

    readonly string _tag;
    string? _unwritten;

    public CompetitionSaveFile(string? folder, string fileName, string tag)
    {
        _tag = tag;
        FilePath = folder == null ? null : folder.TrimEnd('/', '\\') + "/" + fileName;
    }

    /// <summary>The full path, or null when the run has no data folder.</summary>
    public string? FilePath { get; }

    public bool Exists => _unwritten != null || (FilePath != null && File.Exists(FilePath));

    /// <summary>Writes the record; false when it could not be written (the text is then kept for loads).</summary>
    public bool Save<T>(T record)
    {
        string text = Json.Serialize(record);
        if (FilePath != null && SafeFile.WriteText(FilePath, text))
        {
            _unwritten = null;
            return true;
        }
        _unwritten = text;
        return FilePath == null;
    }

    /// <summary>
    /// Reads the record. One that does not parse, or that <paramref name="problemOf"/> finds unusable, is set
    /// aside (the previous copy is tried first) and counts as no save.
    /// </summary>
    public LoadOutcome Load<T>(Func<T, string?> problemOf, out T? record) where T : class
    {
        record = null;
        if (_unwritten != null)
        {
            try
            {
                record = Parse(_unwritten, problemOf);
                return LoadOutcome.Loaded;
            }
            catch (InvalidDataException e)
            {
                Log.Warning($"[{_tag}] The unsaved record is unusable ({e.Message}); starting without one.");
                _unwritten = null;
                return LoadOutcome.Unusable;
            }
        }
        if (FilePath == null || !File.Exists(FilePath)) return LoadOutcome.Missing;
        record = SafeFile.Read(FilePath, text => Parse(text, problemOf));
        if (record != null) return LoadOutcome.Loaded;
        Log.Warning($"[{_tag}] The saved record at {FilePath} is unusable and was set aside; starting without one.");
        return LoadOutcome.Unusable;
    }

    static T Parse<T>(string text, Func<T, string?> problemOf) where T : class
    {
        var value = Json.Deserialize<T>(text) ?? throw new InvalidDataException("empty record");
        return problemOf(value) is { } problem ? throw new InvalidDataException(problem) : value;
    }

    /// <summary>Removes the file and its previous copy, so no old record can come back.</summary>
    public void Delete()
    {
        _unwritten = null;
        if (FilePath == null) return;
        foreach (var path in new[] { FilePath, FilePath + SafeFile.BackupSuffix })
        {
            try
            {
                if (File.Exists(path)) File.Delete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[{_tag}] Could not delete {path}: {e.Message}");
            }
        }
    }
}
