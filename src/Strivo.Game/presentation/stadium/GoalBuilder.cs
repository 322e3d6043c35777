using System.Numerics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// A goal's look: round white posts and crossbar standing on the goal line, the thin bars that hold the net,
/// and the net cloth. Only the look: the match builds the goal's colliders and triggers from its own content.
/// Objects are named "Goal1" (at x = 0) and "Goal2" (at the far goal line), each with a "Net" child.
/// </summary>
public static class GoalBuilder
{
    public const string NetName = "Net";

    public static SceneObject Build(string name, Vector3 mouth, Vector3 intoPitch, GoalLayout g, Transform parent, Material frame, Material net)
    {
        var root = new SceneObject(name, parent);
        var back = -Vector3.Normalize(intoPitch);
        var kit = new MeshKit();
        var white = new Vector4(0.96f, 0.96f, 0.96f, 1);
        var bar = new Vector4(0.82f, 0.84f, 0.86f, 1);
        float hw = g.Width / 2 + g.PostRadius, r = g.PostRadius;
        var z = Vector3.UnitZ;
        var top = new Vector3(0, g.Height + r, 0);
        const int round = 14;
        foreach (float s in new[] { -hw, hw })
        {
            kit.Tube(mouth + z * s, mouth + z * s + top, r, round, white);
            kit.Ball(mouth + z * s + top, r, round, white);
        }
        kit.Tube(mouth - z * hw + top, mouth + z * hw + top, r, round, white);
        // The stanchions: along the top to the back, down to the ground, and the ground bar.
        const float thin = 0.022f;
        var h = new Vector3(0, g.Height, 0);
        foreach (float s in new[] { -hw, hw })
        {
            var topBack = mouth + z * s + back * g.NetDepthTop + h;
            var groundBack = mouth + z * s + back * g.NetDepthBottom;
            kit.Tube(mouth + z * s + h, topBack, thin, 6, bar);
            kit.Tube(topBack, groundBack + new Vector3(0, thin, 0), thin, 6, bar);
            kit.Tube(mouth + z * s + new Vector3(0, thin, 0), groundBack + new Vector3(0, thin, 0), thin, 6, bar);
        }
        kit.Tube(mouth - z * hw + back * g.NetDepthBottom + new Vector3(0, thin, 0), mouth + z * hw + back * g.NetDepthBottom + new Vector3(0, thin, 0), thin, 6, bar);
        kit.Tube(mouth - z * hw + back * g.NetDepthTop + h, mouth + z * hw + back * g.NetDepthTop + h, thin, 6, bar);
        var frameObj = new SceneObject("Frame", root.Transform);
        var fr = frameObj.AddComponent<MeshRenderer>();
        fr.Mesh = kit.Build(name + "-frame");
        fr.SharedMaterial = frame;

        var netObj = new SceneObject(NetName, root.Transform);
        var cloth = netObj.AddComponent<NetCloth>();
        cloth.Build(mouth, back, g);
        var nr = netObj.AddComponent<MeshRenderer>();
        nr.Mesh = cloth.Mesh;
        nr.SharedMaterial = net;
        nr.CastShadows = false;
        return root;
    }
}
