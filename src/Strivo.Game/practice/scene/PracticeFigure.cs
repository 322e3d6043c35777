using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Presentation.Players;

namespace Strivo.Game.Practice;

/// <summary>
/// Builds one practice figure: the shared footballer model wearing a practice team's kit, on a character
/// controller, with its stamina, its ball-contact volumes (low, high) and, for the level under pressure, the
/// aim line it carries forward. Content without the model leaves the figure undrawn; it plays all the same.
/// </summary>
public static class PracticeFigure
{
    public const string Controller = "animators/practice.json";
    public const string LineTag = "Line";

    public static PlayerControllerPMode Build(Transform parent, string name, TeamData team, int squadIndex, bool user, FigureTuning t, PracticeKits kits)
    {
        var root = new SceneObject(name, parent) { Tag = user ? TriggerChecker.PlayerTag : TriggerChecker.OpponentTag, Layer = PracticeLayers.Figure };
        var cc = root.AddComponent<CharacterController>();
        cc.Radius = t.radius;
        cc.Height = t.height;
        cc.CollisionMask = ~(1 << PracticeLayers.Ball | 1 << PracticeLayers.Line | 1 << PracticeLayers.Figure | 1 << PracticeLayers.Contact);
        var stamina = root.AddComponent<Stamina>();
        var c = root.AddComponent<PlayerControllerPMode>();
        c._characterController = cc;
        c._playerStamina = stamina;
        c._acceleration = t.acceleration;
        c.walkSpeed = t.walkSpeed;
        c.sprintSpeed = t.sprintSpeed;
        c._MoveSpeed = user ? t.walkSpeed : t.selfRunSpeed;
        c.passforce = t.passforce;
        c.kickforce = t.kickforce;
        c.underplayercontroll = false;
        c._anim = Dress(root, team, name, squadIndex, kits);
        c._lowTrigger = Contact(root, "LowTrigger", c, new Vector3(0, t.lowTriggerHeight, 0.3f), user ? t.lowTriggerRadius : t.lowTriggerRadius + 0.15f, false, !user);
        Contact(root, "HighTrigger", c, new Vector3(0, t.highTriggerHeight, 0.25f), t.highTriggerRadius, true, false);
        var hand = new SceneObject("Hand", root.Transform);
        hand.Transform.LocalPosition = new Vector3(0, 1.9f, 0.25f);
        c._handPos = hand;
        var shadow = root.AddComponent<BlobShadow>();
        shadow.Radius = 0.45f;
        return c;
    }

    static SceneObject Contact(SceneObject root, string name, PlayerControllerPMode c, Vector3 at, float radius, bool high, bool tackle)
    {
        var o = new SceneObject(name, root.Transform) { Layer = PracticeLayers.Contact };
        o.Transform.LocalPosition = at;
        var sphere = o.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = true;
        var lt = o.AddComponent<LowTrigger>();
        lt._player = c;
        lt.highCollider = high;
        lt.TackleCol = tackle;
        return o;
    }

    /// <summary>The aim line: a thin solid ahead of the figure that arms the aim zones it enters.</summary>
    public static SceneObject AimLine(PlayerControllerPMode figure)
    {
        var o = new SceneObject("AimLine", figure.Transform) { Tag = LineTag, Layer = PracticeLayers.Line };
        o.Transform.LocalPosition = new Vector3(0, 0.5f, 1.2f);
        o.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 0.2f, 1.2f);
        return o;
    }

    /// <summary>
    /// The match's dressed figure on the practice clips: the team's kit with the number of the squad place it
    /// plays, and looks picked from its name so the same footballer looks the same every time.
    /// </summary>
    static Animator? Dress(SceneObject root, TeamData team, string name, int squadIndex, PracticeKits kits)
    {
        var assets = World.Assets;
        if (!assets.Exists(FootballerModels.Detailed)) return null;
        var model = new SceneObject("Model", root.Transform) { Layer = root.Layer };
        var animator = model.AddComponent<Animator>();
        var figure = FootballerFigure.Build(model, animator, Controller);
        var player = squadIndex >= 0 && squadIndex < team._players.Length ? team._players[squadIndex] : null;
        var kit = kits.Wear(team._kit._uniformMat);
        int seed = name.Sum(c => c) + squadIndex * 7;
        figure.Dress(new FigureDress(kit, (SkinColor)(seed % (int)SkinColor.ParametersCount), (HairStyles)(1 + seed % 6),
            (HairColors)(seed % 4), (BootColor)(seed % (int)BootColor.ParametersCount), player?._number ?? 0));
        return animator;
    }
}
