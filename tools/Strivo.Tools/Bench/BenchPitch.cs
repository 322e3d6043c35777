using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Tools.Bench;

/// <summary>
/// A plain lit pitch for the bench and the look shots while the stadium is not in the build: mown stripes and
/// the markings of an 85 x 60 m pitch whose corner is the origin (x along the length, z across), as the match lays it.
/// </summary>
static class BenchPitch
{
    /// <summary>
    /// BenchPlay and BenchScene write the same size as plain numbers (85, 60, 42.5, 30), so a
    /// change here must be carried over to them.
    /// </summary>
    public const float Length = 85, Width = 60;

    public static void Build()
    {
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = MathX.Euler(50, 28, 0);
        var light = sun.AddComponent<Light>();
        light.ShadowArea = 120;
        light.ShadowCentre = new Vector3(Length / 2, 0, Width / 2);
        light.Intensity = 1.05f;

        var grass = new Primitives.Builder();
        const float margin = 7;
        int stripes = 18;
        // The stripes cover the margin at both ends too: (85 + 2 * 7) / 18 gives 5.5 m a stripe,
        // from x = -7 to x = 92.
        float step = (Length + 2 * margin) / stripes;
        for (int i = 0; i < stripes; i++)
        {
            float x0 = -margin + i * step, x1 = x0 + step, z0 = -margin, z1 = Width + margin;
            var c = i % 2 == 0 ? new Vector4(0.26f, 0.5f, 0.2f, 1) : new Vector4(0.3f, 0.56f, 0.23f, 1);
            // Each stripe has its own four vertices, so the two greens meet at a sharp edge
            // instead of blending. Texture coordinates come from the position divided by 3, so
            // they run on unbroken from stripe to stripe.
            int a = grass.Vertex(new Vector3(x0, 0, z0), Vector3.UnitY, new Vector2(x0, z0) / 3, c);
            int b = grass.Vertex(new Vector3(x0, 0, z1), Vector3.UnitY, new Vector2(x0, z1) / 3, c);
            int d = grass.Vertex(new Vector3(x1, 0, z1), Vector3.UnitY, new Vector2(x1, z1) / 3, c);
            int e = grass.Vertex(new Vector3(x1, 0, z0), Vector3.UnitY, new Vector2(x1, z0) / 3, c);
            grass.Quad(a, b, d, e, Vector3.UnitY);
        }
        var pitch = new SceneObject("Pitch");
        var pr = pitch.AddComponent<MeshRenderer>();
        pr.Mesh = grass.Build("grass", withColors: true);
        pr.SharedMaterial = new Material("grass") { Smoothness = 0.02f };
        pr.CastShadows = false;

        var lines = new SceneObject("Markings");
        var lr = lines.AddComponent<MeshRenderer>();
        lr.Mesh = Markings();
        lr.SharedMaterial = new Material("lines") { Color = new Vector4(0.93f, 0.95f, 0.93f, 1), Smoothness = 0 };
        lr.CastShadows = false;
        foreach (float x in new[] { 0f, Length }) Goal(x);
    }

    static void Goal(float x)
    {
        var white = new Material("posts") { Color = new Vector4(0.96f, 0.96f, 0.96f, 1), Smoothness = 0.5f };
        // Points away from the field, so the net lies behind the goal line. The exact comparison
        // with 0 holds because Build passes the literal 0.
        float side = x == 0 ? -1 : 1;
        foreach (float z in new[] { Width / 2 - 3.66f, Width / 2 + 3.66f })
        {
            var post = new SceneObject("Post");
            post.Transform.Position = new Vector3(x, 0, z);
            var r = post.AddComponent<MeshRenderer>();
            r.Mesh = Primitives.Cylinder(0.06f, 2.44f, 12);
            r.SharedMaterial = white;
        }
        var bar = new SceneObject("Bar");
        bar.Transform.Position = new Vector3(x, 2.44f, Width / 2);
        var br = bar.AddComponent<MeshRenderer>();
        // 7.44 m is the 7.32 m between the post centres plus a post radius of 0.06 m at each end,
        // which brings the bar flush with the posts' outer sides.
        br.Mesh = Primitives.Box(new Vector3(0.12f, 0.12f, 7.44f));
        br.SharedMaterial = white;
        var net = new SceneObject("Net");
        // The box is 2 m deep, so a centre 1 m behind the line puts its front on the line: for x =
        // 85 it spans 85 to 87.
        net.Transform.Position = new Vector3(x + side * 1.0f, 1.22f, Width / 2);
        var nr = net.AddComponent<MeshRenderer>();
        nr.Mesh = Primitives.Box(new Vector3(2f, 2.44f, 7.32f));
        nr.SharedMaterial = new Material("net", "transparent") { Color = new Vector4(1, 1, 1, 0.25f), DoubleSided = true, Transparent = true };
        nr.CastShadows = false;
    }

    static Mesh Markings()
    {
        var b = new Primitives.Builder();
        // Line width, and a height just above the grass; at the same height the two surfaces would
        // flicker through each other.
        const float w = 0.12f, y = 0.012f;
        // Adds one flat strip; the Y of these 2D points is the world's z. The offset s is half the
        // width at right angles to the line, so a line along x gets edges 0.06 m to either side.
        // The ends must differ, since a zero length cannot be normalised.
        void Line(Vector2 from, Vector2 to)
        {
            var dir = Vector2.Normalize(to - from);
            var s = new Vector2(-dir.Y, dir.X) * (w / 2);
            int a = b.Vertex(new Vector3(from.X + s.X, y, from.Y + s.Y), Vector3.UnitY, Vector2.Zero);
            int c = b.Vertex(new Vector3(to.X + s.X, y, to.Y + s.Y), Vector3.UnitY, Vector2.Zero);
            int d = b.Vertex(new Vector3(to.X - s.X, y, to.Y - s.Y), Vector3.UnitY, Vector2.Zero);
            int e = b.Vertex(new Vector3(from.X - s.X, y, from.Y - s.Y), Vector3.UnitY, Vector2.Zero);
            b.Quad(a, c, d, e, Vector3.UnitY);
        }
        void Box(float x0, float z0, float x1, float z1)
        {
            Line(new(x0, z0), new(x1, z0)); Line(new(x1, z0), new(x1, z1)); Line(new(x1, z1), new(x0, z1)); Line(new(x0, z1), new(x0, z0));
        }
        // Approximates the curve with n straight strips; angles are in radians, from +x towards
        // +z.
        void Arc(Vector2 c, float r, int n, float from, float to)
        {
            for (int i = 0; i < n; i++)
            {
                float a0 = from + (to - from) * i / n, a1 = from + (to - from) * (i + 1) / n;
                Line(c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r, c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r);
            }
        }
        var mid = new Vector2(Length / 2, Width / 2);
        Box(0, 0, Length, Width);
        Line(new(Length / 2, 0), new(Length / 2, Width));
        Arc(mid, 9.15f, 64, 0, MathF.Tau);
        Arc(mid, 0.15f, 8, 0, MathF.Tau);
        // s points into the field from each goal line, so the same distances serve both ends: the
        // penalty spots fall at x = 11 and x = 74.
        foreach (var (gx, s) in new[] { (0f, 1f), (Length, -1f) })
        {
            Box(gx, mid.Y - 20.16f, gx + s * 16.5f, mid.Y + 20.16f);
            Box(gx, mid.Y - 9.16f, gx + s * 5.5f, mid.Y + 9.16f);
            var spot = new Vector2(gx + s * 11, mid.Y);
            Arc(spot, 0.15f, 8, 0, MathF.Tau);
            // Half the angle of the arc outside the penalty area. The area's edge is 16.5 - 11 =
            // 5.5 m from the spot, so a 9.15 m circle crosses it at acos(5.5 / 9.15), about 53
            // degrees to either side.
            float arc = MathF.Acos(5.5f / 9.15f);
            Arc(spot, 9.15f, 24, s > 0 ? -arc : MathF.PI - arc, s > 0 ? arc : MathF.PI + arc);
        }
        return b.Build("markings");
    }
}
