using System.Numerics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Scenes;

/// <summary>
/// The champions' cup, turned from stacked parts: a dark plinth, a gold stem with a knot, the bowl with its rim
/// and two handles. About 0.6 m tall, so a figure holding it above his head shows it whole.
/// </summary>
public static class Trophy
{
    /// <summary>Where a hand holds a handle: out from the middle, and up from the foot.</summary>
    public const float HandleReach = 0.225f, HandleHeight = 0.44f;

    public static SceneObject Build(Transform? parent)
    {
        var root = new SceneObject("Trophy", parent);
        var gold = new Material("trophy gold") { Color = new Vector4(1f, 0.77f, 0.24f, 1), Smoothness = 0.85f, Emission = new Vector3(0.12f, 0.08f, 0.01f) };
        var plinth = new Material("trophy plinth") { Color = new Vector4(0.04f, 0.06f, 0.12f, 1), Smoothness = 0.6f };
        Part(root, "Plinth", Primitives.Cylinder(0.11f, 0.12f), plinth, new Vector3(0, 0.06f, 0));
        Part(root, "Band", Primitives.Cylinder(0.115f, 0.02f), gold, new Vector3(0, 0.1f, 0));
        Part(root, "Stem", Primitives.Cylinder(0.03f, 0.2f), gold, new Vector3(0, 0.22f, 0));
        Part(root, "Knot", Primitives.Sphere(0.05f), gold, new Vector3(0, 0.24f, 0));
        Part(root, "Bowl", Primitives.Sphere(0.15f), gold, new Vector3(0, 0.44f, 0), new Vector3(1, 0.85f, 1));
        Part(root, "Rim", Primitives.Cylinder(0.16f, 0.025f), gold, new Vector3(0, 0.56f, 0));
        foreach (float side in new[] { -1f, 1f })
        {
            Part(root, "HandleUpper", Primitives.Box(new Vector3(0.1f, 0.025f, 0.025f)), gold, new Vector3(side * 0.18f, 0.5f, 0));
            Part(root, "HandleOuter", Primitives.Box(new Vector3(0.025f, 0.14f, 0.025f)), gold, new Vector3(side * HandleReach, HandleHeight, 0));
            Part(root, "HandleLower", Primitives.Box(new Vector3(0.08f, 0.025f, 0.025f)), gold, new Vector3(side * 0.19f, 0.38f, 0));
        }
        return root;
    }

    static void Part(SceneObject root, string name, Mesh mesh, Material material, Vector3 at, Vector3? scale = null)
    {
        var o = new SceneObject(name, root.Transform);
        o.Transform.LocalPosition = at;
        if (scale is { } s) o.Transform.LocalScale = s;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterials.Add(material);
    }
}
