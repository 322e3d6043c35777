/*
 * Lays out the flat parts of a stadium from the variant's colours and patterns and the layout's
 * metres. Build makes the grass and the markings as scene objects of their own under the root,
 * while Ground and CornerFlags only add faces to the MeshKit the caller passes in, so those appear
 * once the caller builds that kit. The grass rectangle worked out in Build is also the inner edge
 * of the surround, which keeps the two flush. Vector2 values here are ground points, with Y
 * holding the world's z.
 */
using System.Numerics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Presentation.Graphics;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// The playing surface: one grass object per mowing pattern of the variant (hidden until the grass changer
/// picks one), the painted markings, the ground round the grass and the corner flags.
/// </summary>
public static class PitchBuilder
{
    public const string GrassName = "Grass", MarkingsName = "Markings";

    /// <summary>
    /// Returns the changer with its grass objects all inactive, and the one material they share, so
    /// a change to that material shows on every pattern.
    /// </summary>
    public static (Zelt_GrassChanger Changer, Material Grass) Build(StadiumVariant v, PitchLayout p, SceneObject root, MeshKit details)
    {
        var grassMat = new Material("grass")
        {
            MainTexture = StadiumArt.GrassDetail,
            MainTextureScale = new Vector2(1 / StadiumArt.GrassTileMetres),
            Smoothness = 0.04f,
        };
        // The grass covers the pitch plus its run-off: with the layout's defaults, x from -6.5 to
        // 91.5 and z from -5.5 to 65.5.
        var min = new Vector2(-p.RunOffEnds, -p.RunOffSides);
        var max = new Vector2(p.Length + p.RunOffEnds, p.Width + p.RunOffSides);
        var light = ColorHex.Parse(v.GrassLight);
        var dark = ColorHex.Parse(v.GrassDark);
        var holder = new SceneObject(GrassName, root.Transform);
        var changer = holder.AddComponent<Zelt_GrassChanger>();
        changer.Enabled = false;
        var grasses = new List<SceneObject>();
        foreach (var name in v.GrassPatterns)
        {
            // Names must match a GrassPattern member exactly, case included; an unknown one throws
            // here and stops the build.
            var pattern = Enum.Parse<GrassPattern>(name);
            var o = new SceneObject(name, holder.Transform);
            var r = o.AddComponent<MeshRenderer>();
            r.Mesh = GrassMesh(pattern, p, min, max, light, dark);
            r.SharedMaterial = grassMat;
            r.CastShadows = false;
            o.SetActive(false);
            grasses.Add(o);
        }
        // Same order as the variant's GrassPatterns, so an index into one fits the other.
        changer._grass = grasses.ToArray();

        var lines = new SceneObject(MarkingsName, root.Transform);
        var paint = PitchMarkings.Of(p).BuildMesh();
        var lr = lines.AddComponent<MeshRenderer>();
        lr.Mesh = paint.Mesh;
        lr.SharedMaterial = new Material("markings", "transparent") { Color = new Vector4(0.96f, 0.96f, 0.94f, 1), Smoothness = 0.02f };
        lr.CastShadows = false;
        // First among the see-through things: shadows and nets draw over the paint.
        lr.SortOrder = -20;
        lines.AddComponent<MarkingsPaint>().Use(paint);

        Ground(v, p, details, min, max);
        CornerFlags(p, details);
        return (changer, grassMat);
    }

    static Mesh GrassMesh(GrassPattern pattern, PitchLayout p, Vector2 min, Vector2 max, Vector4 light, Vector4 dark)
    {
        var kit = new MeshKit();
        foreach (var patch in GrassPatches.Cut(pattern, p, min, max))
        {
            var pts = patch.Corners.Select(c => new Vector3(c.X, 0, c.Y)).ToArray();
            // Texture coordinates are ground metres, which the material's scale divides by the
            // tile size: x = 6 falls at 2 tiles. Blades therefore run on unbroken from one patch
            // to the next, and only the vertex colour changes.
            kit.Polygon(pts, Vector3.UnitY, patch.Light ? light : dark, q => new Vector2(q.X, q.Z));
        }
        return kit.Build("grass-" + pattern);
    }

    /// <summary>The surround beyond the grass: a concrete apron, then the wide ground under the stands. Both are
    /// rings round what they enclose, so no pixel is drawn twice.</summary>
    static void Ground(StadiumVariant v, PitchLayout p, MeshKit kit, Vector2 min, Vector2 max)
    {
        var ground = ColorHex.Parse(v.Ground);
        var apron = Vector4.Lerp(ground, new Vector4(0.55f, 0.56f, 0.58f, 1), 0.35f);
        // The apron is 1.2 m wide; the outer ground reaches 260 m from the pitch's centre each
        // way, which must stay beyond the apron or the ring's strips would turn inside out.
        const float band = 1.2f, reach = 260;
        var c = new Vector2(p.CentreX, p.CentreZ);
        var outMin = min - new Vector2(band);
        var outMax = max + new Vector2(band);
        Ring(kit, min, max, outMin, outMax, apron);
        Ring(kit, outMin, outMax, c - new Vector2(reach), c + new Vector2(reach), ground);
    }

    static void Ring(MeshKit kit, Vector2 inMin, Vector2 inMax, Vector2 outMin, Vector2 outMax, Vector4 color)
    {
        void Rect(float x0, float z0, float x1, float z1) =>
            kit.Quad(new Vector3(x0, 0, z0), new Vector3(x0, 0, z1), new Vector3(x1, 0, z1), new Vector3(x1, 0, z0), Vector3.UnitY, color);
        // The first two strips take the full outer width, corners included; the last two fill only
        // the inner z range, so the four meet without overlapping.
        Rect(outMin.X, outMin.Y, outMax.X, inMin.Y);
        Rect(outMin.X, inMax.Y, outMax.X, outMax.Y);
        Rect(outMin.X, inMin.Y, inMin.X, inMax.Y);
        Rect(inMax.X, inMin.Y, outMax.X, inMax.Y);
    }

    static void CornerFlags(PitchLayout p, MeshKit kit)
    {
        var pole = new Vector4(0.95f, 0.95f, 0.92f, 1);
        var band = new Vector4(0.95f, 0.75f, 0.1f, 1);
        var cloth = new Vector4(0.95f, 0.2f, 0.16f, 1);
        float h = p.CornerFlagHeight;
        foreach (var (x, z) in new[] { (0f, 0f), (0f, p.Width), (p.Length, 0f), (p.Length, p.Width) })
        {
            var foot = new Vector3(x, 0, z);
            const int parts = 5;
            // Five equal pieces, pole colour on the even ones: a 1.5 m flag gets 0.3 m bands,
            // starting and ending in the pole colour.
            for (int i = 0; i < parts; i++)
                kit.Tube(foot + new Vector3(0, h * i / parts, 0), foot + new Vector3(0, h * (i + 1) / parts, 0), 0.02f, 6, i % 2 == 0 ? pole : band);
            // The flag flies away from the pitch's middle, both faces drawn.
            var outward = Vector3.Normalize(new Vector3(x - p.CentreX, 0, 0));
            // The cloth hangs from the pole's top: at 1.5 m its corners are at heights 1.5 and
            // 1.14 on the pole, and 1.38 at the tip half a metre out.
            var top = foot + new Vector3(0, h, 0);
            var a = top;
            var b = top - new Vector3(0, 0.36f, 0);
            var c = top + outward * 0.5f - new Vector3(0, 0.12f, 0);
            kit.Triangle(a, b, c, Vector3.UnitZ, cloth);
            kit.Triangle(a, b, c, -Vector3.UnitZ, cloth);
        }
    }
}
