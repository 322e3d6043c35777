using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Storage;

namespace Strivo.Desktop;

/// <summary>
/// What the program does with an error nobody caught: a report file with version and stack, and one line on
/// standard error saying where it is. The window's loop reports its own failure (and then shows the message in
/// the window); a failure on any other thread comes through the process-wide handler.
/// </summary>
public static class Crash
{
    static bool _installed;

    public static void Install()
    {
        if (_installed) return;
        _installed = true;
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception ex) Report(ex);
        };
        TaskScheduler.UnobservedTaskException += (_, e) =>
        {
            Log.Error(e.Exception, "[Crash] A background task failed unobserved");
            e.SetObserved();
        };
    }

    /// <summary>Writes the report, says where on standard error, and returns its path.</summary>
    public static string? Report(Exception e)
    {
        string? folder = World.IsStarted ? World.DataFolder : DataFolder.Default();
        var path = CrashReport.Write(e, Strivo.Game.GameInfo.Version, folder);
        Console.Error.WriteLine(CrashReport.Message(path));
        return path;
    }
}
