using Strivo.Engine.Diagnostics;

namespace Strivo.Tests.Sturdy;

/// <summary>
/// A data folder on a full disk: the log file refuses its lines (here the log is the system's always-full
/// device), the game's flushes at a crash or at shutdown go on, and what the file would have said reaches
/// standard error instead.
/// </summary>
[Collection("World")]
public sealed class FullDiskLogTests
{
    [Fact]
    public void A_full_disk_stops_the_log_file_and_never_the_game_and_its_warnings_reach_standard_error()
    {
        if (!File.Exists("/dev/full")) return;
        var folder = Directory.CreateTempSubdirectory("strivo-full-").FullName;
        Directory.CreateDirectory(Path.Combine(folder, "logs"));
        File.CreateSymbolicLink(Path.Combine(folder, "logs", "strivo.log"), "/dev/full");
        var said = new StringWriter();
        var before = Console.Error;
        Console.SetError(said);
        try
        {
            Log.OpenFile(folder);
            Log.Warning("[FullDiskLogTests] The first line the disk refuses");
            Log.Flush();
            Log.Warning("[SafeFile] Could not write preferences.json: No space left on device");
            Log.Flush();
        }
        finally
        {
            Log.OpenFile(null);
            Console.SetError(before);
            Directory.Delete(folder, true);
        }
        var lines = said.ToString().Split('\n');
        Assert.Single(lines, l => l.StartsWith("[Log] Cannot write the log file", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("[SafeFile] Could not write preferences.json", StringComparison.Ordinal));
    }
}
