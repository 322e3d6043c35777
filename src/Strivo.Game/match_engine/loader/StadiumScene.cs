using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// The one stadium, "SmallStadium", loaded beside the match scene: its cameras (the "Corner" shot among them);
/// the stands and the pitch's look are the presentation's to dress.
/// </summary>
public static class StadiumScene
{
    public const string SceneName = "SmallStadium";
    public const int SmallStadium = 0;
    public const int BuildIndex = 6;

    public static readonly SceneDefinition Definition = new(SceneName, BuildIndex, Build);

    static void Build(Scene scene)
    {
        var s = MatchTemplateSettings.Load();
        var root = new SceneObject("SmallStadium", null, scene);
        var corner = new SceneObject(MatchManager.CornerCameraName, root.Transform);
        corner.Transform.Position = new Vector3(s.fieldEndX / 2f, 18, -14);
        corner.Transform.Rotation = MathX.Euler(38, 0, 0);
        var cam = corner.AddComponent<VirtualCamera>();
        cam.Priority = 0;
    }

    public static async Task Load() => await World.Scenes.LoadAsync(SceneName, additive: true);

    public static void Unload()
    {
        var scene = World.Scenes.Find(SceneName);
        if (scene != null) World.Scenes.Unload(scene);
    }
}
