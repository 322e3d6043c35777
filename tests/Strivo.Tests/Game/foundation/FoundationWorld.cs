using Strivo.Engine;
using Strivo.Engine.Diagnostics;

namespace Strivo.Tests.Game.Foundation;

/// <summary>Tests that drive the one static world run one at a time, after the parallel ones.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WorldCollection
{
    public const string Name = "World";
}

/// <summary>A fresh headless world over a throw-away content folder, and the log lines it writes.</summary>
public sealed class FoundationWorld : IDisposable
{
    public readonly string ContentRoot = Directory.CreateTempSubdirectory("strivo-found-").FullName;
    public readonly List<LogEntry> Lines = new();

    public FoundationWorld()
    {
        World.Start(new WorldOptions { Seed = 7, ContentRoot = ContentRoot });
        Log.Written += Lines.Add;
    }

    public void WriteContent(string relative, string text)
    {
        var path = Path.Combine(ContentRoot, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public int Count(string message) => Lines.Count(l => l.Message == message);

    /// <summary>Steps whole frames until the condition holds; fails after <paramref name="maxFrames"/>.</summary>
    public static int StepUntil(Func<bool> condition, int maxFrames = 120)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            World.Step();
        }
        Assert.Fail($"Condition not met in {maxFrames} frames.");
        return maxFrames;
    }

    public void Dispose()
    {
        Log.Written -= Lines.Add;
        World.Shutdown(flush: false);
        try
        {
            Directory.Delete(ContentRoot, true);
        }
        catch (IOException)
        {
        }
    }
}
