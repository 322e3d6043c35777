/*
 * Creates the simple objects that practice levels are assembled from, each a new scene object
 * under the given parent. Solid is the base for what is seen: Paint flattens it into ground
 * markings, Outline and Line combine Paint strips, and Hurdle adds mannequins to one collider.
 * Volume and Wall create colliders without a mesh, and Spot an empty marker. Solid places by local
 * position, while Volume, Hurdle, Spot and Wall place in world space, so the two agree only under
 * a parent that sits unmoved and unturned at the world origin.
 */
using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Practice;

/// <summary>The practice pitch's furniture: painted lanes and zones, finish lines, hurdles, marks and volumes.</summary>
public static class PracticeGeometry
{
    public static readonly Vector4 Accent = new(0.12f, 0.9f, 1f, 1), Gold = new(1f, 0.77f, 0.24f, 1);
    /// <summary>
    /// The alpha of 0.55 matters: Solid draws a colour with W below 1 as transparent, so these two
    /// let the grass show through.
    /// </summary>
    public static readonly Vector4 Green = new(0.2f, 0.9f, 0.45f, 0.55f), Red = new(1f, 0.36f, 0.45f, 0.55f);

    public static MeshRenderer Solid(SceneObject parent, string name, Mesh mesh, Vector3 at, Vector4 color, bool glow = false)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = at;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        // Each call makes its own material, so recolouring one object leaves the others alone.
        // Glow emits 60% of the colour: Gold (1, 0.77, 0.24) gives about (1 * 0.6, 0.46, 0.14).
        r.SharedMaterial = new Material(name) { Color = color, Smoothness = 0.2f, Transparent = color.W < 1, Emission = glow ? new Vector3(color.X, color.Y, color.Z) * 0.6f : Vector3.Zero };
        r.CastShadows = false;
        return r;
    }

    /// <summary>A flat painted rectangle just above the grass.</summary>
    public static MeshRenderer Paint(SceneObject parent, string name, Vector3 center, Vector2 size, Vector4 color) =>
        Solid(parent, name, Primitives.Box(new Vector3(size.X, 0.01f, size.Y)), new Vector3(center.X, 0.012f, center.Z), color, glow: true);

    /// <summary>An outlined area: four painted strips around it.</summary>
    public static SceneObject Outline(SceneObject parent, string name, Vector3 center, Vector2 size, Vector4 color, float width = 0.15f)
    {
        var o = new SceneObject(name, parent.Transform);
        // The N and S strips are longer by one strip width so that the corners close. For a size
        // of 4 by 2 and a width of 0.15 they are 4.15 long and reach x = 2.075, the outer edge of
        // the E strip.
        Paint(o, "N", center + new Vector3(0, 0, size.Y / 2), new Vector2(size.X + width, width), color);
        Paint(o, "S", center - new Vector3(0, 0, size.Y / 2), new Vector2(size.X + width, width), color);
        Paint(o, "E", center + new Vector3(size.X / 2, 0, 0), new Vector2(width, size.Y), color);
        Paint(o, "W", center - new Vector3(size.X / 2, 0, 0), new Vector2(width, size.Y), color);
        return o;
    }

    /// <summary>A trigger volume (no body: the figures' and ball's bodies meet it).</summary>
    public static T Volume<T>(SceneObject parent, string name, Area area) where T : Component, new()
    {
        var o = new SceneObject(name, parent.Transform);
        // Area centres are world coordinates, so this sets Position and not LocalPosition.
        o.Transform.Position = area.Center;
        var box = o.AddComponent<BoxCollider>();
        box.Size = area.Size;
        box.IsTrigger = true;
        return o.AddComponent<T>();
    }

    /// <summary>A start or finish line: a painted strip and two flags at its ends.</summary>
    public static SceneObject Line(SceneObject parent, string name, Vector3 center, float width, Vector4 color)
    {
        var o = new SceneObject(name, parent.Transform);
        Paint(o, "Strip", center, new Vector2(width, 0.5f), color);
        for (int s = -1; s <= 1; s += 2)
        {
            var pole = center + new Vector3(s * width / 2, 0, 0);
            Solid(o, "Pole" + s, Primitives.Cylinder(0.04f, 1.6f), pole + new Vector3(0, 0.8f, 0), new Vector4(0.9f, 0.92f, 0.96f, 1));
            // The flag hangs inward from its pole: with the right pole at x = 3 its centre is at
            // 2.75 and its 0.5 width spans 2.5 to 3.
            Solid(o, "Flag" + s, Primitives.Box(new Vector3(0.5f, 0.32f, 0.02f)), pole + new Vector3(-s * 0.25f, 1.42f, 0), color, glow: true);
        }
        return o;
    }

    /// <summary>A hurdle: a row of training mannequins, solid and tagged so a ball hitting it is caught.</summary>
    public static SceneObject Hurdle(SceneObject parent, string name, float x, float z, float width)
    {
        var o = new SceneObject(name, parent.Transform) { Tag = FootBall.HurdleTag };
        o.Transform.Position = new Vector3(x, 0, z);
        var box = o.AddComponent<BoxCollider>();
        box.Size = new Vector3(width, 1.9f, 0.3f);
        box.Center = new Vector3(0, 0.95f, 0);
        // About one mannequin per 0.5 of width, and at least one: a width of 1.8 gives 3.6,
        // rounded to 4, and a width of 0.2 would round to 0 but still gets one.
        int n = Math.Max(1, (int)MathF.Round(width / 0.5f));
        for (int i = 0; i < n; i++)
        {
            // Centre of slot i: a width of 2 with four mannequins gives -0.75, -0.25, 0.25 and
            // 0.75. The parts are only drawn; the single box above does the colliding, so the gaps
            // between bodies are solid too.
            float lx = -width / 2 + (i + 0.5f) * width / n;
            Solid(o, "Body" + i, Primitives.Box(new Vector3(width / n - 0.06f, 1.5f, 0.22f)), new Vector3(lx, 0.95f, 0), new Vector4(1f, 0.55f, 0.1f, 1)).CastShadows = true;
            Solid(o, "Head" + i, Primitives.Sphere(0.14f), new Vector3(lx, 1.8f, 0), new Vector4(1f, 0.62f, 0.2f, 1));
            Solid(o, "Post" + i, Primitives.Cylinder(0.03f, 0.2f), new Vector3(lx, 0.1f, 0), new Vector4(0.2f, 0.2f, 0.25f, 1));
        }
        return o;
    }

    public static Transform Spot(SceneObject parent, string name, Spot s)
    {
        var o = new SceneObject(name, parent.Transform);
        // Only the yaw is taken, so a figure placed on the marker stands upright.
        o.Transform.SetPositionAndRotation(s.Position, MathX.Euler(0, s.yaw, 0));
        return o.Transform;
    }

    /// <summary>A static box the ball bounces off (posts, bar, the ground).</summary>
    public static BoxCollider Wall(SceneObject parent, string name, Vector3 center, Vector3 size, PhysicsMaterial? material = null, string tag = "")
    {
        var o = new SceneObject(name, parent.Transform) { Tag = tag };
        o.Transform.Position = center;
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        box.Material = material;
        return box;
    }
}
