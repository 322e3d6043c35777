using System.Numerics;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Penalty;

/// <summary>
/// The shoot-out goal's solids and volumes at the +x end: the ground, posts and bar, the net's walls (which
/// stop the ball and shake the net), "GoalAction" wholly behind the line inside the goal, and "OutAction"
/// beside and above it, so any ball past the line meets exactly one.
/// </summary>
public static class PenaltyGoalBuilder
{
    public static void Build(PenaltyTuning t, SceneObject root)
    {
        var ground = new PhysicsMaterial { Bounciness = 0.35f, Friction = 0.7f, RollingResistance = 0.05f };
        var wood = new PhysicsMaterial { Bounciness = 0.6f, Friction = 0.2f };
        var net = new PhysicsMaterial { Bounciness = 0.05f, Friction = 0.9f };
        Box(root, "Ground", new Vector3(t.goalLineX - 20, -0.5f, t.goalCentreZ), new Vector3(60, 1, 60), ground, "Ground", false);
        float x = t.goalLineX, z = t.goalCentreZ, hw = t.goalWidth / 2, h = t.goalHeight, r = t.postRadius;
        foreach (float s in new[] { -1f, 1f })
        {
            var post = new SceneObject("Post", root.Transform) { Tag = "Woodwork" };
            post.Transform.Position = new Vector3(x, h / 2, z + s * (hw + r));
            var c = post.AddComponent<CylinderCollider>();
            c.Radius = r;
            c.Height = h + 2 * r;
            c.Material = wood;
        }
        Box(root, "Bar", new Vector3(x, h + r, z), new Vector3(2 * r, 2 * r, t.goalWidth + 4 * r), wood, "Woodwork", false);
        const float th = 0.1f;
        float d = t.netDepthBottom;
        Box(root, "NetBack", new Vector3(x + d + th / 2, h / 2, z), new Vector3(th, h + 0.3f, t.goalWidth + 0.4f), net, PenaltyBall.NetTag, false);
        Box(root, "NetRoof", new Vector3(x + d / 2, h + r * 2 + th / 2, z), new Vector3(d, th, t.goalWidth + 0.4f), net, PenaltyBall.NetTag, false);
        foreach (float s in new[] { -1f, 1f })
            Box(root, "NetSide", new Vector3(x + d / 2, h / 2, z + s * (hw + 2 * r + th / 2)), new Vector3(d, h, th), net, PenaltyBall.NetTag, false);

        // Volumes begin a ball's width past the line, so a ball on the line has not crossed it.
        float x0 = x + 0.12f, x1 = x + d, top = 12, wide = 40;
        Box(root, PenaltyBall.GoalActionTag, new Vector3((x0 + x1) / 2, h / 2, z), new Vector3(x1 - x0, h, t.goalWidth), null, PenaltyBall.GoalActionTag, true);
        float ox1 = x + 6;
        Box(root, PenaltyBall.OutActionTag, new Vector3((x0 + ox1) / 2, (h + r * 2 + th + top) / 2, z), new Vector3(ox1 - x0, top - h - r * 2 - th, t.goalWidth + 1), null, PenaltyBall.OutActionTag, true);
        foreach (float s in new[] { -1f, 1f })
        {
            float inner = hw + 2 * r + th, outer = wide;
            Box(root, PenaltyBall.OutActionTag, new Vector3((x0 + ox1) / 2, top / 2 - 1, z + s * (inner + outer) / 2), new Vector3(ox1 - x0, top + 2, outer - inner), null, PenaltyBall.OutActionTag, true);
        }
    }

    static void Box(SceneObject root, string name, Vector3 centre, Vector3 size, PhysicsMaterial? material, string tag, bool trigger)
    {
        var o = new SceneObject(name, root.Transform) { Tag = tag };
        o.Transform.Position = centre;
        var c = o.AddComponent<BoxCollider>();
        c.Size = size;
        c.Material = material;
        c.IsTrigger = trigger;
    }
}
