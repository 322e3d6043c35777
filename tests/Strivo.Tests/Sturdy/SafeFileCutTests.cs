/*
 * Checks that a save through SafeFile is all or nothing. Each case starts in its own folder with
 * Old already saved, then either lays out by hand what a killed save leaves on disk or makes
 * SafeFile.OpenTemp hand out a stream that refuses bytes, and compares what can be read
 * afterwards. OpenTemp is static, so it must be put back before another test saves.
 */
using System.Text;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Storage;

namespace Strivo.Tests.Sturdy;

/// <summary>A save killed at any point, or stopped by a full disk, leaves the old state or the new, never a mix.</summary>
[Collection("World")]
public sealed class SafeFileCutTests : IDisposable
{
    readonly string _folder = Path.Combine(Path.GetTempPath(), "strivo-cut-" + Guid.NewGuid().ToString("N"));
    string SavePath => Path.Combine(_folder, "league.json");
    const string Old = "{\"round\":3,\"points\":[9,7,4]}";
    const string New = "{\"round\":4,\"points\":[12,7,4]}";

    public SafeFileCutTests()
    {
        Directory.CreateDirectory(_folder);
        Assert.True(SafeFile.WriteText(SavePath, Old));
    }

    public void Dispose()
    {
        SafeFile.OpenTemp = SafeFile.DefaultOpenTemp;
        Directory.Delete(_folder, true);
    }

    /// <summary>
    /// The callback returns the raw text once it parses, so the result compares exactly with Old or
    /// New; text that deserializes to null yields null.
    /// </summary>
    string? ReadBack() => SafeFile.Read(SavePath, t => Json.Deserialize<Dictionary<string, object>>(t) is { } _ ? t : null);

    /// <summary>The places a kill can land: each leaves what the disk holds at that moment.</summary>
    [Theory]
    [InlineData("while the temporary file is written", Old)]
    [InlineData("after the old copy is kept, before the rename", Old)]
    [InlineData("after the rename", New)]
    public void A_kill_at_any_point_of_a_save_leaves_the_old_state_or_the_new(string when, string expected)
    {
        var bytes = Encoding.UTF8.GetBytes(New);
        // The labels must match the InlineData strings exactly, since any other text runs as a
        // completed save.
        switch (when)
        {
            case "while the temporary file is written":
                // New is 29 bytes, so 14 are written and the temporary file ends inside the word
                // "points".
                File.WriteAllBytes(SavePath + ".tmp", bytes[..(bytes.Length / 2)]);
                break;
            case "after the old copy is kept, before the rename":
                // The temporary file is complete here, yet Old is expected: only the rename makes
                // a save count.
                File.Copy(SavePath, SavePath + SafeFile.BackupSuffix, true);
                File.WriteAllBytes(SavePath + ".tmp", bytes);
                break;
            default:
                Assert.True(SafeFile.WriteText(SavePath, New));
                break;
        }
        Assert.Equal(expected, ReadBack());
        // The next save goes through whatever the kill left behind.
        Assert.True(SafeFile.WriteText(SavePath, New));
        Assert.Equal(New, ReadBack());
    }

    sealed class FullDisk : MemoryStream
    {
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");
    }

    [Fact]
    public void A_full_disk_is_logged_and_leaves_the_old_file_whole()
    {
        var logged = new List<LogEntry>();
        // A named local function lets the finally block remove the same handler from the static
        // event.
        void Listen(LogEntry e) => logged.Add(e);
        Log.Written += Listen;
        try
        {
            SafeFile.OpenTemp = _ => new FullDisk();
            Assert.False(SafeFile.WriteText(SavePath, New));
        }
        finally
        {
            Log.Written -= Listen;
            SafeFile.OpenTemp = SafeFile.DefaultOpenTemp;
        }
        Assert.Contains(logged, e => e.Level >= LogLevel.Warning && e.Message.Contains("No space left", StringComparison.Ordinal));
        Assert.Equal(Old, File.ReadAllText(SavePath));
        Assert.False(File.Exists(SavePath + ".tmp"));
    }
}
