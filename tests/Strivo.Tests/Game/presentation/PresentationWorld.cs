using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Diagnostics;

namespace Strivo.Tests.Game.Presentation;

/// <summary>A fresh headless world over the game's real content, and the errors it logs.</summary>
public sealed class PresentationWorld : IDisposable
{
    public readonly List<LogEntry> Lines = new();

    public PresentationWorld()
    {
        World.Start(new WorldOptions { Seed = 7, ContentRoot = AssetStore.FindContentRoot() });
        Log.Written += Lines.Add;
    }

    public IEnumerable<LogEntry> Errors => Lines.Where(l => l.Level == LogLevel.Error);

    public static void Step(int frames = 1) => World.Step(frames);

    public void Dispose()
    {
        Log.Written -= Lines.Add;
        World.Shutdown(flush: false);
    }
}
