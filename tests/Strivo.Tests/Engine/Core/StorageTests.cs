/*
 * Checks that saved files, preferences and JSON survive damage, failed writes and a data folder
 * that cannot be created. The file tests write through SafeFile, spoil something on disk with
 * plain File calls, then read back and look at the neighbouring files: the backup, the temporary
 * file and the copy set aside as bad. Preferences are tested the same way, with a second instance
 * standing in for a restart. The test class makes its own temporary folder and deletes it on
 * Dispose.
 */
using System.Text;
using Strivo.Engine.Storage;

namespace Strivo.Tests.Engine.Core;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so cases that use the same file name do not
    /// meet.
    /// </summary>
    readonly string _dir = Directory.CreateTempSubdirectory("strivo-storage-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void Writes_replace_atomically_and_keep_the_previous_copy()
    {
        var path = Path.Combine(_dir, "save.json");
        Assert.True(SafeFile.WriteText(path, "{\"v\":1}"));
        Assert.True(SafeFile.WriteText(path, "{\"v\":2}"));
        Assert.Equal("{\"v\":2}", File.ReadAllText(path));
        // The second write moves version 1 into the backup, and no temporary file may remain
        // beside it.
        Assert.Equal("{\"v\":1}", File.ReadAllText(path + SafeFile.BackupSuffix));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"v\":")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_used(string damage)
    {
        var path = Path.Combine(_dir, "save.json");
        SafeFile.WriteText(path, "{\"v\":1}");
        // The second write is what creates a backup. Without it there would be nothing to fall
        // back on.
        SafeFile.WriteText(path, "{\"v\":2}");
        File.WriteAllText(path, damage, Encoding.UTF8);

        var read = SafeFile.Read(path, text => Json.Deserialize<Record>(text));

        // The result is 1, not 2: the latest version was lost with the damaged file and the backup
        // holds the one before it.
        Assert.Equal(1, read?.v);
        Assert.True(File.Exists(path + ".bad-1"));
    }

    [Fact]
    public void An_unwritable_folder_fails_the_write_keeps_the_old_file_and_is_reported_once()
    {
        var path = Path.Combine(_dir, "save.json");
        SafeFile.WriteText(path, "{\"v\":1}");
        // A directory where the temporary file would go makes every write fail, even as root.
        Directory.CreateDirectory(path + ".tmp");
        // The warning count is shared by the whole log, so the test compares it with its earlier
        // value instead of expecting a fixed number.
        int warnings = Strivo.Engine.Diagnostics.Log.WarningCount;
        Assert.False(SafeFile.WriteText(path, "{\"v\":2}"));
        Assert.False(SafeFile.WriteText(path, "{\"v\":3}"));
        Assert.Equal("{\"v\":1}", File.ReadAllText(path));
        // Two writes failed, yet the count rises by one.
        Assert.Equal(warnings + 1, Strivo.Engine.Diagnostics.Log.WarningCount);
    }

    [Fact]
    public void Nothing_usable_means_defaults_and_nothing_is_deleted()
    {
        var path = Path.Combine(_dir, "save.json");
        File.WriteAllText(path, "not json");
        // No backup exists here, so Read has nothing left to parse and returns null. The
        // unreadable text is kept under the .bad-1 name.
        Assert.Null(SafeFile.Read(path, text => Json.Deserialize<Record>(text)));
        Assert.Equal("not json", File.ReadAllText(path + ".bad-1"));
    }

    [Fact]
    public void Preferences_survive_a_flush_and_a_damaged_store_starts_empty()
    {
        var prefs = new Preferences(_dir);
        prefs.SetInt("ln", 3);
        prefs.SetFloat("vol", 0.5f);
        // Quotes, an accented letter and Arabic text exercise both JSON escaping and the file
        // encoding.
        prefs.SetString("name", "Zoë \"Z\" \u0627\u0644\u0639\u0631\u0628\u064a\u0629");
        Assert.True(prefs.Flush());

        // A second instance on the same folder has to take its values from disk, which proves the
        // flush wrote them.
        var again = new Preferences(_dir);
        Assert.Equal(3, again.GetInt("ln"));
        Assert.Equal(0.5f, again.GetFloat("vol"));
        Assert.Equal("Zoë \"Z\" \u0627\u0644\u0639\u0631\u0628\u064a\u0629", again.GetString("name"));
        Assert.Equal(7, again.GetInt("missing", 7));
        again.DeleteKey("ln");
        Assert.False(again.HasKey("ln"));

        File.WriteAllText(Path.Combine(_dir, Preferences.FileName), "[1,2");
        // With the backup gone, the damaged store cannot be recovered from it. File.Delete accepts
        // a missing file, so this holds whether or not the flush left one.
        File.Delete(Path.Combine(_dir, Preferences.FileName + SafeFile.BackupSuffix));
        var broken = new Preferences(_dir);
        Assert.Equal(0, broken.Count);
    }

    [Fact]
    public void Json_uses_field_names_enum_numbers_and_keeps_defaults_for_missing_keys()
    {
        var text = Json.Serialize(new Record { v = 5, kind = Kind.B });
        // Enum values are written as numbers, so reordering the members of Kind would change what
        // saved files mean.
        Assert.Equal("{\"v\":5,\"kind\":1,\"keep\":-1}", text);
        var back = Json.Deserialize<Record>("{\"v\":9}")!;
        // A key missing from the text leaves the field initialiser's value in place, here -1
        // rather than 0.
        Assert.Equal(-1, back.keep);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_said_once_and_play_goes_on()
    {
        // A plain file where the folder should be: nothing under it can be created, even as root.
        var blocker = Path.Combine(_dir, "blocker");
        File.WriteAllText(blocker, "x");
        var folder = Path.Combine(blocker, "Strivo");
        var said = new StringWriter();
        // Console.Error belongs to the whole process, so the old writer is kept and put back in
        // the finally block even when the run throws.
        var before = Console.Error;
        Console.SetError(said);
        try
        {
            // Disposing the run inside the redirect means messages written during shutdown are
            // captured too.
            using (var run = new Strivo.Engine.Testing.Journey(dataFolder: folder))
            {
                Strivo.Engine.World.Preferences.SetInt("ln", 1);
                Strivo.Engine.World.Preferences.Flush();
                Strivo.Engine.Diagnostics.Log.Warning("[StorageTests] A warning that would go to the log file");
                run.Frames(3);
            }
        }
        finally
        {
            Console.SetError(before);
        }
        // Only lines naming the blocked path count. The test's own warning does not contain it, so
        // the preferences flush and the log together must yield exactly one complaint.
        var lines = said.ToString().Split('\n').Where(l => l.Contains(blocker, StringComparison.Ordinal)).ToList();
        Assert.Single(lines);
    }

    public enum Kind { A, B }

    public sealed class Record
    {
        /// <summary>
        /// Field names are the JSON keys the tests spell out, so renaming a field breaks those
        /// strings.
        /// </summary>
        public int v;
        public Kind kind;
        public int keep = -1;
    }
}
