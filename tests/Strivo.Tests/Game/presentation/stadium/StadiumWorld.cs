/*
 * Gives the stadium tests one engine run per test: xUnit builds a new instance for each test, so
 * the field starts the run before the test body and Dispose ends it afterwards.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Testing;
using Strivo.Game.Presentation.Stadium;

namespace Strivo.Tests.Game.Presentation.Stadium;

/// <summary>A headless world on the game's own content, with a main camera at the broadcast position.</summary>
public abstract class StadiumWorld : IDisposable
{
    protected readonly Journey Run = new(seed: 5, contentRoot: SourceContent());

    public static string SourceContent()
    {
        // Climbs from the test binaries to the folder holding the solution file, so the tests read
        // the source tree's content; if no parent has one, the engine's own search decides.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Strivo.sln"))) return Path.Combine(dir.FullName, "content");
        return AssetStore.FindContentRoot();
    }

    protected static Camera BroadcastCamera()
    {
        var o = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        o.Transform.Position = new Vector3(42.5f, 14, -22);
        // The aim point lies 49 ahead and 14 below, about 16 degrees down.
        o.Transform.LookAt(new Vector3(42.5f, 0, 27));
        var cam = o.AddComponent<Camera>();
        cam.FieldOfView = 34;
        return cam;
    }

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }
}
