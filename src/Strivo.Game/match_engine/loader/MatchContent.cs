using Strivo.Engine;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Startup;

namespace Strivo.Game.MatchEngine;

/// <summary>Registers what the match needs in a world: the "Player" layer, the match template and the scenes it plays in.</summary>
public static class MatchContent
{
    /// <summary>The physics layer of the footballers' bodies.</summary>
    public const int PlayerLayerIndex = 8;
    public const int DefaultSceneIndex = 1;

    public static void DefineLayers()
    {
        if (Layers.NameToLayer(Ball.PlayerLayer) < 0) Layers.Define(PlayerLayerIndex, Ball.PlayerLayer);
    }

    public static void Install()
    {
        DefineLayers();
        if (!World.Assets.HasTemplate(MatchTemplate.TemplateName)) World.Assets.RegisterTemplate(MatchTemplate.Create());
        if (!World.Scenes.Has(StadiumScene.SceneName)) World.Scenes.Register(StadiumScene.Definition);
        // The menu's scenery, in which every match is played; its dressing belongs to the menus.
        if (!World.Scenes.Has(SceneLoader.DefaultScene)) World.Scenes.Register(new SceneDefinition(SceneLoader.DefaultScene, DefaultSceneIndex, _ => { }));
    }
}
