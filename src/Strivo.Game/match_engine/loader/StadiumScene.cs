using Strivo.Engine;
using Strivo.Engine.Scenes;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// The one stadium scene, "SmallStadium", loaded beside the match scene: an empty root that the presentation
/// builds the stadium under (the corner shot is a kind of the match camera, not an object of this scene).
/// </summary>
public static class StadiumScene
{
    public const string SceneName = "SmallStadium";
    public const int SmallStadium = 0;
    public const int BuildIndex = 6;

    public static readonly SceneDefinition Definition = new(SceneName, BuildIndex, Build);

    static void Build(Scene scene) => new SceneObject(SceneName, null, scene);

    public static async Task Load() => await World.Scenes.LoadAsync(SceneName, additive: true);

    public static void Unload()
    {
        var scene = World.Scenes.Find(SceneName);
        if (scene != null) World.Scenes.Unload(scene);
    }
}
