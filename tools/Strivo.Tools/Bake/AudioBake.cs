using System.CommandLine;
using System.Diagnostics;

namespace Strivo.Tools.Bake;

/// <summary>
/// `bake audio`: regenerates content/audio (every clip and sounds.json) with the generator scripts, which use
/// Debian's sox, flite, espeak-ng and oggenc. The output is committed, so playing never needs them.
/// </summary>
public static class AudioBake
{
    internal static int Run(string? output, int jobs)
    {
        var root = SourceRoot();
        if (root == null)
        {
            Console.Error.WriteLine("[AudioBake] Run from inside the source tree (no Strivo.sln above this folder).");
            return 2;
        }
        var script = Path.Combine(root, "tools", "bake", "audio", "bake.py");
        var start = new ProcessStartInfo("python3") { WorkingDirectory = root };
        start.ArgumentList.Add(script);
        start.ArgumentList.Add(Path.GetFullPath(output ?? Path.Combine(root, "content", "audio")));
        start.ArgumentList.Add("--jobs");
        start.ArgumentList.Add(Math.Max(1, jobs).ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var process = Process.Start(start);
        if (process == null)
        {
            Console.Error.WriteLine("[AudioBake] Could not start python3.");
            return 2;
        }
        process.WaitForExit();
        return process.ExitCode;
    }

    static string? SourceRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Strivo.sln"))) return dir.FullName;
        return null;
    }
}
