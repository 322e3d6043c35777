/*
 * Checks that a crash report lands under the data folder with its details, and in the temporary
 * folder when the data folder is unusable; both tests write the exception from Thrown.
 */
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Testing;

namespace Strivo.Tests.Sturdy;

[Collection("World")]
public sealed class CrashReportTests
{
    /// <summary>
    /// Really thrown, not just constructed: an exception has no stack trace until then, and the
    /// first test looks for this method's name in the report.
    /// </summary>
    static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("the ball left the world");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }

    [Fact]
    public void A_crash_writes_version_time_and_stack_beside_the_logs_and_says_where()
    {
        // Only a name so far: Write has to create the folder and its "logs" subfolder.
        var folder = Path.Combine(Path.GetTempPath(), "strivo-crash-" + Guid.NewGuid().ToString("N"));
        try
        {
            var clock = new ManualClock(new DateTimeOffset(2026, 6, 1, 12, 30, 5, TimeSpan.Zero));
            var path = CrashReport.Write(Thrown(), "1.2.3", folder, clock);
            Assert.Equal(Path.Combine(folder, "logs", "crash-20260601-123005.log"), path);
            var text = File.ReadAllText(path!);
            Assert.Contains("Strivo 1.2.3", text);
            Assert.Contains("2026-06-01 12:30:05 UTC", text);
            Assert.Contains("the ball left the world", text);
            Assert.Contains(nameof(Thrown), text);
            Assert.Contains(path!, CrashReport.Message(path));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void An_unwritable_data_folder_sends_the_report_to_the_temporary_folder()
    {
        // GetTempFileName also creates the file, so the path is already taken.
        var blocker = Path.GetTempFileName();
        try
        {
            // A file where the data folder should be: nothing can be made inside it.
            var path = CrashReport.Write(Thrown(), "1.2.3", blocker);
            Assert.NotNull(path);
            // No clock was passed, so only the start of the path is predictable.
            Assert.StartsWith(Path.Combine(Path.GetTempPath(), "Strivo"), path);
            File.Delete(path!);
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
