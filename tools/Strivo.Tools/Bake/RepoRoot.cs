namespace Strivo.Tools.Bake;

public static class RepoRoot
{
    /// <summary>The nearest folder at or above `start` that holds the solution file.</summary>
    public static string? Find(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Strivo.sln")))
                return dir.FullName;
        }
        return null;
    }
}
