using Strivo.Engine.Scenes;

namespace Strivo.Engine.Diagnostics;

/// <summary>
/// What a long run can leak, counted at one moment: managed memory after a full collection, the scene objects
/// and active components, the textures and meshes alive (each one a GPU copy in the window), physics bodies,
/// and the subscribers of the engine's long-lived events (plus any the game adds through
/// <see cref="ExtraSubscribers"/>). Taking a count runs a full garbage collection: for tools and tests only.
/// </summary>
public readonly record struct EngineCounts(
    long ManagedBytes, int SceneObjects, int Components, int Textures, int Meshes, int Bodies, int Subscribers)
{
    /// <summary>Subscribers of game-side hubs the engine cannot see (the game's event bus sets this).</summary>
    public static Func<int>? ExtraSubscribers { get; set; }

    public static EngineCounts Take()
    {
        for (int i = 0; i < 3; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, true, true);
            GC.WaitForPendingFinalizers();
        }
        int objects = 0;
        foreach (var scene in World.Scenes.Loaded) objects += CountTree(scene.Roots);
        if (!World.Scenes.Loaded.Contains(World.Scenes.Lasting)) objects += CountTree(World.Scenes.Lasting.Roots);
        int subscribers = World.EngineSubscribers() + (ExtraSubscribers?.Invoke() ?? 0);
        return new EngineCounts(GC.GetTotalMemory(true), objects, World.Components.ActiveCount,
            Rendering.Texture.Live.Count, Rendering.Mesh.Live.Count, World.Physics.BodyCount, subscribers);
    }

    static int CountTree(IReadOnlyList<SceneObject> roots)
    {
        int n = 0;
        foreach (var root in roots)
        {
            if (!SceneObject.Exists(root)) continue;
            n++;
            n += CountChildren(root.Transform);
        }
        return n;
    }

    static int CountChildren(Transform t)
    {
        int n = 0;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (!SceneObject.Exists(child.Object)) continue;
            n += 1 + CountChildren(child);
        }
        return n;
    }

    /// <summary>The counts that grew by more than the allowed share (and by more than a small floor) since a baseline.</summary>
    public IReadOnlyList<string> GrownSince(EngineCounts baseline, double share = 0.10)
    {
        var grown = new List<string>();
        void Check(string name, double now, double then, double floor)
        {
            if (now > then * (1 + share) && now - then > floor) grown.Add($"{name} {then} -> {now}");
        }
        Check("memory", ManagedBytes, baseline.ManagedBytes, 4 * 1024 * 1024);
        Check("sceneObjects", SceneObjects, baseline.SceneObjects, 8);
        Check("components", Components, baseline.Components, 8);
        Check("textures", Textures, baseline.Textures, 4);
        Check("meshes", Meshes, baseline.Meshes, 4);
        Check("bodies", Bodies, baseline.Bodies, 2);
        Check("subscribers", Subscribers, baseline.Subscribers, 4);
        return grown;
    }
}
