using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>
/// The one list of ball models: the ball mesh in each skin, as object templates "MatchBall0", "MatchBall1", ...
/// in the order of the ball choice. The match ball is dressed to be followed (<see cref="BallDressing"/>); the
/// other balls of the game (menus, practice) take the same models plain.
/// </summary>
public static class BallModels
{
    public const string ModelKey = "models/ball.glb";
    public const string TemplatePrefix = "MatchBall";

    /// <summary>How many skins there are: the skin images in content, in name order.</summary>
    public static int Count => World.Assets.ListFolder("textures/balls", ".png").Count;

    public static string TemplateName(int skin) => TemplatePrefix + skin.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Registers a template per skin once per world.</summary>
    public static void RegisterTemplates()
    {
        if (World.Assets.HasTemplate(TemplateName(0))) return;
        var skins = World.Assets.ListFolder("textures/balls", ".png");
        for (int i = 0; i < skins.Count; i++)
        {
            int skin = i;
            World.Assets.RegisterTemplate(new ObjectTemplate(TemplateName(i), parent => Build(skin, parent, dressed: true)));
        }
    }

    /// <summary>A ball model in a skin under a parent; dressed adds spin, shadow and the shot trail.</summary>
    public static SceneObject Build(int skin, Transform? parent, bool dressed)
    {
        var model = World.Assets.Load<Model>(ModelKey);
        var ball = model.Instantiate(parent, "BallModel");
        var skins = World.Assets.ListFolder("textures/balls", ".png");
        var image = skins.Count > 0 ? TextureAssets.Shared(skins[Math.Clamp(skin, 0, skins.Count - 1)].RelativePath) : null;
        foreach (var r in ball.GetComponentsInChildren<MeshRenderer>())
        {
            for (int s = 0; s < r.SharedMaterials.Count; s++)
            {
                var m = r.OwnMaterial(s);
                if (image != null) m.MainTexture = image;
                m.Smoothness = 0.55f;
            }
            r.CastShadows = false;
        }
        if (dressed) BallDressing.Dress(ball);
        return ball;
    }
}
