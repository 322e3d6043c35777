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
    readonly string _tag, _competition;
    string? _unwritten;

    /// <param name="competition">What the log calls the record ("League", "Tournament").</param>
    public CompetitionSaveFile(string? folder, string fileName, string tag, string competition)
    {
        _tag = tag;
        _competition = competition;
        FilePath = folder == null ? null : folder.TrimEnd('/', '\\') + "/" + fileName;
        Where = FilePath ?? fileName;
        Log.Info($"[{tag}] {competition} save file: {Where}");
    }

    /// <summary>The full path, or null when the run has no data folder.</summary>
    public string? FilePath { get; }

    /// <summary>The full path, or the bare file name when the record lives in memory only.</summary>
    public string Where { get; }

    /// <summary>True only while a save is being written.</summary>
    public bool Saving { get; private set; }

    public bool Exists => _unwritten != null || (FilePath != null && File.Exists(FilePath));

    /// <summary>Saves and says so in the log: the path when written, an error naming the competition when not.</summary>
    public bool SaveLogged<T>(T record)
    {
        Saving = true;
        try
        {
            bool written = Save(record);
            if (written) Log.Info("Data saved at: " + Where);
            else Log.Error($"{_competition} save failed: the file could not be written at {Where}");
            return written;
        }
        finally
        {
            Saving = false;
        }
    }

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
    /// Reads the record; null when there is none. One that does not parse, or that <paramref name="problemOf"/>
    /// finds unusable, is set aside (the previous copy is tried first) and counts as no save.
    /// </summary>
    public T? Load<T>(Func<T, string?> problemOf) where T : class
    {
        if (_unwritten != null)
        {
            try
            {
                return Parse(_unwritten, problemOf);
            }
            catch (InvalidDataException e)
            {
                Log.Warning($"[{_tag}] The unsaved record is unusable ({e.Message}); starting without one.");
                _unwritten = null;
                return null;
            }
        }
        if (FilePath == null || !File.Exists(FilePath))
        {
            // A first start has no record yet: that is news, not a warning.
            Log.Info($"[{_tag}] No saved {_competition.ToLowerInvariant()} at {Where}.");
            return null;
        }
        var record = SafeFile.Read(FilePath, text => Parse(text, problemOf));
        if (record == null) Log.Warning($"[{_tag}] The saved record at {FilePath} is unusable and was set aside; starting without one.");
        return record;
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
