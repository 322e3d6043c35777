using System.Diagnostics;

namespace Strivo.Tools.Bake;

/// <summary>Runs the generator scripts of tools/bake/blender in Blender's background mode.</summary>
public static class Blender
{
    public const string InstallHint = "install it with: apt-get install -y blender python3-numpy";

    public static string ScriptFolder(string repoRoot) => Path.Combine(repoRoot, "tools", "bake", "blender");

    /// <summary>Finds the executable: an explicit path, else `blender` on PATH; null when there is none.</summary>
    public static string? Find(string? explicitPath)
    {
        if (!string.IsNullOrEmpty(explicitPath))
            return File.Exists(explicitPath) ? explicitPath : null;
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var candidate = Path.Combine(dir, "blender");
            if (File.Exists(candidate))
                return candidate;
        }
        return null;
    }

    /// <summary>Runs one script with the repository root (and any extra arguments) after Blender's "--".</summary>
    public static int RunScript(BakeContext context, string script, params string[] scriptArgs)
    {
        var start = new ProcessStartInfo(context.BlenderPath)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "-b", "--factory-startup", "--python", Path.Combine(ScriptFolder(context.RepoRoot), script), "--" })
            start.ArgumentList.Add(a);
        start.ArgumentList.Add("--repo");
        start.ArgumentList.Add(context.RepoRoot);
        foreach (var a in scriptArgs)
            start.ArgumentList.Add(a);

        using var process = Process.Start(start) ?? throw new InvalidOperationException("Blender did not start");
        var failed = false;
        process.OutputDataReceived += (_, e) => Report(e.Data, ref failed);
        process.ErrorDataReceived += (_, e) => Report(e.Data, ref failed);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        // Blender exits 0 even when a script raises, so a Python traceback counts as a failure too.
        return process.ExitCode != 0 || failed ? 1 : 0;
    }

    private static void Report(string? line, ref bool failed)
    {
        if (line is null)
            return;
        if (line.Contains("Traceback", StringComparison.Ordinal) || line.StartsWith("Error", StringComparison.Ordinal))
            failed = true;
        // Blender is chatty (one line per saved frame); keep what a developer needs.
        if (failed || line.Contains("REPORT", StringComparison.Ordinal) || line.Contains("Error", StringComparison.Ordinal))
            Console.Error.WriteLine(line);
    }
}
