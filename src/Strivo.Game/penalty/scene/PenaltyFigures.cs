using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Penalty;

/// <summary>Makes the two figures of the shoot-out from the footballer model, each on its own controller.</summary>
public static class PenaltyFigures
{
    public const string ModelKey = "models/footballer.glb";
    public const string StrikerController = "animators/penalty_striker.json", KeeperController = "animators/penalty_goalkeeper.json";

    public static (T Player, PenaltyKitDresser Dresser) Make<T>(string name, string controller, Vector3 at, float yaw, SceneObject root) where T : PenaltyPlayer, new()
    {
        var spot = new SceneObject(name + "Spot", root.Transform).Transform;
        spot.SetPositionAndRotation(at, MathX.Euler(0, yaw, 0));
        var model = World.Assets.Load<Model>(ModelKey);
        var figure = model.Instantiate(root.Transform, name);
        figure.Transform.SetPositionAndRotation(at, spot.Rotation);
        var anim = figure.GetComponent<Animator>()!;
        anim.Controller = World.Assets.Load<AnimatorController>(controller);
        var player = figure.AddComponent<T>();
        player._anim = anim;
        player.initalPos = spot;
        var dresser = figure.AddComponent<PenaltyKitDresser>();
        dresser.body = figure.FindChild("Body")?.GetComponent<MeshRenderer>();
        for (int i = 1; i <= 6; i++)
            if (figure.FindChild("Hair" + i)?.GetComponent<MeshRenderer>() is { } h) dresser.hair.Add(h);
        dresser.gloves = figure.FindChild("Gloves")?.GetComponent<MeshRenderer>();
        player._pointer = Pointer(figure);
        return (player, dresser);
    }

    /// <summary>A small accent marker over the head of the figure the user controls.</summary>
    static SceneObject Pointer(SceneObject figure)
    {
        var o = new SceneObject("Pointer", figure.Transform);
        o.Transform.LocalPosition = new Vector3(0, 2.1f, 0);
        o.Transform.LocalRotation = MathX.Euler(0, 45, 0);
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Primitives.Box(new Vector3(0.09f, 0.09f, 0.09f), "pointer");
        r.SharedMaterial = new Material("pointer") { Color = new Vector4(0.12f, 0.9f, 1f, 1), Emission = new Vector3(0.12f, 0.9f, 1f) * 0.6f };
        r.CastShadows = false;
        o.SetActive(false);
        return o;
    }
}
