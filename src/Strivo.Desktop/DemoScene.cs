/*
 * Fills a started world with a small scene made wholly in code, then lets two components keep it
 * moving. Build runs once: it sets the fog, makes the light and camera, has BuildPitch generate
 * the ground and its markings, and adds the props. After that DemoBall and DemoBender work from
 * their per-frame updates, each on its own clock. The ball ties the parts together, since both
 * virtual cameras aim at its transform and its component holds the close camera whose priority the
 * C key changes.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Desktop;

/// <summary>
/// What the window shows until the game registers its boot: a lit pitch with markings, boxes and balls that
/// cast shadows, a bending skinned post, sky, fog, a fountain of particles and a ball with a trail.
/// Keys: 1, 2, 3 pick the quality; arrows roll the ball; C switches between two virtual cameras.
/// </summary>
internal static class DemoScene
{
    public static void Build()
    {
        var g = World.Graphics;
        g.Fog.Mode = FogMode.Linear;
        g.Fog.Start = 80;
        g.Fog.End = 420;
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = MathX.Euler(48, 35, 0);
        sun.AddComponent<Light>().ShadowArea = 100;

        var camObj = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camObj.AddComponent<Camera>().FieldOfView = 40;

        BuildPitch();
        var lit = new Material("demo");
        // The seed is constant and the draws are taken in sequence, so an extra draw inside the
        // loop shifts the size, place and colour of all that follows.
        var rnd = new GameRandom(4);
        var box = Primitives.Box(Vector3.One);
        var sphere = Primitives.Sphere(0.5f);
        for (int i = 0; i < 8; i++)
        {
            var o = new SceneObject(i % 2 == 0 ? "Box" : "Sphere");
            float s = rnd.Range(1.2f, 3f);
            o.Transform.LocalScale = new Vector3(s);
            // The shapes are one unit high about their centre, so half the scale as height rests
            // them on the ground: scale 2 puts the centre at 1.
            o.Transform.Position = new Vector3(rnd.Range(-30f, 30f), s * 0.5f, rnd.Range(-20f, 20f));
            o.Transform.Rotation = MathX.Euler(0, rnd.Range(0f, 90f), 0);
            var r = o.AddComponent<MeshRenderer>();
            r.Mesh = i % 2 == 0 ? box : sphere;
            r.SharedMaterial = lit;
            r.Material!.Color = new Vector4(rnd.Range(0.3f, 1f), rnd.Range(0.2f, 0.8f), rnd.Range(0.2f, 1f), 1);
            r.Material.Smoothness = 0.5f;
            o.AddComponent<BlobShadow>().Radius = s * 0.7f;
        }
        new SceneObject("Bender").AddComponent<DemoBender>();
        var fountain = new SceneObject("Fountain");
        fountain.Transform.Position = new Vector3(-12, 0, 8);
        // A quarter turn about x brings the emitter's z axis onto the vertical.
        fountain.Transform.Rotation = MathX.Euler(-90, 0, 0);
        var ps = fountain.AddComponent<ParticleSystem>();
        ps.EmissionRate = 80;
        ps.StartSpeed = (6, 9);
        ps.ConeAngle = 12;
        ps.Gravity = 1;
        ps.StartSize = (0.25f, 0.45f);
        ps.StartColor = new Vector4(1, 0.85f, 0.3f, 1);
        ps.StartColor2 = new Vector4(1, 0.4f, 0.2f, 1);
        ps.Lifetime = (1, 1.6f);

        var ball = new SceneObject("Ball");
        ball.Transform.Position = new Vector3(0, 0.11f, 0);
        ball.Transform.LocalScale = new Vector3(0.44f);
        var br = ball.AddComponent<MeshRenderer>();
        br.Mesh = sphere;
        br.SharedMaterial = new Material("ball") { Color = Vector4.One, Smoothness = 0.7f };
        var trail = ball.AddComponent<TrailRenderer>();
        trail.StartWidth = 0.35f;
        trail.Lifetime = 0.6f;
        trail.StartColor = new Vector4(1, 1, 1, 0.8f);
        var blob = ball.AddComponent<BlobShadow>();
        blob.Radius = 0.35f;
        blob.Always = true;
        ball.AddComponent<DemoBall>();

        var wide = new SceneObject("Wide");
        wide.Transform.Position = new Vector3(0, 22, -48);
        var wideCam = wide.AddComponent<VirtualCamera>();
        wideCam.LookAt = ball.Transform;
        wideCam.FieldOfView = 42;
        var close = new SceneObject("Close");
        var closeCam = close.AddComponent<VirtualCamera>();
        closeCam.Follow = ball.Transform;
        closeCam.FollowOffset = new Vector3(6, 5, -12);
        closeCam.LookAt = ball.Transform;
        closeCam.FieldOfView = 35;
        // DemoBall moves this between 5 and 20, while the wide camera keeps the priority it was
        // created with.
        closeCam.Priority = 5;
        // Set last because the camera follows the ball and so is made after it; until then the C
        // key has no effect.
        ball.GetComponent<DemoBall>()!.Close = closeCam;
    }

    /// <summary>
    /// Lays the grass as 16 strips across the length, margins included: 85 + 2 * 8 = 101 units, so
    /// each strip is 6.3125 wide and they run from x = -50.5 to 50.5. The markings are a separate
    /// mesh with a material of their own.
    /// </summary>
    static void BuildPitch()
    {
        var grass = new Primitives.Builder();
        const float length = 85, width = 60, margin = 8;
        int stripes = 16;
        float total = length + 2 * margin, step = total / stripes;
        for (int i = 0; i < stripes; i++)
        {
            float x0 = -total / 2 + i * step, x1 = x0 + step, z = width / 2 + margin;
            var c = i % 2 == 0 ? new Vector4(0.23f, 0.52f, 0.2f, 1) : new Vector4(0.27f, 0.58f, 0.23f, 1);
            // Neighbouring strips do not share vertices, because each needs its own tint along the
            // common edge. Texture coordinates come from the position divided by 4, not from the
            // strip, so the noise runs on unbroken from one strip to the next.
            int a = grass.Vertex(new Vector3(x0, 0, -z), Vector3.UnitY, new Vector2(x0, -z) / 4, c);
            int b = grass.Vertex(new Vector3(x0, 0, z), Vector3.UnitY, new Vector2(x0, z) / 4, c);
            int d = grass.Vertex(new Vector3(x1, 0, z), Vector3.UnitY, new Vector2(x1, z) / 4, c);
            int e = grass.Vertex(new Vector3(x1, 0, -z), Vector3.UnitY, new Vector2(x1, -z) / 4, c);
            grass.Quad(a, b, d, e, Vector3.UnitY);
        }
        var pitch = new SceneObject("Pitch");
        var pr = pitch.AddComponent<MeshRenderer>();
        pr.Mesh = grass.Build("grass", withColors: true);
        pr.SharedMaterial = new Material("grass", "grass") { MainTexture = GrassNoise(), Smoothness = 0.05f };
        pr.CastShadows = false;

        var lines = new SceneObject("Markings");
        var lr = lines.AddComponent<MeshRenderer>();
        lr.Mesh = Markings(length, width);
        lr.SharedMaterial = new Material("lines") { Color = new Vector4(0.95f, 0.95f, 0.95f, 1), Smoothness = 0 };
        lr.CastShadows = false;
    }

    /// <summary>
    /// Builds all the lines as one mesh centred on the origin, with x along the length and z along
    /// the width. Everything, curves included, is reduced to Line quads.
    /// </summary>
    static Mesh Markings(float length, float width)
    {
        var b = new Primitives.Builder();
        // The small height lifts the lines off the grass at y = 0; in the same plane the two
        // surfaces would flicker against each other.
        const float w = 0.12f, y = 0.015f;
        // Turns a segment into a flat quad by pushing both ends half the line width to each side.
        // From (0, -30) to (0, 30) the direction is (0, 1) and the side offset (-0.06, 0). The
        // ends must differ, since normalising a zero vector gives NaN corners.
        void Line(Vector2 from, Vector2 to)
        {
            var dir = Vector2.Normalize(to - from);
            var side = new Vector2(-dir.Y, dir.X) * (w / 2);
            int a = b.Vertex(new Vector3(from.X + side.X, y, from.Y + side.Y), Vector3.UnitY, Vector2.Zero);
            int c = b.Vertex(new Vector3(to.X + side.X, y, to.Y + side.Y), Vector3.UnitY, Vector2.Zero);
            int d = b.Vertex(new Vector3(to.X - side.X, y, to.Y - side.Y), Vector3.UnitY, Vector2.Zero);
            int e = b.Vertex(new Vector3(from.X - side.X, y, from.Y - side.Y), Vector3.UnitY, Vector2.Zero);
            b.Quad(a, c, d, e, Vector3.UnitY);
        }
        void Box(float x0, float z0, float x1, float z1)
        {
            Line(new(x0, z0), new(x1, z0));
            Line(new(x1, z0), new(x1, z1));
            Line(new(x1, z1), new(x0, z1));
            Line(new(x0, z1), new(x0, z0));
        }
        // Draws n straight chords between two angles in radians, a full turn by default. More
        // chords make a smoother curve, hence 64 for the centre circle and 8 for the spots.
        void Circle(Vector2 c, float r, int n, float from = 0, float to = MathF.Tau)
        {
            for (int i = 0; i < n; i++)
            {
                // The end angle is worked out by the same formula as the next chord's start, so
                // neighbouring chords meet without a gap.
                float a0 = from + (to - from) * i / n, a1 = from + (to - from) * (i + 1) / n;
                Line(c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r, c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r);
            }
        }
        float hx = length / 2, hz = width / 2;
        Box(-hx, -hz, hx, hz);
        Line(new(0, -hz), new(0, hz));
        Circle(Vector2.Zero, 9.15f, 64);
        Circle(Vector2.Zero, 0.15f, 8);
        // The sign mirrors one set of measures to both ends. With hx = 42.5 the large box spans x
        // = 26 to 42.5 on one side and -42.5 to -26 on the other.
        foreach (float s in new[] { -1f, 1f })
        {
            Box(s * hx, -20.16f, s * (hx - 16.5f), 20.16f);
            Box(s * hx, -9.16f, s * (hx - 5.5f), 9.16f);
            Circle(new Vector2(s * (hx - 11), 0), 0.15f, 8);
            // The spot is 11 from the goal line and the box edge 16.5, so the edge lies 5.5 from
            // the spot. A circle of radius 9.15 crosses it at acos(5.5 / 9.15), about 53 degrees
            // either side of the direction to midfield. Only that part is drawn, centred on angle
            // pi at the positive end and on 0 at the other.
            float arc = MathF.Acos(5.5f / 9.15f);
            Circle(new Vector2(s * (hx - 11), 0), 9.15f, 24, s > 0 ? MathF.PI - arc : -arc, s > 0 ? MathF.PI + arc : arc);
        }
        return b.Build("markings");
    }

    /// <summary>
    /// Makes an opaque grey texture: the same random value goes into all three colour channels, so
    /// it varies brightness without adding a hue.
    /// </summary>
    static Texture GrassNoise()
    {
        const int n = 128;
        var px = new byte[n * n * 4];
        var rnd = new GameRandom(9);
        for (int i = 0; i < n * n; i++)
        {
            // The largest sum possible is 215 + 40 = 255, so the cast to byte cannot wrap.
            byte v = (byte)(215 + rnd.Range(0, 40));
            px[i * 4] = v;
            px[i * 4 + 1] = v;
            px[i * 4 + 2] = v;
            px[i * 4 + 3] = 255;
        }
        return new Texture(n, n, px, "grass noise");
    }
}

/// <summary>Rolls the demo ball with the arrow keys (or around a loop when idle); C toggles the close camera.</summary>
internal sealed class DemoBall : Component
{
    public VirtualCamera? Close;
    /// <summary>
    /// Seconds since the start, counted while the arrows are held too, so on release the ball goes
    /// to where the loop would be by now, not to where it left it.
    /// </summary>
    float _t;

    protected override void OnUpdate()
    {
        var d = World.Input.Devices;
        if (d.WasPressed(Key.Digit1)) World.Graphics.Quality = QualityLevel.Low;
        if (d.WasPressed(Key.Digit2)) World.Graphics.Quality = QualityLevel.Medium;
        if (d.WasPressed(Key.Digit3)) World.Graphics.Quality = QualityLevel.High;
        // The first press raises 5 to 20 and the next puts 5 back; the threshold of 10 only tells
        // the two states apart.
        if (d.WasPressed(Key.C) && Close != null) Close.Priority = Close.Priority > 10 ? 5 : 20;
        // Opposite arrows cancel to zero, which counts as idle below.
        var move = new Vector3((d.IsDown(Key.Right) ? 1 : 0) - (d.IsDown(Key.Left) ? 1 : 0), 0, (d.IsDown(Key.Up) ? 1 : 0) - (d.IsDown(Key.Down) ? 1 : 0));
        float dt = World.Time.Delta;
        _t += dt;
        var p = Transform.Position;
        // Held arrows move the ball 12 units a second along each axis; the delta keeps that
        // independent of the frame rate. When idle, z swings twice as fast as x, which traces a
        // figure of eight 50 by 24 units in about 12.6 seconds. The height bounces between 0.22,
        // the ball's radius (0.5 * 0.44), and 3.22.
        if (move != Vector3.Zero) p += move * 12 * dt;
        else p = new Vector3(MathF.Sin(_t * 0.5f) * 25, 0.22f + MathF.Abs(MathF.Sin(_t * 2)) * 3, MathF.Sin(_t) * 12);
        Transform.Position = p;
    }
}

/// <summary>A two-joint skinned post that sways, fed straight from a palette: proof of the GPU skin path.</summary>
internal sealed class DemoBender : Component
{
    /// <summary>
    /// Set in OnCreated and used in OnUpdate without a null check, so creation has to come first.
    /// </summary>
    SkinnedMeshRenderer? _renderer;
    float _t;

    protected override void OnCreated()
    {
        var mesh = Primitives.Cylinder(0.6f, 6, 16, "bender");
        int n = mesh.Positions.Length;
        // Each vertex has four joint slots; the last two stay at zero weight and add nothing.
        var joints = new ushort[n * 4];
        var weights = new float[n * 4];
        for (int i = 0; i < n; i++)
        {
            // The weight moves from joint 0 to joint 1 with height: y = 0 is all joint 0, y = 3 is
            // half each, y = 6 all joint 1. The clamp keeps both weights within 0 to 1, and they
            // sum to 1.
            float w = Math.Clamp(mesh.Positions[i].Y / 6, 0, 1);
            joints[i * 4] = 0;
            joints[i * 4 + 1] = 1;
            weights[i * 4] = 1 - w;
            weights[i * 4 + 1] = w;
        }
        mesh.Joints = joints;
        mesh.Weights = weights;
        Transform.Position = new Vector3(14, 0, 10);
        _renderer = Object.AddComponent<SkinnedMeshRenderer>();
        _renderer.Mesh = mesh;
        _renderer.SharedMaterial = new Material("bender") { Color = new Vector4(0.9f, 0.35f, 0.2f, 1), Smoothness = 0.6f };
        // One matrix for each joint index used above. Identity leaves the mesh in its built shape,
        // and entry 0 is never changed, so the foot stays put.
        _renderer.PaletteOverride = new[] { Matrix4x4.Identity, Matrix4x4.Identity };
    }

    /// <summary>
    /// Swings joint 1 by up to 0.5 radians, about 29 degrees, each way, once in roughly 4.2
    /// seconds. The height weights spread that turn along the post, which makes it bend instead of
    /// tipping as a whole.
    /// </summary>
    protected override void OnUpdate()
    {
        _t += World.Time.Delta;
        // The top joint leans about the post's foot.
        _renderer!.PaletteOverride![1] = Matrix4x4.CreateRotationZ(MathF.Sin(_t * 1.5f) * 0.5f);
    }
}
