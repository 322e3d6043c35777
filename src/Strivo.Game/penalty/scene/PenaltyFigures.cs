using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Presentation.Players;

namespace Strivo.Game.Penalty;

/// <summary>Makes the two figures of the shoot-out as the match draws its footballers, each on its own controller.</summary>
public static class PenaltyFigures
{
    public const string StrikerController = "animators/penalty_striker.json", KeeperController = "animators/penalty_goalkeeper.json";

    public static (T Player, PenaltyKitDresser Dresser) Make<T>(string name, string controller, Vector3 at, float yaw, SceneObject root) where T : PenaltyPlayer, new()
    {
        var spot = new SceneObject(name + "Spot", root.Transform).Transform;
        spot.SetPositionAndRotation(at, MathX.Euler(0, yaw, 0));
        // The figure object carries the animator, so the kick clip's contact event reaches the kicker's components.
        var body = new SceneObject(name, root.Transform);
        body.Transform.SetPositionAndRotation(at, spot.Rotation);
        var anim = body.AddComponent<Animator>();
        var figure = FootballerFigure.Build(body, anim, controller);
        var player = body.AddComponent<T>();
        player._anim = anim;
        player.initalPos = spot;
        var dresser = body.AddComponent<PenaltyKitDresser>();
        dresser.figure = figure;
        player._pointer = Pointer(body);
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
